"""The Valentine room's platform pieces: a body of quilted pink satin buttoned with little hearts, its
edge strips and the corner pieces. The edges are the kitchen's profiles in the room's colours (see
kitchen_platform for how a strip meets a corner): the lit edge is cream icing catching the candlelight,
the shadowed one sinks into raspberry."""
import random
from svgkit import write
from kitchen_platform import pieces
from valentine_background import OUTLINE as OL, heart_d

BODY_AVG = "#e58aa0"    # what the satin averages to; fills the corner discs

LIGHT = [(0, OL, 1), (4, OL, 1), (4, "#fff3ee", 0.95), (9, "#ffd3dc", 0.8), (24, "#f0a3b5", 0), (32, "#f0a3b5", 0)]
SHADOW = [(0, OL, 1), (4, OL, 1), (4, "#8e2a46", 0.9), (9, "#a83a58", 0.65), (24, "#c45a74", 0), (32, "#c45a74", 0)]


def body_texture():
    rnd = random.Random(14)
    W, H = 1200, 800
    parts = ['<rect width="%d" height="%d" fill="%s"/>' % (W, H, BODY_AVG)]
    # the quilting: diamonds of satin, each lit on its upper right, a tiny heart button where four meet
    step = 100
    for j, y in enumerate(range(0, H + step, step)):
        for i, x in enumerate(range(0, W + step, step)):
            cx, cy = x + (step / 2 if j % 2 else 0), y
            parts.append('<path d="M%.0f,%.0f l50,-50 l50,50 l-50,50 z" fill="%s"/>'
                         % (cx - 50, cy, rnd.choice(["#e4879e", "#e78ea4", "#e2839a", "#e98fa5"])))
            parts.append('<path d="M%.0f,%.0f l50,-50 l50,50" fill="none" stroke="#f6bccb" stroke-width="3" stroke-opacity="0.5"/>'
                         % (cx - 48, cy))
            parts.append('<path d="M%.0f,%.0f l-50,50 l-50,-50" fill="none" stroke="#b9566f" stroke-width="3" stroke-opacity="0.35"/>'
                         % (cx + 48, cy))
    for j, y in enumerate(range(0, H + step, step)):
        for x in range(50 if j % 2 == 0 else 0, W + step, step):
            parts.append('<path d="%s" fill="#f7d2da" stroke="#b24a64" stroke-width="1.5" stroke-opacity="0.5"/>' % heart_d(x, y - 50, 0.45))
    parts += ['<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#ffffff" fill-opacity="%.2f"/>' % (
        rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(0.8, 1.8), rnd.uniform(0.08, 0.2)) for _ in range(300)]
    write("valentine/platform-body.svg", W, H, "\n".join(parts),
          "platform body texture: quilted pink satin buttoned with little hearts, clipped to each platform's shape")


def build():
    body_texture()
    pieces("valentine", BODY_AVG, LIGHT, SHADOW)

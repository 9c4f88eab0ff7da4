"""The game room's platform pieces: pool-table felt for the body, a lit felt cushion along the
surface and the same strip and corner geometry as the kitchen's, in this room's outline."""
import math
import random
from svgkit import write
from kitchen_platform import pieces

OL = "#1f2a33"
BODY_AVG = "#2f7a4d"    # what the felt averages to; fills the corner discs

# Rows as the kitchen's, so the corners' blends line up with the strips.
LIGHT = [(0, OL, 1), (4, OL, 1), (4, "#9be3b0", 0.95), (9, "#62c283", 0.8), (24, "#3f9a5f", 0), (32, "#3f9a5f", 0)]
SHADOW = [(0, OL, 1), (4, OL, 1), (4, "#123523", 0.9), (9, "#1a4a30", 0.65), (24, "#24603d", 0), (32, "#24603d", 0)]


def body_texture():
    rnd = random.Random(21)
    W, H = 1200, 800
    parts = ['<rect width="%d" height="%d" fill="%s"/>' % (W, H, BODY_AVG)]
    # felt is never flat: broad soft clouds where the nap lies one way or the other
    for _ in range(60):
        parts.append('<ellipse cx="%.1f" cy="%.1f" rx="%.1f" ry="%.1f" fill="%s" fill-opacity="%.2f"/>'
                     % (rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(60, 180), rnd.uniform(30, 90),
                        rnd.choice(["#2a7045", "#348352"]), rnd.uniform(0.25, 0.45)))
    # a faint stitched diamond quilting, like a card table's baize
    step = 100
    for k in range(-H // step, W // step + H // step + 1):
        x0 = k * step
        parts.append('<path d="M%d,0 L%d,%d M%d,0 L%d,%d" stroke="#246039" stroke-opacity="0.22" stroke-width="2" '
                     'stroke-dasharray="7 6" fill="none"/>' % (x0, x0 + H, H, x0, x0 - H, H))
    # the fibres: short light and dark hairs in every direction
    for _ in range(1400):
        x, y = rnd.uniform(0, W), rnd.uniform(0, H)
        a = rnd.uniform(0, math.pi)
        ln = rnd.uniform(2, 5)
        parts.append('<path d="M%.1f,%.1f l%.1f,%.1f" stroke="%s" stroke-opacity="%.2f" stroke-width="1.3" '
                     'stroke-linecap="round"/>' % (x, y, ln * math.cos(a), ln * math.sin(a),
                                                   rnd.choice(["#1f5a36", "#4fae72"]), rnd.uniform(0.12, 0.3)))
    write("gameroom/platform-body.svg", W, H, "\n".join(parts),
          "platform body texture: dark green pool-table felt with faint stitched diamonds, clipped to each platform's shape")


def build():
    body_texture()
    pieces("gameroom", BODY_AVG, LIGHT, SHADOW)

"""The Summer room's platform pieces: a body of warm packed sand with ripples, a few shells and
pebbles, its edge strips and the corner pieces. The edges are the kitchen's profiles in the room's
colours (see kitchen_platform for how a strip meets a corner): the lit edge is dry sand in full sun,
the shadowed one the darker damp sand underneath."""
import random
from svgkit import write
from kitchen_platform import pieces
from summer_background import OUTLINE as OL

BODY_AVG = "#e8c88a"    # what the sand averages to; fills the corner discs

LIGHT = [(0, OL, 1), (4, OL, 1), (4, "#fff6d6", 0.95), (9, "#fbe4ac", 0.8), (24, "#efd298", 0), (32, "#efd298", 0)]
SHADOW = [(0, OL, 1), (4, OL, 1), (4, "#9a7448", 0.9), (9, "#b08a58", 0.65), (24, "#c9a36c", 0), (32, "#c9a36c", 0)]


def body_texture():
    rnd = random.Random(21)
    W, H = 1200, 800
    parts = ['<rect width="%d" height="%d" fill="%s"/>' % (W, H, BODY_AVG)]
    # ripples left by the wind: long soft waves, lit on their upper edge
    for j, y in enumerate(range(20, H + 40, 46)):
        off = rnd.uniform(0, 120)
        d = "M-120,%d " % y + " ".join("q60,-14 120,0 t120,0" for _ in range(12))
        parts.append('<path d="%s" transform="translate(%.0f 0)" fill="none" stroke="#f6dca6" stroke-width="5" stroke-opacity="0.6"/>' % (d, off))
        parts.append('<path d="%s" transform="translate(%.0f 5)" fill="none" stroke="#c9a46a" stroke-width="3" stroke-opacity="0.4"/>' % (d, off))
    grains = ["#c49a5e", "#fff2d0", "#b5895a"]
    parts += ['<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" fill-opacity="%.2f"/>' % (
        rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(0.8, 2.2), rnd.choice(grains), rnd.uniform(0.2, 0.45)) for _ in range(900)]
    # a few small shells and pebbles, never a pattern that competes with the play
    for _ in range(10):
        x, y, r = rnd.uniform(40, W - 40), rnd.uniform(40, H - 40), rnd.uniform(7, 11)
        parts.append('<path d="M%.1f,%.1f a%.1f,%.1f 0 0 1 %.1f,0 z" fill="#f9e6d6" stroke="#c9a070" stroke-width="1.5" fill-opacity="0.8"/>'
                     % (x - r, y, r, r, 2 * r))
    for _ in range(14):
        parts.append('<ellipse cx="%.1f" cy="%.1f" rx="%.1f" ry="%.1f" fill="#bfa27c" fill-opacity="0.5"/>'
                     % (rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(4, 8), rnd.uniform(3, 5)))
    write("summer/platform-body.svg", W, H, "\n".join(parts),
          "platform body texture: packed sand rippled by the wind, with a few shells and pebbles, clipped to each platform's shape")


def build():
    body_texture()
    pieces("summer", BODY_AVG, LIGHT, SHADOW)

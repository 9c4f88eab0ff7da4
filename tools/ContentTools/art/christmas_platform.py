"""Christmas's platform pieces: boards painted a deep holly red with a faint white stencil of stars,
their lit edge a cap of fresh snow and their shadowed one the paint's darkest red; cut as the
kitchen's (kitchen_platform.pieces)."""
import math
import random
from svgkit import write
from kitchen_platform import pieces
from season_kit import boards, grit

OL = "#1f3550"
BODY_AVG = "#a0443a"    # what the painted boards average to; fills the corner discs

LIGHT = [(0, OL, 1), (4, OL, 1), (4, "#ffffff", 1), (9, "#eef4fa", 0.95), (24, "#c9a0a0", 0), (32, "#c9a0a0", 0)]
SHADOW = [(0, OL, 1), (4, OL, 1), (4, "#5a1c1c", 0.9), (9, "#6e2420", 0.65), (24, "#8a332c", 0), (32, "#8a332c", 0)]


def star(x, y, r):
    pts = []
    for k in range(10):
        a = math.radians(-90 + k * 36)
        rr = r if k % 2 == 0 else r * 0.45
        pts.append("%.1f,%.1f" % (x + rr * math.cos(a), y + rr * math.sin(a)))
    return '<polygon points="%s" fill="#f6e6d8" fill-opacity="0.13"/>' % " ".join(pts)


def body_texture():
    rnd = random.Random(41)
    W, H = 1200, 800
    tones = ["#9f4339", "#a2463b", "#9c4137", "#a4483d", "#9e4238", "#a1453a"]
    parts = boards(rnd, W, H, BODY_AVG, tones, "#5a1c1c", "#f0b0a0")
    # a stencilled star now and then, in a loose grid so it never lines up with an edge
    for j, y in enumerate(range(50, H, 100)):
        for x in range(60 + (j % 2) * 100, W, 200):
            parts.append(star(x + rnd.uniform(-12, 12), y + rnd.uniform(-6, 6), rnd.uniform(11, 15)))
    parts += grit(rnd, W, H, ["#5a1c1c", "#f0c0b0"], 500)
    write("christmas/platform-body.svg", W, H, "\n".join(parts),
          "platform body texture: boards painted holly red with a faint stencil of stars, clipped to each platform's shape")


def build():
    body_texture()
    pieces("christmas", BODY_AVG, LIGHT, SHADOW)

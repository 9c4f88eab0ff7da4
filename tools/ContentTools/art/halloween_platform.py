"""Halloween's platform pieces: old attic boards stained near-black violet, a little wax dripped on them,
and their edge strips and corners cut as the kitchen's (kitchen_platform.pieces).

The lit edge takes the candles' orange glow, the shadowed one sinks into the night's violet, so the
platforms read warm against the cold moonlit wall behind them.
"""
import math
import random
from svgkit import write
from kitchen_platform import pieces
from season_kit import boards, grit

OL = "#2b2238"
BODY_AVG = "#6f5046"    # what the boards average to; fills the corner discs

LIGHT = [(0, OL, 1), (4, OL, 1), (4, "#ffc46b", 0.95), (9, "#e99a52", 0.8), (24, "#9a6a52", 0), (32, "#9a6a52", 0)]
SHADOW = [(0, OL, 1), (4, OL, 1), (4, "#2e2236", 0.9), (9, "#3d2e45", 0.65), (24, "#4f3d55", 0), (32, "#4f3d55", 0)]


def body_texture():
    rnd = random.Random(31)
    W, H = 1200, 800
    tones = ["#6d4e44", "#715248", "#6b4c42", "#73544a", "#6e4f45", "#705147"]

    def weathered(x, y, length):
        """Uneven grain, a knot now and then, and two nail heads at the board's end."""
        out = []
        for _ in range(rnd.randint(4, 6)):
            gy = y + rnd.uniform(10, 90)
            amp, ph, k = rnd.uniform(1.5, 4), rnd.uniform(0, 6.28), rnd.uniform(50, 90)
            pts = ["%.1f,%.1f" % (x + i, gy + amp * math.sin(ph + i / k)) for i in range(0, length + 1, 20)]
            out.append('<polyline points="%s" fill="none" stroke="#3d2e45" stroke-opacity="%.2f" stroke-width="%.1f" '
                       'stroke-linecap="round"/>' % (" ".join(pts), rnd.uniform(0.10, 0.2), rnd.uniform(1.2, 2.4)))
        if rnd.random() < 0.4:
            kx, ky = x + rnd.uniform(50, length - 50), y + rnd.uniform(30, 70)
            out.append('<ellipse cx="%.1f" cy="%.1f" rx="%.1f" ry="%.1f" fill="none" stroke="#3d2e45" stroke-opacity="0.25" '
                       'stroke-width="2"/>' % (kx, ky, rnd.uniform(9, 15), rnd.uniform(4, 6)))
        for ny in (y + 22, y + 78):
            out.append('<circle cx="%d" cy="%d" r="4" fill="#3d2e45" fill-opacity="0.5"/>'
                       '<circle cx="%.1f" cy="%.1f" r="1.6" fill="#b9a3b4" fill-opacity="0.5"/>' % (x + 16, ny, x + 17, ny - 1))
        return out

    parts = boards(rnd, W, H, BODY_AVG, tones, "#2e2236", "#c79a8a", dressing=weathered)
    # candle wax dripped and set: pale round splashes, few and faint
    for _ in range(10):
        cx, cy, r = rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(5, 11)
        parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#e9dcc0" fill-opacity="0.22"/>'
                     '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#e9dcc0" fill-opacity="0.16"/>' % (cx, cy, r, cx + r * 1.3, cy + r * 0.4, r * 0.45))
    parts += grit(rnd, W, H, ["#2e2236", "#b9a3b4"], 600)
    write("halloween/platform-body.svg", W, H, "\n".join(parts),
          "platform body texture: old attic boards stained night violet, with set candle wax, clipped to each platform's shape")


def build():
    body_texture()
    pieces("halloween", BODY_AVG, LIGHT, SHADOW)

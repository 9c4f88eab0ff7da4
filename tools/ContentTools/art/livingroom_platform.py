"""The living room's platform pieces: a walnut body texture with a soft upholstered sheen, and the
edge strips and corner pieces in its own warm wood tones.

The strips and corners are cut exactly as the kitchen's (kitchen_platform draws both rooms' pieces
from one profile each, so strips and corners line up to the pixel the same way); only the colours and
the body texture differ.
"""
import math
import random
import kitchen_platform as kp
from svgkit import OL, write

ROOM = "livingroom"
BODY_AVG = "#8f5a3a"    # what the body texture averages to; fills the corner discs

LIGHT = [(0, OL, 1), (4, OL, 1), (4, "#f6cfa6", 0.95), (9, "#d9996a", 0.8), (24, "#b07449", 0), (32, "#b07449", 0)]
SHADOW = [(0, OL, 1), (4, OL, 1), (4, "#4a2818", 0.9), (9, "#5a3220", 0.65), (24, "#6e4129", 0), (32, "#6e4129", 0)]


def body_texture():
    rnd = random.Random(11)
    W, H = 1200, 800
    tones = ["#8e593a", "#905b3b", "#8c5839", "#915c3c", "#8d5938", "#8f5a3b"]
    parts = ['<rect width="%d" height="%d" fill="%s"/>' % (W, H, BODY_AVG)]
    board_h = 160
    for row in range(H // board_h):
        y = row * board_h
        x = -rnd.randint(0, 400)
        while x < W:
            L = rnd.randint(420, 700)
            parts.append('<rect x="%d" y="%d" width="%d" height="%d" fill="%s"/>' % (x, y, L, board_h, rnd.choice(tones)))
            # walnut figure: long flowing lines that swell round the board's middle
            mid = y + board_h / 2
            for g in range(rnd.randint(6, 9)):
                off = rnd.uniform(-board_h * 0.42, board_h * 0.42)
                amp = rnd.uniform(2, 7)
                ph = rnd.uniform(0, 6.28)
                pts = ["%.1f,%.1f" % (x + i, mid + off * (0.8 + 0.2 * math.cos(i / L * 6.28)) + amp * math.sin(ph + i / 110))
                       for i in range(0, L + 1, 20)]
                parts.append('<polyline points="%s" fill="none" stroke="#5a3220" stroke-opacity="%.2f" '
                             'stroke-width="%.1f" stroke-linecap="round"/>'
                             % (" ".join(pts), rnd.uniform(0.07, 0.14), rnd.uniform(1.2, 2.6)))
            parts.append('<rect x="%d" y="%d" width="2" height="%d" fill="#4a2818" fill-opacity="0.18"/>' % (x + L - 1, y, board_h))
            x += L
        parts.append('<rect x="0" y="%d" width="%d" height="2.5" fill="#4a2818" fill-opacity="0.18"/>' % (y + board_h - 1, W))
        # a warm sheen along each board, as polished wood catches the lamp
        parts.append('<rect x="0" y="%d" width="%d" height="10" fill="#f0b889" fill-opacity="0.06"/>' % (y + 12, W))
    for _ in range(600):
        parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" fill-opacity="%.2f"/>'
                     % (rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(0.8, 2.0),
                        rnd.choice(["#4a2818", "#c9875a"]), rnd.uniform(0.08, 0.18)))
    write(ROOM + "/platform-body.svg", W, H, "\n".join(parts),
          "platform body texture: polished walnut boards, clipped to each platform's shape")


def build():
    body_texture()
    kp.pieces(ROOM, BODY_AVG, LIGHT, SHADOW)

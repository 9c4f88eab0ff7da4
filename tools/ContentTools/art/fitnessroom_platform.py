"""The fitness room's platform pieces: interlocking rubber gym tiles with coloured flecks, a cool lit
edge and a near-black shadowed one. The strips and corners share the kitchen's profile geometry, so
only the colours and the body texture are the room's own."""
import random
from svgkit import write
from kitchen_platform import pieces

OL = "#2c2e36"
BODY_AVG = "#4c5361"    # what the body texture averages to; fills the corner discs

LIGHT = [(0, OL, 1), (4, OL, 1), (4, "#c9d6e4", 0.95), (9, "#8e9bb0", 0.8), (24, "#66707f", 0), (32, "#66707f", 0)]
SHADOW = [(0, OL, 1), (4, OL, 1), (4, "#1d2026", 0.9), (9, "#272b33", 0.65), (24, "#363b45", 0), (32, "#363b45", 0)]


def _tile_edge(x, y, s, rnd):
    """The jigsaw lugs of one tile's top and left sides, drawn as faint seams."""
    parts = []
    for k in range(1, 4):
        cx = x + s * k / 4
        parts.append('<path d="M%.1f,%.1f h-14 q-2,-16 14,-16 q16,0 14,16 z" fill="none" stroke="#2f343d" '
                     'stroke-opacity="0.16" stroke-width="2"/>' % (cx, y))
        cy = y + s * k / 4
        parts.append('<path d="M%.1f,%.1f v-14 q-16,-2 -16,14 q0,16 16,14 z" fill="none" stroke="#2f343d" '
                     'stroke-opacity="0.16" stroke-width="2"/>' % (x, cy))
    return "".join(parts)


def body_texture():
    rnd = random.Random(11)
    W, H, S = 1200, 800, 200
    tones = ["#4b5260", "#4d5462", "#4a515f", "#4e5563"]
    parts = ['<rect width="%d" height="%d" fill="%s"/>' % (W, H, BODY_AVG)]
    for r in range(H // S):
        for c in range(W // S):
            x, y = c * S, r * S
            parts.append('<rect x="%d" y="%d" width="%d" height="%d" fill="%s"/>' % (x, y, S, S, tones[(r * 3 + c) % 4]))
            # a moulded tile catches a little light on its upper edge and is darker at its lower one
            parts.append('<rect x="%d" y="%d" width="%d" height="3" fill="#7d8796" fill-opacity="0.18"/>' % (x, y + 3, S))
            parts.append('<rect x="%d" y="%d" width="%d" height="3" fill="#262a31" fill-opacity="0.2"/>' % (x, y + S - 4, S))
            parts.append(_tile_edge(x, y, S, rnd))
    # the recycled rubber's flecks: mostly grey, a few in the room's orange and blue
    for _ in range(1400):
        col = rnd.choice(["#6b7382"] * 6 + ["#3b414c"] * 4 + ["#e8833a", "#3f8fb0", "#f2f4f6"])
        fx, fy = rnd.uniform(0, W), rnd.uniform(0, H)
        parts.append('<rect x="%.1f" y="%.1f" width="%.1f" height="%.1f" fill="%s" fill-opacity="%.2f" transform="rotate(%d %.1f %.1f)"/>'
                     % (fx, fy, rnd.uniform(1.5, 3.5), rnd.uniform(1, 2.2), col,
                        rnd.uniform(0.25, 0.5), rnd.randint(0, 180), fx, fy))
    write("fitnessroom/platform-body.svg", W, H, "\n".join(parts),
          "platform body texture: interlocking rubber gym tiles, clipped to each platform's shape")


def build():
    body_texture()
    pieces("fitnessroom", BODY_AVG, LIGHT, SHADOW)

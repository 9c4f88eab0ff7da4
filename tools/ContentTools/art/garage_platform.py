"""The garage's platform pieces: a steel tread-plate body, its edge strips and the corner pieces.

The edges are the kitchen's profiles in the garage's colours (see kitchen_platform for how a strip
meets a corner): the lit edge catches the bulb's warm yellow, the shadowed one sinks into oily steel.
"""
import random
from svgkit import write
from kitchen_platform import pieces

OL = "#2f2624"
BODY_AVG = "#7f8a8f"    # what the tread plate averages to; fills the corner discs

LIGHT = [(0, OL, 1), (4, OL, 1), (4, "#f6e7b4", 0.95), (9, "#d9d2ae", 0.8), (24, "#a4acad", 0), (32, "#a4acad", 0)]
SHADOW = [(0, OL, 1), (4, OL, 1), (4, "#3c4246", 0.9), (9, "#4a5156", 0.65), (24, "#5c6469", 0), (32, "#5c6469", 0)]


def body_texture():
    rnd = random.Random(11)
    W, H = 1200, 800
    parts = ['<rect width="%d" height="%d" fill="%s"/>' % (W, H, BODY_AVG)]
    # plates bolted side by side, each a shade apart so the seams read without shouting
    tones = ["#7d888d", "#818c91", "#7b868b", "#838e93"]
    for py in range(0, H, 400):
        for px in range(0, W, 600):
            parts.append('<rect x="%d" y="%d" width="600" height="400" fill="%s"/>' % (px, py, rnd.choice(tones)))
            parts.append('<rect x="%d" y="%d" width="600" height="3" fill="#a9b2b5" fill-opacity="0.35"/>' % (px, py + 2))
            parts.append('<rect x="%d" y="%d" width="3" height="400" fill="#4c5458" fill-opacity="0.35"/>' % (px + 597, py))
            parts.append('<rect x="%d" y="%d" width="600" height="3" fill="#4c5458" fill-opacity="0.35"/>' % (px, py + 397))
            for bx, by in ((18, 18), (582, 18), (18, 382), (582, 382), (300, 18), (300, 382)):
                parts.append('<circle cx="%d" cy="%d" r="6" fill="#6d777b"/><circle cx="%d" cy="%d" r="3" fill="#a3acaf" fill-opacity="0.6"/>'
                             % (px + bx, py + by, px + bx + 1.5, py + by - 1.5))
    # the raised diamonds of a tread plate, in a herringbone: lit on the upper right
    for j, y in enumerate(range(30, H, 44)):
        for i, x in enumerate(range(30 + (j % 2) * 22, W, 44)):
            rot = 45 if (i + j) % 2 else -45
            parts.append('<g transform="translate(%d %d) rotate(%d)"><rect x="-11" y="-3" width="22" height="6" rx="3" fill="#5f686c" '
                         'fill-opacity="0.45"/><rect x="-10" y="-3" width="20" height="2.5" rx="1.2" fill="#b7bfc1" fill-opacity="0.35"/></g>'
                         % (x, y, rot))
    # oil and dust: a few soft stains, never a pattern that competes with the play
    for _ in range(9):
        parts.append('<ellipse cx="%.1f" cy="%.1f" rx="%.1f" ry="%.1f" fill="#5a4636" fill-opacity="%.2f"/>'
                     % (rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(40, 110), rnd.uniform(20, 50), rnd.uniform(0.06, 0.12)))
    grit = ["#4e575b", "#c2c9cb"]
    parts += ['<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" fill-opacity="%.2f"/>' % (
        rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(0.8, 2.0), rnd.choice(grit), rnd.uniform(0.08, 0.2)) for _ in range(500)]
    write("garage/platform-body.svg", W, H, "\n".join(parts),
          "platform body texture: bolted steel tread plate with a little oil, clipped to each platform's shape")


def build():
    body_texture()
    pieces("garage", BODY_AVG, LIGHT, SHADOW)

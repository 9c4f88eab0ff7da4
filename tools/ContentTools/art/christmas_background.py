"""The Christmas wall behind the play field: the sitting room on Christmas Eve. Blue wallpaper with a
faint star print, a window onto snowy roofs and falling snow, the tree hung with lights and baubles,
the fireplace with its stockings and a garland of lights looped along the top. Far things are washed
toward the wall's blue so the red platforms, the mouse and the hazards read first; the lights and the
fire are the warm notes."""
import math
import random
from svgkit import write, lin, rad, fmt
from rooms_palette import mix
import motifs
from season_kit import far_outline, floorboards

OUTLINE = "#1f3550"
WALL = ("#2f5d8c", "#3f72a6")
STRIPE = "#4a7fb4"
FLOOR = ("#5a3c2a", "#7a5236")
FAR = mix(OUTLINE, WALL[1], 0.3)
FW = 3
FLOOR_Y = 880
LIGHTS = ["#ffd25a", "#ff7a6b", "#8fe08a", "#7ac8ff", "#ffffff"]


def far(c, t=0.45):
    """A colour of the room, faded toward the wall's blue."""
    return mix(c, WALL[1], t)


def _o(w=FW):
    return far_outline(FAR, w)


def bulb(x, y, c, r=6):
    return ('<circle cx="%s" cy="%s" r="%s" fill="%s" fill-opacity="0.3"/>' % (fmt(x), fmt(y), fmt(r * 2.6), c) +
            '<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (fmt(x), fmt(y), fmt(r), c))


def wallpaper(W):
    parts = ['<rect width="%d" height="%d" fill="url(#wall)"/>' % (W, FLOOR_Y)]
    for j, y in enumerate(range(60, FLOOR_Y - 200, 110)):
        for x in range(50 + (j % 2) * 60, W, 120):
            parts.append(motifs.snowflake(x, y, 12, STRIPE, 0.55, 2.5))
    parts += ['<rect x="0" y="680" width="%d" height="%d" fill="%s"/>' % (W, FLOOR_Y - 680, far("#24486e", 0.3)),
              '<rect x="0" y="672" width="%d" height="14" fill="%s" %s/>' % (W, far("#e8eef5", 0.5), _o(2))]
    return "".join(parts)


def garland(W):
    """A fir garland looped along the top of the wall, lights on it."""
    parts = []
    y0 = 40
    d = "M-20,%d" % y0
    for x in range(0, W + 200, 200):
        d += " q100,70 200,0"
    parts.append('<path d="%s" fill="none" stroke="%s" stroke-width="26" stroke-linecap="round"/>' % (d, far("#2f6a3f", 0.3)))
    parts.append('<path d="%s" fill="none" stroke="%s" stroke-width="8" stroke-dasharray="6 14" stroke-linecap="round"/>' % (d, far("#4f8a5a", 0.25)))
    for i, x in enumerate(range(-20, W + 200, 40)):
        t = ((x + 20) % 200) / 200.0
        y = y0 + 70 * 2 * t * (1 - t) * 1.0 + 8
        parts.append(bulb(x, y, LIGHTS[i % len(LIGHTS)], 5))
    return "".join(parts)


def window(x, w, rnd):
    top, h = 150, 360
    parts = ['<rect x="%d" y="%d" width="%d" height="%d" rx="10" fill="%s" %s/>' % (x - 16, top - 16, w + 32, h + 32, far("#e8eef5", 0.4), _o()),
             '<rect x="%d" y="%d" width="%d" height="%d" fill="url(#sky)"/>' % (x, top, w, h)]
    # snowy roofs and a lit window across the street
    parts.append('<path d="M%d,%d l60,-70 l60,70 l50,-50 l60,50 l%d,0 V%d H%d z" fill="%s"/>'
                 % (x, top + h - 80, w - 230, top + h, x, far("#1a2c48", 0.2)))
    parts.append('<path d="M%d,%d l60,-70 l60,70 M%d,%d l50,-50 l60,50" fill="none" stroke="#ffffff" stroke-width="8" stroke-linecap="round"/>'
                 % (x, top + h - 80, x + 120, top + h - 80))
    parts.append('<rect x="%d" y="%d" width="22" height="26" fill="#ffd27a"/>' % (x + 48, top + h - 50))
    parts.append('<path d="M%d,%d h%d v24 h-%d z" fill="#ffffff"/>' % (x, top + h - 24, w, w))
    for _ in range(26):
        parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#ffffff" fill-opacity="0.85"/>'
                     % (rnd.uniform(x + 6, x + w - 6), rnd.uniform(top + 6, top + h - 90), rnd.uniform(2, 4.5)))
    parts.append('<rect x="%d" y="%d" width="%d" height="8" fill="%s"/><rect x="%d" y="%d" width="8" height="%d" fill="%s"/>'
                 % (x, top + h / 2 - 4, w, far("#e8eef5", 0.4), x + w / 2 - 4, top, h, far("#e8eef5", 0.4)))
    parts.append('<path d="M%d,%d h%d v-14 q-%d,-16 -%d,0 z" fill="#ffffff" %s/>' % (x - 26, top + h + 20, w + 52, (w + 52) / 2, (w + 52) / 2, _o()))
    return "".join(parts)


def tree(x, rnd):
    """The Christmas tree on its stand, hung with lights and baubles, the star on top."""
    h = 640
    base = FLOOR_Y - 30
    parts = ['<ellipse cx="%d" cy="%d" rx="220" ry="14" fill="%s" fill-opacity="0.35"/>' % (x, FLOOR_Y, OUTLINE),
             '<rect x="%d" y="%d" width="120" height="60" rx="8" fill="%s" %s/>' % (x - 60, base - 30, far("#a0443a", 0.35), _o())]
    green = far("#2f6a3f", 0.25)
    light_green = far("#3f8a4f", 0.25)
    tiers = ((0.0, 0.44, 200), (0.25, 0.62, 160), (0.48, 0.8, 118), (0.68, 0.97, 76))
    for lo, hi, half in tiers:
        y1, y0 = base - 30 - h * lo, base - 30 - h * hi
        parts.append('<path d="M%d,%d L%d,%d Q%d,%d %d,%d Z" fill="%s" %s/>'
                     % (x, y0, x + half, y1, x, y1 + 26, x - half, y1, green, _o()))
        parts.append('<path d="M%d,%d Q%d,%d %d,%d" fill="none" stroke="%s" stroke-width="5"/>'
                     % (x + half * 0.2, y0 + 40, x + half * 0.55, y1 - 40, x + half * 0.8, y1 - 10, light_green))
    # a string of lights wound round, and baubles
    for k in range(40):
        t = k / 40.0
        y = base - 70 - h * 0.86 * t
        half = 190 * (1 - t) + 10
        xx = x + half * 0.85 * math.sin(t * 26)
        parts.append(bulb(xx, y, LIGHTS[k % len(LIGHTS)], 5))
    for _ in range(16):
        t = rnd.uniform(0.05, 0.8)
        half = 190 * (1 - t)
        bx, by = x + rnd.uniform(-half * 0.8, half * 0.8), base - 60 - h * 0.86 * t
        c = rnd.choice(["#d94a3a", "#f2c94c", "#e8eef5", "#b06ad0"])
        parts.append('<circle cx="%.1f" cy="%.1f" r="11" fill="%s" %s/><circle cx="%.1f" cy="%.1f" r="3" fill="#ffffff" fill-opacity="0.6"/>'
                     % (bx, by, far(c, 0.2), _o(2.5), bx + 4, by - 4))
    sy = base - 30 - h - 12
    pts = " ".join("%.1f,%.1f" % (x + (34 if k % 2 == 0 else 14) * math.cos(math.radians(-90 + 36 * k)),
                                  sy + (34 if k % 2 == 0 else 14) * math.sin(math.radians(-90 + 36 * k))) for k in range(10))
    parts.append('<circle cx="%d" cy="%d" r="70" fill="url(#glow)"/>' % (x, sy))
    parts.append('<polygon points="%s" fill="#f6d66a" %s/>' % (pts, _o()))
    # presents under it
    parts += [motifs.gift(x - 150, FLOOR_Y + 10, 80, far("#d94a3a", 0.25), far("#f2c94c", 0.2), FAR, 3),
              motifs.gift(x + 150, FLOOR_Y + 10, 64, far("#f2c94c", 0.25), far("#d94a3a", 0.2), FAR, 3),
              motifs.gift(x + 230, FLOOR_Y + 14, 44, far("#e8eef5", 0.25), far("#3f8a4f", 0.2), FAR, 3)]
    return "".join(parts)


def fireplace(x):
    brick, dark = far("#a05a4a", 0.4), far("#2a2030", 0.2)
    parts = ['<rect x="%d" y="520" width="340" height="%d" fill="%s" %s/>' % (x, FLOOR_Y - 520, brick, _o()),
             '<rect x="%d" y="500" width="380" height="30" rx="5" fill="%s" %s/>' % (x - 20, far("#e8eef5", 0.4), _o()),
             '<path d="M%d,%d v-170 q0,-50 50,-50 h140 q50,0 50,50 v170 z" fill="%s" %s/>' % (x + 70, FLOOR_Y, x + 70, dark, _o()) if False else
             '<path d="M%d,%d v-160 q0,-50 50,-50 h140 q50,0 50,50 v160 z" fill="%s" %s/>' % (x + 50, FLOOR_Y, dark, _o()),
             '<ellipse cx="%d" cy="%d" rx="140" ry="120" fill="url(#fire)"/>' % (x + 170, FLOOR_Y - 60),
             '<path d="M%d,%d q-30,-50 10,-100 q10,40 30,20 q20,-40 0,-70 q60,40 40,150 z" fill="#ffb45a"/>' % (x + 130, FLOOR_Y - 20),
             '<path d="M%d,%d q-10,-30 10,-56 q14,26 6,56 z" fill="#fff0b0"/>' % (x + 160, FLOOR_Y - 22),
             '<rect x="%d" y="%d" width="150" height="18" rx="9" fill="%s" %s/>' % (x + 95, FLOOR_Y - 24, far("#6a4a32", 0.2), _o())]
    for row, y in enumerate(range(540, FLOOR_Y, 40)):
        for bx in range(x + (row % 2) * 40, x + 340, 80):
            parts.append('<rect x="%d" y="%d" width="3" height="40" fill="%s" fill-opacity="0.5"/>' % (bx, y, far(OUTLINE, 0.4)))
        parts.append('<rect x="%d" y="%d" width="340" height="3" fill="%s" fill-opacity="0.5"/>' % (x, y, far(OUTLINE, 0.4)))
    # stockings hung from the mantel
    for sx, c in ((x + 30, "#d94a3a"), (x + 150, "#3f8a4f"), (x + 270, "#d94a3a")):
        parts.append('<path d="M%d,530 v60 l-24,28 q-8,18 10,22 l34,-26 v-84 z" fill="%s" %s/>' % (sx, far(c, 0.3), _o()))
        parts.append('<rect x="%d" y="526" width="34" height="16" rx="4" fill="%s" %s/>' % (sx - 4, far("#ffffff", 0.2), _o(2)))
    return "".join(parts)


def floor(W, H):
    return floorboards(W, H, FLOOR_Y, OUTLINE, FAR, 180, -30, 0.35)


def background(name, W, tree_x, win_x, fire_x, what):
    H = 1000
    rnd = random.Random(17)
    defs = (lin("wall", [(0, WALL[0]), (1, WALL[1])]) +
            lin("floor", [(0, FLOOR[1]), (1, FLOOR[0])]) +
            lin("sky", [(0, "#14264a"), (1, "#3a5a8a")]) +
            rad("glow", [(0, "#fff0a0", 0.55), (1, "#fff0a0", 0)]) +
            rad("fire", [(0, "#ffb45a", 0.6), (0.6, "#ff8a3c", 0.2), (1, "#ff8a3c", 0)]) +
            rad("dim", [(0, "#000000", 0), (0.65, "#000000", 0), (1, "#0e1a30", 0.3)], 0.5, 0.45, 0.75))
    body = [wallpaper(W), window(win_x, 300, rnd), fireplace(fire_x), tree(tree_x, rnd), floor(W, H), garland(W),
            '<rect width="%d" height="%d" fill="url(#dim)"/>' % (W, H)]
    write("christmas/%s.svg" % name, W, H, "\n".join(body), what, defs)


def build():
    background("background", 1600, 300, 720, 1160, "the sitting room on Christmas Eve for wide (16:10) screens")
    background("background-wide", 1340, 250, 600, 960, "the sitting room on Christmas Eve for tablet-shaped (about 4:3) screens")

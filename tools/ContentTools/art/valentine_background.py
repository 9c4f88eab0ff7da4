"""The Valentine room's wall behind the play field: the parlour dressed for the day. A rose-pink wall
papered with faint hearts above white wainscot, a heart garland swagged across the top, a tall window
with its curtains tied back on the right, a fireplace with candles and a vase of roses on its mantel,
a heart mirror over it, and a round table with a cake on the left, on rosewood boards. Everything is
washed towards the wall's own pink and drawn with a thin light outline, so the platforms, the mouse
and the hazards always read first."""
from svgkit import write, lin, rad
from rooms_palette import mix

OUTLINE = "#4a2030"     # the room's one dark outline (the platforms and stickers use it)
FAR = "#c99aa6"         # outline of far things: thin and light
FW = 3
WALL = "#f6dde2"        # what the far colours are washed towards
FLOOR_TOP = 900
ROSE, RED, CREAM, LEAF, GOLD = "#e2577a", "#c5304e", "#fff4ee", "#7fae6a", "#e8b85a"


def _o(extra=""):
    return 'stroke="%s" stroke-width="%d" stroke-linejoin="round" stroke-linecap="round"%s' % (FAR, FW, extra)


def soft(c, t=0.5):
    """c washed t of the way towards the wall."""
    return mix(c, WALL, t)


def R(x, y, w, h, fill, rx=0):
    return '<rect x="%s" y="%s" width="%s" height="%s" rx="%s" fill="%s" %s/>' % (x, y, w, h, rx, fill, _o())


def P(d, fill):
    return '<path d="%s" fill="%s" %s/>' % (d, fill, _o())


def heart_d(cx, cy, s):
    """A heart of about 32 s wide, its point at (cx, cy + 10 s)."""
    return ("M{0},{1} C{2},{3} {4},{5} {0},{6} C{7},{5} {8},{3} {0},{1} Z"
            .format(cx, cy - 4 * s, cx - 9 * s, cy - 14 * s, cx - 16 * s, cy - 2 * s, cy + 10 * s, cx + 16 * s, cx + 9 * s))


def heart(cx, cy, s, fill, outlined=True):
    if outlined:
        return P(heart_d(cx, cy, s), fill)
    return '<path d="%s" fill="%s"/>' % (heart_d(cx, cy, s), fill)


def wallpaper(W, bottom):
    parts = ['<rect x="0" y="0" width="%d" height="%d" fill="url(#wall)"/>' % (W, bottom)]
    # soft vertical bands, and a small heart on every other crossing of a quiet diamond grid
    for x in range(0, W, 120):
        parts.append('<rect x="%d" y="0" width="60" height="%d" fill="#f2d2d9" fill-opacity="0.45"/>' % (x, bottom))
    for r, y in enumerate(range(40, bottom, 80)):
        for x in range(30 + (r % 2) * 60, W, 120):
            parts.append('<path d="%s" fill="#eab8c4" fill-opacity="0.55"/>' % heart_d(x, y, 0.55))
    return "".join(parts)


def garland(W):
    """A swag of paper hearts on a cord, dipping twice across the top of the wall."""
    parts = []
    span = W / 3.0
    for k in range(3):
        x0 = k * span
        parts.append('<path d="M%.0f,30 Q%.0f,150 %.0f,30" fill="none" %s/>' % (x0, x0 + span / 2, x0 + span, _o()))
        for i in range(1, 8):
            t = i / 8.0
            x = x0 + span * t
            y = 30 + 60 * 4 * t * (1 - t) + 16
            parts.append(heart(x, y, 1.5, soft([ROSE, CREAM, RED][i % 3], 0.35)))
    return "".join(parts)


def wainscot(W, top, bottom):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#panel)"/>' % (top, W, bottom - top)]
    for x in range(30, W, 200):
        parts.append('<rect x="%d" y="%d" width="160" height="%d" rx="8" fill="none" stroke="#e3bcc6" stroke-width="3"/>'
                     % (x, top + 40, bottom - top - 80))
        parts.append('<path d="%s" fill="#f0ccd5" fill-opacity="0.7"/>' % heart_d(x + 80, top + (bottom - top) / 2 - 4, 0.8))
    parts.append('<rect x="0" y="%d" width="%d" height="20" fill="#edc7d0"/>' % (top - 10, W))
    parts.append('<rect x="0" y="%d" width="%d" height="4" fill="#fff0f3"/>' % (top - 7, W))
    parts.append('<rect x="0" y="%d" width="%d" height="3" fill="%s"/>' % (top + 8, W, FAR))
    return "".join(parts)


def window(x, W):
    """A tall window on the right, pink evening sky and a crescent moon, curtains tied back in swags."""
    w, top, h = 300, 170, 420
    parts = [R(x - 16, top - 16, w + 32, h + 32, soft("#ffffff", 0.2), 10),
             '<rect x="%d" y="%d" width="%d" height="%d" fill="url(#sky)"/>' % (x, top, w, h),
             '<path d="M%d,%d a40,40 0 1 0 30,60 a32,32 0 1 1 -30,-60 z" fill="#fff6e0"/>' % (x + 200, top + 60),
             R(x + w / 2 - 6, top, 12, h, soft("#ffffff", 0.15)), R(x, top + h / 2 - 6, w, 12, soft("#ffffff", 0.15)),
             R(x - 30, top + h + 10, w + 60, 20, soft("#ffffff", 0.2), 6)]
    for side, cx in ((-1, x - 40), (1, x + w + 40)):
        d = ("M%d,%d q%d,200 %d,300 q%d,120 %d,250 h%d q%d,-180 %d,-360 q%d,-120 %d,-190 z"
             % (cx - 50 * side, top - 40, 40 * side, 20 * side, -30 * side, 10 * side, 110 * side, 20 * side,
                -10 * side, -30 * side, -60 * side))
        parts.append(P(d, soft(ROSE, 0.55)))
        parts.append(heart(cx + 30 * side, top + 280, 1.1, soft(RED, 0.45)))
    parts.append(R(x - 80, top - 56, w + 160, 16, soft(GOLD, 0.4), 8))
    return "".join(parts)


def fireplace(cx):
    """The mantelpiece: candles, a vase of roses, and a heart-shaped mirror over it; a glow in the grate."""
    top = 610
    parts = ['<ellipse cx="%d" cy="%d" rx="220" ry="190" fill="url(#glow)"/>' % (cx, top + 160),
             R(cx - 190, top, 380, 26, soft(CREAM, 0.1), 6),
             R(cx - 160, top + 26, 320, FLOOR_TOP - top - 26, soft("#f9ece8", 0.15), 4),
             P("M%d,%d v-120 a70,70 0 0 1 140,0 v120 z" % (cx - 70, FLOOR_TOP), soft("#6b2a38", 0.35)),
             '<path d="M%d,%d q20,-60 40,-20 q16,-44 36,0 q10,-30 24,10 z" fill="%s"/>' % (cx - 50, FLOOR_TOP - 10, soft("#ffb25a", 0.2)),
             P(heart_d(cx, top - 150, 4.2), soft(GOLD, 0.45)),
             P(heart_d(cx, top - 150, 3.4), "url(#mirror)")]
    for dx in (-150, -120, 130):
        parts += [R(cx + dx, top - 60, 14, 60, soft(CREAM, 0.05), 3),
                  '<path d="M%d,%d q8,-14 0,-26 q-8,12 0,26 z" fill="#ffd45a"/>' % (cx + dx + 7, top - 62)]
    # a vase of roses off centre on the mantel
    vx = cx + 60
    parts.append(P("M%d,%d q-24,-10 -18,-50 h36 q6,40 -18,50 z" % (vx, top), soft("#a8d0e0", 0.4)))
    for i, (dx, dy) in enumerate(((-22, -92), (0, -110), (22, -94), (-8, -76), (14, -74))):
        parts.append('<path d="M%d,%d L%d,%d" %s/>' % (vx, top - 44, vx + dx, top + dy + 10, _o()))
        parts.append('<circle cx="%d" cy="%d" r="13" fill="%s" %s/>' % (vx + dx, top + dy, soft([RED, ROSE][i % 2], 0.35), _o()))
    return "".join(parts)


def table(cx):
    """A round side table under a lace cloth, a heart cake on its stand."""
    top = 720
    return ('<ellipse cx="%d" cy="%d" rx="150" ry="14" fill="%s" fill-opacity="0.18"/>' % (cx, FLOOR_TOP + 6, OUTLINE) +
            R(cx - 12, top + 20, 24, FLOOR_TOP - top - 20, soft("#b06a5a", 0.45)) +
            R(cx - 80, FLOOR_TOP - 14, 160, 14, soft("#b06a5a", 0.45), 6) +
            P("M%d,%d h260 l-20,60 q-110,20 -220,0 z" % (cx - 130, top), soft(CREAM, 0.05)) +
            "".join('<circle cx="%d" cy="%d" r="6" fill="none" %s/>' % (cx - 110 + 22 * i, top + 56 - (i % 2) * 4, _o())
                    for i in range(11)) +
            R(cx - 40, top - 20, 80, 20, soft("#d7dde0", 0.3), 4) +
            P(heart_d(cx, top - 56, 2.2), soft("#ff9fb8", 0.3)) +
            '<path d="M%d,%d q16,10 32,0 q16,10 32,0" fill="none" stroke="%s" stroke-width="4"/>' % (cx - 32, top - 80, soft(CREAM, 0.05)))


def floor(W, H):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#floor)"/>' % (FLOOR_TOP, W, H - FLOOR_TOP)]
    for i, y in enumerate(range(FLOOR_TOP + 20, H, 26)):
        parts.append('<rect x="0" y="%d" width="%d" height="2" fill="#8a4a50" fill-opacity="0.3"/>' % (y, W))
        for x in range((i * 170) % 340 - 340, W, 340):
            parts.append('<rect x="%d" y="%d" width="2" height="26" fill="#8a4a50" fill-opacity="0.25"/>' % (x, y - 24))
    parts.append('<rect x="0" y="%d" width="%d" height="4" fill="%s"/>' % (FLOOR_TOP - 2, W, FAR))
    # a heart rug before the fire
    return "".join(parts)


def background(name, W, table_x, fire_x, window_x, what):
    H = 1000
    defs = (lin("wall", [(0, "#f9e6ea"), (1, "#f3d5dc")]) +
            lin("panel", [(0, "#fbeef0"), (1, "#f2dbe0")]) +
            lin("floor", [(0, "#b06a6a"), (1, "#8f4f55")]) +
            lin("sky", [(0, "#f7a8b8"), (0.6, "#fbc9c0"), (1, "#ffe3c8")]) +
            lin("mirror", [(0, "#f6f2f4"), (1, "#e3d6dc")], 0.2, 1, 0.8, 0) +
            rad("glow", [(0, "#ffd0a0", 0.5), (0.6, "#ffc0a8", 0.15), (1, "#ffc0a8", 0)]) +
            rad("dim", [(0, "#ffffff", 0), (0.7, "#ffffff", 0), (1, OUTLINE, 0.12)], 0.5, 0.45, 0.75))
    body = [wallpaper(W, 700), wainscot(W, 700, FLOOR_TOP), garland(W), window(window_x, W), fireplace(fire_x),
            table(table_x), floor(W, H), '<rect width="%d" height="%d" fill="url(#dim)"/>' % (W, H)]
    write("valentine/%s.svg" % name, W, H, "\n".join(body), what, defs)


def build():
    background("background", 1600, 230, 760, 1160, "Valentine parlour wall for wide (16:10) screens")
    background("background-wide", 1340, 190, 640, 960, "Valentine parlour wall for tablet-shaped (about 4:3) screens")

"""The game room's wall behind the play field: teal diamond paper over a panelled dado, a checked
carpet, the arcade cabinet with its glowing screen on the left, and the pool table under its long
green lamp on the right. Far things are drawn soft and close to the wall's tones, so the felt
platforms, the mouse and the hazards always read first."""
from svgkit import write, lin, rad

FAR = "#3d6f79"       # outline of far things: thin, and near the wall's own colour
FW = 3


def _o():
    return 'stroke="%s" stroke-width="%d" stroke-linejoin="round" stroke-linecap="round"' % (FAR, FW)


def wallpaper(W, bottom):
    parts = ['<rect x="0" y="0" width="%d" height="%d" fill="url(#wall)"/>' % (W, bottom)]
    # the argyle of the set-selection room: small diamonds in a half-drop
    for r, y in enumerate(range(40, bottom - 20, 90)):
        for x in range(40 + (r % 2) * 60, W, 120):
            parts.append('<path d="M%d,%d l10,-16 l10,16 l-10,16 z" fill="#4f919d" fill-opacity="0.55"/>' % (x - 10, y))
    return "".join(parts)


def dado(W, top, bottom):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#dado)"/>' % (top, W, bottom - top),
             # the coral line of the room's stripe, and the dado rail under it
             '<rect x="0" y="%d" width="%d" height="6" fill="#ff7a6b" fill-opacity="0.55"/>' % (top - 40, W),
             '<rect x="0" y="%d" width="%d" height="16" fill="#7fbcc5"/>' % (top, W),
             '<rect x="0" y="%d" width="%d" height="3" fill="%s"/>' % (top + 16, W, FAR)]
    for x in range(30, W - 100, 190):
        parts.append('<rect x="%d" y="%d" width="150" height="%d" rx="8" fill="none" stroke="%s" stroke-opacity="0.6" '
                     'stroke-width="3"/>' % (x, top + 40, bottom - top - 80, FAR))
        parts.append('<path d="M%d,%d h130" stroke="#8cc7cf" stroke-opacity="0.5" stroke-width="3"/>' % (x + 10, top + 46))
    return "".join(parts)


def carpet(W, H, top):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="#4a4f80"/>' % (top, W, H - top)]
    size = 60
    for r, y in enumerate(range(top, H, size)):
        for c, x in enumerate(range(0, W, size)):
            if (r + c) % 2 == 0:
                parts.append('<rect x="%d" y="%d" width="%d" height="%d" fill="#3b3f6b"/>' % (x, y, size, size))
    parts.append('<rect x="0" y="%d" width="%d" height="%d" fill="url(#carpetshade)"/>' % (top, W, H - top))
    parts.append('<rect x="0" y="%d" width="%d" height="14" fill="#2f3358" fill-opacity="0.8"/>' % (top - 10, W))
    return "".join(parts)


def arcade(x, floor):
    """The cabinet, side-on to three quarters: marquee, screen aglow, the control deck."""
    top = floor - 520
    p = ['<ellipse cx="%d" cy="%d" rx="240" ry="200" fill="url(#screenglow)"/>' % (x + 100, top + 190),
         '<path d="M%d,%d h200 v110 l-30,70 v340 h-170 z" fill="#8a73b4" %s/>' % (x, top, _o()),
         '<path d="M%d,%d h20 v520 h-20 z" fill="#7863a6"/>' % (x, top),
         '<rect x="%d" y="%d" width="180" height="46" rx="6" fill="#e9cf7e" %s/>' % (x + 10, top + 14, _o()),
         '<rect x="%d" y="%d" width="140" height="120" rx="10" fill="url(#screen)" %s/>' % (x + 22, top + 86, _o())]
    # a few pixels on the screen: a little game running
    for px, py, col in ((60, 120, "#f2c94c"), (80, 120, "#f2c94c"), (120, 160, "#ff9a8d"), (100, 176, "#9be3b0"),
                        (70, 170, "#e8f3ff")):
        p.append('<rect x="%d" y="%d" width="12" height="12" fill="%s" fill-opacity="0.85"/>' % (x + px, top + py, col))
    p += ['<path d="M%d,%d h196 l-16,44 h-180 z" fill="#9b86c4" %s/>' % (x, top + 236, _o()),
          '<path d="M%d,%d v-22" %s fill="none"/>' % (x + 60, top + 254, _o()),
          '<circle cx="%d" cy="%d" r="10" fill="#ff9a8d" %s/>' % (x + 60, top + 228, _o()),
          '<circle cx="%d" cy="%d" r="8" fill="#f2d77e" %s/>' % (x + 120, top + 256, _o()),
          '<circle cx="%d" cy="%d" r="8" fill="#8fd0a4" %s/>' % (x + 150, top + 256, _o()),
          '<rect x="%d" y="%d" width="60" height="34" rx="5" fill="#7863a6" %s/>' % (x + 60, top + 340, _o()),
          '<rect x="%d" y="%d" width="30" height="8" rx="3" fill="#5b4a86"/>' % (x + 75, top + 352)]
    return "".join(p)


def pool_table(x, w, floor):
    top = floor - 260
    p = ['<ellipse cx="%d" cy="%d" rx="%d" ry="22" fill="#2f3358" fill-opacity="0.45"/>' % (x + w / 2, floor, w / 2 + 20)]
    for lx in (x + 30, x + w / 2 - 25, x + w - 80):
        p.append('<path d="M%d,%d h50 l-6,170 h-38 z" fill="#9a7258" %s/>' % (lx, top + 90, _o()))
    p += ['<path d="M%d,%d h%d l20,44 h%d z" fill="#5faa78" %s/>' % (x + 20, top, w - 40, -w, _o()),
          '<rect x="%d" y="%d" width="%d" height="50" rx="12" fill="#a57c5f" %s/>' % (x, top + 44, w, _o()),
          '<rect x="%d" y="%d" width="%d" height="8" rx="4" fill="#bb9476"/>' % (x + 10, top + 50, w - 20)]
    # balls on the felt, and a cue leaning on the far end
    for bx, col in ((0.22, "#f2d77e"), (0.3, "#ff9a8d"), (0.36, "#9d82c8"), (0.62, "#f4f4ee"), (0.7, "#6fbf8a")):
        p.append('<circle cx="%d" cy="%d" r="15" fill="%s" %s/>' % (x + w * bx, top - 12, col, _o()))
    p.append('<path d="M%d,%d l-40,%d" stroke="#d9bd93" stroke-width="8" stroke-linecap="round"/>' % (x + w - 30, top - 150, 400))
    return "".join(p)


def billiard_lamp(x, w, y):
    """The long green shade hung on two rods from above the picture's top edge."""
    return ('<path d="M%d,%d h%d l90,480 h%d z" fill="url(#lampbeam)"/>' % (x, y + 58, w, -(w + 180)) +
            '<path d="M%d,0 v%d M%d,0 v%d" stroke="%s" stroke-width="4"/>' % (x + 40, y, x + w - 40, y, FAR) +
            '<path d="M%d,%d h%d l30,56 h%d z" fill="#4f9d6c" %s/>' % (x + 10, y, w - 20, -(w + 40), _o()) +
            '<rect x="%d" y="%d" width="%d" height="10" rx="5" fill="#f6e7a6" fill-opacity="0.9"/>' % (x - 10, y + 54, w + 20))


def dartboard(cx, cy):
    return ('<circle cx="%d" cy="%d" r="62" fill="#2b3d47" %s/>' % (cx, cy, _o()) +
            '<circle cx="%d" cy="%d" r="46" fill="#eadfc4"/>' % (cx, cy) +
            '<circle cx="%d" cy="%d" r="30" fill="#e07f74"/>' % (cx, cy) +
            '<circle cx="%d" cy="%d" r="18" fill="#eadfc4"/>' % (cx, cy) +
            '<circle cx="%d" cy="%d" r="7" fill="#6fbf8a"/>' % (cx, cy))


def games_shelf(x, y, w):
    p = []
    boxes = [(0, 80, 34, "#9d82c8"), (84, 60, 50, "#f2d77e"), (148, 90, 30, "#ff9a8d"), (242, 70, 42, "#6fbf8a")]
    for bx, bw, bh, col in boxes:
        if bx + bw > w:
            continue
        p.append('<rect x="%d" y="%d" width="%d" height="%d" rx="4" fill="%s" %s/>' % (x + bx, y - bh, bw, bh, col, _o()))
    p.append('<rect x="%d" y="%d" width="%d" height="40" rx="4" fill="#f2d77e" %s/>' % (x + 4, y - 74, 72, _o()))
    p.append('<rect x="%d" y="%d" width="%d" height="12" rx="4" fill="#a57c5f" %s/>' % (x - 16, y, w + 32, _o()))
    for bx in (x + 10, x + w - 26):
        p.append('<path d="M%d,%d h16 v10 q0,16 -16,18 z" fill="#9a7258"/>' % (bx, y + 14))
    return "".join(p)


def background(name, W, arcade_x, table_x, table_w, board_x, shelf_x, what):
    H = 1000
    floor = 880
    defs = (lin("wall", [(0, "#5c9fab"), (1, "#6fb0ba")]) +
            lin("dado", [(0, "#5a9aa6"), (1, "#4f8f9b")]) +
            lin("carpetshade", [(0, "#1f2a33", 0.25), (1, "#1f2a33", 0)]) +
            lin("screen", [(0, "#4d6fa8"), (1, "#3b4f86")]) +
            rad("screenglow", [(0, "#bfe6ff", 0.35), (1, "#bfe6ff", 0)]) +
            lin("lampbeam", [(0, "#fff6c8", 0.35), (1, "#fff6c8", 0)], 0, 0, 0, 1))
    body = [wallpaper(W, 620), dado(W, 620, floor), carpet(W, H, floor),
            dartboard(board_x, 250), games_shelf(shelf_x, 420, 300),
            billiard_lamp(table_x + 40, table_w - 80, 120), arcade(arcade_x, floor), pool_table(table_x, table_w, floor)]
    write("gameroom/%s.svg" % name, W, H, "\n".join(body), what, defs)


def build():
    background("background", 1600, 90, 880, 560, 560, 420, "game room wall for wide (16:10) screens")
    background("background-wide", 1340, 60, 720, 520, 480, 330, "game room wall for tablet-shaped (about 4:3) screens")

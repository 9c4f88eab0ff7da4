"""The kitchen wall behind the play field: wallpaper above a tiled splashback, a bright window,
shelves far back and a skirting board. Everything is pale and low in contrast so that the
platforms, the mouse and the hazards always read first."""
from svgkit import write, lin, rad, fmt

FAR = "#a8957f"       # outline of far things: thin and light
FW = 3


def _o(extra=""):
    return 'stroke="%s" stroke-width="%d" stroke-linejoin="round" stroke-linecap="round"%s' % (FAR, FW, extra)


def wallpaper(W, top, bottom):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#wall)"/>' % (top, W, bottom - top)]
    for x in range(20, W, 80):
        parts.append('<rect x="%d" y="%d" width="34" height="%d" fill="#dccfba" fill-opacity="0.45"/>' % (x, top, bottom - top))
    # tiny sprigs between the stripes, in a half-drop
    for i, x in enumerate(range(77, W, 80)):
        for y in range(60 + (i % 2) * 60, bottom - 30, 120):
            parts.append('<g transform="translate(%d %d)" fill="#cdbfa6" fill-opacity="0.7">'
                         '<ellipse cx="-4" cy="0" rx="5" ry="2.4" transform="rotate(-35 -4 0)"/>'
                         '<ellipse cx="4" cy="0" rx="5" ry="2.4" transform="rotate(35 4 0)"/>'
                         '<circle cx="0" cy="-5" r="2.4"/></g>' % (x, y))
    return "".join(parts)


def tiles(W, top, bottom):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="#e3dccd"/>' % (top, W, bottom - top)]
    size = 80
    for r, y in enumerate(range(top, bottom, size)):
        for c, x in enumerate(range(0, W, size)):
            tone = ["#e4ddce", "#e2dbcb", "#e5decf", "#e1dac9"][(r * 7 + c * 3 + r * c) % 4]
            parts.append('<rect x="%d" y="%d" width="%d" height="%d" rx="6" fill="%s"/>' % (x + 2, y + 2, size - 4, size - 4, tone))
            # the glaze catches the light on its upper right
            parts.append('<path d="M%d,%d h30 a8,8 0 0 1 8,8 v22" fill="none" stroke="#f4efe4" stroke-width="3" '
                         'stroke-linecap="round" stroke-opacity="0.5"/>' % (x + size - 44, y + 8))
    parts.append('<rect x="0" y="%d" width="%d" height="%d" fill="url(#tileshade)"/>' % (top, W, bottom - top))
    return "".join(parts)


def window(x, y, w, h):
    parts = []
    parts.append('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="url(#glow)"/>' % (x + w / 2, y + h / 2, w * 1.1, h * 0.95))
    # light falls down and to the left, from the panes to the floor
    parts.append('<path d="M%s,%s L%s,%s L%s,920 L%s,920 Z" fill="url(#beam)"/>'
                 % (x + 10, y + h, x + w - 10, y + h, x + w * 0.2, x - w * 0.9))
    parts.append('<rect x="%s" y="%s" width="%s" height="%s" rx="14" fill="#efe7d8" %s/>' % (x - 18, y - 18, w + 36, h + 36, _o()))
    parts.append('<rect x="%s" y="%s" width="%s" height="%s" rx="6" fill="url(#sky)"/>' % (x, y, w, h))
    # soft far hills and a tree crown, just enough to say "outside"
    parts.append('<path d="M%s,%s q%s,-%s %s,-%s t%s,%s v%s h-%s z" fill="#cfdccb" fill-opacity="0.9"/>'
                 % (x, y + h * 0.78, w * 0.25, h * 0.12, w * 0.5, h * 0.05, w * 0.5, h * 0.02, h * 0.22 + 1, w))
    parts.append('<circle cx="%s" cy="%s" r="%s" fill="#c4d4bf"/>' % (x + w * 0.2, y + h * 0.66, w * 0.12))
    parts.append('<circle cx="%s" cy="%s" r="%s" fill="#c4d4bf"/>' % (x + w * 0.3, y + h * 0.7, w * 0.09))
    parts.append('<circle cx="%s" cy="%s" r="%s" fill="#fffbea" fill-opacity="0.9"/>' % (x + w * 0.78, y + h * 0.2, w * 0.07))
    parts.append('<rect x="%s" y="%s" width="%s" height="%s" fill="none" rx="6" %s/>' % (x, y, w, h, _o()))
    parts.append('<path d="M%s,%s v%s M%s,%s h%s" %s fill="none" stroke-width="10"/>'
                 % (x + w / 2, y, h, x, y + h * 0.45, w, _o().replace('stroke-width="3"', '')))
    parts.append('<path d="M%s,%s v%s M%s,%s h%s" stroke="#efe7d8" stroke-width="6" fill="none"/>'
                 % (x + w / 2, y + 2, h - 4, x + 2, y + h * 0.45, w - 4))
    # sill
    parts.append('<rect x="%s" y="%s" width="%s" height="22" rx="8" fill="#e6dac6" %s/>' % (x - 40, y + h + 14, w + 80, _o()))
    return "".join(parts)


def shelves(x, y, w):
    parts = []
    for k, sy in enumerate((y, y + 170)):
        items = [("jar", 30, 78), ("jar", 110, 60), ("plate", 190, 0), ("jug", 290, 0), ("jar", 380, 70)] if k == 0 else \
                [("bowl", 40, 0), ("jar", 150, 90), ("jar", 220, 64), ("plate", 320, 0)]
        for kind, ix, ih in items:
            if ix > w - 40:
                continue
            cx = x + ix
            if kind == "jar":
                parts.append('<rect x="%s" y="%s" width="50" height="%s" rx="10" fill="#dfd5c2" %s/>' % (cx - 25, sy - ih, ih, _o()))
                parts.append('<rect x="%s" y="%s" width="42" height="12" rx="4" fill="#d3b9a0" %s/>' % (cx - 21, sy - ih - 10, _o()))
                parts.append('<rect x="%s" y="%s" width="34" height="%s" rx="6" fill="#d9c7a8" fill-opacity="0.8"/>' % (cx - 17, sy - ih * 0.6, ih * 0.5))
            elif kind == "plate":
                parts.append('<ellipse cx="%s" cy="%s" rx="40" ry="40" fill="#e3dccf" %s/>' % (cx, sy - 42, _o()))
                parts.append('<ellipse cx="%s" cy="%s" rx="26" ry="26" fill="none" stroke="#cdbfae" stroke-width="3"/>' % (cx, sy - 42))
            elif kind == "jug":
                parts.append('<path d="M%s,%s q-8,-40 6,-66 h36 q14,26 6,66 z" fill="#d6cbb9" %s/>' % (cx - 24, sy, _o()))
                parts.append('<path d="M%s,%s q22,4 14,30" fill="none" %s/>' % (cx + 22, sy - 52, _o()))
            else:
                parts.append('<path d="M%s,%s a45,34 0 0 0 90,0 z" fill="#d9cdbb" %s/>' % (cx - 45, sy - 34, _o()))
        # thin and close to the wall's own tone: a shelf must never pass for a platform
        parts.append('<rect x="%s" y="%s" width="%s" height="10" rx="3" fill="#d9cbb3"/>' % (x - 20, sy, w + 40))
        parts.append('<rect x="%s" y="%s" width="%s" height="3" fill="#c9b89e"/>' % (x - 20, sy + 10, w + 40))
        for bx in (x + 20, x + w - 40):
            parts.append('<path d="M%s,%s h14 v8 q0,14 -14,16 z" fill="#d3c3a9"/>' % (bx, sy + 13))
    return "".join(parts)


def skirting(W, H):
    top = H - 80
    return ('<rect x="0" y="%d" width="%d" height="80" fill="url(#skirt)"/>'
            '<rect x="0" y="%d" width="%d" height="12" fill="#cfbca2"/>'
            '<rect x="0" y="%d" width="%d" height="3" fill="%s"/>'
            '<rect x="0" y="%d" width="%d" height="2" fill="#e2d3bb"/>' % (top, W, top, W, top - 2, W, FAR, top + 16, W))


def rail(W, y):
    return ('<rect x="0" y="%d" width="%d" height="22" fill="#d8c9b0"/>'
            '<rect x="0" y="%d" width="%d" height="5" fill="#e7dcc8"/>'
            '<rect x="0" y="%d" width="%d" height="3" fill="%s"/>' % (y, W, y + 3, W, y + 20, W, FAR))


def background(name, W, win_x, shelf_x, shelf_w, what):
    H = 1000
    defs = (lin("wall", [(0, "#e2d6c2"), (1, "#e9dfcd")]) +
            lin("tileshade", [(0, "#ffffff", 0.12), (1, "#b9a88f", 0.18)]) +
            lin("skirt", [(0, "#c4ae92"), (1, "#b39c80")]) +
            lin("sky", [(0, "#dbe8e8"), (0.7, "#eef1e6"), (1, "#f3f0e0")]) +
            rad("glow", [(0, "#fffaf0", 0.65), (1, "#fffaf0", 0)]) +
            lin("beam", [(0, "#fffbf0", 0.4), (1, "#fffbf0", 0)], 0, 0, 0, 1))
    body = [wallpaper(W, 0, 600), tiles(W, 622, H - 80), rail(W, 600),
            shelves(shelf_x, 260, shelf_w), window(win_x, 130, 380, 330), skirting(W, H)]
    write("kitchen/%s.svg" % name, W, H, "\n".join(body), what, defs)


def build():
    background("background", 1600, 1000, 170, 440, "kitchen wall for wide (16:10) screens")
    background("background-wide", 1340, 840, 110, 400, "kitchen wall for tablet-shaped (about 4:3) screens")

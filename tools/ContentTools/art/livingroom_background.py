"""The living-room wall behind the play field, in the evening: a lozenge wallpaper above panelled
wainscot, a curtained window on the right, the bookcase and the standard lamp on the left, the red
sofa under a framed landscape and a fringed pendant, the TV on its cabinet with the cat asleep on it,
and a rug on the boards. Everything is washed towards the wall's own tone and drawn with a thin light
outline, so the platforms, the mouse and the hazards always read first."""
from svgkit import write, lin, rad

FAR = "#b49484"       # outline of far things: thin and light
FW = 3
WALL = "#eed8ca"      # what the far colours are washed towards
FLOOR_TOP = 900


def _o(extra=""):
    return 'stroke="%s" stroke-width="%d" stroke-linejoin="round" stroke-linecap="round"%s' % (FAR, FW, extra)


def soft(c, t=0.5):
    """c washed t of the way towards the wall."""
    a = [int(c[i:i + 2], 16) for i in (1, 3, 5)]
    b = [int(WALL[i:i + 2], 16) for i in (1, 3, 5)]
    return "#%02x%02x%02x" % tuple(round(a[i] + (b[i] - a[i]) * t) for i in range(3))


def R(x, y, w, h, fill, rx=0):
    return '<rect x="%s" y="%s" width="%s" height="%s" rx="%s" fill="%s" %s/>' % (x, y, w, h, rx, fill, _o())


def P(d, fill):
    return '<path d="%s" fill="%s" %s/>' % (d, fill, _o())


def wallpaper(W, bottom):
    parts = ['<rect x="0" y="0" width="%d" height="%d" fill="url(#wall)"/>' % (W, bottom)]
    # a quiet lozenge trellis with a little four-petal flower on every crossing
    for r, y in enumerate(range(0, bottom + 60, 60)):
        for x in range(-60 + (r % 2) * 40, W + 80, 80):
            parts.append('<path d="M%d,%d l40,30 l-40,30 l-40,-30 z" fill="none" stroke="#dcbba8" stroke-width="2" '
                         'stroke-opacity="0.55"/>' % (x, y - 30))
            parts.append('<g transform="translate(%d %d)" fill="#d9b3a0" fill-opacity="0.55">'
                         '<circle cx="-4" cy="0" r="2.6"/><circle cx="4" cy="0" r="2.6"/>'
                         '<circle cx="0" cy="-4" r="2.6"/><circle cx="0" cy="4" r="2.6"/></g>' % (x, y))
    return "".join(parts)


def wainscot(W, top, bottom):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#panel)"/>' % (top, W, bottom - top)]
    for x in range(30, W, 200):
        parts.append('<rect x="%d" y="%d" width="160" height="%d" rx="6" fill="none" stroke="#cfa892" stroke-width="3"/>'
                     % (x, top + 40, bottom - top - 80))
        parts.append('<path d="M%d,%d h154" stroke="#f6e6da" stroke-width="2" stroke-opacity="0.7"/>' % (x + 3, top + 44))
    parts.append('<rect x="0" y="%d" width="%d" height="20" fill="#d9b29c"/>' % (top - 10, W))
    parts.append('<rect x="0" y="%d" width="%d" height="4" fill="#f2dfd2"/>' % (top - 7, W))
    parts.append('<rect x="0" y="%d" width="%d" height="3" fill="%s"/>' % (top + 8, W, FAR))
    return "".join(parts)


def floor(W, H):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#floor)"/>' % (FLOOR_TOP, W, H - FLOOR_TOP)]
    for i, y in enumerate(range(FLOOR_TOP + 20, H, 26)):
        parts.append('<rect x="0" y="%d" width="%d" height="2" fill="#7c5036" fill-opacity="0.35"/>' % (y, W))
        for x in range((i * 137) % 260, W, 260):
            parts.append('<rect x="%d" y="%d" width="2" height="26" fill="#7c5036" fill-opacity="0.3"/>' % (x, y - 26))
    # skirting board
    parts.append('<rect x="0" y="%d" width="%d" height="30" fill="#d6ae96"/>' % (FLOOR_TOP - 30, W))
    parts.append('<rect x="0" y="%d" width="%d" height="4" fill="#f0dccd"/>' % (FLOOR_TOP - 28, W))
    parts.append('<rect x="0" y="%d" width="%d" height="3" fill="%s"/>' % (FLOOR_TOP - 1, W, FAR))
    return "".join(parts)


def standard_lamp(x):
    top = 330
    return ('<ellipse cx="%s" cy="%s" rx="230" ry="260" fill="url(#lampglow)"/>' % (x, top + 40) +
            '<path d="M%s,%s v%s" stroke="%s" stroke-width="8" stroke-linecap="round"/>' % (x, top + 60, FLOOR_TOP - top - 70, soft("#6e4129", 0.4)) +
            '<ellipse cx="%s" cy="%s" rx="46" ry="10" fill="%s" %s/>' % (x, FLOOR_TOP - 8, soft("#6e4129", 0.4), _o()) +
            P("M%s,%s l26,-96 h68 l26,96 z" % (x - 60, top + 70), soft("#f0d9a8", 0.15)) +
            '<path d="M%s,%s h120" stroke="#fff4d6" stroke-width="6" stroke-opacity="0.8"/>' % (x - 60, top + 70))


def bookcase(x, w):
    top, parts = 330, []
    parts.append(R(x, top, w, FLOOR_TOP - top - 4, soft("#8f5a3a", 0.55), 6))
    colours = ["#6f8f5a", "#d9a441", "#7fa6c9", "#b5493a", "#e8d3b0", "#a8685a"]
    for k, y in enumerate(range(top + 20, FLOOR_TOP - 120, 130)):
        parts.append('<rect x="%s" y="%s" width="%s" height="110" rx="3" fill="%s"/>' % (x + 14, y, w - 28, soft("#6e4129", 0.55)))
        bx, i = x + 22, 0
        while bx < x + w - 40:
            h = 64 + (k * 11 + i * 17) % 36
            bw = 16 + (i * 7 + k) % 10
            parts.append('<rect x="%s" y="%s" width="%s" height="%s" rx="2" fill="%s" %s/>'
                         % (bx, y + 108 - h, bw, h, soft(colours[(i + k * 2) % 6], 0.5), _o()))
            bx += bw + 3
            i += 1
        parts.append('<rect x="%s" y="%s" width="%s" height="8" fill="%s"/>' % (x + 10, y + 108, w - 20, soft("#8f5a3a", 0.45)))
    return "".join(parts)


def pendant(x):
    # fringed fabric shade hanging from the ceiling over the sofa
    parts = ['<ellipse cx="%s" cy="250" rx="260" ry="190" fill="url(#lampglow)"/>' % x,
             '<path d="M%s,0 v120" stroke="%s" stroke-width="3"/>' % (x, FAR),
             P("M%s,190 q10,-60 60,-70 q50,10 60,70 z" % (x - 60), soft("#d9a441", 0.3))]
    for fx in range(x - 56, x + 60, 8):
        parts.append('<path d="M%s,190 v14" stroke="%s" stroke-width="3" stroke-linecap="round"/>' % (fx, soft("#b5493a", 0.4)))
    return "".join(parts)


def landscape(x, y, w, h):
    return (R(x - 16, y - 16, w + 32, h + 32, soft("#c99a5a", 0.35), 4) +
            '<rect x="%s" y="%s" width="%s" height="%s" fill="url(#sky)"/>' % (x, y, w, h) +
            '<path d="M%s,%s q%s,-%s %s,-%s t%s,%s v%s h-%s z" fill="%s"/>'
            % (x, y + h * 0.7, w * 0.25, h * 0.25, w * 0.5, h * 0.1, w * 0.5, h * 0.05, h * 0.3 + 1, w, soft("#6f8f5a", 0.4)) +
            '<path d="M%s,%s q%s,-%s %s,0 v%s h-%s z" fill="%s"/>'
            % (x, y + h * 0.85, w * 0.4, h * 0.2, w, h * 0.15, w, soft("#6f8f5a", 0.25)) +
            '<circle cx="%s" cy="%s" r="%s" fill="#fbeacb"/>' % (x + w * 0.75, y + h * 0.3, h * 0.1) +
            '<rect x="%s" y="%s" width="%s" height="%s" fill="none" %s/>' % (x, y, w, h, _o()))


def sofa(x, w):
    red, dark = soft("#b5493a", 0.42), soft("#93382d", 0.42)
    seat, back = 770, 640
    parts = ['<ellipse cx="%s" cy="%s" rx="%s" ry="34" fill="%s" %s/>' % (x + w / 2, FLOOR_TOP + 40, w * 0.62, soft("#a8685a", 0.35), _o()),
             '<ellipse cx="%s" cy="%s" rx="%s" ry="22" fill="none" stroke="%s" stroke-width="4" stroke-dasharray="10 8"/>'
             % (x + w / 2, FLOOR_TOP + 40, w * 0.52, soft("#d9a441", 0.4)),
             P("M%s,%s q0,-24 24,-24 h%s q24,0 24,24 v%s h-%s z" % (x + 30, back + 24, w - 108, seat - back, w - 60), red)]
    # seat cushions and back cushions
    n = 3
    cw = (w - 120) / n
    for i in range(n):
        cx = x + 60 + i * cw
        parts.append(R(cx + 3, back + 30, cw - 6, seat - back - 34, dark, 14))
        parts.append(R(cx + 2, seat - 4, cw - 4, 40, red, 10))
    parts.append(P("M%s,%s q%s,-16 %s,0 v16 h-%s z" % (x + 90, seat - 44, 30, 60, 60), soft("#d9a441", 0.35)))
    parts.append(P("M%s,%s q%s,-16 %s,0 v16 h-%s z" % (x + w - 150, seat - 44, 30, 60, 60), soft("#6f8f5a", 0.35)))
    # arms
    for ax in (x, x + w - 70):
        parts.append(R(ax, seat - 70, 70, 130, red, 22))
    parts.append(R(x + 10, seat + 36, w - 20, 36, dark, 8))
    for lx in (x + 24, x + w - 36):
        parts.append(R(lx, seat + 72, 12, FLOOR_TOP - seat - 72, soft("#6e4129", 0.45), 3))
    return "".join(parts)


def tv(x):
    cab_top = 760
    parts = ['<ellipse cx="%s" cy="%s" rx="190" ry="150" fill="url(#tvglow)"/>' % (x + 110, cab_top - 80),
             R(x, cab_top, 220, FLOOR_TOP - cab_top - 14, soft("#8f5a3a", 0.5), 6),
             R(x + 14, cab_top + 16, 90, FLOOR_TOP - cab_top - 44, soft("#7a4a30", 0.5), 4),
             R(x + 116, cab_top + 16, 90, FLOOR_TOP - cab_top - 44, soft("#7a4a30", 0.5), 4),
             '<circle cx="%s" cy="%s" r="4" fill="%s"/><circle cx="%s" cy="%s" r="4" fill="%s"/>'
             % (x + 96, cab_top + 60, FAR, x + 124, cab_top + 60, FAR),
             R(x + 90, cab_top - 16, 40, 16, soft("#5a4a46", 0.5), 3),
             R(x + 20, cab_top - 136, 180, 120, soft("#5a4a46", 0.45), 12),
             R(x + 34, cab_top - 124, 152, 96, "url(#screen)", 6),
             # the cat, curled up asleep on top of the set
             P("M%s,%s q0,-34 40,-36 q34,0 42,24 q10,-2 10,10 q0,4 -6,4 z" % (x + 70, cab_top - 136), soft("#7d6b64", 0.35)),
             P("M%s,%s l4,-14 l8,10 z M%s,%s l6,-12 l6,12 z" % (x + 146, cab_top - 150, x + 132, cab_top - 146), soft("#7d6b64", 0.35)),
             '<path d="M%s,%s q20,8 40,0" fill="none" stroke="%s" stroke-width="3"/>' % (x + 70, cab_top - 137, soft("#7d6b64", 0.2))]
    return "".join(parts)


def window(x, y, w, h):
    curtain = soft("#b5493a", 0.3)
    return ('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="url(#glow)"/>' % (x + w / 2, y + h / 2, w * 1.0, h * 0.8) +
            R(x - 16, y - 16, w + 32, h + 32, "#f3e5da", 10) +
            '<rect x="%s" y="%s" width="%s" height="%s" rx="4" fill="url(#dusk)"/>' % (x, y, w, h) +
            '<circle cx="%s" cy="%s" r="3" fill="#fff7e0"/><circle cx="%s" cy="%s" r="2" fill="#fff7e0"/>'
            % (x + w * 0.3, y + h * 0.18, x + w * 0.7, y + h * 0.3) +
            '<path d="M%s,%s q%s,-%s %s,-%s t%s,%s v%s h-%s z" fill="%s"/>'
            % (x, y + h * 0.82, w * 0.3, h * 0.1, w * 0.55, h * 0.04, w * 0.45, h * 0.03, h * 0.18, w, soft("#5f6f7d", 0.45)) +
            '<rect x="%s" y="%s" width="%s" height="%s" rx="4" fill="none" %s/>' % (x, y, w, h, _o()) +
            '<path d="M%s,%s v%s M%s,%s h%s" stroke="#f3e5da" stroke-width="10"/>' % (x + w / 2, y, h, x, y + h * 0.45, w) +
            R(x - 40, y + h + 14, w + 80, 20, "#e3c3b0", 6) +
            '<rect x="%s" y="%s" width="%s" height="10" rx="5" fill="%s"/>' % (x - 70, y - 44, w + 140, soft("#8f5a3a", 0.4)) +
            P("M%s,%s h70 q-16,%s 8,%s q6,%s 10,%s h-84 q14,-%s -4,-%s z"
              % (x - 64, y - 36, h * 0.45, h * 0.6, h * 0.2, h * 0.5, h * 0.5, h * 1.1), curtain) +
            P("M%s,%s h-70 q16,%s -8,%s q-6,%s -10,%s h84 q-14,-%s 4,-%s z"
              % (x + w + 64, y - 36, h * 0.45, h * 0.6, h * 0.2, h * 0.5, h * 0.5, h * 1.1), curtain))


def background(name, W, layout, what):
    H = 1000
    defs = (lin("wall", [(0, "#e8cdbd"), (1, "#f0dccd")]) +
            lin("panel", [(0, "#e6c7b5"), (1, "#dcb9a6")]) +
            lin("floor", [(0, "#a06c48"), (1, "#8a5a3c")]) +
            lin("sky", [(0, "#f2cfa8"), (1, "#f6e4c8")]) +
            lin("dusk", [(0, "#8fa8c4"), (0.7, "#c9b8c6"), (1, "#efc9a8")]) +
            lin("screen", [(0, "#bcd4e6"), (1, "#8fb2d0")]) +
            rad("glow", [(0, "#fff2e0", 0.5), (1, "#fff2e0", 0)]) +
            rad("lampglow", [(0, "#fff0c8", 0.6), (1, "#fff0c8", 0)]) +
            rad("tvglow", [(0, "#cfe2f2", 0.55), (1, "#cfe2f2", 0)]))
    L = layout
    body = [wallpaper(W, 570), wainscot(W, 570, FLOOR_TOP), floor(W, H),
            window(L["window"], 160, 220, 300), bookcase(L["bookcase"], 200), standard_lamp(L["lamp"]),
            landscape(L["sofa"] + 110, 320, L["sofa_w"] - 220, 170), pendant(L["sofa"] + L["sofa_w"] // 2),
            sofa(L["sofa"], L["sofa_w"]), tv(L["tv"])]
    write("livingroom/%s.svg" % name, W, H, "\n".join(body), what, defs)


def build():
    background("background", 1600, dict(lamp=110, bookcase=200, sofa=520, sofa_w=480, tv=1060, window=1320),
               "living-room wall for wide (16:10) screens")
    background("background-wide", 1340, dict(lamp=90, bookcase=160, sofa=420, sofa_w=440, tv=900, window=1110),
               "living-room wall for tablet-shaped (about 4:3) screens")

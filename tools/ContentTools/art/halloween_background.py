"""The Halloween wall behind the play field: the house at night. Violet wallpaper with a faint damask,
a tall window with the full moon and a bare tree, a sideboard of grinning jack-o'-lanterns and candles
whose warm light pools on the wall, a grandfather clock, cobwebs in the upper corners and dark boards
underfoot. Far things are washed toward the wall's own violet so the platforms, the mouse and the
hazards always read first; the candles are the only warm light in the room."""
import math
from svgkit import write, lin, rad, fmt
from rooms_palette import mix
import motifs
from season_kit import far_outline, floorboards

OUTLINE = "#2b2238"
WALL = ("#3a2d52", "#4a3a66")
STRIPE = "#54447a"
FLOOR = ("#2e2436", "#3e3148")
FAR = mix(OUTLINE, WALL[1], 0.35)
FW = 3
FLOOR_Y = 880


def far(c, t=0.5):
    """A colour of the room, faded toward the wall as if seen in the dark."""
    return mix(c, WALL[1], t)


def _o(w=FW):
    return far_outline(FAR, w)


def wallpaper(W):
    parts = ['<rect width="%d" height="%d" fill="url(#wall)"/>' % (W, FLOOR_Y)]
    for x in range(0, W, 120):
        parts.append('<rect x="%d" y="0" width="3" height="%d" fill="%s" fill-opacity="0.35"/>' % (x, FLOOR_Y, STRIPE))
    # a damask diamond in each panel, half a panel down every other column
    for i, x in enumerate(range(60, W, 120)):
        for y in range(90 + (i % 2) * 80, FLOOR_Y - 120, 160):
            parts.append('<path d="M%d,%d l18,28 l-18,28 l-18,-28 z M%d,%d v-10 M%d,%d v10" fill="%s" fill-opacity="0.3" stroke="%s" '
                         'stroke-opacity="0.3" stroke-width="2"/>' % (x, y - 28, x, y - 28, x, y + 28, STRIPE, STRIPE))
    # a dado rail and darker panelling under it
    parts += ['<rect x="0" y="640" width="%d" height="%d" fill="%s"/>' % (W, FLOOR_Y - 640, far("#2e2436", 0.35)),
              '<rect x="0" y="632" width="%d" height="16" fill="%s" %s/>' % (W, far("#6e5366", 0.4), _o(2))]
    for x in range(40, W, 200):
        parts.append('<rect x="%d" y="672" width="150" height="176" rx="6" fill="none" stroke="%s" stroke-opacity="0.5" stroke-width="3"/>'
                     % (x, far("#1e1828", 0.3)))
    return "".join(parts)


def window(x, w):
    top, h = 120, 400
    parts = ['<rect x="%d" y="%d" width="%d" height="%d" rx="10" fill="%s" %s/>' % (x - 16, top - 16, w + 32, h + 32, far("#5a4668", 0.4), _o()),
             '<rect x="%d" y="%d" width="%d" height="%d" fill="url(#sky)"/>' % (x, top, w, h),
             '<circle cx="%d" cy="%d" r="70" fill="url(#moonglow)"/>' % (x + w * 0.62, top + 120),
             '<circle cx="%d" cy="%d" r="46" fill="#f3e7b6"/>' % (x + w * 0.62, top + 120),
             '<circle cx="%d" cy="%d" r="9" fill="#e2d296"/><circle cx="%d" cy="%d" r="6" fill="#e2d296"/>'
             % (x + w * 0.62 - 14, top + 108, x + w * 0.62 + 16, top + 134)]
    # a bare tree against the moonlit sky, and a bat crossing the moon
    bx = x + w * 0.25
    parts.append('<path d="M%d,%d q10,-120 -6,-210 M%d,%d q30,-30 70,-40 M%d,%d q-30,-20 -50,-60 M%d,%d q20,-40 60,-50 M%d,%d q-16,-30 -10,-70" '
                 'fill="none" stroke="#1e1828" stroke-width="9" stroke-linecap="round"/>'
                 % (bx, top + h, bx + 4, top + 260, bx + 6, top + 290, bx - 2, top + 230, bx, top + 250))
    parts.append(bat(x + w * 0.6, top + 118, 34))
    parts.append('<rect x="%d" y="%d" width="%d" height="8" fill="%s"/><rect x="%d" y="%d" width="8" height="%d" fill="%s"/>'
                 % (x, top + h / 2 - 4, w, far("#5a4668", 0.4), x + w / 2 - 4, top, h, far("#5a4668", 0.4)))
    parts.append('<rect x="%d" y="%d" width="%d" height="22" rx="4" fill="%s" %s/>' % (x - 30, top + h + 10, w + 60, far("#6e5366", 0.4), _o()))
    # the curtains, drawn back
    for cx, s in ((x - 24, 1), (x + w + 24, -1)):
        parts.append('<path d="M%d,%d h%d q%d,200 %d,%d h%d z" fill="%s" %s/>'
                     % (cx, top - 30, 70 * s, -50 * s, 10 * s, h + 60, -30 * s, far("#6a2f4a", 0.4), _o()))
    return "".join(parts)


def bat(cx, cy, s, fill="#1e1828"):
    """A bat in flight, wings spread, their trailing edges scalloped."""
    def wing(k):
        return ("M{0},{1} q{2},{3} {4},{5} q{6},{7} {8},{9} q{10},{11} {12},{13} q{14},{15} {16},{17} q{18},{19} {20},{21} z".format(
            fmt(cx), fmt(cy - s * 0.1), fmt(k * s * 0.4), fmt(-s * 0.5), fmt(k * s), fmt(-s * 0.35),
            fmt(-k * s * 0.05), fmt(s * 0.25), fmt(-k * s * 0.2), fmt(s * 0.45), fmt(-k * s * 0.12), fmt(-s * 0.12), fmt(-k * s * 0.26), fmt(0),
            fmt(-k * s * 0.12), fmt(-s * 0.12), fmt(-k * s * 0.26), fmt(0), fmt(-k * s * 0.1), fmt(-s * 0.15), fmt(-k * s * 0.28), fmt(s * 0.1)))
    return ('<path d="%s %s" fill="%s"/>' % (wing(1), wing(-1), fill) +
            '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (fmt(cx), fmt(cy), fmt(s * 0.14), fmt(s * 0.24), fill) +
            '<path d="M%s,%s l%s,-%s l%s,%s l%s,0 l%s,-%s l%s,%s z" fill="%s"/>' % (
                fmt(cx - s * 0.12), fmt(cy - s * 0.2), fmt(s * 0.03), fmt(s * 0.16), fmt(s * 0.06), fmt(s * 0.1), fmt(s * 0.06),
                fmt(s * 0.06), fmt(s * 0.1), fmt(s * 0.03), fmt(s * 0.16), fill))


def candle(x, y, h, r=10):
    """A lit candle standing at (x, y) with its flame and the glow it throws."""
    return ('<circle cx="%s" cy="%s" r="%s" fill="url(#glow)"/>' % (fmt(x), fmt(y - h - 14), fmt(r * 9)) +
            '<rect x="%s" y="%s" width="%s" height="%s" rx="3" fill="%s" %s/>' % (fmt(x - r), fmt(y - h), fmt(2 * r), fmt(h), far("#efe3c6", 0.2), _o(2.5)) +
            '<path d="M%s,%s q-4,8 0,10 q6,2 8,-6" fill="%s"/>' % (fmt(x + r - 6), fmt(y - h), far("#efe3c6", 0.1)) +
            '<path d="M%s,%s q-9,-12 0,-26 q9,14 0,26 z" fill="#ffd27a"/><path d="M%s,%s q-4,-6 0,-13 q4,7 0,13 z" fill="#fff4cf"/>'
            % (fmt(x), fmt(y - h - 2), fmt(x), fmt(y - h - 4)))


def sideboard(x):
    wood, dark = far("#4a3442", 0.3), far("#34242f", 0.3)
    parts = ['<ellipse cx="%d" cy="%d" rx="300" ry="16" fill="%s" fill-opacity="0.35"/>' % (x + 250, FLOOR_Y, OUTLINE),
             '<rect x="%d" y="660" width="500" height="24" rx="5" fill="%s" %s/>' % (x, wood, _o()),
             '<rect x="%d" y="684" width="470" height="160" fill="%s" %s/>' % (x + 15, dark, _o()),
             '<rect x="%d" y="700" width="210" height="124" rx="6" fill="none" %s/>' % (x + 35, _o()),
             '<rect x="%d" y="700" width="210" height="124" rx="6" fill="none" %s/>' % (x + 255, _o()),
             '<circle cx="%d" cy="762" r="6" fill="%s"/><circle cx="%d" cy="762" r="6" fill="%s"/>' % (x + 230, far("#d9b26a", 0.3), x + 270, far("#d9b26a", 0.3)),
             '<rect x="%d" y="844" width="22" height="36" fill="%s" %s/><rect x="%d" y="844" width="22" height="36" fill="%s" %s/>'
             % (x + 25, dark, _o(), x + 453, dark, _o())]
    # jack-o'-lanterns lit from inside, candles between them
    for px, r in ((x + 90, 58), (x + 330, 46), (x + 430, 34)):
        parts.append('<ellipse cx="%d" cy="%d" rx="%d" ry="%d" fill="url(#lantern)"/>' % (px, 660 - r * 0.8, r * 2.6, r * 2.2))
        parts.append(jack(px, 660 - r * 0.78, r))
    parts += [candle(x + 200, 660, 70), candle(x + 240, 660, 44, 8), candle(x + 390, 660, 54, 8)]
    return "".join(parts)


def jack(x, y, r):
    """A carved pumpkin with a candle in it: the grin and the eyes glow."""
    body = motifs.pumpkin(x, y, r, FAR, 3).split('<path d="M%s' % fmt(x - r * 0.35))[0]
    glow = "#ffcf6a"
    eyes = ('<path d="M%s,%s l%s,-%s l%s,%s z M%s,%s l%s,-%s l%s,%s z" fill="%s"/>'
            % (fmt(x - r * 0.42), fmt(y - r * 0.08), fmt(r * 0.15), fmt(r * 0.26), fmt(r * 0.15), fmt(r * 0.26),
               fmt(x + r * 0.12), fmt(y - r * 0.08), fmt(r * 0.15), fmt(r * 0.26), fmt(r * 0.15), fmt(r * 0.26), glow))
    grin = ('<path d="M%s,%s q%s,%s %s,0 l-%s,%s l-%s,-%s l-%s,%s l-%s,-%s z" fill="%s"/>'
            % (fmt(x - r * 0.5), fmt(y + r * 0.2), fmt(r * 0.5), fmt(r * 0.5), fmt(r), fmt(r * 0.2), fmt(r * 0.12),
               fmt(r * 0.2), fmt(r * 0.1), fmt(r * 0.2), fmt(r * 0.1), fmt(r * 0.2), fmt(r * 0.12), glow))
    return body + eyes + grin


def clock(x):
    """A grandfather clock in the dark corner; its face pale as a second moon."""
    wood = far("#4a3442", 0.35)
    return ('<rect x="%d" y="300" width="130" height="580" rx="8" fill="%s" %s/>' % (x, wood, _o()) +
            '<path d="M%d,300 q65,-70 130,0 z" fill="%s" %s/>' % (x, wood, _o()) +
            '<circle cx="%d" cy="360" r="46" fill="%s" %s/>' % (x + 65, far("#e9dcc0", 0.45), _o()) +
            '<path d="M%d,360 v-30 M%d,360 l20,12" fill="none" %s/>' % (x + 65, x + 65, _o(4)) +
            '<rect x="%d" y="440" width="70" height="260" rx="30" fill="%s" %s/>' % (x + 30, far("#2e2436", 0.3), _o()) +
            '<path d="M%d,450 v170" fill="none" %s/><circle cx="%d" cy="640" r="22" fill="%s" %s/>'
            % (x + 65, _o(4), x + 65, far("#d9b26a", 0.5), _o()))


def cobweb(cx, cy, r, sx, sy):
    """A web spun into a corner: threads out from the corner, sagging rings across them."""
    col = far("#cfc4e0", 0.3)
    spokes = [math.radians(a) for a in (0, 18, 38, 58, 76, 90)]
    out = ['<g fill="none" stroke="%s" stroke-opacity="0.55" stroke-width="2.5" stroke-linecap="round">' % col]
    for a in spokes:
        out.append('<path d="M%s,%s L%s,%s"/>' % (fmt(cx), fmt(cy), fmt(cx + sx * r * math.cos(a)), fmt(cy + sy * r * math.sin(a))))
    for k in (0.3, 0.52, 0.74, 0.95):
        d = []
        for a0, a1 in zip(spokes, spokes[1:]):
            p0 = (cx + sx * r * k * math.cos(a0), cy + sy * r * k * math.sin(a0))
            p1 = (cx + sx * r * k * math.cos(a1), cy + sy * r * k * math.sin(a1))
            m = (cx + sx * r * k * 0.86 * math.cos((a0 + a1) / 2), cy + sy * r * k * 0.86 * math.sin((a0 + a1) / 2))
            d.append("M%s,%s Q%s,%s %s,%s" % (fmt(p0[0]), fmt(p0[1]), fmt(m[0]), fmt(m[1]), fmt(p1[0]), fmt(p1[1])))
        out.append('<path d="%s"/>' % " ".join(d))
    out.append("</g>")
    return "".join(out)


def floor(W, H):
    return floorboards(W, H, FLOOR_Y, OUTLINE, FAR, 160, -40, 0.4)


def background(name, W, win_x, board_x, clock_x, what):
    H = 1000
    defs = (lin("wall", [(0, WALL[0]), (1, WALL[1])]) +
            lin("floor", [(0, FLOOR[1]), (1, FLOOR[0])]) +
            lin("sky", [(0, "#1c2a55"), (1, "#4a4f8a")]) +
            rad("moonglow", [(0, "#fff6d0", 0.6), (1, "#fff6d0", 0)]) +
            rad("glow", [(0, "#ffc46b", 0.45), (0.5, "#ff9a3c", 0.12), (1, "#ff9a3c", 0)]) +
            rad("lantern", [(0, "#ffb45a", 0.3), (1, "#ffb45a", 0)]) +
            rad("dim", [(0, "#000000", 0), (0.65, "#000000", 0), (1, "#140f1e", 0.35)], 0.5, 0.45, 0.75))
    body = [wallpaper(W), window(win_x, 300), clock(clock_x), sideboard(board_x), floor(W, H),
            cobweb(0, 0, 260, 1, 1), cobweb(W, 0, 200, -1, 1),
            '<rect width="%d" height="%d" fill="url(#dim)"/>' % (W, H)]
    write("halloween/%s.svg" % name, W, H, "\n".join(body), what, defs)


def build():
    background("background", 1600, 860, 170, 1330, "the house at night for wide (16:10) screens")
    background("background-wide", 1340, 720, 110, 1120, "the house at night for tablet-shaped (about 4:3) screens")

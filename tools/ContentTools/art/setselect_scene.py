"""Everything round the rooms on the set selection: the sky and its clouds, the cheese wheel the
rooms stand on, the floor under each room, the tubes that join neighbouring rooms, the door the
screen is entered through, the lock with its cheese count, and the page dots (which the level
selection uses too)."""
import math
import random
from screenkit import write_scaled
from setselect_shell import K
from svgkit import OL, write, lin, rad, fmt, path, circle, ellipse, rect, stroke, plain, dot, shine

R_WHEEL = 800          # the wheel's radius on the drawing grid; shipped at 0.8: 6.4 units, its centre 6.61 below the floor line
FLOOR_W, FLOOR_T = 780, 26


def sky():
    W, H = 1800, 1000
    d = (lin("sky", [(0, "#7fbfe6"), (0.6, "#b5dcef"), (1, "#e4f2ee")], 0, 0, 0, 1) +
         rad("sun", [(0, "#fff8d8", 0.95), (0.25, "#fff3c4", 0.55), (1, "#fff3c4", 0)]))
    hills = ('<path d="M0,760 q220,-90 460,-30 t520,-10 t480,-40 t340,20 V1000 H0 z" fill="#bcdcc9"/>'
             '<path d="M0,820 q300,-70 620,-10 t600,-20 t580,10 V1000 H0 z" fill="#a9d1b8"/>')
    b = ['<rect width="%d" height="%d" fill="url(#sky)"/>' % (W, H),
         '<circle cx="1500" cy="190" r="360" fill="url(#sun)"/>', '<circle cx="1500" cy="190" r="70" fill="#fffbe6"/>',
         hills]
    write("setselect/sky.svg", W, H, "".join(b), "the set selection's sky with far hills; scale to cover the screen", d)


def cloud(n, w, h, bumps):
    d = lin("c", [(0, "#ffffff"), (1, "#dfeaf2")], 0, 0, 0, 1)
    soft = "#9bb8c9"
    base = h - 14
    shapes = "".join('<circle cx="%s" cy="%s" r="%s"/>' % (fmt(x), fmt(y), fmt(r)) for x, y, r in bumps)
    body = ('<g fill="url(#c)" stroke="%s" stroke-width="6">%s<rect x="%s" y="%s" width="%s" height="%s" rx="%s"/></g>'
            % (soft, shapes, 14, base - 44, w - 28, 44, 22))
    # the same shapes again without outline hide the inner overlaps, so only the outer edge is drawn
    inner = ('<g fill="url(#c)">%s<rect x="%s" y="%s" width="%s" height="%s" rx="%s"/></g>'
             % ("".join('<circle cx="%s" cy="%s" r="%s"/>' % (fmt(x), fmt(y), fmt(r - 3)) for x, y, r in bumps), 17, base - 41, w - 34, 38, 19))
    hi = "".join('<circle cx="%s" cy="%s" r="%s" fill="#ffffff" fill-opacity="0.8"/>' % (fmt(x + r * 0.25), fmt(y - r * 0.3), fmt(r * 0.35))
                 for x, y, r in bumps[1:2])
    write("setselect/cloud-%d.svg" % n, w, h, body + inner + hi, "a cloud drifting across the set selection's sky (%d of 3)" % n, d)


def wheel():
    D = 2 * R_WHEEL + 10
    c = D / 2
    rnd = random.Random(12)
    d = (rad("face", [(0, "#fbe39a"), (0.7, "#f6d378"), (1, "#efc25f")], 0.62, 0.3, 0.75) +
         lin("rind", [(0, "#f3b947"), (1, "#d9952c")], 1, 0, 0, 1))
    b = [circle(c, c, R_WHEEL, "url(#rind)", 6)]
    b.append('<circle cx="%s" cy="%s" r="%s" fill="url(#face)" stroke="#c98a2c" stroke-width="4"/>' % (fmt(c), fmt(c), R_WHEEL - 40))
    # holes all round, so the wheel reads the same wherever it has turned
    holes = []
    for ring, count, rmin, rmax in ((690, 26, 22, 40), (560, 20, 26, 50), (420, 15, 30, 56), (270, 10, 30, 52), (120, 5, 28, 44)):
        for i in range(count):
            a = 2 * math.pi * (i + rnd.random() * 0.5) / count
            rr = ring + rnd.uniform(-30, 30)
            x, y, r = c + rr * math.cos(a), c + rr * math.sin(a), rnd.uniform(rmin, rmax)
            holes.append('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#e3ad4a" transform="rotate(%s %s %s)"/>'
                         % (fmt(x), fmt(y), fmt(r), fmt(r * 0.82), fmt(math.degrees(a)), fmt(x), fmt(y)))
            holes.append('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#c98a2c" fill-opacity="0.55" transform="rotate(%s %s %s)"/>'
                         % (fmt(x - r * 0.15), fmt(y + r * 0.18), fmt(r * 0.75), fmt(r * 0.55), fmt(math.degrees(a)), fmt(x), fmt(y)))
    b.append("".join(holes))
    # the rind's own lit edge on the upper right
    b.append('<path d="M%s,%s A%s,%s 0 0 1 %s,%s" fill="none" stroke="#ffe7a6" stroke-width="10" stroke-linecap="round" stroke-opacity="0.8"/>'
             % (fmt(c + 300), fmt(c - 722), R_WHEEL - 18, R_WHEEL - 18, fmt(c + 700), fmt(c - 330)))
    write_scaled("setselect/wheel.svg", D, D, "".join(b),
                 "the cheese wheel the rooms stand on (radius 6.4); its centre is the pages' turning centre, 6.61 below the floor line; "
                 "turn it with the pages", d, None, K)


def floor():
    """The stand a room sits on: a flat wooden deck on a block of the wheel's own cheese, whose
    underside runs a little inside the rim so that no sky shows at the joint."""
    W = FLOOR_W
    cx, cy = W / 2, FLOOR_T + R_WHEEL
    half = W / 2
    under = R_WHEEL - 24
    y_end = cy - math.sqrt(under ** 2 - half ** 2)
    d = (rad("face", [(0, "#fbe39a"), (0.7, "#f6d378"), (1, "#efc25f")], 0.62, 0.1, 0.9) +
         lin("deck", [(0, "#d9a066"), (1, "#a8764a")], 0, 0, 0, 1))
    block = "M2,14 H%s V%s A%s,%s 0 0 0 2,%s Z" % (fmt(W - 2), fmt(y_end), under, under, fmt(y_end))
    rnd = random.Random(4)
    holes = "".join('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#e3ad4a"/>' % (fmt(x), fmt(rnd.uniform(34, 40 + (abs(x - cx) / half) * 60)),
                                                                                fmt(r), fmt(r * 0.8))
                    for x, r in ((60, 14), (170, 10), (300, 12), (470, 9), (610, 15), (720, 11)))
    b = ['<path d="%s" fill="url(#face)"/>' % block, holes,
         # the block's sides are cut cheese: outlined; its underside melts into the wheel
         stroke("M2,14 V%s M%s,14 V%s" % (fmt(y_end - 30), fmt(W - 2), fmt(y_end - 30)), 4, "#c98a2c"),
         rect(0, 0, W, 20, "url(#deck)", 6, 4),
         plain("M8,4 h%s v5 h-%s z" % (W - 16, W - 16), "#f2c48c", ' fill-opacity="0.8"')]
    write_scaled("setselect/floor.svg", W, math.ceil(y_end), "".join(b),
                 "the stand under each room: a wooden deck on a block of the wheel's cheese; its top edge is the floor line (pivot); "
                 "the lock hangs 2.95 above it", d, (0.5, 1), K)


def connector():
    d = lin("t", [(0, "#f0e3c8"), (1, "#c9b28a")], 0, 0, 0, 1)
    b = [path("M6,20 h148 v34 h-148 z", "url(#t)", 4),
         ellipse(8, 37, 8, 19, "#6b5440", 4), ellipse(152, 37, 8, 19, "#d8c4a0", 4),
         plain("M20,24 h120 v6 h-120 z", "#ffffff", ' fill-opacity="0.5"'),
         stroke("M50,20 v34 M106,20 v34", 2.5, "#a48a64")]
    write_scaled("setselect/connector.svg", 160, 60, "".join(b),
          "the cardboard tube joining two neighbouring rooms at the floor line, between their plinths", d, (0.5, 0), K)


def entry_door():
    """The front door the screen is entered through; its opening is empty, so the view flies out of it."""
    W, H = 200, 300
    d = lin("f", [(0, "#b0653a"), (1, "#d9955e")], 0, 0, 1, 0) + lin("leaf", [(0, "#7d4a2a"), (1, "#a8683e")], 0, 0, 1, 0)
    opening = "M46,290 V104 a54,54 0 0 1 108,0 V290 Z"
    frame = "M14,296 V100 a86,86 0 0 1 172,0 V296 Z " + opening
    b = [path(frame, "url(#f)", 5, extra=' fill-rule="evenodd"'),
         stroke(opening, 4),
         # the leaf stands open against the frame's left side, seen edge-on
         path("M46,290 V106 l-26,-16 V282 z", "url(#leaf)", 4), dot(30, 190, 5, "#f2c94c"),
         plain("M100,28 a72,72 0 0 1 64,46 l-8,4 a64,64 0 0 0 -56,-40 z", "#ffffff", ' fill-opacity="0.4"'),
         rect(4, 284, 192, 14, "#8e5934", 5, 4)]
    write_scaled("setselect/entry-door.svg", W, H, "".join(b),
          "the open front door the set selection is entered through (shrinks from scale 20); its opening is see-through",
          d, (0.5, 0), K)


def lock():
    """A padlock with a tag for the cheeses a set needs; the number is a label on the tag's left."""
    W, H = 190, 230
    d = (lin("b", [(0, "#dfe7ec"), (1, "#8a99a5")], 1, 0, 0.2, 1) +
         rad("tag", [(0, "#fffdf4"), (1, "#f1e4c6")], 0.7, 0.3, 0.8) +
         lin("ch", [(0, "#ffd24a"), (1, "#f0a92a")], 1, 0, 0, 1))
    b = ['<ellipse cx="95" cy="222" rx="70" ry="8" fill="#000000" fill-opacity="0.18"/>',
         stroke("M48,100 V62 a47,47 0 0 1 94,0 V100", 22),
         stroke("M48,100 V62 a47,47 0 0 1 94,0 V100", 12, "#c9d2d9"),
         stroke("M56,96 V64 a39,39 0 0 1 40,-38", 3, "#ffffff"),
         rect(12, 92, 166, 126, "url(#b)", 18, 5),
         plain("M160,104 v40", "none", ' stroke="#ffffff" stroke-width="5" stroke-linecap="round" stroke-opacity="0.7"'),
         rect(26, 124, 138, 66, "url(#tag)", 14, 4),
         # the cheese beside the number
         path("M120,176 L120,150 L158,138 L158,176 Z", "url(#ch)", 3.5),
         path("M120,150 L158,138 L150,134 Z", "#ffe48a", 3),
         dot(132, 164, 4.5, "#e3a32a"), dot(147, 156, 3.5, "#e3a32a"), dot(146, 170, 3, "#e3a32a")]
    write_scaled("setselect/lock.svg", W, H, "".join(b),
          "the lock over a locked room; the needed cheeses' number is a label centred at (-0.18, -0.34) from the pivot, "
          "0.4 high and at most 0.68 wide, dark (#3b2a20)", d, None, K)


def dots():
    d1 = rad("w", [(0, "#2c4a5a", 0.55), (1, "#2c4a5a", 0.35)], 0.5, 0.6, 0.6)
    write("setselect/dot-empty.svg", 28, 28, '<circle cx="14" cy="14" r="11" fill="url(#w)"/>',
          "a page dot (the pagers of set and level selection): the empty well", d1)
    d2 = rad("f", [(0, "#fff1a8"), (0.6, "#ffd24a"), (1, "#f2a92a")], 0.65, 0.3, 0.7)
    write("setselect/dot-fill.svg", 28, 28, '<circle cx="14" cy="14" r="11" fill="url(#f)"/>',
          "the filled page dot; its halves are scaled between two wells while scrolling", d2)
    write("setselect/dot-front.svg", 28, 28,
          '<circle cx="14" cy="14" r="11" fill="none" stroke="#3b2a20" stroke-width="3.5"/>'
          '<path d="M16,6.5 a8,8 0 0 1 5.5,5.5" fill="none" stroke="#ffffff" stroke-width="2.5" stroke-linecap="round" stroke-opacity="0.8"/>',
          "the page dot's rim, drawn over the well and the filled dot", "")


def room_focus():
    """A warm glowing frame 0.2 wider and 0.1 taller than a room (5.6 x 4.32) on each side, with the dashed white line the level
    doors' focus glow has, so the keys' focus and the hovered room read the same on both screens."""
    W, H = 600, 452
    d = lin("g", [(0, "#fff2a8", 0.95), (1, "#ffd75a", 0.95)], 0, 0, 0, 1)
    glow = ('<rect x="6" y="6" width="%d" height="%d" rx="44" fill="none" stroke="#fff2a8" stroke-opacity="0.45" stroke-width="12"/>'
            % (W - 12, H - 12))
    band = ('<rect x="14" y="14" width="%d" height="%d" rx="38" fill="none" stroke="url(#g)" stroke-width="9"/>'
            % (W - 28, H - 28))
    dashes = ('<rect x="14" y="14" width="%d" height="%d" rx="38" fill="none" stroke="#ffffff" stroke-width="4" '
              'stroke-linecap="round" stroke-dasharray="1 16"/>' % (W - 28, H - 28))
    write("setselect/room-focus.svg", W, H, glow + band + dashes,
          "the glow round the room that has the keyboard's focus or the mouse over it; its pivot (bottom centre) "
          "goes 0.1 below the room's", d, pivot=(0.5, 0))


def build():
    room_focus()
    sky()
    cloud(1, 260, 120, [(70, 70, 40), (120, 52, 50), (180, 70, 38)])
    cloud(2, 200, 100, [(60, 58, 32), (104, 44, 40), (146, 62, 28)])
    cloud(3, 340, 140, [(70, 86, 40), (130, 60, 54), (200, 56, 50), (262, 86, 38)])
    wheel()
    floor()
    connector()
    entry_door()
    lock()
    dots()

"""The level selection's doors and what sits on them: a wooden Casual door, a blue Puzzle door, the
golden door of a golden Puzzle finish, the padlocks that replace a locked level's number, the
badges of one to three cheeses and the focus glow of the door the keyboard points at. A door's
number is a label on its plate, 0.28 above the door's centre."""
from svgkit import OL, write, lin, rad, path, plain, stroke, rect, circle, ellipse, dot, shine

W, H = 130, 180


def _door(name, leaf, leaf_hi, frame, plank, knob, emblem, what, glow="#fff2c2"):
    d = (lin("leaf", [(0, leaf), (1, leaf_hi)], 0, 1, 1, 0) + lin("fr", [(0, frame[0]), (1, frame[1])], 0, 1, 1, 0) +
         rad("glow", [(0, glow, 0.8), (1, glow, 0)], 0.5, 0.45, 0.5))
    arch = "M16,172 V64 a49,49 0 0 1 98,0 V172 Z"
    inner = "M28,168 V66 a37,37 0 0 1 74,0 V168 Z"
    b = ['<ellipse cx="65" cy="96" rx="66" ry="90" fill="url(#glow)"/>',
         path(arch, "url(#fr)", 4),
         path(inner, "url(#leaf)", 3.5)]
    for x in (46, 65, 84):
        b.append('<path d="M%d,%d V166" stroke="%s" stroke-width="3" stroke-linecap="round"/>' % (x, 36 if x == 65 else 42, plank))
    b += [rect(32, 130, 66, 9, plank, 3, 2.5), dot(38, 134.5, 2, OL), dot(92, 134.5, 2, OL),
          # the plate the number (or the padlock) sits on
          ellipse(65, 62, 26, 20, "#fff6e0", 3.5), plain("M70,46 a22,16 0 0 1 18,10", "none",
                                                         ' stroke="#ffffff" stroke-width="3" stroke-linecap="round" stroke-opacity="0.8"'),
          circle(90, 110, 6, knob, 3), emblem,
          plain("M96,60 a36,36 0 0 0 -14,-28 l4,-5 a42,42 0 0 1 16,32 z", "#ffffff", ' fill-opacity="0.35"'),
          rect(8, 166, 114, 12, frame[0], 5, 4)]
    write("levelselect/%s.svg" % name, W, H, "".join(b), what, d)


def doors():
    _door("door-casual", "#a8683e", "#c9854f", ("#7d4a2a", "#b07a4c"), "#7d4a2a", "#f2c94c", "",
          "a level's door in Casual mode; its number is a label on the plate, 0.28 above the centre")
    piece = (path("M56,96 h6 a5,5 0 1 1 8,0 h6 v8 a5,5 0 1 0 0,8 v8 h-20 z", "#f2c94c", 2.5))
    _door("door-puzzle", "#3f7fb8", "#5b9fd6", ("#2c5a86", "#4a86bc"), "#2c5a86", "#f2c94c", piece,
          "a level's door in Puzzle mode, a puzzle piece on its leaf")
    star = path("M65,92 l5,10 l11,1.5 l-8,7.5 l2,11 l-10,-5.5 l-10,5.5 l2,-11 l-8,-7.5 l11,-1.5 z", "#fff6c8", 2.5)
    _door("door-puzzle-gold", "#e0a52a", "#ffd75a", ("#b67a18", "#f0c04a"), "#b67a18", "#fff3b0", star,
          "the golden door of a level finished golden in Puzzle mode", "#fff0a0")
    d = rad("g", [(0, "#fff2a8", 0), (0.62, "#fff2a8", 0), (0.8, "#fff2a8", 0.9), (1, "#fff2a8", 0)], 0.5, 0.5, 0.5)
    write("levelselect/door-focus.svg", 170, 220, '<ellipse cx="85" cy="106" rx="85" ry="110" fill="url(#g)"/>'
          '<path d="M24,208 V80 a61,61 0 0 1 122,0 V208" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round" '
          'stroke-dasharray="1 12"/>',
          "the glow round the door that has the keyboard's focus or the mouse over it; centred 0.06 above the door's centre", d)


def padlocks():
    for name, body0, body1, shackle, what in (
            ("lock-casual", "#f4e3c0", "#b88a50", "#d5dbe0", "the padlock over a level locked in Casual mode (on the door's plate)"),
            ("lock-puzzle", "#d8e8f6", "#5b87b4", "#d5dbe0", "the padlock over a level locked in Puzzle mode (on the door's plate)")):
        d = lin("b", [(0, body0), (1, body1)], 1, 0, 0.2, 1)
        b = [stroke("M15,24 V17 a10,10 0 0 1 20,0 V24", 9), stroke("M15,24 V17 a10,10 0 0 1 20,0 V24", 3.5, shackle),
             rect(8, 22, 34, 24, "url(#b)", 6, 3.5),
             path("M25,29 a3.5,3.5 0 0 1 2,6.3 L28,40 H22 L23,35.3 A3.5,3.5 0 0 1 25,29 Z", OL, 0),
             plain("M37,26 v7", "none", ' stroke="#ffffff" stroke-width="2.5" stroke-linecap="round" stroke-opacity="0.7"')]
        write("levelselect/%s.svg" % name, 50, 50, "".join(b), what, d)


def badges():
    d = (lin("c", [(0, "#ffd24a"), (1, "#f0a92a")], 1, 0, 0, 1) + lin("p", [(0, "#fff8e6"), (1, "#efdcb4")], 0, 0, 0, 1))
    for n in (1, 2, 3):
        b = [rect(4, 6, 112, 38, "url(#p)", 19, 3.5)]
        for i in range(3):
            x = 18 + i * 32
            if i < n:
                b += [path("M%d,36 V22 L%d,14 V36 Z" % (x, x + 24), "url(#c)", 3),
                      path("M%d,22 L%d,14 L%d,12 Z" % (x, x + 24, x + 19), "#ffe48a", 2.5),
                      dot(x + 7, 29, 2.6, "#e3a32a"), dot(x + 16, 25, 2, "#e3a32a"), dot(x + 17, 32, 1.8, "#e3a32a")]
            else:
                b.append(path("M%d,36 V22 L%d,14 V36 Z" % (x, x + 24), "#d9ccb2", 2.5, "#b3a387"))
        write("levelselect/badge-cheese-%d.svg" % n, 120, 50, "".join(b),
              "the badge of %d cheese%s under a door, centred 0.95 below the door's centre" % (n, "" if n == 1 else "s"), d)


def build():
    doors()
    padlocks()
    badges()

"""Kitchen decorations that dress a level. They use a softer outline and calmer colours than the
level objects so that they never compete with the mouse, the cheeses or the hazards."""
from svgkit import write, lin, rad, path, plain, stroke, circle, dot, ellipse, rect, group, shine, Pen

SOL = "#6e5646"   # soft outline
SW = 3.5


PEN = Pen(SOL, SW)
P, R, C, E, L = PEN.path, PEN.rect, PEN.circle, PEN.ellipse, PEN.stroke


def put(name, w, h, body, what, defs=""):
    write("kitchen/stickers/%s.svg" % name, w, h, body, what, defs)


def pot():
    defs = lin("m", [(0, "#8fa6a8"), (0.6, "#b7c9c8"), (1, "#d6e2df")], 0, 0, 1, 0)
    b = [P("M14,34 h72 v28 q0,16 -16,16 h-40 q-16,0 -16,-16 z", "url(#m)"),
         P("M6,36 h10 M84,36 h10", "none"),
         R(8, 26, 84, 10, "#a9bdbd", 5),
         P("M40,26 q10,-14 20,0", "#8fa6a8"),
         plain("M70,40 h8 v20 q0,8 -8,10 z", "#ffffff", ' fill-opacity="0.35"')]
    put("pot", 100, 80, "".join(b), "a steel cooking pot with its lid", defs)


def frying_pan():
    defs = rad("p", [(0, "#5d6366"), (0.8, "#4a4f52"), (1, "#3f4346")], 0.55, 0.45, 0.6)
    b = [P("M64,24 h50 q6,0 6,6 q0,6 -6,6 h-50 z", "#b07a4c"),
         E(38, 26, 34, 20, "url(#p)"),
         E(38, 24, 26, 14, "#5b6164"),
         shine(50, 18, 9, 3.5, -15, 0.35),
         dot(112, 30, 2.5, SOL)]
    put("frying-pan", 124, 50, "".join(b), "a frying pan, seen from a little above", defs)


def wall_hook(cx, top, drop):
    """A brass hook on a round plate screwed to the wall: the shank comes down drop px and curls up
    in front; what hangs on it hangs from the curl's bottom, drop + 6 px below the plate's centre."""
    cy = top + 6
    return (dot(cx - 1.5, cy + 2.5, 6, "#000000", ' fill-opacity="0.15"') +
            C(cx, cy, 6, "#d9b26a") + dot(cx, cy, 1.6, SOL) +
            L("M%s,%s v%s q0,6 5,6 q4,0 4,-5" % (cx, cy + 4, drop - 4), 3.5) +
            plain("M%s,%s v%s" % (cx + 0.8, cy + 5, drop - 6), "none", ' stroke="#f4dca2" stroke-width="1.2"'))


def frying_pan_hanging():
    """The same pan hung on the wall by the hole in its handle's end, face on, handle up on a hook."""
    defs = rad("p", [(0, "#5d6366"), (0.8, "#4a4f52"), (1, "#3f4346")], 0.6, 0.4, 0.6)
    # the handle with its hanging hole cut through (even-odd), so the wall shows through it
    handle = ("M25,28 q0,-10 7,-10 q7,0 7,10 v4 q-1,3 -2,6 v40 h-10 v-40 q-1,-3 -2,-6 z "
              "M32,26 m-5,0 a5,5 0 1 0 10,0 a5,5 0 1 0 -10,0 z")
    b = [P(handle, "#b07a4c", ' fill-rule="evenodd"'),
         plain("M34,38 h2 v38 h-2 z", "#ffffff", ' fill-opacity="0.25"'),
         wall_hook(32, 2, 15),
         R(27, 74, 10, 10, "#4a4f52", 2),
         E(32, 110, 28, 27, "url(#p)"),
         E(32, 110, 20, 19, "#5b6164"),
         shine(43, 98, 7, 3, -40, 0.35)]
    put("frying-pan-hanging", 64, 140, "".join(b), "a frying pan hung by its handle on a wall hook", defs)


def kettle():
    defs = lin("k", [(0, "#d77a5f"), (0.65, "#e89a7b"), (1, "#f2b89b")], 0, 0, 1, 0)
    b = [P("M22,80 q-10,-40 16,-52 h24 q26,12 16,52 z", "url(#k)"),
         P("M20,50 q-14,-2 -16,-16 l8,-2 q4,8 12,8", "#e0927a"),
         L("M32,28 q18,-22 36,0", 6),
         R(40, 18, 20, 8, "#c96c52", 4),
         R(16, 78, 68, 6, "#b8614a", 3),
         plain("M64,36 q10,10 8,36 h-6 q2,-22 -6,-34 z", "#ffffff", ' fill-opacity="0.3"')]
    put("kettle", 90, 86, "".join(b), "a round enamel kettle", defs)


def wall_clock():
    defs = rad("f", [(0, "#fffaf0"), (1, "#efe4d0")], 0.6, 0.4, 0.7)
    b = [C(40, 40, 35, "#c9a27a"), C(40, 40, 27, "url(#f)")]
    for i in range(12):
        b.append(group(R(39, 15, 2, 5 if i % 3 else 7, SOL), "rotate(%d 40 40)" % (i * 30)))
    b += [L("M40,40 L40,22", 4), L("M40,40 L52,46", 4), dot(40, 40, 3, SOL), shine(56, 24, 7, 3, -40, 0.45)]
    put("wall-clock", 80, 80, "".join(b), "a round wall clock", defs)


def ladle_set():
    b = [R(6, 8, 88, 10, "#b48a62", 5)]
    tools = [(20, 84, "ladle"), (40, 70, "whisk"), (60, 80, "spoon"), (80, 70, "spatula")]
    for x, ln, kind in tools:
        b.append(L("M%d,18 v6" % x, 3))
        b.append(P("M%d,24 h6 v%d h-6 z" % (x - 3, ln), "#b7c4c6"))
        y = 24 + ln
        if kind == "ladle":
            b.append(P("M%d,%d a13,13 0 0 0 26,0 z" % (x - 13, y), "#aebcbe"))
        elif kind == "whisk":
            b.append(P("M%d,%d q-14,20 -6,38 q6,8 12,0 q8,-18 -6,-38 z" % (x - 1, y - 2, ), "none"))
            b.append(L("M%d,%d q-5,20 0,38" % (x, y), 2.5))
        elif kind == "spoon":
            b.append(E(x, y + 10, 8, 12, "#c5a27c"))
        else:
            b.append(P("M%d,%d h20 v22 q0,4 -4,4 h-12 q-4,0 -4,-4 z" % (x - 10, y), "#d8b27c"))
            b.append(L("M%d,%d v12 M%d,%d v12" % (x - 4, y + 6, x + 4, y + 6), 2))
        b.append(dot(x, 16, 3, "#8c6a4c"))
    put("ladle-set", 100, 150, "".join(b), "a rail of hanging ladle, whisk, spoon and spatula")


def spice_jars():
    defs = lin("g", [(0, "#e8eee9"), (1, "#f8fbf6")], 0, 0, 1, 0)
    b = []
    jars = [(8, 30, "#c6652f"), (34, 20, "#d8b04a"), (60, 26, "#7f9a4c"), (86, 18, "#a7452e")]
    for x, top, spice in jars:
        hgt = 50 - top
        b.append(R(x, top, 22, hgt - 2, "url(#g)", 4))
        b.append(plain("M%d,%d h18 v%d q0,2 -2,2 h-14 q-2,0 -2,-2 z" % (x + 2, top + hgt * 0.45, hgt * 0.5), spice, ' fill-opacity="0.8"'))
        b.append(R(x - 1, top - 6, 24, 8, "#8c6a4c", 3))
        b.append(R(x + 4, top + 8, 14, 8, "#f3ead8", 2))
    put("spice-jars", 116, 52, "".join(b), "four little spice jars in a row", defs)


def cookie_jar():
    defs = lin("c", [(0, "#dfe6e6"), (0.7, "#eef3f1"), (1, "#ffffff")], 0, 0, 1, 0)
    b = [P("M10,30 q-4,0 -4,8 v40 q0,8 10,8 h40 q10,0 10,-8 v-40 q0,-8 -4,-8 z", "url(#c)"),
         C(24, 62, 10, "#d6a466"), C(46, 70, 9, "#cf9b5c"), C(40, 52, 9, "#d9aa6c"),
         dot(22, 60, 2, "#7b5232"), dot(27, 65, 1.8, "#7b5232"), dot(44, 68, 2, "#7b5232"), dot(41, 50, 1.8, "#7b5232"),
         R(8, 20, 56, 12, "#c98f6a", 6), C(36, 14, 6, "#b87a58"),
         plain("M52,38 h6 v36 h-6 z", "#ffffff", ' fill-opacity="0.45"')]
    put("cookie-jar", 72, 90, "".join(b), "a glass cookie jar with a red lid", defs)


def potted_herb():
    defs = lin("t", [(0, "#c97e5a"), (1, "#dc9a74")], 0, 0, 1, 0)
    leaves = []
    for x, y, r in [(40, 30, -20), (28, 40, -55), (52, 40, 50), (35, 22, 10), (47, 26, 30), (25, 30, -40), (56, 30, 55)]:
        leaves.append(group(E(0, -10, 7, 13, "#8bb07a"), "translate(%d %d) rotate(%d)" % (x, y + 24, r)))
        leaves.append(group(plain("M0,-2 v-14", "none", ' stroke="#6e9361" stroke-width="2"'), "translate(%d %d) rotate(%d)" % (x, y + 24, r)))
    b = ["".join(leaves), P("M19,60 h42 l-6,30 h-30 z", "url(#t)"), R(15, 54, 50, 10, "#d48c66", 4)]
    put("potted-herb", 80, 94, "".join(b), "basil in a terracotta pot", defs)


def fruit_bowl():
    defs = lin("b", [(0, "#9fb7c6"), (1, "#c7d7de")], 0, 0, 1, 0)
    b = [C(30, 30, 14, "#e49a5a"), C(72, 30, 13, "#d9604e"), C(52, 22, 15, "#b8c76a"),
         P("M62,10 q10,-6 14,2", "none"), P("M52,8 q4,-8 10,-6 q-2,8 -10,6 z", "#8bb07a"),
         shine(36, 24, 4, 2.5, -40, 0.5), shine(58, 16, 4, 2.5, -40, 0.5), shine(77, 25, 4, 2.5, -40, 0.5),
         P("M8,36 h84 q-4,24 -42,24 q-38,0 -42,-24 z", "url(#b)"),
         R(36, 58, 28, 6, "#8ea6b4", 3)]
    put("fruit-bowl", 100, 66, "".join(b), "a bowl of orange, pear and apple", defs)


def hanging_lamp():
    defs = (lin("s", [(0, "#d99d62"), (0.6, "#e9b878"), (1, "#f4d39a")], 0, 0, 1, 0) +
            rad("l", [(0, "#fff6d8", 0.8), (1, "#fff6d8", 0)], 0.5, 0.3, 0.55))
    b = ['<ellipse cx="45" cy="132" rx="44" ry="30" fill="url(#l)"/>',
         L("M45,0 v62", 3), R(39, 60, 12, 12, "#9a7a5c", 3),
         P("M16,112 q4,-36 29,-42 q25,6 29,42 z", "url(#s)"),
         E(45, 114, 12, 6, "#fff3c8")]
    put("hanging-lamp", 90, 160, "".join(b), "a pendant lamp on its cord, glowing softly", defs)


def recipe_note():
    b = [P("M8,12 L56,8 L58,66 L10,70 z", "#f8f1df"),
         L("M16,24 h28 M16,34 h34 M16,44 h30 M16,54 h20", 2.5),
         C(33, 10, 5, "#cf6b55")]
    put("recipe-note", 64, 74, group("".join(b), "rotate(-3 32 38)"), "a recipe card pinned to the wall")


def curtain():
    defs = lin("c", [(0, "#e4b8a0"), (0.5, "#eec9b3"), (1, "#f3d8c6")], 0, 0, 1, 0)
    b = [R(0, 6, 120, 10, "#b48a62", 5),
         P("M8,16 h100 q-8,60 -30,110 q-12,30 -10,90 h-56 q4,-100 -4,-200 z", "url(#c)"),
         L("M30,20 q6,90 -2,190 M52,20 q-4,60 4,120", 2.5),
         P("M36,118 q20,8 46,0 l-2,12 q-22,6 -42,0 z", "#c98f7a")]
    for x in range(14, 110, 16):
        b.append(dot(x, 16, 3, "#f3d8c6"))
    put("curtain", 120, 220, "".join(b), "a gathered window curtain with a tie-back", defs)


def tea_towel():
    """A towel hung by its loop on a brass wall hook: it reads as hung wherever it goes on the wall."""
    loop = "M24,38 q-3,-12 5,-12 q7,0 4,12"
    b = [stroke(loop, 7, SOL), stroke(loop, 3, "#d9705a"),
         wall_hook(28, 2, 14),
         P("M6,40 q11,-6 22,-6 q11,0 22,6 q-2,32 2,58 h-48 q4,-28 2,-58 z", "#f4efe4")]
    for y in (48, 56, 80, 88):
        b.append(plain("M%d,%d h42 v4 h-42 z" % (7, y), "#d9705a", ' fill-opacity="0.8"'))
    b.append(plain("M28,35 v63", "none", ' stroke="#d9705a" stroke-width="3" stroke-opacity="0.6"'))
    put("tea-towel", 56, 100, "".join(b), "a striped tea towel hanging from a hook")


def rolling_pin():
    defs = lin("w", [(0, "#e7c08c"), (1, "#d1a06a")], 0, 0, 0, 1)
    b = [R(2, 10, 18, 8, "#c99b66", 4), R(90, 10, 18, 8, "#c99b66", 4),
         R(18, 4, 74, 20, "url(#w)", 10), plain("M26,8 h58", "none", ' stroke="#f8e2bc" stroke-width="3" stroke-linecap="round"')]
    put("rolling-pin", 110, 28, "".join(b), "a wooden rolling pin", defs)


def build():
    for f in (pot, frying_pan, frying_pan_hanging, kettle, wall_clock, ladle_set, spice_jars, cookie_jar, potted_herb,
              fruit_bowl, hanging_lamp, recipe_note, curtain, tea_towel, rolling_pin):
        f()

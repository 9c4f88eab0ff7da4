"""Living-room decorations that dress a level. Every surface of a platform is run, and the room's
picture stretches with the window, so the dressing is what hangs on the wall: pictures, a mirror, a
clock, shelves and a mantel shelf on their brackets, a sconce, a hung rug, a curtain, bunting. Soft
fabric and warm wood, with a softer outline and calmer colours than the level objects."""
from svgkit import write, lin, rad, plain, dot, group, shine
# the soft outline and its shape helpers are the kitchen's: the two rooms' dressing is drawn alike
from kitchen_stickers import wall_hook, P, R, C, E, L, SOL

RED, GOLD, GREEN, BLUE, WOOD = "#c8604e", "#dcae55", "#83a06e", "#93b4d2", "#a06a48"


def put(name, w, h, body, what, defs=""):
    write("livingroom/stickers/%s.svg" % name, w, h, body, what, defs)


def nail_cord(cx, x0, x1, y):
    """A picture cord from two frame corners up to a nail."""
    return L("M%s,%s L%s,6 L%s,%s" % (x0, y, cx, x1, y), 2) + C(cx, 6, 3.5, "#d9b26a")


def framed_landscape():
    defs = lin("s", [(0, "#f2c69c"), (1, "#f8e6c8")])
    b = [nail_cord(60, 22, 98, 24),
         R(6, 22, 108, 80, "#c99a5a", 4), R(16, 32, 88, 60, "url(#s)"),
         plain("M16,74 q22,-18 44,-8 t44,-4 v30 h-88 z", GREEN),
         plain("M16,84 q40,-10 88,2 v6 h-88 z", "#6f8f5a"),
         dot(82, 46, 7, "#fff4d8"),
         R(16, 32, 88, 60, "none"), shine(100, 28, 6, 2, -20, 0.5)]
    put("framed-landscape", 120, 108, "".join(b), "a framed landscape hung on a cord", defs)


def framed_portrait():
    defs = rad("p", [(0, "#f3e6d4"), (1, "#e2cdb4")], 0.5, 0.4, 0.6)
    b = [nail_cord(40, 14, 66, 30),
         E(40, 70, 32, 40, "#b8894f"), E(40, 70, 24, 32, "url(#p)"),
         # a grey cat sitting for its portrait
         P("M26,96 q0,-26 14,-30 q14,4 14,30 z", "#9b8b84"),
         P("M30,70 q10,-14 20,0 q2,10 -10,12 q-12,-2 -10,-12 z", "#9b8b84"),
         P("M31,64 l2,-9 l6,6 z M49,64 l-2,-9 l-6,6 z", "#9b8b84"),
         dot(36, 68, 1.8, SOL), dot(44, 68, 1.8, SOL)]
    put("framed-portrait", 80, 116, "".join(b), "an oval portrait of the family cat", defs)


def sunburst_mirror():
    defs = rad("m", [(0, "#eef4f6"), (0.7, "#cfdde4"), (1, "#b9ccd6")], 0.6, 0.4, 0.6)
    b = []
    for i in range(16):
        b.append(group(P("M56,6 l5,24 h-10 z", GOLD), "rotate(%d 56 56)" % (i * 22.5)))
    b += [C(56, 56, 28, "#c99a5a"), C(56, 56, 21, "url(#m)"), shine(64, 46, 8, 3, -40, 0.6)]
    put("sunburst-mirror", 112, 112, "".join(b), "a round mirror in a gilt sunburst frame", defs)


def pendulum_clock():
    defs = rad("f", [(0, "#fffaf0"), (1, "#efe4d0")], 0.6, 0.4, 0.7)
    b = [P("M8,40 q0,-34 27,-36 q27,2 27,36 v96 q0,8 -8,8 h-38 q-8,0 -8,-8 z", WOOD),
         C(35, 38, 20, "url(#f)")]
    for i in range(12):
        b.append(group(R(34, 20, 2, 4, SOL), "rotate(%d 35 38)" % (i * 30)))
    b += [L("M35,38 L35,26", 3), L("M35,38 L43,42", 3), dot(35, 38, 2.5, SOL),
          R(18, 66, 34, 66, "#e8d5bc", 6), L("M35,70 L40,112", 2.5), C(40, 116, 7, GOLD),
          shine(46, 28, 5, 2, -40, 0.45)]
    put("pendulum-clock", 70, 148, "".join(b), "a wall clock with a swinging pendulum", defs)


def book_shelf():
    b = []
    books = [(10, 46, 12, RED), (24, 52, 14, BLUE), (40, 40, 10, GOLD), (52, 50, 14, GREEN), (68, 44, 12, "#e8d3b0")]
    for x, h, w, c in books:
        b.append(R(x, 60 - h, w, h, c, 2))
        b.append(plain("M%s,%s h%s v3 h-%s z" % (x + 2, 60 - h + 8, w - 4, w - 4), "#ffffff", ' fill-opacity="0.35"'))
    b.append(group(R(0, 0, 12, 44, "#b07a4c", 2), "translate(84 16) rotate(16)"))
    b += [R(96, 44, 30, 16, "#d9c7a8", 3), E(111, 38, 10, 8, "#dba19a"),
          R(2, 60, 136, 10, WOOD, 3)]
    for bx in (18, 112):
        b.append(P("M%s,70 h10 v6 q0,14 -10,16 z" % bx, "#8c5a3c"))
    put("book-shelf", 140, 94, "".join(b), "a short wall shelf of books on two brackets")


def mantel_shelf():
    defs = lin("w", [(0, "#b47b54"), (1, "#98623f")])
    b = []
    for x in (30, 46):
        b += [R(x - 5, 22, 10, 38, "#f6ecd8", 3), P("M%s,22 q-5,-8 0,-16 q5,8 0,16 z" % x, "#f2b24e")]
    b += [P("M74,60 v-28 q0,-18 22,-18 q22,0 22,18 v28 z", "#b08a5c"), C(96, 38, 12, "#fbf4e4"),
          L("M96,38 v-7 M96,38 l5,3", 2.5),
          R(132, 34, 26, 26, "#8fa8c4", 4), dot(145, 44, 5, "#fff4d8"),
          R(0, 60, 180, 14, "url(#w)", 4)]
    for bx in (14, 152):
        b.append(P("M%s,74 h14 v6 q0,18 -14,20 z" % bx, "#8c5a3c"))
    put("mantel-shelf", 180, 100, "".join(b), "a mantel shelf on corbels with candles, a clock and a photo", defs)


def wall_sconce():
    defs = rad("g", [(0, "#fff2c8", 0.85), (1, "#fff2c8", 0)])
    b = ['<ellipse cx="30" cy="36" rx="30" ry="36" fill="url(#g)"/>',
         R(22, 52, 16, 26, "#b08a5c", 4), L("M30,58 q-14,-4 -14,-14", 3),
         P("M12,40 l6,-26 h24 l6,26 z", "#f3dcb0")]
    put("wall-sconce", 60, 80, "".join(b), "a wall lamp with a pleated shade, lit", defs)


def hanging_plant():
    leaves = []
    for x, y, r in [(30, 66, -40), (40, 62, 30), (24, 78, -70), (46, 76, 70), (35, 58, 0)]:
        leaves.append(group(E(0, -10, 7, 14, GREEN), "translate(%d %d) rotate(%d)" % (x, y, r)))
    trail = L("M22,94 q-14,14 -12,36 M48,94 q16,12 14,30", 2.5)
    b = [wall_hook(35, 2, 12), L("M35,22 L18,82 M35,22 L52,82 M35,22 L35,82", 2.5),
         "".join(leaves), trail,
         E(12, 108, 6, 3.5, GREEN), E(9, 124, 6, 3.5, GREEN), E(59, 104, 6, 3.5, GREEN), E(62, 120, 6, 3.5, GREEN),
         P("M16,80 h38 l-5,18 h-28 z", "#d48c66"), L("M18,86 h34", 2)]
    put("hanging-plant", 70, 140, "".join(b), "a trailing plant in a macrame hanger on a hook")


def wall_rug():
    defs = lin("r", [(0, "#c8604e"), (1, "#b5493a")], 0, 0, 1, 0)
    b = [R(2, 4, 116, 8, WOOD, 4), dot(8, 8, 3, "#8c5a3c"), dot(112, 8, 3, "#8c5a3c"),
         R(12, 12, 96, 120, "url(#r)", 2),
         R(22, 22, 76, 100, "none", 2),
         P("M60,34 l20,38 l-20,38 l-20,-38 z", GOLD),
         P("M60,52 l10,20 l-10,20 l-10,-20 z", "#e8d3b0")]
    for y in (28, 116):
        for x in range(28, 96, 12):
            b.append(dot(x, y, 2.5, "#e8d3b0"))
    for x in range(16, 108, 6):
        b.append(L("M%s,132 v10" % x, 2))
    put("wall-rug", 120, 146, "".join(b), "a woven rug hung on a rod, with a fringe", defs)


def curtain():
    defs = lin("c", [(0, "#b5493a"), (0.5, "#c8604e"), (1, "#d27a66")], 0, 0, 1, 0)
    b = [R(0, 6, 120, 10, WOOD, 5),
         P("M8,16 h100 q-8,60 -30,110 q-12,30 -10,90 h-56 q4,-100 -4,-200 z", "url(#c)"),
         L("M30,20 q6,90 -2,190 M52,20 q-4,60 4,120", 2.5),
         P("M36,118 q20,8 46,0 l-2,12 q-22,6 -42,0 z", GOLD)]
    for x in range(14, 110, 16):
        b.append(dot(x, 16, 3, "#e6b9a8"))
    put("curtain", 120, 220, "".join(b), "a red velvet curtain gathered with a gold tie-back", defs)


def barometer():
    defs = rad("f", [(0, "#fffaf0"), (1, "#efe4d0")], 0.6, 0.4, 0.7)
    b = [P("M25,4 q14,0 14,14 v78 q0,14 -14,14 q-14,0 -14,-14 v-78 q0,-14 14,-14 z", WOOD),
         C(25, 72, 14, "url(#f)"), L("M25,72 l7,-8", 2.5), dot(25, 72, 2, SOL),
         R(21, 16, 8, 36, "#f6ecd8", 4), plain("M23,34 h4 v16 h-4 z", RED)]
    put("barometer", 50, 112, "".join(b), "a banjo barometer in a wooden case", defs)


def bunting():
    cols = [RED, GOLD, GREEN, BLUE, "#e8d3b0", RED, GOLD]
    b = [L("M6,10 q94,22 188,0", 2.5), C(6, 10, 4, "#d9b26a"), C(194, 10, 4, "#d9b26a")]
    for i, c in enumerate(cols):
        x = 20 + i * 26
        y = 10 + 22 * (1 - ((x - 100) / 94.0) ** 2) * 0.95
        b.append(P("M%.1f,%.1f h20 l-10,26 z" % (x, y - 2), c))
    put("bunting", 200, 56, "".join(b), "a string of fabric bunting between two hooks")


def photo_frames():
    b = [nail_cord(22, 8, 36, 20), R(4, 20, 36, 44, "#c99a5a", 3), R(10, 26, 24, 32, "#c9d9e6"),
         P("M12,56 q10,-14 20,0 z", "#9b8b84"), C(22, 38, 5, "#dba19a"),
         L("M64,6 v10", 2), C(64, 6, 3, "#d9b26a"), R(48, 16, 32, 26, "#7a4a30", 3), R(53, 21, 22, 16, "#e9d3a0"),
         dot(58, 31, 3, GREEN), dot(68, 27, 2.5, "#fff4d8"),
         L("M100,8 v14", 2), C(100, 8, 3, "#d9b26a"), R(86, 22, 28, 36, "#e8d3b0", 3), R(91, 27, 18, 26, "#f4c8b4")]
    put("photo-frames", 120, 68, "".join(b), "three little family photos on the wall")


def embroidery_hoop():
    b = [wall_hook(36, 2, 10), C(36, 50, 30, "#d9b98a"), C(36, 50, 24, "#f6eee0")]
    for a, c in ((-40, RED), (10, GOLD), (60, RED), (110, BLUE), (160, GOLD)):
        b.append(group(E(0, -9, 5, 9, c), "translate(36 50) rotate(%d)" % a))
    b += [C(36, 50, 5, GREEN), R(32, 18, 8, 6, "#b58a5a", 2)]
    put("embroidery-hoop", 72, 84, "".join(b), "an embroidered flower in a wooden hoop on a hook")


def build():
    for f in (framed_landscape, framed_portrait, sunburst_mirror, pendulum_clock, book_shelf, mantel_shelf,
              wall_sconce, hanging_plant, wall_rug, curtain, barometer, bunting, photo_frames, embroidery_hoop):
        f()

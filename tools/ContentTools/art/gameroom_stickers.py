"""Game room decorations that dress a level: things that hang on the wall (a dartboard, shelves of
boxed games and toy blocks, a cue rack, framed boards and posters). The toy colours are strong, as
the room's are, but the outline is softer than the level objects' and nothing stands on the
mouse's lane."""
from functools import partial
from svgkit import write, lin, rad, path, plain, stroke, circle, dot, ellipse, rect, group, shine

SOL = "#2c3e48"   # soft outline
SW = 3.5
PURPLE, GREEN, YELLOW, CORAL, BLUE, WOOD = "#7a4fb0", "#3f9a5f", "#f2c94c", "#ff7a6b", "#3f86c4", "#8b5a3c"


# the house's shapes in this room's softer outline
P = partial(path, w=SW, col=SOL)
R = partial(rect, w=SW, col=SOL)
C = partial(circle, w=SW, col=SOL)


def L(d, w=SW):
    return stroke(d, w, SOL)


def put(name, w, h, body, what, defs=""):
    write("gameroom/stickers/%s.svg" % name, w, h, body, what, defs)


def nail(cx, cy):
    return dot(cx, cy, 3.2, SOL) + dot(cx + 0.8, cy - 0.8, 1.2, "#c9d6dc")


def wall_shelf(x, w, y):
    """A wooden shelf on two brackets; what stands on it stands on y."""
    return (R(x, y, w, 10, WOOD, 3) + plain("M%d,%d h%d v3 h-%d z" % (x + 3, y + 2, w - 6, w - 6), "#a8744f") +
            P("M%d,%d h10 v8 q0,14 -10,16 z" % (x + 10, y + 10), "#74492f") +
            P("M%d,%d h10 v8 q0,14 -10,16 z" % (x + w - 20, y + 10), "#74492f"))


def dartboard():
    defs = rad("d", [(0, "#2f3f4a"), (1, "#1c2830")], 0.6, 0.4, 0.6)
    b = [C(45, 45, 40, "url(#d)"), C(45, 45, 31, "#f1e4c3")]
    # alternating wedges of the scoring ring
    for i in range(20):
        if i % 2 == 0:
            b.append(group(plain("M45,45 L45,15 A30,30 0 0 1 54.3,16.5 Z", "#1f2a33", ' fill-opacity="0.85"'),
                           "rotate(%d 45 45)" % (i * 18)))
    b += [circle(45, 45, 21, "none", 6, CORAL), circle(45, 45, 30, "none", 3, GREEN),
          C(45, 45, 9, GREEN), dot(45, 45, 4, CORAL),
          # two darts in: yellow flights, silver barrels
          L("M52,38 l16,-16", 3), P("M66,24 l10,-4 l-2,8 z", YELLOW), P("M66,24 l4,-10 l4,6 z", YELLOW),
          L("M36,50 l-12,-18", 3), P("M26,35 l-8,-6 l8,-2 z", CORAL), P("M26,35 l-2,-9 l6,4 z", CORAL),
          shine(62, 20, 8, 3, -40, 0.3)]
    put("dartboard", 90, 90, "".join(b), "a dartboard with two darts in it", defs)


def games_shelf():
    b = [R(8, 50, 44, 32, PURPLE, 3), plain("M12,56 h36 v4 h-36 z", "#ffffff", ' fill-opacity="0.3"'),
         R(8, 24, 40, 26, YELLOW, 3), C(28, 37, 6, CORAL),
         R(56, 36, 30, 46, CORAL, 3), P("M60,44 h22 M60,52 h22", "none"),
         R(90, 30, 14, 52, BLUE, 3), R(107, 40, 14, 42, GREEN, 3),
         R(126, 58, 26, 24, "#f4efe4", 3), dot(133, 65, 2.6, SOL), dot(145, 75, 2.6, SOL), dot(139, 70, 2.6, SOL),
         wall_shelf(0, 160, 82)]
    put("games-shelf", 160, 110, "".join(b), "a wall shelf of boxed board games and a die")


def toy_shelf():
    b = [R(12, 52, 28, 28, YELLOW, 4), R(42, 52, 28, 28, CORAL, 4), R(26, 24, 28, 28, BLUE, 4),
         plain("M18,60 h16 v4 h-16 z", "#ffffff", ' fill-opacity="0.35"'),
         P("M80,80 l14,-32 l14,32 z", GREEN), R(112, 56, 40, 24, PURPLE, 12),
         dot(122, 68, 5, YELLOW), dot(142, 68, 5, YELLOW),
         wall_shelf(0, 160, 80)]
    put("toy-shelf", 160, 108, "".join(b), "toy blocks, a pyramid and a toy car on a wall shelf")


def cue_rack():
    b = [R(6, 10, 88, 16, WOOD, 5), R(6, 142, 88, 14, WOOD, 5)]
    for x, tip in ((22, "#4d8fd0"), (42, "#4d8fd0"), (62, "#4d8fd0"), (80, "#4d8fd0")):
        b.append(P("M%d,4 h5 l3,150 h-11 z" % (x - 2), "#e3c99c"))
        b.append(P("M%d,104 h9 l2,50 h-13 z" % (x - 4), "#5a3826"))
        b.append(plain("M%d,2 h5 v4 h-5 z" % (x - 2), tip))
    b += [nail(14, 18), nail(86, 18)]
    put("cue-rack", 100, 160, "".join(b), "a wall rack of four pool cues")


def ball_triangle():
    b = [L("M50,4 l-14,20 M50,4 l14,20", 2.5), nail(50, 4)]
    cols = [YELLOW, BLUE, CORAL, PURPLE, "#f08a3c", GREEN, "#a8323a", "#1f2a33", YELLOW, BLUE]
    k = 0
    for row in range(4):
        for i in range(row + 1):
            cx = 50 - row * 11 + i * 22
            cy = 34 + row * 19
            b.append(C(cx, cy, 10, cols[k]))
            b.append(dot(cx + 3, cy - 3, 2.5, "#ffffff", ' fill-opacity="0.6"'))
            k += 1
    b.insert(2, path("M50,18 L92,98 H8 Z", "none", 7, SOL))
    b.insert(3, plain("M50,24 L86,94 H14 Z", "none", ' stroke="#c99466" stroke-width="3"'))
    put("ball-triangle", 100, 104, "".join(b), "a triangle of pool balls hung on a nail")


def chessboard():
    b = [L("M20,18 L50,4 L80,18", 2.5), nail(50, 4), R(8, 16, 84, 84, WOOD, 4)]
    for r in range(6):
        for c in range(6):
            b.append('<rect x="%d" y="%d" width="12" height="12" fill="%s"/>' % (14 + c * 12, 22 + r * 12,
                                                                                 "#f1e4c3" if (r + c) % 2 == 0 else "#2b5a3d"))
    b += [P("M40,64 q-6,-4 0,-10 q6,6 0,10 z", "#ffffff"), P("M62,78 q-6,-8 0,-14 q6,8 0,14 z", SOL)]
    put("chessboard", 100, 104, "".join(b), "a framed chessboard hung on a cord, two pieces still on it")


def arcade_poster():
    defs = lin("s", [(0, "#2d2f6b"), (1, "#5a3d8c")])
    b = [R(6, 6, 88, 118, "url(#s)", 4)]
    invader = ["0010000100", "0001001000", "0011111100", "0110110110", "1111111111", "1011111101", "1010000101", "0001101100"]
    for r, row in enumerate(invader):
        for c, v in enumerate(row):
            if v == "1":
                b.append('<rect x="%d" y="%d" width="7" height="7" fill="%s"/>' % (15 + c * 7, 26 + r * 7, "#9be3b0"))
    b += [dot(22, 98, 4, YELLOW), dot(36, 98, 4, YELLOW), dot(50, 98, 4, YELLOW), dot(64, 98, 4, YELLOW),
          C(76, 98, 8, YELLOW), plain("M76,98 l8,-5 v10 z", "#5a3d8c"),
          dot(20, 14, 3.5, "#dfe7ea"), dot(80, 14, 3.5, "#dfe7ea")]
    put("arcade-poster", 100, 130, "".join(b), "a poster of a pixel space invader and a chomping yellow disc", defs)


def scoreboard():
    b = [R(6, 16, 108, 70, "#2e4a3e", 6), R(6, 16, 108, 70, "none", 6),
         L("M24,16 l36,-12 l36,12", 2.5), nail(60, 4)]
    # chalk tallies: two players' games won
    for i, (x, n) in enumerate(((18, 5), (66, 3))):
        for k in range(min(n, 4)):
            b.append(stroke("M%d,%d v22" % (x + 7 + k * 7, 34), 3, "#e9f0ea"))
        if n == 5:
            b.append(stroke("M%d,38 l32,14" % (x + 2), 3, "#e9f0ea"))
    b += [stroke("M60,30 v44", 2, "#e9f0ea", ' stroke-opacity="0.5"'), R(30, 84, 60, 8, WOOD, 3),
          R(40, 78, 14, 6, "#f4efe4", 2)]
    put("scoreboard", 120, 96, "".join(b), "a chalkboard of tally marks, two players' games won")


def pennant():
    b = [R(4, 6, 10, 80, WOOD, 4), P("M14,10 L116,40 L14,72 Z", CORAL),
         plain("M14,14 L104,40 L14,44 Z", "#ffffff", ' fill-opacity="0.2"'),
         P("M44,30 l4,9 l10,1 l-8,6 l3,10 l-9,-6 l-9,6 l3,-10 l-8,-6 l10,-1 z", YELLOW), nail(9, 10)]
    put("pennant", 120, 90, "".join(b), "a felt pennant with a yellow star, pinned to the wall")


def gamepad():
    b = [L("M50,6 q-4,30 6,48", 3), nail(50, 6),
         P("M20,56 q-16,0 -16,24 q0,22 14,22 q10,0 18,-12 h28 q8,12 18,12 q14,0 14,-22 q0,-24 -16,-24 z", PURPLE),
         P("M20,70 h8 v-8 h8 v8 h8 v8 h-8 v8 h-8 v-8 h-8 z", "#2c3e48"),
         C(74, 68, 5, YELLOW), C(84, 78, 5, CORAL), C(64, 78, 5, GREEN), C(74, 88, 5, BLUE),
         shine(78, 60, 8, 3, -20, 0.3)]
    put("gamepad", 100, 108, "".join(b), "a game controller hung by its cable from a nail")


def dice_clock():
    defs = rad("f", [(0, "#fffaf0"), (1, "#efe4d0")], 0.6, 0.4, 0.7)
    b = [R(4, 4, 76, 76, CORAL, 14), R(14, 14, 56, 56, "url(#f)", 8)]
    for x, y in ((22, 22), (62, 22), (22, 62), (62, 62)):
        b.append(dot(x, y, 4, SOL))
    b += [L("M42,42 L42,26", 4), L("M42,42 L54,48", 4), dot(42, 42, 3, SOL), shine(62, 14, 8, 3, -40, 0.4)]
    put("dice-clock", 84, 84, "".join(b), "a wall clock shaped like a die", defs)


def neon_star():
    b = ['<path d="M60,8 l13,28 l30,3 l-22,20 l7,30 l-28,-16 l-28,16 l7,-30 l-22,-20 l30,-3 z" fill="none" '
         'stroke="#ffd66e" stroke-opacity="0.35" stroke-width="16" stroke-linejoin="round"/>',
         '<path d="M60,8 l13,28 l30,3 l-22,20 l7,30 l-28,-16 l-28,16 l7,-30 l-22,-20 l30,-3 z" fill="none" '
         'stroke="#fff3b8" stroke-width="5" stroke-linejoin="round"/>',
         dot(60, 52, 10, "#ff7a6b", ' fill-opacity="0.8"'), L("M30,96 h60", 3), nail(32, 96), nail(88, 96)]
    put("neon-star", 120, 104, "".join(b), "a glowing yellow neon star on its wall mount")


def jigsaw_frame():
    b = [R(6, 6, 108, 78, "#f4efe4", 4), R(14, 14, 92, 62, "#8fc7e6", 2),
         plain("M14,60 q30,-22 50,-6 q20,14 42,-4 v26 h-92 z", GREEN),
         dot(88, 30, 9, YELLOW)]
    # the seams between the pieces, and one piece still missing
    b += [stroke("M44,14 v18 q6,0 6,6 q0,6 -6,6 v32 M76,14 v24 q-6,0 -6,6 q0,6 6,6 v26 "
                 "M14,44 h14 q0,-6 6,-6 q6,0 6,6 h66", 2, "#2c3e48", ' stroke-opacity="0.45"'),
          P("M76,44 h30 v32 h-30 z", "#2c3e48"), R(4, 4, 112, 82, "none", 5)]
    put("jigsaw-frame", 120, 90, "".join(b), "a framed jigsaw of a green hill, one piece missing")


def bunting():
    b = [L("M4,10 q76,26 152,0", 2.5)]
    cols = [CORAL, YELLOW, GREEN, BLUE, PURPLE, CORAL]
    for i, col in enumerate(cols):
        x = 14 + i * 26
        t = (x - 4) / 152.0
        y = 10 + 26 * 4 * t * (1 - t) * 0.5 * 2 / 2
        b.append(P("M%d,%d h20 l-10,26 z" % (x - 10, y), col))
    put("bunting", 160, 50, "".join(b), "a string of felt bunting flags")


def build():
    for f in (dartboard, games_shelf, toy_shelf, cue_rack, ball_triangle, chessboard, arcade_poster, scoreboard,
              pennant, gamepad, dice_clock, neon_star, jigsaw_frame, bunting):
        f()

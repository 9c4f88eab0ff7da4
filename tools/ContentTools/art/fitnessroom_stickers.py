"""Fitness room decorations that dress a level: all of them hang on the wall (racks on brackets,
frames, hooks), since every surface of a platform is run and nothing may stand in the mouse's lane.
A softer outline and calmer colours than the level objects, so they never compete with the play."""
from svgkit import write, lin, rad, plain, stroke, circle, dot, ellipse, rect, group, shine, path, Pen

SOL = "#5a606c"   # soft outline
SW = 3.5
STEEL, STEEL_LIT, RUBBER = "#aeb6c1", "#d3d9e0", "#3c414b"
ORANGE, BLUE, RED, WHITE = "#e8833a", "#3f8fb0", "#cf4b3f", "#f2f4f6"


PEN = Pen(SOL, SW)
P, R, C, L = PEN.path, PEN.rect, PEN.circle, PEN.stroke




def put(name, w, h, body, what, defs=""):
    write("fitnessroom/stickers/%s.svg" % name, w, h, body, what, defs)


def screw(x, y):
    return dot(x, y, 2.2, SOL)


def bracket(x0, x1, y):
    """A steel wall shelf with its two angle brackets below."""
    return (R(x0, y, x1 - x0, 8, STEEL, 3) +
            P("M%s,%s v18 l16,-18 z M%s,%s v18 l-16,-18 z" % (x0 + 8, y + 8, x1 - 8, y + 8), STEEL) +
            screw(x0 + 11, y + 14) + screw(x1 - 11, y + 14))


def dumbbell(cx, cy, r, fill):
    return R(cx - 22, cy - 3, 44, 6, STEEL) + R(cx - 22 - r * 0.5, cy - r, r * 0.7, 2 * r, fill, 3) + \
        R(cx + 22 - r * 0.2, cy - r, r * 0.7, 2 * r, fill, 3)


def dumbbell_rack():
    b = [bracket(6, 174, 60), bracket(6, 174, 120)]
    for i, (r, f) in enumerate([(12, BLUE), (14, RUBBER), (16, ORANGE)]):
        b.append(dumbbell(34 + i * 56, 60 - r, r, f))
    for i, (r, f) in enumerate([(17, RUBBER), (19, BLUE), (20, RUBBER)]):
        b.append(dumbbell(34 + i * 56, 120 - r, r, f))
    put("dumbbell-rack", 180, 140, "".join(b), "a wall rack of dumbbells on two steel shelves")


def kettlebells():
    b = [bracket(4, 156, 72)]
    for cx, r, f in ((34, 20, RUBBER), (82, 24, ORANGE), (128, 18, BLUE)):
        b.append(P("M%s,%s q0,-%s %s,-%s q%s,0 %s,%s" % (cx - r * 0.6, 72 - r * 1.5, r * 0.9, r * 0.6, r * 0.9, r * 0.6, r * 0.6, r * 0.9), "none"))
        b.append(C(cx, 72 - r, r, f))
        b.append(shine(cx + r * 0.4, 72 - r * 1.4, r * 0.3, r * 0.14, -30, 0.4))
    put("kettlebells", 160, 100, "".join(b), "three kettlebells on a wall shelf")


def wall_bars():
    b = [R(6, 4, 14, 236, "#c89d6d", 4), R(120, 4, 14, 236, "#c89d6d", 4)]
    for y in range(22, 236, 24):
        b.append(R(20, y, 100, 8, "#d8b383", 4))
    b.append(plain("M9,8 h4 v228 h-4 z M123,8 h4 v228 h-4 z", "#ffffff", ' fill-opacity="0.25"'))
    put("wall-bars", 140, 244, "".join(b), "a section of wooden wall bars")


def wall_mirror():
    defs = lin("g", [(0, "#cfe3ec"), (1, "#eef5f8")], 1, 0, 0, 1)
    b = [R(4, 4, 132, 172, STEEL, 10), R(14, 14, 112, 152, "url(#g)", 5),
         plain("M26,44 l40,-22 l-40,74 z M80,160 l40,-80 v24 l-28,56 z", "#ffffff", ' fill-opacity="0.5"')]
    put("wall-mirror", 140, 180, "".join(b), "a steel-framed wall mirror", defs)


def round_mirror():
    defs = rad("g", [(0, "#eef5f8"), (1, "#c9dfe9")], 0.6, 0.4, 0.7)
    b = [C(50, 50, 45, STEEL), C(50, 50, 37, "url(#g)"),
         plain("M30,40 q10,-18 28,-22 q-18,14 -22,34 z", "#ffffff", ' fill-opacity="0.6"')]
    put("round-mirror", 100, 100, "".join(b), "a round mirror on the wall", defs)


def gym_clock():
    defs = rad("f", [(0, "#ffffff"), (1, "#e9eef2")], 0.6, 0.4, 0.7)
    b = [C(40, 40, 35, RUBBER), C(40, 40, 28, "url(#f)")]
    for i in range(12):
        b.append(group(rect(39, 14, 2, 7 if i % 3 == 0 else 4, SOL, 0, 0, SOL), "rotate(%d 40 40)" % (i * 30)))
    b += [L("M40,40 L40,20", 4), L("M40,40 L54,44", 4), stroke("M40,40 L28,58", 2, RED), dot(40, 40, 3, RED),
          shine(56, 24, 7, 3, -40, 0.45)]
    put("gym-clock", 80, 80, "".join(b), "a black-rimmed gym clock with a red second hand", defs)


def towel_hook():
    b = [R(20, 2, 24, 12, STEEL, 5), screw(26, 8), screw(38, 8), L("M32,14 v8", 4),
         P("M10,24 h44 v64 q-6,6 -11,0 q-6,6 -11,0 q-6,6 -11,0 q-6,6 -11,0 z", WHITE),
         plain("M10,68 h44 v6 h-44 z", BLUE), plain("M10,78 h44 v4 h-44 z", ORANGE)]
    put("towel-hook", 64, 100, "".join(b), "a white gym towel on a wall hook")


def skipping_rope():
    b = [R(26, 2, 20, 12, STEEL, 5), screw(36, 8), L("M36,14 v10", 4),
         stroke("M36,24 q-40,40 -14,100 q10,20 26,0 q24,-60 -12,-100", 4, ORANGE),
         P("M16,110 h10 v34 h-10 z", BLUE), P("M46,110 h10 v34 h-10 z", BLUE)]
    put("skipping-rope", 72, 150, "".join(b), "a skipping rope hung on a hook")


def water_cooler():
    defs = lin("w", [(0, "#9fd0e6"), (1, "#cfe8f3")], 1, 0, 0, 1)
    b = [R(8, 94, 84, 10, STEEL, 3), P("M20,104 v18 l14,-18 z M80,104 v18 l-14,-18 z", STEEL),
         P("M30,10 q0,-6 6,-6 h28 q6,0 6,6 v22 q12,6 12,20 v26 h-64 v-26 q0,-14 12,-20 z", "url(#w)"),
         R(22, 78, 56, 16, WHITE, 4), R(40, 82, 8, 8, BLUE, 2), R(54, 82, 8, 8, RED, 2),
         plain("M60,14 h4 v50 h-4 z", "#ffffff", ' fill-opacity="0.5"')]
    put("water-cooler", 100, 124, "".join(b), "a water bottle dispenser on a wall bracket", defs)


def punching_bag():
    b = [R(4, 4, 14, 30, STEEL, 4), L("M18,12 h40 v14", 6),
         L("M58,26 l-16,30 M58,26 l16,30 M58,26 v30", 2.5),
         R(30, 56, 56, 150, RED, 18), plain("M30,84 h56 v10 h-56 z", "#b23d33"),
         plain("M30,170 h56 v10 h-56 z", "#b23d33"), plain("M68,70 h8 v120 h-8 z", "#ffffff", ' fill-opacity="0.3"')]
    put("punching-bag", 92, 210, "".join(b), "a red punching bag on a wall arm")


def mat_rack():
    b = [R(6, 10, 148, 10, STEEL, 3), screw(14, 15), screw(146, 15)]
    for i, col in enumerate((BLUE, RUBBER, ORANGE, "#6e8fa3")):
        cx = 26 + i * 36
        b.append(L("M%d,20 v10" % cx, 3))
        b.append(C(cx, 50, 18, col))
        b.append(circle(cx, 50, 8, "none", 2.5, SOL))
        b.append(circle(cx, 50, 13, "none", 1.5, SOL, ' stroke-opacity="0.5"'))
    put("mat-rack", 160, 76, "".join(b), "rolled rubber floor mats hung on a wall rail")


def frame(w, h, inner, what, name, defs=""):
    b = [R(4, 4, w - 8, h - 8, "#3c414b", 4), R(12, 12, w - 24, h - 24, WHITE, 2), inner]
    put(name, w, h, "".join(b), what, defs)


def rowing_poster():
    inner = (plain("M20,88 h90 v4 h-90 z", BLUE) +
             P("M24,92 h84 M34,92 v10 M100,92 v10", "none") +
             R(56, 78, 20, 8, ORANGE, 2) + C(96, 74, 10, STEEL) + L("M96,74 l-22,-22", 3) +
             C(60, 42, 7, ORANGE) + L("M60,50 l6,24 M64,58 l12,-4", 4) + L("M66,74 l10,0", 4) +
             plain("M20,24 h40 v6 h-40 z", RED))
    frame(130, 116, inner, "a framed print of a rowing machine", "rowing-poster")


def running_poster():
    inner = (P("M22,92 h70 l6,-10 h-70 z", RUBBER) + L("M90,82 l10,-48 h8", 4) + R(98, 28, 16, 10, STEEL, 2) +
             C(58, 32, 7, BLUE) + L("M58,40 l-4,22 l-10,18 M54,62 l12,16 M56,46 l14,6 M56,46 l-12,8", 4) +
             plain("M18,20 h34 v6 h-34 z", ORANGE) + plain("M18,30 h22 v4 h-22 z", BLUE))
    frame(130, 116, inner, "a framed print of a runner on a treadmill", "running-poster")


def workout_chart():
    b = [group(R(6, 8, 80, 96, WHITE, 3) + dot(46, 12, 4, RED) +
               plain("M16,22 h50 v6 h-50 z", ORANGE) +
               "".join(plain("M16,%d h14 v8 h-14 z M36,%d h40 v3 h-40 z" % (y, y + 3), BLUE if y % 2 else "#9aa3ae")
                       for y in range(38, 96, 14)), "rotate(2 46 56)")]
    put("workout-chart", 92, 110, "".join(b), "a workout chart pinned to the wall")


def medals():
    b = [R(4, 4, 112, 10, STEEL, 4), screw(12, 9), screw(108, 9)]
    for cx, col, ribbon in ((26, "#e9b84a", BLUE), (60, "#c9ced6", ORANGE), (94, "#c98a55", RED)):
        b.append(P("M%d,14 l8,36 h8 l8,-36 z" % (cx - 12), ribbon))
        b.append(C(cx, 62, 13, col))
        b.append(shine(cx + 4, 57, 4, 2, -30, 0.5))
    put("medals", 120, 80, "".join(b), "three race medals hanging from a rail")


def build():
    for f in (dumbbell_rack, kettlebells, wall_bars, wall_mirror, round_mirror, gym_clock, towel_hook, skipping_rope,
              water_cooler, punching_bag, mat_rack, rowing_poster, running_poster, workout_chart, medals):
        f()

"""Garage dressing for a level: each thing hangs on the wall by its own hook, nail, bracket or bolts,
so it reads as fixed wherever it goes, and the platforms stay the only things that stand. A softer
outline and dusty colours keep them behind the mouse, the cheeses and the hazards."""
from functools import partial
from svgkit import write, lin, rad, path, plain, stroke, circle, dot, ellipse, rect, shine

SOL = "#5e524d"   # soft outline
SW = 3.5
RED, YELLOW, DARK, BLUE = "#c0412f", "#e0b43c", "#3a3636", "#6e8fa3"
STEEL, STEEL_LIGHT, WOOD = "#8f9aa0", "#c3cace", "#b88a58"


P = partial(path, w=SW, col=SOL)
R = partial(rect, w=SW, col=SOL)
C = partial(circle, w=SW, col=SOL)
E = partial(ellipse, w=SW, col=SOL)


def L(d, w=SW):
    return stroke(d, w, SOL)


def put(name, w, h, body, what, defs=""):
    write("garage/stickers/%s.svg" % name, w, h, body, what, defs)


def hook(cx, top, drop):
    """A steel hook screwed into the wall: what hangs on it hangs from the curl, drop + 6 px below the plate."""
    cy = top + 6
    return (dot(cx - 1.5, cy + 2.5, 6, "#000000", ' fill-opacity="0.15"') + C(cx, cy, 6, STEEL_LIGHT) + dot(cx, cy, 1.6, SOL) +
            L("M%s,%s v%s q0,6 5,6 q4,0 4,-5" % (cx, cy + 4, drop - 4), 3.5))


def nail(cx, cy):
    return dot(cx - 1, cy + 2, 4, "#000000", ' fill-opacity="0.15"') + C(cx, cy, 3.5, STEEL_LIGHT)


def bracket_shelf(x, y, w):
    """A plank on two steel brackets bolted to the wall; things stand on its top at y."""
    return (R(x, y, w, 10, WOOD, 2) +
            P("M%s,%s h8 v30 l-8,0 z M%s,%s h8 l0,30 h-8 z" % (x + 12, y + 10, x + w - 20, y + 10), STEEL) +
            L("M%s,%s l22,-22 M%s,%s l-22,-22" % (x + 20, y + 38, x + w - 20, y + 38), 3))


def pegboard():
    defs = lin("pb", [(0, "#d6b88a"), (1, "#c3a272")], 0, 0, 1, 1)
    b = [R(4, 4, 192, 122, "url(#pb)", 6)]
    b += [dot(x, y, 2, "#9c7f55") for x in range(16, 190, 14) for y in range(16, 122, 14)]
    b += [P("M24,22 h30 v14 h-10 v56 h-10 v-56 h-10 z", RED),
          P("M70,20 h8 v60 q12,4 12,16 h-32 q0,-12 12,-16 z", BLUE),
          P("M106,22 q-8,4 -6,14 l4,40 h8 l4,-40 q2,-10 -10,-14 z", YELLOW),
          P("M136,20 h40 l-4,70 h-32 z", "#d7dde0"), R(145, 14, 22, 12, WOOD, 4),
          shine(170, 32, 3, 10, -10, 0.4)]
    b += [dot(x, y, 3.5, STEEL_LIGHT) + dot(x, y, 1.2, SOL) for x in (12, 188) for y in (12, 118)]
    b += [L("M%d,90 l4,7 l4,-7" % x, 2) for x in range(140, 172, 8)]
    put("pegboard", 200, 130, "".join(b), "a pegboard of hand tools screwed to the wall", defs)


def oil_can_shelf():
    defs = lin("can", [(0, "#c99a2c"), (0.6, YELLOW), (1, "#f0d37a")], 0, 0, 1, 0)
    b = [P("M20,60 v-34 q0,-6 6,-6 h24 q6,0 6,6 v34 z", "url(#can)"), P("M50,28 l22,-16", "none"),
         R(24, 36, 28, 12, RED, 2),
         P("M82,60 v-40 h30 v40 z", RED), R(90, 12, 14, 8, DARK, 2), plain("M104,24 h4 v32 h-4 z", "#ffffff", ' fill-opacity="0.25"'),
         P("M122,60 v-28 q0,-8 14,-8 q14,0 14,8 v28 z", BLUE), R(128, 18, 16, 6, STEEL_LIGHT, 2),
         bracket_shelf(6, 60, 160)]
    put("oil-can-shelf", 172, 104, "".join(b), "oil cans and a red fuel can on a bracketed wall shelf", defs)


def toolbox_shelf():
    defs = lin("tb", [(0, "#a8372a"), (1, "#d2543f")], 0, 0, 1, 0)
    b = [P("M14,70 v-34 q0,-6 6,-6 h100 q6,0 6,6 v34 z", "url(#tb)"),
         L("M46,30 v-12 h48 v12", 5), R(60, 44, 20, 8, STEEL_LIGHT, 3), L("M14,42 h112", 2.5),
         shine(116, 40, 3, 9, -10, 0.35),
         bracket_shelf(4, 70, 136)]
    put("toolbox-shelf", 144, 114, "".join(b), "a red toolbox on a bracketed wall shelf", defs)


def tyre_on_hook():
    defs = rad("ty", [(0, "#5a5454"), (0.7, DARK), (1, "#2b2828")], 0.55, 0.45, 0.6)
    b = [E(50, 70, 44, 44, "url(#ty)"), E(50, 70, 20, 20, "#cfc8be"), E(50, 70, 20, 20, "none")]
    for a in range(0, 360, 30):
        b.append('<rect x="47" y="28" width="6" height="8" rx="1" fill="#2b2828" transform="rotate(%d 50 70)"/>' % a)
    b += [shine(76, 46, 4, 12, 40, 0.2), hook(50, 2, 44)]
    put("tyre-on-hook", 100, 118, "".join(b), "a spare tyre hung on a wall hook", defs)


def hose():
    b = [hook(50, 2, 14)]
    for i, r in enumerate((38, 32, 26)):
        b.append('<ellipse cx="50" cy="%d" rx="%d" ry="%d" fill="none" stroke="%s" stroke-width="11"/>' % (58, r + 4, r, SOL))
        b.append('<ellipse cx="50" cy="%d" rx="%d" ry="%d" fill="none" stroke="%s" stroke-width="6"/>'
                 % (58, r + 4, r, ["#5f9a5a", "#6aa864", "#5f9a5a"][i]))
    b += [L("M20,80 q-10,24 4,34", 10), plain("M20,80 q-10,24 4,34", "none", ' stroke="#6aa864" stroke-width="5" stroke-linecap="round"'),
          R(18, 110, 16, 14, YELLOW, 3)]
    put("hose", 100, 128, "".join(b), "a coiled garden hose hanging from a hook")


def cable_reel():
    b = [hook(44, 2, 12)]
    for r in (30, 24, 18):
        b.append('<ellipse cx="44" cy="52" rx="%d" ry="%d" fill="none" stroke="%s" stroke-width="9"/>' % (r + 2, r, SOL))
        b.append('<ellipse cx="44" cy="52" rx="%d" ry="%d" fill="none" stroke="#e8833a" stroke-width="4.5"/>' % (r + 2, r))
    b += [L("M70,66 q10,18 0,34", 8), plain("M70,66 q10,18 0,34", "none", ' stroke="#e8833a" stroke-width="4" stroke-linecap="round"'),
          R(60, 98, 22, 16, DARK, 4), L("M66,114 v6 M76,114 v6", 3)]
    put("extension-cable", 90, 124, "".join(b), "an orange extension cable coiled on a hook")


def saw():
    defs = lin("bl", [(0, "#aeb6ba"), (1, "#dde2e4")], 0, 0, 1, 0)
    teeth = "".join("l5,6 l5,-6 " for _ in range(10))
    b = [P("M30,20 h110 l-4,42 h-106 z", "url(#bl)"),
         L("M30,62 " + teeth, 2.5),
         P("M2,14 q0,-10 12,-10 h20 q8,0 8,10 v44 q0,10 -10,10 h-18 q-12,0 -12,-12 z", WOOD),
         E(18, 30, 7, 12, "#e7dfd3"), nail(18, 23)]
    put("saw", 150, 76, "".join(b), "a hand saw hung on a nail by its handle", defs)


def spanners():
    b = [R(6, 10, 188, 12, STEEL, 3), dot(14, 16, 2.5, SOL), dot(186, 16, 2.5, SOL)]
    for i, h in enumerate((44, 54, 64, 74, 84)):
        x = 26 + i * 34
        b.append(P("M%d,22 h8 v%d h-8 z" % (x - 4, h), STEEL_LIGHT))
        b.append(P("M%d,%d a11,11 0 1 0 0.1,0 z" % (x, 22 + h), STEEL_LIGHT))
        b.append(plain("M%d,%d h6 v9 h-6 z" % (x - 3, 22 + h + 2), "#cfc8be"))
    put("spanner-rack", 200, 132, "".join(b), "a rail of spanners, smallest to largest")


def warning_sign():
    b = [nail(60, 8), L("M60,10 L22,34 M60,10 L98,34", 2),
         P("M60,30 L104,104 H16 Z", YELLOW), P("M60,44 L92,98 H28 Z", "none"),
         P("M64,52 l-16,26 h12 l-6,18 l20,-28 h-12 l8,-16 z", DARK)]
    put("warning-sign", 120, 112, "".join(b), "a yellow high-voltage warning sign hung on a nail")


def fuse_box():
    defs = lin("fb", [(0, "#9aa3a8"), (1, "#c3cace")], 0, 0, 1, 0)
    b = [R(20, 4, 14, 30, STEEL, 3), R(4, 30, 100, 110, "url(#fb)", 6), R(14, 42, 80, 72, "#aeb6ba", 4)]
    for i in range(4):
        b.append(R(22 + i * 18, 54, 12, 24, DARK if i != 2 else RED, 2))
    b += [R(70, 122, 22, 10, YELLOW, 2), dot(12, 36, 2.5, SOL), dot(96, 36, 2.5, SOL), dot(12, 134, 2.5, SOL), dot(96, 134, 2.5, SOL),
          shine(94, 60, 3, 12, -5, 0.35)]
    put("fuse-box", 108, 144, "".join(b), "the grey fuse box, bolted to the wall, its conduit running up", defs)


def car_calendar():
    defs = lin("sky", [(0, "#c9dbe6"), (1, "#eef1e6")], 0, 0, 0, 1)
    b = [nail(50, 6), R(8, 14, 84, 110, "#f2ede4", 3), R(14, 20, 72, 46, "url(#sky)", 2),
         P("M18,56 q4,-14 18,-16 l10,-10 h20 l10,12 q8,2 8,14 z", RED), C(32, 58, 6, DARK), C(70, 58, 6, DARK)]
    for r in range(4):
        for c in range(6):
            b.append(plain("M%d,%d h8 v6 h-8 z" % (16 + c * 12, 76 + r * 11), "#cfc8be"))
    b.append(plain("M40,87 h8 v6 h-8 z", RED))
    put("car-calendar", 100, 130, "".join(b), "a garage calendar with a red car on it, pinned on a nail", defs)


def work_lamp():
    defs = rad("wl", [(0, "#fff6d0"), (1, "#f2d98a")], 0.5, 0.5, 0.5)
    b = [hook(40, 2, 12), L("M40,20 q-14,20 0,36", 4), E(40, 86, 22, 28, "url(#wl)"),
         L("M20,70 q20,-10 40,0 M18,86 h44 M20,102 q20,10 40,0 M40,58 v56", 3),
         R(30, 52, 20, 10, DARK, 3)]
    put("work-lamp", 80, 120, "".join(b), "a caged work lamp hanging from a hook by its cable", defs)


def bicycle_wheel():
    b = [hook(60, 2, 14), E(60, 80, 56, 56, "none"), '<circle cx="60" cy="80" r="56" fill="none" stroke="%s" stroke-width="8"/>' % DARK,
         '<circle cx="60" cy="80" r="50" fill="none" stroke="%s" stroke-width="3"/>' % STEEL]
    for a in range(0, 180, 20):
        b.append('<path d="M60,32 V128" stroke="%s" stroke-width="1.5" transform="rotate(%d 60 80)"/>' % (STEEL, a))
    b.append(C(60, 80, 7, STEEL_LIGHT))
    put("bicycle-wheel", 120, 140, "".join(b), "a spare bicycle wheel hung on a hook")


def build():
    for f in (pegboard, oil_can_shelf, toolbox_shelf, tyre_on_hook, hose, cable_reel, saw, spanners, warning_sign, fuse_box,
              car_calendar, work_lamp, bicycle_wheel):
        f()

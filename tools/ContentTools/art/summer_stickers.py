"""Summer decorations that dress a level: what flies over a beach or hangs from the hut and its posts,
in sun and sea colours. A softer outline and calmer colours than the level objects, so that they never
compete with the mouse, the cheeses or the hazards."""
import math
from svgkit import write, lin, rad, path, plain, stroke, circle, dot, ellipse, rect, group, shine, Pen

SOL = "#6e5a44"   # soft outline
SW = 3.5
SUN, SEA, DEEP, SAND, CORAL, WHITE, LEAF = "#ffd45a", "#5fbde2", "#3a8fc0", "#f2d49a", "#ff7a5c", "#fffaf0", "#6fb85a"


PEN = Pen(SOL, SW)
P, R, C, L = PEN.path, PEN.rect, PEN.circle, PEN.stroke


def put(name, w, h, body, what, defs=""):
    write("summer/stickers/%s.svg" % name, w, h, body, what, defs)


def hook(cx, y):
    return dot(cx, y, 4, SOL) + L("M%d,%d v6 q0,5 5,5" % (cx, y), 2.5)


def kite():
    b = [P("M50,6 L86,50 L50,110 L14,50 Z", CORAL), P("M50,6 L50,110 M14,50 L86,50", "none"),
         plain("M50,6 L86,50 L50,50 Z", SUN, ' fill-opacity="0.9"'), plain("M14,50 L50,110 L50,50 Z", SUN, ' fill-opacity="0.9"'),
         P("M50,6 L86,50 L50,110 L14,50 Z", "none"), L("M50,110 q-14,16 0,30 q14,14 0,30", 2.5)]
    for y in (128, 148, 166):
        b.append(P("M%d,%d l-8,-5 v10 z M%d,%d l8,-5 v10 z" % (50, y, 50, y), SEA))
    put("kite", 100, 180, "".join(b), "a kite of coral and sun-yellow with a bowed tail")


def gull(cx, cy, s):
    return L("M%s,%s q%s,-%s %s,0 q%s,-%s %s,0" % (cx - 24 * s, cy, 12 * s, 12 * s, 24 * s, 12 * s, 12 * s, 24 * s), 4 * s)


def seagulls():
    put("seagulls", 140, 70, gull(40, 40, 1.2) + gull(100, 24, 0.9) + gull(96, 56, 0.7), "three seagulls gliding")


def bunting():
    b = [L("M4,10 Q80,44 156,10", 2.5)]
    for i in range(6):
        x = 16 + i * 26
        y = 10 + 34 * 4 * (x - 4) / 152.0 * (1 - (x - 4) / 152.0) * 0.5 + 2
        b.append(P("M%d,%d h20 l-10,24 z" % (x - 10, y), [CORAL, SEA, SUN][i % 3]))
    b += [dot(4, 10, 4, SOL), dot(156, 10, 4, SOL)]
    put("bunting", 160, 60, "".join(b), "a string of pennant flags in coral, sea blue and sun-yellow")


def life_ring():
    b = [hook(50, 4), C(50, 56, 38, WHITE), C(50, 56, 20, "#dff0f6")]
    for a in (0, 90, 180, 270):
        r0, r1 = math.radians(a - 22), math.radians(a + 22)
        pts = (50 + 38 * math.cos(r0), 56 + 38 * math.sin(r0), 50 + 38 * math.cos(r1), 56 + 38 * math.sin(r1),
               50 + 20 * math.cos(r1), 56 + 20 * math.sin(r1), 50 + 20 * math.cos(r0), 56 + 20 * math.sin(r0))
        b.append(P("M%.1f,%.1f A38,38 0 0 1 %.1f,%.1f L%.1f,%.1f A20,20 0 0 0 %.1f,%.1f Z" % pts, CORAL))
    b.append(shine(70, 34, 6, 3, -40, 0.5))
    put("life-ring", 100, 100, "".join(b), "a red and white life ring hung on a hook")


def shell_chime():
    b = [R(10, 8, 100, 10, "#c9a070", 4), dot(60, 4, 4, SOL)]
    for i, (x, n) in enumerate(((22, 3), (46, 4), (74, 3), (98, 4))):
        b.append(L("M%d,18 v%d" % (x, 18 * n), 1.8))
        for k in range(n):
            y = 30 + 18 * k
            b.append(P("M%d,%d a8,8 0 0 1 16,0 l-8,10 z" % (x - 8, y), ["#f9e0d0", "#fbd1c0", "#fff2e0"][(i + k) % 3]))
    put("shell-chime", 120, 110, "".join(b), "a wind chime of seashells on a driftwood bar")


def starfish_net():
    b = [dot(10, 8, 4, SOL), dot(110, 8, 4, SOL), L("M10,8 Q60,100 110,8", 2.5)]
    for i in range(5):
        b.append(L("M%d,10 Q60,%d %d,10" % (10 + 10 * i, 90 - 14 * i, 110 - 10 * i), 1.4))
    pts = []
    for i in range(10):
        a = math.radians(-90 + 36 * i)
        r = 20 if i % 2 == 0 else 9
        pts.append("%.1f,%.1f" % (60 + r * math.cos(a), 54 + r * math.sin(a)))
    b.append(P("M" + " L".join(pts) + " Z", CORAL))
    b.append(P("M84,40 a8,8 0 0 1 16,0 l-8,10 z", "#f9e0d0"))
    put("starfish-net", 120, 100, "".join(b), "a fishing net strung between two nails, a starfish and a shell caught in it")


def sun_hat():
    b = [hook(60, 4), ellipse(60, 56, 52, 16, "#f2d28a", SW, SOL), P("M32,54 q0,-40 28,-40 q28,0 28,40 z", "#f6dc9c"),
         P("M32,48 q28,10 56,0 v8 q-28,10 -56,0 z", CORAL), P("M86,52 l16,16 l-4,4 z", CORAL)]
    put("sun-hat", 120, 80, "".join(b), "a straw sun hat with a coral band, hung on a hook")


def towel_line():
    b = [L("M4,12 Q80,28 156,12", 2.5), dot(4, 12, 4, SOL), dot(156, 12, 4, SOL)]
    for x, w, cols in ((20, 50, (SEA, WHITE)), (88, 52, (CORAL, SUN))):
        b.append(R(x, 16, w, 64, cols[0], 3))
        for k in range(1, 4):
            b.append(plain("M%d,%d h%d v6 h-%d z" % (x, 16 + 16 * k, w, w), cols[1], ' fill-opacity="0.85"'))
        b.append(R(x + w / 2 - 5, 10, 10, 12, "#d9b08a", 2))
    put("towel-line", 160, 90, "".join(b), "two striped beach towels pegged on a line")


def surf_sign():
    b = [hook(60, 2), L("M40,10 L60,4 L80,10", 2), R(14, 12, 92, 56, "#c98a54", 8), R(22, 20, 76, 40, "#e7b47c", 5),
         P("M40,52 q10,-26 40,-24 q-6,18 -40,24 z", SEA), P("M44,46 q16,-4 32,-14", "none"), C(84, 30, 7, SUN)]
    put("surf-sign", 120, 80, "".join(b), "a wooden beach-shack sign: a blue surfboard under the sun, no words")


def ice_cream_sign():
    b = [hook(50, 2), L("M30,12 L50,4 L70,12", 2), C(50, 46, 34, WHITE),
         P("M38,52 l12,34 l12,-34 z", "#e7b47c"), L("M42,60 l14,10 M58,60 l-12,14", 1.6),
         C(44, 44, 11, "#ffc0cc"), C(58, 42, 11, "#fff0b0"), C(51, 32, 10, "#b0e0c8"), dot(51, 22, 3.5, CORAL)]
    put("ice-cream-sign", 100, 100, "".join(b), "a round sign of a three-scoop ice cream cone, hung on a nail")


def beach_ball_net():
    b = [dot(50, 4, 4, SOL), L("M50,4 L24,40 M50,4 L76,40", 2), C(50, 62, 30, WHITE)]
    for i, c in enumerate((CORAL, SEA, SUN)):
        a = i * 120
        b.append(group(P("M50,62 L50,32 A30,30 0 0 1 76,47 Z", c), "rotate(%d 50 62)" % a))
    b += [C(50, 62, 30, "none"), C(50, 62, 5, WHITE), L("M24,40 Q50,66 76,40 M26,56 Q50,84 74,56 M30,74 Q50,96 70,74", 1.4),
          shine(64, 46, 6, 3, -40, 0.5)]
    put("beach-ball-net", 100, 100, "".join(b), "a striped beach ball in a string bag, hung on a nail")


def sunglasses():
    b = [hook(60, 2), L("M34,28 Q60,16 86,28", 2.5), ellipse(36, 40, 20, 14, "#2f4a5a", SW, SOL), ellipse(84, 40, 20, 14, "#2f4a5a", SW, SOL),
         L("M56,38 q4,-4 8,0", 3), shine(44, 34, 6, 2.5, -20, 0.6), shine(92, 34, 6, 2.5, -20, 0.6)]
    put("sunglasses", 120, 60, "".join(b), "a pair of sunglasses hung by their arm from a hook")


def build():
    for fn in (kite, seagulls, bunting, life_ring, shell_chime, starfish_net, sun_hat, towel_line, surf_sign,
               ice_cream_sign, beach_ball_net, sunglasses):
        fn()

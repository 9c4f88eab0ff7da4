"""Valentine decorations that dress a level: hearts, roses, pinks and reds, all things that hang on a
wall or stand on a shelf. A softer outline and calmer colours than the level objects, so that they
never compete with the mouse, the cheeses or the hazards."""
from svgkit import write, lin, rad, path, plain, stroke, circle, dot, ellipse, rect, group, shine, Pen
from valentine_background import heart_d

SOL = "#8a5664"   # soft outline
SW = 3.5
ROSE, RED, PINK, CREAM, LEAF, GOLD = "#e4708c", "#d0445e", "#f6b3c4", "#fff1ea", "#86b873", "#e9bf68"


PEN = Pen(SOL, SW)
P, R, C, L = PEN.path, PEN.rect, PEN.circle, PEN.stroke


def H(cx, cy, s, fill):
    return P(heart_d(cx, cy, s), fill)


def put(name, w, h, body, what, defs=""):
    write("valentine/stickers/%s.svg" % name, w, h, body, what, defs)


def nail(cx, y):
    return dot(cx, y, 4, SOL)


def rose_head(cx, cy, r, fill):
    return (C(cx, cy, r, fill) +
            L("M%s,%s q%s,-%s %s,0 q-%s,%s -%s,%s" % (cx - r * 0.5, cy, r * 0.5, r * 0.6, r, r * 0.3, r * 0.5, r * 0.6, r * 0.1), 2.2))


def heart_balloon():
    defs = rad("b", [(0, "#ff9db3"), (0.7, RED), (1, "#a8283f")], 0.62, 0.32, 0.75)
    b = [L("M50,112 q-10,20 6,36 q10,12 -4,24", 2.5), P("M46,108 l4,-8 l4,8 z", RED),
         P(heart_d(50, 56, 3.6), "url(#b)"), shine(66, 30, 8, 4, -35, 0.5)]
    put("heart-balloon", 100, 180, "".join(b), "a red heart balloon on its string", defs)


def rose_vase():
    defs = lin("v", [(0, "#a9cfe0"), (1, "#d9eef5")], 0, 0, 1, 0)
    b = []
    for dx, dy, c in ((-26, 30, RED), (0, 16, ROSE), (26, 30, RED), (-12, 44, ROSE), (14, 46, RED)):
        b.append(L("M50,110 L%d,%d" % (50 + dx, dy + 8), 2.5))
        b.append(P("M%d,%d q-12,-4 -16,6 q10,4 16,-6 z" % (50 + dx * 0.6, 80), LEAF))
    for dx, dy, c in ((-26, 30, RED), (0, 16, ROSE), (26, 30, RED), (-12, 44, ROSE), (14, 46, RED)):
        b.append(rose_head(50 + dx, dy, 12, c))
    b += [P("M30,100 q-4,40 8,56 h24 q12,-16 8,-56 z", "url(#v)"), shine(64, 116, 3, 12, 0, 0.45)]
    put("rose-vase", 100, 160, "".join(b), "a glass vase of red and pink roses", defs)


def love_letter():
    b = [R(8, 14, 104, 68, CREAM, 6), P("M10,16 l50,38 l50,-38", "none"),
         L("M10,80 l38,-30 M110,80 l-38,-30", 2.5), H(60, 52, 1.1, RED), nail(60, 8), L("M60,8 v6", 2)]
    put("love-letter", 120, 90, "".join(b), "a love letter pinned to the wall, sealed with a red heart")


def heart_garland():
    b = [L("M6,14 Q90,70 174,14", 2.5)]
    for i, (x, c) in enumerate(((24, RED), (52, PINK), (90, ROSE), (128, PINK), (156, RED))):
        y = 14 + 56 * 4 * ((x - 6) / 168.0) * (1 - (x - 6) / 168.0) * 0.5 + 10
        b.append(H(x, y, 1.1 if i != 2 else 1.5, c))
    b += [nail(6, 12), nail(174, 12)]
    put("heart-garland", 180, 80, "".join(b), "a garland of paper hearts hung between two nails")


def cupid_arrow():
    defs = rad("h", [(0, "#ff9db3"), (0.7, ROSE), (1, "#b03a55")], 0.62, 0.32, 0.75)
    b = [P(heart_d(60, 44, 2.8), "url(#h)"),
         L("M8,74 L112,18", 4), P("M112,18 l-16,2 l6,10 z", GOLD),
         P("M8,74 l4,-14 l8,6 z M8,74 l12,4 l-4,-10 z", PINK), shine(74, 26, 6, 3, -35, 0.5)]
    put("cupid-arrow", 120, 90, "".join(b), "a pink heart pierced by Cupid's golden arrow", defs)


def chocolate_box():
    defs = lin("c", [(0, "#b8324e"), (1, "#e0506c")], 0, 1, 1, 0)
    b = [P(heart_d(60, 42, 3.4), "url(#c)"), P(heart_d(60, 42, 2.7), "#6e3a2a")]
    for x, y in ((44, 30), (60, 30), (76, 30), (52, 44), (68, 44), (60, 58)):
        b.append(C(x, y, 6, "#8a4c34"))
        b.append(dot(x + 2, y - 2, 1.8, "#c08060"))
    b += [P("M48,2 q12,10 24,0 q-4,12 -12,12 q-8,0 -12,-12 z", GOLD), R(10, 84, 100, 10, "#c9a070", 4)]
    put("chocolate-box", 120, 100, "".join(b), "an open heart-shaped box of chocolates on a shelf", defs)


def heart_frame():
    defs = lin("f", [(0, "#d9a24a"), (0.6, GOLD), (1, "#f8dc98")], 0.1, 1, 0.9, 0)
    mouse = (C(48, 58, 12, "#cbbfb4") + C(40, 46, 6, "#cbbfb4") + C(56, 46, 6, "#cbbfb4") +
             C(74, 58, 12, "#e7dbd0") + C(66, 46, 6, "#e7dbd0") + C(82, 46, 6, "#e7dbd0") +
             P("M78,40 l8,-4 l0,8 z", RED) + dot(45, 58, 1.8, SOL) + dot(51, 58, 1.8, SOL) + dot(71, 58, 1.8, SOL) +
             dot(77, 58, 1.8, SOL) + H(61, 74, 0.5, RED))
    b = [nail(60, 4), L("M60,4 L38,22 M60,4 L82,22", 2), P(heart_d(60, 56, 3.8), "url(#f)"),
         P(heart_d(60, 56, 3.0), "#fdf0f2"), mouse]
    put("heart-frame", 120, 110, "".join(b), "a golden heart-shaped frame: a portrait of two mice, hung on a cord", defs)


def heart_wreath():
    b = [circle(60, 60, 40, "none", 14, "#6d9c5e"), circle(60, 60, 40, "none", 7, LEAF)]
    for i in range(10):
        import math
        a = math.radians(i * 36)
        b.append(H(60 + 40 * math.cos(a), 60 + 40 * math.sin(a) - 2, 0.7, [RED, PINK][i % 2]))
    b += [P("M52,98 l8,-8 l8,8 l-4,14 l-4,-6 l-4,6 z", RED), nail(60, 12)]
    put("heart-wreath", 120, 120, "".join(b), "a green wreath threaded with red and pink hearts")


def candles():
    b = [R(8, 84, 104, 10, "#d9b08a", 4)]
    for x, h in ((28, 46), (60, 56), (92, 40)):
        top = 84 - h
        b += ['<ellipse cx="%d" cy="%d" rx="16" ry="20" fill="#fff0b0" fill-opacity="0.5"/>' % (x, top - 8),
              R(x - 9, top, 18, h, CREAM, 3), L("M%d,%d v-6" % (x, top), 2),
              P("M%d,%d q7,-10 0,-20 q-7,10 0,20 z" % (x, top - 4), "#ffcf5a")]
        b.append(plain("M%d,%d h4 v%d h-4 z" % (x + 3, top + 4, h - 8), "#ffffff", ' fill-opacity="0.5"'))
    put("candles", 120, 100, "".join(b), "three lit candles on a little shelf")


def teddy_heart():
    fur = "#c89a74"
    b = [C(30, 22, 12, fur), C(70, 22, 12, fur), C(50, 40, 26, fur), C(50, 48, 10, "#e8cdb0"),
         dot(41, 36, 3, SOL), dot(59, 36, 3, SOL), dot(50, 46, 3.5, SOL),
         P("M24,70 q26,-14 52,0 q4,40 -26,44 q-30,-4 -26,-44 z", fur),
         H(50, 86, 1.6, RED), C(24, 108, 10, fur), C(76, 108, 10, fur), R(6, 116, 88, 8, "#d9b08a", 3)]
    put("teddy-heart", 100, 126, "".join(b), "a teddy bear hugging a red heart, on a shelf")


def heart_mirror():
    defs = lin("m", [(0, "#f6f2f4"), (1, "#e0d2da")], 0.2, 1, 0.8, 0)
    b = [nail(60, 6), L("M60,6 L40,26 M60,6 L80,26", 2), P(heart_d(60, 62, 3.8), PINK),
         P(heart_d(60, 62, 3.1), "url(#m)"), plain("M38,44 l16,-10 l4,6 l-16,10 z", "#ffffff", ' fill-opacity="0.6"')]
    put("heart-mirror", 120, 110, "".join(b), "a heart-shaped mirror in a pink frame", defs)


def rose_bouquet():
    b = []
    for dx, dy in ((-20, 26), (0, 14), (20, 26), (-10, 40), (12, 40)):
        b.append(L("M50,100 L%d,%d" % (50 + dx, dy + 6), 2.5))
    b += [P("M30,86 l20,60 l20,-60 z", "#f8e6d8"), P("M34,92 l16,48 l16,-48", "none")]
    for i, (dx, dy) in enumerate(((-20, 26), (0, 14), (20, 26), (-10, 40), (12, 40))):
        b.append(rose_head(50 + dx, dy, 11, [RED, ROSE][i % 2]))
    b += [P("M40,100 q10,-6 20,0 q-10,6 -20,0 z", ROSE), P("M50,100 l-10,14 M50,100 l10,14", "none")]
    put("rose-bouquet", 100, 150, "".join(b), "a bouquet of roses wrapped in paper and a pink bow")


def heart_lantern():
    b = [nail(50, 4), L("M50,4 v16", 2.5), R(42, 18, 16, 8, GOLD, 3),
         '<path d="%s" fill="#ffd7a0" fill-opacity="0.45"/>' % heart_d(50, 66, 3.6),
         P(heart_d(50, 62, 2.6), "#ffe6c0"), P(heart_d(50, 62, 2.6), "none"),
         P("M50,44 q8,-12 0,-20 q-8,8 0,20 z", "#ffcf5a"), H(50, 62, 1.2, ROSE)]
    put("heart-lantern", 100, 110, "".join(b), "a paper heart lantern glowing on its hook")


def build():
    for fn in (heart_balloon, rose_vase, love_letter, heart_garland, cupid_arrow, chocolate_box, heart_frame,
               heart_wreath, candles, teddy_heart, heart_mirror, rose_bouquet, heart_lantern):
        fn()

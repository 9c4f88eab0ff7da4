"""Christmas dressing for a level: each thing hangs on the wall by its own nail or ribbon, or is strung
between two nails, so it reads as fixed wherever it goes and the platforms stay the only things that
stand. A soft outline and colours washed toward the wall's blue keep them behind the mouse, the cheeses
and the hazards; the little lights are the bright notes."""
import math
from svgkit import write, lin, rad, path, plain, stroke, circle, dot, ellipse, rect, shine, fmt
import motifs
from season_kit import soft_shapes, nail as season_nail

SOL = "#35506e"   # soft outline
SW = 3.5
RED, DARK_RED, GREEN, DARK_GREEN = "#c8413a", "#9a2e2a", "#3f8a4f", "#2f6a3f"
GOLD, SNOW, BROWN = "#e9bf4a", "#f4f7fb", "#b0703c"
LIGHTS = ["#ffd25a", "#ff7a6b", "#8fe08a", "#7ac8ff"]

P, R, C, E, L = soft_shapes(SOL, SW)


def put(name, w, h, body, what, defs=""):
    write("christmas/stickers/%s.svg" % name, w, h, body, what, defs)


def nail(cx, cy):
    return season_nail(cx, cy, "#c9d3de", SOL)


def bow(x, y, s, fill):
    return (P("M%s,%s q-%s,-%s -%s,0 q%s,%s %s,0 z" % (fmt(x), fmt(y), fmt(s * 0.6), fmt(s * 0.7), fmt(s * 1.1), fmt(s * 0.5), fmt(s * 0.7), fmt(s * 1.1)), fill) +
            P("M%s,%s q%s,-%s %s,0 q-%s,%s -%s,0 z" % (fmt(x), fmt(y), fmt(s * 0.6), fmt(s * 0.7), fmt(s * 1.1), fmt(s * 0.5), fmt(s * 0.7), fmt(s * 1.1)), fill) +
            P("M%s,%s l-%s,%s M%s,%s l%s,%s" % (fmt(x), fmt(y), fmt(s * 0.4), fmt(s * 0.9), fmt(x), fmt(y), fmt(s * 0.4), fmt(s * 0.9)), "none") +
            C(x, y, s * 0.22, fill))


def stocking():
    defs = lin("st", [(0, DARK_RED), (1, RED)], 0, 0, 1, 0)
    b = [nail(40, 6), L("M40,8 v10", 2.5),
         P("M22,30 h40 v64 l18,18 q10,14 -4,22 q-10,6 -24,-4 l-34,-26 q-8,-8 4,-14 z", "url(#st)"),
         R(16, 16, 52, 20, SNOW, 8),
         plain("M30,60 h24 v8 h-24 z M30,78 h24 v8 h-24 z", "#ffffff", ' fill-opacity="0.35"'),
         P("M62,112 q10,-4 16,4 q6,10 -4,16 q-8,4 -16,-4 z", SNOW)]
    put("stocking", 90, 136, "".join(b), "a red stocking with a white cuff, hung on a nail", defs)


def wreath():
    b = [nail(60, 6), L("M60,8 v10", 2.5)]
    for k in range(20):
        a = math.radians(k * 18)
        x, y = 60 + 38 * math.cos(a), 62 + 38 * math.sin(a)
        b.append('<ellipse cx="%s" cy="%s" rx="16" ry="9" fill="%s" stroke="%s" stroke-width="2.5" transform="rotate(%s %s %s)"/>'
                 % (fmt(x), fmt(y), GREEN if k % 2 else DARK_GREEN, SOL, fmt(k * 18 + 60), fmt(x), fmt(y)))
    for a in (20, 80, 140, 200, 250, 320):
        x, y = 60 + 40 * math.cos(math.radians(a)), 62 + 40 * math.sin(math.radians(a))
        b.append(C(x, y, 5, RED))
    b.append(bow(60, 100, 18, RED))
    put("wreath", 120, 122, "".join(b), "a fir wreath with holly berries and a red bow, hung on a nail")


def bauble_string():
    defs = "".join(rad("bb%d" % i, [(0, "#ffffff", 0.9), (0.35, c), (1, d)], 0.6, 0.35, 0.7)
                   for i, (c, d) in enumerate(((RED, DARK_RED), (GOLD, "#b08a2a"), ("#7ab0e0", "#4a7ab0"))))
    b = []
    for i, (x, l) in enumerate(((24, 40), (60, 70), (96, 30))):
        b += [L("M%d,6 v%d" % (x, l - 6), 2, "#d9c27a"), nail(x, 6), R(x - 7, l, 14, 10, GOLD, 2), C(x, l + 28, 20, "url(#bb%d)" % i)]
    put("bauble-string", 120, 122, "".join(b), "three glass baubles on ribbons, each hung from its nail", defs)


def fairy_lights():
    b = [nail(6, 10), nail(234, 10), L("M6,12 Q120,70 234,12", 2.5, DARK_GREEN)]
    for i in range(9):
        t = (i + 0.5) / 9
        x = 6 + 228 * t
        y = 12 + 58 * 4 * t * (1 - t) * 0.5
        c = LIGHTS[i % 4]
        b += ['<circle cx="%s" cy="%s" r="14" fill="%s" fill-opacity="0.3"/>' % (fmt(x), fmt(y + 12), c),
              R(x - 3, y, 6, 6, DARK_GREEN, 1), E(x, y + 13, 6, 8, c)]
    put("fairy-lights", 240, 70, "".join(b), "a string of coloured fairy lights between two nails")


def star_ornament():
    pts = " ".join("%.1f,%.1f" % (50 + (34 if k % 2 == 0 else 15) * math.cos(math.radians(-90 + 36 * k)),
                                  56 + (34 if k % 2 == 0 else 15) * math.sin(math.radians(-90 + 36 * k))) for k in range(10))
    defs = rad("sg", [(0, "#fff6c0", 0.6), (1, "#fff6c0", 0)])
    b = [L("M50,6 v12", 2, "#d9c27a"), nail(50, 6), '<circle cx="50" cy="56" r="46" fill="url(#sg)"/>',
         '<polygon points="%s" fill="%s" stroke="%s" stroke-width="%s" stroke-linejoin="round"/>' % (pts, GOLD, SOL, SW),
         shine(58, 46, 4, 9, -30, 0.45)]
    put("star-ornament", 100, 104, "".join(b), "a gold star ornament on a ribbon hung from a nail", defs)


def candy_cane():
    b = [nail(56, 8), P("M40,120 V40 a20,20 0 0 1 40,0 v8 h-14 v-8 a6,6 0 0 0 -12,0 V120 z", SNOW)]
    for y in range(52, 120, 16):
        b.append(plain("M40,%d l14,-10 v10 l-14,10 z" % y, RED))
    b += [plain("M46,26 l10,-6 l4,10 l-10,6 z M66,24 l10,4 l-2,10 l-10,-4 z", RED), bow(52, 52, 12, GREEN)]
    put("candy-cane", 100, 126, "".join(b), "a striped candy cane hung on a nail by its crook, a green bow on it")


def mistletoe():
    b = [nail(50, 6), L("M50,8 v22", 2.5, RED), bow(50, 30, 14, RED)]
    for a in (-50, -20, 20, 50, 200, 230):
        x, y = 50 + 28 * math.cos(math.radians(a + 90)), 52 + 18 * math.sin(math.radians(a + 90))
        b.append('<ellipse cx="%s" cy="%s" rx="18" ry="8" fill="%s" stroke="%s" stroke-width="2.5" transform="rotate(%s %s %s)"/>'
                 % (fmt(x), fmt(y), "#6f9a5a", SOL, fmt(a), fmt(x), fmt(y)))
    b += [C(44, 58, 5, SNOW), C(54, 62, 5, SNOW), C(50, 52, 5, SNOW)]
    put("mistletoe", 100, 84, "".join(b), "a sprig of mistletoe with a red bow, hung from a nail")


def card_string():
    b = [nail(6, 8), nail(234, 8), L("M6,10 Q120,40 234,10", 2.5, "#b08a5a")]
    for i, (c, mark) in enumerate(((RED, "tree"), (GREEN, "star"), ("#7ab0e0", "flake"), (GOLD, "tree"))):
        t = (i + 0.5) / 4
        x = 6 + 228 * t
        y = 10 + 30 * 4 * t * (1 - t) * 0.5 + 4
        rot = (-6, 4, -3, 6)[i]
        inner = ""
        if mark == "tree":
            inner = plain("M%s,%s l12,24 h-24 z" % (fmt(x), fmt(y + 12)), "#ffffff", ' fill-opacity="0.8"')
        elif mark == "star":
            inner = dot(x, y + 26, 9, "#ffffff", ' fill-opacity="0.8"')
        else:
            inner = motifs.snowflake(x, y + 26, 10, "#ffffff", 0.9, 2.5)
        b.append('<g transform="rotate(%s %s %s)">%s%s%s</g>' % (fmt(rot), fmt(x), fmt(y), R(x - 20, y + 4, 40, 46, c, 3), inner,
                                                                   dot(x, y + 2, 3, "#c9a25a")))
    put("card-string", 240, 80, "".join(b), "Christmas cards pegged on a string between two nails")


def paper_snowflake():
    b = [nail(50, 6), L("M50,8 v6", 2, "#c9d3de"), motifs.snowflake(50, 54, 38, SNOW, 1, 7), motifs.snowflake(50, 54, 38, "#c9d3de", 0.6, 2),
         C(50, 54, 8, SNOW)]
    put("paper-snowflake", 100, 96, "".join(b), "a cut-paper snowflake on a thread hung from a pin")


def bells():
    defs = lin("bell", [(0, "#b08a2a"), (0.6, GOLD), (1, "#f6dc8a")], 0, 0, 1, 0)
    b = [nail(60, 6), L("M60,8 v14", 2.5, RED)]
    for x, rot in ((44, 14), (76, -14)):
        b.append('<g transform="rotate(%d %d 30)">%s%s</g>' % (rot, x, P("M%d,34 q-20,4 -22,40 l-6,10 h56 l-6,-10 q-2,-36 -22,-40 z" % x, "url(#bell)"),
                                                               C(x, 88, 7, "#b08a2a")))
    b += [bow(60, 30, 18, RED), '<path d="M48,40 l-10,30 M72,40 l10,30" stroke="%s" stroke-width="0" fill="none"/>' % SOL,
          '<ellipse cx="50" cy="60" rx="0" ry="0" fill="none"/>']
    b += ['<path d="M%s" fill="%s" stroke="%s" stroke-width="2.5"/>' % (d, GREEN, SOL)
          for d in ("38,26 q-14,-8 -26,2 q12,8 26,-2 z", "82,26 q14,-8 26,2 q-12,8 -26,-2 z")]
    put("bells", 120, 100, "".join(b), "two gold bells under a red bow and holly leaves, hung on a nail", defs)


def gingerbread():
    b = [nail(40, 5), L("M40,7 v5", 2, RED), R(34, 10, 12, 8, RED, 3),
         P("M40,14 a16,16 0 1 1 -0.1,0 z M26,44 h28 l20,6 q8,4 2,10 l-20,-2 v22 l12,24 q2,10 -8,10 l-14,-20 l-14,20 "
           "q-10,0 -8,-10 l12,-24 v-22 l-20,2 q-6,-6 2,-10 z", BROWN),
         L("M24,52 l8,4 M56,56 l8,-4 M30,96 l6,-4 M50,92 l6,4", 3, SNOW), dot(34, 28, 2.5, SOL), dot(46, 28, 2.5, SOL),
         L("M34,36 q6,5 12,0", 2.5, SNOW), C(40, 56, 3.5, RED), C(40, 68, 3.5, GREEN)]
    put("gingerbread", 80, 122, "".join(b), "an iced gingerbread man hung on a red ribbon from a nail")


def holly_clock():
    defs = lin("cf", [(0, "#f4f7fb"), (1, "#dfe6ee")], 0, 0, 1, 1)
    b = [nail(50, 4), C(50, 54, 42, RED), C(50, 54, 34, "url(#cf)")]
    for k in range(12):
        a = math.radians(k * 30)
        b.append(dot(50 + 27 * math.cos(a), 54 + 27 * math.sin(a), 2.4, SOL))
    b += [L("M50,54 l0,-20", 4), L("M50,54 l-14,-8", 4), dot(50, 54, 4, SOL)]
    b += ['<path d="M%s" fill="%s" stroke="%s" stroke-width="2.5"/>' % (d, GREEN, SOL)
          for d in ("70,22 q10,-16 26,-12 q-4,16 -26,12 z", "70,22 q-2,-18 14,-22 q4,14 -14,22 z")]
    b += [C(72, 20, 5, "#e0503f"), C(80, 24, 5, "#e0503f")]
    put("holly-clock", 100, 100, "".join(b), "a red wall clock with a sprig of holly on its rim, hung on a nail", defs)


def build():
    for f in (stocking, wreath, bauble_string, fairy_lights, star_ornament, candy_cane, mistletoe, card_string,
              paper_snowflake, bells, gingerbread, holly_clock):
        f()

"""Halloween dressing for a level: each thing hangs on the wall by its own nail, hook, peg or bracket, or
is spun into place (the cobweb, the spider on its thread), so it reads as fixed wherever it goes and the
platforms stay the only things that stand. A soft outline and night-washed colours keep them behind the
mouse, the cheeses and the hazards; the candle flames are the one bright warm note."""
import math
from svgkit import write, lin, rad, path, plain, stroke, circle, dot, ellipse, rect, shine, fmt
import motifs
from season_kit import soft_shapes, nail as season_nail

SOL = "#4a3d58"   # soft outline
SW = 3.5
ORANGE, DEEP_ORANGE, GREEN, PURPLE = "#e08a3c", "#c46a2a", "#6f8f4a", "#7a5a9a"
WAX, FLAME, FLAME_CORE = "#eee2c4", "#ffcf6a", "#fff4cf"
IRON, IRON_LIGHT, WOOD = "#54495e", "#8a7f96", "#7a5846"

P, R, C, E, L = soft_shapes(SOL, SW)


def put(name, w, h, body, what, defs=""):
    write("halloween/stickers/%s.svg" % name, w, h, body, what, defs)


def nail(cx, cy):
    return season_nail(cx, cy, IRON_LIGHT, SOL)


def flame(x, y, s=1.0):
    """A candle flame whose base sits at (x, y), with its halo."""
    return ('<circle cx="%s" cy="%s" r="%s" fill="url(#halo)"/>' % (fmt(x), fmt(y - 10 * s), fmt(26 * s)) +
            plain("M%s,%s q-%s,-%s 0,-%s q%s,%s 0,%s z" % (fmt(x), fmt(y), fmt(8 * s), fmt(11 * s), fmt(24 * s), fmt(8 * s), fmt(13 * s), fmt(24 * s)), FLAME) +
            plain("M%s,%s q-%s,-%s 0,-%s q%s,%s 0,%s z" % (fmt(x), fmt(y - 2 * s), fmt(4 * s), fmt(6 * s), fmt(12 * s), fmt(4 * s), fmt(6 * s), fmt(12 * s)), FLAME_CORE))


HALO = rad("halo", [(0, "#ffc46b", 0.55), (0.6, "#ff9a3c", 0.15), (1, "#ff9a3c", 0)])


def candle_sconce():
    defs = HALO + lin("wax", [(0, "#d8ccae"), (0.6, WAX), (1, "#fbf4e0")], 0, 0, 1, 0)
    b = [R(40, 8, 20, 34, IRON, 5), nail(50, 16), L("M50,42 q0,26 -22,32 M50,42 q0,26 22,32", 5, SOL),
         P("M14,76 h72 q-4,12 -18,12 h-36 q-14,0 -18,-12 z", IRON_LIGHT),
         P("M40,76 v-34 q0,-4 4,-4 h12 q4,0 4,4 v34 z", "url(#wax)"),
         P("M56,40 q4,0 4,6 v10 q-4,4 -4,-2 z", WAX), L("M50,38 v-5", 2.5),
         flame(50, 33)]
    # the glow moved to the front of the flame's halo so it stays inside the picture
    put("candle-sconce", 100, 96, "".join(b), "an iron wall sconce screwed to the wall, its candle lit", defs)


def cobweb():
    cx, cy, r = 0, 0, 150
    spokes = [math.radians(a) for a in (0, 15, 32, 50, 68, 90)]
    d = []
    for a in spokes:
        d.append("M%s,%s L%s,%s" % (fmt(cx), fmt(cy), fmt(cx + r * math.cos(a)), fmt(cy + r * math.sin(a))))
    for k in (0.28, 0.5, 0.72, 0.94):
        for a0, a1 in zip(spokes, spokes[1:]):
            p0 = (r * k * math.cos(a0), r * k * math.sin(a0))
            p1 = (r * k * math.cos(a1), r * k * math.sin(a1))
            m = (r * k * 0.84 * math.cos((a0 + a1) / 2), r * k * 0.84 * math.sin((a0 + a1) / 2))
            d.append("M%s,%s Q%s,%s %s,%s" % (fmt(p0[0]), fmt(p0[1]), fmt(m[0]), fmt(m[1]), fmt(p1[0]), fmt(p1[1])))
    b = ['<path d="%s" fill="none" stroke="#d9cfe8" stroke-opacity="0.75" stroke-width="2.5" stroke-linecap="round"/>' % " ".join(d),
         dot(92, 60, 2.5, "#d9cfe8", ' fill-opacity="0.8"')]
    put("cobweb", 150, 150, "".join(b), "a cobweb spun into a corner (its corner at the top left; turn it for the other corners)")


def hanging_spider():
    b = ['<path d="M40,6 V70" stroke="#d9cfe8" stroke-opacity="0.8" stroke-width="2"/>', nail(40, 6)]
    for s in (-1, 1):
        for k, a in enumerate((-30, -5, 20, 45)):
            ang = math.radians(a)
            x1, y1 = 40 + s * 18 * math.cos(ang), 86 + 18 * math.sin(ang)
            b.append(L("M40,86 Q%s,%s %s,%s L%s,%s" % (fmt(40 + s * 12 * math.cos(ang)), fmt(78 + 10 * math.sin(ang)),
                                                       fmt(x1), fmt(y1), fmt(x1 + s * 8), fmt(y1 + 12)), 3.5, "#2e2338"))
    b += [E(40, 90, 15, 17, "#3a2d4a"), E(40, 72, 10, 9, "#3a2d4a"),
          dot(36, 71, 3, "#ffffff"), dot(44, 71, 3, "#ffffff"), dot(36.5, 71.5, 1.4, "#2e2338"), dot(44.5, 71.5, 1.4, "#2e2338"),
          shine(47, 84, 3, 6, -30, 0.35)]
    put("hanging-spider", 80, 112, "".join(b), "a round friendly spider let down on its thread from a nail")


def bat_garland():
    b = [nail(8, 10), nail(232, 10), L("M8,12 Q120,62 232,12", 2.5)]
    for i, t in enumerate((0.12, 0.31, 0.5, 0.69, 0.88)):
        x = 8 + 224 * t
        y = 12 + 50 * 4 * t * (1 - t) * 0.5 * 2 * 0.5 * 2
        b.append(L("M%s,%s v10" % (fmt(x), fmt(y)), 2))
        b.append(motifs.bat(x + 16, y + 20, 46 if i % 2 == 0 else 38, "#2e2338"))
        b.append(dot(x - 3, y + 19, 1.8, FLAME) + dot(x + 4, y + 19, 1.8, FLAME))
    put("bat-garland", 240, 90, "".join(b), "a garland of paper bats on a string between two nails")


def witch_hat_peg():
    defs = lin("hat", [(0, "#3a2d4a"), (1, "#5a4870")], 0, 0, 1, 0)
    b = [R(22, 4, 56, 16, WOOD, 4), nail(32, 12), nail(68, 12), P("M50,20 v10", "none"),
         P("M50,24 q-6,30 -22,58 l-4,6 h52 l-4,-6 q-16,-28 -22,-58 z", "url(#hat)"),
         P("M4,94 q46,-18 92,0 q-46,10 -92,0 z", "#4a3a60"),
         P("M29,80 q21,-8 42,0 v8 q-21,-6 -42,0 z", PURPLE), R(44, 78, 12, 11, "#d9b26a", 2)]
    put("witch-hat-peg", 100, 104, "".join(b), "a witch's hat hung on a wooden peg rail", defs)


def broom_pegs():
    b = [R(10, 6, 120, 14, WOOD, 4), nail(20, 13), nail(120, 13),
         L("M46,20 v10 M94,20 v10", 6),
         P("M20,36 L118,20 l3,8 L23,44 z", "#9a7a5a"),
         P("M112,16 l18,-4 q20,0 24,8 l-2,34 q-10,-6 -20,-2 q-6,-10 -16,-8 z", "#c9a25a"),
         L("M124,18 l6,28 M134,16 l4,30 M144,16 l2,30", 2.5, "#8a6a3a"),
         P("M110,14 l20,-4 l2,8 l-20,4 z", PURPLE)]
    put("broom-pegs", 160, 60, "".join(b), "a witch's broom resting on two pegs of a rail")


def cat_portrait():
    defs = lin("fr", [(0, "#8a6a4a"), (1, "#b8925a")], 0, 0, 1, 1) + lin("cv", [(0, "#3a4a6a"), (1, "#5a5a8a")], 0, 0, 0, 1)
    b = [nail(60, 6), L("M60,8 L26,30 M60,8 L94,30", 2),
         P("M8,28 h104 v116 h-104 z", "url(#fr)"), P("M20,40 h80 v92 h-80 z", "url(#cv)"),
         P("M36,132 q0,-40 24,-44 q24,4 24,44 z", "#2e2338"),
         P("M44,94 l-4,-20 l14,12 q6,-2 12,0 l14,-12 l-4,20 q4,14 -16,18 q-20,-4 -16,-18 z", "#2e2338"),
         dot(53, 92, 3.2, "#e9d36a"), dot(67, 92, 3.2, "#e9d36a"),
         P("M40,76 l20,-32 l20,32 z", "#4a3a60"), P("M32,78 q28,-10 56,0 q-28,6 -56,0 z", "#4a3a60"),
         dot(90, 56, 10, "#f3e7b6", ' fill-opacity="0.8"')]
    put("cat-portrait", 120, 150, "".join(b), "a framed portrait of the house cat in its witch's hat, hung on a nail", defs)


def pumpkin_shelf():
    defs = HALO
    b = [R(6, 78, 148, 10, WOOD, 2),
         P("M20,88 h8 v22 l-8,0 z M132,88 h8 v22 h-8 z", IRON), L("M28,106 l18,-18 M132,106 l-18,-18", 3),
         '<ellipse cx="56" cy="52" rx="56" ry="40" fill="url(#halo)"/>',
         motifs.pumpkin(56, 52, 30, SOL, 3), motifs.pumpkin(120, 62, 18, SOL, 3)]
    # carve the big one: the eyes and grin glow
    b.append(plain("M42,50 l6,-10 l6,10 z M58,50 l6,-10 l6,10 z M40,60 q16,14 32,0 l-6,4 l-4,-3 l-4,4 l-4,-4 l-4,3 z", FLAME))
    put("pumpkin-shelf", 160, 112, "".join(b), "a lit jack-o'-lantern and a small pumpkin on a bracketed wall shelf", defs)


def potion_shelf():
    b = [R(4, 80, 152, 10, WOOD, 2),
         P("M18,90 h8 v22 h-8 z M134,90 h8 v22 h-8 z", IRON), L("M26,108 l18,-18 M134,108 l-18,-18", 3),
         P("M20,80 q-10,-4 -10,-20 q0,-18 18,-22 v-12 h10 v12 q18,4 18,22 q0,16 -10,20 z", "#6f8f4a"),
         R(24, 16, 18, 8, WOOD, 2), plain("M14,62 q14,8 28,0 v10 q-14,8 -28,0 z", "#9ac46a", ' fill-opacity="0.8"'),
         P("M62,80 v-40 q0,-6 6,-6 v-12 h10 v12 q6,0 6,6 v40 z", PURPLE), R(64, 14, 18, 8, WOOD, 2),
         plain("M64,56 h18 v22 h-18 z", "#b48ad8", ' fill-opacity="0.7"'),
         P("M100,80 l10,-34 v-14 h12 v14 l10,34 z", "#c46a6a"), R(108, 24, 16, 8, WOOD, 2),
         plain("M103,70 l4,-12 h18 l4,12 z", "#f09a8a", ' fill-opacity="0.7"'),
         shine(36, 50, 3, 8, -20, 0.35), shine(80, 46, 2.5, 8, -10, 0.35), shine(124, 56, 2.5, 8, -20, 0.3)]
    put("potion-shelf", 160, 114, "".join(b), "three potion bottles on a bracketed wall shelf")


def autumn_wreath():
    b = [nail(60, 6), L("M60,8 v12", 2.5)]
    leaves = ["#c46a2a", "#e08a3c", "#a84a2a", "#d9a441", "#8a5a2a"]
    for k in range(18):
        a = math.radians(k * 20)
        x, y = 60 + 40 * math.cos(a), 64 + 40 * math.sin(a)
        rot = k * 20 + 90
        b.append('<ellipse cx="%s" cy="%s" rx="15" ry="8" fill="%s" stroke="%s" stroke-width="2.5" transform="rotate(%s %s %s)"/>'
                 % (fmt(x), fmt(y), leaves[k % 5], SOL, fmt(rot), fmt(x), fmt(y)))
    for a in (40, 160, 280):
        x, y = 60 + 40 * math.cos(math.radians(a)), 64 + 40 * math.sin(math.radians(a))
        b.append(C(x, y, 7, "#8a4a3a"))
    b += [P("M50,100 q10,-8 20,0 l6,14 l-16,-6 l-16,6 z", PURPLE)]
    put("autumn-wreath", 120, 120, "".join(b), "a wreath of autumn leaves and acorns with a purple bow, hung on a nail")


def hanging_lantern():
    defs = HALO
    b = [R(28, 2, 24, 8, IRON, 3), L("M40,10 v10", 3), C(40, 22, 5, "none"),
         P("M24,34 h32 l-4,-8 h-24 z", IRON),
         P("M26,34 h28 v46 h-28 z", "#f6d890", extra=' fill-opacity="0.55"'),
         L("M26,34 v46 M54,34 v46 M40,34 v46", 3),
         P("M20,80 h40 l-6,10 h-28 z", IRON),
         flame(40, 70, 0.8)]
    put("hanging-lantern", 80, 96, "".join(b), "an iron lantern with a candle, hanging on its ring from a bracket on the wall", defs)


def moon_clock():
    defs = lin("cf", [(0, "#f3e7b6"), (1, "#e2d296")], 0, 0, 1, 1)
    b = [nail(50, 4), C(50, 54, 44, WOOD), C(50, 54, 36, "url(#cf)"),
         plain("M72,30 a30,30 0 1 0 0,48 a24,24 0 1 1 0,-48 z", "#d8c47a", ' fill-opacity="0.6"')]
    for k in range(12):
        a = math.radians(k * 30)
        b.append(dot(50 + 29 * math.cos(a), 54 + 29 * math.sin(a), 2.4, SOL))
    b += [L("M50,54 l0,-22", 4), L("M50,54 l15,8", 4), dot(50, 54, 4, SOL),
          motifs.bat(86, 24, 20, "#2e2338")]
    put("moon-clock", 110, 100, "".join(b), "a round wall clock with a moon face and a bat perched on its rim, hung on a nail", defs)


def build():
    for f in (candle_sconce, cobweb, hanging_spider, bat_garland, witch_hat_peg, broom_pegs, cat_portrait,
              pumpkin_shelf, potion_shelf, autumn_wreath, hanging_lantern, moon_clock):
        f()

"""The party scene's pictures: one framed scene per season, drawn like the set-selection rooms (the
house's wall in section round an opening, a soft gradient inside, outlined shapes lit from the upper
right) but each in its season's palette, with its grey twin for a season not yet here; the
scene's backdrop; and the main menu's seasonal badges. Pictures are 700 x 540 px, shipped at 0.8
(5.6 x 4.32 units, standing on their bottom edge), so the set selection's room glow fits them."""
import random
from svgkit import lin, rad, fmt, write
from screenkit import write_pair
from setselect_shell import W, H, K, IN_X, IN_Y, IN_W, IN_H, FLOOR_Y, Pen, plain, shadow, glint
from rooms_palette import mix
import motifs

# outline, the section's frame, sky top and bottom, ground top and bottom, and one accent per season
SEASONS = {
    "halloween": dict(name="Halloween", outline="#2b2238", frame="#6a4a8a", sky=("#25244f", "#6a4a8a"),
                      ground=("#3a2e45", "#54426e"), accent="#ec8a3a"),
    "christmas": dict(name="Christmas", outline="#1f3350", frame="#3779b8", sky=("#1f3f73", "#5d8fc4"),
                      ground=("#dfe9f3", "#ffffff"), accent="#d9463f"),
    "valentine": dict(name="Valentine's Day", outline="#5a2338", frame="#a94d80", sky=("#f7b6cc", "#ffe3ec"),
                      ground=("#c9577a", "#e07a98"), accent="#d9466a"),
    "summer": dict(name="Summer", outline="#2a4a52", frame="#036861", sky=("#7cc8ec", "#d8f1fb"),
                   ground=("#e8c27a", "#f4dca2"), accent="#f2a23a"),
}

WHAT = "the %s card of the party scene, %s; stands on its bottom edge (the set selection's room glow fits round it)"


class SeasonPen(Pen):
    """The rooms' pen, in a season's outline colour."""

    def __init__(self, season):  # pylint: disable=super-init-not-called
        self.p = SEASONS[season]
        self.ol = self.p["outline"]


def defs(season):
    p = SEASONS[season]
    return (lin("sky", [(0, p["sky"][0]), (1, p["sky"][1])], 0, 0, 0, 1) +
            lin("ground", [(0, p["ground"][1]), (1, p["ground"][0])], 0, 0, 0, 1) +
            lin("frame", [(0, mix(p["frame"], "#ffffff", 0.25)), (1, p["frame"])], 1, 0, 0, 1) +
            '<clipPath id="in"><rect x="%d" y="%d" width="%d" height="%d" rx="14"/></clipPath>' % (IN_X, IN_Y, IN_W, IN_H))


def framed(season, inside, over=""):
    """The section round the opening, the scene clipped into it, then the opening's outline."""
    pen = SeasonPen(season)
    return (pen.rect(5, 5, W - 10, H - 10, "url(#frame)", 30, 5) +
            '<path d="M430,16 h232 q18,0 22,16" fill="none" stroke="#ffffff" stroke-opacity="0.45" stroke-width="5" stroke-linecap="round"/>' +
            '<g clip-path="url(#in)"><rect x="%d" y="%d" width="%d" height="%d" fill="url(#sky)"/>%s'
            '<rect x="%d" y="%d" width="%d" height="16" fill="#000000" fill-opacity="0.10"/></g>' % (IN_X, IN_Y, IN_W, IN_H, inside, IN_X, IN_Y, IN_W) +
            over + pen.rect(IN_X, IN_Y, IN_W, IN_H, "none", 14, 4.5))


def ground(season, y=FLOOR_Y, bump=14):
    """The ground the scene stands on, a gentle rise to the right."""
    pen = SeasonPen(season)
    return pen.path("M%d,%d Q%d,%d %d,%d T%d,%d V%d H%d z" % (IN_X - 10, y + 6, 200, y - bump, 360, y, 690, y - bump, H, IN_X - 10),
                    "url(#ground)", 4)


def flame(x, y, s=1.0):
    return ('<path d="M%s,%s q-%s,-%s 0,-%s q%s,%s 0,%s z" fill="#ffd45a" stroke="#e8833a" stroke-width="2"/>'
            % (fmt(x), fmt(y), fmt(7 * s), fmt(9 * s), fmt(22 * s), fmt(7 * s), fmt(13 * s), fmt(22 * s)) +
            '<circle cx="%s" cy="%s" r="%s" fill="#fff3b0" fill-opacity="0.35"/>' % (fmt(x), fmt(y - 10 * s), fmt(22 * s)))


def heart(x, y, s, fill, ol=None, w=3.5, op=1.0):
    """A round-lobed heart with its tip at (x, y), s across each lobe."""
    d = "M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s z" % (
        fmt(x), fmt(y), fmt(x - s * 1.25), fmt(y - s * 0.7), fmt(x - s * 0.95), fmt(y - s * 1.75), fmt(x), fmt(y - s * 1.2),
        fmt(x + s * 0.95), fmt(y - s * 1.75), fmt(x + s * 1.25), fmt(y - s * 0.7), fmt(x), fmt(y))
    st = ' stroke="%s" stroke-width="%s" stroke-linejoin="round"' % (ol, fmt(w)) if ol else ""
    o = ' fill-opacity="%s"' % fmt(op) if op != 1 else ""
    return '<path d="%s" fill="%s"%s%s/>' % (d, fill, o, st)


def heart_garland(x0, x1, y, sag, colours, ol):
    n = len(colours)
    out = ['<path d="M%s,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="3" stroke-linecap="round"/>'
           % (fmt(x0), fmt(y), fmt((x0 + x1) / 2), fmt(y + sag * 2), fmt(x1), fmt(y), ol)]
    for i in range(n):
        t = (i + 0.5) / n
        px, py = x0 + (x1 - x0) * t, y + sag * 4 * t * (1 - t)
        out.append(heart(px, py + 36, 22, colours[i], ol, 3))
    return "".join(out)


def candle(pen, x, y, h, fill="#f3ead2"):
    return (pen.rect(x - 9, y - h, 18, h, fill, 4, 3) + plain("M%s,%s h5 v%s h-5 z" % (fmt(x + 2), fmt(y - h + 4), fmt(h - 8)), "#ffffff", 0.4) +
            pen.line("M%s,%s v-6" % (fmt(x), fmt(y - h)), 2.5) + flame(x, y - h - 4))


def halloween():
    s = "halloween"
    pen = SeasonPen(s)
    ol = pen.ol
    rnd = random.Random(31)
    stars = "".join('<circle cx="%s" cy="%s" r="%s" fill="#fff6d0" fill-opacity="%s"/>' % (fmt(rnd.uniform(40, 660)), fmt(rnd.uniform(40, 240)),
                                                                                          fmt(rnd.uniform(1.5, 3)), fmt(rnd.uniform(0.4, 0.9)))
                    for _ in range(34))
    inside = [stars,
              '<circle cx="560" cy="110" r="86" fill="#f5e6a8" fill-opacity="0.18"/>',
              '<circle cx="560" cy="110" r="54" fill="#f5e6a8"/><circle cx="540" cy="96" r="10" fill="#e8d48a"/><circle cx="578" cy="128" r="7" fill="#e8d48a"/>',
              motifs.bat(420, 90, 40), motifs.bat(300, 150, 28), motifs.bat(640, 210, 24),
              # far hills and the haunted house on them
              plain("M30,330 Q160,250 300,300 T700,280 V430 H30 z", "#3d3160"),
              pen.path("M120,300 v-70 l30,-36 l30,36 v70 z", "#2f2648", 3),
              '<rect x="140" y="240" width="12" height="16" fill="#ffd45a"/><rect x="158" y="270" width="10" height="14" fill="#ffd45a" fill-opacity="0.7"/>',
              # the bare tree on the left
              pen.path("M70,430 q10,-90 -6,-170 q-20,-30 -44,-40 l6,-6 q26,8 40,28 q-4,-40 14,-70 l8,4 q-12,34 -4,70 q20,-30 50,-36 "
                       "l2,8 q-30,10 -44,44 q8,80 0,168 z", "#3a2a3e", 3.5),
              ground(s),
              # the wooden fence along the back of the ground
              "".join(pen.path("M%d,%d v-58 l9,-12 l9,12 v58 z" % (x, FLOOR_Y + 4 - (x - 200) // 40), "#6b5560", 3) for x in range(200, 520, 34)),
              pen.line("M196,%d H520 M196,%d H520" % (FLOOR_Y - 26, FLOOR_Y - 44), 4),
              # candles on a stone ledge at the right
              pen.rect(520, FLOOR_Y - 20, 150, 26, "#8c7fa0", 6, 3.5),
              candle(pen, 548, FLOOR_Y - 20, 46), candle(pen, 590, FLOOR_Y - 20, 64), candle(pen, 632, FLOOR_Y - 20, 38),
              # the jack-o'-lanterns, lit from inside
              shadow(250, FLOOR_Y + 74, 110, 10, 0.3),
              motifs.pumpkin(200, FLOOR_Y + 46, 58, ol, 4), motifs.pumpkin(320, FLOOR_Y + 60, 40, ol, 4),
              motifs.pumpkin(470, FLOOR_Y + 52, 50, ol, 4),
              '<path d="M184,%d h32 l-16,12 z M456,%d h28 l-14,10 z" fill="#ffd45a"/>' % (FLOOR_Y + 58, FLOOR_Y + 64),
              glint(228, FLOOR_Y + 16, 12, 6, -30, 0.35), glint(492, FLOOR_Y + 26, 10, 5, -30, 0.35)]
    return "".join(inside)


def christmas():
    s = "christmas"
    pen = SeasonPen(s)
    ol = pen.ol
    rnd = random.Random(32)
    snow = "".join('<circle cx="%s" cy="%s" r="%s" fill="#ffffff" fill-opacity="%s"/>' % (fmt(rnd.uniform(36, 664)), fmt(rnd.uniform(40, 420)),
                                                                                          fmt(rnd.uniform(2.5, 5.5)), fmt(rnd.uniform(0.5, 0.95)))
                   for _ in range(70))
    lights = []
    colours = ["#ff5a4e", "#f2c94c", "#6fd36f", "#5ab4ff", "#ff8ad1"]
    # the string of lights wound round the tree in three swags
    for k, (y0, half) in enumerate(((170, 62), (250, 100), (330, 138))):
        lights.append(pen.line("M%d,%d Q350,%d %d,%d" % (350 - half, y0, y0 + 34, 350 + half, y0 - 6), 2.5))
        for i in range(7):
            t = (i + 0.5) / 7
            x = (350 - half) + 2 * half * t
            y = (1 - t) ** 2 * y0 + 2 * (1 - t) * t * (y0 + 34) + t * t * (y0 - 6)
            c = colours[(i + k) % len(colours)]
            lights.append('<circle cx="%s" cy="%s" r="13" fill="%s" fill-opacity="0.3"/>' % (fmt(x), fmt(y + 6), c) +
                          pen.circle(x, y + 6, 6.5, c, 2.5))
    inside = [snow,
              # a far row of snowy firs and a cottage with a lit window
              "".join(motifs.fir(x, 370, hh, "#2d4f6e", 2.5, "#6f96b7") for x, hh in ((80, 120), (140, 90), (560, 110), (630, 140))),
              pen.path("M470,380 v-62 l44,-34 l44,34 v62 z", "#b5584c", 3), pen.path("M462,322 l52,-44 l52,44 z", "#ffffff", 3),
              '<rect x="500" y="332" width="26" height="22" fill="#ffd45a"/>',
              ground(s, FLOOR_Y - 10, 10),
              # the tree, its lights, the star and the presents under it
              shadow(350, FLOOR_Y + 56, 170, 12, 0.18),
              motifs.fir(350, FLOOR_Y + 50, 380, ol, 4, "#3f8a4f"),
              plain("M350,130 L410,230 H380 z M350,220 L450,330 H410 z M350,300 L490,420 H440 z", "#ffffff", 0.12),
              "".join(lights),
              '<path d="M350,64 l10,22 l24,2 l-18,16 l6,24 l-22,-12 l-22,12 l6,-24 l-18,-16 l24,-2 z" fill="#f2c94c" stroke="%s" stroke-width="3.5" stroke-linejoin="round"/>' % ol,
              '<circle cx="350" cy="96" r="44" fill="#fff3b0" fill-opacity="0.25"/>',
              motifs.gift(232, FLOOR_Y + 64, 62, "#d9463f", "#f2c94c", ol, 3.5), motifs.gift(292, FLOOR_Y + 70, 44, "#3f8fb0", "#ffffff", ol, 3.5),
              motifs.gift(440, FLOOR_Y + 66, 56, "#f2c94c", "#d9463f", ol, 3.5), motifs.gift(500, FLOOR_Y + 72, 40, "#6fa85f", "#ff8ad1", ol, 3.5),
              # a snowman keeping watch on the right
              pen.circle(612, FLOOR_Y + 38, 40, "#ffffff", 3.5), pen.circle(612, FLOOR_Y - 22, 28, "#ffffff", 3.5),
              pen.path("M612,%d l26,6 l-26,6 z" % (FLOOR_Y - 24), "#ec8a3a", 2.5),
              '<circle cx="604" cy="%d" r="3.5" fill="%s"/><circle cx="620" cy="%d" r="3.5" fill="%s"/>' % (FLOOR_Y - 32, ol, FLOOR_Y - 32, ol),
              pen.path("M586,%d q26,10 52,0 l2,12 q-28,10 -56,0 z" % (FLOOR_Y - 4), "#d9463f", 3)]
    return "".join(inside)


def valentine():
    s = "valentine"
    pen = SeasonPen(s)
    ol = pen.ol
    rnd = random.Random(33)
    floating = "".join(heart(rnd.uniform(50, 650), rnd.uniform(140, 320), rnd.uniform(7, 14), rnd.choice(["#ff8fb1", "#ffffff", "#f25c8a"]),
                             op=rnd.uniform(0.35, 0.8)) for _ in range(22))
    inside = [floating,
              '<circle cx="570" cy="110" r="60" fill="#fff4f7" fill-opacity="0.7"/>',
              # a garland of hearts across the top
              heart_garland(40, 660, 56, 36, ["#d9466a", "#ffffff", "#f58fb0", "#a94d80"] * 3, ol),
              ground(s, FLOOR_Y, 8),
              # a rose bush on the left, a table with a vase of roses and a box of chocolates on the right
              pen.path("M40,%d q10,-120 90,-130 q90,8 96,130 z" % (FLOOR_Y + 20), "#4f8a4a", 3.5),
              "".join(motifs.rose(x, y, 16, ol, 3) for x, y in ((80, 330), (130, 296), (176, 338), (110, 366), (200, 380))),
              shadow(470, FLOOR_Y + 62, 150, 10, 0.2),
              pen.rect(340, FLOOR_Y - 10, 260, 20, "#f3d8e2", 8, 3.5),
              pen.path("M356,%d l14,76 h12 l-6,-76 z M584,%d l-14,76 h-12 l6,-76 z" % (FLOOR_Y + 10, FLOOR_Y + 10), "#c98aa3", 3),
              pen.path("M420,%d q-22,-40 0,-70 h40 q22,30 0,70 z" % (FLOOR_Y - 10), "#bfe3f0", 3.5),
              plain("M428,%d q-10,-24 0,-44 h6 q-8,20 0,44 z" % (FLOOR_Y - 18), "#ffffff", 0.5),
              pen.line("M440,%d q-20,-60 -30,-92 M440,%d q4,-70 2,-108 M440,%d q24,-56 36,-84" % ((FLOOR_Y - 76,) * 3), 3.5, "#4f8a4a"),
              ('<circle cx="410" cy="%d" r="20" fill="#d9466a" stroke="%s" stroke-width="3.5"/>' % (FLOOR_Y - 178, ol) +
               '<circle cx="442" cy="%d" r="22" fill="#e0506f" stroke="%s" stroke-width="3.5"/>' % (FLOOR_Y - 194, ol) +
               '<circle cx="476" cy="%d" r="19" fill="#d9466a" stroke="%s" stroke-width="3.5"/>' % (FLOOR_Y - 170, ol) +
               '<path d="M400,%d a9,9 0 1 1 14,4 M433,%d a10,10 0 1 1 16,4 M468,%d a8,8 0 1 1 13,4" fill="none" stroke="#a8304d" stroke-width="3"/>'
               % (FLOOR_Y - 178, FLOOR_Y - 194, FLOOR_Y - 170)),
              heart(540, FLOOR_Y - 10, 30, "#d9466a", ol, 3.5),
              '<path d="M522,%d q6,-16 18,-18" fill="none" stroke="#ffffff" stroke-opacity="0.6" stroke-width="5" stroke-linecap="round"/>' % (FLOOR_Y - 54),
              # a heart balloon on a string
              pen.line("M640,%d q-16,-80 -6,-170" % (FLOOR_Y - 10), 2.5),
              heart(634, FLOOR_Y - 170, 36, "#f25c8a", ol, 3.5),
              glint(650, FLOOR_Y - 216, 9, 5, -30, 0.5)]
    return "".join(inside)


def summer():
    s = "summer"
    pen = SeasonPen(s)
    ol = pen.ol
    waves = "".join('<path d="M%d,%d q15,-8 30,0 t30,0" fill="none" stroke="#ffffff" stroke-opacity="0.7" stroke-width="3" stroke-linecap="round"/>'
                    % (x, y) for x, y in ((80, 300), (240, 318), (420, 296), (560, 324), (150, 340)))
    stripes = "".join(pen.path("M350,150 L%s,%s Q%s,%s %s,%s z" % (fmt(200 + 60 * i), "254", fmt(230 + 60 * i), "262", fmt(260 + 60 * i), "254"),
                               "#e0604e" if i % 2 == 0 else "#ffffff", 3) for i in range(5))
    inside = ['<circle cx="580" cy="96" r="90" fill="#fff6c8" fill-opacity="0.35"/>',
              pen.circle(580, 96, 46, "#ffd45a", 3.5),
              plain("M60,120 q30,-22 60,0 q20,-14 40,0 z M430,70 q24,-18 48,0 q18,-10 34,0 z", "#ffffff", 0.9),
              # the sea, its waves and a sail far out
              '<rect x="30" y="270" width="640" height="110" fill="#2f9fc0"/>',
              '<rect x="30" y="270" width="640" height="20" fill="#6cc6dc"/>', waves,
              pen.path("M520,262 v-46 l28,40 z", "#ffffff", 3), pen.path("M506,264 h56 l-8,10 h-40 z", "#e0604e", 3),
              # the sand
              pen.path("M%d,372 Q200,350 360,368 T700,360 V%d H%d z" % (IN_X - 10, H, IN_X - 10), "url(#ground)", 4),
              '<path d="M60,%d q14,-6 28,0 M250,%d q12,-5 24,0 M520,%d q14,-6 28,0" fill="none" stroke="#c9a15e" stroke-width="3" stroke-linecap="round"/>'
              % (FLOOR_Y + 30, FLOOR_Y + 50, FLOOR_Y + 40),
              # the parasol, its pole in the sand, its shade, the towel under it
              shadow(350, FLOOR_Y + 40, 150, 18, 0.18),
              pen.path("M236,%d l210,-10 l20,52 l-210,10 z" % (FLOOR_Y + 20), "#5ab4ff", 3.5),
              plain("M262,%d l170,-8 l6,14 l-170,8 z" % (FLOOR_Y + 34), "#ffffff", 0.5),
              pen.line("M350,152 L362,%d" % (FLOOR_Y + 40), 6), pen.line("M350,152 L362,%d" % (FLOOR_Y + 40), 2.5, "#f3ead2"),
              pen.path("M200,254 Q350,110 500,254 z", "#ffffff", 4), stripes,
              pen.path("M200,254 Q350,110 500,254", "none", 4),
              pen.circle(350, 146, 8, "#e0604e", 3),
              # a sandcastle, shells, a beach ball and a bucket
              motifs.sandcastle(130, FLOOR_Y + 60, 52, ol, 3.5),
              motifs.shell(230, FLOOR_Y + 80, 16, ol, 3), motifs.shell(612, FLOOR_Y + 86, 14, ol, 3),
              pen.circle(560, FLOOR_Y + 34, 34, "#ffffff", 3.5),
              pen.path("M560,%d a34,34 0 0 1 33,26 q-16,4 -33,-26 z" % (FLOOR_Y), "#e0604e", 3),
              pen.path("M560,%d a34,34 0 0 0 -33,26 q16,4 33,-26 z" % (FLOOR_Y), "#3f8fb0", 3),
              pen.path("M560,%d q-8,30 0,68 q8,-38 0,-68 z" % (FLOOR_Y), "#f2c94c", 3),
              glint(574, FLOOR_Y + 14, 9, 5, -30, 0.6),
              pen.path("M470,%d l6,-40 h36 l6,40 z" % (FLOOR_Y + 80), "#f2c94c", 3.5), pen.line("M474,%d q20,-30 40,0" % (FLOOR_Y + 40), 3)]
    return "".join(inside)


SCENES = [("halloween", halloween, "a moonlit night: jack-o'-lanterns, candles on a ledge, bats, a haunted house"),
          ("christmas", christmas, "a snowy evening: the tree hung with lights, presents, a snowman"),
          ("valentine", valentine, "pink skies: a garland of hearts, roses in a vase and on the bush, a heart balloon"),
          ("summer", summer, "the beach: the sea, a striped parasol over a towel, a sandcastle and a beach ball")]


def cards():
    for name, draw, what in SCENES:
        write_pair("party/%s.svg" % name, "party/%s-locked.svg" % name, W, H, framed(name, draw()),
                   WHAT % (SEASONS[name]["name"], "in colour: " + what),
                   WHAT % (SEASONS[name]["name"], "in grey, while its set is not here yet"), defs(name), (0.5, 0), K)


def background():
    """The party scene's backdrop: a warm evening with bunting in the four seasons' colours and confetti."""
    bw, bh = 1600, 1000
    ol = "#3b2a20"
    d = (lin("sky", [(0, "#5a3f7a"), (0.55, "#d9788a"), (1, "#ffc58a")], 0, 0, 0, 1) +
         rad("mid", [(0, "#ffffff", 0.3), (1, "#ffffff", 0)], 0.5, 0.5, 0.5) +
         lin("gr", [(0, "#f6d378"), (1, "#e0a437")], 0, 0, 0, 1))
    rnd = random.Random(34)
    flags = [SEASONS[s]["accent"] for s in ("halloween", "christmas", "valentine", "summer")] * 3
    b = ['<rect width="%d" height="%d" fill="url(#sky)"/>' % (bw, bh),
         '<g opacity="0.35">%s</g>' % motifs.rays(800, 520, 28, 1300, "#ffd9a8", "#ffe9c8"),
         '<ellipse cx="800" cy="520" rx="620" ry="380" fill="url(#mid)"/>',
         motifs.confetti(rnd, 0, 60, bw, 900, 200, ["#ec8a3a", "#d9463f", "#f25c8a", "#5ab4ff", "#f2c94c", "#ffffff"]),
         motifs.bunting(-20, 820, 40, 60, flags, ol, 3.5, 58), motifs.bunting(780, 1620, 40, 60, flags[::-1], ol, 3.5, 58),
         '<path d="M0,900 Q800,820 1600,900 V1000 H0 z" fill="url(#gr)" stroke="%s" stroke-width="4"/>' % ol]
    write("party/background.svg", bw, bh, "".join(b),
          "the party scene's backdrop: an evening sky, bunting in the four seasons' colours, confetti; scaled to cover the screen", d)


def badge_disc(fill, ol):
    d = rad("disc", [(0, mix(fill, "#ffffff", 0.35)), (1, fill)], 0.65, 0.3, 0.8)
    return d, ('<circle cx="70" cy="70" r="62" fill="url(#disc)" stroke="%s" stroke-width="5"/>' % ol +
               '<circle cx="70" cy="70" r="52" fill="none" stroke="#ffffff" stroke-opacity="0.45" stroke-width="3"/>' +
               '<path d="M92,22 q20,10 28,30" fill="none" stroke="#ffffff" stroke-opacity="0.7" stroke-width="5" stroke-linecap="round"/>')


def badges():
    ol = "#3b2a20"
    icons = {
        "halloween": ("#6a4a8a", motifs.pumpkin(70, 82, 34, ol, 3.5) + flame(70, 56, 0.6)),
        "christmas": ("#3779b8", motifs.fir(70, 110, 84, ol, 3.5) +
                      "".join('<circle cx="%d" cy="%d" r="4" fill="%s"/>' % (x, y, c) for x, y, c in
                              ((60, 72, "#ff5a4e"), (82, 84, "#f2c94c"), (56, 94, "#5ab4ff"), (78, 100, "#ff8ad1")))),
        "valentine": ("#a94d80", heart(70, 108, 40, "#d9466a", ol, 3.5) + glint(84, 52, 8, 5, -30, 0.6)),
        "summer": ("#036861", '<path d="M30,84 Q70,30 110,84 z" fill="#ffffff" stroke="%s" stroke-width="3.5" stroke-linejoin="round"/>' % ol +
                   '<path d="M70,44 Q58,60 54,84 H86 Q82,60 70,44 z M70,44 Q40,56 30,84 H42 Q50,60 70,44 z M70,44 Q100,56 110,84 H98 Q90,60 70,44 z" '
                   'fill="#e0604e"/>' +
                   '<path d="M70,84 L74,116" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % ol +
                   '<path d="M40,116 q30,-12 64,0" fill="#f4dca2" stroke="%s" stroke-width="3" stroke-linecap="round"/>' % ol),
    }
    for name, (fill, icon) in icons.items():
        d, disc = badge_disc(fill, ol)
        write("party/event-%s.svg" % name, 140, 140, disc + icon,
              "the main menu's %s button while its season is on: a round badge; the name and the cheeses are labels under it" % SEASONS[name]["name"], d)


def build():
    cards()
    background()
    badges()

"""The finale's backgrounds: the regular sets' one, and one per seasonal set. A sunburst behind the
three messages, festive things round the edges, the middle kept calm so the labels read.
16 x 10 units, scaled to cover the screen; the messages and the OK button sit in the middle."""
import random
from svgkit import write, lin, rad, fmt
import motifs
import halloween_background

W, H = 1600, 1000
CALM = (380, 200, 1220, 760)     # where the messages and the OK button go: no confetti there


def base(sky0, sky1, ray0, ray1, ground, ground_hi, ol):
    d = (lin("sky", [(0, sky0), (1, sky1)], 0, 0, 0, 1) + rad("mid", [(0, "#ffffff", 0.35), (1, "#ffffff", 0)], 0.5, 0.45, 0.5) +
         lin("gr", [(0, ground_hi), (1, ground)], 0, 0, 0, 1))
    b = ['<rect width="%d" height="%d" fill="url(#sky)"/>' % (W, H),
         '<g opacity="0.55">%s</g>' % motifs.rays(800, 460, 24, 1200, ray0, ray1),
         '<ellipse cx="800" cy="460" rx="560" ry="360" fill="url(#mid)"/>',
         '<path d="M0,880 Q800,780 1600,880 V1000 H0 z" fill="url(#gr)" stroke="%s" stroke-width="4"/>' % ol]
    return d, b


def scatter(rnd, n, top, draw):
    """n things at random over the sky, none where the messages go; draw(x, y) makes one."""
    out = []
    for _ in range(n):
        x, y = rnd.uniform(0, W), rnd.uniform(top, 860)
        if not (CALM[0] < x < CALM[2] and CALM[1] < y < CALM[3]):
            out.append(draw(x, y))
    return "".join(out)


def regular():
    ol = "#3b2a20"
    d, b = base("#ffd98a", "#ffeccb", "#ffe7a8", "#fff3d2", "#e0a437", "#f6d378", ol)
    rnd = random.Random(5)
    flags = ["#327041", "#692212", "#6c6d76", "#644246", "#147084"] * 2
    b += [motifs.bunting(0, 800, 30, 70, flags, ol, 3.5, 56), motifs.bunting(800, 1600, 30, 70, flags[::-1], ol, 3.5, 56),
          motifs.confetti(rnd, 0, 120, W, 860, 140, ["#f2a23a", "#d9466a", "#3f8fb0", "#3f9a5f", "#f2c94c", "#ffffff"], CALM)]
    # cheeses piled on the wheel's rim at both sides
    for x, y, s in ((180, 860, 1.4), (300, 870, 1.0), (1330, 860, 1.3), (1450, 872, 1.0), (90, 880, 0.9)):
        b.append('<g transform="translate(%s %s) scale(%s)"><path d="M-40,0 V-36 L40,-58 V0 Z" fill="#ffc93f" stroke="%s" stroke-width="4" '
                 'stroke-linejoin="round"/><path d="M-40,-36 L40,-58 L28,-64 Z" fill="#ffe48a" stroke="%s" stroke-width="3.5" stroke-linejoin="round"/>'
                 '<circle cx="-20" cy="-18" r="7" fill="#e3a32a"/><circle cx="10" cy="-30" r="5" fill="#e3a32a"/><circle cx="18" cy="-12" r="6" fill="#e3a32a"/></g>'
                 % (fmt(x), fmt(y), fmt(s), ol, ol))
    write("finale/background.svg", W, H, "".join(b), "the finale after a regular set: a sunburst, bunting in the five rooms' colours, "
          "confetti and cheeses; the middle left calm for the messages", d)


def halloween():
    ol = "#2b2238"
    d, b = base("#2b2a5a", "#6a4a8a", "#4a3a7a", "#5e4a8e", "#3a2e45", "#54426e", ol)
    rnd = random.Random(6)
    b += ['<circle cx="1320" cy="170" r="90" fill="#f5e6a8"/><circle cx="1290" cy="150" r="16" fill="#e8d48a"/><circle cx="1350" cy="200" r="10" fill="#e8d48a"/>']
    for x, y, s in ((200, 160, 50), (310, 240, 34), (1120, 120, 40), (1480, 330, 30), (120, 420, 28)):
        b.append(motifs.bat(x, y, s))
    # the play room's lit jack-o'-lanterns and candles, glowing on the hill
    d += (rad("glow", [(0, "#ffc46b", 0.45), (0.5, "#ff9a3c", 0.12), (1, "#ff9a3c", 0)]) +
          rad("lantern", [(0, "#ffb45a", 0.35), (1, "#ffb45a", 0)]))
    b += ['<ellipse cx="%d" cy="%d" rx="%d" ry="%d" fill="url(#lantern)"/>' % (x, y - r * 0.8, r * 2.6, r * 2.2)
          for x, y, r in ((160, 880, 80), (1300, 885, 70))]
    b += [halloween_background.jack(160, 880 - 64, 80), motifs.pumpkin(320, 900, 50, ol, 4), halloween_background.jack(1300, 885 - 56, 70),
          motifs.pumpkin(1460, 900, 54, ol, 4), halloween_background.candle(420, 905, 70, 11), halloween_background.candle(1180, 900, 56, 10),
          halloween_background.bat(1300, 178, 60),
          motifs.confetti(rnd, 0, 100, W, 860, 60, ["#ec8a3a", "#7fae5a", "#f5e6a8"], CALM)]
    write("finale/background-halloween.svg", W, H, "".join(b), "the finale of the Halloween set: a moonlit night with bats and pumpkins", d)


def christmas():
    ol = "#1f3550"
    d, b = base("#1f3a6b", "#4f7ab0", "#3a62a0", "#4a72b0", "#dfe8f2", "#ffffff", ol)
    rnd = random.Random(7)
    b.append(scatter(rnd, 46, 0, lambda x, y: motifs.snowflake(x, y, rnd.uniform(8, 20), "#ffffff", 0.7, 3)))
    # a string of the play room's fairy lights swung across the top
    b.append('<path d="M0,40 Q400,130 800,40 Q1200,130 1600,40" fill="none" stroke="#2f6a3f" stroke-width="6"/>')
    for k in range(1, 32):
        x = k * 50
        t = (x % 800) / 800.0
        y = 40 + 90 * 2 * t * (1 - t) + 10
        c = ("#ffd25a", "#ff7a6b", "#8fe08a", "#7ac8ff")[k % 4]
        b.append('<circle cx="%d" cy="%.1f" r="16" fill="%s" fill-opacity="0.3"/><circle cx="%d" cy="%.1f" r="7" fill="%s"/>' % (x, y, c, x, y, c))
    b += [motifs.fir(180, 900, 440, ol, 4), motifs.fir(1430, 900, 380, ol, 4), motifs.fir(1300, 910, 220, ol, 3.5),
          motifs.gift(330, 920, 90, "#c8413a", "#f2c94c", ol, 4), motifs.gift(430, 920, 66, "#3f8a4f", "#ffffff", ol, 4),
          motifs.gift(1160, 920, 80, "#f2c94c", "#c8413a", ol, 4)]
    write("finale/background-christmas.svg", W, H, "".join(b), "the finale of the Christmas set: a snowy night with fir trees and presents", d)


def valentine():
    ol = "#5a2a3c"
    d, b = base("#f6b3c8", "#ffe3ea", "#f8c8d6", "#ffdbe4", "#d97f99", "#f0a6bb", ol)
    rnd = random.Random(8)
    b.append(scatter(rnd, 30, 60, lambda x, y: motifs.heart(x, y, rnd.uniform(14, 40), rnd.choice(["#d9466a", "#f28aa8", "#ffffff"]), ol, 3)))
    b += [motifs.bunting(0, 1600, 30, 60, ["#d9466a", "#ffffff", "#f28aa8"] * 5, ol, 3.5, 50)]
    for x in (120, 170, 220, 1380, 1430, 1480):
        b.append(motifs.rose(x, 800 - (x % 3) * 20, 24, ol))
    write("finale/background-valentine.svg", W, H, "".join(b), "the finale of the Valentine set: pink skies, hearts and roses", d)


def summer():
    ol = "#1f4a48"
    d, b = base("#7fd0ef", "#e8f6f0", "#aee2f4", "#d2f0f8", "#e8cf98", "#f6e2b4", ol)
    b.insert(2, '<path d="M0,760 Q400,730 800,760 T1600,760 V880 H0 z" fill="#4fb0c6"/><path d="M0,780 q100,-14 200,0 t200,0 t200,0 t200,0 t200,0 t200,0 t200,0 t200,0" '
                'fill="none" stroke="#ffffff" stroke-width="5" stroke-opacity="0.6"/>')
    b += ['<circle cx="1340" cy="160" r="80" fill="#ffe07a" stroke="#f2a23a" stroke-width="6"/>',
          motifs.sandcastle(220, 900, 110, ol, 4), motifs.shell(420, 930, 28, ol), motifs.shell(1120, 940, 22, ol),
          '<path d="M1400,900 v-260" stroke="#8b5a3c" stroke-width="10" stroke-linecap="round"/>',
          '<path d="M1250,660 q150,-120 300,0 z" fill="#e0604e" stroke="%s" stroke-width="4" stroke-linejoin="round"/>' % ol,
          '<path d="M1300,660 q100,-120 200,0 M1350,660 q50,-120 100,0" fill="none" stroke="#ffffff" stroke-width="14"/>',
          '<circle cx="1280" cy="900" r="46" fill="#ffffff" stroke="%s" stroke-width="4"/>' % ol +
          '<path d="M1280,854 a46,46 0 0 1 46,46 h-46 z M1280,946 a46,46 0 0 1 -46,-46 h46 z" fill="#f2a23a"/>']
    write("finale/background-summer.svg", W, H, "".join(b), "the finale of the Summer set: a beach with the sea, a parasol and a sandcastle", d)


def build():
    for f in (regular, halloween, christmas, valentine, summer):
        f()

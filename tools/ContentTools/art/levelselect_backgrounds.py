"""The rooms' walls behind the level selection's doors, one per set (the Kitchen's is its level wall,
kitchen/background.svg). Pale and calm in the middle, where the doors stand; each room's things
stand at the edges, in the room's palette (see the Rooms section of the art README). 16 x 10
units like the kitchen's wall, scaled to cover the screen."""
import random
from svgkit import write, lin, rad, fmt
from rooms_palette import ROOMS, mix
import motifs
import halloween_background

W, H = 1600, 1000
RAIL, FLOOR = 640, 880

SEASONS = {
    "halloween": dict(name="Halloween", outline="#2b2238", wall=("#5e4a7a", "#4b3a63"), stripe="#6a5687", floor=("#3a2e45", "#4a3b57"),
                      panel="#54426e"),
    "christmas": dict(name="Christmas", outline="#1f3550", wall=("#3f72a6", "#2f5d8c"), stripe="#4a7fb4", floor=("#7a5236", "#8e6242"),
                      panel="#36689a"),
    "valentine": dict(name="Valentine", outline="#5a2a3c", wall=("#f8d9e2", "#f3c6d4"), stripe="#eeb3c5", floor=("#b86a82", "#c97f95"),
                      panel="#f0bccb"),
    "summer": dict(name="Summer", outline="#1f4a48", wall=("#bfe8e1", "#9ed8d0"), stripe="#8fcfc6", floor=("#e8cf98", "#f0dcae"),
                   panel="#a6dcd4"),
}


def look(name):
    if name in ROOMS:
        p = ROOMS[name]
        return dict(name=p["name"], outline=p["outline"], wall=p["wall"], stripe=p["stripe"], floor=p["floor"],
                    panel=mix(p["wall"][0], p["outline"], 0.12))
    return SEASONS[name]


def o(col, w=3):
    return 'stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (col, fmt(w))


def wall(p, pattern):
    d = (lin("wall", [(0, p["wall"][1]), (1, p["wall"][0])], 0, 0, 0, 1) + lin("fl", [(0, p["floor"][1]), (1, p["floor"][0])], 0, 0, 0, 1) +
         rad("calm", [(0, "#ffffff", 0.22), (1, "#ffffff", 0)], 0.5, 0.45, 0.5))
    b = ['<rect width="%d" height="%d" fill="url(#wall)"/>' % (W, FLOOR), pattern,
         '<rect y="%d" width="%d" height="%d" fill="%s"/>' % (RAIL, W, FLOOR - RAIL, p["panel"]),
         "".join('<rect x="%d" y="%d" width="%d" height="%d" rx="8" fill="none" stroke="%s" stroke-opacity="0.35" stroke-width="4"/>'
                 % (x, RAIL + 40, 240, FLOOR - RAIL - 80, p["outline"]) for x in range(40, W, 300)),
         '<rect y="%d" width="%d" height="18" fill="%s"/>' % (RAIL - 9, W, mix(p["panel"], "#ffffff", 0.3)),
         '<rect y="%d" width="%d" height="3" fill="%s" fill-opacity="0.5"/>' % (RAIL + 9, W, p["outline"]),
         '<rect y="%d" width="%d" height="%d" fill="url(#fl)"/>' % (FLOOR, W, H - FLOOR),
         '<rect y="%d" width="%d" height="4" fill="%s" fill-opacity="0.6"/>' % (FLOOR, W, p["outline"]),
         '<ellipse cx="800" cy="460" rx="700" ry="440" fill="url(#calm)"/>']
    return d, b


def dots_pattern(p, step=80, r=6, op=0.7, shape=None):
    out = []
    for j, y in enumerate(range(50, RAIL - 20, step)):
        for x in range(40 + (j % 2) * step // 2, W, step):
            out.append(shape(x, y) if shape else '<circle cx="%d" cy="%d" r="%d" fill="%s" fill-opacity="%s"/>' % (x, y, r, p["stripe"], fmt(op)))
    return "".join(out)


def stripes_pattern(p, step=90, width=40, op=0.6):
    return "".join('<rect x="%d" y="0" width="%d" height="%d" fill="%s" fill-opacity="%s"/>' % (x, width, RAIL, p["stripe"], fmt(op))
                   for x in range(20, W, step))


def soft_window(p, x, y, w, h, sky0, sky1, frame):
    gid = "win%d" % x
    return ('<defs>%s</defs>' % lin(gid, [(0, sky0), (1, sky1)], 0, 0, 0, 1) +
            '<rect x="%s" y="%s" width="%s" height="%s" rx="10" fill="%s" %s/>' % (x - 16, y - 16, w + 32, h + 32, frame, o(p["outline"])) +
            '<rect x="%s" y="%s" width="%s" height="%s" rx="4" fill="url(#%s)" %s/>' % (x, y, w, h, gid, o(p["outline"])) +
            '<path d="M%s,%s v%s M%s,%s h%s" fill="none" stroke="%s" stroke-width="10"/>' % (x + w / 2, y, h, x, y + h / 2, w, frame))


def living_room():
    p = look("livingroom")
    d, b = wall(p, dots_pattern(p))
    ol = p["outline"]
    b += [soft_window(p, 1310, 150, 200, 240, "#9fbfd6", "#e9dcc8", "#f2e6da"),
          '<path d="M1270,120 h50 q-10,150 14,300 h-64 z M1500,120 h50 v300 h-64 q24,-150 14,-300 z" fill="#b5493a" %s/>' % o(ol),
          # a bookcase and a standard lamp on the left
          '<rect x="60" y="300" width="200" height="580" rx="8" fill="#8f5a3a" %s/>' % o(ol)]
    rnd = random.Random(3)
    for y in (320, 450, 580, 710):
        b.append('<rect x="76" y="%d" width="168" height="110" rx="4" fill="#6e4129" %s/>' % (y, o(ol, 2.5)))
        x = 84
        while x < 230:
            h = rnd.randint(70, 100)
            c = rnd.choice(["#6f8f5a", "#d9a441", "#7fa6c9", "#b5493a", "#e8d3b0"])
            b.append('<rect x="%d" y="%d" width="20" height="%d" rx="2" fill="%s" %s/>' % (x, y + 106 - h, h, c, o(ol, 2)))
            x += 24
    b += ['<path d="M330,880 v-330" %s/>' % o(ol, 6), '<ellipse cx="330" cy="880" rx="34" ry="8" fill="#6e4129" %s/>' % o(ol),
          '<path d="M292,550 l14,-80 h48 l14,80 z" fill="#f0d9a8" %s/>' % o(ol),
          '<ellipse cx="1400" cy="930" rx="180" ry="30" fill="#c4583f" fill-opacity="0.8" %s/>' % o(ol)]
    write("levelselect/background-livingroom.svg", W, H, "".join(b), "the Living room's wall behind the level doors", d)


def fitness_room():
    p = look("fitnessroom")
    stripe = '<rect y="540" width="%d" height="26" fill="#e8833a" fill-opacity="0.8"/><rect y="566" width="%d" height="14" fill="#3f8fb0" fill-opacity="0.8"/>' % (W, W)
    d, b = wall(p, stripes_pattern(p, 120, 3, 0.9) + stripe)
    ol = p["outline"]
    b += ['<path d="M160,0 v120" %s/>' % o(ol), '<rect x="110" y="120" width="100" height="300" rx="40" fill="#cf4b3f" %s/>' % o(ol, 4),
          '<rect x="110" y="160" width="100" height="14" fill="#a83a30"/><rect x="110" y="370" width="100" height="14" fill="#a83a30"/>',
          '<rect x="1300" y="140" width="220" height="300" rx="10" fill="#8d929c" %s/>' % o(ol, 4),
          '<rect x="1316" y="156" width="188" height="268" rx="4" fill="#cfe3ec"/>',
          '<path d="M1336,190 l70,-20 l-70,120 z" fill="#ffffff" fill-opacity="0.45"/>',
          '<circle cx="1420" cy="806" r="74" fill="#3f8fb0" %s/>' % o(ol, 4),
          '<path d="M1356,780 q64,30 128,0" fill="none" stroke="#2f6f8c" stroke-width="4"/>',
          '<rect x="80" y="800" width="220" height="16" rx="6" fill="#9aa0a8" %s/>' % o(ol) +
          '<rect x="60" y="770" width="30" height="76" rx="8" fill="#2c2e36" %s/><rect x="290" y="770" width="30" height="76" rx="8" fill="#2c2e36" %s/>' % (o(ol), o(ol))]
    write("levelselect/background-fitnessroom.svg", W, H, "".join(b), "the Fitness room's wall behind the level doors", d)


def garage():
    p = look("garage")
    blocks = "".join('<rect x="0" y="%d" width="%d" height="3" fill="%s"/>' % (y, W, p["stripe"]) for y in range(60, RAIL, 60))
    blocks += "".join('<rect x="%d" y="%d" width="3" height="57" fill="%s"/>' % (x + (60 if (y // 60) % 2 else 0), y + 3, p["stripe"])
                      for x in range(0, W, 120) for y in range(0, RAIL - 40, 60))
    d, b = wall(p, blocks)
    ol = p["outline"]
    b += ['<rect x="1260" y="60" width="300" height="820" rx="6" fill="#a9b4ba" %s/>' % o(ol, 4)]
    b += ['<rect x="1264" y="%d" width="292" height="4" fill="#7d8b93"/>' % y for y in range(100, 880, 36)]
    b += ['<rect x="60" y="160" width="300" height="220" rx="8" fill="#c9a878" %s/>' % o(ol, 4),
          '<path d="M100,200 h50 v22 h-18 v90 h-14 v-90 h-18 z" fill="#c0412f" %s/>' % o(ol),
          '<path d="M200,196 h14 v100 q16,6 16,22 h-46 q0,-16 16,-22 z" fill="#6e8fa3" %s/>' % o(ol),
          '<path d="M270,196 h60 l-8,110 h-44 z" fill="#d7dde0" %s/>' % o(ol),
          "".join('<ellipse cx="1160" cy="%d" rx="80" ry="30" fill="#3a3636" %s/><ellipse cx="1160" cy="%d" rx="34" ry="10" fill="#6b6464"/>' % (y, o(ol, 4), y - 2)
                  for y in (850, 810, 770)),
          '<ellipse cx="500" cy="940" rx="120" ry="18" fill="#2f2624" fill-opacity="0.25"/>']
    write("levelselect/background-garage.svg", W, H, "".join(b), "the Garage's wall behind the level doors", d)


def game_room():
    p = look("gameroom")
    diamonds = dots_pattern(p, 90, shape=lambda x, y: '<path d="M%d,%d l14,-20 l14,20 l-14,20 z" fill="%s" fill-opacity="0.8"/>' % (x - 14, y, p["stripe"]))
    d, b = wall(p, diamonds + '<rect y="500" width="%d" height="8" fill="#ff7a6b" fill-opacity="0.6"/>' % W)
    ol = p["outline"]
    d += lin("scr", [(0, "#3a4a8a"), (1, "#1f2a5a")], 0, 0, 0, 1)
    b += ['<path d="M60,880 v-420 l30,-100 h150 l24,100 v420 z" fill="#7a4fb0" %s/>' % o(ol, 4),
          '<rect x="82" y="380" width="160" height="44" rx="6" fill="#f2c94c" %s/>' % o(ol),
          '<rect x="90" y="460" width="150" height="120" rx="10" fill="url(#scr)" %s/>' % o(ol),
          '<path d="M66,600 h200 l-14,40 h-172 z" fill="#9a73d0" %s/>' % o(ol),
          '<circle cx="1420" cy="240" r="90" fill="#1f2a33" %s/><circle cx="1420" cy="240" r="70" fill="#f2e6c8"/>' % o(ol, 4) +
          '<circle cx="1420" cy="240" r="46" fill="#cf4b3f"/><circle cx="1420" cy="240" r="24" fill="#f2e6c8"/><circle cx="1420" cy="240" r="9" fill="#3f9a5f"/>',
          '<path d="M1340,880 q-14,-110 80,-130 q86,12 100,130 z" fill="#e8833a" %s/>' % o(ol, 4),
          '<rect x="300" y="830" width="50" height="50" rx="6" fill="#f2c94c" %s/><rect x="356" y="840" width="40" height="40" rx="6" fill="#ff7a6b" %s/>' % (o(ol), o(ol))]
    write("levelselect/background-gameroom.svg", W, H, "".join(b), "the Game room's wall behind the level doors", d)


def halloween():
    p = look("halloween")
    d, b = wall(p, dots_pattern(p, 110, shape=lambda x, y: motifs.bat(x, y, 22, "#6a5687")))
    ol = p["outline"]
    b += [soft_window(p, 1290, 120, 220, 260, "#2b3a6b", "#6a5a9a", "#7a6a92"),
          '<circle cx="1440" cy="190" r="44" fill="#f5e6a8"/>',
          motifs.bat(1360, 260, 40, "#2b2238"), motifs.bat(1470, 310, 30, "#2b2238"),
          # a cobweb in the top left corner
          '<path d="M0,0 L260,0 M0,0 L220,120 M0,0 L120,220 M0,0 L0,260 M60,0 q-10,40 -60,60 M140,0 q-24,90 -140,140 M220,0 q-40,140 -220,220" '
          'fill="none" stroke="#cfc4e0" stroke-opacity="0.6" stroke-width="3"/>',
          motifs.pumpkin(1380, 852, 56, ol, 4), motifs.pumpkin(300, 866, 40, ol, 3.5),
          # the play's own sideboard things: a lit jack-o'-lantern and candles on the rail, their glow on the wall
          halloween_background.jack(180, 845, 62),
          halloween_background.candle(110, RAIL - 9, 90, 12), halloween_background.candle(150, RAIL - 9, 56, 9),
          halloween_background.candle(1480, RAIL - 9, 70, 10)]
    d += (rad("glow", [(0, "#ffc46b", 0.45), (0.5, "#ff9a3c", 0.12), (1, "#ff9a3c", 0)]) +
          rad("lantern", [(0, "#ffb45a", 0.3), (1, "#ffb45a", 0)]))
    b.insert(len(b) - 3, '<ellipse cx="180" cy="830" rx="170" ry="140" fill="url(#lantern)"/>')
    write("levelselect/background-halloween.svg", W, H, "".join(b), "the Halloween set's wall behind the level doors", d)


def christmas():
    p = look("christmas")
    d, b = wall(p, dots_pattern(p, 120, shape=lambda x, y: motifs.snowflake(x, y, 16, "#ffffff", 0.25, 3)))
    ol = p["outline"]
    b += [soft_window(p, 1290, 120, 220, 260, "#1f3a6b", "#5a7ab0", "#e8eef5"),
          '<path d="M1290,330 q110,-30 220,10 v40 h-220 z" fill="#ffffff"/>',
          motifs.snowflake(1350, 190, 14), motifs.snowflake(1450, 250, 10), motifs.snowflake(1400, 160, 8),
          # a garland along the rail with baubles
          '<path d="M0,%d q200,50 400,0 t400,0 t400,0 t400,0" fill="none" stroke="#3f8a4f" stroke-width="22" stroke-linecap="round"/>' % (RAIL - 6),
          "".join('<circle cx="%d" cy="%d" r="13" fill="%s" %s/>' % (x, RAIL + 26, c, o(ol)) for x, c in
                  zip(range(100, W, 200), ["#c8413a", "#f2c94c", "#c8413a", "#f2c94c", "#c8413a", "#f2c94c", "#c8413a", "#f2c94c"])),
          # the lights on the garland glow like the tree's in the play
          "".join('<circle cx="%d" cy="%d" r="30" fill="%s" fill-opacity="0.25"/>' % (x, RAIL + 26, c) for x, c in
                  zip(range(100, W, 200), ["#ff7a6b", "#ffd25a", "#ff7a6b", "#ffd25a", "#ff7a6b", "#ffd25a", "#ff7a6b", "#ffd25a"])),
          motifs.fir(200, 880, 380, ol, 4),
          "".join('<circle cx="%d" cy="%d" r="6" fill="%s"/>' % (200 + dx, 880 - dy, c) for dx, dy, c in
                  ((-60, 60, "#ffd25a"), (50, 90, "#ff7a6b"), (-30, 150, "#8fe08a"), (40, 200, "#7ac8ff"), (-20, 250, "#ffd25a"),
                   (20, 300, "#ff7a6b"), (90, 40, "#8fe08a"), (-100, 30, "#7ac8ff"))),
          motifs.gift(1300, 880, 90, "#c8413a", "#f2c94c", ol, 4), motifs.gift(1410, 880, 70, "#3f8a4f", "#f2f4f6", ol, 4),
          motifs.gift(360, 880, 60, "#f2c94c", "#c8413a", ol, 3.5)]
    write("levelselect/background-christmas.svg", W, H, "".join(b), "the Christmas set's wall behind the level doors", d)


def valentine():
    p = look("valentine")
    d, b = wall(p, dots_pattern(p, 100, shape=lambda x, y: motifs.heart(x, y + 10, 16, p["stripe"], None, 0, 0.9)))
    ol = p["outline"]
    b += [motifs.bunting(0, 520, 40, 50, ["#d9466a", "#f28aa8", "#ffffff", "#d9466a", "#f28aa8", "#ffffff"], ol, 3),
          motifs.bunting(1080, 1600, 40, 50, ["#ffffff", "#f28aa8", "#d9466a", "#ffffff", "#f28aa8", "#d9466a"], ol, 3),
          '<path d="M150,880 l20,-130 h100 l20,130 z" fill="#f3f7f4" %s/>' % o(ol, 4),
          motifs.rose(200, 700, 22, ol), motifs.rose(240, 680, 20, ol), motifs.rose(170, 660, 18, ol),
          motifs.heart(1420, 380, 120, "#d9466a", ol, 4), motifs.heart(1300, 240, 60, "#f28aa8", ol, 3.5),
          '<path d="M1460,330 q30,-30 60,-20" fill="none" stroke="#ffffff" stroke-width="10" stroke-linecap="round" stroke-opacity="0.5"/>']
    write("levelselect/background-valentine.svg", W, H, "".join(b), "the Valentine set's wall behind the level doors", d)


def summer():
    p = look("summer")
    planks = "".join('<rect x="%d" y="0" width="4" height="%d" fill="%s"/>' % (x, RAIL, p["stripe"]) for x in range(0, W, 100))
    d, b = wall(p, planks)
    ol = p["outline"]
    b += [soft_window(p, 1280, 130, 240, 240, "#8fd0f0", "#e8f6f0", "#ffffff"),
          '<rect x="1280" y="290" width="240" height="80" fill="#4fb0c6"/><rect x="1280" y="340" width="240" height="30" fill="#e8cf98"/>',
          '<circle cx="1450" cy="190" r="30" fill="#ffe07a"/>',
          # a life ring on the wall, a surfboard, shells and a sandcastle on the sand
          '<circle cx="200" cy="300" r="90" fill="#ffffff" %s/><circle cx="200" cy="300" r="46" fill="%s" %s/>' % (o(ol, 4), p["wall"][0], o(ol, 4)),
          "".join('<path d="M%s" fill="#e0604e"/>' % s for s in ("200,210 a90,90 0 0 1 64,26 l-32,32 a46,46 0 0 0 -32,-12 z",
                                                               "200,390 a90,90 0 0 1 -64,-26 l32,-32 a46,46 0 0 0 32,12 z")),
          '<path d="M1180,880 q-40,-300 20,-560 q60,260 20,560 z" fill="#f2a23a" %s/>' % o(ol, 4),
          '<path d="M1200,330 v540" stroke="#ffffff" stroke-width="8"/>',
          motifs.sandcastle(300, 900, 90, ol, 4), motifs.shell(500, 940, 24, ol), motifs.shell(1400, 950, 20, ol),
          '<circle cx="1420" cy="890" r="50" fill="#ffffff" %s/>' % o(ol, 4) +
          '<path d="M1420,840 a50,50 0 0 1 50,50 h-50 z M1420,940 a50,50 0 0 1 -50,-50 h50 z" fill="#e0604e"/>' +
          '<path d="M1420,840 a50,50 0 0 0 -50,50 h50 z" fill="#3f8fb0"/>']
    write("levelselect/background-summer.svg", W, H, "".join(b), "the Summer set's wall behind the level doors", d)


def snowflake():
    write("levelselect/snowflake.svg", 40, 40, motifs.snowflake(20, 20, 16, "#ffffff", 0.9, 3.5),
          "a snowflake of the Christmas set's falling snow (the level selection's snow effect)", "")


def build():
    for f in (living_room, fitness_room, garage, game_room, halloween, christmas, valentine, summer, snowflake):
        f()

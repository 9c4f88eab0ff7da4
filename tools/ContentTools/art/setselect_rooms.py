"""The set selection's rooms: each regular set as a cut-away room standing on the wheel, in colour
and in the grey it wears while locked. They fix each room's palette, key furniture and light for
the room's own level art (see the Rooms section of content/art/README.md)."""
from svgkit import lin, rad, fmt
from rooms_palette import ROOMS, mix
from screenkit import write_pair
from setselect_shell import (W, H, K, FLOOR_Y, Pen, plain, shadow, glint, defs, back, front, stripes, boards,
                             window, frame_picture, shelf)

WHAT = "the %s's room on the set-selection wheel, %s; stands on its bottom edge"


def room(name, body, extra_defs=""):
    p = ROOMS[name]
    write_pair("setselect/room-%s.svg" % name, "setselect/room-%s-locked.svg" % name, W, H, body,
               WHAT % (p["name"], "in colour (the part that takes the tap)"),
               WHAT % (p["name"], "in locked grey"), defs(name) + extra_defs, (0.5, 0), K)


def kitchen():
    pen = Pen("kitchen")
    p = ROOMS["kitchen"]
    wall = stripes("kitchen", 60, 28, 0.45)
    tiles = "".join('<rect x="%d" y="%d" width="36" height="36" rx="5" fill="%s"/>'
                    % (x, y, ["#e4ddce", "#dfd7c6", "#e7e0d2"][(x // 40 + y // 40) % 3])
                    for x in range(32, 668, 40) for y in (262, 302))
    b = [back("kitchen", wall + '<rect x="30" y="258" width="640" height="84" fill="#d8cfbd"/>' + tiles, boards("kitchen")),
         window(pen, 450, 74, 170, 140),
         pen.path("M470,230 h40 l-5,26 h-30 z", "#d48c66", 3), pen.rect(466, 224, 48, 10, "#dc9a74", 4, 3),
         "".join(pen.ellipse(476 + dx, 214 + dy, 9, 15, "#8bb07a", 2.5, ' transform="rotate(%d %d %d)"' % (r, 476 + dx, 214 + dy))
                 for dx, dy, r in ((4, 4, -30), (14, -4, 0), (24, 4, 30))),
         # shelves of jars on the left, the clock above them
         pen.circle(110, 86, 34, "#c9a27a", 3.5), pen.circle(110, 86, 26, "#fffaf0", 3),
         pen.line("M110,86 v-16 M110,86 l11,6", 3.5), '<circle cx="110" cy="86" r="3" fill="%s"/>' % p["outline"],
         shelf(pen, 60, 180, 230, "#c9a27a"),
         pen.rect(72, 128, 34, 52, "#e8e4d8", 8, 3), pen.rect(70, 120, 38, 10, "#d77a5f", 4, 3),
         pen.rect(118, 140, 30, 40, "#e8e4d8", 7, 3), pen.rect(116, 133, 34, 9, "#8bb07a", 4, 3),
         plain("M76,150 h26 v26 h-26 z", "#e9b878", 0.8), plain("M122,158 h22 v18 h-22 z", "#c6652f", 0.7),
         pen.ellipse(200, 150, 30, 30, "#f3eee4", 3), pen.ellipse(200, 150, 19, 19, "none", 2),
         pen.path("M246,180 q-6,-30 4,-44 h26 q10,14 4,44 z", "#d6cbb9", 3),
         # the utensil rail
         pen.rect(70, 214, 150, 8, "#b48a62", 4, 3),
         "".join(pen.line("M%d,222 v%d" % (x, ln), 4) for x, ln in ((90, 40), (130, 30), (170, 36), (205, 28))),
         pen.path("M80,262 a10,10 0 0 0 20,0 z", "#aebcbe", 3), pen.ellipse(130, 258, 7, 10, "#c5a27c", 3),
         pen.path("M162,258 h16 v16 h-16 z", "#d8b27c", 3), pen.path("M199,250 q6,14 0,18 q-6,-4 0,-18 z", "#b7c4c6", 2.5),
         # the counter: butcher-block top, cream doors, the oven in the middle
         shadow(350, 428, 320, 8, 0.16),
         pen.rect(40, 336, 620, 90, "#efe4d0", 6, 4),
         pen.rect(34, 320, 632, 18, p["wood"], 6, 4),
         plain("M40,324 h620 v4 h-620 z", "#f2c48c", 0.8),
         "".join(pen.rect(x, 350, 66, 62, "#f6eddc", 5, 3) + pen.circle(x + (54 if i % 2 else 12), 381, 4, "#b48a62", 2.5)
                 for i, x in enumerate((52, 124, 476, 548))),
         pen.rect(206, 346, 250, 72, "#8d9aa0", 6, 3.5),
         pen.rect(226, 364, 210, 44, "#3f4a50", 6, 3), plain("M234,370 h60 l-30,32 h-30 z", "#ffffff", 0.12),
         pen.rect(236, 350, 190, 8, "#6f7b81", 3, 2.5),
         pen.line("M580,350 v60", 3),
         # kettle and pot on the counter
         pen.path("M250,318 q-6,-30 12,-40 h20 q18,10 12,40 z", "#d77a5f", 3.5),
         pen.line("M260,278 q12,-16 24,0", 5), pen.path("M250,300 q-12,-2 -14,-14 l6,-2 q3,6 8,6", "#e0927a", 3),
         glint(288, 294, 4, 9, 0, 0.4),
         pen.path("M360,318 v-28 h70 v28 z", "#a9bdbd", 3.5), pen.rect(354, 282, 82, 10, "#b7c9c8", 5, 3),
         pen.path("M384,282 q11,-12 22,0", "#8fa6a8", 3),
         plain("M414,296 h8 v18 h-8 z", "#ffffff", 0.35),
         '<path d="M392,272 q-6,-10 0,-18 q6,-8 0,-16" fill="none" stroke="#ffffff" stroke-width="4" stroke-linecap="round" stroke-opacity="0.7"/>',
         pen.ellipse(560, 306, 36, 14, "#9fb7c6", 3), pen.circle(548, 294, 10, "#e49a5a", 2.5), pen.circle(570, 294, 9, "#d9604e", 2.5),
         front("kitchen")]
    room("kitchen", "".join(b))


def living_room():
    pen = Pen("livingroom")
    p = ROOMS["livingroom"]
    dots = "".join('<circle cx="%d" cy="%d" r="5" fill="%s" fill-opacity="0.6"/>' % (x + (28 if (y // 56) % 2 else 0), y, p["stripe"])
                   for x in range(40, 690, 56) for y in range(60, 300, 56))
    rail = '<rect x="30" y="300" width="640" height="10" fill="#c98f7a"/><rect x="30" y="310" width="640" height="100" fill="#d9ab97" fill-opacity="0.55"/>'
    b = [back("livingroom", dots + rail, boards("livingroom", 80)),
         # curtained window on the right (the light's side)
         window(pen, 500, 66, 130, 110, ("#9fbfd6", "#e9dcc8"), "#f2e6da", "#e2cbb8"),
         pen.path("M482,50 h30 q-6,80 8,156 h-36 z", "#b5493a", 3.5), pen.path("M618,50 h30 v156 h-36 q14,-76 6,-156 z", "#b5493a", 3.5),
         pen.rect(472, 44, 186, 10, "#8f5a3a", 5, 3),
         # bookcase on the left
         shadow(112, 426, 70, 6, 0.2),
         pen.rect(50, 140, 124, 286, "#8f5a3a", 6, 4),
         "".join(pen.rect(60, y, 104, 60, "#6e4129", 3, 2.5) for y in (152, 222, 292, 362)),
         "".join(pen.rect(x, y + 60 - h, 14, h, c, 2, 2.5)
                 for y, row in ((152, ((64, 50, "#6f8f5a"), (80, 56, "#d9a441"), (96, 44, "#7fa6c9"), (112, 54, "#b5493a"), (140, 40, "#e8d3b0"))),
                                (222, ((66, 52, "#b5493a"), (82, 46, "#e8d3b0"), (98, 56, "#6f8f5a"), (128, 50, "#7fa6c9"), (144, 54, "#d9a441"))),
                                (292, ((64, 44, "#d9a441"), (80, 56, "#7fa6c9"), (112, 50, "#b5493a"), (128, 42, "#6f8f5a"))))
                 for x, h, c in row),
         pen.path("M100,422 q-2,-30 18,-44 q22,14 18,44 z", "#d9a441", 3),
         # the standard lamp
         pen.line("M212,424 v-190", 5), pen.ellipse(212, 424, 22, 6, "#6e4129", 3),
         '<ellipse cx="212" cy="250" rx="60" ry="70" fill="url(#lampglow)"/>',
         pen.path("M188,236 l8,-44 h32 l8,44 z", "#f0d9a8", 3.5),
         # a landscape over the sofa
         frame_picture(pen, 270, 176, 160, 100, "#d9a441",
                       plain("M281,260 q40,-40 70,-14 q30,-30 68,8 v11 h-138 z", "#8fb07a") + '<circle cx="398" cy="206" r="10" fill="#f2c94c"/>'),
         # the rug and the sofa
         pen.ellipse(350, 476, 200, 30, "#c4583f", 3.5), pen.ellipse(350, 476, 170, 22, "none", 2.5, ' stroke-dasharray="2 10"'),
         shadow(350, 428, 150, 8, 0.22),
         pen.rect(226, 302, 248, 84, "#b5493a", 22, 4),
         pen.rect(208, 338, 44, 80, "#a23f31", 16, 4), pen.rect(448, 338, 44, 80, "#a23f31", 16, 4),
         pen.rect(246, 356, 102, 50, "#c95545", 10, 3.5), pen.rect(352, 356, 102, 50, "#c95545", 10, 3.5),
         pen.rect(256, 318, 52, 40, "#d9a441", 12, 3, ' transform="rotate(-8 282 338)"'),
         pen.rect(396, 318, 50, 40, "#6f8f5a", 12, 3, ' transform="rotate(8 421 338)"'),
         glint(430, 318, 18, 5, -8, 0.25),
         pen.line("M230,418 v10 M470,418 v10", 6),
         # the TV's cabinet (the TV and the cat are sprites of their own)
         shadow(572, 428, 76, 6, 0.22),
         pen.rect(504, 348, 136, 76, "#8f5a3a", 6, 4), pen.rect(514, 360, 56, 54, "#a06c48", 4, 3), pen.rect(574, 360, 56, 54, "#a06c48", 4, 3),
         pen.circle(562, 388, 4, "#d9a441", 2.5), pen.circle(582, 388, 4, "#d9a441", 2.5),
         front("livingroom")]
    room("livingroom", "".join(b), rad("lampglow", [(0, "#fff1c8", 0.7), (1, "#fff1c8", 0)]))


def tv_and_cat():
    pen = Pen("livingroom")
    d = (lin("scr", [(0, "#bfe3f5"), (1, "#6fa3c9")], 1, 0, 0, 1) + rad("tvglow", [(0, "#cfeaff", 0.55), (1, "#cfeaff", 0)]))
    tv = ['<ellipse cx="70" cy="56" rx="70" ry="50" fill="url(#tvglow)"/>',
          pen.rect(14, 16, 112, 86, "#6e4129", 12, 4), pen.rect(26, 26, 76, 66, "url(#scr)", 14, 3.5),
          plain("M34,34 q30,-4 56,0 l-10,16 q-22,-4 -44,0 z", "#ffffff", 0.35),
          pen.circle(114, 44, 5, "#d9a441", 2.5), pen.circle(114, 62, 5, "#d9a441", 2.5),
          pen.rect(30, 102, 16, 8, "#3a2420", 2, 2), pen.rect(94, 102, 16, 8, "#3a2420", 2, 2)]
    write_pair("setselect/livingroom-tv.svg", "setselect/livingroom-tv-locked.svg", 140, 112, "".join(tv),
               "the living room's TV, screen aglow; its pivot (bottom centre) goes on the cabinet, (1.78, 1.54) from the room's pivot",
               "the living room's TV in locked grey", d, (0.5, 0), K)
    fur = lin("fur", [(0, "#e49a5a"), (1, "#c7733a")], 1, 0, 0, 1)
    cat = [pen.path("M18,56 q-4,-26 30,-30 h44 q26,2 28,30 z", "url(#fur)", 3.5),
           pen.path("M112,44 q22,-4 20,12 q-2,14 -14,22 q6,-14 -4,-22", "#d9823f", 3.5),
           pen.path("M8,54 q-6,-28 14,-34 l-2,-14 l12,8 q8,-2 14,0 l10,-10 l0,16 q12,10 6,34 z", "url(#fur)", 3.5),
           pen.line("M14,36 q5,4 10,0 M30,36 q5,4 10,0", 2.5),
           '<circle cx="27" cy="44" r="2.5" fill="#e07a7a"/>',
           plain("M60,30 q6,8 0,18 M76,28 q6,10 0,22", "none"),
           '<path d="M62,30 q5,8 0,16 M80,28 q5,10 0,20" fill="none" stroke="#b8662f" stroke-width="3" stroke-linecap="round"/>',
           glint(96, 34, 12, 4, -10, 0.3)]
    write_pair("setselect/livingroom-cat.svg", "setselect/livingroom-cat-locked.svg", 140, 60, "".join(cat),
               "the living room's cat, asleep on the TV: its pivot 0.75 above the TV's; the page bobs it up and down",
               "the living room's cat in locked grey", fur, (0.5, 0), K)


def fitness_room():
    pen = Pen("fitnessroom")
    p = ROOMS["fitnessroom"]
    wall = (stripes("fitnessroom", 80, 2, 0.9) +
            '<rect x="30" y="268" width="640" height="18" fill="#e8833a"/><rect x="30" y="286" width="640" height="10" fill="#3f8fb0"/>')
    mats = "".join('<rect x="%d" y="436" width="96" height="74" rx="4" fill="%s" fill-opacity="0.5"/>'
                   % (x, ["#636a76", "#596070"][(x // 100) % 2]) for x in range(34, 668, 100))
    b = [back("fitnessroom", wall, mats),
         # frosted window high on the right
         window(pen, 500, 60, 140, 90, ("#d6ecf5", "#f4fbfd"), "#eef1f4", "#dde2e8"),
         plain("M510,70 l30,0 l-30,40 z M560,70 h24 l-54,70 h-20 z", "#ffffff", 0.35),
         # the wall mirror
         pen.rect(188, 84, 120, 170, "#8d929c", 8, 4), pen.rect(198, 94, 100, 150, "#cfe3ec", 4, 3),
         plain("M208,110 l40,-10 l-40,70 z M232,240 l58,-110 v24 l-44,86 z", "#ffffff", 0.45),
         # the punching bag on its chain
         pen.line("M100,30 v60", 3), pen.line("M86,104 l14,-14 l14,14", 3),
         shadow(104, 428, 40, 6, 0.2),
         pen.rect(70, 104, 64, 170, "#cf4b3f", 26, 4), pen.rect(70, 130, 64, 10, "#a83a30", 0, 3), pen.rect(70, 240, 64, 10, "#a83a30", 0, 3),
         plain("M116,150 q8,40 0,80 h6 q6,-40 0,-80 z", "#ffffff", 0.3),
         # the dumbbell rack
         shadow(250, 428, 80, 6, 0.2),
         pen.path("M180,424 l10,-70 h120 l10,70", "none", 5), pen.rect(182, 348, 136, 10, "#636a76", 4, 3.5),
         pen.rect(184, 384, 132, 8, "#636a76", 4, 3),
         "".join(pen.rect(x - 4, 336, 30, 8, "#9aa0a8", 3, 2.5) + pen.rect(x - 8, 326, 12, 28, c, 4, 3) + pen.rect(x + 18, 326, 12, 28, c, 4, 3)
                 for x, c in ((196, "#3f8fb0"), (246, "#e8833a"), (292, "#2c2e36"))),
         "".join(pen.rect(x - 6, 370, 26, 7, "#9aa0a8", 3, 2.5) + pen.rect(x - 10, 362, 11, 22, c, 4, 3) + pen.rect(x + 16, 362, 11, 22, c, 4, 3)
                 for x, c in ((200, "#cf4b3f"), (250, "#3f8fb0"), (290, "#e8833a"))),
         # the exercise ball
         shadow(384, 428, 44, 7, 0.22),
         pen.circle(384, 384, 42, "url(#ball)", 4), pen.line("M350,360 q34,18 68,0", 2.5, "#2f6f8c"),
         glint(402, 362, 12, 6, -35, 0.45),
         # the treadmill
         shadow(552, 428, 110, 7, 0.22),
         pen.path("M452,424 l10,-30 h196 v30 z", "#636a76", 4), pen.rect(462, 384, 196, 14, "#2c2e36", 7, 3.5),
         plain("M470,388 h180 v3 h-180 z", "#9aa0a8"),
         pen.path("M630,384 l-20,-120 h14 l22,120 z", "#8d929c", 3.5),
         pen.rect(588, 244, 64, 30, "#3f8fb0", 8, 3.5), pen.rect(600, 252, 30, 12, "#bfe3f5", 3, 2.5),
         pen.line("M604,274 q-40,6 -62,30", 6), pen.line("M604,274 q-40,6 -62,30", 2, "#9aa0a8"),
         pen.rect(480, 404, 20, 14, "#e8833a", 3, 2.5),
         # a water bottle and a towel on the floor
         pen.rect(440, 396, 16, 30, "#3f8fb0", 5, 3), pen.rect(442, 388, 12, 9, "#f2f4f6", 3, 2.5),
         front("fitnessroom")]
    room("fitnessroom", "".join(b), rad("ball", [(0, "#7fc0df"), (1, "#3f8fb0")], 0.7, 0.3, 0.8))


def garage():
    pen = Pen("garage")
    p = ROOMS["garage"]
    blocks = "".join('<rect x="%d" y="%d" width="%d" height="2" fill="%s"/>' % (30, y, 640, p["stripe"]) for y in range(70, 420, 40))
    blocks += "".join('<rect x="%d" y="%d" width="2" height="38" fill="%s"/>' % (x + (40 if (y // 40) % 2 else 0), y + 2, p["stripe"])
                      for x in range(40, 670, 80) for y in range(30, 420, 40))
    floor = ('<ellipse cx="430" cy="470" rx="60" ry="12" fill="#2f2624" fill-opacity="0.25"/>'
             '<ellipse cx="448" cy="468" rx="26" ry="6" fill="#2f2624" fill-opacity="0.2"/>')
    b = [back("garage", blocks, floor),
         # the roll-up door
         pen.rect(470, 50, 182, 374, "#a9b4ba", 4, 4),
         "".join('<rect x="472" y="%d" width="178" height="3" fill="#7d8b93"/><rect x="472" y="%d" width="178" height="3" fill="#d3dade"/>' % (y, y + 3)
                 for y in range(74, 424, 26)),
         pen.rect(540, 396, 42, 10, "#6e8fa3", 4, 3),
         # the pegboard of tools
         pen.rect(60, 80, 250, 170, "#c9a878", 6, 4),
         "".join('<circle cx="%d" cy="%d" r="2" fill="#9c7f55"/>' % (x, y) for x in range(74, 300, 18) for y in range(94, 244, 18)),
         pen.path("M86,110 h40 v18 h-14 v70 h-12 v-70 h-14 z", "#c0412f", 3.5),
         pen.path("M150,106 l10,0 v80 q12,4 12,18 h-34 q0,-14 12,-18 z", "#6e8fa3", 3.5),
         pen.path("M196,108 q-14,6 -10,22 l6,58 h10 l6,-58 q4,-16 -10,-22 z", "#e0b43c", 3.5),
         pen.path("M236,104 h60 l-6,96 h-48 z", "#d7dde0", 3.5), pen.rect(250, 90, 34, 20, "#b88a58", 6, 3),
         "".join('<path d="M%d,200 l6,10 l6,-10" fill="none" stroke="%s" stroke-width="2"/>' % (x, p["outline"]) for x in range(244, 290, 12)),
         # the workbench with its vice
         shadow(200, 428, 150, 7, 0.22),
         pen.rect(56, 318, 290, 22, p["wood"], 4, 4), pen.rect(70, 340, 16, 84, "#8e6a44", 2, 3.5), pen.rect(316, 340, 16, 84, "#8e6a44", 2, 3.5),
         pen.rect(86, 388, 230, 10, "#8e6a44", 2, 3),
         pen.rect(70, 290, 50, 30, "#6e8fa3", 4, 3.5), pen.rect(60, 300, 14, 12, "#6e8fa3", 3, 3), pen.line("M56,306 h-14", 4),
         pen.rect(170, 296, 90, 24, "#c0412f", 4, 3.5), pen.line("M196,296 q19,-16 38,0", 4),
         pen.path("M290,318 l8,-30 h18 l8,30 z", "#e0b43c", 3), pen.line("M316,290 l12,-14", 3.5),
         # the red tool chest
         shadow(396, 428, 56, 6, 0.22),
         pen.rect(346, 288, 100, 136, "#c0412f", 6, 4),
         "".join(pen.rect(354, y, 84, 24, "#d2543f", 3, 3) + pen.rect(380, y + 9, 32, 6, "#d7dde0", 3, 2) for y in (300, 330, 360, 390)),
         plain("M430,292 h10 v128 h-10 z", "#ffffff", 0.15),
         # tyres stacked by the door, an oil can
         shadow(606, 428, 56, 6, 0.25),
         "".join(pen.ellipse(606, y, 50, 20, "#3a3636", 4) + pen.ellipse(606, y - 2, 22, 7, "#6b6464", 3) for y in (404, 378, 352)),
         pen.path("M430,424 v-38 q0,-8 8,-8 h22 q8,0 8,8 v38 z", "#e0b43c", 3.5), pen.line("M468,390 l20,-14", 4),
         front("garage")]
    room("garage", "".join(b))


def game_room():
    pen = Pen("gameroom")
    p = ROOMS["gameroom"]
    wall = "".join('<path d="M%d,%d l10,-14 l10,14 l-10,14 z" fill="%s" fill-opacity="0.8"/>' % (x + (30 if (y // 60) % 2 else 0), y, p["stripe"])
                   for x in range(40, 680, 60) for y in range(70, 410, 60))
    wall += '<rect x="30" y="300" width="640" height="6" fill="#ff7a6b" fill-opacity="0.7"/>'
    carpet = "".join('<rect x="%d" y="%d" width="30" height="22" fill="#5a5f96" fill-opacity="0.5"/>' % (x, y)
                     for y in range(428, 514, 44) for x in range(30 + ((y - 428) // 44 % 2) * 30, 670, 60))
    carpet += "".join('<rect x="%d" y="%d" width="30" height="22" fill="#5a5f96" fill-opacity="0.5"/>' % (x, y)
                      for y in range(450, 514, 44) for x in range(60, 670, 60))
    balls = [(300, "#f2c94c"), (330, "#ff7a6b"), (350, "#7a4fb0"), (470, "#f2f4f6"), (500, "#3f9a5f")]
    b = [back("gameroom", wall, carpet),
         # the arcade cabinet
         shadow(110, 428, 70, 7, 0.3),
         pen.path("M52,424 v-210 l18,-60 h86 l14,60 v210 z", "#7a4fb0", 4),
         pen.rect(66, 160, 92, 26, "#f2c94c", 4, 3), plain("M74,166 h76 v6 h-76 z", "#ffffff", 0.4),
         '<rect x="44" y="190" width="140" height="110" fill="url(#arcglow)"/>',
         pen.rect(70, 200, 84, 70, "url(#arcscr)", 6, 3.5),
         '<rect x="88" y="222" width="10" height="10" fill="#f2c94c"/><rect x="120" y="238" width="10" height="10" fill="#ff7a6b"/>'
         '<rect x="104" y="214" width="8" height="8" fill="#ffffff" fill-opacity="0.8"/>',
         pen.path("M56,300 h116 l-8,24 h-100 z", "#9a73d0", 3.5),
         pen.line("M90,304 v-14", 4), pen.circle(90, 288, 6, "#ff7a6b", 3),
         pen.circle(124, 308, 5, "#f2c94c", 2.5), pen.circle(142, 308, 5, "#3f9a5f", 2.5),
         pen.rect(96, 344, 32, 22, "#5b3a8a", 3, 3), pen.rect(104, 350, 16, 4, "#1f2a33", 1, 1.5),
         # the dartboard
         pen.circle(240, 150, 46, "#1f2a33", 4), pen.circle(240, 150, 36, "#f2e6c8", 2.5),
         pen.circle(240, 150, 24, "#cf4b3f", 2.5), pen.circle(240, 150, 13, "#f2e6c8", 2), pen.circle(240, 150, 5, "#3f9a5f", 2),
         pen.line("M264,128 l22,-18", 3), pen.path("M286,110 l8,-10 l2,8 z", "#f2c94c", 2),
         # the shelf of board games
         shelf(pen, 460, 210, 190, "#8b5a3c"),
         pen.rect(476, 186, 70, 24, "#ff7a6b", 3, 3), pen.rect(480, 164, 62, 22, "#f2c94c", 3, 3), pen.rect(486, 146, 52, 18, "#3f9a5f", 3, 3),
         pen.rect(560, 170, 36, 40, "#7a4fb0", 3, 3), pen.rect(604, 178, 34, 32, "#3f8fb0", 3, 3),
         pen.circle(621, 160, 14, "#f2c94c", 3),
         # the cue against the wall
         pen.line("M440,420 l40,-250", 6), pen.line("M440,420 l40,-250", 2, "#e8c07a"),
         # the pool table
         shadow(360, 428, 180, 8, 0.3),
         pen.path("M196,320 h328 l14,24 h-356 z", "#3f9a5f", 4),
         plain("M214,324 h290 l6,8 h-300 z", "#56b577", 0.8),
         pen.rect(178, 342, 364, 30, p["wood"], 6, 4),
         pen.rect(196, 372, 24, 52, "#6e4129", 4, 3.5), pen.rect(500, 372, 24, 52, "#6e4129", 4, 3.5),
         pen.rect(348, 372, 24, 36, "#6e4129", 4, 3.5),
         "".join(pen.circle(x, 314, 9, c, 2.5) for x, c in balls),
         pen.path("M318,312 l18,0 l-9,-12 z", "none", 2.5),
         # the beanbag and the toy blocks
         shadow(616, 428, 54, 6, 0.3),
         pen.path("M566,424 q-8,-56 40,-66 q44,6 52,66 z", "#e8833a", 4), plain("M626,368 q18,16 22,52 h-8 q-4,-30 -20,-48 z", "#ffffff", 0.2),
         pen.rect(34 + 12, 440, 30, 30, "#f2c94c", 4, 3), pen.rect(80, 446, 26, 26, "#ff7a6b", 4, 3), pen.rect(60, 414, 26, 26, "#3f8fb0", 4, 3, ' transform="rotate(12 73 427)"'),
         front("gameroom")]
    room("gameroom", "".join(b), lin("arcscr", [(0, "#3a4a8a"), (1, "#1f2a5a")], 0, 0, 0, 1) +
         rad("arcglow", [(0, "#9ad8ff", 0.45), (1, "#9ad8ff", 0)]))


def coming_soon():
    """The sixth page: a room still being built, for the sets to come."""
    pen = Pen("kitchen")
    plaster = "".join('<path d="M%d,%d q20,-8 40,0" fill="none" stroke="#d9d0c0" stroke-width="3" stroke-linecap="round"/>' % (x, y)
                      for x in range(50, 650, 90) for y in range(70 + (x // 90 % 2) * 40, 400, 80))
    d = (defs("kitchen").replace(ROOMS["kitchen"]["wall"][0], "#ebe5d9").replace(ROOMS["kitchen"]["wall"][1], "#f3eee4") +
         lin("cone", [(0, "#f08a3c"), (1, "#d9652a")], 1, 0, 0, 1))
    b = [back("kitchen", plaster, ""),
         # a dust sheet over something yet to come, a ladder, a bucket of paint, boxes and a cone
         shadow(200, 428, 120, 8, 0.2),
         pen.path("M90,424 q-6,-90 40,-120 q50,-26 110,-10 q60,20 68,130 z", "#e9edf0", 4),
         pen.line("M140,330 q30,40 20,94 M230,300 q20,60 10,124", 2.5, "#b9c2c8"),
         pen.line("M420,424 l40,-270 M500,424 l-40,-270", 6), pen.line("M420,424 l40,-270 M500,424 l-40,-270", 2.5, "#e0b43c"),
         "".join(pen.line("M%s,%s h%s" % (425 + t * 0.14 * 40 / 40 * 0 + (424 - y) * 40 / 270, y, 80 - 2 * (424 - y) * 40 / 270), 5)
                 for t, y in enumerate(range(390, 170, -46))),
         pen.path("M520,424 l6,-54 h60 l6,54 z", "#d7dde0", 4), pen.ellipse(556, 370, 30, 8, "#7fc0df", 3),
         pen.path("M530,372 q4,18 2,30 M560,374 q2,12 0,18", "none", 3), pen.line("M528,372 q28,-40 56,0", 3),
         pen.rect(300, 360, 90, 64, "#d1a86e", 4, 4), pen.line("M300,376 h90 M345,360 v16", 3),
         pen.rect(318, 310, 64, 52, "#dcb57c", 4, 4), pen.line("M318,324 h64", 3),
         shadow(630, 428, 34, 5, 0.2),
         pen.path("M604,424 l20,-80 h12 l20,80 z", "url(#cone)", 4), pen.path("M612,392 h36 l4,14 h-44 z", "#ffffff", 3),
         pen.rect(596, 418, 68, 8, "#d9652a", 3, 3),
         front("kitchen")]
    from screenkit import write_scaled
    write_scaled("setselect/room-comingsoon.svg", W, H, "".join(b),
                 "the coming-soon page: a room still being built, on the wheel after the Game room; stands on its bottom edge",
                 d, (0.5, 0), K)
    sign = [pen.line("M40,40 L130,4 L220,40", 3.5), pen.circle(130, 6, 5, "#9a7a5c", 3),
            pen.rect(10, 36, 240, 104, "#f2c94c", 12, 5),
            '<path d="M10,60 l40,-24 h30 l-70,42 z M250,100 l-40,40 h30 l10,-10 z" fill="#3b2a20" fill-opacity="0.85"/>',
            pen.rect(24, 50, 212, 76, "#fff6d8", 8, 3),
            '<path d="M190,42 h40 q10,0 12,10" fill="none" stroke="#ffffff" stroke-width="4" stroke-linecap="round" stroke-opacity="0.6"/>']
    write_scaled("setselect/comingsoon-sign.svg", 260, 150, "".join(sign),
                 "the sign that swings in on the coming-soon page; its words are a label on the pale board "
                 "(1.7 x 0.6, centred 0.14 below the pivot); hangs from its top centre, 2.5 above the floor line",
                 "", (0.5, 1), K)


def build():
    kitchen()
    living_room()
    tv_and_cat()
    fitness_room()
    garage()
    game_room()
    coming_soon()

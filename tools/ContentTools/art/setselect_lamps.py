"""The lamps that drop into each set-selection room when its page comes to rest. Each hangs from
its top centre (the pivot) on the hook in the room's ceiling and carries its own light, so the
room lights up as the lamp drops in."""
from svgkit import lin, rad
from screenkit import write_scaled
from setselect_shell import K, Pen, plain, glint

WHAT = "the %s's lamp, hanging from its top centre (the hook at 0, 4.08 from the room's pivot); carries its light"


def _put(room, label, w, h, body, d):
    write_scaled("setselect/lamp-%s.svg" % room, w, h, body, WHAT % label, d, (0.5, 1), K)


def kitchen():
    pen = Pen("kitchen")
    d = lin("s", [(0, "#d99d62"), (0.6, "#e9b878"), (1, "#f4d39a")], 0, 0, 1, 0) + rad("g", [(0, "#fff3cf", 0.7), (1, "#fff3cf", 0)], 0.5, 0.2, 0.6)
    b = ['<ellipse cx="70" cy="150" rx="68" ry="72" fill="url(#g)"/>', pen.line("M70,0 v62", 3),
         pen.rect(62, 58, 16, 14, "#9a7a5c", 3, 3), pen.path("M30,112 q4,-36 40,-42 q36,6 40,42 z", "url(#s)", 4),
         pen.ellipse(70, 114, 16, 6, "#fff3c8", 3), glint(92, 92, 8, 3, -40, 0.5)]
    _put("kitchen", "Kitchen", 140, 220, "".join(b), d)


def living_room():
    pen = Pen("livingroom")
    d = lin("s", [(0, "#d88a5c"), (0.6, "#eab07c"), (1, "#f6d0a0")], 0, 0, 1, 0) + rad("g", [(0, "#ffe9c0", 0.7), (1, "#ffe9c0", 0)], 0.5, 0.2, 0.6)
    fringe = "".join('<path d="M%d,116 v10" stroke="#b5493a" stroke-width="4" stroke-linecap="round"/>' % x for x in range(38, 104, 8))
    b = ['<ellipse cx="70" cy="160" rx="70" ry="62" fill="url(#g)"/>', pen.line("M70,0 v66", 3),
         pen.path("M40,114 l10,-46 h40 l10,46 z", "url(#s)", 4), fringe,
         pen.line("M40,114 h60", 4), pen.ellipse(70, 120, 10, 5, "#fff3c8", 2.5), glint(88, 84, 5, 12, 10, 0.4)]
    _put("livingroom", "Living room", 140, 220, "".join(b), d)


def fitness_room():
    pen = Pen("fitnessroom")
    d = rad("g", [(0, "#eef8ff", 0.75), (1, "#eef8ff", 0)], 0.5, 0.25, 0.6) + lin("s", [(0, "#7d8590"), (1, "#aeb5be")], 0, 0, 1, 0)
    cage = "".join('<path d="M%d,82 q%d,30 %d,42" fill="none" stroke="#2c2e36" stroke-width="3"/>' % (x, (x - 70) // 3, (x - 70) // 2)
                   for x in (52, 64, 76, 88))
    b = ['<ellipse cx="70" cy="160" rx="70" ry="64" fill="url(#g)"/>', pen.line("M70,0 v60", 3),
         pen.path("M46,84 q2,-20 24,-24 q22,4 24,24 z", "url(#s)", 4),
         pen.ellipse(70, 108, 18, 22, "#f4fbff", 3), cage, pen.line("M40,86 h60 M44,124 h52", 4),
         glint(78, 100, 5, 9, -20, 0.7)]
    _put("fitnessroom", "Fitness room", 140, 220, "".join(b), d)


def garage():
    pen = Pen("garage")
    d = rad("g", [(0, "#ffe9a8", 0.75), (1, "#ffe9a8", 0)], 0.5, 0.25, 0.6) + lin("s", [(0, "#7d8b93"), (1, "#c6cfd4")], 0, 0, 1, 0)
    b = ['<ellipse cx="70" cy="164" rx="70" ry="58" fill="url(#g)"/>', pen.line("M70,0 q6,30 0,70", 3),
         pen.path("M26,104 l34,-34 h20 l34,34 z", "url(#s)", 4),
         pen.circle(70, 112, 14, "#fff4c2", 3), pen.rect(64, 100, 12, 8, "#a39b90", 2, 2.5),
         '<path d="M64,114 q6,-8 12,0" fill="none" stroke="#e0b43c" stroke-width="2"/>']
    _put("garage", "Garage", 140, 220, "".join(b), d)


def game_room():
    pen = Pen("gameroom")
    d = rad("g", [(0, "#fff3c0", 0.6), (1, "#fff3c0", 0)], 0.5, 0.2, 0.6) + lin("s", [(0, "#2f7f4a"), (0.6, "#3f9a5f"), (1, "#6cc48a")], 0, 0, 1, 0)
    b = ['<ellipse cx="150" cy="150" rx="150" ry="72" fill="url(#g)"/>',
         pen.line("M150,0 v22 M150,22 l-90,50 M150,22 l90,50", 3),
         pen.path("M40,104 l14,-32 h192 l14,32 z", "url(#s)", 4),
         pen.ellipse(100, 106, 16, 5, "#fff3c8", 2.5), pen.ellipse(200, 106, 16, 5, "#fff3c8", 2.5),
         plain("M60,80 h180 v4 h-180 z", "#ffffff", 0.35)]
    _put("gameroom", "Game room", 300, 220, "".join(b), d)


def build():
    for f in (kitchen, living_room, fitness_room, garage, game_room):
        f()

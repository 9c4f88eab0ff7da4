"""The garage wall behind the play field: painted concrete blocks, the roll-up door, a workbench
under its pegboard and bare bulb, metal shelving, a stack of tyres and the front of the car nosing
in from the right, on an oil-stained concrete floor. Everything far is washed toward the wall's own
grey so that the steel platforms, the mouse and the hazards always read first."""
from svgkit import write, lin, rad, fmt
from rooms_palette import ROOMS, mix

P = ROOMS["garage"]
WALL = P["wall"][1]
FAR = mix(P["outline"], WALL, 0.55)   # outline of far things: thin and light
FW = 3
FLOOR_Y = 880


def far(c, t=0.55):
    """A colour of the room, faded toward the wall as if seen through the dusty air."""
    return mix(c, WALL, t)


def _o(w=FW):
    return 'stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (FAR, fmt(w))


def blocks(W):
    parts = ['<rect width="%d" height="%d" fill="url(#wall)"/>' % (W, FLOOR_Y)]
    for r, y in enumerate(range(0, FLOOR_Y, 70)):
        parts.append('<rect x="0" y="%d" width="%d" height="3" fill="%s" fill-opacity="0.7"/>' % (y, W, P["stripe"]))
        for x in range(-70 if r % 2 else 0, W, 140):
            parts.append('<rect x="%d" y="%d" width="3" height="70" fill="%s" fill-opacity="0.7"/>' % (x, y, P["stripe"]))
    # a painted band along the wall at bench height, the one stripe of colour in the room
    parts.append('<rect x="0" y="560" width="%d" height="16" fill="%s"/>' % (W, far(P["accents"][1], 0.5)))
    return "".join(parts)


def roll_up_door(x, w):
    top, h = 110, FLOOR_Y - 110
    parts = ['<rect x="%d" y="%d" width="%d" height="%d" rx="6" fill="%s" %s/>' % (x - 14, top - 14, w + 28, h + 14, far("#8e7a72"), _o()),
             '<rect x="%d" y="%d" width="%d" height="%d" fill="%s"/>' % (x, top, w, h, far("#a9b4ba", 0.35))]
    for y in range(top + 24, FLOOR_Y, 36):
        parts.append('<rect x="%d" y="%d" width="%d" height="4" fill="%s"/><rect x="%d" y="%d" width="%d" height="3" fill="%s"/>'
                     % (x, y, w, far("#7d8b93", 0.35), x, y + 4, w, far("#d3dade", 0.3)))
    parts.append('<rect x="%d" y="%d" width="70" height="16" rx="5" fill="%s" %s/>' % (x + w / 2 - 35, FLOOR_Y - 60, far("#6e8fa3", 0.4), _o()))
    return "".join(parts)


def pegboard_and_bench(x):
    wood, dark = far(P["wood"], 0.45), far("#8e6a44", 0.45)
    parts = ['<rect x="%d" y="230" width="440" height="250" rx="8" fill="%s" %s/>' % (x, far("#c9a878", 0.45), _o())]
    parts += ['<circle cx="%d" cy="%d" r="3" fill="%s"/>' % (px, py, far("#9c7f55", 0.4))
              for px in range(x + 22, x + 430, 26) for py in range(252, 470, 26)]
    parts += ['<path d="M%d,270 h60 v26 h-22 v110 h-16 v-110 h-22 z" fill="%s" %s/>' % (x + 40, far(P["accents"][0], 0.5), _o()),
              '<path d="M%d,264 h16 v120 q22,8 22,30 h-60 q0,-22 22,-30 z" fill="%s" %s/>' % (x + 150, far(P["accents"][3], 0.45), _o()),
              '<path d="M%d,268 h90 l-10,140 h-70 z" fill="%s" %s/>' % (x + 250, far("#d7dde0", 0.3), _o()),
              '<rect x="%d" y="250" width="46" height="28" rx="8" fill="%s" %s/>' % (x + 272, wood, _o())]
    # the bench: thick top, legs, a shelf low down, a vice bolted at its left end
    parts += ['<ellipse cx="%d" cy="%d" rx="280" ry="14" fill="%s" fill-opacity="0.25"/>' % (x + 220, FLOOR_Y, P["outline"]),
              '<rect x="%d" y="600" width="500" height="34" rx="5" fill="%s" %s/>' % (x - 30, wood, _o()),
              '<rect x="%d" y="634" width="26" height="%d" fill="%s" %s/>' % (x - 10, FLOOR_Y - 634, dark, _o()),
              '<rect x="%d" y="634" width="26" height="%d" fill="%s" %s/>' % (x + 424, FLOOR_Y - 634, dark, _o()),
              '<rect x="%d" y="790" width="420" height="16" rx="3" fill="%s" %s/>' % (x + 10, dark, _o()),
              '<rect x="%d" y="556" width="80" height="46" rx="6" fill="%s" %s/>' % (x - 10, far(P["accents"][3], 0.45), _o()),
              '<path d="M%d,578 h-26" %s fill="none"/>' % (x - 10, _o(6)),
              '<rect x="%d" y="566" width="130" height="36" rx="6" fill="%s" %s/>' % (x + 160, far(P["accents"][0], 0.5), _o()),
              '<path d="M%d,566 q40,-26 80,0" fill="none" %s/>' % (x + 185, _o(6)),
              '<path d="M%d,602 l12,-44 h26 l12,44 z" fill="%s" %s/>' % (x + 370, far(P["accents"][1], 0.45), _o()),
              '<path d="M%d,560 l18,-22" fill="none" %s/>' % (x + 398, _o(5))]
    return "".join(parts)


def bulb(cx):
    """The one bare bulb under its tin shade, its warm light pooling on the bench below."""
    return ('<path d="M%d,0 v120" %s fill="none"/>' % (cx, _o(3)) +
            '<ellipse cx="%d" cy="560" rx="380" ry="340" fill="url(#pool)"/>' % cx +
            '<path d="M%d,172 q0,-52 70,-52 q70,0 70,52 z" fill="%s" %s/>' % (cx - 70, far("#7d8b93", 0.3), _o()) +
            '<circle cx="%d" cy="186" r="20" fill="#fff3c8" %s/>' % (cx, _o(2)))


def beam(cx):
    return '<path d="M%d,600 L%d,600 L%d,190 L%d,190 Z" fill="url(#beam)"/>' % (cx - 250, cx + 250, cx + 50, cx - 50)


def shelving(x):
    steel = far("#7d8b93", 0.4)
    parts = ['<rect x="%d" y="300" width="14" height="%d" fill="%s" %s/>' % (x, FLOOR_Y - 300, steel, _o()),
             '<rect x="%d" y="300" width="14" height="%d" fill="%s" %s/>' % (x + 286, FLOOR_Y - 300, steel, _o())]
    for sy in (330, 520, 710):
        parts.append('<rect x="%d" y="%d" width="300" height="12" fill="%s" %s/>' % (x, sy, steel, _o()))
    # paint tins and boxes on the shelves, tyres on the floor beside
    parts += ['<rect x="%d" y="%d" width="56" height="64" rx="6" fill="%s" %s/>' % (x + 24 + i * 70, 266, far(c, 0.5), _o())
              for i, c in enumerate((P["accents"][3], P["accents"][1], "#d7dde0", P["accents"][0]))]
    parts += ['<rect x="%d" y="436" width="120" height="84" rx="4" fill="%s" %s/>' % (x + 30, far("#b88a58", 0.5), _o()),
              '<rect x="%d" y="456" width="100" height="64" rx="4" fill="%s" %s/>' % (x + 170, far("#b88a58", 0.45), _o()),
              '<rect x="%d" y="640" width="140" height="70" rx="6" fill="%s" %s/>' % (x + 30, far(P["accents"][0], 0.5), _o()),
              '<path d="M%d,640 v-14 h60 v14" fill="none" %s/>' % (x + 70, _o(5))]
    for k, y in enumerate((850, 808, 766)):
        parts.append('<ellipse cx="%d" cy="%d" rx="84" ry="30" fill="%s" %s/><ellipse cx="%d" cy="%d" rx="36" ry="11" fill="%s"/>'
                     % (x + 420, y, far(P["accents"][2], 0.4), _o(), x + 420, y - 2, far("#6b6464", 0.35)))
    return "".join(parts)


def car(W):
    """The front of the family car, nosing in from the right: half seen, so it never competes."""
    x = W - 300
    body = far("#6e8fa3", 0.45)
    return ('<ellipse cx="%d" cy="%d" rx="340" ry="18" fill="%s" fill-opacity="0.25"/>' % (x + 260, FLOOR_Y, P["outline"]) +
            '<path d="M%d,%d v-120 q0,-40 40,-50 l140,-24 l110,-120 h80 v314 z" fill="%s" %s/>' % (x, FLOOR_Y - 20, body, _o()) +
            '<path d="M%d,%d l90,-100 h60 v100 z" fill="%s" %s/>' % (x + 200, FLOOR_Y - 214, far("#dbe8e8", 0.3), _o()) +
            '<rect x="%d" y="%d" width="52" height="30" rx="12" fill="#fff3c8" %s/>' % (x + 10, FLOOR_Y - 150, _o()) +
            '<rect x="%d" y="%d" width="200" height="30" rx="12" fill="%s" %s/>' % (x - 8, FLOOR_Y - 60, far("#d7dde0", 0.3), _o()) +
            '<circle cx="%d" cy="%d" r="74" fill="%s" %s/>' % (x + 250, FLOOR_Y - 40, far(P["accents"][2], 0.35), _o()) +
            '<circle cx="%d" cy="%d" r="34" fill="%s"/>' % (x + 250, FLOOR_Y - 40, far("#d7dde0", 0.35)))


def floor(W, H):
    return ('<rect x="0" y="%d" width="%d" height="%d" fill="url(#floor)"/>' % (FLOOR_Y, W, H - FLOOR_Y) +
            '<rect x="0" y="%d" width="%d" height="4" fill="%s"/>' % (FLOOR_Y - 2, W, FAR) +
            '<ellipse cx="%d" cy="%d" rx="150" ry="22" fill="%s" fill-opacity="0.3"/>' % (W * 0.45, FLOOR_Y + 70, P["outline"]) +
            '<ellipse cx="%d" cy="%d" rx="60" ry="9" fill="%s" fill-opacity="0.25"/>' % (W * 0.45 + 30, FLOOR_Y + 68, P["outline"]))


def background(name, W, bench_x, shelf_x, door_x, what):
    H = 1000
    defs = (lin("wall", [(0, P["wall"][1]), (1, P["wall"][0])]) +
            lin("floor", [(0, P["floor"][1]), (1, P["floor"][0])]) +
            rad("pool", [(0, "#fff1c4", 0.5), (0.6, "#f6e2a6", 0.18), (1, "#f6e2a6", 0)]) +
            lin("beam", [(0, "#fff6d8", 0.3), (1, "#fff6d8", 0.02)], 0, 0, 0, 1) +
            rad("dim", [(0, "#ffffff", 0), (0.7, "#ffffff", 0), (1, P["outline"], 0.16)], 0.5, 0.45, 0.75))
    body = [blocks(W), roll_up_door(door_x, 360), shelving(shelf_x), bulb(bench_x + 220),
            pegboard_and_bench(bench_x), beam(bench_x + 220), car(W), floor(W, H),
            '<rect width="%d" height="%d" fill="url(#dim)"/>' % (W, H)]
    write("garage/%s.svg" % name, W, H, "\n".join(body), what, defs)


def build():
    background("background", 1600, 120, 640, 1120, "garage wall for wide (16:10) screens")
    background("background-wide", 1340, 90, 520, 940, "garage wall for tablet-shaped (about 4:3) screens")

"""The main menu's kitchen and the splash: a warm, calm room seen from the floor (the mouse's own
height), with a window and shelves far back, a counter on the left and the space in the middle
kept quiet for the logo and the buttons; the fridge and the hanging lamp stand in front of it as
pictures of their own, so the lamp can swing. The floor line is fixed: 6.67 units down from the top
of the 8-unit-high wall, where the game stands the mouse and the fridge."""
from svgkit import write, lin, rad, path, plain, stroke, circle, dot, ellipse, rect, group, shine, fmt
from kitchen_background import wallpaper, tiles, window, shelves, rail

W, H = 1600, 800       # 16 x 8 units: as tall as the view, wide enough for screens up to 2 : 1
FLOOR = 667            # px from the top; world y -2.67
FAR = "#a8957f"


def floor():
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#floor)"/>' % (FLOOR, W, H - FLOOR)]
    # boards run towards the viewer: their joints fan out from the middle
    for i in range(-12, 13):
        x0 = W / 2 + i * 70
        x1 = W / 2 + i * 150
        parts.append('<path d="M%s,%d L%s,%d" stroke="#b48e68" stroke-width="3" stroke-opacity="0.55"/>' % (fmt(x0), FLOOR, fmt(x1), H))
    for y in (700, 742):
        parts.append('<rect x="0" y="%d" width="%d" height="2" fill="#b48e68" fill-opacity="0.4"/>' % (y, W))
    parts.append('<rect x="0" y="%d" width="%d" height="16" fill="#c4a07c"/>' % (FLOOR - 14, W))
    parts.append('<rect x="0" y="%d" width="%d" height="3" fill="%s"/>' % (FLOOR - 14, W, FAR))
    parts.append('<rect x="0" y="%d" width="%d" height="26" fill="url(#floorshade)"/>' % (FLOOR + 2, W))
    return "".join(parts)


def counter(x, w):
    """Cupboards under a worktop on the far left, with a kettle and a fruit bowl."""
    top = 430
    o = 'stroke="%s" stroke-width="3" stroke-linejoin="round"' % FAR
    parts = ['<rect x="%d" y="%d" width="%d" height="%d" fill="#cdb797" %s/>' % (x, top + 26, w, FLOOR - 14 - top - 26, o)]
    doors = 3
    dw = (w - 40) / doors
    for i in range(doors):
        dx = x + 20 + i * dw
        parts.append('<rect x="%s" y="%d" width="%s" height="%d" rx="8" fill="#d8c4a4" %s/>' % (fmt(dx + 6), top + 46, fmt(dw - 12), FLOOR - top - 90, o))
        parts.append('<circle cx="%s" cy="%d" r="6" fill="#b9a284" %s/>' % (fmt(dx + dw - 22), top + 80, o))
    parts.append('<rect x="%d" y="%d" width="%d" height="28" rx="6" fill="#e2d2b8" %s/>' % (x - 12, top, w + 24, o))
    # kettle
    kx = x + 80
    parts.append('<path d="M%d,%d q-6,-56 40,-60 q46,4 40,60 z" fill="#d9b9a5" %s/>' % (kx, top, o))
    parts.append('<path d="M%d,%d q20,-30 40,0" fill="none" %s/>' % (kx + 20, top - 62, o))
    parts.append('<path d="M%d,%d l-30,-24" fill="none" stroke="%s" stroke-width="9" stroke-linecap="round"/>' % (kx + 6, top - 22, FAR))
    # fruit bowl
    bx = x + 240
    for dx, col in ((-22, "#e7c07a"), (0, "#dca28c"), (22, "#c9cf8e")):
        parts.append('<circle cx="%d" cy="%d" r="20" fill="%s" %s/>' % (bx + dx, top - 22, col, o))
    parts.append('<path d="M%d,%d a50,30 0 0 0 100,0 z" fill="#d9cdbb" %s/>' % (bx - 50, top - 14, o))
    # wall cupboard above
    parts.append('<rect x="%d" y="%d" width="%d" height="170" rx="8" fill="#d8c4a4" %s/>' % (x + 10, 60, w - 20, o))
    parts.append('<path d="M%s,66 v158" %s/>' % (fmt(x + w / 2), o))
    return "".join(parts)


def wall_clock(cx, cy):
    o = 'stroke="%s" stroke-width="3"' % FAR
    return ('<circle cx="%d" cy="%d" r="46" fill="#efe5d2" %s/>' % (cx, cy, o) +
            '<circle cx="%d" cy="%d" r="36" fill="none" stroke="#d8c7ad" stroke-width="3"/>' % (cx, cy) +
            '<path d="M%d,%d v-26 M%d,%d l18,10" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % (cx, cy, cx, cy, FAR))


def background():
    defs = (lin("wall", [(0, "#e4d7c1"), (1, "#ecdfca")]) +
            lin("tileshade", [(0, "#ffffff", 0.12), (1, "#b9a88f", 0.18)]) +
            lin("floor", [(0, "#d2ad84"), (1, "#c09670")]) +
            lin("floorshade", [(0, "#6e5646", 0.18), (1, "#6e5646", 0)]) +
            lin("sky", [(0, "#d7e6ea"), (0.7, "#eef1e6"), (1, "#f3f0e0")]) +
            rad("glow", [(0, "#fff6dc", 0.7), (1, "#fff6dc", 0)]) +
            rad("lampglow", [(0, "#fff2c4", 0.55), (1, "#fff2c4", 0)]) +
            lin("beam", [(0, "#fffbf0", 0.35), (1, "#fffbf0", 0)], 0, 0, 0, 1))
    body = [wallpaper(W, 0, 440), rail(W, 440), tiles(W, 462, FLOOR - 14),
            window(330, 70, 320, 270),
            shelves(1180, 190, 360),
            counter(-20, 280),
            wall_clock(1030, 150),
            # the warm pool the lamp throws on the wall behind it
            '<ellipse cx="620" cy="260" rx="330" ry="240" fill="url(#lampglow)"/>',
            floor()]
    write("menu/background.svg", W, H, "\n".join(body), "the main menu's kitchen wall and floor (16 x 8 units; floor at 6.67 from the top)", defs)


def fridge():
    w, h = 250, 426
    defs = (lin("body", [(0, "#a9d3c8"), (0.6, "#c4e4da"), (1, "#e2f3ec")], 0, 1, 0.9, 0) +
            lin("chrome", [(0, "#9aa3a6"), (0.5, "#e6ecee"), (1, "#b5bec1")], 0, 0, 1, 0))
    b = [rect(10, 8, w - 20, h - 30, "url(#body)", 34),
         stroke("M14,130 H%d" % (w - 14)),
         rect(w - 56, 44, 20, 64, "url(#chrome)", 10),
         rect(w - 56, 160, 20, 120, "url(#chrome)", 10),
         # feet and the kick plate
         rect(36, h - 28, 40, 22, "#7d8a8c", 6), rect(w - 76, h - 28, 40, 22, "#7d8a8c", 6),
         plain("M%d,20 q26,4 28,40 v%d q-2,20 -12,26 q6,-40 -2,-66 z" % (w - 50, h - 120), "#ffffff", ' fill-opacity="0.35"'),
         # magnets: a cheese, a heart, and a child's drawing of the mouse held by a dot
         path("M40,200 l56,-22 v40 h-56 z", "#ffd35a"), dot(62, 205, 5, "#e8a93a"), dot(82, 198, 4, "#e8a93a"),
         rect(54, 250, 92, 74, "#fffaf0", 4, 3), dot(100, 252, 6, "#e0584a"),
         circle(100, 294, 16, "#c9b8a8", 2.5), circle(88, 278, 7, "#f1a8ae", 2.5), circle(112, 278, 7, "#f1a8ae", 2.5),
         stroke("M70,316 q30,-12 60,0", 2.5, "#7aa7d8"),
         path("M48,72 c-10,-14 10,-22 14,-8 c4,-14 24,-6 14,8 l-14,14 z", "#f07a86"),
         shine(w - 70, 34, 18, 8)]
    write("menu/fridge.svg", w, h, "".join(b), "the menu's round-cornered mint fridge with its magnets", defs)


def lamp():
    w, h = 170, 230
    cx = w / 2
    defs = (lin("shade", [(0, "#d9632f"), (0.6, "#f08a45"), (1, "#ffb072")], 0, 1, 1, 0) +
            rad("bulb", [(0, "#fffbe6"), (0.7, "#ffe9a6"), (1, "#ffd36b")]))
    b = [stroke("M%s,0 V110" % fmt(cx), 5),
         rect(cx - 12, 104, 24, 18, "#7d6a5c", 5),
         path("M%s,120 L%s,120 Q%s,124 %s,200 L%s,200 Q%s,124 %s,120 Z" % (fmt(cx - 20), fmt(cx + 20), fmt(cx + 34), fmt(cx + 80),
                                                                               fmt(cx - 80), fmt(cx - 34), fmt(cx - 20)), "url(#shade)"),
         ellipse(cx, 204, 26, 16, "url(#bulb)", 3),
         stroke("M%s,198 H%s" % (fmt(cx - 78), fmt(cx + 78)), 4),
         plain("M%s,128 Q%s,150 %s,192 L%s,192 Q%s,150 %s,128 Z" % (fmt(cx + 14), fmt(cx + 40), fmt(cx + 66), fmt(cx + 50), fmt(cx + 30), fmt(cx + 10)),
               "#ffffff", ' fill-opacity="0.28"')]
    write("menu/lamp.svg", w, h, "".join(b), "the hanging lamp over the menu: pivot at the top of its cord", defs, pivot=(0.5, 1))


def logo_badge():
    w, h = 460, 170
    defs = lin("cheese", [(0, "#f2a92a"), (0.55, "#ffc93f"), (1, "#ffe085")], 0, 1, 0.3, 0)
    b = [path("M20,150 L36,40 Q40,16 66,18 L420,30 Q446,32 444,58 L440,150 Q438,160 428,160 L32,160 Q18,160 20,150 Z", "url(#cheese)"),
         plain("M44,44 L420,52 L418,64 L46,58 Z", "#ffffff", ' fill-opacity="0.3"'),
         ellipse(80, 128, 16, 11, "#e8a93a", 3), ellipse(400, 122, 12, 9, "#e8a93a", 3),
         ellipse(372, 70, 8, 6, "#e8a93a", 3), ellipse(108, 62, 9, 7, "#e8a93a", 3),
         # the mouse's ears peeping over the top edge
         circle(360, 22, 22, "#a3917f"), circle(360, 22, 13, "#f1a8ae", 0), circle(404, 26, 22, "#a3917f"), circle(404, 26, 13, "#f1a8ae", 0)]
    write("menu/logo-badge.svg", w, h, "".join(b), "the cheese slab behind the game's name on the main menu (the name is a label)", defs)


def splash():
    w, h = 2000, 800
    defs = (rad("sun", [(0, "#fff4d6"), (0.55, "#ffd98c"), (1, "#f2a552")], 0.5, 0.42, 0.75) +
            lin("cheese", [(0, "#f2a92a"), (0.55, "#ffc93f"), (1, "#ffe085")], 0, 1, 0.3, 0))
    b = ['<rect width="%d" height="%d" fill="url(#sun)"/>' % (w, h)]
    # soft rays from behind the name
    for i in range(16):
        b.append('<path d="M1000,330 L%s,-400 L%s,-400 Z" fill="#fff6e0" fill-opacity="0.18" transform="rotate(%d 1000 330)"/>'
                 % (fmt(960), fmt(1040), i * 22.5))
    # a big wedge of cheese on the floor, with the mouse's tail curling out from behind it
    b += [stroke("M1240,640 C1330,640 1360,560 1310,520", 16, "#3b2a20"), stroke("M1240,640 C1330,640 1360,560 1310,520", 8, "#dba9a2"),
          path("M760,700 L1000,520 L1260,600 L1260,700 Z", "url(#cheese)"),
          path("M1000,520 L1260,600 L1020,620 Z", "#ffe085"),
          ellipse(880, 650, 26, 16, "#e8a93a", 3), ellipse(1120, 660, 18, 12, "#e8a93a", 3), ellipse(1190, 630, 10, 7, "#e8a93a", 3),
          # the mouse peeks round the wedge's end, eyes on the name
          circle(1236, 588, 30, "#a3917f"), circle(1236, 590, 18, "#f1a8ae", 0), circle(1312, 596, 30, "#a3917f"), circle(1312, 598, 18, "#f1a8ae", 0),
          ellipse(1278, 640, 52, 46, "#a3917f"), ellipse(1300, 664, 26, 18, "#d9cabb", 0),
          ellipse(1262, 626, 8, 10, "#2a1d16", 0), ellipse(1296, 628, 8, 10, "#2a1d16", 0),
          dot(1264, 621, 3, "#ffffff"), dot(1298, 623, 3, "#ffffff"),
          ellipse(1322, 656, 9, 6, "#ff8c9c", 3),
          path("M1256,700 q0,-24 22,-26 q22,2 22,26 z", "#e9a9a7"),
          '<rect x="0" y="700" width="%d" height="100" fill="#c79c72"/>' % w,
          '<rect x="0" y="700" width="%d" height="6" fill="#a8805c"/>' % w]
    write("menu/splash.svg", w, h, "".join(b), "the splash: a warm sunburst, a wedge of cheese and the mouse behind it (the name is a label)", defs)


def build():
    background()
    fridge()
    lamp()
    logo_badge()
    splash()

"""The seven cheeses and their states: warm yellow, round and appetising. Drawn facing left,
standing on the surface line. Designed on a 2x grid (OW is the outline in design units)."""
from svgkit import OL, write, lin, rad, path, plain, stroke, circle, dot, ellipse, oval, rect, group, shine

K = 0.5
OW = 3.6 / K
YELLOW = ("#f2a81f", "#ffc93c", "#ffe680")
ROTTEN = ("#93a23c", "#b3c159", "#d3dc8a")


def grad(id_, tones):
    return lin(id_, [(0, tones[0]), (0.55, tones[1]), (1, tones[2])], 0.1, 1, 0.9, 0)


def wedge(fill="url(#cy)", hole="#e8961e", top="#ffeb9c", dx=0, dy=0, s=1.0):
    """A wedge, low at its left point and tall at its right rind, 80 x 76 design units."""
    b = [path("M6,70 Q4,62 12,58 L62,22 Q74,14 76,28 L76,68 Q76,74 70,74 L12,74 Q6,74 6,70 Z", fill, OW),
         plain("M14,60 L62,25 Q71,19 73,29 L72,33 Q70,27 64,30 L18,64 Z", top, ' fill-opacity="0.9"'),
         oval(30, 62, 6, 5, hole), oval(50, 50, 8, 7, hole), oval(62, 64, 5, 4.5, hole), oval(66, 40, 4, 4, hole),
         plain("M24,64 a6,5 0 0 0 12,0 a6,4 0 0 1 -12,0 z", "#ffe9a0", ' fill-opacity="0.7"'),
         plain("M42,52 a8,7 0 0 0 16,0 a8,5 0 0 1 -16,0 z", "#ffe9a0", ' fill-opacity="0.7"'),
         shine(68, 34, 3, 7, 10, 0.6)]
    return group("".join(b), "translate(%s %s) scale(%s)" % (dx, dy, s))


def put(name, w, h, body, what, defs=""):
    write("objects/%s.svg" % name, w, h, group(body, "scale(%s)" % K), what, defs, (0.5, 0))


def cheese():
    put("cheese", 40, 40, wedge(dx=-1, dy=3), "a wedge of cheese with holes", grad("cy", YELLOW))


def directional():
    arrow = path("M6,40 L30,18 L30,30 L58,30 L58,50 L30,50 L30,62 Z", "#ffffff", OW * 0.9)
    body = wedge(dx=6, dy=3) + group(arrow, "translate(8 10) scale(0.9)")
    put("cheese-directional", 44, 40, body, "a cheese that is eaten from one side only; the arrow points that way (left)",
        grad("cy", YELLOW))


def moving():
    legs = "".join(stroke("M%d,74 l%d,12" % (x, d), OW) + stroke("M%d,74 l%d,12" % (x, d), OW * 0.45, "#ffd45a")
                   for x, d in ((22, -6), (34, 4), (56, -6), (68, 4)))
    shoes = "".join(oval(x, 87, 6, 3.2, OL) for x in (15, 39, 49, 73))
    eyes = (oval(46, 44, 5, 6, "#ffffff") + dot(44, 45, 3, OL) + oval(60, 40, 5, 6, "#ffffff") + dot(58, 41, 3, OL) +
            stroke("M46,54 q6,5 12,0", OW * 0.55))
    body = legs + shoes + group(wedge() + eyes, "translate(4 0)")
    put("cheese-moving", 44, 46, body, "a cheese that runs on little legs", grad("cy", YELLOW))


def clock_face(cx, cy, r):
    ticks = "".join(group(rect(cx - 1.5, cy - r + 4, 3, 5, OL, 1, 0, OL), "rotate(%d %s %s)" % (a, cx, cy))
                    for a in (0, 90, 180, 270))
    return (circle(cx, cy, r, "#fdfaf2", OW * 0.8) + ticks + stroke("M%s,%s v-%s M%s,%s l%s,%s" %
            (cx, cy, r * 0.55, cx, cy, r * 0.4, r * 0.2), OW * 0.55) + dot(cx, cy, 2.5, "#e0372a"))


def timed():
    body = wedge(dx=0, dy=11) + clock_face(66, 20, 17)
    put("cheese-timed", 44, 44, body, "a cheese that goes off: a small clock sits on it", grad("cy", YELLOW))


def rotten():
    spots = "".join(oval(x, y, rx, ry, "#7c8a32", ' fill-opacity="0.8"') for x, y, rx, ry in
                    ((36, 70, 5, 3), (58, 58, 6, 4), (70, 74, 4, 3), (64, 42, 3, 2.5)))
    fumes = stroke("M30,44 q-6,-8 0,-14 q6,-6 0,-14 M46,34 q-6,-8 0,-14", OW * 0.5, "#8a9a40", ' stroke-opacity="0.8"')

    def fly(x, y, r):
        return group(oval(-3, -6, 5, 7, "#ffffff", ' fill-opacity="0.85" stroke="%s" stroke-width="2"' % OL) +
                     oval(5, -6, 5, 7, "#ffffff", ' fill-opacity="0.85" stroke="%s" stroke-width="2"' % OL) +
                     oval(0, 0, 6, 4.5, "#2f2a22"), "translate(%d %d) rotate(%d)" % (x, y, r))
    body = (fumes + wedge("url(#cr)", "#7f8e35", "#e0e7a6", dx=8, dy=18) + spots +
            fly(20, 24, -15) + fly(82, 20, 20) + fly(60, 13, 5))
    put("cheese-timed-rotten", 48, 48, body, "the timed cheese gone bad: green, with flies", grad("cr", ROTTEN))


def stacked(n):
    """Slices seen a little from above, one outline round the whole stack, thin lines between."""
    t, d, x, w = 17, 13, 6, 76
    yb = 4 + d + t * n
    h = yb + 4
    yt = yb - t * n
    top = "M%d,%d L%d,%d L%d,%d L%d,%d Z" % (x, yt, x + w, yt, x + w - 7, yt - d, x + 9, yt - d)
    outline = "M%d,%d H%d V%d L%d,%d L%d,%d L%d,%d Z" % (x, yb, x + w, yt, x + w - 7, yt - d, x + 9, yt - d, x, yt)
    body = [plain(outline, "url(#cy)"), plain(top, "#ffe27a"),
            oval(x + w * 0.3, yt - d / 2, 6, 3, "#e8961e"), oval(x + w * 0.66, yt - d / 2 - 1, 8, 3.6, "#e8961e")]
    for i in range(n):
        y0 = yt + t * i
        body.append(plain("M%d,%d H%d" % (x + 4, y0 + 4, x + w - 4), "none",
                          ' stroke="#fff0b0" stroke-width="3" stroke-linecap="round" stroke-opacity="0.8"'))
        hx = (0.22, 0.58, 0.4)[i % 3]
        body.append(plain("M%.1f,%d a6,6 0 0 0 12,0 z" % (x + w * hx, y0), "#e8961e"))
        body.append(plain("M%.1f,%d a4.5,4.5 0 0 1 9,0 z" % (x + w * (hx + 0.3), y0 + t), "#e8961e"))
        if i:
            body.append(stroke("M%d,%d H%d" % (x, y0, x + w), OW * 0.45))
    body.append(path(outline, "none", OW))
    body.append(stroke("M%d,%d H%d" % (x, yt, x + w), OW * 0.5))
    body.append(shine(x + w - 8, yt + 8, 2.5, 4, 0, 0.7))
    name = "cheese-stacked" if n == 3 else "cheese-stacked-%d" % n
    put(name, 44, h / 2, "".join(body), "the stacked cheese with %d slice%s left" % (n, "s" if n > 1 else ""),
        grad("cy", YELLOW))


def flipflop():
    half_l = path("M8,66 Q6,38 32,22 Q44,16 52,20 L52,66 Q52,70 48,70 L12,70 Q8,70 8,66 Z", "url(#cy)", OW)
    half_r = path("M104,66 Q106,38 80,22 Q68,16 60,20 L60,66 Q60,70 64,70 L100,70 Q104,70 104,66 Z", "url(#cy)", OW)
    holes = "".join(oval(x, y, r, r * 0.85, "#e8961e") for x, y, r in ((26, 48, 6), (40, 32, 4), (84, 46, 6), (74, 58, 4), (92, 60, 3.5)))
    hinge = (rect(49, 28, 14, 40, "#c9ccd1", 4, OW * 0.8) + dot(56, 36, 2.5, OL) + dot(56, 60, 2.5, OL) +
             plain("M51,48 h10", "none", ' stroke="%s" stroke-width="3"' % OL))
    body = half_l + half_r + holes + hinge + shine(96, 40, 3, 7, 20, 0.6) + shine(40, 24, 6, 2.5, -30, 0.5)
    put("cheese-flipflop", 56, 36, body, "the flip-flop cheese: two halves on a hinge", grad("cy", YELLOW))


def dome(cracked):
    glass = ('<path d="M12,92 Q10,20 52,18 Q94,20 92,92 Z" fill="url(#gl)" stroke="%s" stroke-width="%s" '
             'stroke-linejoin="round"/>' % (OL, OW * 0.6))
    glint = (plain("M74,30 Q86,46 84,72", "none", ' stroke="#ffffff" stroke-width="6" stroke-linecap="round" stroke-opacity="0.8"') +
             plain("M24,40 Q20,56 22,70", "none", ' stroke="#ffffff" stroke-width="3.5" stroke-linecap="round" stroke-opacity="0.5"'))
    knob = circle(52, 13, 6, "#cfd8dc", OW * 0.6)
    crack = ""
    if cracked:
        crack = stroke("M62,20 L54,34 L62,42 L50,58 M54,34 L40,38 L34,30 M62,42 L74,48 M50,58 L44,72", 2.6, "#3f5560")
        crack += stroke("M62,20 L54,34 L62,42 L50,58", 1.2, "#ffffff")
    base = path("M4,96 q0,-6 8,-6 h80 q8,0 8,6 v2 q0,4 -4,4 h-88 q-4,0 -4,-4 z", "#b98552", OW)
    return wedge(dx=14, dy=14, s=0.92) + glass + glint + crack + knob + base


def glass_defs():
    return grad("cy", YELLOW) + lin("gl", [(0, "#d8f0f8", 0.18), (1, "#f4fcff", 0.45)], 0, 1, 1, 0)


def glass():
    put("cheese-glass", 52, 52, dome(False), "a cheese under a glass dome", glass_defs())
    put("cheese-glass-cracked", 52, 52, dome(True), "the glass dome cracked from a fall", glass_defs())
    shards = "".join(path(d, "#e4f4fa", OW * 0.5, OL, ' fill-opacity="0.8"') for d in
                     ("M4,78 L16,66 L22,78 Z", "M96,78 L104,62 L114,76 Z", "M20,78 L30,70 L36,78 Z",
                      "M86,78 L92,72 L98,78 Z", "M10,60 L16,52 L20,60 Z", "M104,56 L110,48 L114,58 Z"))
    base = path("M14,76 q0,-4 6,-4 h80 q6,0 6,4 v2 q0,2 -2,2 h-88 q-2,0 -2,-2 z", "#b98552", OW * 0.9)
    body = wedge(dx=22, dy=2, s=0.92) + base + shards
    put("cheese-glass-broken", 60, 40, body, "the glass dome broken into shards; the cheese is free", glass_defs())


def blend(a, b, t):
    """A colour t of the way from a to b (both #rrggbb)."""
    ca = [int(a[i:i + 2], 16) for i in (1, 3, 5)]
    cb = [int(b[i:i + 2], 16) for i in (1, 3, 5)]
    return "#%02x%02x%02x" % tuple(round(x + (y - x) * t) for x, y in zip(ca, cb))


def rotting(stage, t):
    """The timed cheese on its way to rotten: the clock tips off, the yellow goes green, spots spread."""
    tones = tuple(blend(y, r, t) for y, r in zip(YELLOW, ROTTEN))
    hole = blend("#e8961e", "#7f8e35", t)
    top = blend("#ffeb9c", "#e0e7a6", t)
    spots = "".join(oval(x, y, rx * t, ry * t, "#7c8a32", ' fill-opacity="0.8"') for x, y, rx, ry in
                    ((36, 70, 5, 3), (58, 58, 6, 4), (70, 74, 4, 3)))
    clock = group(clock_face(0, 0, 17), "translate(%s %s) rotate(%s)" % (66 + 14 * t, 20 + 30 * t, 50 + 60 * t))
    fumes = stroke("M34,46 q-5,-7 0,-12 q5,-5 0,-11", OW * 0.45, "#8a9a40", ' stroke-opacity="%s"' % fmt2(0.3 + 0.4 * t))
    body = fumes + wedge("url(#cs)", hole, top, dx=4, dy=15) + spots + clock
    put("cheese-timed-rotting-%d" % stage, 48, 48, body, "the timed cheese going off (%d of 2)" % stage, grad("cs", tones))


def fmt2(v):
    return ("%.2f" % v).rstrip("0").rstrip(".")


def smell():
    """Three wisps of smell rising over a cheese, drawn soft so that the cheese stays the thing seen."""
    wisps = "".join(
        stroke("M%d,76 q-9,-10 0,-20 q9,-10 0,-20 q-7,-8 0,-16" % x, 7, "#fff3c4", ' stroke-opacity="0.9"') +
        stroke("M%d,76 q-9,-10 0,-20 q9,-10 0,-20 q-7,-8 0,-16" % x, 2.6, "#e0a63a", ' stroke-opacity="0.55"')
        for x in (22, 40, 58))
    put("cheese-smell", 40, 40, wisps, "wisps of smell rising from a cheese (fades and drifts up)")


def flipflop_clean():
    """The flip-flop cheese as it is bitten: the hinge gone, the halves closed together."""
    half_l = path("M8,66 Q6,38 32,22 Q44,16 56,20 L56,66 Q56,70 52,70 L12,70 Q8,70 8,66 Z", "url(#cy)", OW)
    half_r = path("M104,66 Q106,38 80,22 Q68,16 56,20 L56,66 Q56,70 60,70 L100,70 Q104,70 104,66 Z", "url(#cy)", OW)
    holes = "".join(oval(x, y, r, r * 0.85, "#e8961e") for x, y, r in ((26, 48, 6), (40, 32, 4), (84, 46, 6), (74, 58, 4), (92, 60, 3.5)))
    crumbs = "".join(dot(x, y, r, "#ffc93c", ' stroke="%s" stroke-width="2"' % OL) for x, y, r in ((50, 12, 3), (64, 8, 2.5), (58, 16, 2)))
    body = half_l + half_r + holes + crumbs + shine(96, 40, 3, 7, 20, 0.6)
    put("cheese-flipflop-clean", 56, 36, body, "the flip-flop cheese as it is eaten: halves closed, crumbs flying", grad("cy", YELLOW))


def glass_extras():
    lines = "".join(stroke("M%d,%d v%d" % (x, y0, ln), 5, "#ffffff", ' stroke-opacity="%s"' % op) +
                    stroke("M%d,%d v%d" % (x, y0, ln), 2, "#9fd3e6", ' stroke-opacity="%s"' % op)
                    for x, y0, ln, op in ((14, 8, 70, 0.9), (26, 20, 56, 0.7), (38, 4, 84, 0.9), (50, 16, 62, 0.6)))
    write("objects/cheese-glass-streak.svg", 64 * K, 96 * K, group(lines, "scale(%s)" % K),
          "the streak a glass cheese leaves where it starts to fall", "", (0.5, 0))
    glow = circle(40, 40, 38, "url(#gw)", 0, "none")
    write("objects/cheese-glass-glow.svg", 80, 80, glow, "the warm glow round a glass cheese freed by its fall",
          rad("gw", [(0, "#fff6c8", 0.9), (0.45, "#ffd866", 0.45), (1, "#ffc93c", 0)]), (0.5, 0.3))


def build():
    cheese()
    directional()
    moving()
    timed()
    rotten()
    for n in (3, 2, 1):
        stacked(n)
    flipflop()
    glass()
    rotting(1, 0.35)
    rotting(2, 0.7)
    smell()
    flipflop_clean()
    glass_extras()

"""The seasonal rooms' own level objects: each season's exit door (shut and open, both standing on the
surface line, since a seasonal door opens in place), the lady mouse who waits behind the Valentine door
with her blink, and the level display's rose slot that tells whether the Valentine door is unlocked.
Doors glow like the house door; they keep its 0.6 x 0.8 size so a level reads the same in every room."""
from svgkit import OL, write, lin, rad, path, plain, stroke, circle, dot, oval, ellipse, rect, group, shine

K = 0.5
OW = 3.6 / K
ARCH = "M26,156 L26,66 A34,34 0 0 1 94,66 L94,156 Z"   # the doorway inside the frame (design units)


def put(name, body, what, defs, w=60, h=80, pivot=(0.5, 0)):
    write("objects/%s.svg" % name, w, h, group(body, "scale(%s)" % K), what, defs, pivot)


def frame(fill, highlight):
    return (path("M12,156.4 L12,62 A48,48 0 0 1 108,62 L108,156.4 Z", fill, OW) +
            plain("M96,40 A38,38 0 0 0 70,22", "none",
                  ' stroke="%s" stroke-width="5" stroke-linecap="round" stroke-opacity="0.9"' % highlight))


def glow_defs(glow, frame_stops, leaf_stops, inside_stops):
    return (rad("glow", [(0, glow, 0.75), (0.6, glow, 0.35), (1, glow, 0)]) +
            lin("fr", frame_stops, 0.1, 1, 0.9, 0) + lin("wd", leaf_stops, 0, 1, 1, 0) +
            rad("in", inside_stops, 0.5, 0.75, 0.75))


def halo():
    return '<ellipse cx="60" cy="92" rx="60" ry="74" fill="url(#glow)"/>'


def opened(extra=""):
    """The leaf swung in on its left hinge, seen edge-on, the room behind lit warm."""
    return (path(ARCH, "url(#in)", OW * 0.8) + extra +
            path("M26,156 L26,66 Q28,40 40,34 L40,148 Z", "url(#wd)", OW * 0.7) +
            circle(36, 108, 3.5, "#ffd45a", OW * 0.4) +
            plain("M44,156 Q60,120 76,156 Z", "#fff3c8", ' fill-opacity="0.5"'))


def heart(cx, cy, s, fill, w=OW * 0.6):
    d = ("M{0},{1} C{2},{3} {4},{5} {0},{6} C{7},{5} {8},{3} {0},{1} Z"
         .format(cx, cy - 4 * s, cx - 9 * s, cy - 14 * s, cx - 16 * s, cy - 2 * s, cy + 10 * s, cx + 16 * s, cx + 9 * s))
    return path(d, fill, w)


# --- Valentine: a rose-pink arch, a red leaf with a heart; locked shut until the rose is found

def valentine_defs():
    return glow_defs("#ff9fc0", [(0, "#c2406a"), (0.6, "#e8739a"), (1, "#ffb3cc")],
                     [(0, "#9c1f3a"), (0.6, "#c5304e"), (1, "#e0526a")],
                     [(0, "#fff0f4"), (0.55, "#f7a6bf"), (1, "#8c2a48")])


def valentine_closed():
    body = (halo() + frame("url(#fr)", "#ffe3ec") + path(ARCH, "url(#wd)", OW * 0.8) +
            stroke("M48,36 V156 M72,36 V156", OW * 0.4, OL, ' stroke-opacity="0.4"') +
            heart(60, 80, 1.25, "#ff8fb0") + shine(66, 72, 4, 2, -30, 0.6) +
            # the heart padlock on the latch: the door will not open without the rose
            stroke("M74,108 V100 A8,8 0 0 1 90,100 V108", OW * 0.55, OL) +
            rect(70, 106, 24, 20, "#f2c14e", 5, OW * 0.55) + heart(82, 117, 0.42, "#c5304e", OW * 0.3))
    put("door-valentine-closed", body, "the Valentine exit, shut and locked with a heart padlock until the rose is found",
        valentine_defs())


def valentine_open():
    body = halo() + frame("url(#fr)", "#ffe3ec") + opened(heart(60, 70, 0.9, "#ffd0dd", 0) )
    put("door-valentine-open", body, "the Valentine exit, open, a pink glow inside (the lady mouse stands in it)",
        valentine_defs())


def lady_mouse(blink):
    """The lady mouse in the doorway: round ears, a red bow, lashes; she faces the way the mouse comes."""
    defs = rad("fur", [(0, "#f4ede6"), (0.7, "#d9cbbf"), (1, "#b9a797")], 0.6, 0.35, 0.7)
    eyes = (stroke("M22,31 Q25,34 28,31 M36,31 Q39,34 42,31", 2.6) if blink else
            dot(25, 31, 3.2, OL) + dot(39, 31, 3.2, OL) + dot(26, 30, 1.1, "#ffffff") + dot(40, 30, 1.1, "#ffffff") +
            stroke("M21,27 l-3,-2 M23,26 l-2,-3 M43,27 l3,-2 M41,26 l2,-3", 1.6))
    body = (path("M14,72 Q10,48 22,44 L42,44 Q54,48 50,72 Z", "url(#fur)", 3) +
            circle(13, 16, 10, "url(#fur)", 3) + circle(13, 16, 5.5, "#f2a7b8", 0) +
            circle(51, 16, 10, "url(#fur)", 3) + circle(51, 16, 5.5, "#f2a7b8", 0) +
            path("M32,12 Q50,12 50,30 Q50,46 32,48 Q14,46 14,30 Q14,12 32,12 Z", "url(#fur)", 3) +
            eyes + oval(20, 39, 4, 2.4, "#ff8fb0", ' fill-opacity="0.7"') + oval(44, 39, 4, 2.4, "#ff8fb0", ' fill-opacity="0.7"') +
            dot(32, 38, 2.8, "#d8506a") + stroke("M28,43 Q32,46 36,43", 2) +
            path("M44,10 L56,4 L56,18 Z M44,10 L36,2 L34,16 Z", "#e23a57", 2.6) + circle(44, 10, 3.5, "#c5304e", 2.4) +
            path("M22,58 Q32,64 42,58", "none", 2.4))
    name = "lady-mouse-blink" if blink else "lady-mouse"
    what = ("the lady mouse behind the Valentine door, eyes closed (her blink)" if blink else
            "the lady mouse who waits behind the Valentine door: red bow, lashes; stands on the doorway's floor")
    write("objects/%s.svg" % name, 32, 37, group(body, "scale(0.5)"), what, defs, (0.5, 0))


# --- Halloween: a crooked stone arch, a plank door with a pumpkin knocker

def halloween_defs():
    return glow_defs("#b9ff7a", [(0, "#4a4358"), (0.6, "#6c6280"), (1, "#9a8fae")],
                     [(0, "#3a2a3e"), (0.6, "#553a4e"), (1, "#6f4a5a")],
                     [(0, "#fff2a0"), (0.5, "#f59a2a"), (1, "#3a1c2a")])


def pumpkin(cx, cy, s):
    """A jack-o'-lantern knocker: a round ribbed pumpkin with a stalk and a grin."""
    return (stroke("M%s,%s q1,-6 5,-8" % (cx, cy - 10 * s), OW * 0.5, "#4a6b2a") +
            ellipse(cx, cy, 13 * s, 10 * s, "#f08a2a", OW * 0.5) +
            stroke("M%s,%s q-5,%s 0,%s M%s,%s q5,%s 0,%s" % (cx - 4 * s, cy - 9 * s, 9 * s, 18 * s, cx + 4 * s, cy - 9 * s, 9 * s, 18 * s),
                   OW * 0.25, OL, ' stroke-opacity="0.45"') +
            plain("M%s,%s l3,-4 l3,4 z M%s,%s l3,-4 l3,4 z" % (cx - 8 * s, cy - 1, cx + 2 * s, cy - 1), "#3a1c2a") +
            plain("M%s,%s q%s,%s %s,0 l-3,3 l-3,-2 l-3,2 l-3,-2 z" % (cx - 7 * s, cy + 3 * s, 7 * s, 5 * s, 14 * s), "#3a1c2a"))


def halloween_closed():
    body = (halo() + frame("url(#fr)", "#d8d0e6") + path(ARCH, "url(#wd)", OW * 0.8) +
            stroke("M40,36 L42,156 M60,32 V156 M80,36 L78,156", OW * 0.4, OL, ' stroke-opacity="0.5"') +
            stroke("M30,96 L90,90 M30,136 L90,132", OW * 0.6, "#2a1e2e") + pumpkin(60, 74, 1.2) +
            circle(82, 114, 5, "#b9ff7a", OW * 0.5))
    put("door-halloween-closed", body, "the Halloween exit: a plank door in a crooked stone arch, a pumpkin knocker",
        halloween_defs())


def halloween_open():
    candle = rect(56, 132, 8, 18, "#efe6cf", 2, OW * 0.35) + plain("M60,120 q5,7 0,12 q-5,-5 0,-12 z", "#ffd45a")
    body = halo() + frame("url(#fr)", "#d8d0e6") + opened(candle)
    put("door-halloween-open", body, "the Halloween exit, open on a candle-lit room", halloween_defs())


# --- Christmas: a holly-green arch with snow on it, a red door with a wreath

def christmas_defs():
    return glow_defs("#fff0b0", [(0, "#2f6b3c"), (0.6, "#3f8a4c"), (1, "#7fc08a")],
                     [(0, "#8f1f26"), (0.6, "#b8323a"), (1, "#d4524f")],
                     [(0, "#fff4c8"), (0.55, "#f0b24a"), (1, "#6b2a1e")])


def snow_cap():
    return path("M14,62 A46,46 0 0 1 106,62 Q100,70 92,60 Q84,72 74,58 Q64,68 56,56 Q46,68 36,58 Q28,70 20,62 Z",
                "#fbfdff", OW * 0.6)


def christmas_closed():
    wreath = (circle(60, 78, 15, "none", OW * 1.6, "#2f6b3c") + circle(60, 78, 15, "none", OW * 0.5, "#5fae5a") +
              dot(50, 70, 3, "#e0372a") + dot(70, 72, 3, "#e0372a") + dot(60, 92, 3, "#e0372a") +
              path("M54,92 L60,86 L66,92 L62,98 L58,98 Z", "#e0372a", OW * 0.35))
    body = (halo() + frame("url(#fr)", "#d8f0dc") + path(ARCH, "url(#wd)", OW * 0.8) +
            stroke("M48,36 V156 M72,36 V156", OW * 0.4, OL, ' stroke-opacity="0.4"') + wreath +
            circle(82, 120, 5, "#ffd45a", OW * 0.5) + snow_cap())
    put("door-christmas-closed", body, "the Christmas exit: a red door with a wreath, snow on its green arch", christmas_defs())


def christmas_open():
    body = halo() + frame("url(#fr)", "#d8f0dc") + opened() + snow_cap()
    put("door-christmas-open", body, "the Christmas exit, open on a warm fire-lit room", christmas_defs())


# --- Summer: a beach hut's door, blue and white boards in a sandy frame, a starfish on it

def summer_defs():
    return glow_defs("#fff3a0", [(0, "#c9a466"), (0.6, "#e2c48a"), (1, "#f6e2b0")],
                     [(0, "#2f7fb0"), (0.6, "#3f9fd0"), (1, "#6fc0e8")],
                     [(0, "#fffbe0"), (0.5, "#ffd36a"), (1, "#3f7fa0")])


def starfish(cx, cy, r):
    import math
    pts = []
    for i in range(10):
        a = math.radians(-90 + 36 * i)
        rr = r if i % 2 == 0 else r * 0.45
        pts.append("%.1f,%.1f" % (cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return path("M" + " L".join(pts) + " Z", "#ff8a5a", OW * 0.45)


def summer_closed():
    boards = "".join(plain("M%d,46 h10 v110 h-10 z" % x, "#f4f8fb", ' fill-opacity="0.85"') for x in (36, 56, 76))
    body = (halo() + frame("url(#fr)", "#fff8e0") + path(ARCH, "url(#wd)", OW * 0.8) +
            group(boards, None) + path(ARCH, "none", OW * 0.8) + starfish(60, 80, 13) +
            circle(84, 116, 5, "#ffd45a", OW * 0.5))
    put("door-summer-closed", body, "the Summer exit: a beach hut's striped door in a sandy frame, a starfish on it",
        summer_defs())


def summer_open():
    sea = plain("M30,118 H90 V126 H30 Z", "#5fb8e0", ' fill-opacity="0.7"') + dot(76, 92, 8, "#fff3a0")
    body = halo() + frame("url(#fr)", "#fff8e0") + opened(sea)
    put("door-summer-open", body, "the Summer exit, open on a sunny sea", summer_defs())


# --- the level display's rose slot

def key_slot(full):
    defs = rad("rr", [(0, "#ff6d6d"), (0.7, "#d8233a"), (1, "#a3122a")], 0.6, 0.35, 0.7)
    well = circle(25, 25, 21, "#fff6e2" if full else "#e8dccb", 3.5, OL if full else "#a8957f",
                  "" if full else ' stroke-dasharray="6 5"')
    rose = (stroke("M25,27 Q22,36 26,44", 4) + stroke("M25,27 Q22,36 26,44", 1.8, "#5ea34a") +
            path("M24,37 Q14,32 12,38 Q18,42 24,39 Z", "#6fb85a", 2) +
            path("M14,19 Q13,8 25,8 Q37,8 36,19 Q35,29 25,29 Q15,29 14,19 Z", "url(#rr)", 3) +
            stroke("M20,17 Q25,11 30,17 Q26,22 21,20", 1.6, "#8a0f22") + shine(31, 13, 3, 1.4, -40, 0.6))
    if not full:
        rose = group(rose, None, 0.3)
    name = "key-slot-rose" if full else "key-slot-empty"
    what = ("the rose found: the Valentine door is unlocked (grows in over the empty slot)" if full else
            "the rose still to find: a faint rose in a dashed well, left of the cheese slots in the Valentine set")
    write("hud/%s.svg" % name, 50, 50, well + rose, what, defs)


def build():
    valentine_closed()
    valentine_open()
    lady_mouse(False)
    lady_mouse(True)
    halloween_closed()
    halloween_open()
    christmas_closed()
    christmas_open()
    summer_closed()
    summer_open()
    key_slot(False)
    key_slot(True)

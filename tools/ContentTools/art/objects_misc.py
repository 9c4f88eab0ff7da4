"""The exit door, portals, direction switch, treadmill, key and rose. Doors and portals glow.
Objects on a surface face left and stand on it (pivot bottom centre); the key, the rose, the
arrow hint and the treadmill roller are centred. Designed on a 2x grid."""
import math
from svgkit import OL, write, lin, rad, path, plain, stroke, circle, dot, oval, rect, group, shine

K = 0.5
OW = 3.6 / K
OPEN_ANCHOR = 0.14666666   # the open door's share of height below the surface line


def put(name, w, h, body, what, defs="", pivot=(0.5, 0)):
    write("objects/%s.svg" % name, w, h, group(body, "scale(%s)" % K), what, defs, pivot)


def door_frame(top):
    """Arched golden frame over a floor line at y = top + 160 (design units)."""
    y = top
    return (path("M12,%s L12,%s A48,48 0 0 1 108,%s L108,%s Z" % (y + 156.4, y + 62, y + 62, y + 156.4), "url(#fr)", OW) +
            plain("M96,%s A38,38 0 0 0 70,%s" % (y + 40, y + 22), "none",
                  ' stroke="#fff6c8" stroke-width="5" stroke-linecap="round" stroke-opacity="0.9"'))


def door_defs():
    return (rad("glow", [(0, "#ffe89a", 0.75), (0.6, "#ffd45a", 0.35), (1, "#ffc83a", 0)]) +
            lin("fr", [(0, "#d99a2e"), (0.6, "#f2c14e"), (1, "#ffe08a")], 0.1, 1, 0.9, 0) +
            lin("wd", [(0, "#93532a"), (0.6, "#b06a36"), (1, "#c98447")], 0, 1, 1, 0) +
            rad("in", [(0, "#ffe9a8"), (0.55, "#f0a34a"), (1, "#6b3a1e")], 0.5, 0.75, 0.75))


def door_closed():
    body = ('<ellipse cx="60" cy="92" rx="60" ry="74" fill="url(#glow)"/>' + door_frame(0) +
            path("M26,156 L26,66 A34,34 0 0 1 94,66 L94,156 Z", "url(#wd)", OW * 0.8) +
            stroke("M48,36 V156 M72,36 V156", OW * 0.4, OL, ' stroke-opacity="0.45"') +
            circle(60, 72, 11, "#ffe9a8", OW * 0.7) + stroke("M60,61 V83 M49,72 H71", OW * 0.35) +
            circle(82, 114, 5.5, "#ffd45a", OW * 0.6) +
            rect(30, 92, 60, 8, "#7d4624", 3, OW * 0.4) + rect(30, 132, 60, 8, "#7d4624", 3, OW * 0.4))
    put("door-closed", 60, 80, body, "the exit: a mouse-hole door, shut, in a glowing arch", door_defs())


def door_open():
    H = 160 / (1 - OPEN_ANCHOR)      # the surface line sits OPEN_ANCHOR of the height up from the bottom
    spill = '<ellipse cx="60" cy="166" rx="54" ry="14" fill="url(#glow)"/>'
    body = ('<ellipse cx="60" cy="92" rx="60" ry="74" fill="url(#glow)"/>' + spill + door_frame(0) +
            path("M26,156 L26,66 A34,34 0 0 1 94,66 L94,156 Z", "url(#in)", OW * 0.8) +
            # the door swung inward on its left hinge, seen edge-on
            path("M26,156 L26,66 Q28,40 40,34 L40,148 Z", "url(#wd)", OW * 0.7) +
            circle(36, 108, 3.5, "#ffd45a", OW * 0.4) +
            plain("M44,156 Q60,120 76,156 Z", "#fff3c8", ' fill-opacity="0.6"'))
    write("objects/door-open.svg", 60, H / 2, group(body, "scale(%s)" % K),
          "the exit door, open and lit from inside; light spills onto the floor below the surface line",
          door_defs(), (0.5, OPEN_ANCHOR))


def door_opening(frame):
    """The door swinging inward on its left hinge, drawn on the open door's canvas so that the frames
    line up with it: frame 1 is ajar, frame 2 nearly open."""
    H = 160 / (1 - OPEN_ANCHOR)
    right = (72, 52)[frame - 1]
    glow = ('<ellipse cx="60" cy="92" rx="60" ry="74" fill="url(#glow)"/>' +
            '<ellipse cx="60" cy="166" rx="%d" ry="%d" fill="url(#glow)"/>' % ((30, 44)[frame - 1], (8, 11)[frame - 1]))
    leaf = ("M26,156 L26,66 A34,34 0 0 1 %d,%d L%d,156 Z" % (right, 34 + (frame - 1) * 3, right) if frame == 1 else
            "M26,156 L26,66 Q30,38 %d,34 L%d,150 Z" % (right, right))
    body = (glow + door_frame(0) + path("M26,156 L26,66 A34,34 0 0 1 94,66 L94,156 Z", "url(#in)", OW * 0.8) +
            path(leaf, "url(#wd)", OW * 0.75) + circle(right - 8, 112, 4.5, "#ffd45a", OW * 0.5) +
            plain("M%d,156 Q%d,128 94,156 Z" % (right + 2, (right + 94) // 2), "#fff3c8", ' fill-opacity="0.55"'))
    write("objects/door-opening-%d.svg" % frame, 60, H / 2, group(body, "scale(%s)" % K),
          "frame %d of the exit door opening, on the open door's canvas" % frame, door_defs(), (0.5, OPEN_ANCHOR))


def door_arrow():
    defs = lin("ar", [(0, "#f0a82a"), (0.6, "#ffd45a"), (1, "#fff0a0")], 0, 1, 1, 0) + \
        rad("ag", [(0, "#fff4c0", 0.7), (1, "#fff4c0", 0)])
    body = ('<ellipse cx="60" cy="44" rx="60" ry="44" fill="url(#ag)"/>' +
            path("M10,44 L50,10 L50,30 L106,30 L106,58 L50,58 L50,78 Z", "url(#ar)", OW) +
            plain("M54,34 H100", "none", ' stroke="#fffbe0" stroke-width="5" stroke-linecap="round"'))
    put("door-arrow", 60, 44, body, "the hint that points to the exit (drawn pointing left)", defs, None)


PORTALS = {"red": ("#ff5a4a", "#ffb09a", "#a8231a"), "green": ("#4fcf68", "#b8f5b0", "#1f7a34"),
           "yellow": ("#ffcf3a", "#fff2a0", "#b07a12")}


def spiral(cx, cy, r0, r1, a0, turns, steps=40):
    pts = []
    for i in range(steps + 1):
        t = i / steps
        r = r0 + (r1 - r0) * t
        a = a0 + turns * 2 * math.pi * t
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return "M" + " L".join("%.1f,%.1f" % p for p in pts)


PORTAL_FRAMES = 8      # frames of one third of a turn: the three arms make the loop seamless


def portal(name, frame=None):
    """One picture of the swirl; frame i has the arms turned on by i / PORTAL_FRAMES of a third of a turn,
    while the glow and the rim's highlight stay put, lit from the upper right."""
    base, light, dark = PORTALS[name]
    defs = (rad("pg", [(0, light, 0.9), (0.55, base, 0.5), (1, base, 0)]) +
            rad("pd", [(0, "#ffffff"), (0.25, light), (0.8, base), (1, dark)], 0.55, 0.45, 0.6))
    c, r = 65, 52
    arms = "".join(stroke(spiral(c, c, 4, r - 8, a, 0.8), 7, light, ' stroke-opacity="0.9"') +
                   stroke(spiral(c, c, 10, r - 4, a + 0.9, 0.7), 4, dark, ' stroke-opacity="0.55"')
                   for a in (0, 2.094, 4.189))
    if frame:
        arms = group(arms, "rotate(%s %d %d)" % ("%.2f" % (-120.0 * frame / PORTAL_FRAMES), c, c))
    body = ('<circle cx="%d" cy="%d" r="65" fill="url(#pg)"/>' % (c, c) + circle(c, c, r, "url(#pd)", OW) + arms +
            dot(c, c, 8, "#ffffff", ' fill-opacity="0.9"') +
            plain("M%d,%d A%d,%d 0 0 1 %d,%d" % (c + 16, c - r + 8, r - 8, r - 8, c + r - 8, c - 16), "none",
                  ' stroke="#ffffff" stroke-width="5" stroke-linecap="round" stroke-opacity="0.7"'))
    if frame is None:
        put("portal-%s" % name, 65, 65, body, "a %s portal: a glowing swirl; its partner has the same colour" % name, defs)
    else:
        put("portal-%s-%d" % (name, frame), 65, 65, body,
            "frame %d of the %s portal's swirl (%d frames, one third of a turn)" % (frame, name, PORTAL_FRAMES), defs)


def switch(name="switch", colours=("#2e8f9c", "#3fb0bd", "#7fd6dd"),
           what="a direction switch: a springy arrow sign (drawn pointing left)"):
    defs = lin("sw", [(0, colours[0]), (0.6, colours[1]), (1, colours[2])], 0.1, 1, 0.9, 0)
    coil = "M35,90 " + " ".join("L%d,%d" % (25 if i % 2 else 45, 88 - 5.4 * i) for i in range(1, 8)) + " L35,50"
    body = (rect(16, 88, 38, 8, "#8d949c", 3, OW * 0.8) + stroke(coil, OW * 1.3) + stroke(coil, OW * 0.5, "#dfe3e6") +
            path("M4,28 L24,8 L66,8 L66,48 L24,48 Z", "url(#sw)", OW) +
            path("M14,28 L30,16 L30,23 L56,23 L56,33 L30,33 L30,40 Z", "#ffffff", OW * 0.5) +
            shine(58, 14, 5, 2.5, 0, 0.6))
    put(name, 35, 50, body, what, defs)


def switch_bubble():
    """A soap bubble the size of the sign's face; it floats just over a single-use switch."""
    defs = rad("bb", [(0, "#ffffff", 0.05), (0.7, "#bfe9ff", 0.25), (0.92, "#8fd0f0", 0.6), (1, "#6fb6e0", 0.85)],
               0.45, 0.55, 0.55)
    body = (circle(30, 30, 26, "url(#bb)", OW * 0.45, "#4d8fb8") +
            plain("M14,34 A17,17 0 0 0 30,47", "none", ' stroke="#f3b8ff" stroke-width="3" stroke-linecap="round" stroke-opacity="0.55"') +
            shine(40, 18, 7, 3.5, -40, 0.85) + dot(46, 27, 2.2, "#ffffff", ' fill-opacity="0.8"'))
    put("switch-bubble", 30, 30, body, "the bubble over a single-use switch: it pops at the first touch", defs, None)


def switch_bubble_pop(frame):
    """The bubble bursting: a ring of droplets flying out, thinner and fainter in the second frame."""
    n, r, size, op = ((10, 24, 3.6, 0.9), (10, 31, 2.4, 0.55))[frame - 1]
    drops = "".join(dot(30 + r * math.cos(a), 30 + r * math.sin(a), size, "#bfe9ff", ' fill-opacity="%s"' % op) +
                    dot(30 + r * math.cos(a) + 0.8, 30 + r * math.sin(a) - 0.8, size * 0.45, "#ffffff", ' fill-opacity="%s"' % op)
                    for a in (2 * math.pi * i / n + 0.3 * frame for i in range(n)))
    ring = plain("M%s" % " ".join("%s%.1f,%.1f" % ("L" if i else "", 30 + (r - 6) * math.cos(t), 30 + (r - 6) * math.sin(t))
                                  for i, t in enumerate(2 * math.pi * k / 24 for k in range(25))), "none",
                 ' stroke="#8fd0f0" stroke-width="%s" stroke-dasharray="5 7" stroke-opacity="%s"' % (3 - frame, op * 0.8))
    put("switch-bubble-pop-%d" % frame, 30, 30, ring + drops, "frame %d of the single-use switch's bubble bursting" % frame, "", None)


def treadmill():
    defs = lin("tb", [(0, "#5b524c"), (1, "#3c3531")], 0, 0, 0, 1)
    cleats = "".join('<path d="M%d,7 l8,0 l-5,14 l-8,0 z" fill="#786c64"/>' % x for x in range(4, 200, 20))
    body = ('<rect width="200" height="36" fill="url(#tb)"/>' + cleats +
            '<rect y="0" width="200" height="5" fill="%s"/><rect y="5" width="200" height="3" fill="#9a8d84"/>'
            '<rect y="31" width="200" height="5" fill="%s"/>' % (OL, OL))
    write("objects/treadmill.svg", 100, 18, group(body, "scale(0.5)"),
          "a treadmill belt, one unit long; tiles across, its top on the surface line", defs)


def treadmill_end():
    defs = lin("tr", [(0, "#8d949c"), (0.6, "#c3c8ce"), (1, "#eef0f2")], 0, 1, 1, 0)
    spokes = "".join(group(rect(19, 6, 2, 12, "#6f757d", 1, 0), "rotate(%d 20 20)" % a) for a in (0, 60, 120, 180, 240, 300))
    body = circle(20, 20, 16, "url(#tr)", OW * 0.8) + spokes + circle(20, 20, 5, "#e0372a", OW * 0.5)
    write("objects/treadmill-end.svg", 20, 20, group(body, "scale(0.5)"), "the roller at each end of a treadmill", defs)


def key():
    defs = (lin("kg", [(0, "#d69a1e"), (0.6, "#f5c842"), (1, "#fff0a0")], 0.1, 1, 0.9, 0) +
            rad("kh", [(0, "#fff4c0", 0.6), (1, "#fff4c0", 0)]))
    body = ('<circle cx="35" cy="35" r="35" fill="url(#kh)"/>' +
            path("M6,30 H44 V40 H34 V52 H25 V40 H17 V49 H8 V40 H6 Z", "url(#kg)", OW * 0.85) +
            circle(50, 35, 16, "url(#kg)", OW * 0.85) + circle(50, 35, 6.5, "#e6dccb", OW * 0.6) +
            shine(57, 26, 5, 2.2, -40, 0.8))
    put("key", 35, 35, body, "the golden key that opens a locked exit", defs, None)


def rose():
    defs = rad("rr", [(0, "#ff6d6d"), (0.7, "#d8233a"), (1, "#a3122a")], 0.6, 0.35, 0.7)
    body = (stroke("M34,34 Q30,50 36,64", OW * 1.3) + stroke("M34,34 Q30,50 36,64", OW * 0.55, "#5ea34a") +
            path("M33,52 Q18,44 14,54 Q24,60 33,54 Z", "#6fb85a", OW * 0.6) +
            path("M16,22 Q14,6 34,6 Q54,6 52,22 Q50,38 34,38 Q18,38 16,22 Z", "url(#rr)", OW * 0.85) +
            stroke("M26,20 Q34,10 42,20 Q36,28 28,24", OW * 0.45, "#8a0f22") + shine(44, 14, 4, 2, -40, 0.6))
    body = group(body, "translate(35 33) scale(1.14) translate(-35 -35)")
    put("rose", 35, 35, body, "the rose the mouse carries in the Valentine set", defs, None)


def build():
    door_closed()
    door_open()
    for f in (1, 2):
        door_opening(f)
    door_arrow()
    for n in PORTALS:
        portal(n)
        for f in range(PORTAL_FRAMES):
            portal(n, f)
    switch()
    switch("switch-single-use", ("#d9623a", "#f08a4b", "#ffc48a"),
           "a single-use direction switch: the springy sign in orange, wearing a bubble (drawn pointing left)")
    switch_bubble()
    for f in (1, 2):
        switch_bubble_pop(f)
    treadmill()
    treadmill_end()
    key()
    rose()

"""The fitness room's wall behind the play field: pale cool panels with the orange and blue stripe,
a frosted window, a caged work lamp, a wall mirror and, on the rubber floor far back, a treadmill,
a dumbbell rack, a punching bag and a blue exercise ball. Pale and low in contrast, so that the
platforms, the mouse and the hazards always read first."""
from svgkit import write, lin, rad

FAR = "#a3abb6"       # outline of far things: thin and light
FW = 3
FLOOR = 880


def _o():
    return 'stroke="%s" stroke-width="%d" stroke-linejoin="round" stroke-linecap="round"' % (FAR, FW)


def panels(W):
    parts = ['<rect x="0" y="0" width="%d" height="%d" fill="url(#wall)"/>' % (W, FLOOR)]
    for x in range(100, W, 200):
        parts.append('<rect x="%d" y="0" width="3" height="%d" fill="#c9d0d8" fill-opacity="0.8"/>' % (x, FLOOR))
        parts.append('<rect x="%d" y="0" width="2" height="%d" fill="#eef1f4" fill-opacity="0.6"/>' % (x + 3, FLOOR))
    # the room's stripe, orange over blue, washed out by the distance
    parts.append('<rect x="0" y="560" width="%d" height="26" fill="#efb48a"/>' % W)
    parts.append('<rect x="0" y="586" width="%d" height="14" fill="#93bfd1"/>' % W)
    parts.append('<rect x="0" y="0" width="%d" height="%d" fill="url(#cool)"/>' % (W, FLOOR))
    return "".join(parts)


def window(x, y, w, h):
    parts = ['<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="url(#glow)"/>' % (x + w / 2, y + h / 2, w * 1.1, h),
             '<path d="M%s,%s L%s,%s L%s,%d L%s,%d Z" fill="url(#beam)"/>'
             % (x + 10, y + h, x + w - 10, y + h, x + w * 0.1, FLOOR, x - w, FLOOR),
             '<rect x="%s" y="%s" width="%s" height="%s" rx="12" fill="#eef1f4" %s/>' % (x - 16, y - 16, w + 32, h + 32, _o()),
             '<rect x="%s" y="%s" width="%s" height="%s" rx="5" fill="url(#frost)"/>' % (x, y, w, h)]
    # frosted glass: only the brightness of the sky and a blurred tree come through
    parts.append('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#d3e0dc" fill-opacity="0.7"/>' % (x + w * 0.25, y + h * 0.75, w * 0.2, h * 0.2))
    parts.append('<path d="M%s,%s l%s,0 l-%s,%s z" fill="#ffffff" fill-opacity="0.45"/>' % (x + 20, y + 12, w * 0.3, w * 0.3, h * 0.5))
    parts.append('<rect x="%s" y="%s" width="%s" height="%s" rx="5" fill="none" %s/>' % (x, y, w, h, _o()))
    parts.append('<path d="M%s,%s v%s" stroke="%s" stroke-width="9" fill="none"/>' % (x + w / 2, y, h, FAR))
    parts.append('<path d="M%s,%s v%s" stroke="#eef1f4" stroke-width="5" fill="none"/>' % (x + w / 2, y + 2, h - 4))
    parts.append('<rect x="%s" y="%s" width="%s" height="18" rx="7" fill="#e3e8ed" %s/>' % (x - 34, y + h + 12, w + 68, _o()))
    return "".join(parts)


def work_lamp(x, y):
    """A caged lamp on a wall arm: the cool white pool it throws is what lights the room."""
    return ('<ellipse cx="%d" cy="%d" rx="260" ry="220" fill="url(#lamp)"/>' % (x, y + 60) +
            '<path d="M%d,%d h-70 v-40" fill="none" stroke="#b9c0c9" stroke-width="8" stroke-linecap="round"/>' % (x, y - 30) +
            '<rect x="%d" y="%d" width="22" height="30" rx="4" fill="#c8cfd7" %s/>' % (x - 81, y - 88, _o()) +
            '<path d="M%d,%d q0,-30 30,-30 q30,0 30,30 z" fill="#c8cfd7" %s/>' % (x - 30, y - 10, _o()) +
            '<circle cx="%d" cy="%d" r="22" fill="#fbfdff"/>' % (x, y + 4) +
            '<path d="M%d,%d q30,40 60,0 M%d,%d v36 M%d,%d q-2,32 -14,36 M%d,%d q2,32 14,36" fill="none" %s/>'
            % (x - 30, y - 8, x, y - 8, x - 14, y - 8, x + 14, y - 8, _o()))


def mirror(x, y, w, h):
    return ('<rect x="%d" y="%d" width="%d" height="%d" rx="8" fill="#c4cad2" %s/>' % (x, y, w, h, _o()) +
            '<rect x="%d" y="%d" width="%d" height="%d" rx="4" fill="url(#glass)"/>' % (x + 10, y + 10, w - 20, h - 20) +
            '<path d="M%d,%d l60,-18 l-60,110 z M%d,%d l90,-170 v40 l-68,130 z" fill="#ffffff" fill-opacity="0.35"/>'
            % (x + 24, y + 40, x + w - 110, y + h - 12))


def punching_bag(x):
    top = 190
    return ('<path d="M%d,%d h90 v16" fill="none" stroke="#b9c0c9" stroke-width="8" stroke-linecap="round"/>' % (x - 80, top) +
            '<rect x="%d" y="%d" width="16" height="40" rx="4" fill="#c8cfd7" %s/>' % (x - 88, top - 20, _o()) +
            '<path d="M%d,%d l-24,60 M%d,%d l24,60 M%d,%d v60" fill="none" stroke="#aab2bd" stroke-width="3"/>'
            % (x, top + 16, x, top + 16, x, top + 16) +
            '<rect x="%d" y="%d" width="96" height="300" rx="30" fill="#d9958d" %s/>' % (x - 48, top + 72, _o()) +
            '<rect x="%d" y="%d" width="96" height="18" fill="#c8807a"/>' % (x - 48, top + 130) +
            '<rect x="%d" y="%d" width="96" height="18" fill="#c8807a"/>' % (x - 48, top + 300) +
            '<rect x="%d" y="%d" width="16" height="240" rx="8" fill="#ffffff" fill-opacity="0.3"/>' % (x + 18, top + 100))


def treadmill(x):
    f = FLOOR
    return ('<path d="M%d,%d l40,-250 h24 l-30,250" fill="#c3cad3" %s/>' % (x + 300, f - 40, _o()) +
            '<rect x="%d" y="%d" width="120" height="46" rx="10" fill="#cdd3da" %s/>' % (x + 300, f - 320, _o()) +
            '<rect x="%d" y="%d" width="60" height="20" rx="4" fill="#a9cddd"/>' % (x + 330, f - 307) +
            '<path d="M%d,%d h360 q20,0 20,20 v10 h-400 v-10 q0,-20 20,-20 z" fill="#b5bcc6" %s/>' % (x, f - 50, _o()) +
            '<rect x="%d" y="%d" width="340" height="10" rx="5" fill="#8e96a2"/>' % (x + 20, f - 44) +
            '<rect x="%d" y="%d" width="400" height="8" fill="#efb48a"/>' % (x, f - 20))


def dumbbell_rack(x):
    f = FLOOR
    # low, so that the floor platforms of a level hide it rather than seem to carry it
    parts = ['<path d="M%d,%d v-90 h300 v90 M%d,%d h300 M%d,%d h300" fill="none" stroke="#c3c9d1" stroke-width="7"/>'
             % (x, f, x, f - 40, x, f - 90)]
    for row, y in enumerate((f - 90, f - 40)):
        for i in range(3):
            cx = x + 54 + i * 96
            r = 12 + i * 2 + row * 3
            parts.append('<rect x="%d" y="%d" width="40" height="8" fill="#aab2bd"/>' % (cx - 20, y - r - 4))
            for dx in (-20, 20):
                parts.append('<circle cx="%d" cy="%d" r="%d" fill="%s" %s/>' % (cx + dx, y - r, r, "#b3bac4" if i % 2 else "#a9c6d3", _o()))
    return "".join(parts)


def ball(x):
    return ('<ellipse cx="%d" cy="%d" rx="80" ry="12" fill="#000000" fill-opacity="0.08"/>' % (x, FLOOR + 4) +
            '<circle cx="%d" cy="%d" r="80" fill="url(#ball)" %s/>' % (x, FLOOR - 80, _o()) +
            '<ellipse cx="%d" cy="%d" rx="26" ry="14" fill="#ffffff" fill-opacity="0.4" transform="rotate(-35 %d %d)"/>'
            % (x + 30, FLOOR - 124, x + 30, FLOOR - 124))


def floor(W, H):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#floor)"/>' % (FLOOR, W, H - FLOOR),
             '<rect x="0" y="%d" width="%d" height="12" fill="#a7aeb8"/>' % (FLOOR - 12, W),
             '<rect x="0" y="%d" width="%d" height="3" fill="%s"/>' % (FLOOR, W, FAR)]
    for i, x in enumerate(range(0, W, 160)):
        parts.append('<rect x="%d" y="%d" width="154" height="%d" rx="5" fill="%s" fill-opacity="0.5"/>'
                     % (x + 3, FLOOR + 12, H - FLOOR - 14, "#8e95a0" if i % 2 else "#858c98"))
    return "".join(parts)


def background(name, W, win_x, mirror_x, what):
    H = 1000
    defs = (lin("wall", [(0, "#d5dbe1"), (1, "#e2e7ec")], 1, 0, 0, 1) +
            lin("floor", [(0, "#9aa1ac"), (1, "#8a919c")]) +
            lin("frost", [(0, "#e4eff4"), (1, "#f6fafc")]) +
            lin("glass", [(0, "#dfe9ef"), (1, "#eef3f6")], 1, 0, 0, 1) +
            rad("ball", [(0, "#bcd9e6"), (1, "#8fbcd0")], 0.65, 0.3, 0.8) +
            rad("cool", [(0, "#ffffff", 0.35), (1, "#ffffff", 0)], 0.85, 0.1, 0.8) +
            rad("glow", [(0, "#f8fcff", 0.7), (1, "#f8fcff", 0)]) +
            rad("lamp", [(0, "#fbfdff", 0.7), (1, "#fbfdff", 0)]) +
            lin("beam", [(0, "#f8fcff", 0.45), (1, "#f8fcff", 0)], 0, 0, 0, 1))
    body = [panels(W), window(win_x, 110, 340, 300), mirror(mirror_x, 200, 300, 330), work_lamp(W // 2 + 40, 120),
            punching_bag(150), floor(W, H), dumbbell_rack(mirror_x - 10), treadmill(win_x - 20), ball(250)]
    write("fitnessroom/%s.svg" % name, W, H, "\n".join(body), what, defs)


def build():
    background("background", 1600, 1100, 420, "fitness room wall for wide (16:10) screens")
    background("background-wide", 1340, 900, 330, "fitness room wall for tablet-shaped (about 4:3) screens")

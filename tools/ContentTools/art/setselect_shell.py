"""The cut-away box every set-selection room is drawn in: the house's wall in section round the
room, the back wall with its pattern, the floor, and the hook the lamp hangs from. Rooms are
drawn on a 700 x 540 px grid and shipped at 0.8 of it (5.6 x 4.32 units), standing on the bottom edge."""
from svgkit import lin, rad, fmt
from rooms_palette import ROOMS, mix

W, H = 700, 540
K = 0.8                                         # drawn on this grid, shipped at 0.8: 5.6 x 4.32 units
IN_X, IN_Y, IN_W, IN_H = 30, 30, 640, 484     # the room's opening inside the wall section
FLOOR_Y = 424                                   # where the back wall meets the floor
HOOK = (350, 30)


class Pen:
    """Outlined shapes in one room's outline colour."""

    def __init__(self, room):
        self.p = ROOMS[room]
        self.ol = self.p["outline"]

    def _o(self, w):
        return 'stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (self.ol, fmt(w))

    def path(self, d, fill, w=3.5, extra=""):
        return '<path d="%s" fill="%s" %s%s/>' % (d, fill, self._o(w), extra)

    def rect(self, x, y, w_, h_, fill, rx=0, w=3.5, extra=""):
        return ('<rect x="%s" y="%s" width="%s" height="%s" rx="%s" fill="%s" %s%s/>'
                % (fmt(x), fmt(y), fmt(w_), fmt(h_), fmt(rx), fill, self._o(w), extra))

    def circle(self, cx, cy, r, fill, w=3.5, extra=""):
        return '<circle cx="%s" cy="%s" r="%s" fill="%s" %s%s/>' % (fmt(cx), fmt(cy), fmt(r), fill, self._o(w), extra)

    def ellipse(self, cx, cy, rx, ry, fill, w=3.5, extra=""):
        return ('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" %s%s/>'
                % (fmt(cx), fmt(cy), fmt(rx), fmt(ry), fill, self._o(w), extra))

    def line(self, d, w=3.5, col=None):
        c = col or self.ol
        return ('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"/>'
                % (d, c, fmt(w)))


def plain(d, fill, op=1.0):
    o = "" if op == 1 else ' fill-opacity="%s"' % fmt(op)
    return '<path d="%s" fill="%s"%s/>' % (d, fill, o)


def shadow(cx, cy, rx, ry, op=0.18):
    return '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#000000" fill-opacity="%s"/>' % (
        fmt(cx), fmt(cy), fmt(rx), fmt(ry), fmt(op))


def glint(cx, cy, rx, ry, rot=-30, op=0.5):
    return ('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#ffffff" fill-opacity="%s" transform="rotate(%s %s %s)"/>'
            % (fmt(cx), fmt(cy), fmt(rx), fmt(ry), fmt(op), fmt(rot), fmt(cx), fmt(cy)))


def defs(room):
    p = ROOMS[room]
    w0, w1 = p["wall"]
    f0, f1 = p["floor"]
    return (lin("wall", [(0, w0), (1, w1)], 1, 0, 0, 1) +
            lin("floor", [(0, f1), (1, f0)], 0, 0, 0, 1) +
            lin("frame", [(0, mix(p["frame"], "#ffffff", 0.25)), (1, p["frame"])], 1, 0, 0, 1) +
            rad("sun", [(0, "#fffbea", 0.55), (1, "#fffbea", 0)], 0.85, 0.1, 0.7) +
            '<clipPath id="in"><rect x="%d" y="%d" width="%d" height="%d" rx="14"/></clipPath>' % (IN_X, IN_Y, IN_W, IN_H))


def back(room, wall_pattern, floor_pattern=""):
    """The wall section, the back wall (with its pattern) and the floor, clipped to the opening."""
    p = ROOMS[room]
    pen = Pen(room)
    out = [pen.rect(5, 5, W - 10, H - 10, "url(#frame)", 30, 5),
           # the section's top catches the light on the right
           '<path d="M430,16 h232 q18,0 22,16" fill="none" stroke="#ffffff" stroke-opacity="0.45" stroke-width="5" stroke-linecap="round"/>']
    inside = ['<rect x="%d" y="%d" width="%d" height="%d" fill="url(#wall)"/>' % (IN_X, IN_Y, IN_W, IN_H),
              wall_pattern,
              '<rect x="%d" y="%d" width="%d" height="%d" fill="url(#sun)"/>' % (IN_X, IN_Y, IN_W, FLOOR_Y - IN_Y),
              '<rect x="%d" y="%d" width="%d" height="%d" fill="url(#floor)"/>' % (IN_X, FLOOR_Y, IN_W, IN_Y + IN_H - FLOOR_Y),
              floor_pattern,
              # the skirting and the shadow the back wall throws onto the floor's far edge
              '<rect x="%d" y="%d" width="%d" height="14" fill="%s"/>' % (IN_X, FLOOR_Y - 14, IN_W, mix(p["floor"][1], "#ffffff", 0.25)),
              '<rect x="%d" y="%d" width="%d" height="3" fill="%s"/>' % (IN_X, FLOOR_Y - 1, IN_W, p["outline"]),
              '<rect x="%d" y="%d" width="%d" height="10" fill="#000000" fill-opacity="0.12"/>' % (IN_X, FLOOR_Y + 2, IN_W),
              # the opening's inner edges: the ceiling and the side walls darken towards the corners
              '<rect x="%d" y="%d" width="%d" height="16" fill="#000000" fill-opacity="0.10"/>' % (IN_X, IN_Y, IN_W),
              '<rect x="%d" y="%d" width="14" height="%d" fill="#000000" fill-opacity="0.08"/>' % (IN_X, IN_Y, IN_H)]
    out.append('<g clip-path="url(#in)">%s</g>' % "".join(inside))
    return "".join(out)


def front(room):
    """The opening's outline and the lamp's hook, drawn over the furniture."""
    pen = Pen(room)
    hx, hy = HOOK
    return (pen.rect(IN_X, IN_Y, IN_W, IN_H, "none", 14, 4.5) +
            pen.path("M%s,%s h36 v6 q0,8 -8,8 h-20 q-8,0 -8,-8 z" % (hx - 18, hy - 2), mix(ROOMS[room]["frame"], "#ffffff", 0.4), 3))


def stripes(room, step=56, width=26, op=0.5):
    p = ROOMS[room]
    return "".join('<rect x="%d" y="%d" width="%d" height="%d" fill="%s" fill-opacity="%s"/>'
                   % (x, IN_Y, width, FLOOR_Y - IN_Y, p["stripe"], fmt(op)) for x in range(IN_X + 10, IN_X + IN_W, step))


def boards(room, step=58, op=0.35):
    p = ROOMS[room]
    c = mix(p["floor"][0], p["outline"], 0.35)
    out = []
    for i, y in enumerate(range(FLOOR_Y + 22, IN_Y + IN_H, 24)):
        out.append('<rect x="%d" y="%d" width="%d" height="2" fill="%s" fill-opacity="%s"/>' % (IN_X, y, IN_W, c, fmt(op)))
        for x in range(IN_X + (i % 2) * step // 2, IN_X + IN_W, step):
            out.append('<rect x="%d" y="%d" width="2" height="22" fill="%s" fill-opacity="%s"/>' % (x, y - 22, c, fmt(op)))
    return "".join(out)


def window(pen, x, y, w, h, sky=("#cfe3ea", "#f1f0e0"), frame="#efe7d8", sill="#e6dac6"):
    """A sash window with a view of soft hills; the gradient id is made from its position."""
    gid = "sky%d" % x
    g = lin(gid, [(0, sky[0]), (1, sky[1])], 0, 0, 0, 1)
    return ('<defs>%s</defs>' % g +
            pen.rect(x - 14, y - 14, w + 28, h + 28, frame, 10, 3.5) +
            '<rect x="%s" y="%s" width="%s" height="%s" rx="4" fill="url(#%s)"/>' % (x, y, w, h, gid) +
            plain("M%s,%s q%s,-%s %s,-%s t%s,%s v%s h-%s z" % (x, y + h * 0.8, w * 0.3, h * 0.14, w * 0.55, h * 0.06,
                                                             w * 0.45, h * 0.03, h * 0.2, w), "#c4d6bf") +
            '<circle cx="%s" cy="%s" r="%s" fill="#fffbea"/>' % (fmt(x + w * 0.75), fmt(y + h * 0.24), fmt(w * 0.09)) +
            pen.rect(x, y, w, h, "none", 4, 3) +
            pen.line("M%s,%s v%s M%s,%s h%s" % (x + w / 2, y, h, x, y + h * 0.48, w), 7) +
            pen.line("M%s,%s v%s M%s,%s h%s" % (x + w / 2, y + 2, h - 4, x + 2, y + h * 0.48, w - 4), 3, frame) +
            pen.rect(x - 24, y + h + 10, w + 48, 14, sill, 6, 3))


def frame_picture(pen, x, y, w, h, frame, art):
    return pen.rect(x, y, w, h, frame, 4, 3.5) + pen.rect(x + 9, y + 9, w - 18, h - 18, "#f3ead8", 2, 2.5) + art


def shelf(pen, x, y, w, col):
    return (pen.rect(x, y, w, 10, col, 3, 3) +
            pen.path("M%s,%s h10 v8 q0,10 -10,12 z" % (x + 14, y + 10), col, 2.5) +
            pen.path("M%s,%s h10 v8 q0,10 -10,12 z" % (x + w - 24, y + 10), col, 2.5))

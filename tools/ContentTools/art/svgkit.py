"""Shared helpers for the generated art: the root element, the room palette and small shapes.

Every picture is drawn in pixels at 100 px per world unit, so a width of 60 means 0.6 units.
The pivot is written as fractions of width and height with y measured up from the bottom,
which is how the game places sprites on a surface line.
"""
import os

OL = "#3b2a20"          # the kitchen's one outline colour
SW = 4                  # outline width at 100 px per unit
SOFT_OL = "#a8957f"     # outline of far-away things: background and stickers stay quieter

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "..", "content", "art"))

# (relative path, width units, height units, pivot text, what it is), filled as pictures are written
INDEX = []


def fmt(v):
    return ("%.2f" % v).rstrip("0").rstrip(".")


def pivot_text(pivot):
    """Pivots keep their precision: the open door's anchor is read by the game as it stands."""
    return "%s %s" % tuple(("%.8f" % v).rstrip("0").rstrip(".") for v in pivot)


def svg(w, h, body, defs="", pivot=None):
    """Root element of w x h pixels with a matching viewBox; pivot is (x, y) fractions, y up."""
    piv = "" if pivot is None else ' data-pivot="%s"' % pivot_text(pivot)
    d = "<defs>%s</defs>\n" % defs if defs else ""
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="%s" height="%s" viewBox="0 0 %s %s"%s>\n'
            '%s%s\n</svg>\n' % (fmt(w), fmt(h), fmt(w), fmt(h), piv, d, body))


def write(rel, w, h, body, what, defs="", pivot=None):
    path = os.path.join(ROOT, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(svg(w, h, body, defs, pivot))
    INDEX.append((rel, w / 100.0, h / 100.0, pivot, what))


def lin(id_, stops, x1=0, y1=0, x2=0, y2=1, units=None):
    """A linear gradient; stops are (offset, colour) or (offset, colour, opacity)."""
    u = ' gradientUnits="%s"' % units if units else ""
    s = "".join(_stop(st) for st in stops)
    return ('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"%s>%s</linearGradient>'
            % (id_, fmt(x1), fmt(y1), fmt(x2), fmt(y2), u, s))


def rad(id_, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, units=None):
    u = ' gradientUnits="%s"' % units if units else ""
    f = ""
    if fx is not None:
        f = ' fx="%s" fy="%s"' % (fmt(fx), fmt(fy))
    s = "".join(_stop(st) for st in stops)
    return ('<radialGradient id="%s" cx="%s" cy="%s" r="%s"%s%s>%s</radialGradient>'
            % (id_, fmt(cx), fmt(cy), fmt(r), f, u, s))


def _stop(st):
    op = st[2] if len(st) > 2 else 1
    o = ' stop-opacity="%s"' % ("%.3f" % op) if op != 1 else ""
    return '<stop offset="%.4f" stop-color="%s"%s/>' % (st[0], st[1], o)


def line_style(w=SW, col=OL):
    return 'stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (col, fmt(w))


def shape(tag, attrs, fill, w=SW, col=OL, extra=""):
    """One outlined, filled element."""
    return '<%s %s fill="%s" %s%s/>' % (tag, attrs, fill, line_style(w, col), extra)


def path(d, fill, w=SW, col=OL, extra=""):
    return shape("path", 'd="%s"' % d, fill, w, col, extra)


def plain(d, fill, extra=""):
    """A filled path without outline: shading and highlights inside an outlined shape."""
    return '<path d="%s" fill="%s"%s/>' % (d, fill, extra)


def stroke(d, w=SW, col=OL, extra=""):
    return '<path d="%s" fill="none" %s%s/>' % (d, line_style(w, col), extra)


def circle(cx, cy, r, fill, w=SW, col=OL, extra=""):
    return shape("circle", 'cx="%s" cy="%s" r="%s"' % (fmt(cx), fmt(cy), fmt(r)), fill, w, col, extra)


def dot(cx, cy, r, fill, extra=""):
    return '<circle cx="%s" cy="%s" r="%s" fill="%s"%s/>' % (fmt(cx), fmt(cy), fmt(r), fill, extra)


def ellipse(cx, cy, rx, ry, fill, w=SW, col=OL, extra=""):
    return shape("ellipse", 'cx="%s" cy="%s" rx="%s" ry="%s"' % (fmt(cx), fmt(cy), fmt(rx), fmt(ry)),
                 fill, w, col, extra)


def rect(x, y, w_, h_, fill, rx=0, w=SW, col=OL, extra=""):
    return shape("rect", 'x="%s" y="%s" width="%s" height="%s" rx="%s"' % (fmt(x), fmt(y), fmt(w_), fmt(h_), fmt(rx)),
                 fill, w, col, extra)


def group(body, transform=None, opacity=None):
    t = ' transform="%s"' % transform if transform else ""
    o = ' opacity="%s"' % fmt(opacity) if opacity is not None else ""
    return "<g%s%s>%s</g>" % (t, o, body)


def shine(cx, cy, rx, ry, rot=-30, op=0.55):
    """The small white highlight on the upper right of a lit volume."""
    return ('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#ffffff" fill-opacity="%s" transform="rotate(%s %s %s)"/>'
            % (fmt(cx), fmt(cy), fmt(rx), fmt(ry), fmt(op), fmt(rot), fmt(cx), fmt(cy)))


def oval(cx, cy, rx, ry, fill, extra=""):
    """An ellipse without outline, for markings inside an outlined shape."""
    return '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"%s/>' % (fmt(cx), fmt(cy), fmt(rx), fmt(ry), fill, extra)


class Pen:
    """Shapes drawn with one outline colour and width: the soft pen a set of decorations is drawn with."""

    def __init__(self, col, w=SW):
        self.col, self.w = col, w

    def path(self, d, fill, extra=""):
        return path(d, fill, self.w, self.col, extra)

    def rect(self, x, y, w, h, fill, rx=0):
        return rect(x, y, w, h, fill, rx, self.w, self.col)

    def circle(self, cx, cy, r, fill):
        return circle(cx, cy, r, fill, self.w, self.col)

    def ellipse(self, cx, cy, rx, ry, fill):
        return ellipse(cx, cy, rx, ry, fill, self.w, self.col)

    def stroke(self, d, w=None):
        return stroke(d, self.w if w is None else w, self.col)

"""Helpers the menu screens' art shares: the locked-grey version of a picture and a writer that
makes both at once."""
import re
from svgkit import write

_HEX = re.compile(r"#([0-9a-fA-F]{6})\b")


def _grey(m):
    r, g, b = (int(m.group(1)[i:i + 2], 16) for i in (0, 2, 4))
    y = 0.299 * r + 0.587 * g + 0.114 * b
    # flatten a little towards a mid grey so a locked room reads as asleep, not as a photo negative
    y = 118 + (y - 118) * 0.82
    v = max(0, min(255, round(y)))
    return "#%02x%02x%02x" % (v, v, min(255, v + 3))


def greyed(text):
    """Every colour of an SVG text turned to its grey (a hair cool), opacities kept."""
    return _HEX.sub(_grey, text)


def write_pair(rel, rel_grey, w, h, body, what, what_grey, defs="", pivot=None, k=1.0):
    write_scaled(rel, w, h, body, what, defs, pivot, k)
    write_scaled(rel_grey, w, h, greyed(body), what_grey, greyed(defs), pivot, k)


def write_scaled(rel, w, h, body, what, defs="", pivot=None, k=1.0):
    """Writes a picture drawn on a w x h px grid at k times that size (strokes scale with it)."""
    if k != 1.0:
        body = '<g transform="scale(%s)">%s</g>' % (k, body)
    write(rel, w * k, h * k, body, what, defs, pivot)

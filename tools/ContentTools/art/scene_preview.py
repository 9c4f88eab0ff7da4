"""A mock game screen at 1280x800 (100 px per world unit): the kitchen wall, a few platforms
composed from the room's pieces, and every level object standing on a surface by its pivot,
so the pictures can be judged together at the size a player sees them.

Usage: python3 scene_preview.py OUT.svg [--wide]
"""
import os
import re
import sys
import platform_preview as pp

ART = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "..", "content", "art"))


def load(rel):
    text = open(os.path.join(ART, rel)).read()
    w = float(re.search(r'width="([\d.]+)"', text).group(1))
    h = float(re.search(r'height="([\d.]+)"', text).group(1))
    m = re.search(r'data-pivot="([\d.]+) ([\d.]+)"', text)
    piv = (float(m.group(1)), float(m.group(2))) if m else (0.5, 0.5)
    inner = text[text.index(">", text.index("<svg")) + 1:text.rindex("</svg>")]
    tag = re.sub(r"\W", "_", rel)
    inner = re.sub(r'id="(\w+)"', lambda mm: 'id="%s_%s"' % (tag, mm.group(1)), inner)
    inner = re.sub(r'url\(#(\w+)\)', lambda mm: 'url(#%s_%s)' % (tag, mm.group(1)), inner)
    return w, h, piv, inner


def put(rel, x, y, angle=0.0, scale=1.0, mirror=False):
    """Place a picture with its pivot at screen pixel (x, y)."""
    w, h, piv, inner = load(rel)
    sx = -scale if mirror else scale
    return ('<g transform="translate(%.1f %.1f) rotate(%.1f) scale(%.3f %.3f)"><svg x="%.1f" y="%.1f" width="%.1f" '
            'height="%.1f" viewBox="0 0 %.1f %.1f" overflow="visible">%s</svg></g>'
            % (x, y, -angle, sx, scale, -piv[0] * w, -(1 - piv[1]) * h, w, h, w, h, inner))


def main():
    wide = "--wide" in sys.argv
    W, H = (1066, 800) if wide else (1280, 800)
    bg = "kitchen/background-wide.svg" if wide else "kitchen/background.svg"
    parts = [put(bg, W / 2, H / 2, scale=0.8)]
    left = (W - 1280) / 2
    stick = [("kitchen/stickers/wall-clock.svg", 170, 120), ("kitchen/stickers/hanging-lamp.svg", 640, 80),
             ("kitchen/stickers/ladle-set.svg", 1120, 560), ("kitchen/stickers/potted-herb.svg", 300, 646),
             ("kitchen/stickers/recipe-note.svg", 900, 640)]
    for rel, x, y in stick:
        parts.append(put(rel, x + left, y))
    # platforms in level units, y up from the bottom of the screen
    rings = [pp.ring([(1.2, 5.4), (5.4, 5.4), (5.4, 4.6), (1.2, 4.6)]),
             pp.ring([(7.0, 5.6), (11.4, 5.6), (11.4, 4.8), (7.0, 4.8)]),
             pp.ring([(1.4, 2.6), (4.6, 2.6), (4.6, 3.4), (6.8, 3.4), (6.8, 2.6), (11.6, 2.6), (11.6, 1.2), (1.4, 1.2)])]
    plat = pp.compose(rings, 1280, 800)
    plat = plat.replace('<rect width="1280" height="800" fill="#e6dccb"/>', "")
    parts.append('<svg x="%.1f" y="0" width="1280" height="800">%s</svg>' % (left, plat[plat.index(">") + 1:plat.rindex("</svg>")]))

    def on(rel, lx, ly, mirror=False, angle=0.0):
        return put(rel, left + lx * 100, H - ly * 100, angle, mirror=mirror)
    top1, top2, low, step = 5.4, 5.6, 2.6, 3.4
    parts += [on("objects/door-closed.svg", 1.8, top1), on("objects/cheese.svg", 2.6, top1),
              on("objects/trap.svg", 3.4, top1), on("objects/cheese-directional.svg", 4.1, top1),
              on("objects/switch.svg", 4.8, top1),
              on("objects/portal-green.svg", 7.5, top2), on("objects/cheese-stacked.svg", 8.3, top2),
              on("objects/cat.svg", 9.3, top2), on("objects/cat-hat-christmas.svg", 8.98, top2 + 0.5),
              on("objects/cheese-timed.svg", 10.6, top2),
              on("objects/mouse.svg", 2.0, low), on("objects/mouse-helmet.svg", 1.86, low + 0.36),
              on("objects/cheese-moving.svg", 2.9, low), on("objects/trap-moving.svg", 3.8, low),
              on("objects/cheese-glass.svg", 5.3, step), on("objects/trap-vertical.svg", 6.1, step),
              on("objects/cheese-flipflop.svg", 7.2, low), on("objects/portal-red.svg", 10.4, 1.2, angle=180),
              on("objects/door-open.svg", 9.3, low), on("objects/cheese-timed-rotten.svg", 10.1, low),
              on("objects/key.svg", 10.9, low + 0.25), on("objects/cheese-glass-broken.svg", 11.0, 1.2, angle=180),
              on("objects/trap-snapped.svg", 3.0, 1.2, angle=180), on("objects/portal-yellow.svg", 5.0, 1.2, angle=180),
              on("objects/door-arrow.svg", 8.8, low + 0.4, ),
              on("objects/cheese-stacked-1.svg", 6.4, 1.2, angle=180), on("objects/rose.svg", 7.6, 1.0 - 0.2)]
    # an electric wire with its nodes, a spark and a treadmill under the top-left platform
    wl, wr, wy = 6.0, 6.9, 4.2
    parts += [on("objects/wire.svg", (wl + wr) / 2, wy + 0.04), on("objects/wire-node.svg", wl, wy + 0.0),
              on("objects/wire-node.svg", wr, wy), on("objects/wire-spark.svg", 6.45, wy)]
    parts += [on("objects/treadmill.svg", 8.3, 2.6 - 0.09), on("objects/treadmill.svg", 9.3, 2.6 - 0.09),
              on("objects/treadmill-end.svg", 7.8, 2.6 - 0.09), on("objects/treadmill-end.svg", 9.8, 2.6 - 0.09)]
    svg = ('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">%s</svg>'
           % (W, H, W, H, "\n".join(parts)))
    with open(sys.argv[1], "w") as f:
        f.write(svg)


if __name__ == "__main__":
    main()

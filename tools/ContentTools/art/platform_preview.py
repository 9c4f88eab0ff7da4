"""Composes platforms from the kitchen pieces the way the game's platform renderer does, so the
joins between strips and corners can be looked at before any code draws them.

Usage: python3 platform_preview.py OUT.svg   (then rasterize it with rsvg-convert)
"""
import os
import re
import sys

ART = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "..", "content", "art", "kitchen"))
PX = 100.0


def load(name):
    text = open(os.path.join(ART, name + ".svg")).read()
    w = float(re.search(r'width="([\d.]+)"', text).group(1))
    h = float(re.search(r'height="([\d.]+)"', text).group(1))
    m = re.search(r'data-pivot="([\d.]+) ([\d.]+)"', text)
    piv = (float(m.group(1)), float(m.group(2))) if m else (0.5, 0.5)
    inner = text[text.index(">", text.index("<svg")) + 1:text.rindex("</svg>")]
    # keep gradient ids apart between pictures
    inner = re.sub(r'id="(\w+)"', lambda mm: 'id="%s_%s"' % (name.replace("-", "_"), mm.group(1)), inner)
    inner = re.sub(r'url\(#(\w+)\)', lambda mm: 'url(#%s_%s)' % (name.replace("-", "_"), mm.group(1)), inner)
    return w, h, piv, inner


def pieces(points):
    """Straight and corner pieces of a closed ring given as corner-request points (level units)."""
    out = []
    prev_h = None
    for i in range(len(points) - 1):
        s, e = points[i], points[i + 1]
        if s[2] == "c":
            dx, dy = e[0] - s[0], e[1] - s[1]
            horiz_exit = not prev_h
            inner = {(1, 1): (e[0], s[1]), (1, -1): (s[0], e[1]), (-1, -1): (e[0], s[1]), (-1, 1): (s[0], e[1])}
            sx, sy = (1 if dx > 0 else -1), (1 if dy > 0 else -1)
            facing, light = {(1, 1): ("LeftUp", "DarkToLight"), (1, -1): ("RightUp", "Light"),
                             (-1, -1): ("RightDown", "LightToDark"), (-1, 1): ("LeftDown", "Dark")}[(sx, sy)]
            ip = inner[(sx, sy)]
            centre = (s[0], e[1]) if prev_h else (e[0], s[1])
            convex = abs(ip[0] - centre[0]) < 1e-9 and abs(ip[1] - centre[1]) < 1e-9
            out.append(("corner", ip, facing, light, convex))
            prev_h = horiz_exit
        else:
            horiz = s[1] == e[1]
            if horiz:
                facing, light = ("Up", "Light") if s[0] < e[0] else ("Down", "Dark")
                length = abs(e[0] - s[0])
            else:
                facing, light = ("Left", "Dark") if s[1] < e[1] else ("Right", "Light")
                length = abs(e[1] - s[1])
            out.append(("straight", ((s[0] + e[0]) / 2, (s[1] + e[1]) / 2), facing, light, length, s, e))
            prev_h = horiz
    return out


def ring(turns):
    """turns: list of (x, y) turning points of an axis-aligned polygon, clockwise; corners rounded
    convex (0.3) where the turn is right, concave (0.1) where it is left."""
    n = len(turns)
    pts = []
    for i in range(n):
        p, a, b = turns[i], turns[i - 1], turns[(i + 1) % n]
        d1 = (p[0] - a[0], p[1] - a[1])
        d2 = (b[0] - p[0], b[1] - p[1])
        cross = d1[0] * d2[1] - d1[1] * d2[0]
        r = 0.3 if cross < 0 else 0.1
        u1 = (sign(d1[0]), sign(d1[1]))
        u2 = (sign(d2[0]), sign(d2[1]))
        pts.append((p[0] - u1[0] * r, p[1] - u1[1] * r, "c"))
        pts.append((p[0] + u2[0] * r, p[1] + u2[1] * r, "s"))
    pts = pts[1:] + pts[:1]
    pts.append(pts[0])
    return pts


def sign(v):
    return (v > 0) - (v < 0)


def compose(rings, W, H):
    to = lambda x, y: (x * PX, H - y * PX)
    tex_w, tex_h, _, tex = load("platform-body")
    defs, out = [], ['<rect width="%d" height="%d" fill="#e6dccb"/>' % (W, H)]
    sprites = {}
    for n in ["edge-light", "edge-shadow", "convex-corner", "concave-corner"] + \
             ["%s-%s" % (k, l) for k in ("convex", "concave") for l in ("light", "dark", "light-to-dark", "dark-to-light")]:
        sprites[n] = load(n)
    lt = {"Light": "light", "Dark": "dark", "LightToDark": "light-to-dark", "DarkToLight": "dark-to-light"}
    rot = {"LeftUp": 90, "RightUp": 0, "RightDown": -90, "LeftDown": 180, "Up": 0, "Left": 90, "Right": -90, "Down": 180}

    def place(name, pos, angle, dx=0.0, dy=0.0, w=None):
        sw, sh, piv, inner = sprites[name]
        x, y = to(*pos)
        return ('<g transform="translate(%.2f %.2f) rotate(%.2f)"><svg x="%.2f" y="%.2f" width="%.2f" height="%.2f" '
                'viewBox="0 0 %.2f %.2f" preserveAspectRatio="none" overflow="hidden">%s</svg></g>'
                % (x, y, -angle, -piv[0] * sw + dx, -(1 - piv[1]) * sh + dy, sw if w is None else w, sh, sw, sh, inner))

    for k, r in enumerate(rings):
        ps = pieces(r)
        poly = []
        for p in ps:
            if p[0] == "straight":
                poly += [p[5][:2], p[6][:2]]
            else:
                poly.append(p[1])
        pts = " ".join("%.2f,%.2f" % to(*q) for q in poly)
        defs.append('<clipPath id="clip%d"><polygon points="%s"/></clipPath>' % (k, pts))
        out.append('<g clip-path="url(#clip%d)">%s</g>' % (k, tex))
        for p in ps:
            if p[0] == "corner":
                out.append(place("convex-corner" if p[4] else "concave-corner", p[1], rot[p[2]]))
        for p in ps:
            if p[0] == "corner":
                out.append(place("%s-%s" % ("convex" if p[4] else "concave", lt[p[3]]), p[1], rot[p[2]]))
            else:
                name = "edge-shadow" if p[3] == "Dark" else "edge-light"
                L = p[4] * PX
                x, y = to(*p[1])
                seg = []
                t = 0.0
                while t < L - 1e-6:
                    w = min(200.0, L - t)
                    seg.append('<svg x="%.2f" y="0" width="%.2f" height="30" viewBox="0 0 %.2f 28" '
                               'preserveAspectRatio="none" overflow="hidden">%s</svg>'
                               % (-L / 2 + t, w, w, sprites[name][3]))
                    t += w
                out.append('<g transform="translate(%.2f %.2f) rotate(%.2f)">%s</g>' % (x, y, -rot[p[2]], "".join(seg)))
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d"><defs>%s</defs>%s</svg>'
            % (W, H, W, H, "".join(defs), "\n".join(out)))


def main():
    cross = [(1.5, 4.0), (2.5, 4.0), (2.5, 3.0), (3.5, 3.0), (3.5, 2.0), (2.5, 2.0), (2.5, 1.0),
             (1.5, 1.0), (1.5, 2.0), (0.5, 2.0), (0.5, 3.0), (1.5, 3.0)]
    bar = [(4.2, 3.8), (7.6, 3.8), (7.6, 3.0), (4.2, 3.0)]
    step = [(4.2, 2.2), (5.4, 2.2), (5.4, 1.6), (7.6, 1.6), (7.6, 0.6), (4.2, 0.6)]
    svg = compose([ring(cross), ring(bar), ring(step)], 800, 450)
    with open(sys.argv[1], "w") as f:
        f.write(svg)


if __name__ == "__main__":
    main()

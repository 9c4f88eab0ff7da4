"""Small seasonal and festive shapes the backgrounds share: pumpkins, bats, snowflakes, fir trees,
gifts, hearts, roses, shells, a sandcastle, bunting and confetti. Each takes a position and an
outline colour, and is drawn soft (thin outline) since it sits behind the play."""
import math
from svgkit import fmt


def _o(col, w):
    return 'stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (col, fmt(w))


def pumpkin(x, y, r, ol, w=3):
    lobes = "".join('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" %s/>' % (fmt(x + dx * r), fmt(y), fmt(r * 0.5), fmt(r * 0.8), c, _o(ol, w))
                    for dx, c in ((-0.45, "#d96f2a"), (0.45, "#d96f2a"), (0, "#ec8a3a")))
    return (lobes + '<path d="M%s,%s q2,-%s %s,-%s" fill="none" %s/>' % (fmt(x), fmt(y - r * 0.75), fmt(r * 0.3), fmt(r * 0.2), fmt(r * 0.35), _o("#5f7a3a", w * 2)) +
            '<path d="M%s,%s l%s,-%s l%s,%s z M%s,%s l%s,-%s l%s,%s z" fill="#5a2d14" fill-opacity="0.7"/>'
            % (fmt(x - r * 0.35), fmt(y - r * 0.1), fmt(r * 0.12), fmt(r * 0.2), fmt(r * 0.12), fmt(r * 0.2),
               fmt(x + r * 0.11), fmt(y - r * 0.1), fmt(r * 0.12), fmt(r * 0.2), fmt(r * 0.12), fmt(r * 0.2)))


def bat(x, y, s, fill="#2b2238"):
    return ('<path d="M%s,%s q%s,-%s %s,-%s q%s,%s %s,%s q%s,-%s %s,-%s q%s,%s %s,%s q%s,-%s %s,-%s q%s,%s %s,%s z" fill="%s"/>'
            % (fmt(x), fmt(y), fmt(-s * 0.3), fmt(s * 0.35), fmt(-s), fmt(s * 0.3), fmt(s * 0.25), fmt(s * 0.1), fmt(s * 0.35), fmt(s * 0.35),
               fmt(s * 0.1), fmt(s * 0.15), fmt(s * 0.3), fmt(s * 0.12), fmt(s * 0.2), fmt(-s * 0.12), fmt(s * 0.3), fmt(-s * 0.12),
               fmt(s * 0.1), fmt(-s * 0.15), fmt(s * 0.35), fmt(-s * 0.35), fmt(s * 0.25), fmt(-s * 0.1), fmt(s * 0.35), fmt(-s * 0.3), fill)) \
        .replace("z", "z") + '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (fmt(x - s * 0.15), fmt(y + s * 0.12), fmt(s * 0.14), fmt(s * 0.18), fill)


def snowflake(x, y, r, col="#ffffff", op=0.6, w=3):
    arms = []
    for k in range(6):
        a = math.radians(k * 60)
        ex, ey = x + r * math.cos(a), y + r * math.sin(a)
        arms.append("M%s,%s L%s,%s" % (fmt(x), fmt(y), fmt(ex), fmt(ey)))
        for t in (0.55,):
            mx, my = x + r * t * math.cos(a), y + r * t * math.sin(a)
            for sgn in (-1, 1):
                b = a + sgn * math.radians(40)
                arms.append("M%s,%s l%s,%s" % (fmt(mx), fmt(my), fmt(r * 0.3 * math.cos(b)), fmt(r * 0.3 * math.sin(b))))
    return '<path d="%s" fill="none" stroke="%s" stroke-opacity="%s" stroke-width="%s" stroke-linecap="round"/>' % (" ".join(arms), col, fmt(op), fmt(w))


def fir(x, y, h, ol, w=3, fill="#3f8a4f"):
    t = ""
    for i, (ww, yy) in enumerate(((0.5, 0.0), (0.4, 0.28), (0.3, 0.52))):
        top = y - h * (0.45 + yy)
        t = ('<path d="M%s,%s L%s,%s L%s,%s z" fill="%s" %s/>' % (fmt(x), fmt(top), fmt(x + h * ww), fmt(y - h * yy), fmt(x - h * ww), fmt(y - h * yy),
                                                              fill, _o(ol, w))) + t if False else t + (
            '<path d="M%s,%s L%s,%s L%s,%s z" fill="%s" %s/>' % (fmt(x), fmt(top), fmt(x + h * ww), fmt(y - h * yy), fmt(x - h * ww), fmt(y - h * yy), fill, _o(ol, w)))
    trunk = '<rect x="%s" y="%s" width="%s" height="%s" fill="#7a5236" %s/>' % (fmt(x - h * 0.06), fmt(y - 2), fmt(h * 0.12), fmt(h * 0.12), _o(ol, w))
    star = '<circle cx="%s" cy="%s" r="%s" fill="#f2c94c" %s/>' % (fmt(x), fmt(y - h * 0.97), fmt(h * 0.05), _o(ol, w * 0.8))
    return trunk + t + star


def gift(x, y, s, fill, ribbon, ol, w=3):
    return ('<rect x="%s" y="%s" width="%s" height="%s" rx="4" fill="%s" %s/>' % (fmt(x - s / 2), fmt(y - s), fmt(s), fmt(s), fill, _o(ol, w)) +
            '<rect x="%s" y="%s" width="%s" height="%s" fill="%s"/>' % (fmt(x - s * 0.08), fmt(y - s + 2), fmt(s * 0.16), fmt(s - 4), ribbon) +
            '<path d="M%s,%s q-%s,-%s -%s,0 z M%s,%s q%s,-%s %s,0 z" fill="%s" %s/>'
            % (fmt(x), fmt(y - s), fmt(s * 0.1), fmt(s * 0.3), fmt(s * 0.3), fmt(x), fmt(y - s), fmt(s * 0.1), fmt(s * 0.3), fmt(s * 0.3), ribbon, _o(ol, w * 0.8)))


def heart(x, y, s, fill, ol=None, w=3, op=1.0):
    d = "M%s,%s c-%s,-%s -%s,-%s 0,-%s c%s,-%s %s,%s 0,%s z" % (
        fmt(x), fmt(y), fmt(s * 0.9), fmt(s * 0.55), fmt(s * 0.5), fmt(s * 1.25), fmt(s * 0.75),
        fmt(s * 0.5), fmt(s * 0.5), fmt(s * 0.9), fmt(s * 1.3), fmt(s * 0.75))
    st = _o(ol, w) if ol else ""
    return '<path d="%s" fill="%s" fill-opacity="%s" %s/>' % (d, fill, fmt(op), st)


def rose(x, y, r, ol, w=3):
    return ('<path d="M%s,%s q-%s,%s 0,%s" fill="none" %s/>' % (fmt(x), fmt(y), fmt(r * 0.3), fmt(r * 1.5), fmt(r * 3), _o("#4f8a4a", w * 1.5)) +
            '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#6fa85f" %s transform="rotate(-30 %s %s)"/>'
            % (fmt(x - r * 0.5), fmt(y + r * 1.6), fmt(r * 0.45), fmt(r * 0.22), _o(ol, w * 0.8), fmt(x - r * 0.5), fmt(y + r * 1.6)) +
            '<circle cx="%s" cy="%s" r="%s" fill="#d9466a" %s/>' % (fmt(x), fmt(y), fmt(r), _o(ol, w)) +
            '<path d="M%s,%s a%s,%s 0 1 1 %s,%s" fill="none" %s/>' % (fmt(x - r * 0.4), fmt(y), fmt(r * 0.4), fmt(r * 0.4), fmt(r * 0.6), fmt(r * 0.2), _o("#a8304d", w * 0.8)))


def shell(x, y, s, ol, w=3):
    ribs = " ".join("M%s,%s L%s,%s" % (fmt(x), fmt(y), fmt(x + s * math.cos(math.radians(a))), fmt(y - s * math.sin(math.radians(a))))
                    for a in (35, 60, 90, 120, 145))
    return ('<path d="M%s,%s a%s,%s 0 0 1 %s,0 z" fill="#f6c7a8" %s/>' % (fmt(x - s), fmt(y), fmt(s), fmt(s), fmt(2 * s), _o(ol, w)) +
            '<path d="%s" fill="none" stroke="#d98f6e" stroke-width="%s"/>' % (ribs, fmt(w * 0.7)))


def sandcastle(x, y, s, ol, w=3):
    t = '<path d="M%s,%s v-%s h%s v-%s h%s v%s h%s v%s z" fill="#e8c27a" %s/>' % (
        fmt(x - s), fmt(y), fmt(s * 0.8), fmt(s * 0.5), fmt(s * 0.5), fmt(s), fmt(s * 0.5), fmt(s * 0.5), fmt(s * 0.8), _o(ol, w))
    flag = '<path d="M%s,%s v-%s l%s,%s l-%s,%s" fill="#e0604e" %s/>' % (fmt(x), fmt(y - s * 1.3), fmt(s * 0.4), fmt(s * 0.3), fmt(s * 0.1), fmt(s * 0.3), fmt(s * 0.1), _o(ol, w * 0.8))
    door = '<path d="M%s,%s v-%s a%s,%s 0 0 1 %s,0 v%s z" fill="#b8925a"/>' % (fmt(x - s * 0.15), fmt(y), fmt(s * 0.25), fmt(s * 0.15), fmt(s * 0.15), fmt(s * 0.3), fmt(s * 0.25))
    return t + door + flag


def bunting(x0, x1, y, sag, colours, ol, w=3, size=50):
    n = len(colours)
    out = ['<path d="M%s,%s Q%s,%s %s,%s" fill="none" %s/>' % (fmt(x0), fmt(y), fmt((x0 + x1) / 2), fmt(y + sag * 2), fmt(x1), fmt(y), _o(ol, w))]
    for i in range(n):
        t = (i + 0.5) / n
        px = x0 + (x1 - x0) * t
        py = y + sag * 4 * t * (1 - t)
        out.append('<path d="M%s,%s h%s l-%s,%s z" fill="%s" %s/>' % (fmt(px - size / 2), fmt(py), fmt(size), fmt(size / 2), fmt(size * 1.1), colours[i], _o(ol, w)))
    return "".join(out)


def confetti(rnd, x0, y0, x1, y1, n, colours, avoid=None):
    out = []
    for _ in range(n):
        x, y = rnd.uniform(x0, x1), rnd.uniform(y0, y1)
        if avoid and avoid[0] < x < avoid[2] and avoid[1] < y < avoid[3]:
            continue
        c = rnd.choice(colours)
        a = rnd.uniform(0, 180)
        if rnd.random() < 0.5:
            out.append('<rect x="%s" y="%s" width="16" height="8" rx="2" fill="%s" transform="rotate(%s %s %s)"/>' % (fmt(x), fmt(y), c, fmt(a), fmt(x), fmt(y)))
        else:
            out.append('<circle cx="%s" cy="%s" r="6" fill="%s"/>' % (fmt(x), fmt(y), c))
    return "".join(out)


def rays(cx, cy, n, r, c0, c1):
    out = ['<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (fmt(cx), fmt(cy), fmt(r), c0)]
    for k in range(n):
        a0, a1 = 2 * math.pi * k / n, 2 * math.pi * (k + 0.5) / n
        out.append('<path d="M%s,%s L%s,%s L%s,%s z" fill="%s"/>' % (fmt(cx), fmt(cy), fmt(cx + r * math.cos(a0)), fmt(cy + r * math.sin(a0)),
                                                                   fmt(cx + r * math.cos(a1)), fmt(cy + r * math.sin(a1)), c1))
    return "".join(out)

"""What the seasonal sets' art modules share: the soft outlined shapes and the nail their stickers hang
from, the painted boards their platforms are cut from, and the far outline and the floorboards of their
walls. Each set passes its own colours."""
from functools import partial
from svgkit import path, rect, circle, ellipse, stroke, dot, fmt


def soft_shapes(sol, sw):
    """The outlined path, rect, circle and ellipse, and the bare stroke, in a set's soft outline."""
    return (partial(path, w=sw, col=sol), partial(rect, w=sw, col=sol), partial(circle, w=sw, col=sol),
            partial(ellipse, w=sw, col=sol), lambda d, w=sw, col=sol: stroke(d, w, col))


def nail(cx, cy, head, sol, sw=3.5):
    """A nail head in the wall with its little shadow: what a sticker hangs from."""
    return dot(cx - 1, cy + 2, 4, "#000000", ' fill-opacity="0.2"') + circle(cx, cy, 3.5, head, sw, sol)


def boards(rnd, W, H, avg, tones, seam, sheen, board_h=100, dressing=None):
    """Boards of random lengths in close tones, a seam at each end and along each row; dressing(x, y, length)
    adds a board's own marks (grain, knots, nails)."""
    parts = ['<rect width="%d" height="%d" fill="%s"/>' % (W, H, avg)]
    for row in range(H // board_h):
        y = row * board_h
        x = -rnd.randint(0, 300)
        while x < W:
            length = rnd.randint(300, 540)
            parts.append('<rect x="%d" y="%d" width="%d" height="%d" fill="%s"/>' % (x, y, length, board_h, rnd.choice(tones)))
            if dressing:
                parts += dressing(x, y, length)
            parts.append('<rect x="%d" y="%d" width="3" height="%d" fill="%s" fill-opacity="0.32"/>' % (x + length - 2, y, board_h, seam))
            x += length
        parts.append('<rect x="0" y="%d" width="%d" height="3" fill="%s" fill-opacity="0.32"/>' % (y + board_h - 2, W, seam))
        parts.append('<rect x="0" y="%d" width="%d" height="2" fill="%s" fill-opacity="0.13"/>' % (y + 1.5, W, sheen))
    return parts


def grit(rnd, W, H, colours, n):
    return ['<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" fill-opacity="%.2f"/>' % (
        rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(0.8, 2.0), rnd.choice(colours), rnd.uniform(0.08, 0.2)) for _ in range(n)]


def far_outline(col, w):
    return 'stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (col, fmt(w))


def floorboards(W, H, floor_y, outline, edge, step, slant, op):
    """The room's floor under its wall: the gradient "floor", an edge line and slanting board joints."""
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#floor)"/>' % (floor_y, W, H - floor_y),
             '<rect x="0" y="%d" width="%d" height="4" fill="%s"/>' % (floor_y - 2, W, edge)]
    for x in range(0, W, step):
        parts.append('<path d="M%d,%d l%d,%d" stroke="%s" stroke-opacity="%s" stroke-width="3"/>' % (x, floor_y, slant, H - floor_y, outline, fmt(op)))
    return "".join(parts)

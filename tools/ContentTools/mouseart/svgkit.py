"""Small helpers shared by the mouse, indicator and HUD art scripts.

The mouse is drawn in a design space of 4 units per art pixel (400 per world unit), y down,
the ground line at y = 168 and the mouse facing left; files are written in art pixels.
"""
import math
import os

OUTLINE = "#3b2a20"
STROKE = 12.8          # the mouse's outline in design units (3.2 px, as on the level-screen mouse)
PER_PX = 4.0           # design units per art pixel
GROUND = 168.0
ORIGIN_X = 116.0       # design x of the mouse's pivot (centre of its body, on the ground)


def fmt(v):
    """Shortest plain number text, so files stay small and diff well."""
    s = f"{v:.2f}".rstrip("0").rstrip(".")
    return "0" if s in ("-0", "") else s


def attrs(**kw):
    out = []
    for k, v in kw.items():
        if v is None:
            continue
        k = k.rstrip("_").replace("_", "-")
        out.append(f'{k}="{fmt(v) if isinstance(v, (int, float)) else v}"')
    return " ".join(out)


def line_style(width=STROKE, color=OUTLINE):
    return dict(stroke=color, stroke_width=width, stroke_linejoin="round", stroke_linecap="round")


def el(tag, **kw):
    return f"<{tag} {attrs(**kw)}/>"


def ellipse(cx, cy, rx, ry, fill, outline=True, width=STROKE, **kw):
    extra = line_style(width) if outline else {}
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, fill=fill, **extra, **kw)


def circle(cx, cy, r, fill, outline=True, width=STROKE, **kw):
    extra = line_style(width) if outline else {}
    return el("circle", cx=cx, cy=cy, r=r, fill=fill, **extra, **kw)


def path(d, fill="none", outline=True, width=STROKE, color=OUTLINE, **kw):
    extra = line_style(width, color) if outline else {}
    return el("path", d=d, fill=fill, **extra, **kw)


def group(children, transform=None, **kw):
    head = f"<g {attrs(transform=transform, **kw)}>" if (transform or kw) else "<g>"
    return head + "".join(children) + "</g>"


def rot(deg, cx, cy):
    return f"rotate({fmt(deg)} {fmt(cx)} {fmt(cy)})"


def scale_about(sx, sy, cx, cy):
    return f"translate({fmt(cx)} {fmt(cy)}) scale({fmt(sx)} {fmt(sy)}) translate({fmt(-cx)} {fmt(-cy)})"


def linear(id_, stops, x1=0.1, y1=1, x2=0.9, y2=0):
    """A gradient lit from the upper right by default."""
    s = "".join(f'<stop offset="{fmt(o)}" stop-color="{c}"/>' for o, c in stops)
    return f'<linearGradient id="{id_}" x1="{fmt(x1)}" y1="{fmt(y1)}" x2="{fmt(x2)}" y2="{fmt(y2)}">{s}</linearGradient>'


def radial(id_, stops, cx=0.65, cy=0.3, r=0.8):
    s = "".join(f'<stop offset="{fmt(o)}" stop-color="{c}"' + (f' stop-opacity="{fmt(a)}"' if a != 1 else "") + "/>"
                for o, c, a in [(st + (1,))[:3] for st in stops])
    return f'<radialGradient id="{id_}" cx="{fmt(cx)}" cy="{fmt(cy)}" r="{fmt(r)}">{s}</radialGradient>'


def polar(cx, cy, r, deg):
    a = math.radians(deg)
    return cx + r * math.cos(a), cy + r * math.sin(a)


def star_points(cx, cy, r_out, r_in, n=5, start=-90):
    pts = []
    for i in range(2 * n):
        r = r_out if i % 2 == 0 else r_in
        pts.append(polar(cx, cy, r, start + i * 180 / n))
    return "M" + " L".join(f"{fmt(x)},{fmt(y)}" for x, y in pts) + " Z"


def document(width_px, height_px, body, defs="", pivot=None, comment=None):
    """A root <svg> whose pixel size equals its viewBox; pivot as fractions, y up from the bottom."""
    w, h = round(width_px), round(height_px)
    piv = ""
    if pivot is not None and (abs(pivot[0] - 0.5) > 1e-3 or abs(pivot[1] - 0.5) > 1e-3):
        piv = f' data-pivot="{pivot[0]:.3f} {pivot[1]:.3f}"'
    note = f"<!-- {comment} -->\n" if comment else ""
    d = f"<defs>{defs}</defs>\n" if defs else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}"{piv}>\n'
            f"{note}{d}{body}\n</svg>\n")


def design_document(bbox, pivot, elements, defs="", comment=None):
    """Writes design-space elements into a file cut to bbox (x0, y0, x1, y1, design units).

    bbox edges are rounded out to whole pixels so sizes stay plain numbers."""
    x0, y0, x1, y1 = bbox
    x0 = math.floor(x0 / PER_PX) * PER_PX
    y0 = math.floor(y0 / PER_PX) * PER_PX
    x1 = math.ceil(x1 / PER_PX) * PER_PX
    y1 = math.ceil(y1 / PER_PX) * PER_PX
    w, h = (x1 - x0) / PER_PX, (y1 - y0) / PER_PX
    piv = None
    if pivot is not None:
        piv = ((pivot[0] - x0) / (x1 - x0), (y1 - pivot[1]) / (y1 - y0))
    body = group(elements, transform=f"scale({fmt(1 / PER_PX)}) translate({fmt(-x0)} {fmt(-y0)})")
    return document(w, h, body, defs, piv, comment), (x0, y0, x1, y1)


def to_world(x, y):
    """Design point to world units relative to the mouse's pivot (x right, y up)."""
    return (x - ORIGIN_X) / 400.0, (GROUND - y) / 400.0


def write(out_dir, name, text):
    os.makedirs(out_dir, exist_ok=True)
    with open(os.path.join(out_dir, name), "w", encoding="utf-8") as f:
        f.write(text)

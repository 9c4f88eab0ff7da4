"""The kitchen's platform pieces: body texture, straight edge strips and the corner pieces.

The strips are drawn for an upward-facing surface with the surface on the texture's top row.
The game cuts away the bottom eighth of a strip and stretches the remaining 28 px over 0.30
units of depth, so the corners use the same profile scaled by 30/28: where a strip meets a
corner, thickness, colours and outline line up to the pixel.
"""
import math
import random
from svgkit import OL, write, lin, rad, fmt

BODY_AVG = "#c68b54"    # what the body texture averages to; fills the corner discs
STRIP_W, STRIP_H, STRIP_SHOWN = 200, 32, 28
FADE_ROW = 24           # below this row a strip is fully transparent
DEPTH = 30.0            # px of surface depth a strip covers once placed
CONVEX_R, CONCAVE_R = 30.0, 10.0

# Profiles down from the surface, in texture rows; both share the rows so they can be blended.
LIGHT = [(0, OL, 1), (4, OL, 1), (4, "#ffe7b8", 0.95), (9, "#f9c988", 0.8), (24, "#eaa664", 0), (32, "#eaa664", 0)]
SHADOW = [(0, OL, 1), (4, OL, 1), (4, "#6e3f22", 0.9), (9, "#7d4a2a", 0.65), (24, "#8e5934", 0), (32, "#8e5934", 0)]


def _mix(c1, c2, t):
    a = [int(c1[i:i + 2], 16) for i in (1, 3, 5)]
    b = [int(c2[i:i + 2], 16) for i in (1, 3, 5)]
    return "#%02x%02x%02x" % tuple(round(a[i] + (b[i] - a[i]) * t) for i in range(3))


def _blend(p, q, t):
    return [(a[0], _mix(a[1], b[1], t), a[2] + (b[2] - a[2]) * t) for a, b in zip(p, q)]


def _depth(row):
    return row * DEPTH / STRIP_SHOWN


def body_texture():
    rnd = random.Random(7)
    W, H = 1200, 800
    # close tones and faint grain: corner discs are flat body colour and must not stand out
    tones = ["#c68a53", "#c88d56", "#c48851", "#c98e57", "#c58952", "#c78c55"]
    parts = ['<rect width="%d" height="%d" fill="%s"/>' % (W, H, BODY_AVG)]
    plank_h = 100
    for row in range(H // plank_h):
        y = row * plank_h
        x = -rnd.randint(0, 350)
        while x < W:
            L = rnd.randint(320, 560)
            tone = rnd.choice(tones)
            parts.append('<rect x="%d" y="%d" width="%d" height="%d" fill="%s"/>' % (x, y, L, plank_h, tone))
            # grain: long soft waves running along the plank
            for g in range(rnd.randint(4, 7)):
                gy = y + rnd.uniform(8, plank_h - 8)
                amp = rnd.uniform(1.5, 4)
                ph = rnd.uniform(0, 6.28)
                pts = []
                for i in range(0, L + 1, 20):
                    pts.append("%.1f,%.1f" % (x + i, gy + amp * math.sin(ph + i / rnd.uniform(60, 90))))
                parts.append('<polyline points="%s" fill="none" stroke="#8f5a30" stroke-opacity="%.2f" '
                             'stroke-width="%.1f" stroke-linecap="round"/>'
                             % (" ".join(pts), rnd.uniform(0.06, 0.13), rnd.uniform(1.2, 2.4)))
            if rnd.random() < 0.35:
                kx, ky = x + rnd.uniform(60, L - 60), y + rnd.uniform(30, 70)
                parts.append('<ellipse cx="%.1f" cy="%.1f" rx="%.1f" ry="%.1f" fill="none" stroke="#8a552c" '
                             'stroke-opacity="0.14" stroke-width="2"/>' % (kx, ky, rnd.uniform(10, 16), rnd.uniform(4, 6)))
                parts.append('<ellipse cx="%.1f" cy="%.1f" rx="4" ry="2.2" fill="#8a552c" fill-opacity="0.18"/>' % (kx, ky))
            parts.append('<rect x="%d" y="%d" width="2" height="%d" fill="#7d4c28" fill-opacity="0.16"/>' % (x + L - 1, y, plank_h))
            x += L
        parts.append('<rect x="0" y="%d" width="%d" height="2.5" fill="#7d4c28" fill-opacity="0.16"/>' % (y + plank_h - 1, W))
        parts.append('<rect x="0" y="%d" width="%d" height="2" fill="#f2c48c" fill-opacity="0.12"/>' % (y + 1.5, W))
    for _ in range(700):
        parts.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" fill-opacity="%.2f"/>'
                     % (rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(0.8, 2.2),
                        rnd.choice(["#8a552c", "#e9b57c"]), rnd.uniform(0.08, 0.2)))
    write("kitchen/platform-body.svg", W, H, "\n".join(parts),
          "platform body texture: butcher-block wood, clipped to each platform's shape")


def _lin_stops(profile):
    return [(r / STRIP_H, c, a) for r, c, a in profile]


def strip(name, profile, what, room="kitchen"):
    defs = lin("g", _lin_stops(profile), 0, 0, 0, STRIP_H, "userSpaceOnUse")
    body = '<rect width="%d" height="%d" fill="url(#g)"/>' % (STRIP_W, STRIP_H)
    write("%s/%s.svg" % (room, name), STRIP_W, STRIP_H, body, what, defs)


def _radial_stops(profile, surface_r, outward):
    """Profile rows to offsets of a radial gradient of radius 40 (concave) or 30 (convex)."""
    stops = []
    for row, c, a in profile:
        d = min(_depth(row), DEPTH)
        r = surface_r - d if not outward else surface_r + d
        stops.append((r, c, a))
    # rows run away from the surface; a gradient's offsets must grow, so a convex profile turns round
    return stops if outward else stops[::-1]


def _wedge(cx, cy, r0, r1, a0, a1):
    """Annular sector between world angles a0..a1 (degrees, counter-clockwise), in svg coordinates."""
    def p(r, a):
        return cx + r * math.cos(math.radians(a)), cy - r * math.sin(math.radians(a))
    x0, y0 = p(r1, a0)
    x1, y1 = p(r1, a1)
    sweep = 0 if a1 > a0 else 1
    d = "M%.3f,%.3f A%s,%s 0 0 %d %.3f,%.3f " % (x0, y0, fmt(r1), fmt(r1), sweep, x1, y1)
    if r0 <= 0:
        d += "L%.3f,%.3f Z" % (cx, cy)
    else:
        x2, y2 = p(r0, a1)
        x3, y3 = p(r0, a0)
        d += "L%.3f,%.3f A%s,%s 0 0 %d %.3f,%.3f Z" % (x2, y2, fmt(r0), fmt(r0), 1 - sweep, x3, y3)
    return d


def corner(name, convex, start_profile, end_profile, what, room="kitchen", body_avg=BODY_AVG):
    """Edge bevel of a ScRightUp corner; start_profile sits at the end where the path enters."""
    if convex:
        size, cx, cy, r0, r1, a0, a1 = 30, 0, 30, 0, CONVEX_R, 90, 0
        pivot = (0, 0)
    else:
        size, cx, cy, r0, r1, a0, a1 = 40, 40, 0, CONCAVE_R, CONCAVE_R + DEPTH, 180, 270
        pivot = (0.75, 0.75)
    R = r1
    blend = start_profile is not end_profile
    n = 36 if blend else 1
    if blend and not convex:
        r1 = CONCAVE_R + _depth(FADE_ROW)
    defs, body = [], []
    for i in range(n):
        t = 0.5 if n == 1 else (i + 0.5) / n
        s = t * t * (3 - 2 * t)
        prof = _blend(start_profile, end_profile, s)
        if blend:
            # Translucent wedges would show their seams; laid over the body colour they are opaque
            # and can overlap, so the blend runs without a visible step.
            prof = [(row, _mix(body_avg, c, a), 1) for row, c, a in prof]
        stops = _radial_stops(prof, CONVEX_R if convex else CONCAVE_R, not convex)
        defs.append(rad("g%d" % i, [(r / R, c, a) for r, c, a in stops], cx, cy, R, units="userSpaceOnUse"))
        span = (a1 - a0) / n
        lo = a0 + span * i
        hi = a0 + span * (i + 1) + (span * 0.6 if i < n - 1 else 0)  # overlap hides seams
        body.append('<path d="%s" fill="url(#g%d)"/>' % (_wedge(cx, cy, r0, r1, lo, hi), i))
    write("%s/%s.svg" % (room, name), size, size, "\n".join(body), what, "".join(defs), pivot)


def corner_bodies(room="kitchen", body_avg=BODY_AVG):
    d = "M0,30 L0,0 A30,30 0 0 1 30,30 Z"
    write("%s/convex-corner.svg" % room, 30, 30, '<path d="%s" fill="%s"/>' % (d, body_avg),
          "body of a convex ScRightUp corner: quarter disc r 0.3 round the inner point", pivot=(0, 0))
    d = "M0,0 L0,10 L10,10 A10,10 0 0 1 0,0 Z"
    write("%s/concave-corner.svg" % room, 10, 10, '<path d="%s" fill="%s"/>' % (d, body_avg),
          "body of a concave ScRightUp corner: the fillet r 0.1 beside the inner point", pivot=(0, 0))


def edge_pieces(room, light, shadow, body_avg):
    """A room's strips and corners, from its lit and shadowed profiles and its body's average colour."""
    kw = dict(room=room, body_avg=body_avg)
    strip("edge-light", light, "lit edge strip of an upward-facing surface; tiles across, outline on the top row", room)
    strip("edge-shadow", shadow, "shadowed edge strip of an upward-facing surface; tiles across", room)
    corner("convex-light", True, light, light, "convex corner edge, lit", **kw)
    corner("convex-dark", True, shadow, shadow, "convex corner edge, shadowed", **kw)
    corner("convex-light-to-dark", True, light, shadow, "convex corner edge, lit where the path enters", **kw)
    corner("convex-dark-to-light", True, shadow, light, "convex corner edge, shadowed where the path enters", **kw)
    corner("concave-light", False, light, light, "concave corner edge, lit", **kw)
    corner("concave-dark", False, shadow, shadow, "concave corner edge, shadowed", **kw)
    # A concave corner carrying one of the blends meets its neighbours the other way round from a
    # convex one (its light type follows the displacement, not the travel), so its ends swap.
    corner("concave-light-to-dark", False, shadow, light, "concave corner edge, shadowed where the path enters", **kw)
    corner("concave-dark-to-light", False, light, shadow, "concave corner edge, lit where the path enters", **kw)
    corner_bodies(room, body_avg)


def build():
    body_texture()
    edge_pieces("kitchen", LIGHT, SHADOW, BODY_AVG)

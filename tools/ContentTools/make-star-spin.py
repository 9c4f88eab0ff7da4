#!/usr/bin/python3
"""Draws content/art/anim/star-spin-0..7.svg: a thick golden star turning about its vertical axis.

The star is a five-point prism, turned and projected orthographically, so the frames agree with
one another as a real turn would. Its two faces look alike and the star is mirror-symmetric, so
half a turn brings back the first picture: eight frames of 22.5 degrees make one seamless loop,
finer steps than a full turn in eight would give (at 12 fps, a half turn every 0.67 s).
Each face and edge is shaded by how squarely it faces a light at the upper right.

Usage: make-star-spin.py OUT_DIR
"""
import math
import os
import sys

SIZE = 80            # px: 0.8 world units
CX, CY = 40.0, 42.0  # the star's centre sits a little low so its top point clears the edge
R_OUT, R_IN = 34.0, 16.5
DEPTH = 7.0          # thickness of the star, px
FRAMES = 8
OUTLINE = "#3b2a20"
LIGHT = (0.55, -0.55, 0.63)  # towards upper right and the viewer (y grows downward in SVG)


def star_points():
    pts = []
    for k in range(10):
        a = -math.pi / 2 + k * math.pi / 5
        r = R_OUT if k % 2 == 0 else R_IN
        pts.append((r * math.cos(a), r * math.sin(a)))
    return pts


def shade(normal, lo, hi):
    """A colour between lo and hi by how much the surface faces the light."""
    ln = math.sqrt(sum(c * c for c in LIGHT))
    d = max(0.0, sum(n * l for n, l in zip(normal, LIGHT)) / ln)
    t = 0.25 + 0.75 * d
    return "#" + "".join(f"{round(a + (b - a) * t):02x}" for a, b in zip(lo, hi))


def rot(p, z, theta):
    x, y = p
    return (x * math.cos(theta) + z * math.sin(theta), y, -x * math.sin(theta) + z * math.cos(theta))


def frame(i):
    theta = math.pi * i / FRAMES
    pts = star_points()
    half = DEPTH / 2
    # whichever face points at the viewer is drawn; the faces are alike, so only its normal matters
    face_normal_z = math.cos(theta)
    near = half if face_normal_z >= 0 else -half
    nsign = 1 if face_normal_z >= 0 else -1
    face_n = (nsign * math.sin(theta), 0.0, nsign * math.cos(theta))

    sides = []
    for k in range(10):
        a, b = pts[k], pts[(k + 1) % 10]
        # outward normal of the edge in the star's plane (points run clockwise on screen)
        ex, ey = b[0] - a[0], b[1] - a[1]
        ln = math.hypot(ex, ey)
        nx, ny = ey / ln, -ex / ln
        n = rot((nx, ny), 0.0, theta)
        if n[2] <= 1e-6:
            continue
        quad = [rot(a, half, theta), rot(b, half, theta), rot(b, -half, theta), rot(a, -half, theta)]
        depth = sum(q[2] for q in quad) / 4
        sides.append((depth, quad, shade(n, (0x9a, 0x5c, 0x0e), (0xf5, 0xb8, 0x30))))
    sides.sort(key=lambda s: s[0])

    def path(ps):
        return "M " + " L ".join(f"{CX + x:.2f} {CY + y:.2f}" for x, y, _ in ps) + " Z"

    face = [rot(p, near, theta) for p in pts]
    width = abs(math.cos(theta))
    face_top = shade(face_n, (0xd8, 0x8a, 0x10), (0xff, 0xee, 0x9a))
    face_low = shade(face_n, (0xa8, 0x62, 0x0c), (0xf4, 0xa8, 0x22))

    out = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{SIZE}" height="{SIZE}" viewBox="0 0 {SIZE} {SIZE}">',
           "  <defs>",
           '    <linearGradient id="face" x1="1" y1="0" x2="0.2" y2="1">',
           f'      <stop offset="0" stop-color="{face_top}"/>',
           f'      <stop offset="1" stop-color="{face_low}"/>',
           "    </linearGradient>",
           "  </defs>",
           f"  <!-- frame {i} of {FRAMES}: turned {180 * i / FRAMES:g} degrees; made by tools/ContentTools/make-star-spin.py -->"]
    stroke = f'stroke="{OUTLINE}" stroke-width="3" stroke-linejoin="round"'
    # one thick outline behind everything traces the silhouette; thinner lines part the surfaces
    silhouette = [path(q) for _, q, _ in sides] + [path(face)]
    out.append(f'  <g fill="{OUTLINE}" stroke="{OUTLINE}" stroke-width="4.5" stroke-linejoin="round">')
    out += [f'    <path d="{d}"/>' for d in silhouette]
    out.append("  </g>")
    for _, quad, colour in sides:
        out.append(f'  <path d="{path(quad)}" fill="{colour}" stroke="{colour}" stroke-width="0.6" stroke-linejoin="round"/>')
    if width > 0.05:
        out.append(f'  <path d="{path(face)}" fill="url(#face)" {stroke}/>')
        # a bevel line inside the face and a glint on the upper right arm, squeezed with the face
        inner = [rot((x * 0.62, y * 0.62 + 1.0), near, theta) for x, y in pts]
        out.append(f'  <path d="{path(inner)}" fill="none" stroke="#fff3c0" stroke-width="1.6" stroke-linejoin="round" opacity="{0.25 + 0.45 * width:.2f}"/>')
        # the back face is the front mirrored; mirror the glint too so it stays on the lit side
        g0, g1 = rot((6.0 * nsign, -8.5), near, theta), rot((17.5 * nsign, -8.0), near, theta)
        out.append(f'  <path d="M {CX + g0[0]:.2f} {CY + g0[1]:.2f} L {CX + g1[0]:.2f} {CY + g1[1]:.2f}" stroke="#fffbe6" stroke-width="2.6" stroke-linecap="round" opacity="{0.9 * width:.2f}"/>')
    out.append("</svg>")
    return "\n".join(out) + "\n"


def main():
    if len(sys.argv) != 2:
        sys.exit(__doc__)
    os.makedirs(sys.argv[1], exist_ok=True)
    for i in range(FRAMES):
        with open(os.path.join(sys.argv[1], f"star-spin-{i}.svg"), "w", encoding="utf-8") as f:
            f.write(frame(i))


if __name__ == "__main__":
    main()

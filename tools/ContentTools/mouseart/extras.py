"""Helmet, turbo look, dust and the effect shapes the animation frames are drawn with."""
import math
import random
from svgkit import (ellipse, circle, path, group, rot, fmt, linear, radial, star_points, polar)

RED_DEFS = (linear("helm", [(0, "#c7351f"), (0.5, "#eb5a30"), (1, "#ff8a55")])
            + linear("brim", [(0, "#a8281a"), (1, "#d9472a")]))
HELMET_DOME = "M30,78 C30,42 54,24 82,24 C112,24 132,46 132,76 Z"
HELMET_RIM = "M20,78 C20,72 26,70 34,70 L128,70 Q138,70 138,78 Q138,86 130,86 L28,86 Q20,86 20,78 Z"
HELMET_TILT = rot(12, 80, 78)


def helmet_elements(white=False):
    """The helmet in the head's design space: it sits on the crown, in front of the ears."""
    dome = "#ffffff" if white else "url(#helm)"
    rim = "#ffffff" if white else "url(#brim)"
    strap = [path("M118,84 C116,104 104,124 84,136", width=6 + 12.8),
             path("M118,84 C116,104 104,124 84,136", outline=False, stroke="#ffffff" if white else "#9a2a1c",
                  stroke_width=6, stroke_linecap="round"),
             circle(116, 86, 6, "#ffffff" if white else "#ffd0b0", width=6)]
    shell = [path(HELMET_DOME, fill=dome), path(HELMET_RIM, fill=rim)]
    if not white:
        shell += [path("M84,27 C80,40 80,56 82,70", outline=False, stroke="#ffb08a", stroke_width=9,
                       stroke_linecap="round", stroke_opacity=0.7),
                  ellipse(112, 42, 12, 5, "#ffffff", outline=False, fill_opacity=0.6, transform=rot(42, 112, 42)),
                  circle(48, 60, 4.5, "#ffd0b0", outline=False), circle(60, 44, 4.5, "#ffd0b0", outline=False)]
    return strap + [group(shell, transform=HELMET_TILT)]


HELMET_BOX = (8, 8, 148, 152)

SHARDS = [  # jagged pieces of the dome, each drawn about its own middle
    "M30,78 C30,56 38,42 50,34 L58,50 L48,60 L60,78 Z",
    "M50,34 C60,27 70,24 82,24 L80,40 L90,50 L72,58 L58,50 Z",
    "M82,24 C104,24 122,36 128,54 L110,58 L100,46 L90,50 L80,40 Z",
    "M128,54 C131,61 132,68 132,76 L60,78 L48,60 L58,50 L72,58 L90,50 L100,46 L110,58 Z",
]


def shard(i):
    d = SHARDS[i]
    nums = [float(v) for v in __import__("re").findall(r"-?\d+(?:\.\d+)?", d)]
    xs, ys = nums[0::2], nums[1::2]
    cx, cy = (min(xs) + max(xs)) / 2, (min(ys) + max(ys)) / 2
    els = [path(d, fill="url(#helm)", width=8)]
    if i in (1, 2):
        els.append(ellipse(cx + 4, cy - 2, 8, 3.5, "#ffffff", outline=False, fill_opacity=0.55,
                           transform=rot(35, cx + 4, cy - 2)))
    return els, (min(xs) - 10, min(ys) - 10, max(xs) + 10, max(ys) + 10), (cx, cy)


def glint():
    c = (40, 40)
    d = ("M40,2 C43,28 52,37 78,40 C52,43 43,52 40,78 C37,52 28,43 2,40 C28,37 37,28 40,2 Z")
    els = [circle(40, 40, 30, "url(#glow)", outline=False),
           path(d, fill="#ffffff", width=5, color="#e9a23b"),
           circle(40, 40, 6, "#fff6c8", outline=False)]
    defs = radial("glow", [(0, "#fff3b0", 0.9), (1, "#ffd45a", 0)], cx=0.5, cy=0.5, r=0.5)
    return els, (0, 0, 80, 80), c, defs


def turbo_streaks():
    """Speed lines trailing behind the mouse; the pivot is where they meet its rump."""
    lines = [(-6, 120, 7, 0.95), (14, 92, 5.5, 0.8), (-24, 78, 5, 0.7), (30, 60, 4, 0.55)]
    els = []
    for y, length, w, a in lines:
        d = f"M8,{y} L{8 + length},{y}"
        els.append(path(d, width=w + 5, stroke_opacity=a * 0.45))
        els.append(path(d, outline=False, stroke="url(#streak)", stroke_width=w, stroke_linecap="round",
                        stroke_opacity=a))
    defs = ('<linearGradient id="streak" x1="0" y1="0" x2="1" y2="0" gradientUnits="objectBoundingBox">'
            '<stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#fff4dc" stop-opacity="0"/>'
            "</linearGradient>")
    return els, (0, -40, 180, 40), (0, 0), defs


def puff_path(cx, cy, r, lobes=5, seed=1):
    rnd = random.Random(seed)
    pts = []
    for i in range(lobes):
        a = 180 + i * 360 / lobes
        rr = r * (0.78 + 0.22 * rnd.random())
        pts.append(polar(cx, cy * 1.0, rr, a))
    d = f"M{fmt(pts[0][0])},{fmt(pts[0][1])}"
    for i in range(lobes):
        x, y = pts[(i + 1) % lobes]
        lobe = r * (0.5 + 0.12 * rnd.random())
        d += f" A{fmt(lobe)},{fmt(lobe)} 0 0 1 {fmt(x)},{fmt(y)}"
    return d + " Z"


DUST_DEFS = linear("dust", [(0, "#d6c3a5"), (1, "#fbf3e6")])


def dust_puff(size):
    r = 34 if size == "large" else 20
    pad = r * 1.7
    d = puff_path(0, 0, r, 5, seed=3 if size == "large" else 5)
    els = [path(d, fill="url(#dust)", width=7, color="#b59f83", stroke_opacity=0.8),
           ellipse(r * 0.25, -r * 0.3, r * 0.35, r * 0.18, "#ffffff", outline=False, fill_opacity=0.6)]
    return els, (-pad, -pad, pad, pad), (0, r * 0.9)


def yellow_star(cx, cy, r, spin=0):
    return path(star_points(cx, cy, r, r * 0.48, 5, -90 + spin), fill="#ffd84a", width=5)


def spark(x, y, size, angle):
    d = f"M0,0 L{size * 0.45},{size * 0.35} L{size * 0.3},{size * 0.5} L{size},{size}"
    return group([path(d, width=9, color="#fff6a0"), path(d, width=4, color="#3bb6ff")],
                 transform=f"translate({fmt(x)} {fmt(y)}) rotate({fmt(angle)})")


def fur_spikes(cx, cy, rx, ry, count, start, end, length, seed):
    """A ring of spiky tufts standing on end, drawn behind the body they belong to."""
    rnd = random.Random(seed)
    pts = []
    steps = count * 2
    for i in range(steps + 1):
        a = math.radians(start + (end - start) * i / steps)
        k = 1.0 if i % 2 == 0 else 1.0 + length * (0.8 + 0.4 * rnd.random())
        pts.append((cx + rx * k * math.cos(a), cy + ry * k * math.sin(a)))
    pts.append((cx, cy))
    d = "M" + " L".join(f"{fmt(x)},{fmt(y)}" for x, y in pts) + " Z"
    return path(d, fill="url(#fur)", width=10)


def cloud(cx, cy, rx, ry, seed, bumps=9):
    rnd = random.Random(seed)
    pts = []
    for i in range(bumps):
        a = math.radians(i * 360 / bumps + rnd.uniform(-8, 8))
        pts.append((cx + rx * math.cos(a), cy + ry * math.sin(a)))
    d = f"M{fmt(pts[0][0])},{fmt(pts[0][1])}"
    for i in range(bumps):
        x, y = pts[(i + 1) % bumps]
        r = (rx + ry) / 2 * rnd.uniform(0.34, 0.46)
        d += f" A{fmt(r)},{fmt(r)} 0 0 1 {fmt(x)},{fmt(y)}"
    return d + " Z"

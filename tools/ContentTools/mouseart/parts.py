"""The mouse's parts in design space, each at its resting place on a mouse facing left.

Every part returns (elements, bbox, pivot): pivot is the joint the part turns about, so the
rig can rotate it there and the animation frames can pose it the same way.
"""
import math
from svgkit import (ellipse, circle, path, group, rot, fmt, linear, STROKE, OUTLINE)

FUR_DARK, FUR, FUR_LIGHT = "#8c7a6d", "#a3917f", "#c2b09f"
HEAD_FLAT = "#a89684"      # a lid drawn over an eye has to match the head's fur around it
BELLY = "#d9cabb"
EAR_BACK = "#86766a"
EAR_IN = "#f1a8ae"
FEET = "#e9a9a7"
NOSE = "#ff8c9c"
EYE = "#2a1d16"
TAIL = "#dba9a2"
CHEEK = "#f2a3a3"
MOUTH_IN = "#6e2a26"
TONGUE = "#ec7d86"

DEFS = (linear("fur", [(0, FUR_DARK), (0.55, FUR), (1, FUR_LIGHT)])
        + linear("furh", [(0, "#948274"), (0.6, "#ab9988"), (1, "#c6b4a3")])
        + linear("ear", [(0, "#e48d96"), (1, "#f8c0c2")])
        + linear("tail", [(0, "#cf9890"), (1, "#e8bcb4")], x1=0, y1=1, x2=0, y2=0))

NECK = (104, 122)
EYE_C = (58, 86)
MOUTH_C = (42, 124)
NOSE_C = (14, 106)
WHISKER_ROOT = (36, 115)
EAR_FRONT_BASE = (92, 70)
EAR_BACK_BASE = (118, 78)
HAIR_BASE = (70, 56)
SHOULDER = (94, 138)
HIP = (178, 140)
TAIL_ROOT = (190, 128)
TAIL_LEN = (36, 34, 32)
TAIL_R = (6.2, 5.2, 4.0, 2.4)       # half-widths at the root of each segment and at the tip
TAIL_REST = (6, -42, -50)          # each segment's turn, relative to the one before


def body():
    els = [ellipse(176, 136, 26, 22, "url(#fur)"),
           ellipse(136, 110, 68, 46, "url(#fur)"),
           path("M70,120 C88,150 140,160 176,146 C150,152 104,150 84,120 Z", fill=BELLY,
                outline=False, fill_opacity=0.9),
           ellipse(170, 84, 18, 7, "#ffffff", outline=False, fill_opacity=0.35, transform=rot(25, 170, 84))]
    return els, (56, 56, 216, 168), (136, 168)


def body_front():
    # the chest carries the head round a corner; its back edge has no outline so it melts into
    # the torso when both lie straight
    cx, cy, rx, ry = 94, 120, 38, 36
    pts = [(cx + rx * math.cos(math.radians(a)), cy + ry * math.sin(math.radians(a))) for a in (70, 250)]
    arc = f"M{fmt(pts[0][0])},{fmt(pts[0][1])} A{rx},{ry} 0 0 1 {fmt(pts[1][0])},{fmt(pts[1][1])}"
    els = [ellipse(cx, cy, rx, ry, "url(#fur)", outline=False),
           path(arc),
           path("M64,130 C74,150 98,158 118,154 C100,150 80,144 70,126 Z", fill=BELLY, outline=False,
                fill_opacity=0.9)]
    return els, (48, 76, 136, 168), (94, 168)


def head():
    els = [path("M14,102 C22,70 50,50 82,52 C114,54 126,80 122,104 C118,128 94,140 68,136 "
                "C42,132 18,122 14,112 Z", fill="url(#furh)"),
           path("M92,62 C104,66 112,76 114,88", outline=False, stroke="#ffffff", stroke_opacity=0.35,
                stroke_width=6, stroke_linecap="round"),
           ellipse(76, 112, 11, 6, CHEEK, outline=False, fill_opacity=0.55)]
    return els, (4, 44, 132, 144), NECK


def hair():
    els = [path("M62,60 C58,48 60,40 66,36 C66,44 70,50 72,56 C72,44 78,38 86,38 C80,44 80,52 80,60 Z",
                fill="url(#furh)", width=8)]
    return els, (52, 28, 92, 64), HAIR_BASE


def ear_front():
    els = [circle(94, 38, 34, "url(#fur)"),
           ellipse(95, 40, 21, 22, "url(#ear)", outline=False),
           path("M100,24 a18,18 0 0 1 14,16", outline=False, stroke="#ffffff", stroke_opacity=0.5,
                stroke_width=5, stroke_linecap="round")]
    return els, (52, -4, 136, 80), EAR_FRONT_BASE


def ear_back():
    els = [circle(124, 52, 28, EAR_BACK),
           ellipse(127, 52, 15, 16, "#b98d8c", outline=False, fill_opacity=0.8)]
    return els, (88, 16, 160, 88), EAR_BACK_BASE


def _eye_box(r=24):
    return (EYE_C[0] - r, EYE_C[1] - r, EYE_C[0] + r, EYE_C[1] + r), EYE_C


def eye_open():
    x, y = EYE_C
    return [ellipse(x, y, 13, 15, "#fffaf2", width=5)], *_eye_box()


def pupil(dx=-3, dy=1, scale=1.0):
    x, y = EYE_C[0] + dx, EYE_C[1] + dy
    els = [ellipse(x, y, 9 * scale, 11 * scale, EYE, outline=False),
           circle(x + 3.5 * scale, y - 5 * scale, 3.5 * scale, "#ffffff", outline=False)]
    return els, (x - 12, y - 14, x + 12, y + 14), (x, y)


def _lid():
    x, y = EYE_C
    return ellipse(x, y, 15.5, 17.5, HEAD_FLAT, outline=False)


def eye_closed():
    x, y = EYE_C
    return [_lid(), path(f"M{x - 12},{y + 1} Q{x},{y + 11} {x + 12},{y + 1}", width=5.5)], *_eye_box()


def eye_happy():
    x, y = EYE_C
    return [_lid(), path(f"M{x - 12},{y + 6} Q{x},{y - 9} {x + 12},{y + 6}", width=5.5)], *_eye_box()


def eye_scared():
    x, y = EYE_C
    els = [ellipse(x, y - 2, 16, 19, "#ffffff", width=5),
           ellipse(x - 2, y, 5, 6, EYE, outline=False),
           circle(x - 0.5, y - 2.5, 1.8, "#ffffff", outline=False),
           path(f"M{x - 16},{y - 26} Q{x - 4},{y - 34} {x + 12},{y - 28}", width=5)]
    return els, *_eye_box(28)


def eye_dizzy():
    x, y = EYE_C
    els = [_lid(), path(f"M{x - 9},{y - 9} L{x + 9},{y + 9} M{x + 9},{y - 9} L{x - 9},{y + 9}", width=5.5)]
    return els, *_eye_box()


def _mouth_box():
    x, y = MOUTH_C
    return (x - 22, y - 20, x + 22, y + 20), MOUTH_C


def mouth_closed():
    return [path("M34,122 q8,8 18,2", width=7)], *_mouth_box()


def mouth_open():
    els = [path("M30,118 Q42,116 54,120 Q52,138 40,138 Q30,136 30,118 Z", fill=MOUTH_IN, width=6),
           path("M33,131 Q40,126 48,131 Q45,137 39,137 Q34,136 33,131 Z", fill=TONGUE, outline=False),
           path("M36,119 L37,124 L41,119 Z", fill="#ffffff", outline=False)]
    return els, *_mouth_box()


def mouth_smile():
    els = [path("M26,118 Q40,138 58,118 Q42,126 26,118 Z", fill=MOUTH_IN, width=6),
           path("M36,127 Q42,124 50,125 Q46,130 40,130 Z", fill=TONGUE, outline=False)]
    return els, *_mouth_box()


def mouth_scared():
    els = [path("M30,128 Q33,116 42,116 Q51,116 54,128 Q51,136 42,136 Q33,136 30,128 Z", fill=MOUTH_IN,
                width=6),
           path("M36,118 H48 V123 H36 Z", fill="#ffffff", outline=False)]
    return els, *_mouth_box()


def nose():
    x, y = NOSE_C
    return ([circle(x, y, 11, NOSE), circle(x - 4, y - 4, 3.5, "#ffffff", outline=False, fill_opacity=0.8)],
            (x - 20, y - 20, x + 20, y + 20), NOSE_C)


def whiskers():
    els = [path("M36,112 L4,102 M36,118 L6,124 M36,115 L2,113", width=5, stroke_opacity=0.75)]
    return els, (-4, 92, 44, 132), WHISKER_ROOT


def open_root_capsule(length, r0, r1, fill, shine=None):
    """A tapering limb drawn pointing right from its root at the origin.

    Its root end has no outline: whatever it grows out of (the body, or the tail segment before
    it) shows one continuous outline round a bend and no ring across the joint."""
    o = STROKE / 2
    dark = (f"M0,{fmt(-(r0 + o))} L{fmt(length)},{fmt(-(r1 + o))} A{fmt(r1 + o)},{fmt(r1 + o)} 0 0 1 "
            f"{fmt(length)},{fmt(r1 + o)} L0,{fmt(r0 + o)} Z")
    inner = (f"M0,{fmt(-r0)} L{fmt(length)},{fmt(-r1)} A{fmt(r1)},{fmt(r1)} 0 0 1 {fmt(length)},{fmt(r1)} "
             f"L0,{fmt(r0)} A{fmt(r0)},{fmt(r0)} 0 0 1 0,{fmt(-r0)} Z")
    els = [path(dark, fill=OUTLINE, outline=False), path(inner, fill=fill, outline=False)]
    if shine:
        els.append(path(f"M3,{fmt(-r0 * 0.45)} L{fmt(length - 2)},{fmt(-r1 * 0.45)}", outline=False, stroke=shine,
                        stroke_width=1.6, stroke_linecap="round", stroke_opacity=0.8))
    return els


def tail_segment(i):
    """Segment i of the tail, pointing right from its root; the next one is laid over its tip."""
    length, r0, r1 = TAIL_LEN[i], TAIL_R[i], TAIL_R[i + 1]
    pad = r0 + STROKE / 2 + 2
    return (open_root_capsule(length, r0, r1, "url(#tail)", "#fbe0da"),
            (-pad, -pad, length + r1 + STROKE / 2 + 2, pad), (0, 0))


def leg(kind, pose, shade=False):
    """A leg hung from its joint; pose 0 reaches forward, 1 is planted, 2 pushes off behind."""
    jx, jy = SHOULDER if kind == "front" else HIP
    length = 20 if kind == "front" else 18
    swing = (52, 0, -54)[pose]                 # degrees, + swings the foot forward (to the left)
    foot_tilt = (-26, 0, 38)[pose]
    bend = (0.9, 1.0, 1.05)[pose]              # a reaching leg is lifted, so it looks shorter
    a = math.radians(swing)
    ax, ay = jx - math.sin(a) * length * bend, jy + math.cos(a) * length * bend
    fx, fy = ax - 6, ay
    limb_colour, foot_colour = ("#6f6156", "#bf8a88") if shade else (FUR_DARK, FEET)
    limb = open_root_capsule(length * bend, 6, 5, limb_colour)
    els = [group(limb, transform=f"translate({jx} {jy}) rotate({fmt(90 + swing)})"),
           ellipse(fx, fy, 16, 8, foot_colour, width=8, transform=rot(foot_tilt, ax, ay)),
           path(f"M{fmt(fx - 9)},{fmt(fy + 1)} l3,-3 M{fmt(fx - 3)},{fmt(fy + 2)} l3,-3", width=2.4,
                transform=rot(foot_tilt, ax, ay), stroke_opacity=0.45)]
    return els, (jx - 48, jy - 12, jx + 44, jy + 36), (jx, jy)


def tail_chain(angles=TAIL_REST):
    """The three segments posed by their turns, nested as the rig nests them."""
    inner = []
    offsets = [0, TAIL_LEN[0], TAIL_LEN[1]]
    for i in (2, 1, 0):
        seg = tail_segment(i)[0]
        inner = [group(seg + inner, transform=f"translate({offsets[i]} 0) rotate({fmt(angles[i])})")]
    return [group(inner, transform=f"translate({TAIL_ROOT[0]} {TAIL_ROOT[1]})")]

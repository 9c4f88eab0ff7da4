"""Frames of the trap hit, the electric shock and the cat fight."""
import math
import parts as P
import rig
import extras as X
from svgkit import group, scale_about, fmt, path, circle, ellipse, star_points, ORIGIN_X, GROUND

G = (ORIGIN_X, GROUND)
HEAD_TOP = (70, 40)


def burst(cx, cy, r, n=10):
    d = star_points(cx, cy, r, r * 0.55, n, -90)
    return [path(d, fill="#fff3b8", width=6, color="#f0b43c"),
            path(star_points(cx, cy, r * 0.55, r * 0.3, n, -72), fill="#ffffff", outline=False)]


def orbit_stars(phase, cx=70, cy=96, rx=70, ry=16):
    # three stars ride a flat ring over the head; the far half of the ring draws them smaller
    out = []
    for k in range(3):
        a = math.radians(phase + k * 120)
        x, y = cx + rx * math.cos(a), cy + ry * math.sin(a)
        r = 18 + 5 * math.sin(a)
        out.append(X.yellow_star(x, y, r, spin=phase * 1.5 + k * 30))
    return out


def trap_hit():
    frames = [[group(burst(40, 120, 62), opacity=0.9)]
              + [group(rig.mouse(eye="closed", mouth="scared", ear_front=34, ear_back=30, tail=(-4, 10, 14),
                                 head=(0, 6, 6)), transform=scale_about(1.12, 0.7, *G))]]
    flat = dict(eye="dizzy", mouth="open", ear_front=58, ear_back=46, tail=(-2, 6, 8), legs=(2, 0),
                far_legs=(2, 0), head=(0, 10, 10), hair=40)
    frames.append([group(rig.mouse(**flat), transform=scale_about(1.24, 0.44, *G))])
    for phase in (0, 30, 60, 90):
        m = group(rig.mouse(**flat), transform=scale_about(1.22, 0.48 + 0.02 * (phase % 60 == 0), *G))
        frames.append([m] + orbit_stars(phase - 90, cx=64, cy=112))
    return frames


def _fk(angles):
    """Points along the tail for its bones, following the chain's turns."""
    x, y = P.TAIL_ROOT
    a = 0.0
    pts = [(x, y)]
    for length, turn in zip(P.TAIL_LEN, angles):
        a += math.radians(turn)
        for step in (0.5, 1.0):
            pts.append((x + math.cos(a) * length * step, y + math.sin(a) * length * step))
        x, y = pts[-1]
    return pts


SKULL = "M20,104 C26,80 48,64 78,64 C104,64 116,82 114,100 C112,120 92,130 70,128 C50,126 30,118 20,112 Z"


def skeleton(tail):
    ink, bone, glow = "#182447", "#f2fbff", "#8ff0ff"
    outline = dict(width=14, color=glow)
    sil = [X.circle(124, 52, 28, ink, outline=False), X.circle(94, 38, 34, ink, outline=False),
           X.ellipse(176, 136, 26, 22, ink, outline=False), X.ellipse(136, 110, 68, 46, ink, outline=False),
           path(P.head()[0][0].split('d="')[1].split('"')[0], fill=ink, outline=False)]
    ring = [X.circle(124, 52, 28, "none", **outline), X.circle(94, 38, 34, "none", **outline),
            X.ellipse(136, 110, 68, 46, "none", **outline), X.ellipse(176, 136, 26, 22, "none", **outline),
            path(P.head()[0][0].split('d="')[1].split('"')[0], **outline)]
    pts = _fk(tail)
    tail_line = "M" + " L".join(f"{fmt(x)},{fmt(y)}" for x, y in pts)
    bones = [path(tail_line, width=22, color=glow), path(tail_line, width=10, color=ink)]
    bones += [X.circle(x, y, 3.5, bone, outline=False) for x, y in pts[1:]]
    spine = [(118 + i * 12, 84 + 0.06 * (i * 12) ** 1.4) for i in range(7)]
    for x, y in spine:
        bones.append(X.ellipse(x, y, 5.5, 4.5, bone, outline=False))
    for i, (x, y) in enumerate(spine[1:5]):
        bones.append(path(f"M{fmt(x)},{fmt(y + 4)} C{fmt(x - 18)},{fmt(y + 14)} {fmt(x - 16)},{fmt(y + 40)} "
                          f"{fmt(x - 4)},{fmt(y + 46 - i * 3)}", width=6, color=bone))
    bones.append(X.ellipse(184, 128, 13, 10, bone, outline=False))
    for jx, jy in (P.SHOULDER, P.HIP):
        bones.append(path(f"M{jx},{jy - 10} L{jx - 4},{jy + 18}", width=6, color=bone))
        bones.append(X.ellipse(jx - 10, jy + 20, 10, 4, bone, outline=False))
    bones.append(path(SKULL, fill=bone, outline=False))
    bones += [X.ellipse(60, 88, 11, 12, ink, outline=False), X.circle(26, 106, 4, ink, outline=False),
              path("M34,118 L70,122 M42,116 v8 M52,117 v8 M62,118 v8", width=3.5, color=ink)]
    return ring + sil + bones


def electric():
    frames = []
    for i in range(4):
        tail = (-40 + 8 * (i % 2), 10, -10)
        zap = [X.spark(20 - 8 * i, 20 + 10 * i, 30, 140 + 20 * i), X.spark(200, 30 + 6 * i, 26, -50 - 15 * i),
               X.spark(240 - 10 * i, 150, 24, 20 + 10 * i), X.spark(-10, 140 - 8 * i, 22, 170)]
        glow = [X.ellipse(110, 100, 150 + 6 * (i % 2), 108, "url(#zapglow)", outline=False)]
        if i % 2 == 1:
            frames.append(glow + skeleton(tail) + zap)
            continue
        hair = [X.fur_spikes(136, 108, 66, 46, 9, 190, 350, 0.35, seed=i),
                X.fur_spikes(70, 92, 56, 44, 7, 150, 300, 0.4, seed=i + 7)]
        m = rig.mouse(eye="scared", mouth="scared", ear_front=-12, ear_back=-10, tail=tail, legs=(0, 2),
                      far_legs=(2, 0), hair=-10, whisker=-12 + 4 * i, behind=hair, head=(0, -4, -4))
        frames.append(glow + [group(m, transform=f"translate(0 {-4 - 6 * (i % 4 == 2)})")] + zap)
    return frames


def cat_arm(x, y, angle, length=62):
    arm = [path(f"M0,0 L{length},0", width=24 + 12.8), path(f"M0,0 L{length},0", outline=False,
                                                           stroke="#ec9243", stroke_width=24,
                                                           stroke_linecap="round"),
           path(f"M{length * 0.3},-10 l8,18 M{length * 0.55},-10 l8,18", width=4, color="#c96a2b"),
           X.circle(length + 6, 0, 17, "#f2a663"),
           X.path(f"M{length + 20},-10 l10,-4 M{length + 23},0 l11,0 M{length + 20},10 l10,4", width=4.5,
                  color="#ffffff"),
           X.ellipse(length + 2, 0, 6, 8, "#f0a0a0", outline=False)]
    return group(arm, transform=f"translate({fmt(x)} {fmt(y)}) rotate({fmt(angle)})")


def mouse_tail_poke(x, y, angle):
    seg = P.tail_chain((0, -30, -40))
    return group(seg, transform=f"translate({fmt(x)} {fmt(y)}) rotate({fmt(angle)}) translate(-190 -128)")


def mouse_foot_poke(x, y, angle):
    return group(P.leg("back", 2)[0], transform=f"translate({fmt(x)} {fmt(y)}) rotate({fmt(angle)}) "
                                                  f"translate({-P.HIP[0]} {-P.HIP[1]}) scale(1.4) "
                                                  f"translate({P.HIP[0] * -0.4 / 1.4} {P.HIP[1] * -0.4 / 1.4})")


def fight_eyes(cx, cy, i):
    """Angry cat eyes and the mouse's frightened ones peer out of the dust, never in the same place."""
    out = []
    kx, ky = (-40 + 30 * (i % 3), -30 + 12 * (i % 2))
    for dx in (0, 34):
        out.append(ellipse(cx + kx + dx, cy + ky, 13, 10, "#dfe35a", width=6))
        out.append(ellipse(cx + kx + dx, cy + ky, 2.8, 8, "#2a1d16", outline=False))
    out.append(path(f"M{cx + kx - 14},{cy + ky - 18} l22,8 M{cx + kx + 48},{cy + ky - 18} l-22,8", width=6))
    mx, my = (50 - 40 * (i % 3), 40 - 10 * (i % 2))
    for dx in (0, 24):
        out.append(ellipse(cx + mx + dx, cy + my, 9, 11, "#ffffff", width=5))
        out.append(circle(cx + mx + dx - 1, cy + my + 1, 3.5, "#2a1d16", outline=False))
    return out


def cat_fight():
    cx, cy = ORIGIN_X, 20
    layouts = [  # what pokes out of the cloud in each frame: cat arms, a mouse tail, a mouse foot
        dict(arms=[(-90, 10, 200), (150, -60, -30)], tail=(200, 60, 20), foot=(10, 90, 120), stars=[(40, -90)]),
        dict(arms=[(200, 40, 10)], tail=(-70, -60, 220), foot=(150, 100, 60), stars=[(200, -80), (-60, 70)]),
        dict(arms=[(-80, -50, 230), (40, 110, 100)], tail=(220, -20, -20), foot=(-40, 90, 150), stars=[(120, -110)]),
        dict(arms=[(180, -70, -40), (-100, 60, 170)], tail=(30, -110, -90), foot=(220, 60, 30), stars=[(-80, -80)]),
        dict(arms=[(90, 120, 80)], tail=(-110, 20, 190), foot=(200, -60, -20), stars=[(160, -100), (-40, -110)]),
        dict(arms=[(-60, -80, 240), (210, 30, 0)], tail=(100, -120, -70), foot=(-20, 110, 110), stars=[(30, -130)]),
    ]
    frames = []
    for i, lay in enumerate(layouts):
        els = [cat_arm(cx + x, cy + y, a) for x, y, a in lay["arms"]]
        tx, ty, ta = lay["tail"]
        els.append(mouse_tail_poke(cx + tx * 0.8, cy + ty * 0.8, ta))
        fx, fy, fa = lay["foot"]
        els.append(mouse_foot_poke(cx + fx * 0.7, cy + fy * 0.7, fa))
        wob = 1 + 0.04 * (i % 2)
        els.append(path(X.cloud(cx, cy, 150 * wob, 104 / wob, seed=11 + i, bumps=10), fill="url(#dust)", width=10))
        els.append(path(X.cloud(cx - 20, cy - 14, 96, 60, seed=31 + i, bumps=8), fill="#fbf3e6", outline=False,
                        fill_opacity=0.7))
        for k in range(4):
            a = math.radians(i * 50 + k * 90)
            els.append(path(X.puff_path(cx + 190 * math.cos(a), cy + 140 * math.sin(a), 18, 5, seed=k + i),
                            fill="url(#dust)", width=7, color="#b59f83"))
        for sx, sy in lay["stars"]:
            els.append(X.yellow_star(cx + sx, cy + sy, 18, spin=i * 20))
        els += fight_eyes(cx, cy, i)
        frames.append(els)
    return frames

"""The hazards' moving parts and frames: the trap's jaw swinging shut, the wheeled trap's body and
wheel, the cat's run cycle, the live wire's arcs and glowing nodes. They match the still pictures of
objects_hazards.py and objects_creatures.py, on the same grids."""
from svgkit import OL, write, lin, rad, path, plain, stroke, circle, dot, ellipse, group, shine
from objects_hazards import K, OW, RED, STEEL, teeth, base, trap_open, put
from objects_creatures import cat_head

# ---- the trap snapping shut: the jaw turns about its hinge from open (0) to shut (-180)

HINGE = (56, 24.4)


def jaw(angle):
    y = HINGE[1]
    arm = teeth(58, 100, y, 9) + '<rect x="56" y="%.1f" width="46" height="7" rx="2" fill="url(#st)" %s/>' % (
        y - 2, 'stroke="%s" stroke-width="%.2f" stroke-linejoin="round"' % (OL, OW * 0.7))
    return group(arm, "rotate(%d %d %.1f)" % (angle, HINGE[0], y))


def trap_snap_frames():
    # taller than the still trap, so the raised jaw fits; the base stands on the same line
    lift = 50
    for n, angle in ((1, -70), (2, -125)):
        blur = stroke("M%d,%.1f a44,44 0 0 0 -30,-40" % (100, HINGE[1]), OW * 0.4, "#ffffff", ' stroke-opacity="0.7" stroke-dasharray="2 9"') if n == 2 else ""
        body = base(30.4) + jaw(angle) + circle(56, HINGE[1], 7, "url(#st)", OW * 0.7) + dot(56, HINGE[1], 2.5, OL) + blur
        put("trap-snap-%d" % n, 55, 50, group(body, "translate(0 %d)" % lift),
            "the mousetrap's jaw swinging shut, frame %d of the snap" % n)


# ---- the wheeled trap: body and a wheel that turns as it rolls

def trap_moving_parts():
    put("trap-moving-body", 55, 32, trap_open(29), "the wheeled mousetrap without its wheels (they turn as it rolls)")
    r = 9
    wheel = (circle(12, 12, r, "#4a3a33", OW * 0.8) + dot(12, 12, 3.5, "#c3c8ce") +
             stroke("M12,%d v%d M%d,12 h%d" % (12 - r + 2, 2 * r - 4, 12 - r + 2, 2 * r - 4), OW * 0.35, "#7d6a5f"))
    write("objects/trap-wheel.svg", 12, 12, group(wheel, "scale(%s)" % K),
          "a wheel of the wheeled mousetrap; its spokes show it turning", RED + STEEL)


# ---- the cat's run cycle: the legs swing about hips and shoulders, the body bobs, the tail sways

def cat_run_frames():
    k = 0.5
    w = 4 / k
    fur = "url(#cf)"
    defs = (lin("cf", [(0, "#d9752f"), (0.6, "#ec9243"), (1, "#f7b566")], 0.1, 1, 0.9, 0) +
            lin("cd", [(0, "#b95f25"), (1, "#cf7232")], 0, 1, 1, 0))
    tail_d = "M158,66 C186,56 180,26 190,14"
    far_back = (path("M146,80 C158,96 166,108 170,122 L160,126 C152,112 140,100 132,90 Z", "url(#cd)", w) +
                ellipse(168, 124, 11, 5.5, "#c96a2b", w))
    far_front = (path("M92,84 C94,100 96,112 96,124 L86,126 C82,114 80,100 78,88 Z", "url(#cd)", w) +
                 ellipse(92, 125, 11, 5.5, "#c96a2b", w))
    body = (path("M62,66 C78,44 140,40 168,56 C186,66 180,92 160,96 C130,102 96,100 74,92 C58,86 54,76 62,66 Z", fur, w) +
            stroke("M118,46 q-6,10 -2,20 M136,48 q-6,10 -2,20 M152,54 q-6,10 -2,18", w * 0.8, "#b95f25") +
            plain("M78,90 C100,98 136,100 156,94 C130,92 100,90 84,84 Z", "#fbe1bf", ' fill-opacity="0.9"') +
            shine(160, 62, 12, 4, 20, 0.3))
    near_back = (path("M150,82 C166,94 180,104 190,116 L182,124 C170,114 154,102 140,94 Z", fur, w) +
                 ellipse(186, 122, 12, 6, "#f2a663", w))
    near_front = (path("M72,84 C58,98 42,108 24,114 L26,124 C48,120 68,110 86,94 Z", fur, w) +
                  ellipse(22, 120, 12, 6, "#f2a663", w) +
                  stroke("M14,118 l-6,-2 M14,122 l-7,1 M16,125 l-5,3", w * 0.45))
    head = "".join(cat_head(fur, w))

    def rot(part, a, cx, cy):
        return group(part, "rotate(%.1f %d %d)" % (a, cx, cy))

    # (far back, far front, near back, near front, tail, body drop, head nod) per frame: a gallop,
    # the pairs out of step, the body lowest while the legs gather under it (the ears touch the top)
    poses = [(-14, 12, 16, -12, -6, 0, 0), (-4, 4, 6, -3, 0, 2, 2),
             (12, -12, -14, 14, 6, 4, 3), (4, -4, -5, 4, 0, 2, 1)]
    for n, (fb, ff, nb, nf, ta, lift, nod) in enumerate(poses, 1):
        tail = rot(stroke(tail_d, w * 2.2 + 2) + stroke(tail_d, w * 1.2, "#e0843a"), ta, 158, 66)
        parts = (rot(far_back, fb, 142, 86) + rot(far_front, ff, 84, 88) +
                 group(tail + body, "translate(0 %d)" % lift) +
                 rot(near_back, nb, 148, 86) + rot(near_front, nf, 80, 90) +
                 group(head, "translate(0 %d) rotate(%d 60 60)" % (lift, nod)))
        write("objects/cat-run-%d.svg" % n, 100, 65, group(parts, "translate(2 3.5) scale(0.47)"),
              "the cat's run, frame %d of 4 (legs swing, body bobs, tail sways)" % n, defs, (0.5, 0))


# ---- the live wire: arcs along it and the nodes glowing while the current flows

ARCS = [
    "M10,0 L16,20 L4,38 L17,60 L6,82 L15,100 L3,124 L16,146 L5,170 L14,200",
    "M10,0 L4,22 L15,44 L5,64 L16,88 L7,108 L17,132 L4,152 L15,178 L10,200",
    "M10,0 L15,16 L6,36 L14,56 L3,76 L13,96 L6,120 L17,140 L7,164 L13,184 L10,200",
]


def wire_arcs():
    defs = lin("ag", [(0, "#fff3a0", 0), (0.5, "#ffe45a", 0.55), (1, "#fff3a0", 0)], 0, 0, 1, 0)
    for n, d in enumerate(ARCS, 1):
        twin = ARCS[(n) % len(ARCS)]
        body = ('<rect x="0" y="0" width="20" height="200" fill="url(#ag)"/>' +
                stroke(twin, 2.4, "#ff9a3a", ' stroke-opacity="0.7"') +
                stroke(d, 6, "#ffb43a", ' stroke-opacity="0.85"') + stroke(d, 2.6, "#fffbe6"))
        write("objects/wire-arc-%d.svg" % n, 10, 100, group(body, "scale(0.5)"),
              "the current crackling along a live wire, frame %d of 3; drawn one unit long, upright" % n, defs)


def wire_nodes_on():
    defs = RED + rad("ng", [(0, "#fff6b0", 0.9), (0.5, "#ffd23a", 0.45), (1, "#ff8a2a", 0)])
    bolts = ["M34,6 l-4,8 l6,1 l-4,9", "M6,30 l9,-3 l0,6 l8,-3", "M62,40 l-9,2 l2,6 l-9,2"]
    for n in range(1, 4):
        b = bolts[n - 1]
        glow = 28 + 3 * n
        body = ('<circle cx="34" cy="34" r="%d" fill="url(#ng)"/>' % glow +
                circle(34, 34, 18, "url(#rb)", OW) + circle(34, 34, 10, "#fff4c4", OW * 0.7) +
                dot(34, 34, 4, "#ffd23a") + dot(41, 25, 3, "#ffffff", ' fill-opacity="0.8"') +
                stroke(b, 5, "#ffb43a") + stroke(b, 2, "#fffbe6"))
        write("objects/wire-node-on-%d.svg" % n, 34, 34, group(body, "scale(%s)" % K),
              "an electric wire's node while the current flows, frame %d of 3" % n, defs)


def build():
    trap_snap_frames()
    trap_moving_parts()
    cat_run_frames()
    wire_arcs()
    wire_nodes_on()

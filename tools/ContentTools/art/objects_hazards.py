"""Traps, the cleaver and the electric wire: every hazard carries the red-orange warning colour
and sharp shapes. Traps face left and stand on the surface (pivot bottom centre); the wire
pieces are centred. Designed on a 2x grid (OW is the outline in design units)."""
from svgkit import OL, write, lin, rad, path, plain, stroke, circle, dot, oval, rect, group, shine

K = 0.5
OW = 3.6 / K
RED = lin("rb", [(0, "#c9321d"), (0.55, "#ea4b2a"), (1, "#ff7b4a")], 0.1, 1, 0.9, 0)
STEEL = lin("st", [(0, "#8d949c"), (0.6, "#c3c8ce"), (1, "#eef0f2")], 0, 1, 1, 0)


def teeth(x0, x1, y, h, up=True):
    n = int((x1 - x0) / 8)
    step = (x1 - x0) / n
    d = "M%.1f,%.1f" % (x0, y)
    for i in range(n):
        d += " L%.1f,%.1f L%.1f,%.1f" % (x0 + step * (i + 0.5), y - h if up else y + h, x0 + step * (i + 1), y)
    return path(d + " Z", "url(#st)", OW * 0.55)


def base(y=30):
    return (rect(4, y, 102, 16, "url(#rb)", 5, OW) +
            plain("M10,%d h90" % (y + 4), "none", ' stroke="#ffa27a" stroke-width="4" stroke-linecap="round" stroke-opacity="0.8"') +
            dot(20, y + 10, 2.5, "#8e2414") + dot(90, y + 10, 2.5, "#8e2414"))


def put(name, w, h, body, what, pivot=(0.5, 0)):
    write("objects/%s.svg" % name, w, h, group(body, "scale(%s)" % K), what, RED + STEEL, pivot)


def trap_open(y=30):
    return (base(y) + rect(12, y - 5, 22, 6, "url(#st)", 2, OW * 0.6) +
            stroke("M22,%d L62,%d" % (y - 4, y - 18), OW * 1.1) + stroke("M22,%d L62,%d" % (y - 4, y - 18), OW * 0.45, "#dfe3e6") +
            teeth(58, 100, y - 6, 9) + rect(56, y - 8, 46, 7, "url(#st)", 2, OW * 0.7) +
            circle(56, y - 6, 7, "url(#st)", OW * 0.7) + dot(56, y - 6, 2.5, OL) +
            shine(96, y - 5, 4, 1.6, 0, 0.8))


def trap():
    put("trap", 55, 25, trap_open(30.4), "a mousetrap, set and open")


def trap_snapped():
    body = (base(30.4) + teeth(10, 54, 25, 8, True) + rect(8, 23, 48, 7, "url(#st)", 2, OW * 0.7) +
            circle(56, 25, 7, "url(#st)", OW * 0.7) + dot(56, 25, 2.5, OL) +
            stroke("M18,12 l-6,-8 M32,8 l0,-8 M46,12 l6,-8", OW * 0.5, "#ea4b2a") +
            stroke("M70,26 q14,-12 30,-2", OW * 0.45, OL, ' stroke-dasharray="1 8"'))
    put("trap-snapped", 55, 25, body, "the mousetrap after it snapped shut")


def trap_moving():
    wheels = "".join(circle(x, 52, 9, "#4a3a33", OW * 0.8) + dot(x, 52, 3.5, "#c3c8ce") for x in (24, 86))
    body = wheels + trap_open(29)
    put("trap-moving", 55, 32, body, "a mousetrap on little wheels")


def cleaver():
    blade = path("M8,116 L8,50 Q8,42 16,42 L64,42 Q72,42 72,50 L72,116 Z", "url(#st)", OW)
    edge = plain("M12,108 H68", "none", ' stroke="#ffffff" stroke-width="5" stroke-linecap="round" stroke-opacity="0.9"')
    spine = rect(8, 42, 64, 12, "url(#rb)", 5, OW * 0.8)
    hole = circle(60, 64, 5, "#e6dccb", OW * 0.6)
    handle = (rect(31, 5, 18, 40, "url(#rb)", 6, OW) + dot(40, 14, 3, "#8e2414") + dot(40, 30, 3, "#8e2414") +
              plain("M44,8 v30", "none", ' stroke="#ff9a70" stroke-width="3" stroke-linecap="round"'))
    glint = shine(58, 86, 5, 16, 15, 0.5) + plain("M20,62 L26,98", "none", ' stroke="#ffffff" stroke-width="3" stroke-opacity="0.5" stroke-linecap="round"')
    serr = path("M8,116" + " l4,-8 l4,8" * 8 + " Z", "#eef0f2", OW * 0.5)
    put("trap-vertical", 40, 60, blade + glint + edge + serr + spine + hole + handle,
        "the chopping cleaver that comes out of a surface; its edge on the surface line")


def wire_node():
    # the off node: an insulator in the warning red with a yellow bolt, so a quiet wire still says "live"
    bolt = path("M25,8 L15,24 L22,24 L18,36 L30,19 L23,19 Z", "#ffd23a", OW * 0.45)
    body = (circle(22, 22, 18, "url(#rb)", OW) + circle(22, 22, 11, "#f3eee4", OW * 0.7) + bolt +
            dot(31, 11, 3, "#ffffff", ' fill-opacity="0.7"'))
    put("wire-node", 22, 22, body, "an insulator node at each end of an electric wire, its bolt warning while it is off", pivot=None)


def wire():
    # a live cable even while off: copper core in a red-orange sheath banded by white insulator rings
    core = ('<rect x="0" y="3" width="200" height="10" fill="url(#cu)"/>'
            '<rect x="0" y="1.6" width="200" height="3" fill="%s"/><rect x="0" y="11.4" width="200" height="3" fill="%s"/>' % (OL, OL))
    bands = "".join('<rect x="%d" y="3" width="9" height="10" fill="url(#rb)"/>' % x for x in range(4, 200, 20))
    rings = "".join('<rect x="%d" y="1" width="4" height="14" rx="1.5" fill="#f3eee4" stroke="%s" stroke-width="1.5"/>' % (x, OL)
                    for x in range(48, 200, 50))
    defs = lin("cu", [(0, "#ffc27a"), (0.5, "#e9803a"), (1, "#b95a24")], 0, 0, 0, 1) + RED
    write("objects/wire.svg", 100, 8, group(core + bands + rings, "scale(0.5)"),
          "an electric wire, one unit long, banded in the warning red with insulator rings; stretched between two nodes", defs)


def wire_glow():
    defs = lin("hum", [(0, "#ff7b2a", 0), (0.5, "#ff8a3a", 0.9), (1, "#ff7b2a", 0)], 0, 0, 0, 1)
    write("objects/wire-glow.svg", 100, 30, '<rect x="0" y="0" width="100" height="30" fill="url(#hum)"/>',
          "the dim warm hum round an electric wire while it is off; stretched along it and pulsing", defs)


def spark():
    defs = rad("sg", [(0, "#fffbe0", 0.95), (0.45, "#ffe45a", 0.55), (1, "#ff7b2a", 0)])
    star = ("M40,2 L47,28 L72,12 L54,36 L78,44 L52,48 L64,74 L42,54 L30,78 L32,52 L4,60 L26,40 L6,20 L32,28 Z")
    body = ('<circle cx="40" cy="40" r="40" fill="url(#sg)"/>' + path(star, "#ffd23a", OW * 0.6) +
            plain("M40,16 L44,34 L60,26 L48,40 L62,50 L44,46 L40,62 L36,46 L20,48 L32,38 L22,26 L36,32 Z", "#fffbe6"))
    write("objects/wire-spark.svg", 40, 40, group(body, "scale(0.5)"), "the spark that runs along a live wire", defs)


def build():
    trap()
    trap_snapped()
    trap_moving()
    cleaver()
    wire_node()
    wire()
    wire_glow()
    spark()

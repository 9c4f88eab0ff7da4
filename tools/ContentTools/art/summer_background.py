"""The Summer room's wall behind the play field: the house's door thrown open on the beach. A hot blue
sky with the sun high on the upper right (where every room's light comes from), a few soft clouds, the
sea's bands to the horizon with a sail on it, a striped beach hut on the right, a parasol over a deck
chair and a sandcastle on the left, all on warm sand. Everything is washed towards the sky's own pale
blue and drawn with a thin light outline, so the platforms, the mouse and the hazards always read first."""
from svgkit import write, lin, rad
from rooms_palette import mix

OUTLINE = "#3a2c1c"     # the room's one dark outline (the platforms and stickers use it)
FAR = "#9fb4bf"         # outline of far things: thin and light
FW = 3
AIR = "#dff0f6"         # what the far colours are washed towards
HORIZON = 560
SAND_TOP = 860
SUN, SEA, DEEP, SAND, CORAL, WHITE = "#ffd45a", "#4fb3d9", "#2f86b8", "#f2d49a", "#ff7a5c", "#ffffff"


def soft(c, t=0.5):
    return mix(c, AIR, t)


def _o(extra=""):
    return 'stroke="%s" stroke-width="%d" stroke-linejoin="round" stroke-linecap="round"%s' % (FAR, FW, extra)


def R(x, y, w, h, fill, rx=0):
    return '<rect x="%s" y="%s" width="%s" height="%s" rx="%s" fill="%s" %s/>' % (x, y, w, h, rx, fill, _o())


def P(d, fill):
    return '<path d="%s" fill="%s" %s/>' % (d, fill, _o())


def sky(W):
    parts = ['<rect width="%d" height="%d" fill="url(#sky)"/>' % (W, HORIZON),
             '<circle cx="%d" cy="150" r="260" fill="url(#sunglow)"/>' % (W - 220),
             '<circle cx="%d" cy="150" r="70" fill="%s" %s/>' % (W - 220, soft(SUN, 0.15), _o())]
    for cx, cy, s in ((260, 150, 1.0), (700, 90, 0.7), (W - 560, 260, 0.8)):
        parts.append('<path d="M%.0f,%.0f q0,-%.0f %.0f,-%.0f q%.0f,-%.0f %.0f,%.0f q%.0f,0 %.0f,%.0f z" fill="%s" %s/>'
                     % (cx - 90 * s, cy, 40 * s, 50 * s, 40 * s, 30 * s, 50 * s, 90 * s, 30 * s, 50 * s, 50 * s, 40 * s,
                        soft(WHITE, 0.1), _o()))
    return "".join(parts)


def sea(W):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#sea)"/>' % (HORIZON, W, SAND_TOP - HORIZON)]
    for i, y in enumerate(range(HORIZON + 30, SAND_TOP - 40, 45)):
        parts.append('<path d="M0,%d %s" fill="none" stroke="%s" stroke-width="3" stroke-opacity="0.45"/>'
                     % (y, " ".join("q40,-10 80,0 t80,0" for _ in range(W // 160 + 1)), soft(WHITE, 0.2)))
    # a little sail far out
    parts.append(P("M%d,%d l40,-70 v70 z" % (W * 0.45, HORIZON + 20), soft(WHITE, 0.15)))
    parts.append(P("M%d,%d h70 l-10,12 h-50 z" % (W * 0.45 - 20, HORIZON + 20), soft(CORAL, 0.4)))
    # the surf's edge on the sand
    parts.append('<path d="M0,%d %s V%d H0 z" fill="%s"/>'
                 % (SAND_TOP - 14, " ".join("q50,18 100,0 t100,0" for _ in range(W // 200 + 1)), SAND_TOP, soft(WHITE, 0.25)))
    return "".join(parts)


def hut(x):
    """A striped beach hut on short stilts, its door ajar, a flag on its ridge."""
    top, w = 430, 260
    stripes = "".join('<rect x="%d" y="%d" width="26" height="%d" fill="%s"/>' % (x + 10 + 52 * i, top + 50, SAND_TOP - top - 90, soft(CORAL, 0.45))
                      for i in range(5))
    return (R(x + 20, SAND_TOP - 40, 14, 40, soft("#b88a58", 0.4)) + R(x + w - 34, SAND_TOP - 40, 14, 40, soft("#b88a58", 0.4)) +
            R(x, top + 50, w, SAND_TOP - top - 90, soft(WHITE, 0.1)) + stripes +
            P("M%d,%d L%d,%d L%d,%d Z" % (x - 20, top + 56, x + w / 2, top - 20, x + w + 20, top + 56), soft(DEEP, 0.45)) +
            R(x + w / 2 - 40, top + 130, 80, SAND_TOP - top - 170, soft("#6fc0e8", 0.4), 4) +
            '<path d="M%d,%d v-60" %s/>' % (x + w / 2, top - 20, _o()) +
            P("M%d,%d l40,12 l-40,12 z" % (x + w / 2, top - 80), soft(CORAL, 0.3)))


def parasol(cx):
    """A red and white parasol leaning over a deck chair, a towel and a sandcastle beside."""
    top = 600
    segs = []
    for i in range(6):
        a0 = -160 + i * 23.3
        segs.append('<path d="M%d,%d L%d,%d A190,60 0 0 1 %d,%d Z" fill="%s" %s/>'
                    % (cx, top, cx - 190 + i * 63.3, top + 60, cx - 190 + (i + 1) * 63.3, top + 60,
                       soft([CORAL, WHITE][i % 2], 0.35), _o()))
    return ('<path d="M%d,%d L%d,%d" stroke="%s" stroke-width="8"/>' % (cx, top, cx + 30, SAND_TOP + 20, soft("#b88a58", 0.35)) +
            "".join(segs) +
            '<ellipse cx="%d" cy="%d" rx="170" ry="16" fill="%s" fill-opacity="0.25"/>' % (cx, SAND_TOP + 40, OUTLINE) +
            P("M%d,%d l60,-90 l20,10 l-50,80 z" % (cx - 120, SAND_TOP + 30), soft("#6fc0e8", 0.35)) +
            P("M%d,%d h90 l-10,-60 h-60 z" % (cx - 140, SAND_TOP + 30), soft("#6fc0e8", 0.35)))


def sandcastle(cx):
    y = SAND_TOP + 60
    return (P("M%d,%d v-50 h20 v12 h16 v-12 h20 v12 h16 v-12 h20 v50 z" % (cx - 46, y), soft(SAND, 0.1)) +
            P("M%d,%d v-80 h14 v10 h12 v-10 h14 v80 z" % (cx - 20, y - 50), soft(SAND, 0.05)) +
            '<path d="M%d,%d v-40" %s/>' % (cx, y - 130, _o()) + P("M%d,%d l24,8 l-24,8 z" % (cx, y - 170), soft(CORAL, 0.3)))


def sand(W, H):
    parts = ['<rect x="0" y="%d" width="%d" height="%d" fill="url(#sand)"/>' % (SAND_TOP, W, H - SAND_TOP)]
    for i, y in enumerate(range(SAND_TOP + 30, H, 34)):
        parts.append('<path d="M0,%d %s" fill="none" stroke="#d9b478" stroke-width="2" stroke-opacity="0.5"/>'
                     % (y, " ".join("q60,-8 120,0 t120,0" for _ in range(W // 240 + 1))))
    return "".join(parts)


def background(name, W, parasol_x, castle_x, hut_x, what):
    H = 1000
    defs = (lin("sky", [(0, "#8fd0ef"), (1, "#d9f1f9")]) +
            lin("sea", [(0, soft(DEEP, 0.45)), (1, soft(SEA, 0.4))]) +
            lin("sand", [(0, "#f4dba6"), (1, "#e7c587")]) +
            rad("sunglow", [(0, "#fff6c8", 0.7), (0.5, "#fff0b0", 0.25), (1, "#fff0b0", 0)]) +
            rad("dim", [(0, "#ffffff", 0), (0.7, "#ffffff", 0), (1, OUTLINE, 0.1)], 0.5, 0.45, 0.75))
    body = [sky(W), sea(W), sand(W, H), hut(hut_x), parasol(parasol_x), sandcastle(castle_x),
            '<rect width="%d" height="%d" fill="url(#dim)"/>' % (W, H)]
    write("summer/%s.svg" % name, W, H, "\n".join(body), what, defs)


def build():
    background("background", 1600, 300, 640, 1180, "Summer beach for wide (16:10) screens")
    background("background-wide", 1340, 250, 560, 980, "Summer beach for tablet-shaped (about 4:3) screens")

"""The ghost of a best run, the route help and the level selection's best-run badge.

The ghost is the player's own mouse drawn see-through by the game over a pale wisp that trails behind it (the
mouse faces left, so the wisp streams to the right); the route marks share the level tool's magenta so that
the way stands out on every room's wood, tiles and grass."""
from svgkit import OL, write, lin, rad, path, plain, stroke, circle, dot, oval, rect, group

ROUTE = "#ff1ab4"


def wisp():
    defs = (rad("core", [(0, "#ffffff", 0.95), (0.55, "#dff3ff", 0.55), (1, "#bfe6ff", 0)], 0.32, 0.5, 0.6) +
            lin("tail", [(0, "#e8f6ff", 0.8), (1, "#cfeaff", 0)], 0, 0, 1, 0))
    body = (oval(34, 26, 30, 22, "url(#core)") +
            plain("M30,12 C52,6 70,14 88,8 C80,16 66,20 52,20 C66,22 78,28 96,24 C84,34 62,36 40,34 Z", "url(#tail)") +
            plain("M44,40 q10,-6 22,-2", "none", ' stroke="#ffffff" stroke-width="3" stroke-linecap="round" stroke-opacity="0.7"') +
            plain("M56,16 q12,-4 22,2", "none", ' stroke="#ffffff" stroke-width="2.5" stroke-linecap="round" stroke-opacity="0.6"'))
    write("fx/ghost-wisp.svg", 100, 52, body, "the ghost mouse's wisp: a pale glow streaming behind it", defs, (0.36, 0))


def route_leap():
    # large enough to read across the room, with a faint dark rim so that it stands out on pale walls too
    body = circle(23, 23, 21.5, "none", 1.5, "#7a0a52") + circle(23, 23, 19, ROUTE, 3.5, "#ffffff")
    write("fx/route-leap.svg", 46, 46, body, "the route help's numbered mark where a leap sets off (the number is a label)")


def route_dot():
    write("fx/route-dot.svg", 12, 12, circle(6, 6, 4.5, ROUTE, 1.5, "#ffffff"), "one dot of the route help's way")


def show_way_icon():
    """A dotted way that leaps an arc to a flag: the pause pop-up's and the loss's Show me the way button."""
    defs = lin("flag", [(0, "#e0602a"), (1, "#ff9a4a")], 0, 1, 1, 0)
    dots = "".join(circle(x, y, 4.5, ROUTE, 2.5, OL) for x, y in ((12, 66), (24, 64), (36, 58)))
    body = (dots +
            plain("M44,52 C52,24 70,18 80,30", "none",
                  ' stroke="%s" stroke-width="5" stroke-linecap="round" stroke-dasharray="2 9"' % ROUTE) +
            stroke("M82,70 L82,24", 5) +
            path("M82,24 L104,32 L82,42 Z", "url(#flag)", 4) +
            rect(66, 70, 34, 8, "#c98447", 4, 4))
    write("popups/show-way.svg", 112, 88, body, "the Show me the way button's icon: a dotted way leaping to a flag", defs)


def best_badge():
    """A small stopwatch with a tick: beside a level door, the best run's time and jumps."""
    defs = lin("case", [(0, "#d99a2e"), (0.6, "#f2c14e"), (1, "#ffe08a")], 0.1, 1, 0.9, 0)
    body = (rect(25, 4, 10, 8, "#c98447", 2, 3) +
            circle(30, 34, 22, "url(#case)", 4) +
            circle(30, 34, 15, "#fff8e6", 3) +
            stroke("M30,34 L30,24 M30,34 L37,38", 3.5))
    write("levelselect/best-run.svg", 60, 60, body, "the level selection's best-run badge: a golden stopwatch", defs)


def build():
    wisp()
    route_leap()
    route_dot()
    show_way_icon()
    best_badge()

"""The five rooms' looks, fixed where the set selection first shows them: each room's outline,
wall, floor, accents and light. The level art of each room follows these, so the rooms read as
one house whichever screen shows them. The kitchen's values are those of its level art."""

ROOMS = {
    "kitchen": dict(
        name="Kitchen", outline="#3b2a20", frame="#c9a27a", wall=("#e2d6c2", "#e9dfcd"), stripe="#dccfba",
        floor=("#b39c80", "#c4ae92"), wood="#c68b54", accents=("#d77a5f", "#8bb07a", "#e9b878", "#dbe8e8"),
        light="warm daylight from the window on the upper right, and the amber glow of a cone pendant",
        furniture="window with sill, wall shelves of jars, butcher-block counter with stove, kettle and pot, "
                  "a utensil rail, a wall clock, a terracotta basil pot"),
    "livingroom": dict(
        name="Living room", outline="#3a2420", frame="#a8685a", wall=("#e8cdbd", "#f0dccd"), stripe="#dfbba8",
        floor=("#8a5a3c", "#a06c48"), wood="#8f5a3a", accents=("#b5493a", "#d9a441", "#6f8f5a", "#7fa6c9"),
        light="evening: a warm fringed pendant over the sofa, a standard lamp on the left, the TV's cool blue glow",
        furniture="a red sofa with cushions, a rug, a bookcase, a framed landscape, the TV on its cabinet "
                  "(the cat sleeps on the TV), a standard lamp, a curtained window"),
    "fitnessroom": dict(
        name="Fitness room", outline="#2c2e36", frame="#8d929c", wall=("#d5dbe1", "#e2e7ec"), stripe="#c7ced6",
        floor=("#4f5560", "#636a76"), wood="#b78a5c", accents=("#e8833a", "#3f8fb0", "#cf4b3f", "#f2f4f6"),
        light="cool white from a caged work lamp and a frosted window; hard, even, a little blue",
        furniture="a treadmill, a dumbbell rack, a punching bag, a blue exercise ball, a wall mirror, "
                  "a stripe of orange and blue along the wall, rubber floor mats"),
    "garage": dict(
        name="Garage", outline="#2f2624", frame="#8e7a72", wall=("#bdb5aa", "#cbc4ba"), stripe="#aea598",
        floor=("#948c82", "#a39b90"), wood="#b88a58", accents=("#c0412f", "#e0b43c", "#3a3636", "#6e8fa3"),
        light="one bare bulb under a tin shade, warm yellow pooling on the bench; the rest dim and dusty",
        furniture="a roll-up door, a pegboard of tools, a workbench with a vice, a red tool chest, "
                  "a stack of tyres, an oil can and a stain on the concrete"),
    "gameroom": dict(
        name="Game room", outline="#1f2a33", frame="#3f7d88", wall=("#5c9fab", "#6fb0ba"), stripe="#4f919d",
        floor=("#3b3f6b", "#4a4f80"), wood="#8b5a3c", accents=("#7a4fb0", "#3f9a5f", "#f2c94c", "#ff7a6b"),
        light="a long green billiard lamp over the pool table, and the arcade screen's glow",
        furniture="an arcade cabinet, a pool table with balls, a dartboard, a shelf of board games, "
                  "a beanbag, toy blocks on a checked carpet"),
}


def hex_rgb(c):
    return tuple(int(c[i:i + 2], 16) for i in (1, 3, 5))


def mix(c1, c2, t):
    a, b = hex_rgb(c1), hex_rgb(c2)
    return "#%02x%02x%02x" % tuple(round(a[i] + (b[i] - a[i]) * t) for i in range(3))


def rooms_section():
    """The Rooms section of the art README, written from the table above."""
    out = ["", "## Rooms", "",
           "Each room's look, fixed by its set-selection picture (setselect/room-*.svg); the room's level art follows it.",
           "Light comes from the upper right in every room. Hex values are the fills used; gradients run between the pairs.", "",
           "| room | outline | wall | floor | section (frame) | wood | accents | light | key furniture |",
           "|---|---|---|---|---|---|---|---|---|"]
    for key, p in ROOMS.items():
        out.append("| %s (%s) | %s | %s, %s | %s, %s | %s | %s | %s | %s | %s |" % (
            p["name"], key, p["outline"], p["wall"][0], p["wall"][1], p["floor"][0], p["floor"][1], p["frame"], p["wood"],
            ", ".join(p["accents"]), p["light"], p["furniture"]))
    out += ["",
            "Menu screens' layout (world units, the view 8 high): a room is 5.6 x 4.32 and stands with its pivot on the floor line; "
            "its stand (setselect/floor.svg) has its pivot on the same line; the lamp hangs from the hook at (0, 4.08) above it, "
            "the lock at (0, 2.95); the wheel's centre (the pages' turning centre) is 6.61 below the floor line, the cardboard tubes "
            "sit on the rim at 26.75 degrees either side of a room. Locked rooms are the coloured pictures turned grey by the build "
            "(screenkit.greyed), so the two always match. Level doors (levelselect/door-*.svg) are 1.3 x 1.8, the number label 0.28 "
            "above the door's centre, the padlock there instead when locked, the cheese badge 0.95 below. The kitchen's level "
            "selection shows its level wall (kitchen/background.svg); every other set has levelselect/background-<set>.svg.", ""]
    return "\n".join(out)

"""The mouse, its helmet, the cat and the cat's seasonal hats. Drawn facing left, standing on
the surface line (pivot bottom centre); the game mirrors them for the other direction.

Each picture is designed on a larger grid and scaled down, so the outline width is given in
design units: OW = final pixels / scale."""
from svgkit import OL, write, lin, rad, path, plain, stroke, circle, dot, ellipse, oval, group, shine


def mouse():
    k = 0.25
    w = 3.2 / k
    defs = (lin("fur", [(0, "#8c7a6d"), (0.55, "#a3917f"), (1, "#c2b09f")], 0.1, 1, 0.9, 0) +
            lin("furh", [(0, "#948274"), (0.6, "#ab9988"), (1, "#c6b4a3")], 0.1, 1, 0.9, 0))
    b = [stroke("M186,126 C222,134 230,104 212,86 C198,72 206,56 224,56", w * 1.9 + 2),
         stroke("M186,126 C222,134 230,104 212,86 C198,72 206,56 224,56", w * 0.75 + 2, "#dba9a2"),
         circle(124, 52, 28, "#86766a", w),
         ellipse(176, 136, 26, 22, "url(#fur)", w),
         ellipse(136, 110, 68, 46, "url(#fur)", w),
         plain("M70,120 C88,150 140,160 176,146 C150,152 104,150 84,120 Z", "#d9cabb", ' fill-opacity="0.9"'),
         shine(170, 84, 18, 7, 25, 0.35),
         ellipse(96, 158, 17, 8, "#e9a9a7", w),
         ellipse(184, 158, 17, 8, "#e9a9a7", w),
         path("M14,102 C22,70 50,50 82,52 C114,54 126,80 122,104 C118,128 94,140 68,136 C42,132 18,122 14,112 Z", "url(#furh)", w),
         circle(94, 38, 34, "url(#fur)", w),
         oval(95, 40, 21, 22, "#f1a8ae"),
         plain("M100,24 a18,18 0 0 1 14,16", "none", ' stroke="#ffffff" stroke-opacity="0.5" stroke-width="5" stroke-linecap="round"'),
         oval(58, 86, 10, 12, "#2a1d16"),
         dot(62, 81, 4, "#ffffff"),
         oval(76, 112, 11, 6, "#f2a3a3", ' fill-opacity="0.55"'),
         stroke("M36,112 L4,102 M36,118 L6,124", w * 0.5, OL, ' stroke-opacity="0.75"'),
         stroke("M34,122 q8,8 18,2", w * 0.55),
         circle(14, 106, 11, "#ff8c9c", w),
         dot(10, 102, 3.5, "#ffffff", ' fill-opacity="0.8"')]
    write("objects/mouse.svg", 60, 42, group("".join(b), "translate(1.3 0.6) scale(0.24)"),
          "the mouse, standing, facing left", defs, (0.5, 0))


def helmet():
    k = 0.5
    w = 3.4 / k
    defs = lin("h", [(0, "#c7351f"), (0.5, "#eb5a30"), (1, "#ff8a55")], 0.1, 1, 0.9, 0)
    b = [path("M12,40 C12,14 32,4 52,4 C74,4 88,18 88,40 Z", "url(#h)", w),
         path("M2,40 C2,34 8,31 16,33 L86,36 q4,0 4,4 q0,6 -6,6 H8 C4,46 2,44 2,40 Z", "#b92e1b", w),
         plain("M52,6 C49,16 49,28 51,36", "none", ' stroke="#ffb08a" stroke-width="6" stroke-linecap="round" stroke-opacity="0.7"'),
         shine(70, 16, 9, 4, 45, 0.55),
         dot(30, 24, 3.5, "#ffd0b0")]
    write("objects/mouse-helmet.svg", 34, 19, group("".join(b), "translate(0.7 0.5) scale(0.36)"),
          "the helmet, set on the mouse's head; brim to the front (left)", defs, (0.5, 0))


def cat_head(fur, w):
    """The cat's head, collar and face, shared by the still cat and its run cycle."""
    return [
        path("M28,30 L24,2 L48,20 Z", fur, w), path("M58,18 L74,0 L80,28 Z", fur, w),
        plain("M31,25 L29,10 L42,20 Z", "#f0a0a0"), plain("M62,19 L71,8 L74,24 Z", "#f0a0a0"),
        path("M20,48 C20,24 46,14 66,18 C88,22 94,44 88,62 C82,78 60,84 42,80 C24,76 20,64 20,48 Z", fur, w),
        # the collar, the warning red of every hazard
        path("M84,52 C92,60 92,74 86,82 L78,80 C84,72 84,62 78,56 Z", "#e0372a", w),
        circle(88, 84, 5.5, "#f4c842", w * 0.7),
        oval(38, 64, 17, 11, "#fbe1bf"),
        path("M28,48 C30,38 46,38 50,46 C46,56 32,58 28,48 Z", "#dfe35a", w * 0.7),
        path("M54,44 C56,34 72,32 76,42 C72,52 58,54 54,44 Z", "#dfe35a", w * 0.7),
        plain("M40,40 q-3,7 0,15 q3,-8 0,-15 z M65,36 q-3,7 0,15 q3,-8 0,-15 z", "#2a1d16", ' stroke="#2a1d16" stroke-width="2.5"'),
        stroke("M24,36 L48,42 M52,39 L78,31", w * 0.8),
        path("M22,58 l8,-3 l2,7 z", "#e8868f", w * 0.6),
        path("M24,66 C30,76 44,78 52,68 C44,70 32,70 24,66 Z", "#7a2a22", w * 0.7),
        plain("M30,69 l3,6 l3,-5 z M42,70 l3,5 l3,-6 z", "#ffffff"),
        stroke("M30,62 L2,56 M30,66 L4,70", w * 0.4, OL, ' stroke-opacity="0.8"'),
        shine(72, 28, 8, 3.5, 40, 0.4)]


def cat():
    k = 0.5
    w = 4 / k
    fur = "url(#cf)"
    defs = (lin("cf", [(0, "#d9752f"), (0.6, "#ec9243"), (1, "#f7b566")], 0.1, 1, 0.9, 0) +
            lin("cd", [(0, "#b95f25"), (1, "#cf7232")], 0, 1, 1, 0))
    tail = "M158,66 C186,56 180,26 190,14"
    b = [stroke(tail, w * 2.2 + 2), stroke(tail, w * 1.2, "#e0843a"),
         # far legs, a shade darker
         path("M146,80 C158,96 166,108 170,122 L160,126 C152,112 140,100 132,90 Z", "url(#cd)", w),
         path("M92,84 C94,100 96,112 96,124 L86,126 C82,114 80,100 78,88 Z", "url(#cd)", w),
         ellipse(168, 124, 11, 5.5, "#c96a2b", w), ellipse(92, 125, 11, 5.5, "#c96a2b", w),
         # body stretched in the run
         path("M62,66 C78,44 140,40 168,56 C186,66 180,92 160,96 C130,102 96,100 74,92 C58,86 54,76 62,66 Z", fur, w),
         stroke("M118,46 q-6,10 -2,20 M136,48 q-6,10 -2,20 M152,54 q-6,10 -2,18", w * 0.8, "#b95f25"),
         plain("M78,90 C100,98 136,100 156,94 C130,92 100,90 84,84 Z", "#fbe1bf", ' fill-opacity="0.9"'),
         # near legs
         path("M150,82 C166,94 180,104 190,116 L182,124 C170,114 154,102 140,94 Z", fur, w),
         path("M72,84 C58,98 42,108 24,114 L26,124 C48,120 68,110 86,94 Z", fur, w),
         ellipse(186, 122, 12, 6, "#f2a663", w), ellipse(22, 120, 12, 6, "#f2a663", w),
         stroke("M14,118 l-6,-2 M14,122 l-7,1 M16,125 l-5,3", w * 0.45),
         *cat_head(fur, w),
         shine(160, 62, 12, 4, 20, 0.3)]
    write("objects/cat.svg", 100, 65, group("".join(b), "translate(2 3.5) scale(0.47)"), "the cat, running, facing left", defs, (0.5, 0))


def hats():
    k = 0.5
    w = 3.4 / k
    defs = lin("wh", [(0, "#4a3260"), (1, "#6b4c8a")], 0, 1, 1, 0)
    b = [path("M6,70 C30,76 58,76 80,70 C84,76 80,82 44,84 C8,82 2,76 6,70 Z", "#5a3f74", w),
         path("M20,72 C26,50 34,28 54,8 C52,26 58,48 66,72 Z", "url(#wh)", w),
         path("M22,64 C36,68 50,68 64,64 L66,72 C50,76 34,76 20,72 Z", "#f08a2a", w * 0.8),
         path("M54,8 C62,6 68,12 70,20 C64,14 58,14 54,8 Z", "#5a3f74", w * 0.7)]
    write("objects/cat-hat-halloween.svg", 45, 44, group("".join(b), "scale(%s)" % k),
          "a witch's hat for the cat's head", defs, (0.5, 0.05))
    defs = lin("sh", [(0, "#b8201e"), (1, "#ea4036")], 0, 1, 1, 0)
    b = [path("M14,66 C18,36 40,12 68,14 C84,16 90,30 84,44 C80,30 72,26 64,30 C74,42 74,56 72,66 Z", "url(#sh)", w),
         path("M8,64 h68 q6,0 6,7 q0,7 -6,7 h-68 q-6,0 -6,-7 q0,-7 6,-7 z", "#f7f4ee", w),
         circle(84, 50, 9, "#f7f4ee", w), shine(46, 30, 8, 3, 40, 0.35)]
    write("objects/cat-hat-christmas.svg", 48, 40, group("".join(b), "scale(%s)" % k),
          "a Santa hat for the cat's head", defs, (0.5, 0.05))
    defs = lin("st", [(0, "#d9b25e"), (1, "#f1d889")], 0, 1, 1, 0)
    b = [path("M2,60 C10,52 30,50 48,50 C66,50 86,52 94,60 C86,68 10,68 2,60 Z", "url(#st)", w),
         path("M24,56 C24,36 34,28 48,28 C62,28 72,36 72,56 Z", "url(#st)", w),
         path("M24,48 C40,52 56,52 72,48 L72,56 C56,60 40,60 24,56 Z", "#3fa7b5", w * 0.8),
         circle(30, 50, 6, "#f26a6a", w * 0.6), dot(30, 50, 2.2, "#ffe08a"),
         stroke("M34,36 q14,-4 28,0 M12,60 q36,4 72,0", w * 0.4, "#b08a3c")]
    write("objects/cat-hat-summer.svg", 49, 35, group("".join(b), "translate(0.5 0) scale(%s)" % k),
          "a straw sun hat for the cat's head", defs, (0.5, 0.08))


def build():
    mouse()
    helmet()
    cat()
    hats()

"""The level selection's controls: the Casual/Puzzle slider (plate, knob, its shadow and the
padlock of a locked Puzzle mode), the info icon, the counter's plate and icons, and the helmet
display."""
from svgkit import OL, write, lin, rad, path, plain, stroke, rect, circle, ellipse, dot


def slider():
    d = (lin("pl", [(0, "#fff8e6"), (1, "#ecd8b0")], 0, 0, 0, 1) + lin("gr", [(0, "#6b5440"), (1, "#9a7d5e")], 0, 0, 0, 1))
    b = [rect(4, 6, 412, 76, "url(#pl)", 38, 4.5),
         plain("M300,12 h76 q26,0 34,22", "none", ' stroke="#ffffff" stroke-width="4" stroke-linecap="round" stroke-opacity="0.8"'),
         # the groove the knob swings over, between the two words
         rect(148, 22, 124, 44, "url(#gr)", 22, 4),
         plain("M160,60 h100", "none", ' stroke="#000000" stroke-width="4" stroke-linecap="round" stroke-opacity="0.15"')]
    write("levelselect/slider-track.svg", 420, 88, "".join(b),
          "the Casual/Puzzle slider's plate: the Casual label centred at (-1.4, 0), the Puzzle label at (1.4, 0), "
          "each at most 1.1 wide; the knob's anchor at the centre", d)
    d = rad("k", [(0, "#fff1a8"), (0.55, "#ffc93f"), (1, "#e89a22")], 0.68, 0.3, 0.75)
    b = [circle(30, 30, 25, "url(#k)", 4), plain("M34,10 a20,20 0 0 1 16,14", "none",
                                                 ' stroke="#ffffff" stroke-width="4" stroke-linecap="round" stroke-opacity="0.85"'),
         stroke("M22,22 v16 M30,20 v20 M38,22 v16", 3, "#c98a2c")]
    write("levelselect/slider-knob.svg", 60, 60, "".join(b),
          "the slider's knob: centred 0.36 left of the anchor in Casual mode; swings over the top to the right for Puzzle", d)
    d = rad("s", [(0, "#000000", 0.35), (1, "#000000", 0)])
    write("levelselect/slider-knob-shadow.svg", 60, 60, '<ellipse cx="30" cy="36" rx="27" ry="22" fill="url(#s)"/>',
          "the knob's soft shadow, placed with the knob (it falls a little below it)", d)
    d = lin("b", [(0, "#dfe7ec"), (1, "#7d8c98")], 1, 0, 0.2, 1)
    b = [stroke("M18,28 V19 a12,12 0 0 1 24,0 V28", 10), stroke("M18,28 V19 a12,12 0 0 1 24,0 V28", 4, "#d5dbe0"),
         rect(8, 26, 44, 30, "url(#b)", 7, 4),
         path("M30,34 a4,4 0 0 1 2.3,7.3 L33.5,49 H26.5 L27.7,41.3 A4,4 0 0 1 30,34 Z", OL, 0)]
    write("levelselect/slider-lock.svg", 60, 60, "".join(b),
          "the padlock over the slider's groove while Puzzle mode is locked (centred on the anchor)", d)


def info_icon():
    b = ['<circle cx="35" cy="35" r="27" fill="#ffffff" stroke="%s" stroke-width="4"/>' % OL,
         '<circle cx="35" cy="22" r="5" fill="#3f7fb8"/>', rect(30, 31, 10, 24, "#3f7fb8", 4, 0),
         rect(26, 51, 18, 6, "#3f7fb8", 3, 0), rect(26, 31, 10, 5, "#3f7fb8", 2, 0)]
    write("levelselect/icon-info.svg", 70, 70, "".join(b),
          "the info icon, on ui/button-round.svg drawn at 0.6 (its own scale 0.6 too), right of the slider", "")


def counter():
    d = lin("p", [(0, "#fff8e6"), (1, "#ecd8b0")], 0, 0, 0, 1)
    b = [rect(4, 6, 212, 56, "url(#p)", 28, 4),
         circle(36, 34, 24, "#f6e7c4", 3.5),
         plain("M150,12 h40 q18,0 22,14", "none", ' stroke="#ffffff" stroke-width="4" stroke-linecap="round" stroke-opacity="0.8"')]
    write("levelselect/counter-panel.svg", 220, 68, "".join(b),
          "the plate of a cheese counter: its icon in the well 0.74 left of the centre, the number (obtained/total) "
          "a label centred 0.2 right of the centre, at most 1.3 wide", d)
    d = lin("c", [(0, "#ffd24a"), (1, "#f0a92a")], 1, 0, 0, 1)
    wedge = (path("M6,36 V18 L42,8 V36 Z", "url(#c)", 3.5) + path("M6,18 L42,8 L35,5 Z", "#ffe48a", 3) +
             dot(15, 28, 3.6, "#e3a32a") + dot(28, 21, 2.8, "#e3a32a") + dot(30, 31, 2.4, "#e3a32a"))
    write("levelselect/counter-cheese.svg", 48, 42, wedge,
          "the cheese icon of the counters (Casual mode, and on the set selection both modes together)", d)
    piece = path("M30,20 h5 a4,4 0 1 1 6,0 h5 v6 a4,4 0 1 0 0,7 v6 h-16 z", "#5b9fd6", 2.5)
    write("levelselect/counter-cheese-puzzle.svg", 48, 42, wedge + piece,
          "the counter's cheese icon in Puzzle mode: the wedge with a blue puzzle piece", d)


def helmet_display():
    d = (rad("f", [(0, "#fff8e6"), (1, "#e8d2a6")], 0.7, 0.3, 0.8) +
         lin("h", [(0, "#5b9fd6"), (1, "#2c6aa0")], 1, 0, 0, 1))
    helmet = (path("M18,60 q0,-34 32,-36 q32,2 32,36 z", "url(#h)", 4) +
              rect(12, 56, 76, 12, "#2c6aa0", 6, 4) +
              plain("M56,30 q16,6 20,22 h-6 q-4,-14 -16,-18 z", "#ffffff", ' fill-opacity="0.5"') +
              stroke("M50,24 v32", 3, "#9cc6ea"))
    plate = (circle(50, 50, 44, "url(#f)", 4) +
             plain("M62,10 a40,40 0 0 1 26,24", "none", ' stroke="#ffffff" stroke-width="4" stroke-linecap="round" stroke-opacity="0.8"'))
    write("levelselect/helmet-display.svg", 100, 100, plate + '<g transform="translate(4 6) scale(0.92)">%s</g>' % helmet,
          "the helmet display of the level selection (shows, does not press): a flat plate with the helmet", d)
    badge = circle(80, 80, 17, "#ffffff", 3.5)
    write("levelselect/helmet-display-number.svg", 100, 100,
          plate + '<g transform="translate(0 2) scale(0.86)">%s</g>' % helmet + badge,
          "the helmet display with its count: the number is a label centred (0.3, -0.3) from the centre, "
          "0.24 high, in the set's colour", d)


def build():
    slider()
    info_icon()
    counter()
    helmet_display()

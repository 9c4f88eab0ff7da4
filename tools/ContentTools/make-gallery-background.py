#!/usr/bin/python3
"""Draws content/art/gallery/background.svg: a quiet kitchen wall behind the component gallery.

Striped wallpaper above a chair rail, pale tiles below it, a skirting board at the foot. Every
colour is a low-saturation cream, sage or wood tone and every edge line is soft, so the wall
stays behind the widgets. The stripes and tiles are written out as plain shapes (no <pattern>)
so any SVG rasterizer draws them the same.

Usage: make-gallery-background.py OUT_FILE
"""
import sys

W, H = 1600, 1000
RAIL_TOP, RAIL_BOTTOM = 560, 592
SKIRT_TOP = 872
TILE = 80
LINE = "#a08468"  # a softened room outline: the wall must not compete with the widgets


def main():
    if len(sys.argv) != 2:
        sys.exit(__doc__)
    o = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}">',
         "  <defs>",
         '    <radialGradient id="light" cx="0.85" cy="0" r="1.1">',
         '      <stop offset="0" stop-color="#fffaf0" stop-opacity="0.35"/>',
         '      <stop offset="0.55" stop-color="#fffaf0" stop-opacity="0"/>',
         '      <stop offset="1" stop-color="#5a4030" stop-opacity="0.16"/>',
         "    </radialGradient>",
         '    <linearGradient id="rail" x1="0" y1="0" x2="0" y2="1">',
         '      <stop offset="0" stop-color="#dcbf9c"/>',
         '      <stop offset="1" stop-color="#b8946f"/>',
         "    </linearGradient>",
         '    <linearGradient id="skirt" x1="0" y1="0" x2="0" y2="1">',
         '      <stop offset="0" stop-color="#c7a17c"/>',
         '      <stop offset="1" stop-color="#9f7b5b"/>',
         "    </linearGradient>",
         "  </defs>",
         "  <!-- made by tools/ContentTools/make-gallery-background.py -->",
         f'  <rect width="{W}" height="{RAIL_TOP}" fill="#e6d5b6"/>']
    # wallpaper: broad stripes, each with a pinstripe either side
    for x in range(0, W, 100):
        o.append(f'  <rect x="{x + 30}" y="0" width="40" height="{RAIL_TOP}" fill="#dfcba8"/>')
        o.append(f'  <rect x="{x + 24}" y="0" width="2" height="{RAIL_TOP}" fill="#dac59f"/>')
        o.append(f'  <rect x="{x + 74}" y="0" width="2" height="{RAIL_TOP}" fill="#dac59f"/>')
    # a small sprig of dots down the middle of every other stripe, barely there
    for x in range(50, W, 200):
        for y in range(40, RAIL_TOP - 20, 80):
            o.append(f'  <circle cx="{x}" cy="{y}" r="4" fill="#d6c09a"/>')
            o.append(f'  <circle cx="{x + 100}" cy="{y + 40}" r="4" fill="#d6c09a"/>')
    # tiles: the grout is the background, each tile a slightly lighter square with a soft shine
    o.append(f'  <rect x="0" y="{RAIL_BOTTOM}" width="{W}" height="{SKIRT_TOP - RAIL_BOTTOM}" fill="#c3c7ae"/>')
    row = 0
    for y in range(RAIL_BOTTOM + 3, SKIRT_TOP, TILE):
        shift = 0 if row % 2 == 0 else TILE // 2
        for x in range(-TILE + shift, W + TILE, TILE):
            h = min(TILE - 5, SKIRT_TOP - y)
            if h <= 0:
                continue
            tone = "#d6dac3" if (x // TILE + row) % 2 == 0 else "#d3d7bf"
            o.append(f'  <rect x="{x + 2.5}" y="{y}" width="{TILE - 5}" height="{h}" rx="5" fill="{tone}"/>')
            o.append(f'  <path d="M {x + TILE - 28} {y + 9} Q {x + TILE - 11} {y + 9} {x + TILE - 11} {y + 26}" fill="none" stroke="#e8eadc" stroke-width="3" stroke-linecap="round" opacity="0.8"/>')
        row += 1
    # chair rail and skirting board: wood with a rounded top edge
    o.append(f'  <rect x="-10" y="{RAIL_TOP}" width="{W + 20}" height="{RAIL_BOTTOM - RAIL_TOP}" rx="6" fill="url(#rail)" stroke="{LINE}" stroke-width="3"/>')
    o.append(f'  <rect x="0" y="{RAIL_TOP + 6}" width="{W}" height="4" fill="#ead5b8"/>')
    o.append(f'  <rect x="-10" y="{SKIRT_TOP}" width="{W + 20}" height="{H - SKIRT_TOP + 10}" fill="url(#skirt)" stroke="{LINE}" stroke-width="3"/>')
    o.append(f'  <rect x="0" y="{SKIRT_TOP + 10}" width="{W}" height="5" fill="#d8b793"/>')
    o.append(f'  <rect x="0" y="{SKIRT_TOP + 30}" width="{W}" height="3" fill="#8f6c4f" opacity="0.5"/>')
    o.append(f'  <rect width="{W}" height="{H}" fill="url(#light)"/>')
    o.append("</svg>")
    with open(sys.argv[1], "w", encoding="utf-8") as f:
        f.write("\n".join(o) + "\n")


if __name__ == "__main__":
    main()

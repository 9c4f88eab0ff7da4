#!/usr/bin/python3
"""Lays pictures out on a 1280x800 game-sized screen (100 px per unit), to look at them as a
player would. Usage: preview-scene.py OUT.svg BACKGROUND.svg|- ITEM...
where ITEM is FILE.svg@X,Y[,SCALE[,ANGLE]] in world units (origin at the screen centre, y up),
placed by the picture's data-pivot. Rasterize the result with rsvg-convert."""
import re
import sys


def load(path_):
    text = open(path_, encoding="utf-8").read()
    root = re.search(r"<svg[^>]*>", text).group(0)
    w = float(re.search(r'width="([\d.]+)"', root).group(1))
    h = float(re.search(r'height="([\d.]+)"', root).group(1))
    m = re.search(r'data-pivot="([\d.]+) ([\d.]+)"', root)
    px, py = (float(m.group(1)), float(m.group(2))) if m else (0.5, 0.5)
    inner = text[text.index(root) + len(root):text.rindex("</svg>")]
    return w, h, px, py, inner


def main():
    out, bg, items = sys.argv[1], sys.argv[2], sys.argv[3:]
    parts = []
    if bg != "-":
        w, h, _, _, inner = load(bg)
        parts.append(f'<svg x="0" y="0" width="1280" height="800" viewBox="0 0 {w} {h}" '
                     f'preserveAspectRatio="xMidYMid slice">{inner}</svg>')
    else:
        parts.append('<rect width="1280" height="800" fill="#e6d9c3"/>')
    for n, item in enumerate(items):
        file_, where = item.rsplit("@", 1)
        nums = [float(v) for v in where.split(",")]
        x, y = nums[0], nums[1]
        s = nums[2] if len(nums) > 2 else 1.0
        a = nums[3] if len(nums) > 3 else 0.0
        w, h, px, py, inner = load(file_)
        inner = re.sub(r'id="([^"]+)"', lambda m_: f'id="i{n}{m_.group(1)}"', inner)
        inner = re.sub(r"url\(#([^)]+)\)", lambda m_: f"url(#i{n}{m_.group(1)})", inner)
        sx, sy = 640 + x * 100, 400 - y * 100
        parts.append(f'<g transform="translate({sx} {sy}) rotate({-a}) scale({s}) '
                     f'translate({-px * w} {-(1 - py) * h})">{inner}</g>')
    with open(out, "w", encoding="utf-8") as f:
        f.write('<svg xmlns="http://www.w3.org/2000/svg" width="1280" height="800" viewBox="0 0 1280 800">'
                + "".join(parts) + "</svg>")


if __name__ == "__main__":
    main()

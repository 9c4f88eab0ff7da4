"""The game's application icon: the menu's smiling mouse head on a rounded cheese tile (window, desktop entry, Windows .exe)."""
import os
import re
import svgkit

SIDE = 256


def build():
    head_path = os.path.join(svgkit.ROOT, "menu", "mouse-head-smile.svg")
    with open(head_path) as f:
        head = f.read()
    m = re.match(r'<svg[^>]*viewBox="([^"]+)"[^>]*>(.*)</svg>\s*$', head, re.S)
    view_box, inner = m.group(1), m.group(2)
    defs = svgkit.lin("icon-back", [(0, "#f2a92a"), (0.55, "#ffc93f"), (1, "#ffe085")], 0, 1, 0.3, 0)
    body = ('<rect x="8" y="8" width="240" height="240" rx="52" fill="url(#icon-back)" stroke="#3b2a20" stroke-width="6"/>'
            '<circle cx="50" cy="212" r="13" fill="#e0951f"/><circle cx="196" cy="46" r="10" fill="#e0951f"/>'
            '<circle cx="214" cy="214" r="8" fill="#e0951f"/>'
            '<svg x="8" y="44" width="240" height="272" viewBox="%s">%s</svg>' % (view_box, inner))
    svgkit.write("app/icon.svg", SIDE, SIDE, body, "the application icon: the smiling mouse head on a cheese tile", defs)

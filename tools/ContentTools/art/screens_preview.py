"""Lays the menu screens' art out as the screens place it, to look at: set selection, level
selection and the finale at a given window size (the view is 8 units high). Labels are drawn
as plain text only so that the layout can be judged; the pictures hold no text.

Usage: python3 screens_preview.py OUT_DIR [WxH ...]     (then rsvg-convert each SVG)"""
import base64
import functools
import math
import os
import sys
import xml.etree.ElementTree as ET
from svgkit import ROOT

VIEW_H = 8.0
FONT = os.path.normpath(os.path.join(ROOT, "..", "fonts", "Quicksand-Bold.ttf"))


@functools.lru_cache(maxsize=None)
def data_uri(rel):
    """The picture inlined: the SVG renderer will not open files outside the preview's folder."""
    with open(os.path.join(ROOT, rel), "rb") as f:
        return "data:image/svg+xml;base64," + base64.b64encode(f.read()).decode()


class Screen:
    def __init__(self, px_w, px_h):
        self.pw, self.ph = px_w, px_h
        self.ppu = px_h / VIEW_H
        self.w = px_w / self.ppu
        self.parts = []

    def size(self, rel):
        root = ET.parse(os.path.join(ROOT, rel)).getroot()
        piv = root.get("data-pivot")
        p = tuple(float(v) for v in piv.split()) if piv else (0.5, 0.5)
        return float(root.get("width")) / 100, float(root.get("height")) / 100, p

    def put(self, rel, x, y, rot=0.0, sx=1.0, sy=None, opacity=1.0):
        """Places a picture with its pivot at world (x, y), turned rot degrees (counter-clockwise)."""
        sy = sx if sy is None else sy
        w, h, (px, py) = self.size(rel)
        X, Y = (x + self.w / 2) * self.ppu, (VIEW_H / 2 - y) * self.ppu
        self.parts.append('<g transform="translate(%.2f %.2f) rotate(%.3f) scale(%.4f %.4f)" opacity="%.3f">'
                          '<image href="%s" x="%.2f" y="%.2f" width="%.2f" height="%.2f"/></g>'
                          % (X, Y, -rot, sx, sy, opacity, data_uri(rel), -px * w * self.ppu, -(1 - py) * h * self.ppu,
                             w * self.ppu, h * self.ppu))

    def cover(self, rel):
        w, h, _ = self.size(rel)
        s = max(self.w / w, VIEW_H / h)
        self.put(rel, 0, 0, 0, s)

    def text(self, s, x, y, size, fill="#ffffff", anchor="middle"):
        X, Y = (x + self.w / 2) * self.ppu, (VIEW_H / 2 - y) * self.ppu
        self.parts.append('<text x="%.1f" y="%.1f" font-family="Quicksand" font-weight="bold" font-size="%.1f" fill="%s" '
                          'text-anchor="%s" dominant-baseline="central" stroke="#3b2a20" stroke-width="%.1f" paint-order="stroke">%s</text>'
                          % (X, Y, size * self.ppu, fill, anchor, size * self.ppu * 0.12, s))

    def save(self, path):
        with open(path, "w") as f:
            f.write('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">%s</svg>'
                    % (self.pw, self.ph, self.pw, self.ph, "".join(self.parts)))


ROOMS = ["kitchen", "livingroom", "fitnessroom", "garage", "gameroom"]


def set_select(pw, ph, position=1.0, locked=(False, False, True, True, True)):
    s = Screen(pw, ph)
    s.cover("setselect/sky.svg")
    for i, (x, y) in enumerate(((-4.5, 2.9), (3.6, 3.3), (-1.0, 1.2), (5.5, 0.9), (-6.5, 0.4), (1.8, 2.2))):
        s.put("setselect/cloud-%d.svg" % (i % 3 + 1), x, y, 0, 0.8 if i % 2 else 1.0)
    floor_y = -2.25
    centre_y = floor_y - 6.61
    turn = -(position - 1) * 53.5
    s.put("setselect/wheel.svg", 0, centre_y, turn)
    pages = [None] + ROOMS + ["comingsoon"]
    for i, name in enumerate(pages):
        ratio = position - i
        if abs(ratio) > 1.5:
            continue
        a = ratio * 53.5
        rad = math.radians(a)
        up = (-math.sin(rad), math.cos(rad))
        fx, fy = up[0] * 6.61, centre_y + up[1] * 6.61
        if name is None:
            s.put("setselect/floor.svg", fx, fy, a)
            s.put("setselect/entry-door.svg", fx, fy, a)
            continue
        # the tubes on either side of the plinth
        for side in (-1, 1):
            b = math.radians(a + side * 26.75)
            s.put("setselect/connector.svg", -math.sin(b) * 6.61, centre_y + math.cos(b) * 6.61, a + side * 26.75)
        s.put("setselect/floor.svg", fx, fy, a)
        if name == "comingsoon":
            s.put("setselect/room-comingsoon.svg", fx, fy, a)
            s.put("setselect/comingsoon-sign.svg", fx + up[0] * 2.5, fy + up[1] * 2.5, a)
            continue
        lk = locked[ROOMS.index(name)]
        s.put("setselect/room-%s%s.svg" % (name, "-locked" if lk else ""), fx, fy, a)
        if name == "livingroom":
            tx, ty = fx + 1.78 * math.cos(rad) - 1.54 * math.sin(rad), fy + 1.78 * math.sin(rad) + 1.54 * math.cos(rad)
            s.put("setselect/livingroom-tv%s.svg" % ("-locked" if lk else ""), tx, ty, a)
            s.put("setselect/livingroom-cat%s.svg" % ("-locked" if lk else ""), tx + up[0] * 0.75, ty + up[1] * 0.75, a)
        if lk:
            s.put("setselect/lock.svg", fx + up[0] * 2.95, fy + up[1] * 2.95, a)
            s.text(str(40 * ROOMS.index(name)), fx + up[0] * 2.95 - 0.18, fy + up[1] * 2.95 - 0.34, 0.36, "#3b2a20")
        elif abs(ratio) < 0.01:
            s.put("setselect/lamp-%s.svg" % name, fx + up[0] * 4.08, fy + up[1] * 4.08, a)
    s.text(["", "Kitchen", "Living room", "Fitness room", "Garage", "Game room", ""][int(round(position))], 0, 3.25, 0.55)
    s.put("levelselect/counter-panel.svg", s.w / 2 - 1.3, VIEW_H / 2 - 0.45)
    s.put("levelselect/counter-cheese.svg", s.w / 2 - 2.04, VIEW_H / 2 - 0.45)
    s.text("12/145", s.w / 2 - 1.1, VIEW_H / 2 - 0.45, 0.34, "#3b2a20")
    s.put("ui/button-round.svg", -s.w / 2 + 0.6, VIEW_H / 2 - 0.6, 0, 0.8)
    s.put("ui/icon-back.svg", -s.w / 2 + 0.6, VIEW_H / 2 - 0.56, 0, 0.8)
    dots(s, 6, position - 1, -3.8)
    return s


def dots(s, n, pos, y):
    w = 0.28
    left = -(n - 1) / 2 * (w + 0.1)
    for i in range(n):
        s.put("setselect/dot-empty.svg", left + i * (w + 0.1), y)
    pos = max(0, min(n - 1, pos))
    i, f = int(pos), pos - int(pos)
    s.put("setselect/dot-fill.svg", left + i * (w + 0.1), y, 0, 1 - f)
    if i + 1 < n:
        s.put("setselect/dot-fill.svg", left + (i + 1) * (w + 0.1), y, 0, f)
    for i in range(n):
        s.put("setselect/dot-front.svg", left + i * (w + 0.1), y)


BACKGROUND = {"kitchen": "kitchen/background.svg"}


def level_select(pw, ph, room="kitchen", mode="casual", page=0, locked_slider=False):
    s = Screen(pw, ph)
    s.cover(BACKGROUND.get(room, "levelselect/background-%s.svg" % room))
    s.put("levelselect/slider-track.svg", 0, VIEW_H / 2 - 0.5)
    s.text("Casual", -1.4, VIEW_H / 2 - 0.5, 0.34, "#F2AF3F" if mode == "casual" else "#ffffff")
    s.text("Puzzle", 1.4, VIEW_H / 2 - 0.5, 0.34, "#F2AF3F" if mode == "puzzle" else "#ffffff")
    kx = -0.36 if mode == "casual" else 0.36
    s.put("levelselect/slider-knob-shadow.svg", kx, VIEW_H / 2 - 0.5)
    s.put("levelselect/slider-knob.svg", kx, VIEW_H / 2 - 0.5)
    if locked_slider:
        s.put("levelselect/slider-lock.svg", 0, VIEW_H / 2 - 0.5)
    s.put("ui/button-round.svg", 2.55, VIEW_H / 2 - 0.5, 0, 0.6)
    s.put("levelselect/icon-info.svg", 2.55, VIEW_H / 2 - 0.47, 0, 0.6)
    s.put("levelselect/helmet-display-number.svg", -s.w / 2 + 0.08 + 0.5, VIEW_H / 2 - 0.08 - 0.5)
    s.text("3", -s.w / 2 + 0.58 + 0.3, VIEW_H / 2 - 0.58 - 0.3, 0.22, "#327041")
    s.put("levelselect/counter-panel.svg", s.w / 2 - 1.3, VIEW_H / 2 - 0.5)
    s.put("levelselect/counter-cheese%s.svg" % ("-puzzle" if mode == "puzzle" else ""), s.w / 2 - 2.04, VIEW_H / 2 - 0.5)
    s.text("17/120", s.w / 2 - 1.1, VIEW_H / 2 - 0.5, 0.32, "#3b2a20")
    s.put("ui/button-round.svg", -s.w / 2 + 0.6, -VIEW_H / 2 + 0.6, 0, 0.8)
    s.put("ui/icon-back.svg", -s.w / 2 + 0.6, -VIEW_H / 2 + 0.64, 0, 0.8)
    for i in range(10):
        n = page * 10 + i
        x, y = -3.2 + 1.6 * (i % 5), 1.1 - 0.359375 * VIEW_H * (i // 5)
        lockd = n >= 6
        golden = mode == "puzzle" and n in (0, 2)
        door = "door-puzzle-gold" if golden else ("door-casual" if mode == "casual" else "door-puzzle")
        if n == 5:
            s.put("levelselect/door-focus.svg", x, y + 0.06)
        s.put("levelselect/%s.svg" % door, x, y)
        if lockd:
            s.put("levelselect/lock-%s.svg" % mode, x, y + 0.28)
        else:
            s.text(str(n + 1), x, y + 0.28, 0.3, "#3b2a20")
            c = [3, 2, 3, 1, 0, 0][n]
            if c:
                s.put("levelselect/badge-cheese-%d.svg" % c, x, y - 0.95)
    dots(s, 3, page, 0.2 - VIEW_H / 2)
    return s


def finale(pw, ph, which=""):
    s = Screen(pw, ph)
    s.cover("finale/background%s.svg" % which)
    seasonal = bool(which)
    s.text("Congratulations!", 0, 1.87 if seasonal else 2.1, 0.6, "#FBD91D" if seasonal else "#ffffff")
    s.text("You finished all the levels!", 0, 0.8, 0.36)
    s.text("Now try to get 3 cheeses on every level", 0, 0.34, 0.3)
    if not seasonal:
        s.text("New levels coming soon", 0, -2.2, 0.3)
    s.put("ui/button-wide.svg", 0, -0.87 if seasonal else -1.1)
    s.text("OK", 0, -0.87 if seasonal else -1.1, 0.36)
    return s


def main():
    out = sys.argv[1]
    sizes = sys.argv[2:] or ["1280x800", "1920x1080", "1024x768"]
    os.makedirs(out, exist_ok=True)
    for sz in sizes:
        pw, ph = (int(v) for v in sz.split("x"))
        set_select(pw, ph).save(os.path.join(out, "setselect-%s.svg" % sz))
        set_select(pw, ph, 1.35).save(os.path.join(out, "setselect-moving-%s.svg" % sz))
        set_select(pw, ph, 3.0).save(os.path.join(out, "setselect-locked-%s.svg" % sz))
        set_select(pw, ph, 6.0).save(os.path.join(out, "setselect-comingsoon-%s.svg" % sz))
        set_select(pw, ph, 0.75).save(os.path.join(out, "setselect-entry-%s.svg" % sz))
        level_select(pw, ph).save(os.path.join(out, "levelselect-%s.svg" % sz))
        level_select(pw, ph, "gameroom", "puzzle").save(os.path.join(out, "levelselect-puzzle-%s.svg" % sz))
        for room in ("livingroom", "fitnessroom", "garage", "halloween", "christmas", "valentine", "summer"):
            level_select(pw, ph, room, "casual", 1, True).save(os.path.join(out, "levelselect-%s-%s.svg" % (room, sz)))
        for which in ("", "-halloween", "-christmas", "-valentine", "-summer"):
            finale(pw, ph, which).save(os.path.join(out, "finale%s-%s.svg" % (which, sz)))


if __name__ == "__main__":
    main()

#!/usr/bin/python3
"""The main menu's mouse: the same character as the level's mouse, standing up and facing the player,
drawn as four layers on one canvas (body, arms, head, front) so the game can breathe, blink, growl,
wave and point by swapping a few poses.

Usage: home_mouse.py CONTENT_ART_DIR   (writes menu/mouse-*.svg under it)

Canvas: 300 x 340 px at 100 px per unit, pivot at the bottom centre (between the feet).
"""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from parts import FUR_DARK, FUR, FUR_LIGHT, HEAD_FLAT, BELLY, EAR_IN, FEET, NOSE, EYE, TAIL, CHEEK, MOUTH_IN, TONGUE  # noqa: E402

W, H = 300, 340
OL = "#3b2a20"
SW = 4
DEFS = ('<defs>'
        '<linearGradient id="fur" x1="0" y1="1" x2="0.8" y2="0">'
        f'<stop offset="0" stop-color="{FUR_DARK}"/><stop offset="0.55" stop-color="{FUR}"/><stop offset="1" stop-color="{FUR_LIGHT}"/>'
        '</linearGradient>'
        '<linearGradient id="ear" x1="0" y1="1" x2="0.6" y2="0"><stop offset="0" stop-color="#e48d96"/><stop offset="1" stop-color="#f8c0c2"/></linearGradient>'
        '</defs>')
CX = 150   # the mouse's middle


def o(fill, w=SW):
    return f'fill="{fill}" stroke="{OL}" stroke-width="{w}" stroke-linejoin="round" stroke-linecap="round"'


def svg(body):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{W}" height="{H}" viewBox="0 0 {W} {H}" data-pivot="0.5 0">\n'
            f'{DEFS}\n{body}\n</svg>\n')


def body():
    tail = (f'<path d="M{CX + 40},300 C{CX + 110},305 {CX + 128},250 {CX + 100},210 C{CX + 86},190 {CX + 98},168 {CX + 116},170" '
            f'fill="none" stroke="{OL}" stroke-width="17" stroke-linecap="round"/>'
            f'<path d="M{CX + 40},300 C{CX + 110},305 {CX + 128},250 {CX + 100},210 C{CX + 86},190 {CX + 98},168 {CX + 116},170" '
            f'fill="none" stroke="{TAIL}" stroke-width="9" stroke-linecap="round"/>')
    feet = (f'<ellipse cx="{CX - 32}" cy="326" rx="30" ry="12" {o(FEET)}/>'
            f'<ellipse cx="{CX + 32}" cy="326" rx="30" ry="12" {o(FEET)}/>')
    torso = (f'<path d="M{CX},166 C{CX + 52},166 {CX + 66},230 {CX + 62},270 C{CX + 58},310 {CX + 30},322 {CX},322 '
             f'C{CX - 30},322 {CX - 58},310 {CX - 62},270 C{CX - 66},230 {CX - 52},166 {CX},166 Z" {o("url(#fur)")}/>')
    belly = f'<ellipse cx="{CX}" cy="262" rx="38" ry="50" fill="{BELLY}" fill-opacity="0.95"/>'
    shine = f'<ellipse cx="{CX + 36}" cy="206" rx="10" ry="20" fill="#ffffff" fill-opacity="0.28" transform="rotate(20 {CX + 36} 206)"/>'
    return tail + feet + torso + belly + shine


def arm(shoulder, elbow, hand, claws=False, finger=None):
    d = f"M{shoulder[0]},{shoulder[1]} Q{elbow[0]},{elbow[1]} {hand[0]},{hand[1]}"
    els = [f'<path d="{d}" fill="none" stroke="{OL}" stroke-width="24" stroke-linecap="round"/>',
           f'<path d="{d}" fill="none" stroke="{FUR}" stroke-width="16" stroke-linecap="round"/>']
    if finger:
        els.append(f'<path d="M{hand[0]},{hand[1]} L{finger[0]},{finger[1]}" stroke="{OL}" stroke-width="12" stroke-linecap="round"/>'
                   f'<path d="M{hand[0]},{hand[1]} L{finger[0]},{finger[1]}" stroke="{FEET}" stroke-width="5" stroke-linecap="round"/>')
    els.append(f'<circle cx="{hand[0]}" cy="{hand[1]}" r="12" {o(FEET)}/>')
    if claws:
        hx, hy = hand
        for dx in (-7, 0, 7):
            els.append(f'<path d="M{hx + dx - 3},{hy - 9} L{hx + dx},{hy - 20} L{hx + dx + 3},{hy - 9} Z" fill="#fffaf0" stroke="{OL}" stroke-width="2" stroke-linejoin="round"/>')
    return "".join(els)


L_SH, R_SH = (CX - 42, 192), (CX + 42, 192)
REST_L = arm(L_SH, (CX - 58, 240), (CX - 10, 256))
REST_R = arm(R_SH, (CX + 58, 240), (CX + 10, 256))

ARMS = {
    "arms": REST_L + REST_R,
    "arms-growl-1": arm(L_SH, (CX - 86, 186), (CX - 82, 136), claws=True) + arm(R_SH, (CX + 86, 186), (CX + 82, 136), claws=True),
    "arms-growl-2": arm(L_SH, (CX - 98, 172), (CX - 100, 112), claws=True) + arm(R_SH, (CX + 98, 172), (CX + 100, 112), claws=True),
    "arms-wave-1": REST_L + arm(R_SH, (CX + 86, 186), (CX + 84, 128)),
    "arms-wave-2": REST_L + arm(R_SH, (CX + 80, 180), (CX + 104, 124)),
    "arms-wave-3": REST_L + arm(R_SH, (CX + 88, 190), (CX + 120, 140)),
    "arms-point-1": REST_L + arm(R_SH, (CX + 72, 214), (CX + 96, 194)),
    "arms-point-2": REST_L + arm(R_SH, (CX + 80, 200), (CX + 118, 188), finger=(CX + 140, 184)),
}


def eyes(kind):
    out = []
    for ex in (CX - 26, CX + 26):
        if kind == "happy":
            out.append(f'<path d="M{ex - 12},{112} Q{ex},{94} {ex + 12},{112}" fill="none" stroke="{EYE}" stroke-width="6" stroke-linecap="round"/>')
        elif kind == "narrow":
            out.append(f'<path d="M{ex - 12},{106} Q{ex},{100} {ex + 12},{106} Q{ex},{122} {ex - 12},{106} Z" fill="{EYE}"/>')
        else:
            dx = 5 if kind == "look" else 0
            out.append(f'<ellipse cx="{ex}" cy="106" rx="12" ry="15" fill="#fffaf3" stroke="{OL}" stroke-width="3"/>')
            out.append(f'<ellipse cx="{ex + dx}" cy="108" rx="8" ry="11" fill="{EYE}"/>')
            out.append(f'<circle cx="{ex + dx + 3}" cy="102" r="3.4" fill="#ffffff"/>')
    return "".join(out)


def mouth(kind):
    if kind == "smile":
        return (f'<path d="M{CX - 16},146 Q{CX},172 {CX + 16},146 Z" {o(MOUTH_IN, 3)}/>'
                f'<ellipse cx="{CX}" cy="158" rx="7" ry="4" fill="{TONGUE}"/>')
    if kind == "growl-1":
        return f'<ellipse cx="{CX}" cy="152" rx="11" ry="9" {o(MOUTH_IN, 3)}/>'
    if kind == "growl-2":
        return (f'<ellipse cx="{CX}" cy="156" rx="19" ry="15" {o(MOUTH_IN, 3)}/>'
                f'<path d="M{CX - 10},143 l4,8 l4,-8 Z M{CX + 2},143 l4,8 l4,-8 Z" fill="#fffaf0"/>'
                f'<ellipse cx="{CX}" cy="165" rx="9" ry="4" fill="{TONGUE}"/>')
    return (f'<path d="M{CX - 12},144 q6,7 12,0 q6,7 12,0" fill="none" stroke="{OL}" stroke-width="3" stroke-linecap="round"/>')


def head(eye="open", mouth_kind="closed"):
    ears = ""
    for ex in (CX - 66, CX + 66):
        ears += f'<circle cx="{ex}" cy="58" r="40" {o("url(#fur)")}/><circle cx="{ex}" cy="60" r="26" fill="url(#ear)"/>'
    face = f'<ellipse cx="{CX}" cy="116" rx="74" ry="64" {o("url(#fur)")}/>'
    muzzle = f'<ellipse cx="{CX}" cy="140" rx="34" ry="24" fill="{BELLY}" fill-opacity="0.9"/>'
    tuft = f'<path d="M{CX - 8},54 q6,-22 22,-18 q-12,4 -6,18 z" {o(FUR, 3)}/>'
    cheeks = (f'<ellipse cx="{CX - 48}" cy="140" rx="13" ry="8" fill="{CHEEK}" fill-opacity="0.55"/>'
              f'<ellipse cx="{CX + 48}" cy="140" rx="13" ry="8" fill="{CHEEK}" fill-opacity="0.55"/>')
    whiskers = ""
    for side in (-1, 1):
        for dy, end in ((-4, -8), (4, 6)):
            whiskers += (f'<path d="M{CX + side * 26},{136 + dy} Q{CX + side * 56},{130 + dy} {CX + side * 88},{132 + end}" '
                         f'fill="none" stroke="{OL}" stroke-width="2.4" stroke-linecap="round" stroke-opacity="0.75"/>')
    nose = f'<ellipse cx="{CX}" cy="133" rx="10" ry="7" {o(NOSE, 3)}/><circle cx="{CX + 3}" cy="130" r="2.4" fill="#ffffff" fill-opacity="0.8"/>'
    shine = f'<ellipse cx="{CX + 40}" cy="76" rx="14" ry="8" fill="#ffffff" fill-opacity="0.3" transform="rotate(30 {CX + 40} 76)"/>'
    return ears + face + muzzle + shine + tuft + cheeks + eyes(eye) + mouth(mouth_kind) + whiskers + nose


HEADS = {
    "head": head(),
    "head-growl-1": head("narrow", "growl-1"),
    "head-growl-2": head("narrow", "growl-2"),
    "head-smile": head("happy", "smile"),
    "head-look": head("look", "closed"),
}


def front_blink():
    out = ""
    for ex in (CX - 26, CX + 26):
        out += (f'<ellipse cx="{ex}" cy="106" rx="15" ry="18" fill="{HEAD_FLAT}"/>'
                f'<path d="M{ex - 12},108 Q{ex},116 {ex + 12},108" fill="none" stroke="{EYE}" stroke-width="4" stroke-linecap="round"/>')
    return out


def front_brows():
    return (f'<path d="M{CX - 42},84 L{CX - 14},94" stroke="{OL}" stroke-width="7" stroke-linecap="round"/>'
            f'<path d="M{CX + 42},84 L{CX + 14},94" stroke="{OL}" stroke-width="7" stroke-linecap="round"/>')


def shadow():
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="260" height="50" viewBox="0 0 260 50">\n'
            '<defs><radialGradient id="s"><stop offset="0" stop-color="#3b2a20" stop-opacity="0.35"/>'
            '<stop offset="1" stop-color="#3b2a20" stop-opacity="0"/></radialGradient></defs>\n'
            '<ellipse cx="130" cy="25" rx="128" ry="23" fill="url(#s)"/>\n</svg>\n')


def main():
    if len(sys.argv) != 2:
        print(__doc__.strip().splitlines()[-3], file=sys.stderr)
        return 2
    out = os.path.join(sys.argv[1], "menu")
    os.makedirs(out, exist_ok=True)
    files = {"mouse-body": body(), "mouse-front-blink": front_blink(), "mouse-front-brows": front_brows()}
    files.update({"mouse-" + k: v for k, v in ARMS.items()})
    files.update({"mouse-" + k: v for k, v in HEADS.items()})
    for name, content in files.items():
        with open(os.path.join(out, name + ".svg"), "w") as f:
            f.write(svg(content))
    with open(os.path.join(out, "mouse-shadow.svg"), "w") as f:
        f.write(shadow())
    print(f"menu/mouse-*: {len(files) + 1} pictures, {W / 100:.2f} x {H / 100:.2f}, pivot (0.5, 0)")
    return 0


if __name__ == "__main__":
    sys.exit(main())

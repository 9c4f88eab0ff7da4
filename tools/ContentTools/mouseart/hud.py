"""The level's heads-up display pictures, in art pixels, in the style of the interface buttons:
a thick warm outline, a dark base lip under a lit face, light from the upper right."""
from svgkit import document, write

OUT = "#3b2a20"
# a flame streaming back from two chevrons that point the way the mouse runs
FLAME = ("M88,70 C76,54 56,48 30,52 C40,58 44,62 44,66 C34,66 26,68 18,72 C28,76 36,78 44,78 "
         "C44,82 40,86 30,92 C56,96 76,88 88,70 Z")
CHEVRONS = "M62,46 L86,70 L62,94 M86,46 L110,70 L86,94"


def turbo_button(pressed):
    face_y, lip = (74, "#a93f14") if pressed else (66, "#c2501a")
    stops = (("#ff9f55", "#f0702a", "#d9561c") if pressed else ("#ffc27a", "#ff8a3a", "#f0661f"))
    defs = (f'<radialGradient id="face" cx="0.7" cy="0.25" r="0.85"><stop offset="0" stop-color="{stops[0]}"/>'
            f'<stop offset="0.55" stop-color="{stops[1]}"/><stop offset="1" stop-color="{stops[2]}"/></radialGradient>'
            f'<linearGradient id="mark" x1="0.9" y1="0" x2="0.2" y2="1"><stop offset="0" stop-color="#ffffff"/>'
            f'<stop offset="1" stop-color="#ffe2b8"/></linearGradient>'
            '<linearGradient id="fire" x1="1" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff07a"/>'
            '<stop offset="1" stop-color="#ffc02e"/></linearGradient>')
    dy = face_y - 70
    icon = (f'<g transform="translate(0 {dy})">'
            f'<path d="{FLAME}" fill="url(#fire)" stroke="{OUT}" stroke-width="5" stroke-linejoin="round"/>'
            '<path d="M40,61 C52,60 62,62 70,68" fill="none" stroke="#fff3c0" stroke-width="4" stroke-linecap="round"/>'
            f'<path d="{CHEVRONS}" fill="none" stroke="{OUT}" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"/>'
            f'<path d="{CHEVRONS}" fill="none" stroke="url(#mark)" stroke-width="6.5" stroke-linecap="round" stroke-linejoin="round"/>'
            f"</g>")
    shine = ("" if pressed else
             '<path d="M84,14 A56,56 0 0 1 120,40" fill="none" stroke="#fff1dc" stroke-width="7" '
             'stroke-linecap="round" opacity="0.75"/><circle cx="125" cy="54" r="4" fill="#fff1dc" opacity="0.75"/>')
    shade = ('<path d="M14,74 A56,56 0 0 1 126,74 A56,56 0 0 0 14,74 Z" fill="none"/>'
             '<circle cx="70" cy="74" r="58" fill="none" stroke="#6b2a08" stroke-width="6" opacity="0.22" '
             'clip-path="url(#inside)"/>') if pressed else ""
    clip = f'<clipPath id="inside"><circle cx="70" cy="{face_y}" r="{58 if not pressed else 60}"/></clipPath>'
    body = (f'<circle cx="70" cy="70" r="66" fill="{lip}" stroke="{OUT}" stroke-width="4"/>'
            f'<circle cx="70" cy="{face_y}" r="{58 if not pressed else 60}" fill="url(#face)"/>'
            f"{shade}{icon}{shine}")
    note = ("turbo, held down: the face sinks into the rim" if pressed else
            "turbo: hold for speed; double chevrons trailing a flame")
    return document(140, 140, body, defs + clip, None, note)


def turbo_shine():
    defs = ('<radialGradient id="g" cx="0.5" cy="0.5" r="0.5"><stop offset="0.62" stop-color="#fff2b0" stop-opacity="0"/>'
            '<stop offset="0.8" stop-color="#ffe27a" stop-opacity="0.85"/><stop offset="1" stop-color="#ffd04a" '
            'stop-opacity="0"/></radialGradient>')
    return document(170, 170, '<circle cx="85" cy="85" r="85" fill="url(#g)"/>', defs, None,
                    "glow round the turbo button when a tutorial points at it")


def helmet_count_badge():
    defs = ('<radialGradient id="f" cx="0.7" cy="0.25" r="0.85"><stop offset="0" stop-color="#ffffff"/>'
            '<stop offset="1" stop-color="#f3e4c8"/></radialGradient>')
    body = (f'<circle cx="18" cy="18" r="15.5" fill="#d9b27a" stroke="{OUT}" stroke-width="3.5"/>'
            '<circle cx="18" cy="16.5" r="12" fill="url(#f)"/>'
            '<path d="M21,7.5 A9,9 0 0 1 27.5,13" fill="none" stroke="#ffffff" stroke-width="2.5" stroke-linecap="round"/>')
    return document(36, 36, body, defs, None, "the badge behind the helmet count's number")


CHEESE_TOP = "M6,22 L33,9 Q37,7 39,10 L44,22 Z"
CHEESE_SIDE = "M6,22 H44 V37 Q44,41 40,41 H10 Q6,41 6,37 Z"


def cheese_slot(full):
    if not full:
        body = (f'<path d="{CHEESE_TOP}" fill="#3b2a20" fill-opacity="0.28" stroke="#fff6e4" stroke-width="3" '
                'stroke-linejoin="round" stroke-opacity="0.8"/>'
                f'<path d="{CHEESE_SIDE}" fill="#3b2a20" fill-opacity="0.35" stroke="#fff6e4" stroke-width="3" '
                'stroke-linejoin="round" stroke-opacity="0.8"/>'
                '<circle cx="16" cy="32" r="3.5" fill="#3b2a20" fill-opacity="0.3"/>'
                '<circle cx="31" cy="29" r="2.6" fill="#3b2a20" fill-opacity="0.3"/>')
        return document(50, 50, body, "", None, "a cheese still to find: a hollow wedge")
    defs = ('<linearGradient id="c" x1="1" y1="0" x2="0.2" y2="1"><stop offset="0" stop-color="#ffd65a"/>'
            '<stop offset="1" stop-color="#f2a628"/></linearGradient>')
    body = (f'<path d="{CHEESE_TOP}" fill="#ffe487" stroke="{OUT}" stroke-width="3.5" stroke-linejoin="round"/>'
            f'<path d="{CHEESE_SIDE}" fill="url(#c)" stroke="{OUT}" stroke-width="3.5" stroke-linejoin="round"/>'
            '<ellipse cx="29" cy="16" rx="3" ry="1.5" fill="#e7a32a"/>'
            '<circle cx="16" cy="32" r="4" fill="#e39b22"/><circle cx="31" cy="29" r="3" fill="#e39b22"/>'
            '<circle cx="38" cy="36" r="2.2" fill="#e39b22"/>'
            '<path d="M40,26 V32" stroke="#fff3c4" stroke-width="2.2" stroke-linecap="round"/>')
    return document(50, 50, body, defs, None, "a cheese eaten: it fills its slot")


def jumps_panel():
    defs = ('<radialGradient id="face" cx="0.7" cy="0.2" r="0.9"><stop offset="0" stop-color="#fffaf0"/>'
            '<stop offset="0.6" stop-color="#fbedd3"/><stop offset="1" stop-color="#f1dcb6"/></radialGradient>'
            '<radialGradient id="well" cx="0.65" cy="0.3" r="0.8"><stop offset="0" stop-color="#d8f7ec"/>'
            '<stop offset="1" stop-color="#a9e6d3"/></radialGradient>')
    # a pill with a round well at the left for the jump icon (or the countdown ring) and room at
    # the right for the number
    body = (f'<rect x="2" y="4" width="176" height="74" rx="37" fill="#d9b27a" stroke="{OUT}" stroke-width="4"/>'
            '<rect x="8" y="8" width="164" height="62" rx="31" fill="url(#face)"/>'
            f'<circle cx="40" cy="39" r="29" fill="url(#well)" stroke="{OUT}" stroke-width="3" stroke-opacity="0.55"/>'
            '<path d="M118,13 H146 A28,28 0 0 1 166,24" fill="none" stroke="#ffffff" stroke-width="4" '
            'stroke-linecap="round" opacity="0.85"/>')
    return document(180, 80, body, defs, None,
                    "jumps left: the icon or the countdown ring sits in the well centred 0.4 from the left "
                    "edge; the number goes in the right part")


def jump_icon():
    # a hop over a gap: two ledges and an arc that clears it
    body = (f'<path d="M4,40 H16 M34,40 H46" stroke="{OUT}" stroke-width="8" stroke-linecap="round"/>'
            '<path d="M4,40 H16 M34,40 H46" stroke="#a98b6c" stroke-width="3.5" stroke-linecap="round"/>'
            f'<path d="M12,34 C14,12 32,8 38,28" fill="none" stroke="{OUT}" stroke-width="9" stroke-linecap="round"/>'
            '<path d="M12,34 C14,12 32,8 38,28" fill="none" stroke="#2fb993" stroke-width="4.5" stroke-linecap="round"/>'
            f'<path d="M31,25 L40,34 L44,22 Z" fill="#2fb993" stroke="{OUT}" stroke-width="3" stroke-linejoin="round"/>')
    return document(50, 50, body, "", None, "the jump icon of the jumps-left panel")


def countdown_ring_back():
    body = ('<circle cx="50" cy="50" r="40" fill="none" stroke="#3b2a20" stroke-width="16" opacity="0.3"/>'
            '<circle cx="50" cy="50" r="40" fill="none" stroke="#fff6e4" stroke-width="2.5" opacity="0.6"/>')
    return document(100, 100, body, "", None, "the track behind the closing countdown ring (ring radius 0.4, width 0.16)")


def countdown_disc():
    defs = ('<radialGradient id="o" cx="0.7" cy="0.25" r="0.85"><stop offset="0" stop-color="#ffb46b"/>'
            '<stop offset="1" stop-color="#f06a22"/></radialGradient>')
    body = f'<circle cx="50" cy="50" r="47" fill="url(#o)" stroke="{OUT}" stroke-width="4"/>'
    return document(100, 100, body, defs, None, "the orange disc that grows over the well when no jump is left")


def write_all(out_dir):
    write(out_dir, "turbo-button.svg", turbo_button(False))
    write(out_dir, "turbo-button-pressed.svg", turbo_button(True))
    write(out_dir, "turbo-shine.svg", turbo_shine())
    write(out_dir, "helmet-count-badge.svg", helmet_count_badge())
    write(out_dir, "cheese-slot-empty.svg", cheese_slot(False))
    write(out_dir, "cheese-slot-full.svg", cheese_slot(True))
    write(out_dir, "jumps-panel.svg", jumps_panel())
    write(out_dir, "jump-icon.svg", jump_icon())
    write(out_dir, "countdown-ring-back.svg", countdown_ring_back())
    write(out_dir, "countdown-disc.svg", countdown_disc())

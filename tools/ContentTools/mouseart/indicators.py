"""The jump indicators, drawn straight in art pixels: the landing marker, the path dots and the
hint arrow. They share one friendly mint, kept apart from the hazards' red-orange and the food's
yellows."""
from svgkit import document, fmt, write

MINT, MINT_DARK, MINT_LIGHT = "#4fd6b0", "#1f8f78", "#c9fff0"
OUT = "#3b2a20"


def landing_marker():
    # a glowing ring lying on the surface and a plump arrow pointing down at it; pivot on the surface
    defs = (f'<radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0.55" stop-color="{MINT}" '
            f'stop-opacity="0.55"/><stop offset="1" stop-color="{MINT}" stop-opacity="0"/></radialGradient>'
            f'<linearGradient id="arrow" x1="0.9" y1="0" x2="0.2" y2="1"><stop offset="0" stop-color="{MINT_LIGHT}"/>'
            f'<stop offset="1" stop-color="{MINT}"/></linearGradient>')
    body = (f'<ellipse cx="24" cy="39" rx="23" ry="8" fill="url(#glow)"/>'
            f'<ellipse cx="24" cy="39" rx="15" ry="4.5" fill="none" stroke="{MINT_DARK}" stroke-width="5"/>'
            f'<ellipse cx="24" cy="39" rx="15" ry="4.5" fill="none" stroke="{MINT_LIGHT}" stroke-width="2.2"/>'
            f'<path d="M16,4 H32 Q34,4 34,6 V17 H40 Q43,17 41,20 L26,33 Q24,35 22,33 L7,20 Q5,17 8,17 H14 V6 Q14,4 16,4 Z" '
            f'fill="url(#arrow)" stroke="{OUT}" stroke-width="3.5" stroke-linejoin="round"/>'
            f'<path d="M30,8 V18" stroke="#ffffff" stroke-width="2.5" stroke-linecap="round" opacity="0.85"/>')
    return document(48, 48, body, defs, (0.5, 9 / 48),
                    "where the jump will land: an arrow over a glowing ring; pivot on the surface")


def jump_path_dot():
    defs = (f'<radialGradient id="dot" cx="0.65" cy="0.3" r="0.75"><stop offset="0" stop-color="#ffffff"/>'
            f'<stop offset="1" stop-color="{MINT_LIGHT}"/></radialGradient>')
    body = (f'<circle cx="7" cy="7" r="6.6" fill="{MINT}" opacity="0.45"/>'
            f'<circle cx="7" cy="7" r="4.2" fill="url(#dot)" stroke="{MINT_DARK}" stroke-width="1.8"/>')
    return document(14, 14, body, defs, None, "one dot of the jump-path hint")


def jump_arrow():
    # an arc leaping up off the surface: the hint shown at the mouse's head before the first jump;
    # pivot at its foot, where it leaves the surface
    defs = (f'<linearGradient id="a" x1="0" y1="1" x2="0.8" y2="0"><stop offset="0" stop-color="{MINT}"/>'
            f'<stop offset="1" stop-color="{MINT_LIGHT}"/></linearGradient>')
    arc = "M12,70 C10,44 22,26 40,20"
    head = "M34,6 L58,18 L38,36 Q36,27 34,6 Z"
    body = (f'<path d="{arc}" fill="none" stroke="{OUT}" stroke-width="15" stroke-linecap="round"/>'
            f'<path d="{arc}" fill="none" stroke="url(#a)" stroke-width="8" stroke-linecap="round"/>'
            f'<path d="{head}" fill="{MINT_LIGHT}" stroke="{OUT}" stroke-width="4" stroke-linejoin="round"/>'
            f'<path d="M16,60 C15,48 21,38 30,31" fill="none" stroke="#ffffff" stroke-width="2.5" '
            f'stroke-linecap="round" opacity="0.7"/>')
    return document(64, 80, body, defs, (12 / 64, 10 / 80), "the jump hint: an arrow leaping off the surface")


def write_all(out_dir):
    write(out_dir, "landing-marker.svg", landing_marker())
    write(out_dir, "jump-path-dot.svg", jump_path_dot())
    write(out_dir, "jump-arrow.svg", jump_arrow())

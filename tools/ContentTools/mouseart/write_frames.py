"""Writes every animation's frames on one canvas per animation, so frames swap without a jump.

Each canvas stands on the mouse's pivot line (data-pivot x 0.5 at the pivot, y 0 at the ground)
unless the animation needs the mouse off the ground (the jump)."""
import parts as P
import extras as X
import frames_move as M
import frames_hits as H
from svgkit import design_document, write, radial, ORIGIN_X, GROUND

DEFS = (P.DEFS + X.RED_DEFS + X.DUST_DEFS
        + radial("zapglow", [(0, "#e9fbff", 0.85), (0.6, "#9fe8ff", 0.35), (1, "#5fd0ff", 0)], cx=0.5, cy=0.5,
                 r=0.5))


def canvas(width, height, below=0.0):
    """A box centred on the pivot, width x height world units, reaching `below` under the ground."""
    half = width * 200
    return (ORIGIN_X - half, GROUND + below * 400 - height * 400, ORIGIN_X + half, GROUND + below * 400)


ANIMS = [
    ("waiting", M.waiting, canvas(0.84, 0.6), "waiting: 0-3 sniff the air, 4-7 look back and round"),
    ("jump", M.jump, canvas(1.3, 0.92), "jump: crouch, stretch, tuck, reach for the landing"),
    ("jump-helmet", lambda: M.jump(True), canvas(1.3, 0.92), "jump with the helmet on"),
    ("exit", M.exit_frames, canvas(1.0, 0.8), "exit: stand up and wave (0-3), then walk into the door (4-5)"),
    ("trap-hit", H.trap_hit, canvas(1.0, 0.56), "trap hit: squashed flat, then stars circle the head"),
    ("electric-shock", H.electric, canvas(1.0, 0.84, below=0.02),
     "electric shock: hair on end (even frames) and the skeleton flash (odd frames)"),
    ("cat-fight", H.cat_fight, canvas(1.3, 0.9, below=0.02), "cat fight: a dust-cloud brawl"),
]


def write_all(out_dir):
    sizes = []
    for name, make, box, comment in ANIMS:
        frames = make()
        for i, els in enumerate(frames):
            text, real = design_document(box, (ORIGIN_X, GROUND), els, DEFS, f"{comment}; frame {i}")
            write(out_dir, f"anim-{name}-{i}.svg", text)
        w, h = (real[2] - real[0]) / 400, (real[3] - real[1]) / 400
        sizes.append((name, len(frames), w, h, (GROUND - real[1]) / (real[3] - real[1])))
    return sizes

"""Writes each mouse part to its own file and the assembled reference picture."""
import parts as P
import rig
from svgkit import design_document, write, to_world, GROUND, ORIGIN_X

PARTS = [
    ("body", P.body, "torso: the back part of the running body; tail and back legs hang from it"),
    ("body-front", P.body_front, "chest: the front part of the running body; the head sits on it"),
    ("head", P.head, "head without its face; eyes, nose, mouth, whiskers and ears are placed on it"),
    ("hair", P.hair, "a tuft on the crown that bobs as the mouse runs"),
    ("ear-front", P.ear_front, "near ear, turning about its base"),
    ("ear-back", P.ear_back, "far ear, drawn behind the head, turning about its base"),
    ("eye-open", P.eye_open, "the white of the eye; the pupil goes over it"),
    ("eye-closed", P.eye_closed, "blink: a lid that covers the open eye and pupil"),
    ("eye-scared", P.eye_scared, "wide eye with a small pupil and a worried brow (hide the pupil)"),
    ("eye-happy", P.eye_happy, "a smiling closed eye (covers the open eye and pupil)"),
    ("pupil", P.pupil, "pupil with its catch-light; slide it inside the eye to look about"),
    ("mouth-closed", P.mouth_closed, "resting mouth"),
    ("mouth-open", P.mouth_open, "appetite: a cheese is near"),
    ("mouth-smile", P.mouth_smile, "happy: the exit is near"),
    ("mouth-scared", P.mouth_scared, "scared: danger ahead"),
    ("nose", P.nose, "nose; a quick scale of it reads as a sniff"),
    ("whiskers", P.whiskers, "whiskers, turning about their root on the snout"),
]
for i in range(3):
    PARTS.append((f"tail-{i + 1}", (lambda i=i: P.tail_segment(i)), f"tail segment {i + 1} of 3, root at the left"))
for kind in ("front", "back"):
    for pose in range(3):
        PARTS.append((f"leg-{kind}-{pose}", (lambda k=kind, q=pose: P.leg(k, q)),
                      f"{kind} leg, run pose {pose}, hung from its joint"))


def write_all(out_dir):
    table = []
    for name, make, comment in PARTS:
        els, bbox, pivot = make()
        text, box = design_document(bbox, pivot, els, P.DEFS, comment)
        write(out_dir, name + ".svg", text)
        table.append((name, box, pivot))
    els = rig.mouse()
    text, _ = design_document((-20, -8, 272, GROUND + 4), (ORIGIN_X, GROUND), els, P.DEFS,
                              "the parts assembled at rest, facing left; pivot on the ground under the body")
    write(out_dir, "mouse-reference.svg", text)
    return table


def offsets(table):
    """Part pivots in world units from the mouse's pivot, for the README."""
    rows = []
    for name, box, pivot in table:
        if name.startswith("tail-"):
            continue
        w, h = (box[2] - box[0]) / 400, (box[3] - box[1]) / 400
        rows.append((name, w, h, to_world(*pivot)))
    return rows

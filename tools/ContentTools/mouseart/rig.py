"""Puts the parts together the way the game's rig does, for the reference picture and for the
animation frames that are drawn from the same parts."""
import parts as P
from svgkit import group, rot, scale_about, fmt

EYES = {"open": P.eye_open, "closed": P.eye_closed, "happy": P.eye_happy, "scared": P.eye_scared,
        "dizzy": P.eye_dizzy}
MOUTHS = {"closed": P.mouth_closed, "open": P.mouth_open, "smile": P.mouth_smile, "scared": P.mouth_scared}

REST = dict(head=(0, 0, 0), ear_front=0, ear_back=0, eye="open", pupil=(-3, 1), mouth="closed",
            nose=1.0, whisker=0, body=(1, 1), chest=(0, 0, 0), legs=(1, 1), far_legs=(1, 1),
            tail=P.TAIL_REST, helmet=False, hair=0, extra_head=(), behind=(), front=())


def head_group(p):
    """Head with its face, turned and moved as one about the neck."""
    nx, ny = P.NECK
    dx, dy, angle = p["head"]
    face = []
    face += P.head()[0]
    if p["hair"] is not None:
        face.append(group(P.hair()[0], transform=rot(p["hair"], *P.HAIR_BASE)))
    face += EYES[p["eye"]]()[0]
    if p["eye"] == "open":
        face += P.pupil(*p["pupil"])[0]
    face.append(group(P.whiskers()[0], transform=rot(p["whisker"], *P.WHISKER_ROOT)))
    face += MOUTHS[p["mouth"]]()[0]
    face.append(group(P.nose()[0], transform=scale_about(p["nose"], p["nose"], *P.NOSE_C)))
    face += list(p["extra_head"])
    if p["helmet"]:
        import extras
        face += extras.helmet_elements()
    face.append(group(P.ear_front()[0], transform=rot(p["ear_front"], *P.EAR_FRONT_BASE)))
    back_ear = group(P.ear_back()[0], transform=rot(p["ear_back"], *P.EAR_BACK_BASE))
    t = f"translate({fmt(dx)} {fmt(dy)}) {rot(angle, nx, ny)}"
    return group([back_ear], transform=t), group(face, transform=t)


def mouse(**pose):
    """Every part of the mouse in design space, far to near, as the rig draws them."""
    p = dict(REST, **pose)
    back_ear, face = head_group(p)
    sx, sy = p["body"]
    # the far pair sits a little up and back and darker, as the game's tint draws it
    far = P.leg("back", p["far_legs"][1], shade=True)[0] + P.leg("front", p["far_legs"][0], shade=True)[0]
    cdx, cdy, cang = p["chest"]
    els = list(p["behind"])
    els.append(back_ear)
    els += P.tail_chain(p["tail"])
    els.append(group(far, transform="translate(10 -2)"))
    els.append(group(P.body()[0], transform=scale_about(sx, sy, 136, 168)))
    if p["legs"][1] is not None:
        els += P.leg("back", p["legs"][1])[0]
    els.append(group(P.body_front()[0], transform=f"translate({fmt(cdx)} {fmt(cdy)}) {rot(cang, 94, 168)}"))
    if p["legs"][0] is not None:
        els += P.leg("front", p["legs"][0])[0]
    els.append(face)
    els += list(p["front"])
    return els

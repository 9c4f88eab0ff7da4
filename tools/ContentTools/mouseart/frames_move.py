"""Frames of the waiting, jump and exit animations, posed from the mouse's own parts."""
import parts as P
import rig
import extras as X
from svgkit import group, rot, scale_about, fmt, ORIGIN_X, GROUND

G = (ORIGIN_X, GROUND)


def whole(els, transform):
    return [group(els, transform=transform)]


def waiting():
    up = (0, -4, -4)
    poses = [
        dict(head=up),
        dict(head=(0, -6, -9), nose=1.18, whisker=-7),
        dict(head=(0, -6, -9), nose=0.9, whisker=4, ear_front=-5),
        dict(head=(0, -6, -9), nose=1.18, whisker=-7, ear_front=-8),
        dict(head=(0, -4, -2), pupil=(4, 0), ear_front=9, ear_back=7, tail=(6, -50, -64)),
        dict(head=(2, -4, 4), pupil=(5, -1), ear_front=6, ear_back=4, tail=(8, -34, -38)),
        dict(head=(0, -4, -2), pupil=(-5, 0), ear_front=-5, tail=(6, -44, -52)),
        dict(head=up, eye="closed", tail=P.TAIL_REST),
    ]
    # breathing: the body swells a touch on the sniffs, as the regular body does while it waits
    frames = []
    for i, p in enumerate(poses):
        swell = (1.0, 1.03, 1.01, 1.03, 1.0, 1.0, 1.02, 1.0)[i]
        frames.append(rig.mouse(body=(1, swell), **p))
    return frames


def jump(helmet=False):
    h = dict(helmet=helmet)
    crouch = whole(rig.mouse(ear_front=18, ear_back=14, tail=(22, -24, -18), legs=(1, 1), mouth="closed",
                             eye="closed", hair=12, **h),
                   scale_about(1.1, 0.82, *G))
    stretch = whole(rig.mouse(ear_front=26, ear_back=22, tail=(4, -8, -6), legs=(2, 2), far_legs=(2, 2),
                              mouth="open", body=(1, 1.04), hair=20, **h),
                    f"translate(0 -44) {rot(24, 176, 168)} {scale_about(1.02, 1.1, *G)}")
    tuck = whole(rig.mouse(ear_front=10, ear_back=8, tail=(28, -78, -90), legs=(0, 0), far_legs=(0, 0),
                           mouth="smile", eye="happy", hair=6, **h),
                 f"translate(0 -70) {rot(-6, *G)} {scale_about(0.94, 1.0, *G)}")
    reach = whole(rig.mouse(ear_front=-10, ear_back=-8, tail=(-6, -30, -40), legs=(0, 0), far_legs=(0, 0),
                            pupil=(-3, 4), mouth="closed", hair=-8, **h),
                  f"translate(0 -26) {rot(-10, *G)}")
    return [crouch, stretch, tuck, reach]


def wave_arm(angle):
    """The near front leg lifted into a wave, hung from the shoulder."""
    arm = P.open_root_capsule(40, 7, 6, P.FUR_DARK)
    paw = [X.ellipse(46, 0, 11, 10, P.FEET, width=8),
           X.path("M50,-8 l6,-4 M53,0 l7,0 M50,8 l6,4", width=3.5)]
    sx, sy = P.SHOULDER
    return group(arm + paw, transform=f"translate({sx} {sy - 8}) rotate({fmt(angle)})")


def exit_frames():
    stand = f"translate(-36 -30) {rot(48, 176, 168)}"
    face = dict(eye="happy", mouth="smile", legs=(None, 1), far_legs=(1, 1))
    frames = []
    for i, (arm, ears, tail) in enumerate([(184, -4, (-52, -30, -36)), (214, -10, (-46, -40, -48)),
                                           (180, 6, (-52, -24, -30)), (218, -8, (-44, -44, -52))]):
        m = rig.mouse(front=[wave_arm(arm)], ear_front=ears, ear_back=ears / 2, tail=tail,
                      head=(-8, -6, -44 + 6 * (i % 2)), **face)
        frames.append(whole(m, stand))
    # then down on all fours and away into the doorway, smaller and fading into its dark
    for k, (s, op, legs) in enumerate([(0.82, 0.9, (0, 2)), (0.62, 0.55, (2, 0))]):
        m = rig.mouse(eye="happy", mouth="smile", legs=legs, far_legs=(legs[1], legs[0]),
                      tail=(10 + 14 * k, -40, -46), ear_front=-6)
        frames.append([group(m, transform=scale_about(s, s, *G), opacity=op)])
    return frames

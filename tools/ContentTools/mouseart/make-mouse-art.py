#!/usr/bin/python3
"""Makes the mouse's parts and frames, the jump indicators and the level's heads-up display.

Usage: make-mouse-art.py CONTENT_ART_DIR   (writes mouse/, indicators/ and hud/ under it)
"""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import write_parts  # noqa: E402
import write_frames  # noqa: E402
import write_extras  # noqa: E402
import indicators  # noqa: E402
import hud  # noqa: E402


def main():
    if len(sys.argv) != 2:
        print(__doc__.strip().splitlines()[-1], file=sys.stderr)
        return 2
    art = sys.argv[1]
    table = write_parts.write_all(os.path.join(art, "mouse"))
    for name, w, h, (x, y) in write_parts.offsets(table):
        print(f"{name:14s} {w:.2f} x {h:.2f}  pivot at ({x:+.3f}, {y:+.3f})")
    for name, box, pivot in write_extras.write_all(os.path.join(art, "mouse")):
        w, h = (box[2] - box[0]) / 400, (box[3] - box[1]) / 400
        print(f"{name:14s} {w:.2f} x {h:.2f}")
    for name, count, w, h, ground in write_frames.write_all(os.path.join(art, "mouse")):
        print(f"anim-{name}-0..{count - 1}: {w:.2f} x {h:.2f}, pivot (0.5, {1 - ground:.3f})")
    indicators.write_all(os.path.join(art, "indicators"))
    hud.write_all(os.path.join(art, "hud"))
    return 0


if __name__ == "__main__":
    sys.exit(main())

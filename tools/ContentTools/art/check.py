"""Checks every picture under content/art: the root's size in px matches its viewBox, the pivot
is well formed and inside the picture, nothing is referenced that is not defined, and no text
is baked in. Then rasterizes each (rsvg-convert) and makes contact sheets over the kitchen wall
and a mock game screen at 1280x800 and at a tablet shape (ImageMagick montage).

Usage: python3 check.py OUTDIR      (needs librsvg2-bin and imagemagick)
"""
import os
import re
import subprocess
import sys
import xml.etree.ElementTree as ET

ART = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "..", "content", "art"))
NS = "{http://www.w3.org/2000/svg}"


def problems(path):
    out = []
    root = ET.parse(path).getroot()
    w, h = root.get("width"), root.get("height")
    vb = (root.get("viewBox") or "").split()
    if not w or not h or len(vb) != 4 or vb[:2] != ["0", "0"] or float(vb[2]) != float(w) or float(vb[3]) != float(h):
        out.append("root size %sx%s does not match viewBox %s" % (w, h, vb))
    piv = root.get("data-pivot")
    if piv is not None:
        parts = piv.split()
        if len(parts) != 2 or not all(re.fullmatch(r"-?\d+(\.\d+)?", p) for p in parts) or \
                not all(0 <= float(p) <= 1 for p in parts):
            out.append("bad data-pivot %r" % piv)
    ids = {e.get("id") for e in root.iter() if e.get("id")}
    text = open(path).read()
    for ref in re.findall(r"url\(#(\w+)\)", text):
        if ref not in ids:
            out.append("url(#%s) is not defined" % ref)
    if root.find(".//%stext" % NS) is not None:
        out.append("text baked into a picture")
    return out


def main():
    outdir = sys.argv[1]
    os.makedirs(outdir, exist_ok=True)
    files = sorted(os.path.relpath(os.path.join(d, f), ART) for d, _, fs in os.walk(ART) for f in fs if f.endswith(".svg"))
    bad = 0
    for rel in files:
        for p in problems(os.path.join(ART, rel)):
            print("%s: %s" % (rel, p))
            bad += 1
        png = os.path.join(outdir, rel.replace("/", "__")[:-4] + ".png")
        subprocess.run(["rsvg-convert", "-z", "2", os.path.join(ART, rel), "-o", png], check=True)
    here = os.path.dirname(os.path.abspath(__file__))
    for area in ("objects", "kitchen__stickers"):
        pngs = sorted(os.path.join(outdir, f) for f in os.listdir(outdir) if f.startswith(area + "__"))
        subprocess.run(["montage"] + pngs + ["-background", "#e6dccb", "-geometry", "+10+10", "-tile", "8x",
                        os.path.join(outdir, "sheet-%s.png" % area.split("__")[-1])], check=True)
    for name, extra in (("scene", []), ("scene-wide", ["--wide"])):
        svg = os.path.join(outdir, name + ".svg")
        subprocess.run([sys.executable, os.path.join(here, "scene_preview.py"), svg] + extra, check=True)
        subprocess.run(["rsvg-convert", svg, "-o", os.path.join(outdir, name + ".png")], check=True)
    svg = os.path.join(outdir, "platforms.svg")
    subprocess.run([sys.executable, os.path.join(here, "platform_preview.py"), svg], check=True)
    subprocess.run(["rsvg-convert", "-z", "2", svg, "-o", os.path.join(outdir, "platforms.png")], check=True)
    print("%d pictures, %d problems; sheets in %s" % (len(files), bad, outdir))
    sys.exit(1 if bad else 0)


if __name__ == "__main__":
    main()

#!/bin/sh
# Rasterizes SVG art to PNG and lays the pictures out on one sheet, to look at before committing.
# Usage: preview-art.sh OUT.png ZOOM FILE.svg...   (needs librsvg2-bin and imagemagick)
set -eu
out=$1 zoom=$2
shift 2
tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT
i=0
for svg in "$@"; do
    i=$((i + 1))
    rsvg-convert --zoom "$zoom" "$svg" -o "$tmp/$(printf %03d $i)-$(basename "$svg" .svg).png"
done
montage "$tmp"/*.png -background '#8fb8cc' -geometry +8+8 -tile 8x "$out"

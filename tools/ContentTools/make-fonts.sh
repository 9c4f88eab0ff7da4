#!/bin/sh
# Rebuilds content/fonts from Debian's font packages.
#
# The two Latin/Cyrillic fonts ship exactly as Debian has them: they are small, and a changed
# copy of an OFL font with Reserved Font Names would have to be renamed. Only the Japanese font
# is cut down, to kana, punctuation, full-width forms and the Joyo kanji (see japanese-charset.py),
# which takes it from 2.9 MB to the size a repository can carry.
#
# Needs: apt-get install fonts-quicksand fonts-sil-andika fonts-motoya-l-maruberi \
#                        python3-fonttools unicode-data
set -eu

here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
out="$root/content/fonts"
py=/usr/bin/python3   # Debian's python, the one python3-fonttools installs into

quicksand=/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf
andika=/usr/share/fonts/truetype/andika/Andika-Bold.ttf
maruberi=/usr/share/fonts/truetype/motoya-l-maruberi/MTLmr3m.ttf
for f in "$quicksand" "$andika" "$maruberi" /usr/share/unicode/Unihan_OtherMappings.txt.bz2; do
    [ -f "$f" ] || { echo "missing $f: install the packages named at the top of $0" >&2; exit 1; }
done

mkdir -p "$out/LICENSES"
cp "$quicksand" "$out/Quicksand-Bold.ttf"
cp "$andika" "$out/Andika-Bold.ttf"

charset=$(mktemp)
trap 'rm -f "$charset"' EXIT
"$py" "$here/japanese-charset.py" /usr/share/unicode "$root/content/translations" "$charset"

# Hinting goes: the game rasterizes glyphs itself at the screen's pixel size, so the hint
# programs are dead weight. Kerning and proportional-width features stay for nicer spacing.
"$py" -m fontTools.subset "$maruberi" \
    --unicodes-file="$charset" \
    --output-file="$out/MotoyaLMaruberi-Subset.ttf" \
    --layout-features='kern,palt,halt,vert,vrt2,ccmp,locl' \
    --no-hinting \
    --name-IDs='*' --name-languages='*' --notdef-outline \
    --drop-tables+=DSIG

# Apache-2.0 asks a changed file to say so; the font's own description field carries the notice.
"$py" - "$out/MotoyaLMaruberi-Subset.ttf" <<'PY'
import sys
from fontTools.ttLib import TTFont
path = sys.argv[1]
font = TTFont(path)
note = ("Modified by the Scampion project: subset of Motoya L Maruberi 3 Medium (MTLmr3m.ttf) "
        "to ASCII, kana, CJK punctuation, full-width forms and the Joyo kanji; hinting removed.")
font["name"].setName(note, 10, 3, 1, 0x409)
font["name"].setName(note, 10, 1, 0, 0)
font.save(path)
print(f"{path}: {len(font.getBestCmap())} characters")
PY

# Licence texts, taken from the packages' copyright files (Debian's layout: one leading space,
# " ." for an empty line).
debian_licence() {  # FILE STANZA-LICENCE-NAME
    awk -v name="$2" '
        $0 == "License: " name { on = 1; next }
        on && /^ / { line = substr($0, 2); print (line == "." ? "" : line); next }
        on { on = 0 }' "$1"
}
{
    echo "Copyright 2011 The Quicksand Project Authors"
    echo
    echo "This Font Software is licensed under the SIL Open Font License, Version 1.1."
    echo
    debian_licence /usr/share/doc/fonts-quicksand/copyright OFL-1.1
} > "$out/LICENSES/Quicksand-OFL.txt"
debian_licence /usr/share/doc/fonts-sil-andika/copyright OFL-1.1-RFN > "$out/LICENSES/Andika-OFL.txt"
{
    echo "Motoya L Maruberi 3 Medium (MTLmr3m.ttf)"
    echo "Copyright 2010-2012 Motoya Co., Ltd."
    echo
    echo "MotoyaLMaruberi-Subset.ttf is a modified version: the Scampion project cut it down to"
    echo "the characters the game uses and removed its hinting (see tools/ContentTools/make-fonts.sh)."
    echo
    cat /usr/share/common-licenses/Apache-2.0
} > "$out/LICENSES/MotoyaLMaruberi-Apache-2.0.txt"

cat > "$out/fonts.json" <<'JSON'
{
  "main": "Quicksand-Bold.ttf",
  "cyrillic": "Andika-Bold.ttf",
  "japanese": "MotoyaLMaruberi-Subset.ttf"
}
JSON
ls -l "$out"/*.ttf

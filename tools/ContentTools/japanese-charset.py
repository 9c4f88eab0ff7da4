#!/usr/bin/python3
"""Writes the code points the Japanese font keeps, one "U+XXXX" a line.

Kanji come from the Unihan database's kJoyoKanji field (Debian's unicode-data): every character
of the 2010 Joyo list, plus the forms the official list prints for the few whose everyday glyph
differs (both are kept, since translators type either). Around them: ASCII, the punctuation and
symbols a game screen uses, kana, CJK punctuation and the full-width forms. Characters found in
the game's Japanese translations are added too, so a word outside the list never falls back to
a missing glyph.

Usage: japanese-charset.py UNIHAN_DIR TRANSLATIONS_DIR OUT_FILE
"""
import bz2
import glob
import json
import os
import sys

RANGES = [
    (0x0020, 0x007E),  # ASCII
    (0x00A0, 0x00BF),  # Latin-1 punctuation and signs (the font keeps what it has)
    (0x00D7, 0x00D7), (0x00F7, 0x00F7),
    (0x2010, 0x2027), (0x2030, 0x203B),  # dashes, quotes, ellipsis, reference mark
    (0x2190, 0x2193),  # arrows
    (0x2460, 0x2473),  # circled numbers
    (0x25A0, 0x25FF),  # geometric shapes
    (0x2600, 0x266F),  # stars, hearts, notes
    (0x3000, 0x303F),  # CJK symbols and punctuation
    (0x3040, 0x309F),  # hiragana
    (0x30A0, 0x30FF),  # katakana
    (0x31F0, 0x31FF),  # katakana phonetic extensions
    (0xFF00, 0xFFEF),  # full-width and half-width forms
]


def joyo(unihan_dir):
    points = set()
    for path in glob.glob(os.path.join(unihan_dir, "Unihan_*.txt*")):
        opener = bz2.open if path.endswith(".bz2") else open
        with opener(path, "rt", encoding="utf-8") as f:
            for line in f:
                parts = line.rstrip("\n").split("\t")
                if len(parts) != 3 or parts[1] != "kJoyoKanji":
                    continue
                points.add(int(parts[0][2:], 16))
                if parts[2].startswith("U+"):
                    points.add(int(parts[2][2:], 16))
    return points


def strings(value):
    if isinstance(value, str):
        yield value
    elif isinstance(value, dict):
        for v in value.values():
            yield from strings(v)
    elif isinstance(value, list):
        for v in value:
            yield from strings(v)


def translated(translations_dir):
    points = set()
    for path in glob.glob(os.path.join(translations_dir, "**", "*ja*.json"), recursive=True):
        with open(path, encoding="utf-8") as f:
            for text in strings(json.load(f)):
                points.update(ord(c) for c in text if ord(c) >= 0x20)
    return points


def main():
    if len(sys.argv) != 4:
        sys.exit(__doc__)
    unihan_dir, translations_dir, out_file = sys.argv[1:]
    kanji = joyo(unihan_dir)
    if len(kanji) < 2136:
        sys.exit(f"only {len(kanji)} Joyo kanji found in {unihan_dir}; is unicode-data 14 or later installed?")
    points = set(kanji) | translated(translations_dir)
    for lo, hi in RANGES:
        points.update(range(lo, hi + 1))
    with open(out_file, "w", encoding="utf-8") as f:
        for p in sorted(points):
            f.write(f"U+{p:04X}\n")
    print(f"{len(points)} code points ({len(kanji)} Joyo kanji) -> {out_file}")


if __name__ == "__main__":
    main()

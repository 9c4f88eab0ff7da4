#!/usr/bin/env python3
"""Keeps content/translations in step with the game's English words.

The English text of every term lives in src/Scampion/Localization/Terms.cs, as `{ "KEY", "text" },`
lines. This writes content/translations/en.json from them (same keys, same order), then lists, for each
other language, the keys its file lacks and the keys it has that English no longer has.

Usage: translations.py            write en.json and list what each language misses
       translations.py --check    write nothing; exit 1 if en.json is stale or a language misses keys
"""
import json
import os
import re
import sys

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
TERMS = os.path.join(ROOT, "src", "Scampion", "Localization", "Terms.cs")
FOLDER = os.path.join(ROOT, "content", "translations")
LANGUAGES = ["en", "fr", "de", "it", "es", "pt", "tr", "ru", "ja"]
ENTRY = re.compile(r'^\s*\{ "([A-Z0-9_]+)", "((?:[^"\\]|\\.)*)" \},\s*$')
ESCAPES = {'"': '"', "\\": "\\", "n": "\n", "t": "\t"}


def unescape(text):
    # C# regular string escapes: \" \\ \n \t and \uXXXX
    out, i = [], 0
    while i < len(text):
        c = text[i]
        if c == "\\" and i + 1 < len(text):
            n = text[i + 1]
            if n == "u":
                out.append(chr(int(text[i + 2:i + 6], 16)))
                i += 6
                continue
            out.append(ESCAPES.get(n, n))
            i += 2
            continue
        out.append(c)
        i += 1
    return "".join(out)


def english():
    table = {}
    with open(TERMS, encoding="utf-8") as f:
        for line in f:
            m = ENTRY.match(line)
            if m:
                if m.group(1) in table:
                    sys.exit(f"{TERMS}: '{m.group(1)}' is written twice")
                table[m.group(1)] = unescape(m.group(2))
    return table


def dump(table):
    return json.dumps(table, ensure_ascii=False, indent=2) + "\n"


def main():
    check = "--check" in sys.argv[1:]
    en = english()
    en_path = os.path.join(FOLDER, "en.json")
    stale = not os.path.exists(en_path) or open(en_path, encoding="utf-8").read() != dump(en)
    if stale and not check:
        with open(en_path, "w", encoding="utf-8") as f:
            f.write(dump(en))
        print(f"wrote {en_path} ({len(en)} terms)")
    elif stale:
        print(f"{en_path} is out of date: run tools/ContentTools/translations.py")
    bad = stale and check
    for code in LANGUAGES[1:]:
        path = os.path.join(FOLDER, code + ".json")
        try:
            with open(path, encoding="utf-8") as f:
                table = json.load(f)
        except (OSError, ValueError) as e:
            print(f"{code}: {path} cannot be read ({e})")
            bad = True
            continue
        missing = [k for k in en if k not in table]
        extra = [k for k in table if k not in en]
        if missing:
            print(f"{code}: missing {len(missing)}: {' '.join(missing)}")
        if extra:
            print(f"{code}: not in English: {' '.join(extra)}")
        bad = bad or bool(missing or extra)
    if not bad:
        print("every language has every term")
    sys.exit(1 if bad and check else 0)


if __name__ == "__main__":
    main()

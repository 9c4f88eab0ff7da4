"""Writes every kitchen and level-object picture under content/art, and the index README."""
import sys
import kitchen_background
import kitchen_platform
import kitchen_stickers

ALL = [kitchen_background, kitchen_platform, kitchen_stickers]


def main():
    only = set(sys.argv[1:])
    for mod in ALL:
        if not only or mod.__name__ in only:
            mod.build()


if __name__ == "__main__":
    main()

"""Writes every kitchen and level-object picture under content/art, and the index README."""
import sys
import svgkit
from readme_index import write_index
import kitchen_background
import kitchen_platform
import kitchen_stickers
import objects_creatures
import objects_cheese
import objects_hazards
import objects_misc
import objects_hazard_motion
import menu_kitchen

ALL = [kitchen_background, kitchen_platform, kitchen_stickers, objects_creatures, objects_cheese, objects_hazards, objects_hazard_motion, objects_misc, menu_kitchen]


def main():
    only = set(sys.argv[1:])
    for mod in ALL:
        if not only or mod.__name__ in only:
            mod.build()
    if not only:
        write_index(svgkit.INDEX)


if __name__ == "__main__":
    main()

"""Writes every kitchen, level-object and menu-screen picture under content/art, and the index README."""
import sys
import svgkit
from readme_index import write_index
import kitchen_background
import kitchen_platform
import kitchen_stickers
import livingroom_background
import livingroom_platform
import livingroom_stickers
import gameroom_platform
import gameroom_background
import gameroom_stickers
import objects_creatures
import objects_cheese
import objects_hazards
import objects_misc
import objects_hazard_motion
import setselect_rooms
import setselect_lamps
import setselect_scene
import levelselect_doors
import levelselect_controls
import levelselect_backgrounds
import finale_backgrounds
import menu_kitchen
import app_icon
import garage_background
import garage_platform
import garage_stickers
import fitnessroom_background, fitnessroom_platform, fitnessroom_stickers
import party_scenes
import halloween_background, halloween_platform, halloween_stickers
import christmas_background, christmas_platform, christmas_stickers
import objects_seasons
import valentine_background, valentine_platform, valentine_stickers
import summer_background, summer_platform, summer_stickers
import ghost_art

ALL = [kitchen_background, kitchen_platform, kitchen_stickers, gameroom_platform, gameroom_background, gameroom_stickers, objects_creatures, objects_cheese, objects_hazards, objects_hazard_motion, objects_misc,
       setselect_rooms, setselect_lamps, setselect_scene, levelselect_doors, levelselect_controls,
       levelselect_backgrounds, finale_backgrounds, menu_kitchen, app_icon]
ALL += [livingroom_background, livingroom_platform, livingroom_stickers]
ALL += [garage_background, garage_platform, garage_stickers]
ALL += [fitnessroom_background, fitnessroom_platform, fitnessroom_stickers]
ALL += [party_scenes]
ALL += [halloween_background, halloween_platform, halloween_stickers]
ALL += [christmas_background, christmas_platform, christmas_stickers]
ALL += [objects_seasons]
ALL += [valentine_background, valentine_platform, valentine_stickers]
ALL += [summer_background, summer_platform, summer_stickers]
ALL += [ghost_art]


def main():
    only = set(sys.argv[1:])
    for mod in ALL:
        if not only or mod.__name__ in only:
            mod.build()
    if not only:
        write_index(svgkit.INDEX)


if __name__ == "__main__":
    main()

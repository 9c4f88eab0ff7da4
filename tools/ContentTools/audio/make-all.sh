#!/bin/sh
# Regenerates every sound in content/audio except the interface clicks (make-ui-sounds.sh).
# Needs: apt-get install python3-numpy python3-scipy fluidsynth fluid-soundfont-gm vorbis-tools
set -eu
here=$(cd "$(dirname "$0")" && pwd)
cd "$here"
for script in make_mouse.py make_cheese.py make_hazards.py make_objects.py make_interface.py make_music.py make_music_livingroom.py make_music_garage.py make_music_fitnessroom.py make_music_gameroom.py make_music_halloween.py make_music_christmas.py make_valentine.py make_music_valentine.py make_music_summer.py make_ghost.py; do
    /usr/bin/python3 -W ignore "$script"
done

#!/usr/bin/python3
"""The Summer set's own loop (content/audio/music/summer.ogg): a sunny calypso for the beach, steel drums
over marimba chords and a bouncing bass, congas and a shaker, a whistled answer in the second half,
120 bpm, 16 bars in C. Written and rendered like the other loops in make_music.py (three laps, the middle
one kept, the reverb round the loop).
Needs: apt-get install fluidsynth fluid-soundfont-gm vorbis-tools python3-numpy python3-scipy
"""
from make_music import CHORDS, DRUMS, KICK, SHAKER, LAPS, add_melody, bars_of, chord_notes, make
from midi import Song

MARIMBA, FINGERED_BASS, WHISTLE, STEEL_DRUMS = 12, 33, 78, 114
MUTE_CONGA, OPEN_CONGA, LOW_CONGA = 62, 63, 64

MELODY = ["E5/1 G5/1 r/1 G5/1 A5/2 G5/2", "F5/1 A5/1 r/1 A5/1 C6/2 A5/2", "G5/1 E5/1 r/1 C5/1 D5/2 E5/2", "D5/4 G4/2 r/2",
          "E5/1 G5/1 r/1 G5/1 A5/2 C6/2", "D6/1 C6/1 A5/2 F5/2 A5/2", "G5/1 E5/1 D5/2 C5/1 D5/1 E5/2", "C5/6 r/2",
          "A5/2 G5/1 F5/1 E5/2 F5/2", "G5/2 E5/1 C5/1 E5/4", "F5/1 A5/1 r/1 A5/1 G5/2 F5/2", "E5/2 D5/2 G4/4",
          "E5/1 G5/1 r/1 C6/1 B5/2 A5/2", "A5/1 F5/1 r/1 D5/1 F5/2 A5/2", "G5/1 E5/1 G5/2 F5/1 D5/1 B4/2", "C5/6 r/2"]
ANSWER = ["r/16", "r/16", "r/16", "r/16", "r/16", "r/16", "r/16", "r/16",
          "r/8 C6/2 A5/2 G5/4", "r/8 G5/2 E5/2 C5/4", "r/8 A5/2 C6/2 A5/4", "r/8 B5/2 G5/2 D5/4",
          "r/16", "r/16", "r/16", "r/16"]
PROGRESSION = "C | F | C | G | C | F | G | C | F | C | F | G | C | F | G G7 | C"


def summer_song():
    song = Song(120)
    song.program(0, FINGERED_BASS, 100, 40)
    song.program(1, MARIMBA, 85, 50, 50)
    song.program(2, STEEL_DRUMS, 100, 70, 50)
    song.program(3, WHISTLE, 70, 80, 60)
    song.program(DRUMS, 0, 60, 30)
    bars = bars_of(PROGRESSION)
    for lap in range(LAPS):
        base = lap * len(bars)
        add_melody(song, 2, MELODY, 0.5, base, 88)
        add_melody(song, 3, ANSWER, 0.25, base, 66)
        for b, bar in enumerate(bars):
            t0 = (base + b) * 4.0
            for name, s, d in bar:
                notes = chord_notes(name)
                root = notes[0] - 12
                # the calypso bass: root, a bounce up the fifth, root again
                for off, step, v in ((0, 0, 96), (1.5, 7, 80), (2, 0, 88), (3, 12, 78)):
                    if off < d:
                        song.note(0, t0 + s + off, 0.4, root + step, v)
                # marimba chords on the off-beats
                for i in range(int(d)):
                    for n in chord_notes(name, 1):
                        song.note(1, t0 + s + i + 0.5, 0.3, n, 60)
            for i in range(8):
                song.note(DRUMS, t0 + i * 0.5, 0.15, SHAKER, 42 if i % 2 else 32)
            for beat, hit, v in ((0, LOW_CONGA, 60), (1.5, OPEN_CONGA, 54), (2, MUTE_CONGA, 48), (2.5, OPEN_CONGA, 52),
                                 (3.5, LOW_CONGA, 56)):
                song.note(DRUMS, t0 + beat, 0.2, hit, v)
            song.note(DRUMS, t0, 0.2, KICK, 56)
            song.note(DRUMS, t0 + 2, 0.2, KICK, 50)
    return song, len(bars) * 4.0


def main():
    song, beats = summer_song()
    make("summer", song, beats, 120)


if __name__ == "__main__":
    main()

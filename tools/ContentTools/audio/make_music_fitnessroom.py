#!/usr/bin/python3
"""The fitness room's own loop (content/audio/music/fitnessroom.ogg): a workout beat, steady and bright.

125 beats a minute (a bar is 1.92 s, three of the renderer's 0.64 s periods), 16 bars (30.72 s) in A minor:
a square-wave lead over an octave-jumping synth bass, electric piano stabs on the off-beats, four-on-the-floor
kick with claps and open hats; the second half lifts the tune an octave with a vibraphone doubling it.
Rendered and looped like the other tracks (make_music.make).
Needs: apt-get install fluidsynth fluid-soundfont-gm vorbis-tools python3-numpy python3-scipy
"""
from make_music import LAPS, DRUMS, KICK, CLOSED_HAT, add_melody, bars_of, chord_notes, make
from midi import Song

SYNTH_BASS, SQUARE_LEAD, E_PIANO, VIBRAPHONE, SYNTH_PAD = 38, 80, 4, 11, 88
CLAP, OPEN_HAT, CRASH = 39, 46, 49

CHORDS = "Am | Am | F | G | Am | Am | F G | Em | F | G | Am | Am | F | G | Dm | E7"
TUNE = ["A4/2 C5/2 E5/2 A5/2", "G5/1 E5/1 C5/2 D5/2 E5/2", "F5/2 E5/1 D5/1 C5/2 A4/2", "B4/2 D5/2 G5/4",
        "A5/2 G5/1 E5/1 C5/2 E5/2", "A5/1 B5/1 C6/2 B5/2 A5/2", "F5/2 A5/2 G5/2 B5/2", "E5/6 r/2"]
TUNE_B = ["C5/2 F5/2 A5/2 C6/2", "B5/2 G5/2 D5/4", "C5/2 E5/2 A5/3 G5/1", "E5/4 A4/4",
          "F5/2 A5/2 C6/2 A5/2", "G5/2 B5/2 D6/2 B5/2", "A5/2 F5/2 D5/4", "E5/2 G#5/2 B5/4"]


def fitness_song():
    song = Song(125)
    song.program(0, SYNTH_BASS, 105, 20)
    song.program(1, E_PIANO, 70, 40, 44)
    song.program(2, SQUARE_LEAD, 78, 40, 72)
    song.program(3, VIBRAPHONE, 70, 60, 84)
    song.program(4, SYNTH_PAD, 45, 70, 64)
    song.program(DRUMS, 0, 72, 25)
    bars = bars_of(CHORDS)
    for lap in range(LAPS):
        base = lap * len(bars)
        add_melody(song, 2, TUNE, 0.5, base, 88)
        add_melody(song, 2, TUNE_B, 0.5, base + 8, 88)
        add_melody(song, 3, TUNE_B, 0.5, base + 8, 64, transpose=12)
        for b, bar in enumerate(bars):
            t0 = (base + b) * 4.0
            for name, s, d in bar:
                root = chord_notes(name)[0] - 12
                for i in range(int(d * 2)):
                    song.note(0, t0 + s + i * 0.5, 0.4, root + (12 if i % 2 else 0), 96 if i % 2 == 0 else 80)
                for i in range(int(d)):
                    for n in chord_notes(name, 1):
                        song.note(1, t0 + s + i + 0.5, 0.25, n, 66)
                for n in chord_notes(name, 1):
                    song.note(4, t0 + s, d * 0.98, n, 40)
            for beat in range(4):
                song.note(DRUMS, t0 + beat, 0.2, KICK, 84)
                song.note(DRUMS, t0 + beat + 0.5, 0.2, OPEN_HAT if b % 2 else CLOSED_HAT, 44)
                song.note(DRUMS, t0 + beat + 0.25, 0.1, CLOSED_HAT, 26)
                song.note(DRUMS, t0 + beat + 0.75, 0.1, CLOSED_HAT, 26)
            for beat in (1, 3):
                song.note(DRUMS, t0 + beat, 0.2, CLAP, 66)
            if b in (0, 8):
                song.note(DRUMS, t0, 1.0, CRASH, 50)
    return song, len(bars) * 4.0


def main():
    song, beats = fitness_song()
    make("fitnessroom", song, beats, 125)


if __name__ == "__main__":
    main()

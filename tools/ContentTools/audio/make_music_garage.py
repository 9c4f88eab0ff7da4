#!/usr/bin/python3
"""The Garage's own play loop (content/audio/music/garage.ogg): a laid-back shuffle for a room of tools.

Written note by note and rendered like the other loops (make_music.make: three laps, the middle one kept,
our own reverb round the loop). 100 bpm, 16 bars (38.4 s, a whole number of the renderer's 0.64 s periods):
a muted electric guitar riff and a fingered bass over a brushed kit, a harmonica tune, a Hammond organ
holding the chords and a clank of tuned metal (the agogo and the cowbell) on the off-beats.
"""
from make_music import LAPS, DRUMS, KICK, SIDE_STICK, CLOSED_HAT, add_melody, bars_of, chord_notes, make, CHORDS
from midi import Song

MUTED_GUITAR, FINGER_BASS, HARMONICA, ORGAN, AGOGO = 28, 33, 22, 16, 113
COWBELL, PEDAL_HAT = 56, 44

CHORDS.setdefault("D", ["D3", "F#3", "A3"])
CHORDS.setdefault("A7", ["A2", "C#3", "G3"])
CHORDS.setdefault("D7", ["D3", "F#3", "C4"])
GARAGE_CHORDS = "G | C | G | D | G | C | Em A7 | D7 | C | G | C | D | Em | C | A7 | D7"
TUNE = ["D5/2 B4/1 G4/1 A4/2 B4/2", "C5/2 E5/2 D5/3 r/1", "B4/1 D5/1 G5/2 F#5/1 E5/1 D5/2", "A4/3 B4/1 A4/2 r/2",
        "D5/2 B4/1 G4/1 A4/2 B4/2", "E5/2 G5/2 E5/2 C5/2", "B4/2 E5/2 C#5/2 E5/2", "D5/6 r/2",
        "E5/2 G5/2 E5/1 D5/1 C5/2", "B4/2 D5/2 G5/4", "C5/1 E5/1 G5/2 A5/2 G5/2", "F#5/3 E5/1 D5/2 A4/2",
        "G5/2 E5/2 B4/2 E5/2", "E5/1 D5/1 C5/2 E5/2 G5/2", "C#5/2 E5/2 A5/2 G5/2", "F#5/2 D5/2 A4/2 C5/2"]


def garage_song():
    song = Song(100)
    song.program(0, FINGER_BASS, 105, 35)
    song.program(1, MUTED_GUITAR, 80, 40, 40)
    song.program(2, HARMONICA, 92, 50, 76)
    song.program(3, ORGAN, 48, 55, 64)
    song.program(4, AGOGO, 45, 40, 90)
    song.program(DRUMS, 0, 70, 30)
    bars = bars_of(GARAGE_CHORDS)
    swing = 2.0 / 3.0  # the off-beat eighth of a shuffle
    for lap in range(LAPS):
        base = lap * len(bars)
        add_melody(song, 2, TUNE, 0.5, base, 88)
        for b, bar in enumerate(bars):
            t0 = (base + b) * 4.0
            for name, s, d in bar:
                root = chord_notes(name)[0] - 12
                for i in range(int(d)):
                    n = [root, root + 7, root + 12, root + 7][i % 4]
                    song.note(0, t0 + s + i, 0.6, n, 100 if i % 2 == 0 else 86)
                    song.note(0, t0 + s + i + swing, 0.25, root + 12 if i % 2 else root + 7, 70)
                riff = chord_notes(name, 1)
                for i in range(int(d)):
                    song.note(1, t0 + s + i, 0.2, riff[0], 74)
                    song.note(1, t0 + s + i + swing, 0.2, riff[1 + i % 2], 64)
                for n in chord_notes(name, 1):
                    song.note(3, t0 + s, d * 0.97, n, 40)
            for beat in range(4):
                song.note(DRUMS, t0 + beat, 0.2, CLOSED_HAT, 50)
                song.note(DRUMS, t0 + beat + swing, 0.2, CLOSED_HAT, 34)
            for beat in (0, 2.0 + swing):
                song.note(DRUMS, t0 + beat, 0.2, KICK, 76)
            for beat in (1, 3):
                song.note(DRUMS, t0 + beat, 0.2, SIDE_STICK, 66)
            if b % 4 == 3:
                song.note(DRUMS, t0 + 3 + swing, 0.2, COWBELL, 44)
            if b % 2 == 1:
                song.note(4, t0 + 1 + swing, 0.2, 76, 50)
                song.note(4, t0 + 3 + swing, 0.2, 71, 44)
    return song, len(bars) * 4.0


def main():
    song, beats = garage_song()
    make("garage", song, beats, 100)


if __name__ == "__main__":
    main()

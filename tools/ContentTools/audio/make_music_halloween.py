#!/usr/bin/python3
"""The Halloween set's own play loop (content/audio/music/halloween.ogg): a creeping tiptoe, more giggle than fright.

Written note by note and rendered like the other loops (make_music.make: three laps, the middle one kept,
our own reverb round the loop). 100 bpm, 16 bars in D minor (38.4 s, a whole number of the renderer's
0.64 s periods): a bassoon tune over a pizzicato bass that tiptoes on every beat, a celesta answering it, a
soft church organ holding the chords, a xylophone's rattle of bones at each fourth bar's end and a light kit.
"""
from make_music import DRUMS, KICK, SIDE_STICK, CLOSED_HAT, CELESTA, XYLOPHONE, PIZZICATO, BASSOON, add_melody, bars_of, \
    chord_notes, make, CHORDS
from midi import Song
from season_music import voices, bars_of_laps, chords_in

CHURCH_ORGAN = 19
CHORDS.setdefault("A7", ["A2", "C#3", "G3"])
CHORDS.setdefault("A", ["A2", "C#3", "E3"])
HALLOWEEN_CHORDS = "Dm | Dm | Gm | A7 | Dm | Bb | Gm A7 | Dm | F | C | Dm | A | Bb | Gm | A7 | Dm"
TUNE = ["D4/2 F4/1 A4/1 D5/3 r/1", "C#5/1 D5/1 E5/1 D5/1 A4/4", "Bb4/2 A4/1 G4/1 D5/3 r/1", "E4/1 G4/1 C#5/2 A4/4",
        "D4/2 F4/1 A4/1 D5/2 F5/2", "F5/1 E5/1 D5/2 Bb4/4", "G4/1 Bb4/1 D5/2 C#5/1 E5/1 A5/2", "F5/2 D5/2 r/4",
        "C5/2 A4/1 C5/1 F5/3 r/1", "E5/1 D5/1 C5/1 E5/1 G5/4", "F5/2 E5/1 D5/1 A4/3 r/1", "C#5/1 E5/1 A5/2 G5/2 E5/2",
        "F5/2 D5/1 Bb4/1 F4/2 Bb4/2", "G4/1 Bb4/1 D5/1 G5/1 F5/2 D5/2", "E5/1 C#5/1 A4/1 C#5/1 E5/2 G5/2", "F5/1 E5/1 D5/2 r/4"]
ANSWER = ["r/8", "r/4 A5/1 G5/1 F5/1 E5/1", "r/8", "r/4 C#6/1 A5/1 E5/1 C#5/1"]


def halloween_song():
    song = Song(100)
    voices(song, [(0, PIZZICATO, 105, 30), (1, BASSOON, 96, 45, 56), (2, CELESTA, 70, 60, 84), (3, CHURCH_ORGAN, 38, 70, 64),
                  (4, XYLOPHONE, 62, 40, 96), (DRUMS, 0, 58, 30)])
    bars = bars_of(HALLOWEEN_CHORDS)
    for base, b, bar, t0 in bars_of_laps(bars):
        if b == 0:
            add_melody(song, 1, TUNE, 0.5, base, 86)
            for quarter in range(4):
                add_melody(song, 2, ANSWER, 0.5, base + quarter * 4, 64)
        for name, s, d, root in chords_in(bar):
            for i in range(int(d)):
                # the tiptoe: root and fifth, short and plucked
                song.note(0, t0 + s + i, 0.3, [root, root + 7, root + 12, root + 7][i % 4], 96 if i % 2 == 0 else 80)
            for n in chord_notes(name, 1):
                song.note(3, t0 + s, d * 0.97, n, 36)
        for beat in range(4):
            song.note(DRUMS, t0 + beat + 0.5, 0.2, CLOSED_HAT, 34)
        song.note(DRUMS, t0, 0.2, KICK, 70)
        song.note(DRUMS, t0 + 2, 0.2, KICK, 58)
        for beat in (1, 3):
            song.note(DRUMS, t0 + beat, 0.2, SIDE_STICK, 56)
        if b % 4 == 3:
            top = chord_notes(bar[-1][0], 2)
            for k, n in enumerate((top[2], top[1], top[0], top[1], top[2], top[2] + 5)):
                song.note(4, t0 + 2 + k / 3.0, 0.15, n, 58)
    return song, len(bars) * 4.0


def main():
    song, beats = halloween_song()
    make("halloween", song, beats, 100)


if __name__ == "__main__":
    main()

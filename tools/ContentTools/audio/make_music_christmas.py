#!/usr/bin/python3
"""The Christmas set's own play loop (content/audio/music/christmas.ogg): a sleigh ride by the fire.

Written note by note and rendered like the other loops (make_music.make: three laps, the middle one kept,
our own reverb round the loop). 120 bpm, 16 bars in C (32 s, a whole number of the renderer's 0.64 s
periods): a glockenspiel and flute tune over pizzicato strings trotting in eighths, warm strings holding the
chords, a walking bass, tubular bells at the end of each phrase, and the sleigh's tambourine and shaker.
"""
from make_music import DRUMS, KICK, TAMBOURINE, SHAKER, GLOCKENSPIEL, PIZZICATO, STRINGS, FLUTE, ACOUSTIC_BASS, \
    add_melody, bars_of, chord_notes, make, CHORDS
from midi import Song
from season_music import voices, bars_of_laps, chords_in

TUBULAR_BELLS = 14
CHORDS.setdefault("D7", ["D3", "F#3", "C4"])
CHRISTMAS_CHORDS = "C | Am | F | G | C | E7 Am | Dm G | C | F | C | Dm | G | Am | F | D7 G | C"
TUNE = ["E5/2 G5/1 E5/1 C5/2 G4/2", "A4/1 C5/1 E5/2 A5/2 G5/2", "F5/2 A5/1 F5/1 C5/2 A4/2", "B4/1 D5/1 G5/2 F5/2 D5/2",
        "E5/2 G5/1 E5/1 C6/3 r/1", "B5/1 G#5/1 E5/2 A5/2 C6/2", "A5/1 F5/1 D5/2 B4/1 D5/1 G5/2", "E5/4 C5/3 r/1",
        "F5/2 A5/1 C6/1 A5/2 F5/2", "E5/1 G5/1 C6/2 G5/2 E5/2", "D5/2 F5/1 A5/1 F5/2 D5/2", "B4/1 D5/1 G5/2 A5/1 B5/1 G5/2",
        "C6/2 A5/1 E5/1 A5/2 C6/2", "A5/2 F5/1 C5/1 F5/2 A5/2", "F#5/1 A5/1 C6/2 B5/1 A5/1 G5/2", "C6/3 G5/1 C5/3 r/1"]


def christmas_song():
    song = Song(120)
    voices(song, [(0, ACOUSTIC_BASS, 100, 30), (1, GLOCKENSPIEL, 78, 50, 76), (2, FLUTE, 82, 55, 52), (3, STRINGS, 46, 60, 64),
                  (4, PIZZICATO, 74, 40, 88), (5, TUBULAR_BELLS, 56, 70, 40), (DRUMS, 0, 62, 30)])
    bars = bars_of(CHRISTMAS_CHORDS)
    for base, b, bar, t0 in bars_of_laps(bars):
        if b == 0:
            add_melody(song, 1, TUNE[:8], 0.5, base, 84)
            add_melody(song, 2, TUNE[8:], 0.5, base + 8, 80)
            add_melody(song, 1, TUNE[8:], 0.5, base + 8, 50, transpose=-12)
        for name, s, d, root in chords_in(bar):
            for i in range(int(d)):
                song.note(0, t0 + s + i, 0.8, [root, root + 4, root + 7, root + 4][i % 4] if len(bar) == 1 else root + 7 * (i % 2), 92)
            up = chord_notes(name, 1)
            for i in range(int(d * 2)):
                song.note(4, t0 + s + i * 0.5, 0.25, up[i % 3], 66 if i % 2 == 0 else 54)
            for n in up:
                song.note(3, t0 + s, d * 0.97, n, 40)
        for k in range(8):
            song.note(DRUMS, t0 + k * 0.5, 0.2, SHAKER, 46 if k % 2 else 58)
        for beat in (1, 3):
            song.note(DRUMS, t0 + beat, 0.2, TAMBOURINE, 54)
        song.note(DRUMS, t0, 0.2, KICK, 64)
        if b % 4 == 3:
            song.note(5, t0 + 3, 1.0, chord_notes(bar[-1][0], 2)[0], 60)
    return song, len(bars) * 4.0


def main():
    song, beats = christmas_song()
    make("christmas", song, beats, 120)


if __name__ == "__main__":
    main()

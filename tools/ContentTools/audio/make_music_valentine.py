#!/usr/bin/python3
"""The Valentine set's own loop (content/audio/music/valentine.ogg): a tender tune for the parlour, a flute
over harp arpeggios with soft strings and a plucked bass, a celesta answering in the second half, 100 bpm,
16 bars in F. Written and rendered like the other loops in make_music.py (three laps, the middle one kept,
the reverb round the loop).
Needs: apt-get install fluidsynth fluid-soundfont-gm vorbis-tools python3-numpy python3-scipy
"""
from make_music import CHORDS, DRUMS, SHAKER, LAPS, add_melody, bars_of, chord_notes, make
from midi import Song

CELESTA, ACOUSTIC_BASS, STRINGS, HARP, FLUTE = 8, 32, 48, 46, 73
CHORDS.setdefault("Bbmaj7", ["Bb2", "D3", "A3"])
CHORDS.setdefault("A7", ["A2", "C#3", "G3"])

MELODY = ["A4/2 C5/2 F5/3 E5/1", "D5/2 F5/2 A5/4", "G5/2 F5/1 E5/1 D5/2 C5/2", "E5/6 r/2",
          "A4/2 C5/2 F5/3 G5/1", "A5/2 C6/2 A5/4", "G5/1 A5/1 Bb5/2 A5/2 G5/2", "F5/6 r/2",
          "D5/3 E5/1 F5/2 D5/2", "C5/3 D5/1 E5/2 C5/2", "Bb4/2 D5/2 G5/2 F5/2", "E5/6 r/2",
          "F5/2 A5/2 C6/3 Bb5/1", "A5/2 F5/2 D5/4", "C5/2 D5/1 E5/1 G5/2 E5/2", "F5/6 r/2"]
ANSWER = ["r/8", "r/8", "r/8", "G5/1 A5/1 C6/2 r/4", "r/8", "r/8", "r/8", "C6/1 A5/1 F5/2 r/4",
          "r/8", "r/8", "r/8", "C6/1 Bb5/1 G5/2 r/4", "r/8", "r/8", "r/8", "A5/2 C6/2 F6/2 r/2"]
PROGRESSION = "F | Dm | Bbmaj7 | C | F | Am | Gm C | F | Bb | F | Gm | C | Dm | Bb | Gm C | F"


def valentine_song():
    song = Song(100)
    song.program(0, ACOUSTIC_BASS, 90, 40)
    song.program(1, HARP, 95, 60, 50)
    song.program(2, FLUTE, 100, 70, 60)
    song.program(3, STRINGS, 50, 64, 70)
    song.program(4, CELESTA, 80, 50, 70)
    song.program(DRUMS, 0, 40, 30)
    bars = bars_of(PROGRESSION)
    for lap in range(LAPS):
        base = lap * len(bars)
        add_melody(song, 2, MELODY, 0.5, base, 82)
        add_melody(song, 4, ANSWER, 0.5, base, 70)
        for b, bar in enumerate(bars):
            t0 = (base + b) * 4.0
            for name, s, d in bar:
                notes = chord_notes(name)
                song.note(0, t0 + s, min(d, 2.0) * 0.85, notes[0] - 12, 88)
                if d == 4:
                    song.note(0, t0 + s + 2, 1.6, notes[0] - 5, 74)
                # the harp rolls up the chord and back in eighths
                arp = chord_notes(name, 1) + chord_notes(name, 2)
                for i in range(int(d * 2)):
                    song.note(1, t0 + s + i * 0.5, 0.9, arp[[0, 1, 2, 3, 4, 3, 2, 1][i % 8]], 60 if i % 2 else 70)
                for n in chord_notes(name, 1):
                    song.note(3, t0 + s, d * 0.97, n, 38)
            for i in range(4):
                song.note(DRUMS, t0 + i + 0.5, 0.2, SHAKER, 26)
    return song, len(bars) * 4.0


def main():
    song, beats = valentine_song()
    make("valentine", song, beats, 100)


if __name__ == "__main__":
    main()

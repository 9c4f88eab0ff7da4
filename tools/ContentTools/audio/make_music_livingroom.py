#!/usr/bin/python3
"""The Living room's own loop (content/audio/music/livingroom.ogg): an easy evening tune by the fire, a
vibraphone over nylon-guitar arpeggios, a fingered bass and brushes, 100 bpm, 16 bars in G. Written and
rendered like the other loops in make_music.py (three laps, the middle one kept, the reverb round the loop).
Needs: apt-get install fluidsynth fluid-soundfont-gm vorbis-tools python3-numpy python3-scipy
"""
from make_music import CHORDS, DRUMS, KICK, SHAKER, SIDE_STICK, LAPS, add_melody, bars_of, chord_notes, make
from midi import Song

VIBRAPHONE, NYLON_GUITAR, FINGERED_BASS, WARM_PAD = 11, 24, 33, 89
CHORDS.setdefault("D", ["D3", "F#3", "A3"])
CHORDS.setdefault("Bm", ["B2", "D3", "F#3"])
CHORDS.setdefault("D7", ["D3", "F#3", "C4"])

MELODY = ["B4/2 D5/2 G5/3 F#5/1", "E5/2 C5/2 A4/4", "B4/1 C5/1 D5/2 E5/2 D5/2", "A4/6 r/2",
          "B4/2 D5/2 G5/3 A5/1", "B5/2 G5/2 E5/4", "D5/1 E5/1 F#5/2 A5/2 F#5/2", "G5/6 r/2",
          "E5/3 D5/1 C5/2 E5/2", "D5/3 C5/1 B4/4", "C5/2 E5/2 A5/2 G5/2", "F#5/6 r/2",
          "G5/2 F#5/2 E5/2 D5/2", "C5/2 E5/2 A4/4", "B4/2 A4/2 D5/2 F#4/2", "G4/6 r/2"]
PROGRESSION = ("G | Em | C | D | G | Em | Am D | G | C | G | Am | D | Em | C | Am D7 | G")


def livingroom_song():
    song = Song(100)
    song.program(0, FINGERED_BASS, 100, 30)
    song.program(1, NYLON_GUITAR, 90, 50, 40)
    song.program(2, VIBRAPHONE, 100, 50, 70)
    song.program(3, WARM_PAD, 45, 70, 60)
    song.program(DRUMS, 0, 55, 30)
    bars = bars_of(PROGRESSION)
    for lap in range(LAPS):
        base = lap * len(bars)
        add_melody(song, 2, MELODY, 0.5, base, 84)
        for b, bar in enumerate(bars):
            t0 = (base + b) * 4.0
            for name, s, d in bar:
                notes = chord_notes(name)
                root = notes[0] - 12
                song.note(0, t0 + s, min(d, 2.0) * 0.9, root, 96)
                if d == 4:
                    song.note(0, t0 + s + 2.5, 1.2, root + 7, 80)
                arp = chord_notes(name, 1) + [chord_notes(name, 2)[0]]
                for i in range(int(d * 2)):
                    song.note(1, t0 + s + i * 0.5, 0.7, arp[[0, 1, 2, 3, 2, 1, 0, 1][i % 8]], 64 if i % 2 else 74)
                for n in chord_notes(name, 1):
                    song.note(3, t0 + s, d * 0.95, n, 40)
            for i in range(8):
                song.note(DRUMS, t0 + i * 0.5, 0.2, SHAKER, 40 if i % 2 else 30)
            song.note(DRUMS, t0, 0.2, KICK, 56)
            song.note(DRUMS, t0 + 2, 0.2, KICK, 46)
            for beat in (1, 3):
                song.note(DRUMS, t0 + beat, 0.2, SIDE_STICK, 44)
    return song, len(bars) * 4.0


def main():
    song, beats = livingroom_song()
    make("livingroom", song, beats, 100)


if __name__ == "__main__":
    main()

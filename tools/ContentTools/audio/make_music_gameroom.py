#!/usr/bin/python3
"""The Game room's own play loop (content/audio/music/gameroom.ogg): an arcade tune in A minor on square and
saw leads over a bouncing synth bass, a vibraphone answering in the second half and a tight kit, 120 beats a
minute, 16 bars (32 s). Rendered and made seamless exactly as the house's tracks (make_music.py).
Needs: apt-get install fluidsynth fluid-soundfont-gm vorbis-tools python3-numpy python3-scipy
"""
from midi import Song
from make_music import LAPS, DRUMS, KICK, CLOSED_HAT, TAMBOURINE, bars_of, add_melody, chord_notes, make

SQUARE_LEAD, SAW_LEAD, SYNTH_BASS, VIBRAPHONE = 80, 81, 38, 11
SNARE = 38

CHORDS = "Am | F | C | G | Am | F | Dm | E7 | F | G | Em | Am | Dm | G | C | E7"
TUNE = ["A4/1 C5/1 E5/1 A5/1 G5/2 E5/2", "F5/1 E5/1 C5/1 A4/1 C5/4", "E5/1 G5/1 C6/2 B5/1 G5/1 E5/2",
        "D5/1 G5/1 B5/2 A5/1 G5/1 D5/2", "A4/1 C5/1 E5/1 A5/1 C6/2 A5/2", "F5/1 A5/1 C6/2 A5/1 F5/1 C5/2",
        "D5/1 F5/1 A5/2 G5/1 F5/1 D5/2", "E5/2 G#5/2 B5/2 E5/2"]
ANSWER = ["C6/2 A5/1 F5/1 C5/2 F5/2", "D6/2 B5/1 G5/1 D5/2 G5/2", "B5/1 G5/1 E5/1 B4/1 E5/2 G5/2",
          "A5/2 E5/1 C5/1 A4/4", "F5/1 A5/1 D6/2 C6/1 A5/1 F5/2", "G5/1 B5/1 D6/2 B5/1 G5/1 D5/2",
          "E5/1 G5/1 C6/2 G5/1 E5/1 C5/2", "B4/2 E5/2 G#5/2 B5/2"]


def gameroom_song():
    song = Song(120)
    song.program(0, SYNTH_BASS, 100, 40)
    song.program(1, SQUARE_LEAD, 70, 50, 60)
    song.program(2, SAW_LEAD, 55, 70, 40)
    song.program(3, VIBRAPHONE, 85, 40, 80)
    song.program(DRUMS, 0, 75, 30)
    bars = bars_of(CHORDS)
    for lap in range(LAPS):
        base = lap * len(bars)
        add_melody(song, 1, TUNE, 0.5, base, 88)
        add_melody(song, 2, ANSWER, 0.5, base + 8, 80)
        add_melody(song, 3, ANSWER, 0.5, base + 8, 70, transpose=-12)
        for b, bar in enumerate(bars):
            t0 = (base + b) * 4.0
            for name, s, d in bar:
                root = chord_notes(name)[0] - 12
                # an octave bass bouncing on the eighths, the arcade's heartbeat
                for i in range(int(d * 2)):
                    song.note(0, t0 + s + i * 0.5, 0.35, root + (12 if i % 2 else 0), 96 if i % 2 == 0 else 80)
            for i in range(8):
                song.note(DRUMS, t0 + i * 0.5, 0.2, CLOSED_HAT, 50 if i % 2 == 0 else 34)
            for beat in (0, 2, 2.5):
                song.note(DRUMS, t0 + beat, 0.2, KICK, 78)
            for beat in (1, 3):
                song.note(DRUMS, t0 + beat, 0.2, SNARE, 62)
            if b >= 8:
                song.note(DRUMS, t0 + 3.5, 0.2, TAMBOURINE, 46)
    return song, len(bars) * 4.0


def main():
    song, beats = gameroom_song()
    make("gameroom", song, beats, 120)


if __name__ == "__main__":
    main()

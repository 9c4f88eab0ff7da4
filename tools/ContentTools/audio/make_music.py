#!/usr/bin/python3
"""The two music loops (content/audio/music): a gentle one for the menus and a livelier one for play.

Each song is written here note by note and rendered with FluidSynth and the FluidR3 GM soundfont. A loop
must have no seam: the song is rendered three laps running and the middle lap is kept, so its start
already holds the reverb and release tails of the lap before it, exactly as when the file repeats. The
laps last a whole number of 0.64 s periods (where FluidSynth's 64-sample blocks and its millisecond MIDI
clock line up again), so every lap is rendered the same to the sample.
Needs: apt-get install fluidsynth fluid-soundfont-gm vorbis-tools python3-numpy python3-scipy
"""
import os
import subprocess
import tempfile

import numpy as np

from midi import Song, phrase, pitch, render
from synth import SR, level, lowpass, out_dir, peak_db, rms_db, write_wav

MUSIC_RMS_DB = -24.0  # under the effects (-18), so that the game's answers stay in front
LAPS = 3

# General MIDI programs (0-based)
CELESTA, GLOCKENSPIEL, MUSIC_BOX, MARIMBA, XYLOPHONE = 8, 9, 10, 12, 13
ACOUSTIC_BASS, PIZZICATO, HARP, STRINGS, SLOW_STRINGS = 32, 45, 46, 48, 49
CLARINET, FLUTE, BASSOON = 71, 73, 70
DRUMS = 9  # the GM percussion channel
KICK, SIDE_STICK, CLOSED_HAT, TAMBOURINE, SHAKER = 36, 37, 42, 54, 70

CHORDS = {
    "C": ["C3", "E3", "G3"], "Am": ["A2", "C3", "E3"], "F": ["F2", "A2", "C3"], "G": ["G2", "B2", "D3"],
    "G7": ["G2", "B2", "F3"], "Dm": ["D3", "F3", "A3"], "Em": ["E3", "G3", "B3"], "E7": ["E3", "G#3", "D4"],
    "Bb": ["Bb2", "D3", "F3"], "Gm": ["G2", "Bb2", "D3"], "C7": ["C3", "E3", "Bb3"],
}


def chord_notes(name, octave_up=0):
    return [pitch(n) + 12 * octave_up for n in CHORDS[name]]


def bars_of(chords):
    """'C | Am | Dm G' -> per bar, a list of (chord, start_beats, length_beats) in a 4-beat bar."""
    out = []
    for bar in chords.split("|"):
        names = bar.split()
        share = 4.0 / len(names)
        out.append([(n, i * share, share) for i, n in enumerate(names)])
    return out


def add_melody(song, channel, bars_text, unit, start_bar, velocity, bar_beats=4.0, transpose=0):
    t = start_bar * bar_beats
    for text in bars_text:
        notes, length = phrase(text, unit)
        for s, d, n in notes:
            song.note(channel, t + s, d * 0.9, n + transpose, velocity)
        t += length


GAME_A = ["G4/1 C5/1 E5/2 G5/2 E5/1 C5/1", "A4/1 C5/1 E5/2 A5/3 r/1", "F5/1 E5/1 D5/1 C5/1 A4/2 C5/2",
          "B4/1 D5/1 G5/2 F5/1 E5/1 D5/2", "G4/1 C5/1 E5/2 G5/2 C6/2", "B5/1 A5/1 G5/1 E5/1 C5/2 E5/2",
          "F5/2 A5/2 G5/1 F5/1 E5/1 D5/1"]
GAME_A_END = ["C5/2 E5/1 G5/1 C6/3 r/1"]
GAME_A2_END = ["G5/2 F5/1 D5/1 B4/2 G4/2"]
GAME_B = ["A5/3 G5/1 F5/2 C5/2", "B4/1 D5/1 G5/2 B5/3 r/1", "G5/3 F#5/1 E5/2 B4/2", "C5/1 E5/1 A5/2 G5/2 E5/2",
          "F5/3 E5/1 D5/2 A4/2", "B4/2 D5/2 F5/2 G5/2", "G#5/2 B5/2 D6/2 B5/2", "A5/3 E5/1 C5/2 A4/2"]
GAME_CHORDS = ("C | Am | F | G | C | Am | Dm G | C | F | G | Em | Am | Dm | G | E7 | Am | "
               "C | Am | F | G | C | Am | Dm G | G7")


def game_song():
    """120 beats a minute, 24 bars (48 s): a bouncy clarinet tune over pizzicato and a walking bass,
    the middle eight on xylophone with a marimba running underneath."""
    song = Song(120)
    song.program(0, ACOUSTIC_BASS, 110, 30)
    song.program(1, PIZZICATO, 85, 45, 44)
    song.program(2, CLARINET, 100, 50, 72)
    song.program(3, XYLOPHONE, 95, 50, 80)
    song.program(4, MARIMBA, 70, 40, 50)
    song.program(5, GLOCKENSPIEL, 55, 60, 90)
    song.program(DRUMS, 0, 70, 30)
    bars = bars_of(GAME_CHORDS)
    for lap in range(LAPS):
        base = lap * len(bars)
        melody = GAME_A + GAME_A_END
        add_melody(song, 2, melody, 0.5, base, 92)
        add_melody(song, 3, GAME_B, 0.5, base + 8, 96)
        add_melody(song, 2, GAME_A + GAME_A2_END, 0.5, base + 16, 92)
        add_melody(song, 5, GAME_A + GAME_A2_END, 0.5, base + 16, 60, transpose=12)
        for b, bar in enumerate(bars):
            t0 = (base + b) * 4.0
            middle = 8 <= b < 16
            for name, s, d in bar:
                root = chord_notes(name)[0] - 12
                fifth = root + 7
                walk = [root, fifth, root + 12, fifth] if d == 4 else [root, fifth]
                for i, n in enumerate(walk):
                    song.note(0, t0 + s + i, 0.55, n, 100 if i % 2 == 0 else 84)
                for beat in (1, 3):
                    if s <= beat < s + d:
                        for n in chord_notes(name, 1):
                            song.note(1, t0 + beat, 0.3, n, 78)
                if middle:
                    arp = chord_notes(name, 2)
                    for i in range(int(d * 2)):
                        song.note(4, t0 + s + i * 0.5, 0.4, arp[[0, 1, 2, 1][i % 4]], 62)
            for i in range(8):
                song.note(DRUMS, t0 + i * 0.5, 0.2, CLOSED_HAT, 52 if i % 2 == 0 else 36)
            for beat in (0, 2):
                song.note(DRUMS, t0 + beat, 0.2, KICK, 74)
            for beat in (1, 3):
                song.note(DRUMS, t0 + beat, 0.2, SIDE_STICK, 64)
                if middle:
                    song.note(DRUMS, t0 + beat + 0.5, 0.2, TAMBOURINE, 48)
    return song, len(bars) * 4.0


MENU_MELODY = ["A4/3 C5/3 F5/6", "E5/3 D5/3 A4/6", "D5/3 F5/3 Bb5/4 A5/2", "G5/9 r/3",
               "A5/3 G5/3 F5/6", "E5/3 C5/3 A4/6", "Bb4/3 D5/3 E5/3 G5/3", "F5/9 r/3",
               "D5/3 F5/3 Bb5/6", "A5/3 F5/3 C5/6", "Bb4/3 D5/3 G5/4 F5/2", "E5/9 r/3",
               "F5/3 E5/3 D5/6", "C5/3 E5/3 A5/6", "G5/3 F5/3 D5/6", "E5/3 G5/3 Bb5/3 G5/3"]
MENU_CHORDS = "F | Dm | Bb | C | F | Am | Bb C | F | Bb | F | Gm | C | Dm | Am | Bb | C7"


def menu_song():
    """100 beats a minute with a lilting triplet feel, 16 bars (38.4 s): a celesta tune over harp
    arpeggios and soft strings; the second half is sung by a flute with the celesta above it."""
    song = Song(100)
    song.program(0, ACOUSTIC_BASS, 95, 40)
    song.program(1, HARP, 80, 60, 50)
    song.program(2, CELESTA, 100, 60, 74)
    song.program(3, FLUTE, 88, 60, 70)
    song.program(4, SLOW_STRINGS, 60, 70, 64)
    song.program(5, MUSIC_BOX, 50, 70, 90)
    bars = bars_of(MENU_CHORDS)
    third = 1.0 / 3.0
    for lap in range(LAPS):
        base = lap * len(bars)
        add_melody(song, 2, MENU_MELODY[:8], third, base, 90)
        add_melody(song, 3, MENU_MELODY[8:], third, base + 8, 84)
        add_melody(song, 5, MENU_MELODY[8:], third, base + 8, 52, transpose=12)
        for b, bar in enumerate(bars):
            t0 = (base + b) * 4.0
            for name, s, d in bar:
                root = chord_notes(name)[0] - 12
                song.note(0, t0 + s, min(d, 2.0) * 0.95, root, 80)
                if d == 4:
                    song.note(0, t0 + s + 2 + 2 * third, 1.2, root + 7, 64)
                for n in chord_notes(name, 1):
                    song.note(4, t0 + s, d * 0.98, n, 42)
                arp = chord_notes(name, 1) + [chord_notes(name, 2)[0]]
                for i in range(int(round(d * 3))):
                    song.note(1, t0 + s + i * third, 0.6, arp[[0, 1, 2, 3, 2, 1][i % 6]], 56 if i % 3 == 0 else 44)
    return song, len(bars) * 4.0


def room(x, seconds=1.6, wet=0.32, seed=7):
    """A warm small-hall reverb applied round the loop: circular convolution with a decaying, darkened
    noise response (a fixed seed), so the tail of the last bar rings on into the first."""
    rng = np.random.default_rng(seed)
    n = int(seconds * SR)
    t = np.arange(n) / SR
    ir = rng.standard_normal(n) * np.exp(-t * 6.9 / seconds)  # 60 dB down at the end
    ir = lowpass(ir, 4500)
    ir[: int(0.012 * SR)] = 0.0  # a short gap before the reflections, as in a real room
    ir *= wet / np.sqrt(np.sum(ir ** 2))
    pad = np.zeros(len(x))
    pad[:n] = ir
    return x + np.fft.irfft(np.fft.rfft(x) * np.fft.rfft(pad), len(x))


def make(name, song, lap_beats, bpm):
    lap_s = lap_beats * 60.0 / bpm
    lap = int(round(lap_s * SR))
    assert lap % 64 == 0 and abs(lap_s / 0.64 - round(lap_s / 0.64)) < 1e-9, "lap not on the renderer's grid"
    x = render(song, LAPS * lap_beats + 8)
    kept = x[lap:2 * lap]
    # the third lap should repeat the second sample for sample, until the second's tails run out
    check = int(lap * 0.8)
    drift = float(np.max(np.abs(x[lap:lap + check] - x[2 * lap:2 * lap + check])))
    assert drift < 1e-3, f"{name}: laps differ by {drift}"
    y = level(room(kept), MUSIC_RMS_DB, max_drive_db=0.0)
    with tempfile.TemporaryDirectory() as tmp:
        wav = os.path.join(tmp, name + ".wav")
        write_wav(wav, y, report=False)
        ogg = os.path.join(out_dir("music"), name + ".ogg")
        os.makedirs(os.path.dirname(ogg), exist_ok=True)
        # a fixed stream serial number, or every run would write a different file
        subprocess.run(["oggenc", "-Q", "-q", "3", "-s", "1", "-o", ogg, wav], check=True)
    print(f"{os.path.relpath(ogg):48s} {len(y) / SR:6.3f} s  RMS {rms_db(y):6.2f} dBFS  peak {peak_db(y):6.2f} dBFS"
          f"  {os.path.getsize(ogg) / 1024:.0f} KiB")


def main():
    song, beats = menu_song()
    make("menu", song, beats, 100)
    song, beats = game_song()
    make("game", song, beats, 120)


if __name__ == "__main__":
    main()

"""Just enough MIDI to write a song as a Standard MIDI File (format 0) and to render it to samples with
FluidSynth and the FluidR3 General MIDI soundfont.

Needs: apt-get install fluidsynth fluid-soundfont-gm
"""
import os
import struct
import subprocess
import tempfile

import numpy as np
from scipy.io import wavfile

from synth import SR

DIVISION = 480  # ticks per beat
SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
NOTE_NAMES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def pitch(name):
    """'C4' is middle C (60); sharps with '#', flats with 'b': 'F#5', 'Bb4'."""
    base = NOTE_NAMES[name[0]]
    rest = name[1:]
    if rest.startswith("#"):
        base, rest = base + 1, rest[1:]
    elif rest.startswith("b"):
        base, rest = base - 1, rest[1:]
    return 12 * (int(rest) + 1) + base


def phrase(text, unit):
    """'E5/2 G5/1 r/1' -> [(start_beats, length_beats, midi_note)], each token lasting n units of beats."""
    out, t = [], 0.0
    for token in text.split():
        name, n = token.split("/")
        length = int(n) * unit
        if name != "r":
            out.append((t, length, pitch(name)))
        t += length
    return out, t


class Song:
    def __init__(self, bpm):
        self.tempo_us = 60_000_000 // bpm
        assert self.tempo_us * bpm == 60_000_000, "the loop needs a whole number of microseconds per beat"
        self.events = []  # (tick, order, bytes)

    def program(self, channel, program, volume=100, reverb=40, pan=64):
        for data in ([0xC0 | channel, program], [0xB0 | channel, 7, volume], [0xB0 | channel, 91, reverb],
                     [0xB0 | channel, 93, 0], [0xB0 | channel, 10, pan]):
            self.events.append((0, 0, bytes(data)))

    def note(self, channel, start_beats, length_beats, note, velocity):
        on = int(round(start_beats * DIVISION))
        off = max(on + 1, int(round((start_beats + length_beats) * DIVISION)) - 1)
        self.events.append((on, 2, bytes([0x90 | channel, note, velocity])))
        self.events.append((off, 1, bytes([0x80 | channel, note, 0])))

    def to_bytes(self, end_beats):
        track = bytearray(b"\x00\xff\x51\x03" + self.tempo_us.to_bytes(3, "big"))
        now = 0
        for tick, _, data in sorted(self.events, key=lambda e: (e[0], e[1], e[2])):
            track += _vlq(tick - now) + data
            now = tick
        end = int(round(end_beats * DIVISION))
        track += _vlq(max(0, end - now)) + b"\xff\x2f\x00"
        header = b"MThd" + struct.pack(">IHHH", 6, 0, 1, DIVISION)
        return header + b"MTrk" + struct.pack(">I", len(track)) + bytes(track)


def _vlq(value):
    out = [value & 0x7F]
    value >>= 7
    while value:
        out.append(0x80 | (value & 0x7F))
        value >>= 7
    return bytes(reversed(out))


def render(song, end_beats, gain=0.5):
    """The song through FluidSynth, dry, as mono float samples. FluidSynth's reverb and chorus are off:
    their delay lines are modulated by free-running oscillators, so no two laps would come out the same."""
    with tempfile.TemporaryDirectory() as tmp:
        mid, wav = os.path.join(tmp, "song.mid"), os.path.join(tmp, "song.wav")
        with open(mid, "wb") as f:
            f.write(song.to_bytes(end_beats))
        subprocess.run(["fluidsynth", "-n", "-i", "-q", "-C", "0", "-R", "0", "-g", str(gain), "-r", str(SR),
                        "-T", "wav", "-O", "float", "-F", wav, SOUNDFONT, mid], check=True,
                       stdout=subprocess.DEVNULL)
        rate, data = wavfile.read(wav)
    assert rate == SR
    data = data.astype(np.float64)
    return data.mean(axis=1) if data.ndim == 2 else data

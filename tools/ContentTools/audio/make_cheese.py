#!/usr/bin/python3
"""The cheeses' own sounds (content/audio/sfx/cheese): the one-way cheese turning away, the flip-flop
cheese flipping, the glass cheese falling and shattering, a slice off the stack, a cheese going rotten."""
import numpy as np

from synth import (adsr, bandpass, decay, highpass, lowpass, mix, n_of, noise, partials, ramp, saw, save, sine,
                   sweep_bandpass)
from voices import crunch, formants, metal, vibrato

FOLDER = "cheese"


def one_way(rng):
    """It turns its back on the mouse: a quick swish and a falling 'uh-uh' of two soft blips."""
    swish = sweep_bandpass(noise(0.1, rng), 2500, 900, q=3) * adsr(0.1, 0.01, 0.03, 0.6, 0.05) * 0.6
    b1 = partials(ramp(740, 700, 0.07, "exp"), [1.0, 0.3, 0.1]) * adsr(0.07, 0.004, 0.02, 0.7, 0.03)
    b2 = partials(ramp(520, 470, 0.1, "exp"), [1.0, 0.3, 0.1]) * adsr(0.1, 0.004, 0.03, 0.6, 0.05)
    return mix(0.24, (0, swish), (0.02, b1), (0.11, b2))


def flip(rng):
    """Turning over in the air: a whoosh that rises and falls, a springy flutter and a soft plop."""
    d = 0.32
    up = sweep_bandpass(noise(0.14, rng), 700, 2600, q=3)
    down = sweep_bandpass(noise(0.14, rng), 2600, 800, q=3)
    whoosh = np.concatenate([up, down]) * adsr(0.28, 0.03, 0.1, 0.7, 0.1)
    f = vibrato(ramp(420, 900, 0.18, "exp"), 22, 0.06, 0.18)
    flutter = partials(f, [1.0, 0.3]) * adsr(0.18, 0.01, 0.05, 0.6, 0.08)
    plop = sine(ramp(520, 220, 0.06, "exp")) * decay(0.06, 0.018, 0.002)
    return mix(d, (0, whoosh * 0.7), (0.02, flutter * 0.5), (0.25, plop))


def glass_break(rng):
    d = 0.62
    burst = highpass(noise(0.09, rng), 2500) * decay(0.09, 0.02, 0.0004) * 1.3
    knock = sine(ramp(420, 250, 0.05, "exp")) * decay(0.05, 0.012) * 0.6
    events = [(0, burst), (0, knock)]
    for k in range(24):
        # a shower of shards, thinning out as they settle
        t = 0.5 * rng.uniform(0, 1) ** 1.6
        f0 = rng.uniform(2600, 7500)
        shard = metal(f0, [1.0, 1.52, 2.33], [1.0, 0.4, 0.2], [0.03, 0.02, 0.012], 0.09)
        events.append((t, shard * rng.uniform(0.2, 0.6) * (1 - t)))
    return lowpass(mix(d, *events), 11000)


def glass_fall(rng):
    """A long cartoon drop whistle, falling in pitch, over the air rushing by."""
    d = 0.55
    f = vibrato(ramp(1900, 650, d, "exp"), 6, 0.01, d)
    whistle = partials(f, [1.0, 0.08]) * adsr(d, 0.04, 0.1, 0.8, 0.12)
    air = bandpass(noise(d, rng), 500, 2500) * adsr(d, 0.1, 0.1, 0.8, 0.15) * 0.25
    tink = metal(3300, [1.0, 1.52], [1.0, 0.4], [0.05, 0.03], 0.12) * 0.4
    return mix(d, (0, tink), (0.02, whistle * 0.7), (0, air))


def stacked_bite(rng):
    """One slice off the stack: a single quick crisp bite and a little slide of the slice."""
    jaw = sine(ramp(240, 160, 0.04, "exp")) * decay(0.04, 0.01, 0.001) * 0.8
    bite = lowpass(crunch(rng, 0.055, 14, 900, 4200), 6500) * 2.0
    slide = partials(ramp(880, 1180, 0.06, "exp"), [1.0, 0.25]) * adsr(0.06, 0.005, 0.02, 0.6, 0.03)
    return mix(0.2, (0, jaw), (0, bite), (0.11, slide * 0.3))


def timed_rot(rng):
    """Going off: a deflating, buzzy raspberry of a tone sinking in pitch, with a fizz of mould."""
    d = 0.62
    f = vibrato(ramp(210, 70, d, "exp"), 9, 0.05, d)
    rasp = formants(saw(f, harmonics=60), [400, 1000, 2400], [4, 6, 8], [1.0, 0.5, 0.15])
    flutter = 1 - 0.5 * (0.5 + 0.5 * np.sin(2 * np.pi * 31 * np.arange(n_of(d)) / 44100))
    rasp = rasp * flutter * adsr(d, 0.02, 0.1, 0.8, 0.2)
    fizz = highpass(noise(d, rng), 4000) * adsr(d, 0.05, 0.2, 0.4, 0.25) * 0.12
    return mix(d, (0, rasp), (0.05, fizz))


def main():
    for name, fn, seed in [("one-way-cheese", one_way, 101), ("flipflop-flip", flip, 102),
                           ("glass-break", glass_break, 103), ("glass-fall", glass_fall, 104),
                           ("stacked-bite", stacked_bite, 105), ("timed-rot", timed_rot, 106)]:
        save(FOLDER, name, fn(np.random.default_rng(seed)))


if __name__ == "__main__":
    main()

#!/usr/bin/python3
"""The Valentine set's own effects (content/audio/sfx/objects): the rose picked up, and the lady mouse's
door unlocking. Both sit on the same bright bells as the house door and key, so they belong to the game,
and each says its own thing: a rustle of petals, then a harp's run up to a little two-note sigh."""
import numpy as np

from synth import SR, adsr, bandpass, decay, highpass, lowpass, mix, n_of, noise, partials, ramp, save, sine
from voices import bell, metal, vibrato

FOLDER = "objects"


def harp(freq, seconds=0.9):
    """A plucked string: bright at the pluck, its upper partials dying first."""
    n = n_of(seconds)
    t = np.arange(n) / SR
    tone = np.zeros(n)
    for k, amp in enumerate([1.0, 0.5, 0.28, 0.16, 0.08], start=1):
        tone += amp * np.sin(2 * np.pi * freq * k * t) * np.exp(-t * (3.0 + 2.2 * k))
    return tone * decay(seconds, 0.5, 0.002)


def rose_pickup(rng):
    """Petals brushed: a soft rustle of filtered noise, then one warm bell and its octave."""
    rustle = bandpass(noise(0.16, rng), 1800, 6500) * adsr(0.16, 0.02, 0.05, 0.5, 0.08) * 0.5
    return mix(0.55, (0, rustle), (0.04, bell(1046.5, 0.45, 0.14) * 0.6), (0.1, bell(2093.0, 0.4, 0.1) * 0.35),
               (0.1, harp(1568.0, 0.4) * 0.4))


def lady_door_open(rng):
    """The heart padlock clicks, a harp runs up the major chord, and two soft notes fall like a sigh."""
    click = mix(0.05, (0, metal(2400, [1.0, 2.3], [1.0, 0.5], [0.015, 0.01], 0.05)),
                (0, highpass(noise(0.004, rng), 2500) * decay(0.004, 0.001) * 0.5))
    run = [523.25, 659.25, 783.99, 1046.5, 1318.5]
    events = [(0, click)]
    events += [(0.06 + 0.055 * i, harp(f, 0.8) * 0.55) for i, f in enumerate(run)]
    sigh1 = partials(vibrato(np.full(n_of(0.3), 1567.98), 5.0, 0.006, 0.3), [1.0, 0.2]) * adsr(0.3, 0.02, 0.08, 0.6, 0.15)
    sigh2 = partials(vibrato(np.full(n_of(0.45), 1318.5), 5.0, 0.006, 0.45), [1.0, 0.2]) * adsr(0.45, 0.02, 0.1, 0.5, 0.25)
    events += [(0.42, lowpass(sigh1, 5000) * 0.3), (0.66, lowpass(sigh2, 5000) * 0.3)]
    return mix(1.15, *events)


def main():
    for name, fn, seed in [("rose-pickup", rose_pickup, 331), ("lady-door-open", lady_door_open, 332)]:
        save(FOLDER, name, fn(np.random.default_rng(seed)))


if __name__ == "__main__":
    main()

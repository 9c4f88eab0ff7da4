#!/usr/bin/python3
"""The hazards' looped beds (content/audio/sfx/hazards): a cat's purr and a live wire's hum and crackle.

Both are built as exact loops: every tone completes whole cycles in the loop, every event that runs past
the end wraps round to the start and filters run as if the loop had always been playing, so the last
sample flows into the first."""
import numpy as np

from synth import SR, bandpass, decay, highpass, loop_filter, lowpass, mix_loop, n_of, noise, partials, save

FOLDER = "hazards"


def cat(rng):
    """A purr: breathing in and out (1.2 s each) through a throat that flutters 25 times a second."""
    d = 2.4
    n = n_of(d)
    t = np.arange(n) / SR
    breath = np.where(t < 1.2, np.sin(np.pi * t / 1.2), 0.8 * np.sin(np.pi * (t - 1.2) / 1.2)) ** 0.6
    # 25 Hz and 26.67 Hz both fit 60 and 64 whole cycles into the lap: the purr slows a little breathing out
    phase = np.where(t < 1.2, 2 * np.pi * 25 * t, 2 * np.pi * (30 + 26.666666666666668 * (t - 1.2)))
    flutter = (0.5 + 0.5 * np.cos(phase)) ** 3
    body = loop_filter(rng.standard_normal(n), lambda y: lowpass(y, 380, 4))
    rumble = partials(np.where(t < 1.2, 50.0, 53.333333333333336), [1.0, 0.5, 0.25])
    return loop_filter(breath * flutter * (body * 0.8 + rumble * 0.35), lambda y: lowpass(y, 1200))


def electricity(rng):
    """Mains hum (100 Hz and its harmonics, a whole number of cycles per lap) under sparks and sizzle."""
    d = 1.0
    n = n_of(d)
    hum = partials(np.full(n, 100.0), [1.0, 0.6, 0.45, 0.3, 0.35, 0.15, 0.2, 0.1, 0.12, 0.06])
    t = np.arange(n) / SR
    wobble = 1 + 0.15 * np.sin(2 * np.pi * 3 * t) + 0.08 * np.sin(2 * np.pi * 7 * t + 1.0)
    sizzle = loop_filter(rng.standard_normal(n), lambda y: bandpass(y, 3000, 9000)) * 0.05
    sizzle *= 0.5 + 0.5 * (loop_filter(rng.standard_normal(n), lambda y: lowpass(y, 12)) > 0.0)
    sparks = []
    for s in rng.uniform(0, d, 18):
        c = highpass(noise(0.006, rng), 1800) * decay(0.006, 0.0012, 0.0001) * rng.uniform(0.4, 1.2)
        sparks.append((s, c))
    for s in (0.13, 0.58, 0.81):
        # now and then a fatter snap that lights the wire up
        c = bandpass(noise(0.03, rng), 800, 7000) * decay(0.03, 0.006, 0.0002) * 1.3
        sparks.append((s, c))
    crack = mix_loop(d, *sparks)
    return loop_filter(hum * wobble * 0.5 + sizzle + crack, lambda y: lowpass(y, 10000))


def main():
    save(FOLDER, "cat", cat(np.random.default_rng(201)), loop=True)
    save(FOLDER, "electricity", electricity(np.random.default_rng(202)), loop=True)


if __name__ == "__main__":
    main()

#!/usr/bin/python3
"""The level props' sounds (content/audio/sfx/objects): a direction switch's bubble popping, the exit door
opening, a portal swallowing and releasing the mouse, the key being picked up."""
import numpy as np

from synth import (SR, adsr, bandpass, decay, highpass, lowpass, mix, n_of, noise, partials, ramp, resonator,
                   save, sine, sweep_bandpass)
from voices import bell, metal, vibrato

FOLDER = "objects"


def bubble_pop(rng):
    """A soap bubble: a sharp click and the quick upward 'plip' of the film snapping back."""
    click = highpass(noise(0.003, rng), 3000) * decay(0.003, 0.0006, 0.0001)
    plip = sine(ramp(700, 2100, 0.03, "exp")) * decay(0.06, 0.018, 0.0008)[:n_of(0.03)]
    plip2 = sine(ramp(1300, 2600, 0.025, "exp")) * decay(0.025, 0.008, 0.0008) * 0.4
    return mix(0.12, (0, click * 0.8), (0.001, plip), (0.035, plip2))


def door_open(rng):
    """A little wooden door: the latch, a short friendly creak, and a bright two-note welcome."""
    latch = mix(0.05, (0, metal(1900, [1.0, 2.7], [1.0, 0.4], [0.02, 0.012], 0.05)),
                (0, highpass(noise(0.005, rng), 2000) * decay(0.005, 0.001) * 0.6))
    d = 0.26
    # stick-slip friction: a pulse train whose rate wanders, through the door's wooden resonances
    rate = 140 * (1 + 0.25 * np.sin(2 * np.pi * 5 * np.arange(n_of(d)) / SR)) * ramp(1.0, 1.5, d)
    pulses = (np.diff(np.floor(np.cumsum(rate) / SR), prepend=0) > 0).astype(float)
    creak = (resonator(pulses, 900, 6) + 0.6 * resonator(pulses, 1700, 8) + 0.3 * resonator(pulses, 2900, 10))
    creak *= adsr(d, 0.03, 0.05, 0.8, 0.08)
    chime1, chime2 = bell(1318.5, 0.3, 0.1), bell(1760.0, 0.27, 0.1)
    return mix(0.62, (0, latch), (0.03, creak * 6.0), (0.27, chime1 * 0.5), (0.35, chime2 * 0.5))


def swirl(rng, f_from, f_to, seconds, rising):
    """Air spun round: noise through a sweeping band, pulsing as if it turned, with a gliding shimmer."""
    n = n_of(seconds)
    air = sweep_bandpass(noise(seconds, rng), f_from, f_to, q=5)
    spin = 0.6 + 0.4 * np.sin(2 * np.pi * np.cumsum(ramp(9, 22, seconds) if rising else ramp(22, 9, seconds)) / SR)
    glide = ramp(f_from / 2, f_to / 2, seconds, "exp")
    shimmer = partials(vibrato(glide, 11, 0.02, seconds), [1.0, 0.0, 0.3]) * 0.25
    shimmer += partials(vibrato(glide * 1.5, 13, 0.02, seconds), [1.0]) * 0.12
    env = adsr(seconds, 0.05 if rising else 0.01, 0.1, 0.8, 0.15 if rising else 0.2)
    return (air * spin * 1.5 + shimmer) * env * (np.linspace(0.6, 1.0, n) if rising else 1.0)


def portal_enter(rng):
    whoosh = swirl(rng, 500, 3200, 0.45, True)
    gulp = sine(ramp(900, 250, 0.08, "exp")) * decay(0.08, 0.03, 0.002)
    return mix(0.55, (0, whoosh), (0.44, gulp * 0.7))


def portal_exit(rng):
    pop = sine(ramp(300, 1200, 0.04, "exp")) * decay(0.05, 0.02, 0.001)[:n_of(0.04)]
    whoosh = swirl(rng, 3000, 700, 0.36, False)
    sparkle = bell(2637.0, 0.2, 0.06) * 0.25 + bell(3520.0, 0.2, 0.05) * 0.15
    return mix(0.42, (0, pop), (0.01, whoosh), (0.05, sparkle))


def key_pickup(rng):
    """Keys on a ring: a few tiny metallic jingles under a bright rising two-bell sparkle."""
    events = []
    for k in range(5):
        f0 = rng.uniform(3500, 6000)
        j = metal(f0, [1.0, 1.41, 2.13], [1.0, 0.6, 0.3], [0.03, 0.02, 0.012], 0.08)
        events.append((0.015 * k + rng.uniform(0, 0.01), j * 0.35))
    events.append((0.0, bell(1568.0, 0.25, 0.09) * 0.6))
    events.append((0.09, bell(2349.3, 0.3, 0.1) * 0.6))
    events.append((0.09, lowpass(sweep_bandpass(noise(0.2, rng), 4000, 9000, q=3), 11000) * adsr(0.2, 0.02, 0.05, 0.5, 0.1) * 0.3))
    return mix(0.42, *events)


def main():
    for name, fn, seed in [("bubble-pop", bubble_pop, 301), ("door-open", door_open, 302),
                           ("portal-enter", portal_enter, 303), ("portal-exit", portal_exit, 304),
                           ("key-pickup", key_pickup, 305)]:
        save(FOLDER, name, fn(np.random.default_rng(seed)))


if __name__ == "__main__":
    main()

#!/usr/bin/python3
"""The screens' sounds beyond the buttons and pop-ups: the game-end screen (content/audio/sfx/gameend:
cheeses lighting up, the score counting, the badge) and the rest (content/audio/sfx/ui: the set
selection's swoosh and unlock, the puzzle countdown, the helmet reward, the home-screen mouse's growl)."""
import numpy as np

from synth import (SR, adsr, bandpass, decay, highpass, lowpass, mix, mix_loop, n_of, noise, partials, ramp,
                   resonator, saw, save, sine, sweep_bandpass)
from voices import bell, formants, metal, vibrato


def marimba(freq, seconds, tau=0.12):
    """A soft mallet on a wooden bar: the fundamental, its bright fourth partial dying fast, a knock."""
    t = partials(freq, [1.0], seconds) * decay(seconds, tau, 0.001)
    t += partials(freq * 4, [1.0], seconds) * decay(seconds, tau / 5, 0.0005) * 0.35
    t += partials(freq * 9.2, [1.0], seconds) * decay(seconds, tau / 15, 0.0003) * 0.1
    return t


def game_end_cheese(rng, k):
    """The k-th cheese lighting up: a mallet note and a bell a fifth above, each cheese a step higher
    (C, E, G), the third with a sparkle on top."""
    root = [523.25, 659.26, 783.99][k]
    events = [(0, marimba(root, 0.4) * 0.9), (0.015, bell(root * 1.5, 0.4, 0.14) * 0.35)]
    if k == 2:
        events.append((0.05, bell(root * 2, 0.35, 0.12) * 0.3))
        events.append((0.05, highpass(noise(0.25, rng), 6000) * adsr(0.25, 0.02, 0.05, 0.4, 0.12) * 0.15))
    return mix(0.42, *events)


def high_score_badge(rng):
    """The badge slams down (a stamp: thump and paper slap) and shines (a bright major chord ringing out)."""
    thump = sine(ramp(150, 70, 0.1, "exp")) * decay(0.1, 0.03, 0.001) * 1.2
    slap = bandpass(noise(0.03, rng), 800, 5000) * decay(0.03, 0.006, 0.0003)
    chord = sum(bell(f, 0.6, 0.22) for f in (1046.5, 1318.5, 1568.0)) * 0.3
    shine = sweep_bandpass(noise(0.4, rng), 5000, 10000, q=4) * adsr(0.4, 0.05, 0.1, 0.5, 0.2) * 0.5
    return mix(0.7, (0, thump), (0, slap), (0.03, chord), (0.05, shine))


def score_tick(rng):
    """One step of the counter: a tiny high wooden tick, short enough to repeat many times a second."""
    return mix(0.035, (0, marimba(1760.0, 0.035, 0.01)), (0, highpass(noise(0.002, rng), 4000) * 0.3))


def set_swoosh(rng):
    d = 0.5
    air = sweep_bandpass(noise(d, rng), 400, 4500, q=2.5)
    air2 = sweep_bandpass(noise(d, rng), 600, 6000, q=5) * 0.6
    env = np.concatenate([ramp(0.0, 1.0, 0.22) ** 2, np.exp(-np.arange(n_of(d - 0.22)) / SR / 0.07)])
    return (air + air2) * env


def set_unlock(rng):
    """A padlock springs open (a click and a shackle's ring), falls away with a clatter, and a chime rises."""
    click = metal(2400, [1.0, 2.6, 4.1], [1.0, 0.5, 0.3], [0.03, 0.02, 0.01], 0.06)
    click = mix(0.06, (0, click), (0, highpass(noise(0.004, rng), 2500) * decay(0.004, 0.0008)))
    ring = metal(1250, [1.0, 2.76, 5.4], [1.0, 0.4, 0.2], [0.15, 0.08, 0.04], 0.3)
    clatter = [(0.22 + 0.07 * k + rng.uniform(0, 0.02),
                metal(rng.uniform(900, 1600), [1.0, 2.76], [1.0, 0.4], [0.03, 0.02], 0.06) * 0.5 * 0.7 ** k)
               for k in range(4)]
    chime = [(0.2 + 0.09 * i, bell(f, 0.45, 0.15) * 0.4) for i, f in enumerate((1046.5, 1318.5, 1568.0, 2093.0))]
    return mix(0.8, (0, click), (0.02, ring * 0.4), *clatter, *chime)


def puzzle_tictoc(rng):
    """A clock for the last five seconds: tick and tock alternate, two a second, on wood blocks a
    fourth apart. Ten strokes fill the five seconds exactly, so the clip also loops in time."""
    d = 5.0
    events = []
    for i in range(10):
        f = 1400.0 if i % 2 == 0 else 1050.0
        impulse = np.zeros(n_of(0.16))
        impulse[0] = 1.0
        block = (resonator(impulse, f, 30) + 0.5 * resonator(impulse, f * 2.3, 30)) * 4
        block += marimba(f / 2, 0.16, 0.05) * 0.5
        block = mix(0.16, (0, block * decay(0.16, 0.06, 0.0003)),
                    (0, highpass(noise(0.004, rng), 3000) * decay(0.004, 0.0008) * 0.3))
        events.append((0.5 * i, block))
    return mix_loop(d, *events)


def out_of_jumps(rng):
    """The puzzle's jumps are spent and the time with them: an 'uh-oh' of two mallet notes falling a minor
    third, a bell under each, and a soft wooden knock and a little slide down to close it."""
    events = [(0, marimba(659.26, 0.3, 0.1) * 0.9), (0.01, bell(659.26 * 2, 0.25, 0.08) * 0.2),
              (0.2, marimba(554.37, 0.45, 0.16) * 0.9), (0.21, bell(554.37 * 2, 0.35, 0.12) * 0.2)]
    slide = partials(ramp(880, 520, 0.22, "exp"), [1.0, 0.2]) * adsr(0.22, 0.01, 0.05, 0.6, 0.12) * 0.25
    events.append((0.36, slide))
    knock = lowpass(noise(0.05, rng), 900) * decay(0.05, 0.012, 0.0005) * 0.6
    events.append((0.2, knock))
    return mix(0.65, *events)


def reward(rng):
    """The helmet reward: a glockenspiel run up the major scale to a bright chord, with a shimmer."""
    notes = [783.99, 987.77, 1174.66, 1567.98]
    events = [(0.08 * i, (bell(f, 0.5, 0.18) * 0.5 + marimba(f / 2, 0.5) * 0.3)) for i, f in enumerate(notes)]
    t = 0.08 * len(notes)
    for f in (1567.98, 1975.53, 2349.32):
        events.append((t, bell(f, 0.9, 0.35) * 0.3))
    events.append((t, marimba(392.0, 0.6, 0.25) * 0.5))
    events.append((t, sweep_bandpass(noise(0.8, rng), 6000, 11000, q=3) * adsr(0.8, 0.05, 0.2, 0.4, 0.4) * 0.3))
    return mix(t + 0.95, *events)


def mouse_growl(rng):
    """The home-screen mouse pretending to be fierce: a small rolling 'grrr' that breaks into a squeak
    and a giggle of chirps. Long enough for its animation (a little over two seconds)."""
    d = 1.3
    n = n_of(d)
    f = vibrato(ramp(150, 185, d, "exp"), 3, 0.04, d)
    roll = 0.45 + 0.55 * (0.5 + 0.5 * np.sin(2 * np.pi * 28 * np.arange(n) / SR)) ** 2
    rough = 1 + 0.3 * lowpass(rng.standard_normal(n), 200) * 4
    growl = formants(saw(f * rough, harmonics=50), [600, 1100, 2600], [5, 7, 9], [1.0, 0.6, 0.2])
    growl *= roll * adsr(d, 0.08, 0.2, 0.85, 0.2)
    sq = 0.28
    squeak = partials(vibrato(np.concatenate([ramp(1500, 2700, 0.1, "exp"), ramp(2700, 2300, sq - 0.1, "exp")]),
                              16, 0.03, sq), [1.0, 0.15]) * adsr(sq, 0.01, 0.05, 0.7, 0.1)
    events = [(0, growl), (1.22, squeak * 0.6)]
    for k in range(3):
        c = 0.09
        chirp = partials(ramp(2100 - 150 * k, 2600 - 150 * k, c, "exp"), [1.0, 0.1]) * adsr(c, 0.008, 0.02, 0.6, 0.04)
        events.append((1.56 + 0.13 * k, chirp * 0.4))
    return lowpass(mix(1.98, *events), 8000)


def main():
    for k in range(3):
        save("gameend", f"cheese-{k + 1}", game_end_cheese(np.random.default_rng(401 + k), k))
    save("gameend", "high-score-badge", high_score_badge(np.random.default_rng(404)))
    save("gameend", "score-tick", score_tick(np.random.default_rng(405)))
    save("ui", "set-swoosh", set_swoosh(np.random.default_rng(501)))
    save("ui", "set-unlock", set_unlock(np.random.default_rng(502)))
    save("ui", "puzzle-tictoc", puzzle_tictoc(np.random.default_rng(503)), loop=True)
    save("ui", "reward", reward(np.random.default_rng(504)))
    save("ui", "out-of-jumps", out_of_jumps(np.random.default_rng(506)))
    save("ui", "mouse-growl", mouse_growl(np.random.default_rng(505)))


if __name__ == "__main__":
    main()

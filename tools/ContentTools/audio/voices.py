"""Instruments shared by the sound scripts: paws, struck metal, bites, voices, a cartoon trumpet, bells."""
import numpy as np

from synth import SR, adsr, bandpass, decay, lowpass, mix, n_of, noise, partials, ramp, resonator, saw, sine


def footstep(rng, pitch=1.0, bright=1.0):
    """One tiny paw: a few milliseconds of filtered noise on a very small, soft body knock."""
    tap = bandpass(noise(0.012, rng), 1400 * pitch, 4200 * pitch * bright) * decay(0.012, 0.0025, 0.0004)
    knock = sine(ramp(520 * pitch, 380 * pitch, 0.03, "exp")) * decay(0.03, 0.007, 0.001) * 0.6
    return mix(0.03, (0, tap), (0, knock))


def metal(f0, ratios, amps, taus, seconds, bend=None):
    """A small struck metal shell: inharmonic modes, each with its own decay; bend scales every mode's pitch."""
    out = np.zeros(n_of(seconds))
    for r, a, tau in zip(ratios, amps, taus):
        f = f0 * r * (bend if bend is not None else 1.0)
        out += a * sine(np.full(n_of(seconds), 1.0) * f) * decay(seconds, tau, 0.0008)
    return out


def crunch(rng, seconds, grains, lo, hi):
    """Biting into something: a burst of tiny noise grains, densest at the start."""
    out = np.zeros(n_of(seconds))
    for _ in range(grains):
        t = seconds * rng.uniform(0, 1) ** 1.8
        g = noise(0.003, rng) * decay(0.003, 0.0008, 0.0002) * rng.uniform(0.3, 1.0)
        i = n_of(t)
        out[i:i + len(g)] += g[: len(out) - i]
    return bandpass(out, lo, hi)


def formants(src, freqs, qs, gains):
    return sum(g * resonator(src, f, q) for f, q, g in zip(freqs, qs, gains))


def vibrato(f, rate, depth, seconds):
    return f * (1 + depth * np.sin(2 * np.pi * rate * np.arange(n_of(seconds)) / SR))


def brass(freq, seconds, rng):
    """A small cartoon trumpet: a saw whose brightness opens with the attack, with a slow vibrato."""
    f = vibrato(np.full(n_of(seconds), float(freq)), 5.5, 0.006, seconds)
    env = adsr(seconds, 0.012, 0.06, 0.75, min(0.08, seconds / 2))
    tone = saw(f, harmonics=25)
    bright = lowpass(tone, 1800 + 1500 * env.mean()) * env
    breath = bandpass(noise(seconds, rng), freq * 2, freq * 6) * env * 0.03
    return bright + breath


def bell(freq, seconds, tau=0.4):
    return partials(freq, [1.0, 0.0, 0.0, 0.25, 0.0, 0.0, 0.0, 0.08], seconds) * decay(seconds, tau, 0.001)

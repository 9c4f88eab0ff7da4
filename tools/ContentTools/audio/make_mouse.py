#!/usr/bin/python3
"""The mouse's sounds (content/audio/sfx/mouse): footsteps, hops, landing, helmet, eating, being sick,
the win fanfare and the three deaths."""
import numpy as np

from synth import (SR, adsr, bandpass, decay, highpass, lowpass, mix, mix_loop, loop_filter, n_of, noise,
                   partials, ramp, resonator, saw, save, sine, sweep_bandpass)
from voices import bell, brass, crunch, footstep, formants, metal, vibrato

FOLDER = "mouse"


def patter(rng, loop_s, steps, bright):
    """Four paws per lap in two near pairs (a mouse lands its feet diagonally), with small human-free
    irregularities in level and pitch so the loop does not sound like a metronome."""
    events = []
    for t, lvl in steps:
        events.append((t, footstep(rng, pitch=rng.uniform(0.92, 1.08), bright=bright) * lvl))
    x = mix_loop(loop_s, *events)
    return loop_filter(x, lambda y: lowpass(y, 5200 * bright))


def walk(rng):
    return patter(rng, 0.48, [(0.0, 1.0), (0.055, 0.7), (0.24, 0.9), (0.292, 0.65)], bright=0.9)


def run(rng):
    # turbo is 1.5 times the walking speed: the same four paws in two thirds of the time
    return patter(rng, 0.32, [(0.0, 1.0), (0.034, 0.8), (0.16, 0.95), (0.196, 0.75)], bright=1.15)


def boing(rng):
    """A spring hop: a rising tone that wobbles like a released spring, on a short upward whoosh."""
    d = 0.3
    wobble = 1 + 0.06 * np.sin(2 * np.pi * 17 * np.arange(n_of(d)) / SR) * np.exp(-np.arange(n_of(d)) / SR / 0.12)
    f = np.concatenate([ramp(240, 700, 0.16, "exp"), ramp(700, 760, d - 0.16, "exp")]) * wobble
    tone = partials(f, [1.0, 0.35, 0.1]) * decay(d, 0.065, 0.008)
    whoosh = sweep_bandpass(noise(0.14, rng), 900, 3500, q=2.5) * adsr(0.14, 0.02, 0.04, 0.5, 0.08) * 0.5
    return mix(d, (0, tone), (0, whoosh))


def double_chirp(rng):
    """'Hup-bwip': two quick upward chirps, the second higher and shorter."""
    c1 = partials(ramp(380, 1150, 0.085, "exp"), [1.0, 0.25]) * decay(0.085, 0.05, 0.004)
    c2 = partials(ramp(620, 1500, 0.07, "exp"), [1.0, 0.2]) * decay(0.12, 0.05, 0.004)[:n_of(0.07)]
    puff = bandpass(noise(0.05, rng), 1500, 5000) * decay(0.05, 0.012) * 0.3
    return mix(0.23, (0, puff), (0, c1), (0.075, c2 * 0.8))


def twang(rng):
    """A jaw-harp 'boiing': a buzzy tone whose resonance sweeps up while the pitch lifts a little."""
    d = 0.34
    f = ramp(150, 240, d, "exp")
    src = saw(f, harmonics=60)
    wah = sweep_bandpass(src, 450, 3000, q=9.0) * 2.5
    body = lowpass(src, 600) * 0.15
    bounce = 1 - 0.35 * (0.5 + 0.5 * np.cos(2 * np.pi * 14 * np.arange(n_of(d)) / SR))
    x = (wah + body) * decay(d, 0.085, 0.006) * bounce
    tick = bandpass(noise(0.01, rng), 2000, 6000) * decay(0.01, 0.002) * 0.4
    return mix(d, (0, x), (0, tick))


def land(rng):
    thud = sine(ramp(160, 62, 0.16, "exp")) * decay(0.16, 0.035, 0.001)
    puff = lowpass(noise(0.1, rng), 900) * decay(0.1, 0.025, 0.002) * 0.8
    pat = footstep(rng, 0.9) * 0.5
    return lowpass(mix(0.18, (0, thud), (0, puff), (0.004, pat)), 4000)


def helmet_on(rng):
    bowl = [1.0, 2.32, 4.25, 6.63]
    ring = metal(820, bowl, [1.0, 0.55, 0.3, 0.18], [0.11, 0.075, 0.05, 0.035], 0.45)
    settle = metal(820, bowl, [0.8, 0.5, 0.25, 0.1], [0.08, 0.05, 0.03, 0.02], 0.2)
    knock = sine(ramp(260, 180, 0.05, "exp")) * decay(0.05, 0.012) * 1.2
    click = highpass(noise(0.006, rng), 3000) * decay(0.006, 0.001) * 0.7
    return mix(0.45, (0, click), (0, knock), (0, ring * 0.6), (0.075, settle * 0.3), (0.075, knock * 0.4))


def helmet_break(rng):
    d = 0.6
    crack = highpass(noise(0.06, rng), 900) * decay(0.06, 0.012, 0.0005) * 1.4
    bend = ramp(1.0, 0.86, 0.3, "exp")
    dent = metal(760, [1.0, 2.32, 4.25], [1.0, 0.5, 0.3], [0.09, 0.06, 0.04], 0.3, bend)
    bonk = sine(ramp(200, 110, 0.1, "exp")) * decay(0.1, 0.03) * 0.9
    events = [(0, crack), (0, dent * 0.7), (0, bonk)]
    t = 0.06
    for k in range(7):
        # shards bouncing away: each smaller, higher and quieter than the last
        f0 = rng.uniform(2200, 4200)
        shard = metal(f0, [1.0, 1.73, 2.6], [1.0, 0.5, 0.3], [0.035, 0.025, 0.015], 0.08)
        events.append((t, shard * (0.55 * 0.8 ** k)))
        t += rng.uniform(0.035, 0.075)
    return mix(d, *events)


def eat_cheese(rng):
    jaw = sine(ramp(210, 140, 0.05, "exp")) * decay(0.05, 0.012, 0.001) * 0.8
    bite = lowpass(crunch(rng, 0.07, 18, 700, 3600), 6000) * 2.2
    chew = lowpass(crunch(rng, 0.05, 11, 650, 3200), 6000) * 1.4
    yum = partials(ramp(990, 1320, 0.05, "exp"), [1.0, 0.3]) * decay(0.12, 0.05, 0.004)[:n_of(0.05)]
    yum = np.concatenate([yum, partials(1320, [1.0, 0.3], 0.07) * decay(0.07, 0.03)])
    return mix(0.3, (0, jaw), (0, bite), (0.13, jaw * 0.5), (0.13, chew), (0.18, yum * 0.25))


def eat_bad_cheese(rng):
    squish = lowpass(crunch(rng, 0.09, 30, 300, 1800), 1400) * 2.4
    squish = resonator(squish, 520, 3) + squish * 0.5
    d = 0.38
    f = vibrato(ramp(270, 165, d, "exp"), 7.5, 0.03, d)
    bleh = formants(saw(f), [560, 1750, 2500], [5, 8, 10], [1.0, 0.5, 0.2]) * adsr(d, 0.03, 0.08, 0.7, 0.15)
    return mix(0.55, (0, squish), (0.15, bleh * 0.9))


def sick(rng):
    d = 0.95
    f = vibrato(ramp(230, 135, d, "exp"), 4.2, 0.07, d)
    groan = formants(saw(f), [330, 880, 2300], [6, 8, 10], [1.0, 0.45, 0.1]) * adsr(d, 0.12, 0.2, 0.75, 0.3)
    events = [(0, groan * 0.9)]
    for k in range(6):
        # a rumbling tummy: little bubbles rising in pitch
        f0 = rng.uniform(160, 280)
        b = sine(ramp(f0, f0 * 2.4, 0.035, "exp")) * decay(0.035, 0.012, 0.002)
        events.append((0.1 + 0.13 * k + rng.uniform(0, 0.05), b * 0.45))
    return lowpass(mix(d + 0.05, *events), 5000)


def exit_win(rng):
    g4, c5, e5, g5, c6 = 392.0, 523.25, 659.26, 783.99, 1046.5
    step = 0.095
    events = [(i * step, brass(f, step * 0.95, rng)) for i, f in enumerate([g4, c5, e5])]
    hold = 0.62
    t = 3 * step
    for f in (c5, e5, g5):
        events.append((t, brass(f, hold, rng) * 0.55))
    events.append((t, bell(c6, 0.7) * 0.35))
    events.append((t + 0.02, bell(g5 * 2, 0.6, 0.25) * 0.15))
    return lowpass(mix(t + 0.72, *events), 7000)


def trap_crash(rng):
    d = 0.45
    click = highpass(noise(0.004, rng), 2000) * decay(0.004, 0.0007, 0.0001) * 2.0
    impulse = np.zeros(n_of(0.05))
    impulse[0] = 1.0
    clack = (resonator(impulse, 1750, 9) + 0.6 * resonator(impulse, 3100, 12)) * 6
    wob = vibrato(ramp(340, 300, d, "exp"), 26, 0.05, d)
    spring = partials(wob, [1.0, 0.5, 0.3, 0.15]) * decay(d, 0.12, 0.001)
    ring = sine(np.full(n_of(0.2), 2870.0)) * decay(0.2, 0.05, 0.0005)
    thump = sine(ramp(120, 60, 0.08, "exp")) * decay(0.08, 0.02) * 0.8
    jaws = bandpass(noise(0.06, rng), 1000, 8000) * decay(0.06, 0.012, 0.0003) * 1.2
    return mix(d, (0, click), (0, jaws), (0, clack), (0, thump), (0.005, spring * 0.45), (0, ring * 0.25))


def electrocute(rng):
    d = 0.75
    n = n_of(d)
    jitter = 1 + 0.04 * lowpass(rng.standard_normal(n), 40) * 8
    f = ramp(125, 105, d, "exp") * jitter
    buzz = lowpass(np.sign(np.sin(np.cumsum(2 * np.pi * f / SR))) * 0.6 + saw(f * 2, harmonics=50) * 0.5, 6000)
    # the current stutters: gate the buzz with a jittery square envelope
    gate = (lowpass(rng.standard_normal(n), 25) > -0.02).astype(float)
    gate = lowpass(gate, 300)
    shape = np.concatenate([np.full(n_of(0.42), 1.0), np.full(n - n_of(0.42), 0.55)])
    shape[n_of(0.42):n_of(0.47)] = 0.05
    crackle = np.zeros(n)
    for t in rng.uniform(0, d, 40):
        c = highpass(noise(0.004, rng), 2500) * decay(0.004, 0.0008, 0.0001) * rng.uniform(0.5, 1.5)
        i = n_of(t)
        crackle[i:i + len(c)] += c[: n - i]
    x = (buzz * gate * 0.8 + crackle) * shape * adsr(d, 0.004, 0.1, 0.85, 0.12)
    return x


def cat_fight(rng):
    d = 1.05
    events = []
    for _ in range(14):
        # fists and paws in the dust cloud
        th = sine(ramp(rng.uniform(110, 190), 55, 0.09, "exp")) * decay(0.09, 0.022, 0.001)
        th += lowpass(noise(0.09, rng), 1200) * decay(0.09, 0.012) * 0.6
        events.append((rng.uniform(0, d - 0.12), th * rng.uniform(0.7, 1.3)))
    for _ in range(5):
        lo = rng.uniform(2500, 4000)
        hiss = bandpass(noise(0.08, rng), lo, lo * 2.5) * adsr(0.08, 0.008, 0.02, 0.6, 0.04)
        events.append((rng.uniform(0, d - 0.1), hiss * 0.4))
    for _ in range(4):
        sc = sweep_bandpass(noise(0.07, rng), rng.uniform(1500, 2500), rng.uniform(4000, 6000), q=3)
        events.append((rng.uniform(0, d - 0.1), sc * adsr(0.07, 0.005, 0.02, 0.6, 0.03) * 0.9))
    yd = 0.36
    yf = vibrato(np.concatenate([ramp(480, 900, 0.12, "exp"), ramp(900, 560, yd - 0.12, "exp")]), 11, 0.035, yd)
    yowl = formants(saw(yf), [750, 1250, 2700], [5, 7, 9], [1.0, 0.6, 0.25]) * adsr(yd, 0.03, 0.06, 0.8, 0.12)
    events.append((0.18, yowl * 0.7))
    squeak = partials(vibrato(ramp(1700, 2300, 0.14, "exp"), 14, 0.04, 0.14), [1.0, 0.2]) * adsr(0.14, 0.01, 0.03, 0.7, 0.05)
    events.append((0.62, squeak * 0.35))
    return lowpass(mix(d, *events), 7500)


def main():
    for name, fn, seed, loop in [
        ("walk", walk, 11, True), ("run", run, 12, True),
        ("jump-1", boing, 21, False), ("jump-2", double_chirp, 22, False), ("jump-3", twang, 23, False),
        ("land", land, 31, False), ("helmet-on", helmet_on, 41, False), ("helmet-break", helmet_break, 42, False),
        ("eat-cheese", eat_cheese, 51, False), ("eat-bad-cheese", eat_bad_cheese, 52, False), ("sick", sick, 53, False),
        ("exit-win", exit_win, 61, False), ("trap-crash", trap_crash, 71, False),
        ("electrocute", electrocute, 72, False), ("cat-fight", cat_fight, 73, False),
    ]:
        save(FOLDER, name, fn(np.random.default_rng(seed)), loop=loop)


if __name__ == "__main__":
    main()

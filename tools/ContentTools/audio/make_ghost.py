#!/usr/bin/python3
"""The ghost race's sounds (content/audio/sfx/ui): the ghost joining the level (an airy rising shimmer), the quick
retry (a short rewinding blip) and the stuck help's way shown (a soft three-note chime, bright but gentle)."""
import numpy as np

from synth import adsr, bandpass, decay, lowpass, mix, noise, partials, ramp, save


def ghost_appear(rng):
    d = 0.55
    breath = bandpass(noise(d, rng), 1800, 5200) * adsr(d, 0.18, 0.1, 0.5, 0.25) * 0.35
    shimmer = partials(ramp(660, 990, d, "exp"), [1.0, 0.3, 0.12], d) * adsr(d, 0.12, 0.1, 0.55, 0.3) * 0.3
    return lowpass(mix(d, (0.0, breath), (0.03, shimmer)), 9000)


def quick_retry(rng):
    d = 0.16
    blip = partials(ramp(1400, 520, d, "exp"), [1.0, 0.25], d) * adsr(d, 0.004, 0.03, 0.5, 0.08) * 0.5
    tick = bandpass(noise(0.02, rng), 2500, 6000) * decay(0.02, 0.005, 0.001) * 0.3
    return mix(d, (0.0, tick), (0.01, blip))


def show_way(rng):
    events = []
    for k, f in enumerate((784, 988, 1319)):
        n = 0.42
        events.append((0.11 * k, partials(f, [1.0, 0.2, 0.05], n) * decay(n, 0.14, 0.001) * 0.38))
    return lowpass(mix(0.8, *events), 8500)


def main():
    save("ui", "ghost-appear", ghost_appear(np.random.default_rng(701)))
    save("ui", "quick-retry", quick_retry(np.random.default_rng(702)))
    save("ui", "show-way", show_way(np.random.default_rng(703)))


if __name__ == "__main__":
    main()

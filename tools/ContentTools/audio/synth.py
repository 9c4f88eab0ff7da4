"""Small synthesis kit shared by the sound scripts: oscillators, envelopes, noise, filters, mixing,
levelling and a 16-bit mono WAV writer.

Everything is plain numpy/scipy arithmetic on float64 arrays at 44.1 kHz, and every random number comes
from a generator seeded by the caller, so a rerun writes byte-identical files on the same Debian release.
Needs: apt-get install python3-numpy python3-scipy
"""
import os
import wave

import numpy as np
from scipy import signal

SR = 44100
EFFECT_RMS_DB = -18.0   # every effect sits at this loudness in the mix
PEAK_CEILING_DB = -1.0  # and never peaks above this, so playback at volume 1 cannot clip


def n_of(seconds):
    return int(round(seconds * SR))


def silence(seconds):
    return np.zeros(n_of(seconds))


def ramp(a, b, seconds, curve="lin"):
    """A parameter moving from a to b: 'lin', 'exp' (for pitch: even steps in musical interval)."""
    n = n_of(seconds)
    x = np.linspace(0.0, 1.0, n, endpoint=False)
    if curve == "exp":
        return a * (b / a) ** x
    return a + (b - a) * x


def phase_of(freq):
    """Running phase for a frequency curve (Hz per sample), so glides never jump."""
    return 2 * np.pi * np.cumsum(freq) / SR


def sine(freq, seconds=None, phase=0.0):
    f = np.full(n_of(seconds), float(freq)) if np.isscalar(freq) else np.asarray(freq, float)
    return np.sin(phase_of(f) + phase)


def partials(freq, amps, seconds=None):
    """A tone with harmonics: amps[k] is the level of harmonic k+1."""
    f = np.full(n_of(seconds), float(freq)) if np.isscalar(freq) else np.asarray(freq, float)
    ph = phase_of(f)
    out = np.zeros(len(f))
    for k, a in enumerate(amps, start=1):
        out += a * np.sin(k * ph) * (k * f < SR / 2)
    return out


def saw(freq, seconds=None, harmonics=40):
    return partials(freq, [1.0 / k for k in range(1, harmonics + 1)], seconds)


def square(freq, seconds=None, harmonics=30):
    return partials(freq, [(1.0 / k if k % 2 else 0.0) for k in range(1, harmonics + 1)], seconds)


def noise(seconds, rng):
    return rng.standard_normal(n_of(seconds)) * 0.5


def decay(seconds, tau, attack=0.002):
    """Fast attack, exponential decay with time constant tau."""
    n = n_of(seconds)
    t = np.arange(n) / SR
    env = np.exp(-t / tau)
    a = max(1, n_of(attack))
    env[:a] *= np.linspace(0.0, 1.0, a, endpoint=False)
    return env


def adsr(seconds, a=0.005, d=0.05, s=0.7, r=0.05):
    n = n_of(seconds)
    env = np.full(n, s)
    na, nd, nr = n_of(a), n_of(d), n_of(r)
    env[:na] = np.linspace(0, 1, na, endpoint=False)
    env[na:na + nd] = np.linspace(1, s, len(env[na:na + nd]), endpoint=False)
    if nr:
        env[-nr:] *= np.linspace(1, 0, nr)
    return env


def fade(x, fade_in=0.002, fade_out=0.01):
    """Raised-cosine edges, so a clip neither starts nor ends on a click."""
    x = x.copy()
    ni, no = min(len(x), n_of(fade_in)), min(len(x), n_of(fade_out))
    if ni:
        x[:ni] *= 0.5 - 0.5 * np.cos(np.linspace(0, np.pi, ni))
    if no:
        x[-no:] *= 0.5 + 0.5 * np.cos(np.linspace(0, np.pi, no))
    return x


def _sos(kind, freq, order):
    nyq = SR / 2
    f = np.clip(np.asarray(freq, float) / nyq, 1e-4, 0.999)
    return signal.butter(order, f, btype=kind, output="sos")


def lowpass(x, freq, order=2):
    return signal.sosfilt(_sos("lowpass", freq, order), x)


def highpass(x, freq, order=2):
    return signal.sosfilt(_sos("highpass", freq, order), x)


def bandpass(x, lo, hi, order=2):
    return signal.sosfilt(_sos("bandpass", [lo, hi], order), x)


def resonator(x, freq, q):
    """A peaking resonance (a formant or a body mode) at freq with sharpness q."""
    b, a = signal.iirpeak(freq, q, fs=SR)
    return signal.lfilter(b, a, x)


def sweep_bandpass(x, f_start, f_end, q=4.0, block=256):
    """A band-pass whose centre glides, run in blocks with the filter state carried over."""
    out = np.zeros(len(x))
    zi = None
    nblocks = (len(x) + block - 1) // block
    for i in range(nblocks):
        c = f_start * (f_end / f_start) ** (i / max(1, nblocks - 1))
        b, a = signal.iirpeak(min(c, SR / 2 * 0.95), q, fs=SR)
        seg = x[i * block:(i + 1) * block]
        if zi is None:
            zi = np.zeros(max(len(a), len(b)) - 1)
        y, zi = signal.lfilter(b, a, seg, zi=zi)
        out[i * block:i * block + len(seg)] = y
    return out


def mix(length_s, *events):
    """Lays (start_seconds, samples) events onto a buffer of the given length."""
    out = silence(length_s)
    for start, x in events:
        x = fade(x, 0.0, 0.003)  # a part cut off mid-ring would click
        i = n_of(start)
        j = min(len(out), i + len(x))
        if j > i:
            out[i:j] += x[: j - i]
    return out


def mix_loop(length_s, *events):
    """Like mix, but whatever runs past the end wraps round to the start, so the loop has no seam."""
    out = silence(length_s)
    n = len(out)
    for start, x in events:
        x = fade(x, 0.0, 0.003)
        idx = (n_of(start) + np.arange(len(x))) % n
        np.add.at(out, idx, x)
    return out


def loop_filter(x, fn):
    """Runs a filter over a loop as if it had been playing for ever: filter three laps, keep the middle."""
    n = len(x)
    return fn(np.tile(x, 3))[n:2 * n]


def db(x):
    return 20 * np.log10(max(x, 1e-12))


def rms_db(x):
    return db(float(np.sqrt(np.mean(np.square(x)))))


def peak_db(x):
    return db(float(np.max(np.abs(x))))


def level(x, target_rms_db=EFFECT_RMS_DB, ceiling_db=PEAK_CEILING_DB, max_drive_db=6.0):
    """Scales to the target RMS under the peak ceiling. A sparse sound (a snap, a crunch, a tick) whose
    peaks would pass the ceiling first has its loudest peaks rounded off by a soft tanh limiter, at most
    max_drive_db of it; what is still missing after that is left missing rather than clipped."""
    x = x - np.mean(x)
    c = 10 ** ((ceiling_db - 0.05) / 20)
    want = target_rms_db - rms_db(x)
    allowed = ceiling_db - 0.05 - peak_db(x)
    if want > allowed:
        drive = min(want - allowed, max_drive_db)
        x = c * np.tanh(x * 10 ** ((allowed + drive) / 20) / c)
        want = target_rms_db - rms_db(x)
        allowed = ceiling_db - 0.05 - peak_db(x)
    return x * 10 ** (min(want, allowed) / 20)


def write_wav(path, x, report=True):
    """16-bit PCM, 44.1 kHz, mono, plain RIFF header. Rounding (no dither) keeps reruns identical."""
    os.makedirs(os.path.dirname(path), exist_ok=True)
    pcm = np.clip(np.round(x * 32767.0), -32767, 32767).astype("<i2")
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(SR)
        w.writeframes(pcm.tobytes())
    if report:
        print(f"{os.path.relpath(path):48s} {len(x) / SR:6.3f} s  RMS {rms_db(x):6.2f} dBFS  peak {peak_db(x):6.2f} dBFS")


def out_dir(*parts):
    here = os.path.dirname(os.path.abspath(__file__))
    return os.path.normpath(os.path.join(here, "..", "..", "..", "content", "audio", *parts))


def save(folder, name, x, loop=False):
    """Levels and writes one effect. A loop keeps its exact length and no fades (its ends meet)."""
    y = level(x)
    if not loop:
        y = fade(y, 0.0005, 0.004)
    write_wav(os.path.join(out_dir("sfx", folder), name + ".wav"), y)

#!/bin/sh
# Synthesizes the interface sounds in content/audio/ui with sox, then evens out their loudness.
#
# Every sound is built from sine tones with fast decays (a wooden knock is mostly one damped
# partial plus a fainter, higher one) and a touch of band-passed noise for the attack. -R keeps
# sox's random numbers fixed, so a rerun writes the same files.
# Needs: apt-get install sox
set -eu

here=$(cd "$(dirname "$0")" && pwd)
out="$here/../../content/audio/ui"
tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT
mkdir -p "$out"

# All four end at this RMS level (dBFS), measured over the sound. Short clicks and longer
# swoops then sit at one level in the mix; the peaks stay well under full scale.
TARGET_RMS=-18

s() { sox -R -V1 "$@"; }
fmt="-r 44100 -b 16 -c 1"

# --- button-down: a soft, low wooden knock (55 ms)
s -n $fmt "$tmp/d1.wav" synth 0.055 sine 620-480 fade q 0.001 0.055 0.05 gain -2
s -n $fmt "$tmp/d2.wav" synth 0.03 sine 1710-1500 fade q 0.001 0.03 0.028 gain -14
s -n $fmt "$tmp/d3.wav" synth 0.008 pinknoise fade q 0.0005 0.008 0.007 sinc 1200-4000 gain -12
s -m "$tmp/d1.wav" "$tmp/d2.wav" "$tmp/d3.wav" $fmt "$tmp/down.wav" \
    lowpass 5000 fade h 0 0.055 0.035 pad 0 0.005

# --- button-up: the release, a lighter bubble that lifts in pitch (60 ms)
s -n $fmt "$tmp/u1.wav" synth 0.06 sine 700-1050 fade q 0.002 0.06 0.05 gain -2
s -n $fmt "$tmp/u2.wav" synth 0.025 sine 2100-2600 fade q 0.001 0.025 0.022 gain -16
s -m "$tmp/u1.wav" "$tmp/u2.wav" $fmt "$tmp/up.wav" \
    lowpass 5000 fade h 0 0.06 0.04 pad 0 0.005

# --- popup-open: a round "bloop" rising a sixth, with a soft bell on top (260 ms)
s -n $fmt "$tmp/o1.wav" synth 0.26 sine 330-560 tremolo 28 25 fade q 0.01 0.26 0.16 gain -2
s -n $fmt "$tmp/o2.wav" synth 0.22 sine 1120 fade q 0.015 0.22 0.2 gain -16 pad 0.04
s -m "$tmp/o1.wav" "$tmp/o2.wav" $fmt "$tmp/open.wav" lowpass 4500 trim 0 0.26

# --- popup-close: the same bloop falling back (200 ms)
s -n $fmt "$tmp/c1.wav" synth 0.2 sine 560-300 tremolo 30 25 fade q 0.005 0.2 0.14 gain -2
s -n $fmt "$tmp/c2.wav" synth 0.12 sine 840 fade q 0.003 0.12 0.11 gain -18
s -m "$tmp/c1.wav" "$tmp/c2.wav" $fmt "$tmp/close.wav" lowpass 4500

rms() { sox "$1" -n stats 2>&1 | awk '/^RMS lev dB/ { print $4 }'; }
level() {  # SRC DEST
    gain=$(awk -v t="$TARGET_RMS" -v m="$(rms "$1")" 'BEGIN { printf "%.2f", t - m }')
    s "$1" $fmt "$2" gain "$gain"
}
level "$tmp/down.wav" "$out/button-down.wav"
level "$tmp/up.wav" "$out/button-up.wav"
level "$tmp/open.wav" "$out/popup-open.wav"
level "$tmp/close.wav" "$out/popup-close.wav"

for f in "$out"/*.wav; do
    sox "$f" -n stats 2>&1 | awk -v f="$(basename "$f")" '
        /^Pk lev dB/ { pk = $4 } /^RMS lev dB/ { rms = $4 } /^Length s/ { len = $3 }
        END { printf "%-16s %6.3f s  RMS %6.2f dBFS  peak %6.2f dBFS\n", f, len, rms, pk }'
done

#!/bin/sh
# Renders the sound board to one file: every clip of content/audio/clips.json, in the table's order, as the
# board plays it through the audio manager (one-shots and stoppable effects once at volume 1, the shared
# loops twice round so that the seam can be heard, the music tracks one lap at the manager's music volume
# 0.2), a quarter second apart. Prints each clip's role, length, RMS and peak as measured by sox, so that
# a clip that is missing, silent, cut short or out of level shows in the table.
#
#   tools/ContentTools/audio/render-board.sh [OUT.wav]       (default: sound-board.wav)
#
# Needs (Debian): sox, libsox-fmt-vorbis for the .ogg music, jq.
set -eu

here=$(cd "$(dirname "$0")" && pwd)
audio=$(cd "$here/../../../content/audio" && pwd)
out=${1:-sound-board.wav}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT INT TERM

# how the game plays a role (ScClipRoles.KindOf): these loop, the two *BgMusic roles are the music
loops=" walkSound runSound catSound electricitySound "
rate=44100

measure() {
    sox "$1" -n stats 2>&1 | awk '/^RMS lev dB/ {rms=$4} /^Pk lev dB/ {pk=$4} END {printf "%8s %8s", rms, pk}'
}

sox -n -r $rate -c 1 -b 16 "$work/gap.wav" trim 0 0.25
printf '%-26s %-34s %-6s %8s %8s %8s\n' role clip kind seconds "RMS dB" "peak dB"
n=0
failed=0
for role in $(jq -r 'keys_unsorted[]' "$audio/clips.json"); do
    name=$(jq -r --arg r "$role" '.[$r]' "$audio/clips.json")
    file=""
    for ext in wav ogg; do
        if [ -f "$audio/$name.$ext" ]; then file="$audio/$name.$ext"; break; fi
    done
    if [ -z "$file" ]; then
        printf '%-26s %-34s missing: no %s.wav or .ogg\n' "$role" "$name" "$name"
        failed=1
        continue
    fi
    n=$((n + 1))
    part="$work/$(printf '%03d' $n).wav"
    case "$role" in
        *BgMusic) kind=music; sox "$file" -r $rate -c 1 -b 16 "$part" vol 0.2 ;;
        *) case "$loops" in
               *" $role "*) kind=loop; sox "$file" "$file" -r $rate -c 1 -b 16 "$part" ;;
               *) kind=once; sox "$file" -r $rate -c 1 -b 16 "$part" ;;
           esac ;;
    esac
    printf '%-26s %-34s %-6s %8.3f %s\n' "$role" "$name" "$kind" "$(soxi -D "$file")" "$(measure "$file")"
    cp "$work/gap.wav" "$work/$(printf '%03d' $n)g.wav"
done

sox "$work"/[0-9]*.wav "$out"
printf '\n%s: %d clips, %.1f s, RMS %s dB, peak %s dB\n' "$out" "$n" "$(soxi -D "$out")" $(measure "$out")
exit $failed

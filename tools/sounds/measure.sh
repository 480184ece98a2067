#!/usr/bin/env bash
# Prints length, sample peak, true peak and integrated loudness of the given audio files (default: every
# effect and loop under assets/audio). Needs sox and ffmpeg.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
if [ "$#" -eq 0 ]; then
  set -- "$root"/assets/audio/sfx/*.ogg "$root"/assets/audio/music/*.ogg
fi
printf '%-28s %8s %9s %9s %9s\n' file seconds peak_dB truepk_dB LUFS
for file in "$@"; do
  seconds=$(soxi -D "$file")
  peak=$(sox "$file" -n stats 2>&1 | awk '/^Pk lev dB/ {print $4}')
  loudness=$(ffmpeg -hide_banner -nostats -i "$file" -af apad=whole_dur=0.4,ebur128=peak=true -f null - 2>&1 |
    awk '/Integrated loudness:/ {getline; i=$2} /True peak:/ {getline; p=$2} END {print i, p}')
  read -r lufs truepeak <<<"$loudness"
  printf '%-28s %8.2f %9s %9s %9s\n' "${file#"$root"/assets/audio/}" "$seconds" "$peak" "$truepeak" "$lufs"
done

#!/bin/bash
# render.sh file.svg [scale] -> /tmp/png/<name>.png
s=${2:-1}
n=$(basename "$1" .svg)
rsvg-convert -z $s -b '#d8d0c8' "$1" -o /tmp/png/${n}_x$s.png
echo /tmp/png/${n}_x$s.png

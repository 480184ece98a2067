#!/usr/bin/env bash
# Start-up to the first frame on screen, the game beside a bare raylib window, under one virtual display.
# Usage: tools/StartupBench/measure.sh [runs]   (default 7). Needs xvfb and hyperfine.
set -euo pipefail
cd "$(dirname "$0")/../.."
runs=${1:-7}
dotnet build -c Release src/Zibo -v q -nologo >/dev/null
dotnet build -c Release tools/StartupBench -v q -nologo >/dev/null
echo quit > /tmp/zibo-quit.txt
game=./src/Zibo/bin/Release/net10.0/zibo
bare=./tools/StartupBench/bin/Release/net10.0/bare-window
data=$(mktemp -d)
# The first run fills the picture cache; the runs measured are second starts.
xvfb-run -a -s "-screen 0 1920x1080x24" bash -c "
  $game --script /tmp/zibo-quit.txt --data-dir $data >/dev/null
  hyperfine --warmup 1 --runs $runs --export-markdown /tmp/startup.md \
    '$bare' '$game --script /tmp/zibo-quit.txt --data-dir $data'"
cat /tmp/startup.md

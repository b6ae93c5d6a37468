#!/usr/bin/env bash
# Desktop figures under one Xvfb with Mesa's software OpenGL:
#  1. frames per second and the 99th-percentile frame time of the bench scene (49 turning tiles
#     under 20 texts) at 540x960, vsync off;
#  2. time from launch to the first visible window, and resident memory three seconds later, for
#     the game and, side by side, for Debian's sgt-fifteen (package sgt-puzzles) when installed.
# Needs: xvfb, xdotool; builds the game in Release first.
set -euo pipefail
repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
runs="${RUNS:-5}"
seconds="${BENCH_SECONDS:-10}"

dotnet build -c Release "$repo/src/Varnelo.Desktop" -v quiet -nologo > /dev/null
game="$repo/src/Varnelo.Desktop/bin/Release/net10.0/Varnelo.Desktop.dll"
data="$(mktemp -d)"
display=":$((90 + RANDOM % 100))"
Xvfb "$display" -screen 0 1600x1600x24 -nolisten tcp > /dev/null 2>&1 &
xvfb=$!
trap 'kill "$xvfb" 2>/dev/null; rm -rf "$data"' EXIT
export DISPLAY="$display"
sleep 1

[[ -n "${SKIP_FRAMES:-}" ]] || { echo "== frames (bench scene, 540x960, ${seconds} s after warm-up)"
dotnet "$game" --data-dir "$data" --windowed 540x960 --scene bench --bench "$seconds" 2>/dev/null | grep "^bench"; }

# Launch to first visible window (ms) and RSS (MiB) 3 s later, for one command whose window has this title.
measure() { # title command...
  local title="$1"; shift
  local start end pid rss
  start=$(date +%s%N)
  "$@" > /dev/null 2>&1 &
  pid=$!
  until xdotool search --onlyvisible --name "^$title\$" > /dev/null 2>&1; do sleep 0.005; done
  end=$(date +%s%N)
  sleep 3
  rss=$(awk '/VmRSS/ { print $2 }' "/proc/$pid/status")
  kill "$pid"; wait "$pid" 2>/dev/null || true
  echo "$(( (end - start) / 1000000 )) $(( rss / 1024 ))"
}

summary() { # name lines of "ms mib"
  sort -n | awk -v name="$1" '{ ms[NR] = $1; mib += $2 } END { printf "%-12s startup median %d ms (min %d, max %d), RSS %.0f MiB, over %d runs\n", name, ms[int((NR + 1) / 2)], ms[1], ms[NR], mib / NR, NR }'
}

echo "== startup and memory"
for _ in $(seq "$runs"); do measure Varnelo dotnet "$game" --data-dir "$data" --windowed 540x960; done | summary Varnelo
if [[ -x /usr/games/sgt-fifteen ]]; then
  for _ in $(seq "$runs"); do measure Fifteen /usr/games/sgt-fifteen; done | summary sgt-fifteen
else
  echo "sgt-fifteen not installed (apt-get install sgt-puzzles) - skipped"
fi

#!/usr/bin/env bash
# Desktop figures under one Xvfb with Mesa's software OpenGL, for the build a player runs (the
# published linux-x64 package, natively compiled):
#  1. frames per second and the 99th-percentile frame time of the bench scene (49 turning tiles
#     under 20 texts) at 540x960, vsync off;
#  2. side by side with Debian's sgt-fifteen (package sgt-puzzles), runs alternating: time from
#     launch to the first visible window and to its first drawn frame, and resident memory three
#     seconds after the window showed; the medians, and the game's ratios to sgt-fifteen;
#  3. the game's own account of its start and of its memory by kind (--startup-report).
# Needs: xvfb, xdotool, python3; publishes the game first. RUNS (5), BENCH_SECONDS (10), SKIP_FRAMES.
set -euo pipefail
repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
here="$repo/bench/Varnelo.Bench.Desktop"
runs="${RUNS:-5}"
seconds="${BENCH_SECONDS:-10}"

work="$(mktemp -d)"
dotnet publish "$repo/src/Varnelo.Desktop" -c Release -r linux-x64 -o "$work/Varnelo" -v quiet -nologo > /dev/null
game="$work/Varnelo/Varnelo.Desktop"
data="$work/data"
mkdir -p "$work/fb" "$data"
display=":$((90 + RANDOM % 100))"
Xvfb "$display" -screen 0 1600x1600x24 -fbdir "$work/fb" -nolisten tcp > /dev/null 2>&1 &
xvfb=$!
trap 'kill "$xvfb" 2>/dev/null; rm -rf "$work"' EXIT
export DISPLAY="$display"
sleep 1

[[ -n "${SKIP_FRAMES:-}" ]] || { echo "== frames (bench scene, 540x960, ${seconds} s after warm-up)"
"$game" --data-dir "$data" --windowed 540x960 --scene bench --bench "$seconds" 2>/dev/null | grep "^bench"; }

# The game's first start draws its art cache; the figures are of a player's later starts.
"$game" --data-dir "$data" --windowed 540x960 --startup-report > /dev/null 2>&1

measure() { python3 "$here/first-frame.py" "$work/fb" "$@"; }
[[ -x /usr/games/sgt-fifteen ]] || { echo "sgt-fifteen not installed (apt-get install sgt-puzzles)" >&2; exit 1; }
echo "== start-up and memory, $runs alternating runs each (load average $(cut -d' ' -f1 /proc/loadavg))"
for _ in $(seq "$runs"); do
  echo "Varnelo $(measure Varnelo "$game" --data-dir "$data" --windowed 540x960)"
  echo "sgt-fifteen $(measure Fifteen /usr/games/sgt-fifteen)"
done | awk '
  { n[$1]++; shown[$1, n[$1]] = $2; drawn[$1, n[$1]] = $3; rss[$1, n[$1]] = $4 }
  function median(a, who,   i, j, t, v, k) {
    k = n[who]; for (i = 1; i <= k; i++) v[i] = a[who, i]
    for (i = 1; i <= k; i++) for (j = i + 1; j <= k; j++) if (v[j] < v[i]) { t = v[i]; v[i] = v[j]; v[j] = t }
    return v[int((k + 1) / 2)]
  }
  END {
    for (who in n) {
      ws[who] = median(shown, who); fd[who] = median(drawn, who); mem[who] = median(rss, who)
      printf "%-12s window shown %4d ms, first frame drawn %4d ms, resident %4d MiB (medians of %d)\n", who, ws[who], fd[who], mem[who], n[who]
    }
    printf "ratios to sgt-fifteen: window %.2f, first frame %.2f, memory %.2f\n", ws["Varnelo"] / ws["sgt-fifteen"], fd["Varnelo"] / fd["sgt-fifteen"], mem["Varnelo"] / mem["sgt-fifteen"]
  }'

echo "== the game's own account (one more start)"
"$game" --data-dir "$data" --windowed 540x960 --startup-report 2>/dev/null

#!/usr/bin/env bash
# Resident memory on a board mid-play, reached the way a player goes, for the build a player runs
# (the published linux-x64 package) under Xvfb: a first start signs in on a fresh data folder and
# draws the art cache (sign-in.txt); then RUNS (5) times, on a copy of that folder, the walk from the
# lobby through a museum and its first hall to its first puzzle (walk-to-a-board.txt), whose last
# step logs the memory by kind and the resident set read from /proc. Prints each run's resident set,
# the median, and the last run's memory by kind. Needs xvfb-run.
set -euo pipefail
repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
here="$repo/bench/Varnelo.Bench.Desktop"
runs="${RUNS:-5}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
dotnet publish "$repo/src/Varnelo.Desktop" -c Release -r linux-x64 -o "$work/Varnelo" -v quiet -nologo > /dev/null
game="$work/Varnelo/Varnelo.Desktop"
play() { xvfb-run -a -f "$work/Xauthority" -s "-screen 0 1600x1600x24" "$game" --windowed 540x960 "$@" 2>&1; }

play --data-dir "$work/signed-in" --script "$here/sign-in.txt" > /dev/null
for i in $(seq "$runs"); do
  rm -rf "$work/run" && cp -r "$work/signed-in" "$work/run"
  play --data-dir "$work/run" --script "$here/walk-to-a-board.txt" | grep ' memory ' > "$work/memory"
  sed -n 's/.* memory resident in all \([0-9.]*\) MiB/\1/p' "$work/memory"
done | sort -n | awk '{ v[NR] = $1; printf "run: resident %s MiB\n", $1 } END { printf "median of %d: %s MiB\n", NR, v[int((NR + 1) / 2)] }'
echo "== memory by kind, last run"
sed 's/.* memory /  /' "$work/memory"

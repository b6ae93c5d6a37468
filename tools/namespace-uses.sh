#!/usr/bin/env bash
# Which game namespace uses which: for every source file of the library, the other Varnelo
# namespaces it names (a `using` line or a qualified name), counted in files.
# Usage: tools/namespace-uses.sh [source folder]   (default: src/Varnelo)
set -euo pipefail
root="${1:-$(dirname "$0")/../src/Varnelo}"
find "$root" -name '*.cs' | sort | xargs awk '
  FNR == 1 { own = "" }
  /^[ \t]*\/\// { next }
  match($0, /^namespace[ \t]+Varnelo\.[A-Za-z.]+/) {
    own = substr($0, RSTART, RLENGTH); sub(/^namespace[ \t]+Varnelo\./, "", own)
    files[FILENAME] = own
  }
  {
    line = $0
    while (match(line, /Varnelo(\.[A-Z][A-Za-z]*)+/)) {
      name = substr(line, RSTART + 8, RLENGTH - 8)
      line = substr(line, RSTART + RLENGTH)
      names[FILENAME, name] = 1
    }
  }
  END {
    # a named thing is the longest declared namespace it starts with
    for (f in files) declared[files[f]] = 1
    for (key in names) {
      split(key, part, SUBSEP); f = part[1]; name = part[2]; best = ""
      for (ns in declared)
        if ((name == ns || index(name, ns ".") == 1) && length(ns) > length(best)) best = ns
      if (best == "" || files[f] == "") continue
      from = files[f]; sub(/\..*/, "", from); to = best; top = to; sub(/\..*/, "", top)
      if (top != from) seen[from " " to " " f] = 1
    }
    for (k in seen) { split(k, p, " "); count[p[1] " " p[2]]++ }
    for (k in count) { split(k, p, " "); printf "%-11s uses %-24s %3d files\n", p[1], p[2], count[k] }
  }' | sort

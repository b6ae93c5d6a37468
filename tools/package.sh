#!/usr/bin/env bash
# package.sh RID — publishes the game for one runtime (linux-x64, win-x64, osx-arm64, osx-x64)
# and packs what a player downloads into out/: Varnelo-VERSION-RID.tar.gz (Linux, macOS) or .zip
# (Windows). The folder inside (Varnelo.app on macOS) is the whole game; nothing else needs installing.
set -euo pipefail
rid="${1:?usage: tools/package.sh RID (linux-x64, win-x64, osx-arm64 or osx-x64)}"
case "$rid" in linux-*|win-*|osx-*) ;; *) echo "package.sh: no package for runtime '$rid'" >&2; exit 2 ;; esac
repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
out="$repo/out"
stage="$out/stage-$rid"
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$repo/src/Varnelo.Desktop/packaging/Packaging.targets")
name="Varnelo-$version-$rid"

rm -rf "$stage"
dotnet publish "$repo/src/Varnelo.Desktop" -c Release -r "$rid" -o "$stage/Varnelo" -nologo -v quiet
mkdir -p "$out"
rm -f "$out/$name".tar.gz "$out/$name".zip
case "$rid" in
  win-*) (cd "$stage" && python3 -m zipfile -c "$out/$name.zip" Varnelo) ;;
  osx-*) tar -C "$stage/Varnelo" -czf "$out/$name.tar.gz" Varnelo.app ;;
  *)     tar -C "$stage" -czf "$out/$name.tar.gz" Varnelo ;;
esac
rm -rf "$stage"
ls -l "$out/$name".* | awk '{ printf "%s (%.1f MiB)\n", $NF, $5 / 1048576 }'

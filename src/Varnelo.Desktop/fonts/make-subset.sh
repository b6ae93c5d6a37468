#!/usr/bin/env bash
# Rebuilds the game's fonts from Noto Sans CJK SC (Debian's fonts-noto-cjk) and Noto Sans (Debian's
# fonts-noto-core), with fonttools:
#   VarneloSans-Regular.otf / -Bold.otf   every character the game's texts use (string literals of
#                                          src/**/*.cs and texts.txt) plus ASCII and common punctuation
#   VarneloSansFallback-Regular.otf        GB2312, KS X 1001 Hangul, and the face's accented Latin,
#                                          Greek, Cyrillic, combining accents and symbols, for what
#                                          players type
#   VarneloSansLatin-Regular.ttf           the accented Latin, Greek and Cyrillic letters the CJK face
#                                          lacks (most of Latin Extended, Vietnamese), for names
# The results are committed; run this again after adding texts with new characters.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../../.." && pwd)"
regular="${NOTO_CJK_REGULAR:-/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc}"
bold="${NOTO_CJK_BOLD:-/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc}"
latin="${NOTO_SANS_REGULAR:-/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf}"
# Face 2 of the collections is the Simplified Chinese one.
face=2
python=/usr/bin/python3

for f in "$regular" "$bold" "$latin"; do
  [[ -f "$f" ]] || { echo "missing $f: apt-get install fonts-noto-cjk fonts-noto-core fonttools" >&2; exit 1; }
done
"$python" -c 'import fontTools' 2>/dev/null || { echo "missing fonttools: apt-get install fonttools" >&2; exit 1; }

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# Characters of the source: everything non-ASCII in the C# files (comments included, a harmless
# superset) plus \uXXXX escapes, then texts.txt, ASCII and the punctuation texts are made of.
"$python" - "$repo/src" "$here/texts.txt" > "$work/game.txt" <<'PY'
import pathlib, re, sys
src, extra = pathlib.Path(sys.argv[1]), pathlib.Path(sys.argv[2])
chars = set(chr(c) for c in range(0x20, 0x7F))
chars |= set("　、。，．：；？！“”‘’（）【】《》「」〈〉…—–·×÷←→↑↓★☆♪")
chars |= set(chr(c) for c in range(0xFF01, 0xFF5F))
for f in src.rglob("*.cs"):
    if {"bin", "obj"} & set(f.relative_to(src).parts):
        continue
    text = f.read_text(encoding="utf-8")
    chars |= {c for c in text if ord(c) > 0x7F}
    chars |= {chr(int(h, 16)) for h in re.findall(r"\\u([0-9a-fA-F]{4})", text)}
chars |= {c for c in extra.read_text(encoding="utf-8") if ord(c) >= 0x20}
chars.discard("\ufeff")
sys.stdout.write("".join(sorted(chars)))
PY

# The fallback depends on nothing in the source, so it stays byte-for-byte the same between runs.
"$python" - > "$work/fallback.txt" <<'PY'
import sys
chars = set(chr(c) for c in range(0x20, 0x7F)) | set(chr(c) for c in range(0xFF01, 0xFF5F))
def table(codec, leads, trails=range(0xA1, 0xFF)):
    for lead in leads:
        for trail in trails:
            try:
                yield bytes([lead, trail]).decode(codec)
            except UnicodeDecodeError:
                pass
chars |= set(table("gb2312", range(0xA1, 0xF8)))
chars |= set(table("euc-kr", [0xA4] + list(range(0xB0, 0xC9))))
# Accented Latin, Greek, Cyrillic, combining accents, Vietnamese, punctuation and symbols: the
# subsetter keeps those the face has.
for first, last in ((0xA0, 0x52F), (0x1E00, 0x1EFF), (0x2000, 0x2BFF)):
    chars |= set(chr(c) for c in range(first, last + 1))
sys.stdout.write("".join(sorted(chars)))
PY

# Latin Extended, IPA, Greek, Cyrillic and Vietnamese letters; the CJK fallback is asked first, so
# this face draws only what that one lacks. Combining marks are left out: drawn on their own, beside
# their letter, they would only clutter a name.
"$python" - > "$work/latin.txt" <<'PY'
import sys
chars = set()
for first, last in ((0xA0, 0x2FF), (0x370, 0x482), (0x48A, 0x52F), (0x1E00, 0x1EFF)):
    chars |= set(chr(c) for c in range(first, last + 1))
sys.stdout.write("".join(sorted(chars)))
PY

subset() { # source output charfile family style [face number]
  "$python" -m fontTools.subset "$1" --font-number="${6:-$face}" --text-file="$3" --output-file="$work/out.otf" \
    --layout-features='kern,palt,vkrn,locl,ccmp' --name-IDs='*' --name-languages='*' --no-hinting
  "$python" - "$work/out.otf" "$2" "$4" "$5" "$regular" <<'PY'
import sys
from fontTools.ttLib import TTFont
path, out, family, style, cjk = sys.argv[1:]
font = TTFont(path, recalcTimestamp=False)
if "glyf" in font:
    # The rasteriser sizes a face by its ascender-to-descender height: the Latin face takes the CJK
    # face's, so that both draw one em at one size and stand on one baseline.
    reference = TTFont(cjk, fontNumber=2, lazy=True)
    scale = font["head"].unitsPerEm / reference["head"].unitsPerEm
    font["hhea"].ascent = round(reference["hhea"].ascent * scale)
    font["hhea"].descent = round(reference["hhea"].descent * scale)
    font["hhea"].lineGap = 0
    font["OS/2"].usWinAscent = font["hhea"].ascent
    font["OS/2"].usWinDescent = -font["hhea"].descent
names = font["name"]
full = f"{family} {style}" if style != "Regular" else family
ps = f"{family.replace(' ', '')}-{style}"
# Renamed so that the subset is never taken for the whole original face.
for rec in list(names.names):
    if rec.nameID in (1, 3, 4, 6, 16, 17, 18, 21, 22):
        names.removeNames(nameID=rec.nameID)
for nid, value in {1: family, 2: style, 3: f"{ps};subset", 4: full, 6: ps}.items():
    names.setName(value, nid, 3, 1, 0x409)
    names.setName(value, nid, 1, 0, 0)
if "CFF " in font:
    cff = font["CFF "].cff
    cff.fontNames = [ps]
    top = cff.topDictIndex[0]
    top.FullName, top.FamilyName = full, family
font.save(out)
PY
  echo "$(basename "$2"): $(wc -c < "$2") bytes"
}

subset "$regular" "$here/VarneloSans-Regular.otf" "$work/game.txt" "Varnelo Sans" Regular
subset "$bold" "$here/VarneloSans-Bold.otf" "$work/game.txt" "Varnelo Sans" Bold
subset "$regular" "$here/VarneloSansFallback-Regular.otf" "$work/fallback.txt" "Varnelo Sans Fallback" Regular
subset "$latin" "$here/VarneloSansLatin-Regular.ttf" "$work/latin.txt" "Varnelo Sans Latin" Regular 0

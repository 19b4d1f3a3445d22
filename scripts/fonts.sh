#!/usr/bin/env bash
# usage: fonts.sh FOLDER. Puts the game's fonts in FOLDER, with their licence: Noto Sans CJK, regular and bold, in its Japanese forms
# (which also draw the Latin letters) and its traditional Chinese forms, taken from Debian's font package and cut down to the characters
# that the game's texts and a player's typing need. A folder already made for the same characters and package is left as it is.
set -euo pipefail
cd "$(dirname "$0")/.."
folder=$(realpath -m "$1")
package=fonts-noto-cjk
downloads=artifacts/downloads

scripts/require.sh --fonts

# Besides every character of the texts, a name or a console line that a player types: Latin letters and their punctuation, kana and the
# full-width forms in every font, and the characters of the character set that Japanese and Taiwanese systems have long typed, each in its
# own forms: JIS X 0208 for the Japanese fonts, and Big5's symbols and common characters for the Chinese ones.
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
# The game's texts are in the tables, and a few, those of the debugging console among them, in its code.
# Only which characters they hold matters, so that editing them does not make the fonts again. ASCII is all typed anyway.
{ cat content/texts/*.tsv content/CSVAssets/*.csv content/*.json content/*.jsonl; find src -name '*.cs' -exec cat {} +; } |
  perl -CSD -ne '$seen{$_} = 1 for /[^\x00-\x7F]/g; END { print sort keys %seen }' >"$work/texts.txt"
typed=20-7E,A0-17F,2010-205E,20AC,2190-2193,2460-2473,25A0-25FF,2600-266F,3000-30FF,FF01-FF9F,FFE0-FFEE
perl -e 'for $l (0x81..0x9F, 0xE0..0xEA) { print map { pack "CC", $l, $_ } 0x40..0x7E, 0x80..0xFC }' |
  iconv -c -f SHIFT_JIS -t UTF-8 >"$work/japanese.txt"
perl -e 'for $l (0xA1..0xC6) { print map { pack "CC", $l, $_ } 0x40..0x7E, ($l < 0xC6 ? (0xA1..0xFE) : ()) }' |
  iconv -c -f BIG5 -t UTF-8 >"$work/chinese.txt"

candidate() { apt-cache policy $package | sed -n 's/^ *Candidate: //p'; }
version=$(candidate)
if [ -z "$version" ] || [ "$version" = "(none)" ]; then
  # A machine that has never read Debian's package lists knows of no version yet.
  as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  version=$(candidate)
fi
stamp=$(cat "$0" "$work"/*.txt <(echo "$version") | sha256sum | cut -c1-64)
# Builds side by side wait for each other's fonts.
mkdir -p "$(dirname "$folder")"
exec 9>"$folder.lock"
flock 9
if [ "$(cat "$folder/.made" 2>/dev/null)" = "$stamp" ]; then
  touch "$folder/.made"
  exit 0
fi

echo "Cutting the game's fonts down to its characters"
mkdir -p $downloads
archive=$downloads/${package}_${version/:/%3a}_all.deb
if [ ! -f "$archive" ]; then
  rm -f $downloads/${package}_*.deb
  # Root's download goes unsandboxed, which apt warns of.
  (cd $downloads && apt-get download -qq $package) 2>&1 | grep -v unsandboxed >&2 || true
  [ -f "$archive" ] || { echo "Debian's $package $version could not be downloaded." >&2; exit 1; }
fi
dpkg-deb -x "$archive" "$work/package"
faces=$work/package/usr/share/fonts/opentype/noto

rm -rf "$folder"
mkdir -p "$folder"
# In each collection the Japanese forms are the first face and the traditional Chinese the fourth.
for weight in Regular Bold; do
  suffix=$([ $weight = Bold ] && echo -bold || true)
  for forms in japanese:0 chinese:3; do
    hb-subset --font-file="$faces/NotoSansCJK-$weight.ttc" --face-index=${forms#*:} --unicodes=$typed \
      --text-file=<(cat "$work/texts.txt" "$work/${forms%:*}.txt") --drop-tables+=GSUB,GPOS,GDEF,BASE,vhea,vmtx,VORG \
      --output-file="$folder/${forms%:*}$suffix.otf"
  done
done
cp "$work/package/usr/share/doc/$package/copyright" "$folder/LICENSE.txt"
echo "$stamp" >"$folder/.made"

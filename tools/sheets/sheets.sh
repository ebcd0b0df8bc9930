#!/usr/bin/env bash
# Shoots every map, body, picture and window with the real renderer under a virtual display, and tiles the shots into
# contact sheets: ./tools/sheets/sheets.sh OUT (the shots themselves go to OUT/shots).
set -euo pipefail
cd "$(dirname "$0")/../.."
out="$(realpath -m "${1:?usage: sheets.sh OUT}")"
shots="$out/shots"
mkdir -p "$shots"

dotnet build tools/sheets -c Release -warnaserror -v q >/dev/null
display=":$(( 500 + RANDOM % 400 ))"
Xvfb "$display" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill "$xvfb"' EXIT
for _ in $(seq 50); do xdpyinfo -display "$display" >/dev/null 2>&1 && break; sleep 0.1; done

shoot() { DISPLAY="$display" dotnet tools/sheets/bin/Release/net10.0/Torvalline.Sheets.dll "$@" 2>&1 | grep -v '^shot ' || true; }
# The runs share the display; they go in two waves, so that they do not swamp the machine.
runs=()
for language in en kr cn; do shoot windows "$language" "$shots/windows" & runs+=($!); done
shoot maps "$shots/maps" & runs+=($!)
shoot bodies "$shots/bodies" & runs+=($!)
shoot art "$shots/art" & runs+=($!)
wait "${runs[@]}"
runs=()
for language in en kr cn; do shoot tutorial "$language" "$shots/tutorial" & runs+=($!); done
(for language in en kr cn; do shoot defense 1 "$language" "$shots/defense"; done
 for map in 2 3 4; do shoot defense "$map" en "$shots/defense"; done) & runs+=($!)
shoot stages "$shots/stages" & runs+=($!)
wait "${runs[@]}"

# Each sheet names its tiles, so that a fault can be traced to its shot. Tiles are half the window's size, or, given "whole",
# the shot's own size, for pictures whose detail matters.
sheet() {
    local name="$1" columns="$2" size="$3"; shift 3
    local geometry=+4+4
    [ "$size" = whole ] || geometry="640x360+4+4"
    montage -label '%t' "$@" -tile "${columns}x" -geometry "$geometry" -background '#1b1d26' -fill white -pointsize 14 "$out/$name.png"
}
for language in en kr cn; do sheet "windows-$language" 4 half "$shots/windows/$language"-*.png; done
for language in en kr cn; do sheet "tutorial-$language" 6 half "$shots/tutorial/$language"-*.png; done
for map in Downtown Suburb Harbour Farmland DesertBase SnowWorks; do sheet "map-$map" 4 half "$shots/maps/$map"-*.png; done
sheet defense 5 half "$shots"/defense/*.png
sheet stages 4 half "$shots"/stages/*.png
sheet art 2 whole "$shots"/art/*.png
sheet helicopters 2 whole "$shots"/bodies/helicopter-*.png
sheet effects 6 half "$shots"/bodies/fire-*.png

# The lineups are shot at twice the window's size; the sheet crops them to the bodies, at the window's own scale.
crops="$(mktemp -d)"
for picture in "$shots"/bodies/bodies-*.png; do
    convert "$picture" -crop 1900x900+330+80 +repage -resize 50% "$crops/$(basename "$picture")"
done
montage -label '%t' "$crops"/*.png -tile 3x -geometry +4+4 -background '#1b1d26' -fill white -pointsize 16 "$out/bodies.png"
rm -r "$crops"
echo "sheets in $out"

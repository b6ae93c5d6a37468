#!/bin/sh
# Adds Varnelo to this user's application menu: the game stays in this folder, the menu entry and
# the icon go where the desktop looks for them. Run it again after moving the folder.
set -eu
here="$(cd "$(dirname "$0")" && pwd)"
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
mkdir -p "$apps" "$icons"
cp "$here/varnelo.png" "$icons/varnelo.png"
sed "s#^Exec=.*#Exec=\"$here/Varnelo.Desktop\"#" "$here/varnelo.desktop" > "$apps/varnelo.desktop"
chmod 644 "$apps/varnelo.desktop"
echo "Varnelo is in the application menu; it starts from $here/Varnelo.Desktop"

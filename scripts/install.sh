#!/usr/bin/env bash
# Installs Lumbrix for this user, so it appears in the desktop's application menu: a self-contained
# Release build in $XDG_DATA_HOME/lumbrix/app (default ~/.local/share), the game's icon (painted by
# the game) in the hicolor icon theme at 48, 128 and 256 px, and a desktop entry in
# $XDG_DATA_HOME/applications/lumbrix.desktop. With --uninstall it removes those again; the saved
# game in $XDG_DATA_HOME/lumbrix stays.
set -euo pipefail
repo="$(cd "$(dirname "$0")/.." && pwd)"

usage() { echo "usage: scripts/install.sh [--uninstall]" >&2; exit 2; }
uninstall=false
case "${1-}" in
  "") ;;
  --uninstall) uninstall=true ;;
  *) usage ;;
esac
(($# <= 1)) || usage

# The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
data="${XDG_DATA_HOME-}"
[[ "$data" == /* ]] || data="${HOME:?HOME is not set}/.local/share"
if [[ "$data" == *[[:cntrl:]]* ]]; then
  echo "install.sh: the data folder \"$data\" holds a control character; a desktop entry cannot name it" >&2; exit 1
fi
app="$data/lumbrix/app"
program="$app/Lumbrix"
entry="$data/applications/lumbrix.desktop"
icons="$data/icons/hicolor"
sizes=(48 128 256)
marker="$app/.installed-by-lumbrix"

# Refreshes an icon cache the desktop already keeps there; none is made where there was none.
refresh_icons() {
  if [[ -f "$icons/icon-theme.cache" ]] && command -v gtk-update-icon-cache >/dev/null; then
    gtk-update-icon-cache -q -t -f "$icons" || true
  fi
}

remove() {
  # Only a folder this script made is removed whole.
  if [[ -d "$app" ]]; then
    if [[ -f "$marker" ]]; then rm -rf -- "$app"
    else echo "install.sh: $app was not made by this script; left as it is" >&2
    fi
  fi
  rm -rf -- "$data/lumbrix/app.new"
  rm -f -- "$entry" "$entry.new"
  for s in "${sizes[@]}"; do
    rm -f -- "$icons/${s}x${s}/apps/lumbrix.png"
    rmdir --ignore-fail-on-non-empty -- "$icons/${s}x${s}/apps" "$icons/${s}x${s}" 2>/dev/null || true
  done
  rmdir --ignore-fail-on-non-empty -- "$icons" "$data/icons" "$data/applications" "$data/lumbrix" 2>/dev/null || true
  refresh_icons
}

if $uninstall; then
  remove
  echo "Lumbrix is uninstalled (the saved game in $data/lumbrix stays)."
  exit 0
fi

if ! command -v dotnet >/dev/null; then
  echo "install.sh: the .NET 10 SDK is needed to build the game, and dotnet is not on the PATH" >&2; exit 1
fi

# A build in a folder of its own, moved into place once whole, so a failed build leaves any earlier install as it was.
staging="$data/lumbrix/app.new"
rm -rf -- "$staging"
mkdir -p -- "$data/lumbrix"
echo "Building the game..."
dotnet publish "$repo/src/Lumbrix/Lumbrix.csproj" -c Release -r linux-x64 --self-contained true \
  -o "$staging" -nologo -v quiet
touch -- "$staging/.installed-by-lumbrix"
if [[ -d "$app" && ! -f "$marker" ]]; then
  rm -rf -- "$staging"
  echo "install.sh: $app exists and was not made by this script; move it away first" >&2; exit 1
fi
rm -rf -- "$app"
mv -- "$staging" "$app"

"$program" --export-icon "$icons" >/dev/null

# Exec's quoting: \ " ` $ take a backslash inside the quotes, then every backslash is doubled as in
# any value of the file, and % is written %%.
quoted=$(printf '%s' "$program" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
mkdir -p -- "$data/applications"
cat >"$entry.new" <<EOF
[Desktop Entry]
Type=Application
Version=1.4
Name=Lumbrix
GenericName=Virtual pet
Comment=Look after a puppy that lives in a small house
Exec="$quoted"
Icon=lumbrix
Terminal=false
Categories=Game;Simulation;
Keywords=pet;dog;puppy;
StartupWMClass=Lumbrix
EOF
mv -- "$entry.new" "$entry"
refresh_icons
echo "Lumbrix is installed in $app and in the application menu."

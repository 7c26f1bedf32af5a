#!/usr/bin/env bash
# Builds the game and starts it. Arguments pass through: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/system-packages.sh"

ensure_packages "${GAME_PACKAGES[@]}"
game="$root/src/Desktop/bin/Release/net10.0/Cinderline.dll"
if [ ! -f "$game" ] || [ -n "$(find "$root/src" "$root/content" "$root/Directory.Packages.props" \( -name bin -o -name obj \) -prune -o -newer "$game" -print -quit)" ]; then
  echo "Building Cinderline; the first build takes a minute or so." >&2
fi
if ! output=$(dotnet build "$root/src/Desktop" -c Release -v quiet --disable-build-servers 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$game" "$@"

#!/usr/bin/env bash
# Builds the game and opens it. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/system-packages.sh"

need_dotnet
need_packages "${WINDOW_PACKAGES[@]}"

echo "Building Landwright..."
output=$(dotnet build "$root/src/Landwright.Desktop" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
exec dotnet "$root/src/Landwright.Desktop/bin/Release/net10.0/Landwright.Desktop.dll" "$@"

#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"

mapfile -t packages <tools/packages.txt
tools/install.sh "${packages[@]}" || echo "Trying to start without them." >&2
exec dotnet run -c Release --project src/Desktop

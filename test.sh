#!/usr/bin/env bash
# Checks the format and the content, plays the campaign, and runs every test, those in a real window included.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

mapfile -t packages <tools/packages.txt
tools/install.sh "${packages[@]}" xvfb xdotool x11-apps

dotnet format whitespace --folder --verify-no-changes --exclude '**/obj' '**/bin'
dotnet build tests -c Release
tools/Workbench/bin/Release/net10.0/Workbench check
tools/Workbench/bin/Release/net10.0/Workbench autoplay campaign

# The tests in a real window play the self-contained game, as it would be shipped.
published=$(mktemp -d)
trap 'rm -rf "$published"' EXIT
dotnet publish src/Desktop -c Release --self-contained --artifacts-path "$published/build" -o "$published/game" -v quiet
CINDERFRAME_PUBLISHED="$published/game/Cinderframe" dotnet test tests -c Release --no-build

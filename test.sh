#!/usr/bin/env bash
# Checks the format, builds everything, runs the tests and has the bot play the game.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/packages.sh
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

step() { printf '\n== %s (%d s)\n' "$1" "$SECONDS"; }

install_packages "${GAME_PACKAGES[@]}" xvfb xauth xdotool

step "Format"
dotnet tool restore
dotnet csharpier check .

step "Build"
dotnet build -c Release -v quiet

step "Tests"
artifacts/bin/Halvorine.Tests/release/Halvorine.Tests -noLogo -noColor

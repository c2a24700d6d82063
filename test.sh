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

workbench=artifacts/bin/Halvorine.Workbench/release/Halvorine.Workbench
example=docs/config.example.json
pictures=$(mktemp -d)
trap 'rm -rf "$pictures"' EXIT

step "The same seed plays the same game"
first=$("$workbench" play --levels 2 | tail -1)
second=$("$workbench" play --levels 2 | tail -1)
echo "$first"
[[ $first == "$second" ]] || { echo "The second run differs: $second"; exit 1; }

step "The campaign, by the pointer alone"
"$workbench" play --levels 70 --config "$example"

step "Every level"
"$workbench" tour

step "A difficulty that rises without a cliff"
"$workbench" curve

step "Random input"
"$workbench" monkey --minutes 5
"$workbench" monkey --minutes 10 --late --config "$example"

step "The gallery"
"$workbench" gallery --out "$pictures" --size 360x640

step "Done"

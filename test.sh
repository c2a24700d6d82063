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
tools/scripts/tests.sh

workbench=artifacts/bin/Halvorine.Workbench/release/Halvorine.Workbench
example=docs/config.example.json
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# The bot's runs share nothing, so they go side by side; each one's output follows when it ends.
jobs=()
beside() {
  local name=$1
  shift
  jobs+=("$name")
  (
    set +e
    local began=$SECONDS
    "$@" >"$scratch/$name.log" 2>&1
    echo "$? $((SECONDS - began))" >"$scratch/$name.status"
  ) &
}

same_seed() {
  local first second
  first=$("$workbench" play --levels 2 | tail -1)
  second=$("$workbench" play --levels 2 | tail -1)
  echo "$first"
  [[ $first == "$second" ]] || { echo "The second run differs: $second"; return 1; }
}

# The tour's pictures show whether the stages of a world can be told apart.
tour_and_variety() {
  "$workbench" tour --shots "$scratch/tour" && "$workbench" variety --pictures "$scratch/tour"
}

step "The bot, side by side"
beside "The same seed plays the same game" same_seed
beside "The campaign, by the pointer alone" "$workbench" play --levels 70 --config "$example"
beside "Every level, each a place of its own" tour_and_variety
beside "A kill at any save keeps each action whole" "$workbench" crashes --short
beside "A damaged save is put back, told, and locks no one out" "$workbench" damage --jobs 2
beside "A clock or zone moved about pays no day twice" "$workbench" clock
beside "As a person plays: the first stages" "$workbench" play --levels 15 --style person
beside "As a newcomer plays: the first stages with a straight held stick" "$workbench" play --levels 15 --style newcomer
beside "As a person plays: every climb" "$workbench" climbs
beside "As a newcomer plays: every climb with the stick held down" "$workbench" climbs --style newcomer
beside "As a newcomer pushes: nothing in the way holds him" "$workbench" snags
beside "A difficulty that rises without a cliff" "$workbench" curve --runs 5
beside "The brawl's garbage, draw calls and triangles" "$workbench" bench counts
beside "Random input" "$workbench" monkey --minutes 5
beside "Random input, late and configured" "$workbench" monkey --minutes 10 --late --config "$example"
beside "The real window: clicked, resized, minimised and ended" tools/scripts/window.sh
mkdir "$scratch/pictures"
beside "The gallery" "$workbench" gallery --out "$scratch/pictures" --size 360x640
wait

failed=0
for name in "${jobs[@]}"; do
  read -r status seconds <"$scratch/$name.status"
  if ((status == 0)); then
    printf '\n-- %s: passed in %d s\n' "$name" "$seconds"
    tail -3 "$scratch/$name.log"
  else
    printf '\n-- %s: FAILED (exit %s)\n' "$name" "$status"
    cat "$scratch/$name.log"
    failed=1
  fi
done
((failed == 0))

step "Done"

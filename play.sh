#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game: ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/packages.sh"

install_packages "${GAME_PACKAGES[@]}"
# The build speaks only when it fails.
if ! build=$(dotnet build "$root/src/app" -c Release -v quiet --nologo 2>&1); then
  printf '%s\n' "$build" >&2
  exit 1
fi
exec "$root/artifacts/bin/Halvorine/release/Halvorine" "$@"

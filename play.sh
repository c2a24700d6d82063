#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game: ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/packages.sh"

install_packages "${GAME_PACKAGES[@]}"
dotnet build "$root/src/app" -c Release -v quiet --nologo
exec "$root/artifacts/bin/Halvorine/release/Halvorine" "$@"

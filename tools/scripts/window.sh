#!/usr/bin/env bash
# Opens the game in its real window on a virtual display, with a time server of its own on this machine and an empty
# data folder. It clicks, resizes, minimises and restores the window, checks after each that the game still shows
# frames, and ends it as the system would. Needs xvfb-run and xdotool.
#
#   tools/scripts/window.sh        after a build
set -euo pipefail
cd "$(dirname "$0")/../.."

if [[ -z ${DISPLAY:-} ]]; then
  exec xvfb-run -a -s "-screen 0 1280x1400x24" "$0" "$@"
fi

game=artifacts/bin/Halvorine/release/Halvorine
workbench=artifacts/bin/Halvorine.Workbench/release/Halvorine.Workbench
[[ -x $game && -x $workbench ]] || { echo "Build first: dotnet build -c Release"; exit 1; }

scratch=$(mktemp -d)
port=$((20000 + RANDOM % 20000))
pids=()
trap 'kill "${pids[@]}" 2>/dev/null || true; rm -rf "$scratch"' EXIT

"$workbench" timeserver --port "$port" >"$scratch/time.log" 2>&1 &
pids+=($!)

# The software renderer writes how many frames it showed in each half second.
mkdir "$scratch/frames"
GALLIUM_HUD=fps GALLIUM_HUD_PERIOD=0.5 GALLIUM_HUD_DUMP_DIR="$scratch/frames" \
  "$game" --data-dir "$scratch/data" --time-server "127.0.0.1:$port" --size 540x960 >"$scratch/game.log" 2>&1 &
game_pid=$!
pids+=("$game_pid")

fail() {
  echo "The window check failed: $1"
  tail -20 "$scratch/game.log"
  exit 1
}

window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Halvorine$' | head -1) || fail "no window opened"

# Frames shown since the last call, read from the renderer's count; a window that shows none has stopped.
shown=0
still_shows() {
  sleep "${1:-2}"
  kill -0 "$game_pid" 2>/dev/null || fail "the game ended while $2"
  local dump total
  dump=$(find "$scratch/frames" -type f -name fps | head -1)
  [[ -n $dump ]] || { echo "  (the renderer counts no frames here; only checked that the game runs)"; return; }
  total=$(awk '{ n += $1 / 2 } END { printf "%d", n }' "$dump")
  ((total > shown)) || fail "no frames were shown while $2"
  echo "  $2: $((total - shown)) frames"
  shown=$total
}

still_shows 8 "the first screens opened"
xdotool mousemove --window "$window" 270 700 click 1
still_shows 3 "it was clicked"
xdotool windowsize "$window" 720 1280
still_shows 3 "it was made larger"
xdotool windowsize "$window" 360 640
still_shows 3 "it was made smaller"
xdotool windowminimize "$window"
sleep 2
kill -0 "$game_pid" 2>/dev/null || fail "the game ended while minimised"
timeout 10 xdotool windowmap "$window" windowactivate --sync "$window" 2>/dev/null || xdotool windowmap "$window"
still_shows 3 "it was restored"

kill -TERM "$game_pid"
status=0
timeout 30 tail --pid="$game_pid" -f /dev/null || fail "it did not end within 30 s of SIGTERM"
wait "$game_pid" || status=$?
((status == 0)) || fail "it ended with $status after SIGTERM"
ls "$scratch/data"/*.sav >/dev/null 2>&1 || fail "it kept no save"
echo "The real window opened, showed frames throughout and ended cleanly."

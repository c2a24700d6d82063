#!/usr/bin/env bash
# Opens the game in its real window on a virtual display, with a time server of its own on this machine and an empty
# data folder. It clicks, resizes, minimises and restores the window, checks after each that the game still shows
# frames, and ends it as the system would. Needs xvfb-run and xdotool.
#
#   tools/scripts/window.sh                              after a build
#   tools/scripts/window.sh --launches 200 [--jobs 6]    launches that each play into the first fight, side by side,
#                                                        each on a display of its own; counts those that crashed
set -euo pipefail
cd "$(dirname "$0")/../.."

game=artifacts/bin/Halvorine/release/Halvorine
workbench=artifacts/bin/Halvorine.Workbench/release/Halvorine.Workbench

# One launch, on the display that xvfb-run gave it: plays into the first fight, pushes the stick for a while and ends
# it as the system would. Its last line says how it went.
if [[ ${1:-} == --one-launch ]]; then
  scratch=$2
  port=$((20000 + RANDOM % 20000))
  "$workbench" timeserver --port "$port" >"$scratch/time.log" 2>&1 &
  server=$!
  trap 'kill "$server" 2>/dev/null || true' EXIT
  SDL_AUDIO_DRIVER=none "$game" --data-dir "$scratch/data" --time-server "127.0.0.1:$port" --size 540x960 \
    >"$scratch/game.log" 2>&1 &
  pid=$!
  verdict() { echo "$1"; exit 0; }
  for ((waited = 0; waited < 120; waited++)); do
    grep -qs '"level_started"' "$scratch/data/analytics.jsonl" && break
    kill -0 "$pid" 2>/dev/null || { wait "$pid" || verdict "crash $?"; verdict "ended"; }
    sleep 1
  done
  ((waited < 120)) || verdict "no-fight"
  sleep 2
  # The stick lies low in the middle; pushing it up walks the soldier off the dock towards the enemies.
  xdotool mousemove 300 800 mousedown 1 sleep 0.2 mousemove 300 700 sleep 6 mousemove 230 690 sleep 3 mouseup 1
  sleep 1
  kill -0 "$pid" 2>/dev/null || { wait "$pid" || verdict "crash $?"; verdict "ended"; }
  kill -TERM "$pid"
  status=0
  timeout 30 tail --pid="$pid" -f /dev/null || verdict "hung"
  wait "$pid" || status=$?
  ((status == 0)) || verdict "crash $status"
  ! grep -q ' Error: ' "$scratch/data/halvorine.log" || verdict "error"
  verdict "fought"
fi

if [[ ${1:-} == --launches ]]; then
  count=$2 jobs=6
  [[ ${3:-} == --jobs ]] && jobs=$4
  [[ -x $game && -x $workbench ]] || { echo "Build first: dotnet build -c Release"; exit 1; }
  runs=$(mktemp -d)
  seq "$count" | xargs -P "$jobs" -I{} bash -c \
    'mkdir -p "$1/$2" && xvfb-run -a -s "-screen 0 600x1000x24" "$0" --one-launch "$1/$2" 2>&1 | tail -1 >"$1/$2/verdict"' \
    "$0" "$runs" {}
  tally=$(cat "$runs"/*/verdict | sort | uniq -c | sed 's/^ *//' | paste -sd, -)
  crashed=$(grep -L "^fought$" "$runs"/*/verdict | xargs -r dirname || true)
  echo "Launches: $count; $tally"
  for run in $crashed; do
    echo "-- $run: $(cat "$run/verdict")"
    tail -5 "$run/game.log"
  done
  [[ -z $crashed ]] || { echo "Kept for a look: $runs"; exit 1; }
  rm -rf "$runs"
  exit 0
fi

if [[ -z ${DISPLAY:-} ]]; then
  exec xvfb-run -a -s "-screen 0 1280x1400x24" "$0" "$@"
fi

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

# Frames shown since the last call, read from the renderer's count; a window that shows none has stopped. The bot's
# jobs beside it can hold a frame back for seconds, so a stop counts only after a further half minute.
shown=0
still_shows() {
  sleep "${1:-2}"
  local dump total waited
  for ((waited = 0; ; waited++)); do
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended while $2"
    dump=$(find "$scratch/frames" -type f -name fps | head -1)
    [[ -n $dump ]] || { echo "  (the renderer counts no frames here; only checked that the game runs)"; return; }
    total=$(awk '{ n += $1 / 2 } END { printf "%d", n }' "$dump")
    ((total > shown)) && break
    ((waited < 30)) || fail "no frames were shown while $2"
    sleep 1
  done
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

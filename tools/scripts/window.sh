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
keep=no
trap 'kill $(jobs -rp) 2>/dev/null || true; [[ $keep == yes ]] || rm -rf "$scratch"' EXIT

"$workbench" timeserver --port "$port" >"$scratch/time.log" 2>&1 &

# The software renderer writes how many frames it showed in each half second.
mkdir "$scratch/frames"
launched=$EPOCHREALTIME launch_seconds=$SECONDS
GALLIUM_HUD=fps GALLIUM_HUD_PERIOD=0.5 GALLIUM_HUD_DUMP_DIR="$scratch/frames" \
  "$game" --data-dir "$scratch/data" --time-server "127.0.0.1:$port" --size 540x960 >"$scratch/game.log" 2>&1 &
game_pid=$!

since_launch() { awk -v now="$EPOCHREALTIME" -v then="$launched" 'BEGIN { printf "%.1f", now - then }'; }

# Asked of the shell's own jobs: on a busy machine an ended game's process number soon belongs to another process.
runs() { [[ " $(jobs -rp | tr '\n' ' ') " == *" $game_pid "* ]]; }

# How the game ended, once: its status can be waited for only once.
ending= status=
ended() {
  runs && return 1
  if [[ -z $ending ]]; then
    status=0
    wait "$game_pid" || status=$?
    if ((status > 128)); then
      ending="it was killed by SIG$(kill -l $((status - 128))), as found $(since_launch) s after the launch"
    else
      ending="it exited with status $status, as found $(since_launch) s after the launch"
    fi
  fi
}

fail() {
  echo "The window check failed: $1"
  ended && echo "  The game has ended: $ending." || echo "  The game still runs, $(since_launch) s after it was launched."
  local dump
  dump=$(find "$scratch/frames" -type f -name fps | head -1)
  [[ -z $dump ]] || echo "  The renderer's last 20 counts, in frames a second: $(tail -20 "$dump" | awk '{ printf "%.1f ", $1 }')"
  echo "-- the game's output, the last 20 lines:"
  tail -20 "$scratch/game.log"
  echo "-- its log, the last 20 lines:"
  tail -20 "$scratch/data/halvorine.log" 2>/dev/null || echo "(none)"
  keep=yes
  echo "Kept for a look: $scratch"
  exit 1
}

window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Halvorine$' | head -1) || fail "no window opened"

# Each line of the count ends with a frame and spans half a second, or longer when no frame came sooner: a line
# below 2 frames a second stands for one frame.
frames_counted() {
  local dump
  dump=$(find "$scratch/frames" -type f -name fps | head -1)
  [[ -n $dump ]] && awk '{ n += $1 < 2 ? 1 : int($1 / 2 + 0.5) } END { printf "%d", n }' "$dump"
}

# On a first launch the shaders are compiled as the first screens are drawn, so this is the wait that a cold start
# lengthens. The renderer begins its count with the first frame, and a graphics card's keeps none.
first_frame() {
  local total
  until total=$(frames_counted) && ((total > 0)); do
    ended && fail "the game ended before its first frame"
    if ((SECONDS - launch_seconds >= 60)); then
      [[ -z $total ]] && return
      fail "no frame was shown within 60 s of the launch"
    fi
    sleep 0.2
  done
  echo "  The first frame was shown $(since_launch) s after the launch."
}

# Frames shown since the last call, read from the renderer's count; a window that shows none has stopped. The bot's
# jobs beside it can hold a frame back for seconds, so a stop counts only after a further half minute.
shown=0
still_shows() {
  sleep "${1:-2}"
  local total waited
  for ((waited = 0; ; waited++)); do
    ended && fail "the game ended while $2"
    total=$(frames_counted) || { echo "  (the renderer counts no frames here; only checked that the game runs)"; return; }
    ((total > shown)) && break
    ((waited < 30)) || fail "no frames were shown while $2, in $1 s and a further $waited s"
    sleep 1
  done
  echo "  $2: $((total - shown)) frames"
  shown=$total
}

first_frame
still_shows 8 "the first screens opened"
xdotool mousemove --window "$window" 270 700 click 1
still_shows 3 "it was clicked"
xdotool windowsize "$window" 720 1280
still_shows 3 "it was made larger"
xdotool windowsize "$window" 360 640
still_shows 3 "it was made smaller"
xdotool windowminimize "$window"
sleep 2
! ended || fail "the game ended while minimised"
timeout 10 xdotool windowmap "$window" windowactivate --sync "$window" 2>/dev/null || xdotool windowmap "$window"
still_shows 3 "it was restored"

! ended || fail "the game ended before it was asked to"
kill -TERM "$game_pid"
for ((tenths = 0; tenths < 300; tenths++)); do
  ended && break
  sleep 0.1
done
ended || fail "it did not end within 30 s of SIGTERM"
((status == 0)) || fail "it did not end cleanly after SIGTERM"
ls "$scratch/data"/*.sav >/dev/null 2>&1 || fail "it kept no save"
echo "The real window opened, showed frames throughout and ended cleanly."

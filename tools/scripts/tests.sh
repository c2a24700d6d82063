#!/usr/bin/env bash
# Runs the built test suite as several processes side by side, each with its share of the test classes. The classes
# are dealt out in name order, so every checkout gives each process the same ones and a failure can be repeated.
#
#   tools/scripts/tests.sh                      the whole suite, in as many processes as there are cores (at most 8)
#   TEST_PROCESSES=1 tools/scripts/tests.sh     the whole suite in one process
#   tools/scripts/tests.sh -class 'Halvorine.Tests.ShopTests'     any runner arguments: one process, as they say
set -euo pipefail
cd "$(dirname "$0")/../.."

runner=artifacts/bin/Halvorine.Tests/release/Halvorine.Tests
[[ -x $runner ]] || { echo "Build first: dotnet build -c Release"; exit 1; }

if (($#)); then
  exec "$runner" -noLogo -noColor "$@"
fi

cores=$(nproc)
processes=${TEST_PROCESSES:-$((cores < 8 ? cores : 8))}
mapfile -t classes < <("$runner" -list classes -noLogo | grep '^Halvorine\.' | LC_ALL=C sort)

logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

declare -A running
for ((share = 0; share < processes; share++)); do
  selection=()
  for ((i = share; i < ${#classes[@]}; i += processes)); do
    selection+=(-class "${classes[i]}")
  done
  ((${#selection[@]})) || continue
  "$runner" -noLogo -noColor "${selection[@]}" >"$logs/$share" 2>&1 &
  running[$share]=$!
done

passed=0 failed=0 skipped=0 broken=()
for share in $(printf '%s\n' "${!running[@]}" | sort -n); do
  status=0
  wait "${running[$share]}" || status=$?
  summary=$(grep -E '^ +Halvorine\.Tests +Total:' "$logs/$share" || true)
  if [[ $summary =~ Total:\ ([0-9]+),\ Errors:\ ([0-9]+),\ Failed:\ ([0-9]+),\ Skipped:\ ([0-9]+) ]]; then
    total=${BASH_REMATCH[1]} errors=${BASH_REMATCH[2]} fails=${BASH_REMATCH[3]} skips=${BASH_REMATCH[4]}
    passed=$((passed + total - fails - skips)) failed=$((failed + fails + errors)) skipped=$((skipped + skips))
  fi
  if ((status != 0)) || [[ -z $summary ]]; then
    broken+=("$share")
    echo "-- process $share failed (exit $status):"
    cat "$logs/$share"
  else
    echo "process $share:${summary#*Halvorine.Tests}"
  fi
done

for share in "${broken[@]}"; do
  echo "Repeat process $share alone with:"
  echo -n "  $0"
  for ((i = share; i < ${#classes[@]}; i += processes)); do echo -n " -class ${classes[i]}"; done
  echo
done
((${#broken[@]} == 0)) || failed=$((failed > 0 ? failed : 1))
echo "Tests: $passed passed, $failed failed, $skipped skipped"
((${#broken[@]} == 0))

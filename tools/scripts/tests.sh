#!/usr/bin/env bash
# Runs the built test suite as several processes side by side, each with its share of the test classes. The classes
# are dealt out by the seconds that each took when last measured (tests/class-seconds.tsv), longest first to the
# process with the least so far, so the processes end together; every checkout deals alike, and a failure can be
# repeated. Property tests draw from one fixed seed, printed here, unless PROPERTY_SEED names another ("new" draws one).
#
#   tools/scripts/tests.sh                      the whole suite, in as many processes as there are cores (at most 8)
#   TEST_PROCESSES=1 tools/scripts/tests.sh     the whole suite in one process
#   tools/scripts/tests.sh --measure            the whole suite, then the seconds of each class written down anew
#   tools/scripts/tests.sh -class 'Halvorine.Tests.ShopTests'     any runner arguments: one process, as they say
set -euo pipefail
cd "$(dirname "$0")/../.."

runner=artifacts/bin/Halvorine.Tests/release/Halvorine.Tests
[[ -x $runner ]] || { echo "Build first: dotnet build -c Release"; exit 1; }

seconds=tests/class-seconds.tsv
export PROPERTY_SEED=${PROPERTY_SEED:-0000001diBY7}
echo "Property tests' seed: $PROPERTY_SEED"

measure=0
if [[ ${1:-} == --measure ]]; then
  measure=1
  shift
fi
if (($#)); then
  exec "$runner" -noLogo -noColor "$@"
fi

cores=$(nproc)
processes=${TEST_PROCESSES:-$((cores < 8 ? cores : 8))}
mapfile -t classes < <("$runner" -list classes -noLogo | grep '^Halvorine\.' | LC_ALL=C sort)

logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

declare -A running
# One line a class, "share class": a class not yet measured counts as the longest, so it cannot pile onto one process.
mapfile -t dealt < <(
  printf '%s\n' "${classes[@]}" | awk -v processes="$processes" -v seconds="$seconds" '
    BEGIN { while ((getline line < seconds) > 0) { split(line, field, "\t"); took[field[1]] = field[2] + 0; if (field[2] + 0 > longest) longest = field[2] + 0 } }
    { name[NR] = $0; cost[NR] = ($0 in took) ? took[$0] : (longest > 0 ? longest : 1) }
    END {
      for (i = 1; i <= NR; i++) order[i] = i
      for (i = 2; i <= NR; i++) for (j = i; j > 1 && (cost[order[j]] > cost[order[j - 1]] || (cost[order[j]] == cost[order[j - 1]] && name[order[j]] < name[order[j - 1]])); j--) { t = order[j]; order[j] = order[j - 1]; order[j - 1] = t }
      for (i = 1; i <= NR; i++) {
        least = 0
        for (p = 1; p < processes; p++) if (load[p] < load[least]) least = p
        load[least] += cost[order[i]]
        print least, name[order[i]]
      }
    }'
)

classes_of() {
  local line
  for line in "${dealt[@]}"; do
    [[ ${line%% *} == "$1" ]] && echo "${line#* }"
  done | LC_ALL=C sort
}

for ((share = 0; share < processes; share++)); do
  selection=()
  while read -r class; do
    selection+=(-class "$class")
  done < <(classes_of "$share")
  ((${#selection[@]})) || continue
  "$runner" -noLogo -noColor -result-xml "$logs/$share.xml" "${selection[@]}" >"$logs/$share" 2>&1 &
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
  echo -n "  PROPERTY_SEED=$PROPERTY_SEED $0"
  while read -r class; do echo -n " -class $class"; done < <(classes_of "$share")
  echo
done
if ((measure && ${#broken[@]} == 0)); then
  cat "$logs"/*.xml | grep -o '<collection name="Test collection for [^ ]* [^>]* time="[0-9.]*"' |
    sed -E 's/.*collection for ([^ ]*) .* time="([0-9.]*)"/\1\t\2/' | LC_ALL=C sort >"$seconds"
  echo "Wrote the seconds of ${#classes[@]} classes to $seconds"
fi
((${#broken[@]} == 0)) || failed=$((failed > 0 ? failed : 1))
echo "Tests: $passed passed, $failed failed, $skipped skipped"
((${#broken[@]} == 0))

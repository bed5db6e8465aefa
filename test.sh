#!/usr/bin/env bash
# Builds what has changed, and runs every test, or those of the named folders of tests/ (./test.sh core game).
set -euo pipefail
# Through the real path of this script, since it may be started through a link to it from anywhere.
script=$(readlink -f -- "$0")
source "${script%/*}/scripts/processes.sh"
run_as_a_job "$script" "$@"
cd "${script%/*}"
source scripts/setup.sh
source scripts/build.sh

# The test projects to run, found before the build, which takes a while. A name that is not a folder directly in tests/
# fails the run, and so do names that lead to no test project at all; a folder without one beside others is only named.
projects=()
shopt -s nullglob
if (($#)); then
  for folder in "$@"; do
    folder=${folder%/}
    # A folder directly in tests/: "../src", "core/.." or "a/b" lead elsewhere.
    [[ -n $folder && $folder != */* && $folder != . && $folder != .. && -d tests/$folder ]] ||
      { echo "There is no folder named $folder directly in tests/." >&2; echo "0 passed, 1 failed"; exit 1; }
    found=(tests/"$folder"/*.Tests.csproj)
    # The harness and the window driver serve the other projects and hold no tests of their own.
    ((${#found[@]})) || echo "tests/$folder holds no tests of its own; the projects that use it test it." >&2
    for file in "${found[@]}"; do projects+=("$(basename "$file" .csproj)"); done
  done
else
  for file in tests/*/*.Tests.csproj; do projects+=("$(basename "$file" .csproj)"); done
fi
shopt -u nullglob
# A run that tests nothing would pass.
((${#projects[@]})) || { echo "0 passed, 1 failed"; exit 1; }

require "${TEST_NEEDS[@]}"
build_if_changed "$PWD" tests || { echo "0 passed, 1 failed"; exit 1; }

# Each run writes its logs into a folder of its own, named as the run, so that runs at once keep theirs; it leaves them in
# artifacts/test-logs as it ends, and so does a stopped run, as far as they got. What a killed one leaves, the next run of
# a script removes.
logs=artifacts/test-logs.$ZESTORY_RUN
mkdir -- "$logs" || { echo "0 passed, 1 failed"; exit 1; }
declare -A hosts=()

# Leaves the logs of this run in artifacts/test-logs, in place of those of another run, which may end at the same time.
keep_the_logs() {
  local tries
  for tries in 1 2 3; do
    rm -rf artifacts/test-logs && mv -T -- "$logs" artifacts/test-logs 2>/dev/null && return 0
  done
  return 1
}

# On a stop: keeps the logs as far as they got, says in each log whose tests had not ended what stopped them, and ends
# as the stop asked.
keep_the_logs_of_a_stop() {
  local why log
  why=$(cat -- "$TMPDIR/stopped-by" 2>/dev/null) || why=SIGTERM
  keep_the_logs || exit
  for log in artifacts/test-logs/*.log; do
    [[ -f $log ]] || continue
    grep -q 'Total: ' "$log" 2>/dev/null || echo "Stopped by $why before these tests ended." >>"$log"
  done
  trap - TERM
  kill -TERM $$
}
trap keep_the_logs_of_a_stop TERM

# Starts the tests of the project $1 in the background, on a display of their own where there is none.
start_tests() {
  local on=() display
  if [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
    display=$(start_display 2>"$logs/$1.log") || { touch "$logs/$1.failed"; return 0; }
    on=(DISPLAY="${display%%$'\n'*}" XAUTHORITY="${display#*$'\n'}")
  fi
  env "${on[@]}" dotnet "artifacts/bin/$1/release/$1.dll" -noColor -noLogo >"$logs/$1.log" 2>&1 &
  hosts[$1]=$!
}

# Waits for the tests of the project $1, if they started, and notes whether they failed.
await_tests() {
  [[ -z ${hosts[$1]-} ]] || wait "${hosts[$1]}" || touch "$logs/$1.failed"
  unset 'hosts[$1]'
}

for project in "${projects[@]}"; do
  start_tests "$project"
  # On a shared display, two projects would fight over the pointer.
  [[ -z ${DISPLAY:-} ]] || await_tests "$project"
done
[[ -n ${DISPLAY:-} ]] || for project in "${projects[@]}"; do await_tests "$project"; done

passed=0 failed=0
summary='Total: ([0-9]+), Errors: ([0-9]+), Failed: ([0-9]+), Skipped: ([0-9]+).*Time: ([0-9.,]+s)'
for project in "${projects[@]}"; do
  total=0 bad=0 skipped=0 time=crashed
  if [[ $(<"$logs/$project.log") =~ $summary ]]; then
    total=${BASH_REMATCH[1]} bad=$((BASH_REMATCH[2] + BASH_REMATCH[3])) skipped=${BASH_REMATCH[4]} time=${BASH_REMATCH[5]}
  fi
  good=$((total - bad - skipped))
  if [[ -e $logs/$project.failed || $total == 0 ]]; then
    cat "$logs/$project.log"
    ((bad)) || bad=1
  fi
  printf '%-26s %4d ok %3d failing  %s\n' "$project" "$good" "$bad" "$time"
  passed=$((passed + good)) failed=$((failed + bad))
done

trap - TERM
keep_the_logs 2>/dev/null || true
echo "$passed passed, $failed failed"
((failed == 0))

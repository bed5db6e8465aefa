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
projects=() named=" "
shopt -s nullglob
if (($#)); then
  for folder in "$@"; do
    folder=${folder%/}
    # A folder named twice runs once.
    [[ $named != *" $folder "* ]] || continue
    named+="$folder "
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

# Each run writes its logs into a folder of its own, named as the run, so that runs at once keep theirs.
logs=artifacts/test-logs.$ZESTORY_RUN
mkdir -- "$logs" || { echo "0 passed, 1 failed"; exit 1; }

# Leaves the logs of the folder $2 in the checkout $1 in artifacts/test-logs, in place of those of another run, which may
# end at the same time; where the signal $3 stopped the run, each log that has no summary says so last.
keep_the_logs() {
  local log tries
  cd "$1" && [[ -d $2 ]] || return 0
  for log in "$2"/*.log; do
    [[ -z $3 || ! -f $log ]] || grep -q 'Total: ' "$log" || echo "Stopped by $3 before these tests ended." >>"$log"
  done
  for tries in 1 2 3; do
    rm -rf artifacts/test-logs && mv -T -- "$2" artifacts/test-logs 2>/dev/null && return 0
  done
  return 1
}
# Once every process of the run has ended, however it ended, the guard runs this with what stopped it, if anything did.
{ declare -f keep_the_logs && printf 'keep_the_logs %q %q "$1"\n' "$PWD" "$logs"; } >"$TMPDIR/at-the-end"

# Runs the tests of the project $1, on a display of their own where there is none, and notes whether they failed.
run_tests() {
  [[ -n ${DISPLAY:-} ]] || start_display 2>"$logs/$1.log" || { touch "$logs/$1.failed" && return; }
  dotnet "artifacts/bin/$1/release/$1.dll" -noColor -noLogo >>"$logs/$1.log" 2>&1 || touch "$logs/$1.failed"
}

# Each in a subshell, which its X server ends with; at once, each on its own display, or else one after another, since on
# a shared display two projects would fight over the pointer.
for project in "${projects[@]}"; do
  run_tests "$project" &
  [[ -z ${DISPLAY:-} ]] || wait "$!"
done
wait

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

echo "$passed passed, $failed failed"
((failed == 0))

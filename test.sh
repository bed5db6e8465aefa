#!/usr/bin/env bash
# Builds what has changed, and runs every test, or those of the named folders of tests/ (./test.sh core game).
set -euo pipefail
# Through the real path of this script, since it may be started through a link to it from anywhere.
cd "$(dirname "$(readlink -f -- "$0")")"
source scripts/setup.sh
source scripts/build.sh

# The test projects to run, found before the build, which takes a while: a name that leads to none fails the run.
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

logs=artifacts/test-logs
rm -rf $logs && mkdir -p $logs
for project in "${projects[@]}"; do
  { on_display dotnet "artifacts/bin/$project/release/$project.dll" -noColor -noLogo >"$logs/$project.log" 2>&1 || touch "$logs/$project.failed"; } &
  # On a shared display, two projects would fight over the pointer.
  [[ -z ${DISPLAY:-} ]] || wait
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

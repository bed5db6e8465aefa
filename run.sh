#!/usr/bin/env bash
# Builds Zestory when anything that goes into it has changed, and plays it. Arguments go to the game: try --help.
set -euo pipefail
# Through the real path of this script, since it may be started through a link to it from anywhere.
script=$(readlink -f -- "$0")
root=${script%/*}
source "$root/scripts/processes.sh"
run_as_a_job "$script" "$@"
source "$root/scripts/setup.sh"
source "$root/scripts/build.sh"

require "${PLAY_NEEDS[@]}"
build_if_changed "$root" game || exit
exec dotnet "$root/$GAME_OUTPUT/Zestory.dll" "$@"

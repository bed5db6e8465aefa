#!/usr/bin/env bash
# Plays the busiest kitchen in the real window, unpaced, and prints what it measured. Then times three starts of the
# returning player from ./run.sh, and three first launches of a new player. Takes about two minutes.
# The figures go to standard output; the game's log and the frames of every other screen, to artifacts/bench.log.
set -euo pipefail
# Through the real path of this script, since it may be started through a link to it from anywhere.
script=$(readlink -f -- "$0")
source "${script%/*}/scripts/processes.sh"
run_as_a_job "$script" "$@"
cd "${script%/*}"
source scripts/setup.sh
source scripts/build.sh

require "${BENCH_NEEDS[@]}"
# One display for every run, up before the first start is timed.
[[ -n ${DISPLAY:-} ]] || start_display || exit
# The game as run.sh builds it, so that the starts timed below find it up to date; both under one hold of artifacts/.
build_if_changed "$PWD" benchmarks game || exit

# Prints the milliseconds from ./run.sh to the game's first frame, playing the save $1. Just after that frame the game
# opens the sound device, and says when there is none; SIGTERM then ends it cleanly.
time_run_sh() {
  local start end= line game said=$data/said
  is_up_to_date "$PWD" game || { echo "run.sh would build the game first, so its start cannot be timed." >&2; return 1; }
  rm -f -- "$said" && mkfifo -- "$said" || return
  start=$EPOCHREALTIME
  SDL_AUDIO_DRIVER=none ./run.sh --data-dir "$1" 2>"$said" >/dev/null &
  game=$!
  # All that it says, what it says as it quits too.
  while IFS= read -r -t 60 line; do
    echo "$line" >&2
    if [[ -z $end && $line == *"runs silent"* ]]; then
      end=$EPOCHREALTIME
      kill -TERM "$game"
    fi
  done <"$said"
  [[ -n $end ]] || kill -TERM "$game" 2>/dev/null || true
  wait "$game" && [[ -n $end ]] || { echo "The game that run.sh started did not show a frame and end cleanly." >&2; return 1; }
  echo $(((${end/./} - ${start/./}) / 1000))
}

median() { printf '%s\n' "$@" | sort -n | sed -n "$((($# + 1) / 2))p"; }

# The match once, as the player who returns to the busiest kitchen; then three starts of each kind.
measure() {
  local benchmark=(dotnet artifacts/bin/Zestory.Benchmarks/release/Zestory.Benchmarks.dll) round took launch starts=() launches=()
  "${benchmark[@]}" save "$data/veteran" && cp -r "$data/veteran" "$data/returning" && "${benchmark[@]}" play "$data/veteran" ||
    return 1
  for round in 1 2 3; do
    echo "A start from run.sh:" >&2
    took=$(time_run_sh "$data/returning") || return 1
    echo "A first launch:" >&2
    launch=$("${benchmark[@]}" first "$data/new$round" | sed -n 's/^first_launch_ms //p') && [[ -n $launch ]] || return 1
    echo "run_to_window_ms $took, first_launch_ms $launch" >&2
    starts+=("$took") launches+=("$launch")
  done
  echo "run_to_window_ms $(median "${starts[@]}")"
  echo "first_launch_ms $(median "${launches[@]}")"
}

data=$(mktemp -d)
measure 2>artifacts/bench.log || { cat artifacts/bench.log >&2; exit 1; }

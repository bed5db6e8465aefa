#!/usr/bin/env bash
# Plays the busiest kitchen in the real window, unpaced, and prints what it measured. Then times three starts of the
# returning player from ./run.sh, and three first launches of a new player. Takes about two minutes.
# The figures go to standard output; the game's log and the frames of every other screen, to artifacts/bench.log.
set -euo pipefail
# Through the real path of this script, since it may be started through a link to it from anywhere.
cd "$(dirname "$(readlink -f -- "$0")")"
source scripts/setup.sh
source scripts/build.sh

require "${BENCH_NEEDS[@]}"
# One display for every run, up before the first start is timed.
if [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
  start_display
  export DISPLAY=$display XAUTHORITY=$xauthority
fi

build_if_changed "$PWD" benchmarks
# As run.sh builds it, so that the starts timed below find the game up to date.
build_if_changed "$PWD" game

# Runs the command $@ in the background, as the script runs everything that may take a while, and waits for it. What it
# prints comes once it has ended, since a terminal may stop a process in the background that writes to it.
run_to_its_end() {
  local code=0
  start_owned "$@" >"$data/printed"
  wait_owned "$started" || code=$?
  cat -- "$data/printed"
  return $code
}

# Sets took to the milliseconds from ./run.sh to the game's first frame, playing the save $1. Just after that frame the
# game opens the sound device, and says when there is none; SIGTERM then ends it cleanly.
time_run_sh() {
  local start end= line out said=$data/said
  is_up_to_date "$PWD" game || { echo "run.sh would build the game first, so its start cannot be timed." >&2; return 1; }
  rm -f -- "$said" && mkfifo -- "$said"
  start=$EPOCHREALTIME
  start_owned start_from_run_sh "$said" "$1"
  exec {out}<"$said"
  while IFS= read -r -t 60 -u "$out" line; do
    echo "$line" >&2
    if [[ $line == *"runs silent"* ]]; then
      end=$EPOCHREALTIME
      break
    fi
  done
  kill -TERM "$started" 2>/dev/null || true
  # What it says as it quits; by the shell itself, since a command in the foreground would hold up a stop.
  while IFS= read -r -u "$out" line; do
    echo "$line" >&2
  done
  exec {out}<&-
  wait_owned "$started" && [[ -n $end ]] || { echo "The game that run.sh started did not show a frame and end cleanly." >&2; return 1; }
  took=$(((${end/./} - ${start/./}) / 1000))
}

# Run in the background: plays the save $2 from ./run.sh without sound, with what it says going into the named pipe $1.
start_from_run_sh() {
  SDL_AUDIO_DRIVER=none exec ./run.sh --data-dir "$2" 2>"$1" >/dev/null
}

median() { printf '%s\n' "$@" | sort -n | sed -n "$((($# + 1) / 2))p"; }

# The match once, as the player who returns to the busiest kitchen; then three starts of each kind.
measure() {
  local benchmark=(dotnet artifacts/bin/Zestory.Benchmarks/release/Zestory.Benchmarks.dll) round launch starts=() launches=()
  run_to_its_end "${benchmark[@]}" save "$data/veteran" && cp -r "$data/veteran" "$data/returning" &&
    run_to_its_end "${benchmark[@]}" play "$data/veteran" || return 1
  for round in 1 2 3; do
    echo "A start from run.sh:" >&2
    time_run_sh "$data/returning" || return 1
    echo "A first launch:" >&2
    run_to_its_end "${benchmark[@]}" first "$data/new$round" >"$data/first" || return 1
    launch=$(sed -n 's/^first_launch_ms //p' "$data/first") && [[ -n $launch ]] || return 1
    echo "run_to_window_ms $took, first_launch_ms $launch" >&2
    starts+=("$took") launches+=("$launch")
  done
  echo "run_to_window_ms $(median "${starts[@]}")"
  echo "first_launch_ms $(median "${launches[@]}")"
}

data=$(mktemp -d)
remove_at_end "$data"
measure 2>artifacts/bench.log || { cat artifacts/bench.log >&2; exit 1; }

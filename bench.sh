#!/usr/bin/env bash
# Plays the busiest kitchen in the real window, unpaced, and prints what it measured. Takes about two minutes.
# The figures go to standard output; the game's log and the frames of every other screen, to artifacts/bench.log.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

require "${BENCH_NEEDS[@]}"
build benchmarks

data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
benchmark=(dotnet artifacts/bin/Zestory.Benchmarks/release/Zestory.Benchmarks.dll)
{ "${benchmark[@]}" save "$data" && on_display "${benchmark[@]}" play "$data"; } 2>artifacts/bench.log ||
  { cat artifacts/bench.log >&2; exit 1; }

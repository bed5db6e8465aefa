#!/usr/bin/env bash
# Builds Zestory and plays it. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"

require "${PLAY_NEEDS[@]}"
[[ -e $root/artifacts/bin/Zestory/release/Zestory.dll ]] || echo "Building Zestory; the first time takes a minute..." >&2
build "$root/src/desktop"
exec dotnet "$root/artifacts/bin/Zestory/release/Zestory.dll" "$@"

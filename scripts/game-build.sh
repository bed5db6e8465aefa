# Sourced by run.sh and bench.sh, after setup.sh: builds the game only when something that goes into it has changed.
# A build that succeeds leaves a stamp of what it was made from and of what it made; `dotnet build` would take seconds to
# find out the same. Whatever cannot be found out, or fails, counts as a change: it costs a build, never a stale game.

GAME_OUTPUT=artifacts/bin/Zestory/release
GAME_STAMP=artifacts/game.stamp

# What the game is made from: the commit, the SDKs that global.json picks from, and every file of src/ and content/, of the
# build's settings at the top and of the scripts that give the build command, by path, size and time of change, so that an
# edit counts before it is committed.
game_inputs() (
  set -o pipefail
  cd "$1" || exit
  local sdks files tops=() top
  sdks=$(dotnet --list-sdks) || exit
  for top in Directory.Build.props Directory.Build.targets Directory.Build.rsp Directory.Packages.props \
    Directory.Solution.props Directory.Solution.targets global.json .editorconfig .globalconfig NuGet.Config nuget.config \
    scripts/setup.sh scripts/game-build.sh; do
    [[ ! -e $top ]] || tops+=("$top")
  done
  files=$(find src content "${tops[@]}" -type f -printf '%p %s %T@\n' | LC_ALL=C sort | md5sum) || exit
  echo "commit $(git rev-parse HEAD 2>/dev/null || echo none)"
  echo "dotnet $(command -v dotnet)"
  echo "$sdks"
  echo "files ${files%% *}"
)

# What the last build made: a file of it deleted or replaced since is a change too.
game_outputs() (
  set -o pipefail
  cd "$1" || exit
  local files
  files=$(find "$GAME_OUTPUT" -printf '%P %s %T@\n' | LC_ALL=C sort | md5sum) || exit
  echo "output ${files%% *}"
)

# Answers whether the stamp holds what the game is made from now and what its output is now.
game_is_built() {
  local inputs outputs
  [[ -f $1/$GAME_STAMP && -e $1/$GAME_OUTPUT/Zestory.dll ]] || return 1
  inputs=$(game_inputs "$1") && outputs=$(game_outputs "$1") || return 1
  [[ $(<"$1/$GAME_STAMP") == "$inputs"$'\n'"$outputs" ]]
}

build_game() {
  local root=$1 inputs outputs
  game_is_built "$root" && return 0

  # Taken before the build, so that an edit made while it runs counts at the next start.
  inputs=$(game_inputs "$root") || inputs=
  rm -f "$root/$GAME_STAMP"
  [[ -e $root/$GAME_OUTPUT/Zestory.dll ]] || echo "Building Zestory; the first time takes a minute..." >&2
  build "$root/src/desktop" || return 1
  [[ -n $inputs ]] && outputs=$(game_outputs "$root") || return 0
  # A stamp that cannot be written only costs the next start a build.
  { printf '%s\n%s\n' "$inputs" "$outputs" >"$root/$GAME_STAMP.new" && mv -f "$root/$GAME_STAMP.new" "$root/$GAME_STAMP"; } ||
    rm -f "$root/$GAME_STAMP.new"
}

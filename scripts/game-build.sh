# Sourced by run.sh and bench.sh, after setup.sh: builds the game only when something that goes into it has changed.
#
# A build that succeeds leaves a stamp of what the game was made from and of what the build made; `dotnet build` would
# take seconds to find out the same, so a start whose stamp still holds runs no build at all. Whatever cannot be found
# out, or fails, counts as a change: it costs a build, never a stale game.
#
# Everything below artifacts/ is the build's. Before a build, every link there is removed (see setup.sh), so that
# nothing that this script, the build's own clean or the compiler writes or deletes lands elsewhere. artifacts/ itself
# may be a link, to another disk for instance: everything then works as in a folder.

GAME_OUTPUT=artifacts/bin/Zestory/release
# Where the build compiles each project's assembly before it copies it out: $GAME_OBJ/NAME/release/NAME.dll.
GAME_OBJ=artifacts/obj
GAME_STAMP=artifacts/game.stamp
# Held while a start checks and builds, so that a second start waits for the first one's build instead of colliding with it.
GAME_LOCK=artifacts/game.lock
# Stands while a build runs, written just before it begins: one left behind marks when a build that was cut short began.
GAME_BUILDING=artifacts/game.building

# Builds the game in the checkout at $1, unless its stamp holds. A second start waits for the first one's build.
build_game() {
  local root=$1 built=0
  game_is_built "$root" && return 0

  make_artifacts "$root" && remove_links_below_artifacts "$root" || return 1
  # Held on a descriptor that dies with this shell, so a killed start leaves no lock behind, and closed for every command
  # that might leave a process running, such as the build's own servers. Only a file can be held.
  forget_folder_at_lock "$root"
  if command -v flock >/dev/null && exec 9>>"$root/$GAME_LOCK"; then
    flock -n 9 || { echo "Waiting for another start to build Zestory..." >&2; flock 9 || true; }
  fi
  game_is_built "$root" 9>&- || build_game_now "$root" 9>&- || built=$?
  exec 9>&-
  return $built
}

# A folder at the lock's name, which no start can hold, goes. Two starts may find it at once, and one of them may already
# hold its lock file there when the other gets to it: so the folder is first moved onto an empty folder of this start's
# own, which only a folder can replace, and never a file.
forget_folder_at_lock() {
  local lock=$1/$GAME_LOCK aside=$1/$GAME_LOCK.$$
  [[ -d $lock ]] || return 0
  mkdir -p -- "$aside" && mv -T -- "$lock" "$aside" 2>/dev/null || true
  rm -rf -- "$aside"
}

# The build's folder. It may be a link to a folder elsewhere, on another disk for instance, which must then be there.
make_artifacts() {
  if [[ -L $1/artifacts && ! -d $1/artifacts ]]; then
    echo "artifacts/ leads to $(readlink -- "$1/artifacts"), where there is no folder: is that disk there?" >&2
    return 1
  fi
  mkdir -p "$1/artifacts"
}

# Answers whether the stamp holds what the game is made from now and what its output is now.
game_is_built() {
  local now
  [[ -f $1/$GAME_STAMP && -e $1/$GAME_OUTPUT/Zestory.dll ]] || return 1
  now=$(game_inputs "$1" && game_outputs "$1") || return 1
  [[ $(<"$1/$GAME_STAMP") == "$now" ]]
}

# Builds the game, with no link below artifacts/ any more, and stamps it when that succeeds.
build_game_now() {
  local root=$1 inputs outputs
  # Taken before the build, so that an edit made while it runs counts at the next start.
  inputs=$(game_inputs "$root") || inputs=
  # Gone until the build succeeds, so that a build that fails or is killed leaves no stamp.
  rm -rf -- "${root:?}/$GAME_STAMP"
  [[ -e $root/$GAME_OUTPUT/Zestory.dll ]] || echo "Building Zestory; the first time takes a minute..." >&2

  forget_stale_copies "$root"
  forget_assemblies_of_sources_changed_after "$root"
  build_with_its_mark "$root" || return

  # A stamp that cannot be written only costs the next start a build.
  [[ -n $inputs ]] && outputs=$(game_outputs "$root") || return 0
  printf '%s\n%s\n' "$inputs" "$outputs" | write_new "$root/$GAME_STAMP" || rm -f -- "$root/$GAME_STAMP"
}

# Builds the game with its mark standing. A file changed while a build ran is older than what that build may have made
# of it, whether it failed or not: that is forgotten once it ends, or, when it was cut short (Ctrl-C, a closed terminal),
# by the next build, which finds its mark.
build_with_its_mark() {
  local root=$1 built=0
  [[ ! -f $root/$GAME_BUILDING ]] || forget_assemblies_of_sources_changed_after "$root" "$GAME_BUILDING"
  : | write_new "$root/$GAME_BUILDING" || true
  build "$root/src/desktop" || built=$?
  if [[ -f $root/$GAME_BUILDING ]]; then
    forget_assemblies_of_sources_changed_after "$root" "$GAME_BUILDING" && rm -f -- "$root/$GAME_BUILDING"
  fi
  return $built
}

# Sets the caller's array tops to the build's settings at the top of the checkout and the scripts that give the build
# command, those of them that there are, relative to the top.
game_tops() {
  local top
  tops=()
  for top in Directory.Build.props Directory.Build.targets Directory.Build.rsp Directory.Packages.props \
    Directory.Solution.props Directory.Solution.targets global.json .editorconfig .globalconfig NuGet.Config nuget.config \
    scripts/setup.sh scripts/game-build.sh; do
    [[ ! -e $top ]] || tops+=("$top")
  done
}

# What the game is made from: the commit, the SDKs that global.json picks from, and every file of src/, content/ and the
# tops by path, size and time of change, so that an edit counts before it is committed.
game_inputs() (
  set -o pipefail
  cd "$1" || exit
  local sdks files tops
  sdks=$(dotnet --list-sdks) || exit
  game_tops
  files=$(find -H src content "${tops[@]}" -type f -printf '%p\t%s\t%T@\n' | LC_ALL=C sort | md5sum) || exit
  echo "commit $(git rev-parse HEAD 2>/dev/null || echo none)"
  echo "dotnet $(command -v dotnet)"
  echo "$sdks"
  echo "files ${files%% *}"
)

# What the last build made: a file of it deleted or replaced since is a change too. Folders are left out, since every
# build touches them, even one that changes nothing.
game_outputs() (
  set -o pipefail
  cd "$1/$GAME_OUTPUT" || exit
  local files
  files=$(find . -type f -printf '%P %s %T@\n' | LC_ALL=C sort | md5sum) || exit
  echo "output ${files%% *}"
)

# The build's own checks go by time: a file put back with an older time (cp -p, tar, rsync -a) looks older than what was
# made from it, so the build would keep that. This, and forget_assemblies_of_sources_changed_after, remove such things
# before it.
#
# A copy keeps the size and time of what it copies, so a copy in the output's content/ that has another size or time
# than the file at its path in content/, or has no such file, is stale, whatever made it so: it goes, and the build
# copies it afresh. Names pass ended by
# NUL, and each record is "size time path", so that no name, with spaces or newlines, reads as another.
forget_stale_copies() (
  cd "$1" || exit
  [[ -d $GAME_OUTPUT/content ]] || exit 0
  local copy
  LC_ALL=C comm -z -13 <(listed_by_size_and_time content) <(listed_by_size_and_time "$GAME_OUTPUT/content") |
    while IFS= read -r -d '' copy; do rm -f -- "$GAME_OUTPUT/content/${copy#* * }"; done
)

listed_by_size_and_time() {
  find -H "$1" -type f -printf '%s %T@ %P\0' | LC_ALL=C sort -z
}

# Removes the compiled assembly of each project of which a file changed status after the file $2 (relative to the top)
# was written, or, without $2, after that assembly was; the build then compiles that project again. Copying a file back,
# or editing it, changes its status whatever time it is given. The build's settings at the top and the files of src/
# outside the projects go into every project. An ordinary edit costs nothing more: its project is compiled anyway.
forget_assemblies_of_sources_changed_after() (
  cd "$1" || exit
  local reference=${2-} tops shared=() file project name assembly changed
  shopt -s nullglob
  game_tops
  for file in "${tops[@]}" src/*; do
    [[ ! -f $file || $file == scripts/* ]] || shared+=("$file")
  done
  for project in src/*/*.csproj; do
    name=${project##*/}
    name=${name%.csproj}
    assembly=$GAME_OBJ/$name/release/$name.dll
    [[ -f $assembly ]] || continue
    changed=$(find -H "${project%/*}" "${shared[@]}" -type f -newercm "${reference:-$assembly}" -print -quit)
    [[ -z $changed ]] || rm -f -- "$assembly"
  done
)

# Writes standard input into $1 as a new file, after removing whatever stood at that name (a link, a folder). With
# noclobber the shell creates it afresh, so it never writes through anything that took the name in between.
write_new() {
  rm -rf -- "$1" && (set -o noclobber && cat >"$1")
}

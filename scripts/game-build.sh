# Sourced by run.sh and bench.sh, after setup.sh: builds the game only when something that goes into it has changed.
# A build that succeeds leaves a stamp of what it was made from and of what it made; `dotnet build` would take seconds to
# find out the same. Whatever cannot be found out, or fails, counts as a change: it costs a build, never a stale game.

GAME_OUTPUT=artifacts/bin/Zestory/release
# Where the build compiles each project's assembly, before it copies it out: $GAME_OBJ/NAME/release/NAME.dll.
GAME_OBJ=artifacts/obj
GAME_STAMP=artifacts/game.stamp
# What the last good build was made from and the assemblies that it left, as game_files and game_assemblies list them.
GAME_FILES=artifacts/game.files
# Held while a start checks and builds, so that a second start waits for the first one's build instead of colliding with it.
GAME_LOCK=artifacts/game.lock

# Every file of src/ and content/, of the build's settings at the top and of the scripts that give the build command, by
# path, size and time of change, so that an edit counts before it is committed. Tab-separated, sorted byte by byte.
# It changes folder, so it is only ever called in a subshell of its own, which a pipe or $(...) makes anyway: one fewer
# process on the way of every start.
game_files() {
  set -o pipefail
  cd "$1" || return
  local tops=() top
  for top in Directory.Build.props Directory.Build.targets Directory.Build.rsp Directory.Packages.props \
    Directory.Solution.props Directory.Solution.targets global.json .editorconfig .globalconfig NuGet.Config nuget.config \
    scripts/setup.sh scripts/game-build.sh; do
    [[ ! -e $top ]] || tops+=("$top")
  done
  find src content "${tops[@]}" -type f -printf '%p\t%s\t%T@\n' | LC_ALL=C sort
}

# What the game is made from: the commit, the SDKs that global.json picks from, and its files.
game_inputs() (
  set -o pipefail
  cd "$1" || exit
  local sdks files
  sdks=$(dotnet --list-sdks) || exit
  files=$(game_files . | md5sum) || exit
  echo "commit $(git rev-parse HEAD 2>/dev/null || echo none)"
  echo "dotnet $(command -v dotnet)"
  echo "$sdks"
  echo "files ${files%% *}"
)

# What the last build made: a file of it deleted or replaced since is a change too. Folders are left out, since every build
# touches them, even one that changes nothing.
game_outputs() (
  set -o pipefail
  cd "$1" || exit
  local files
  files=$(find "$GAME_OUTPUT" -type f -printf '%P %s %T@\n' | LC_ALL=C sort | md5sum) || exit
  echo "output ${files%% *}"
)

# Answers whether the stamp holds what the game is made from now and what its output is now.
game_is_built() {
  local inputs outputs
  [[ -f $1/$GAME_STAMP && -e $1/$GAME_OUTPUT/Zestory.dll ]] || return 1
  inputs=$(game_inputs "$1") && outputs=$(game_outputs "$1") || return 1
  [[ $(<"$1/$GAME_STAMP") == "$inputs"$'\n'"$outputs" ]]
}

# The compiled assembly of each project of src/, by path, size and time of change, as game_files lists files.
game_assemblies() (
  set -o pipefail
  cd "$1" || exit
  local name
  find src -name '*.csproj' -printf '%f\n' | while IFS= read -r name; do
    name=${name%.csproj}
    find "$GAME_OBJ/$name/release" -maxdepth 1 -name "$name.dll" -printf '%p\t%s\t%T@\n' 2>/dev/null || true
  done
)

# The build's own checks go by time: they pass over a file put back with an older time (cp -p, tar, rsync -a), as if what
# was made from it were newer. So before a build, what is made from a file that is not as it was is removed:
# - a picture or setting whose copy in the output has another size or time (a copy keeps the time of what it copies);
# - the compiled assembly of a project one of whose sources is not as the last good build listed it, or that another
#   build compiled since, from sources as they were then; for a build setting at the top, or without that list, all of them.
forget_what_changes_made() {
  local root=$1 files=$2 now changed path folder project all=
  LC_ALL=C comm -23 <(cd "$root" && find content -type f -printf '%p\t%s\t%T@\n' 2>/dev/null | LC_ALL=C sort) \
    <(cd "$root/$GAME_OUTPUT" 2>/dev/null && find content -type f -printf '%p\t%s\t%T@\n' 2>/dev/null | LC_ALL=C sort) |
    while IFS=$'\t' read -r path _; do rm -f "$root/$GAME_OUTPUT/$path"; done

  if [[ -n $files && -f $root/$GAME_FILES ]] && now=$(game_assemblies "$root"); then
    changed=$(LC_ALL=C comm -13 "$root/$GAME_FILES" - < <(printf '%s\n%s\n' "$files" "$now" | LC_ALL=C sort)) || all=1
  else
    all=1
  fi
  [[ -n $all ]] || while IFS=$'\t' read -r path _; do
    case $path in
      '' | content/*) ;;
      # The build command: what it gives the build, the build compares by itself.
      scripts/*) ;;
      "$GAME_OBJ"/*) rm -f "$root/$path" ;;
      src/*)
        folder=${path%/*}
        until project=$(compgen -G "$root/$folder/*.csproj") || [[ $folder != */* ]]; do folder=${folder%/*}; done
        [[ -n $project ]] && forget_project "$root" "$project" || all=1
        ;;
      *) all=1 ;;
    esac
  done <<<"$changed"
  [[ -n $all ]] || return 0
  while IFS= read -r project; do forget_project "$root" "$project"; done < <(find "$root/src" -name '*.csproj')
}

# Removes a project's compiled assembly, so that its next build compiles it again.
forget_project() {
  local name
  name=$(basename "${2%%$'\n'*}" .csproj)
  rm -f "$1/$GAME_OBJ/$name/release/$name.dll"
}

build_game() {
  local root=$1 built=0
  game_is_built "$root" && return 0

  mkdir -p "$root/artifacts"
  # Held on a descriptor that dies with this shell, so a killed start leaves no lock behind, and closed for every command
  # that might leave a process running, such as the build's own servers.
  if command -v flock >/dev/null && exec 9>>"$root/$GAME_LOCK"; then
    flock -n 9 || { echo "Waiting for another start to build Zestory..." >&2; flock 9 || true; }
  fi
  game_is_built "$root" 9>&- || build_game_now "$root" 9>&- || built=$?
  exec 9>&-
  return $built
}

build_game_now() {
  local root=$1 files inputs outputs
  # Taken before the build, so that an edit made while it runs counts at the next start.
  files=$(game_files "$root") || files=
  inputs=$(game_inputs "$root") || inputs=
  rm -f "$root/$GAME_STAMP"
  [[ -e $root/$GAME_OUTPUT/Zestory.dll ]] || echo "Building Zestory; the first time takes a minute..." >&2
  forget_what_changes_made "$root" "$files"
  build "$root/src/desktop" || return 1
  [[ -n $files && -n $inputs ]] && outputs=$(game_outputs "$root") || return 0
  # A stamp that cannot be written only costs the next start a build.
  { printf '%s\n%s\n' "$files" "$(game_assemblies "$root")" | LC_ALL=C sort >"$root/$GAME_FILES.new" &&
    printf '%s\n%s\n' "$inputs" "$outputs" >"$root/$GAME_STAMP.new" &&
    mv -f "$root/$GAME_FILES.new" "$root/$GAME_FILES" && mv -f "$root/$GAME_STAMP.new" "$root/$GAME_STAMP"; } ||
    rm -f "$root/$GAME_FILES.new" "$root/$GAME_STAMP.new"
}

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

# The build's settings at the top and the scripts that give the build command, those that there are, into the caller's
# tops, relative to the current folder.
game_tops() {
  local top
  tops=()
  for top in Directory.Build.props Directory.Build.targets Directory.Build.rsp Directory.Packages.props \
    Directory.Solution.props Directory.Solution.targets global.json .editorconfig .globalconfig NuGet.Config nuget.config \
    scripts/setup.sh scripts/game-build.sh; do
    [[ ! -e $top ]] || tops+=("$top")
  done
}

# How game_files lists a file: by path, size and time of change, so that an edit counts before it is committed.
GAME_FILE_FORMAT='%p\t%s\t%T@\n'

# Every file of src/ and content/ and of the tops, as GAME_FILE_FORMAT says. Tab-separated, sorted byte by byte.
game_files() (
  set -o pipefail
  cd "$1" || exit
  local tops
  game_tops
  find src content "${tops[@]}" -type f -printf "$GAME_FILE_FORMAT" | LC_ALL=C sort
)

# What the game is made from: the commit, the SDKs that global.json picks from, and its files, as game_files lists them.
# It lists them itself, since every start asks: one process fewer than calling game_files would take.
game_inputs() (
  set -o pipefail
  cd "$1" || exit
  local sdks files tops
  sdks=$(dotnet --list-sdks) || exit
  game_tops
  files=$(find src content "${tops[@]}" -type f -printf "$GAME_FILE_FORMAT" | LC_ALL=C sort | md5sum) || exit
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

# The compiled assembly of each project of src/, as game_files lists files.
game_assemblies() (
  set -o pipefail
  cd "$1" || exit
  local name
  find src -name '*.csproj' -printf '%f\n' | while IFS= read -r name; do
    name=${name%.csproj}
    find "$GAME_OBJ/$name/release" -maxdepth 1 -name "$name.dll" -printf "$GAME_FILE_FORMAT" 2>/dev/null || true
  done
)

# The build's own checks go by time: they pass over a file put back with an older time (cp -p, tar, rsync -a), as if what
# was made from it were newer. No copy can set the time of a file's last change of status, though: that is when it was
# put back. So before a build, what is made from a file that is not as it was is removed:
# - a picture or setting whose copy in the output has another size or time (a copy keeps the time of what it copies);
# - the compiled assembly of a project one of whose sources changed status after that assembly was written, whichever
#   build wrote it;
# - while it is still the one that the last good build left, the compiled assembly of a project one of whose sources is
#   not as that build listed it before it began: an edit made while it compiled is older than what it wrote;
# - without that list, all of them.
# A build setting at the top, or a file of src/ outside every project, counts as a source of each one. The build command
# is left out: what it gives the build, the build compares by itself.
# Only ever a file is removed that a walk following no link found where the build writes: the output's content folder, or
# one below it, may be a link to the checkout's own content/ or to a folder elsewhere, and what lies there is not the
# build's. A link is left as it is, and so is all below a linked folder. Names pass ended by NUL, so none reads as another.
forget_what_changes_made() (
  cd "$1" || exit
  local files=$2 now changed= path copy project folder name assembly owner tops settings=() forget all= shared_edited=
  local edited_here
  local -A edited=() rebuilt=()
  shopt -s nullglob
  # Each copy as its size, time and path, which is all after the second space; those unlike every file of content/, of
  # which the file of the same path is one.
  if holds_no_link "$GAME_OUTPUT/content"; then
    while IFS= read -r -d '' copy; do
      path=content/${copy#* * }
      [[ -f $path && ! -L $path ]] && holds_no_link "${path%/*}" || continue
      rm -f -- "$GAME_OUTPUT/$path"
    done < <(LC_ALL=C comm -z -13 <(find -P content -type f -printf '%s %T@ %P\0' 2>/dev/null | LC_ALL=C sort -z) \
      <(find -P "$GAME_OUTPUT/content" -type f -printf '%s %T@ %P\0' 2>/dev/null | LC_ALL=C sort -z))
  fi

  if [[ -n $files && -f $GAME_FILES ]] && now=$(game_assemblies .); then
    changed=$(LC_ALL=C comm -13 "$GAME_FILES" - < <(printf '%s\n%s\n' "$files" "$now" | LC_ALL=C sort)) || all=1
  else
    all=1
  fi
  while IFS=$'\t' read -r path _; do
    case $path in
      '' | content/* | scripts/*) ;;
      "$GAME_OBJ"/*) rebuilt[$path]=1 ;;
      *)
        owner_of "$path"
        if [[ -n $owner ]]; then edited[$owner]=1; else shared_edited=1; fi
        ;;
    esac
  done <<<"$changed"

  game_tops
  for path in "${tops[@]}"; do [[ $path == scripts/* ]] || settings+=("$path"); done
  while IFS= read -r -d '' project; do
    folder=${project%/*} name=${project##*/}
    name=${name%.csproj}
    assembly=$GAME_OBJ/$name/release/$name.dll edited_here=${edited[$folder]-}
    [[ -f $assembly && ! -L $assembly ]] && holds_no_link "${assembly%/*}" || continue
    forget=$all
    [[ -n ${rebuilt[$assembly]-} || -z $shared_edited$edited_here ]] || forget=1
    [[ -n $forget ]] || while IFS= read -r path; do
      owner_of "$path"
      [[ -n $owner && $owner != "$folder" ]] || { forget=1 && break; }
    done < <(find src "${settings[@]}" -type f -cnewer "$assembly")
    [[ -z $forget ]] || rm -f -- "$assembly"
  done < <(find src -name '*.csproj' -print0)
)

# Answers whether a folder, relative to the top, is one, and neither it nor a folder above it up to the top is a link.
holds_no_link() {
  local folder=$1
  until [[ ! -d $folder || -L $folder ]]; do
    [[ $folder == */* ]] || return 0
    folder=${folder%/*}
  done
  return 1
}

# Into owner: the folder of the project that a file belongs to, the nearest one above it that holds a project, or nothing
# for a file that may go into any of them. Relative to the top, with nullglob on.
owner_of() {
  local folder=${1%/*} found=()
  until found=("$folder"/*.csproj) && ((${#found[@]})) || [[ $folder != */* ]]; do folder=${folder%/*}; done
  owner=
  ((${#found[@]} == 0)) || owner=$folder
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

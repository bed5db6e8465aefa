# Sourced by run.sh, test.sh and bench.sh, after setup.sh: builds what each of them needs from the tree as it stands, and
# only when something that goes into it has changed. What they need is one of three builds: the game, the benchmark, or
# the tests, which is everything.
#
# A build that succeeds leaves a stamp of what it was made from and of what it made; `dotnet build` would take seconds to
# find out the same, so a script whose stamp still holds runs no build at all. Whatever cannot be found out, or fails,
# counts as a change: it costs a build, never a stale game.
#
# Everything below artifacts/ is the build's. Before a build, every link there is removed, and our name for every file
# there that has another name too, so that nothing that this script, the build's own clean or the compiler writes or
# deletes lands elsewhere. artifacts/ itself may be a link, to another disk for instance: everything then works as in a
# folder.

GAME_OUTPUT=artifacts/bin/Zestory/release
# Where the build compiles each project's assembly before it copies it out: $BUILD_OBJ/NAME/release/NAME.dll.
BUILD_OBJ=artifacts/obj
# Held while a script checks and builds, so that a second one (another start, a test run) waits for the first one's build
# instead of colliding with it.
BUILD_LOCK=artifacts/build.lock
# Stands while a build runs, written just before it begins: one left behind marks when a build that was cut short began.
BUILD_MARK=artifacts/build.running

# Builds $2 (game, benchmarks or tests) in the checkout at $1, unless its stamp holds. When another script of the
# checkout is building, it waits for that build to end first.
build_if_changed() {
  local root=$1 target=$2 built=0
  is_up_to_date "$root" "$target" && return 0

  make_artifacts "$root" || return 1
  free_the_lock_name "$root"
  # Held on descriptor 9, which dies with this shell and with the shell that waits for the build (see
  # dotnet_build_to_its_end), so that neither leaves a lock behind. `dotnet` gets none, so that the servers that it may leave
  # running for later builds (MSBuild's nodes, the compiler's) do not hold the lock.
  if command -v flock >/dev/null && exec 9>>"$root/$BUILD_LOCK"; then
    flock -n 9 || { echo "Waiting for another build of Zestory to end..." >&2; flock 9 || true; }
  fi
  is_up_to_date "$root" "$target" || build_now "$root" "$target" || built=$?
  exec 9>&-
  return $built
}

# Sets the caller's project, sources and outputs for the build $1: what `dotnet build` is given, what goes into it besides
# the build's settings, and the folders that hold what it makes, all relative to the top of the checkout.
describe_build() {
  case $1 in
    game) project=src/desktop sources=(src content) outputs=("$GAME_OUTPUT") ;;
    benchmarks) project=benchmarks sources=(src content benchmarks) outputs=(artifacts/bin/Zestory.Benchmarks/release) ;;
    tests) project=Zestory.slnx sources=(src content tests benchmarks Zestory.slnx) outputs=(artifacts/bin) ;;
    *) echo "There is no build named $1." >&2; return 1 ;;
  esac
}

# The build's folder. It may be a link to a folder elsewhere, on another disk for instance, which must then be there.
make_artifacts() {
  if [[ -L $1/artifacts && ! -d $1/artifacts ]]; then
    echo "artifacts/ leads to $(readlink -- "$1/artifacts"), where there is no folder: is that disk there?" >&2
    return 1
  fi
  mkdir -p "$1/artifacts"
}

# Removes what would keep the lock from being a file of its own: a link at its name, which would have the lock made
# elsewhere, and a folder, which no script can hold. Two scripts may find a folder there at once, and one of them may
# already hold its lock file there when the other gets to it: so the folder is first moved onto an empty folder of this
# script's own, which only a folder can replace, and never a file.
free_the_lock_name() {
  local lock=$1/$BUILD_LOCK aside=$1/$BUILD_LOCK.$$
  if [[ -L $lock ]]; then
    rm -f -- "$lock"
  elif [[ -d $lock ]]; then
    mkdir -p -- "$aside" && mv -T -- "$lock" "$aside" 2>/dev/null || true
    rm -rf -- "$aside"
  fi
}

# Answers whether the stamp of the build $2 holds what goes into it now and what its outputs are now. The tests and the
# benchmark write below artifacts/ as well, so for them a link there counts as a change too: their build removes it.
is_up_to_date() {
  local stamp=$1/artifacts/$2.stamp now
  [[ -f $stamp ]] || return 1
  [[ $2 == game ]] || ! has_links_below_artifacts "$1" || return 1
  now=$(inputs_of "$1" "$2" && outputs_of "$1" "$2") || return 1
  [[ $(<"$stamp") == "$now" ]]
}

# Builds $2 with no link below artifacts/ any more, and stamps it when that succeeds and no link appeared while it ran.
build_now() {
  local root=$1 target=$2 stamp=$1/artifacts/$2.stamp project sources outputs made_from made
  describe_build "$target" || return
  # Taken before the build, so that an edit made while it runs counts at the next run.
  made_from=$(inputs_of "$root" "$target") || made_from=
  # Gone until the build succeeds, so that a build that fails or is killed leaves no stamp.
  rm -rf -- "$stamp"
  [[ -e $root/$GAME_OUTPUT/Zestory.dll ]] || echo "Building Zestory; the first time takes a minute..." >&2

  remove_links_below_artifacts "$root" || return 1
  remove_stale_copies "$root"
  remove_assemblies_of_sources_changed_after "$root"
  build_with_its_mark "$root" "$project" || return
  # Whatever made a link while the build ran may have had the build write through it.
  if has_links_below_artifacts "$root"; then
    echo "A link appeared below artifacts/ while Zestory was built. It is removed, and the next run builds again." >&2
    remove_links_below_artifacts "$root" || true
    return 0
  fi

  # A stamp that cannot be written only costs the next run a build.
  [[ -n $made_from ]] && made=$(outputs_of "$root" "$target") || return 0
  printf '%s\n%s\n' "$made_from" "$made" | write_new "$stamp" || rm -f -- "$stamp"
}

# Lists the links below artifacts/ and the files there that have another name too (as after `cp -al artifacts backup`),
# running find's action $2... on them, or -print. A file with another name is not the build's alone, and the build
# rewrites some files in place. artifacts/ itself may be a link, to another disk for instance; -H follows that one. The
# lock keeps its other names: nothing writes it, and removing its name while another script holds it would let a third
# take a lock of its own.
find_links_below_artifacts() {
  find -H "$1/artifacts" -mindepth 1 \( -type l -o -type f -links +1 ! -name "${BUILD_LOCK##*/}" \) "${@:2}"
}

# Removes each of them: the link alone, never what it leads to, and our name alone for a file with another name, so that
# the build writes a new file there.
remove_links_below_artifacts() {
  find_links_below_artifacts "$1" -delete
}

has_links_below_artifacts() {
  [[ -n $(find_links_below_artifacts "$1" -print -quit) ]]
}

# Builds the project $2 (relative to the top) with the mark standing. A file changed while a build ran is older than what
# that build may have made of it, whether it failed or not. What was made of it is removed once the build ends, or, when
# the build was cut short (Ctrl-C, a closed terminal), by the next build, which finds the mark.
build_with_its_mark() {
  local root=$1 built=0
  [[ ! -f $root/$BUILD_MARK ]] || remove_assemblies_of_sources_changed_after "$root" "$BUILD_MARK"
  : | write_new "$root/$BUILD_MARK" || true
  run_dotnet_build "$root/$2" || built=$?
  if [[ -f $root/$BUILD_MARK ]]; then
    remove_assemblies_of_sources_changed_after "$root" "$BUILD_MARK" && rm -f -- "$root/$BUILD_MARK"
  fi
  return $built
}

# Runs `dotnet build` for release on $1, and shows what it said only when it fails. The build runs in the background of
# this shell, which waits for it, so that INT, TERM or HUP sent to this shell alone reaches the build too (see end_build).
run_dotnet_build() {
  local said built=0
  said=$(mktemp) || return
  running_build= build_said=$said
  trap 'end_build INT' INT
  trap 'end_build TERM' TERM
  trap 'end_build HUP' HUP
  dotnet_build_to_its_end "$1" </dev/null >"$said" 2>&1 &
  running_build=$!
  wait "$running_build" || built=$?
  trap - INT TERM HUP
  ((built == 0)) || cat -- "$said" >&2
  rm -f -- "$said"
  return $built
}

# Run in the background: runs `dotnet build` for release on $1 and returns when it has ended. On INT, TERM or HUP it stops
# the build as Ctrl-C does. This background shell keeps the lock's descriptor, so that a build whose script was killed
# outright still holds the lock until it ends, and the next script waits for it rather than build beside it.
dotnet_build_to_its_end() {
  local build built
  # A command in the background ignores INT unless it is told otherwise.
  (trap - INT QUIT && exec dotnet build "$1" --configuration Release --verbosity quiet 9>&-) &
  build=$!
  trap 'kill -INT "$build" 2>/dev/null' INT TERM HUP
  # A signal cuts the wait short, and the build takes a moment to stop.
  wait "$build" && return
  built=$?
  while kill -0 "$build" 2>/dev/null; do
    wait "$build" && return
    built=$?
  done
  return $built
}

# Stops the running build, which has it stop its worker processes as well, and waits until it has ended, so that nothing
# of it writes on or holds the lock. Then it ends this shell by the signal $1 that asked for that. The servers that the
# build leaves for later builds run on, as they would after any build.
end_build() {
  trap '' INT TERM HUP
  if [[ -n $running_build ]]; then
    kill -INT "$running_build" 2>/dev/null || true
    wait "$running_build" || true
  fi
  rm -f -- "$build_said"
  trap - "$1"
  kill -"$1" $$
}

# Sets the caller's settings to the files at the top of the checkout that go into every build, those of them that there
# are: the build's settings, and the scripts that set up and give the build command.
list_build_settings() {
  local file
  settings=()
  for file in Directory.Build.props Directory.Build.targets Directory.Build.rsp Directory.Packages.props \
    Directory.Solution.props Directory.Solution.targets global.json .editorconfig .globalconfig NuGet.Config nuget.config \
    scripts/setup.sh scripts/build.sh; do
    [[ ! -e $file ]] || settings+=("$file")
  done
}

# What the build $2 is made from: the commit, the SDKs that global.json picks from, and each file of its sources and of
# the build's settings by path, size and time of change, so that an edit counts before it is committed. Links are
# followed, as the build follows them, so that an edit behind one counts too.
inputs_of() (
  set -o pipefail
  cd "$1" || exit
  local project sources outputs settings sdks files
  describe_build "$2" || exit
  list_build_settings
  sdks=$(dotnet --list-sdks 9>&-) || exit
  files=$(find -L "${sources[@]}" "${settings[@]}" -type f -printf '%p\t%s\t%T@\n' | LC_ALL=C sort | md5sum) || exit
  echo "commit $(git rev-parse HEAD 2>/dev/null || echo none)"
  echo "dotnet $(command -v dotnet)"
  echo "$sdks"
  echo "files ${files%% *}"
)

# What the last build of $2 made, in its release outputs: a file of it deleted or replaced since is a change too. Folders
# are left out, since every build touches them, even one that changes nothing.
outputs_of() (
  set -o pipefail
  cd "$1" || exit
  local project sources outputs files
  describe_build "$2" || exit
  files=$(find "${outputs[@]}" -type f -path '*/release/*' -printf '%p %s %T@\n' | LC_ALL=C sort | md5sum) || exit
  echo "output ${files%% *}"
)

# The build's own checks go by time: a file put back with an older time (cp -p, tar, rsync -a) looks older than what was
# made from it, so the build would keep that. This and remove_assemblies_of_sources_changed_after remove such things
# before the build.
#
# The build copies content/ into the output of the game and of each project that uses it, and tests/xunit.runner.json
# into the output of each test project. A copy keeps the size and time of what it copies, so a copy that has another size
# or time than its source, or has no source, is stale, whatever made it so: it goes, and the build copies it afresh.
remove_stale_copies() (
  cd "$1" || exit
  local output
  shopt -s nullglob
  for output in artifacts/bin/*/release; do
    [[ ! -d $output/content ]] || remove_copies_unlike content "$output/content"
    [[ ! -f $output/xunit.runner.json ]] || remove_copies_unlike tests/xunit.runner.json "$output/xunit.runner.json"
  done
)

# Removes each file of the copy $2 (a folder or a file) that has no file of the same size, time and path in $1. Names pass
# ended by NUL, and each record is "size time path", so that no name, with spaces or newlines, reads as another.
remove_copies_unlike() {
  local copy
  LC_ALL=C comm -z -13 <(listed_by_size_and_time "$1") <(listed_by_size_and_time "$2") |
    while IFS= read -r -d '' copy; do
      copy=${copy#* * }
      rm -f -- "$2${copy:+/$copy}"
    done
}

# Each file of $1 (a folder or a file) as "size time path", the path relative to $1, sorted and ended by NUL. Links are
# followed, as the build follows them.
listed_by_size_and_time() {
  find -L "$1" -type f -printf '%s %T@ %P\0' | LC_ALL=C sort -z
}

# Removes the compiled assembly of each project of which a file changed status after the file $2 (relative to the top)
# was written, or, without $2, after that assembly was; the build then compiles that project again. Copying a file back,
# or editing it, changes its status whatever time it is given. An ordinary edit costs nothing more: its project is
# compiled anyway.
remove_assemblies_of_sources_changed_after() (
  cd "$1" || exit
  local reference=${2-} settings files project name assembly changed
  shopt -s nullglob globstar
  list_build_settings
  for project in src/*/*.csproj tests/*/*.csproj benchmarks/*.csproj; do
    name=${project##*/}
    name=${name%.csproj}
    assembly=$BUILD_OBJ/$name/release/$name.dll
    [[ -f $assembly ]] || continue
    list_files_of_project "$project"
    changed=$(find -L "${files[@]}" -type f -newercm "${reference:-$assembly}" -print -quit)
    [[ -z $changed ]] || rm -f -- "$assembly"
  done
)

# Sets the caller's files to what goes into the project $1 (relative to the top): its folder, the files that its Compile
# items name, the files directly in the folder that holds it (such as src/Directory.Build.props), and the caller's
# settings but the scripts. The caller sets nullglob and globstar, so that an item's wildcards expand as the build's do.
list_files_of_project() {
  local folder=${1%/*} file item IFS=
  files=("$folder")
  for file in "${folder%/*}"/* "${settings[@]}"; do
    [[ ! -f $file || $file == scripts/* ]] || files+=("$file")
  done
  # Unquoted, so that the item's wildcards expand; with IFS empty, a space in it stays.
  while read -r item; do
    files+=("$folder"/$item)
  done < <(compile_items_of "$1")
}

# Prints what the Compile items of the project $1 include, relative to its folder, an item a line. What a property in an
# item stands for is unknown here, so such an item matches no file.
compile_items_of() {
  grep -o '<Compile Include="[^"]*"' -- "$1" | sed 's/^<Compile Include="//; s/"$//' | tr ';\\' '\n/'
}

# Writes standard input into $1 as a new file: into a file that mktemp makes afresh beside it, which then takes the name
# $1. Renaming replaces whatever link took that name in between, and never writes through it. A folder at the name is
# removed first, since a file cannot replace it.
write_new() {
  local new
  rm -rf -- "$1" && new=$(mktemp -- "$1.XXXXXX") || return
  cat >"$new" && mv -f -T -- "$new" "$1" || { rm -f -- "$new"; return 1; }
}

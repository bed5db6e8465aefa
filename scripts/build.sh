# Sourced by run.sh, test.sh and bench.sh, after setup.sh: builds what each of them needs from the tree as it stands, and
# only when something that goes into that build has changed. There are three kinds of build: the game, the benchmark, and
# the tests, which is everything.
#
# A fingerprint decides: where the checkout is, the SDKs, and each file that goes into the build by path, size,
# modification time, change time, and which file on which disk it is. A build that succeeds stores it, with what it
# made, as the stamp of its kind, and a script whose stamp still matches builds nothing. Whatever cannot be worked out
# counts as a change.
#
# MSBuild goes by modification time alone, so it keeps what it made of a file put back with an older time (cp -p, tar,
# rsync -a) or edited while a build read it. No copy can set a change time back, so such a file makes the next build a
# full one (see needs_full_build). Nor does it clean away what a build of a checkout elsewhere left, in an artifacts/
# that two share or that came along with a moved checkout, so a build after such a one starts from nothing.
#
# Everything below artifacts/ is the build's: links there, and second names of files there (as after `cp -al artifacts
# backup`), are removed before a build and looked for after it. artifacts/ itself may be a link, to another disk say.

GAME_OUTPUT=artifacts/bin/Zestory/release
BUILD_LOCK=artifacts/build.lock
BUILD_KINDS=(game benchmarks tests)

# Builds the kind $2 (game, benchmarks or tests) in the checkout $1 unless its stamp matches, after waiting for a build
# that another script of the checkout is running.
build_if_changed() {
  local root=$1 kind=$2 project sources outputs name start inputs built=0 first=
  describe_build "$kind" || return
  make_artifacts_folder "$root" || return
  lock_the_build "$root" || return
  # Asked before anything below artifacts/ is removed, which may be all of it, as after `cp -al artifacts backup`.
  has_built_before "$root" || first=yes
  # The tests and the benchmark write below artifacts/ at every run, built or not.
  if [[ $kind != game ]] && ! remove_links_and_second_names "$root"; then
    built=1
  else
    # Taken before the check for a full build looks at the sources, and so before the fingerprint, which comes first: a
    # file put back after that look counts, at the next build, as changed while this one ran.
    start=${EPOCHREALTIME/,/.}
    inputs=$(fingerprint_of "$root" "$kind") || inputs=
    if [[ -z $inputs ]] || ! is_up_to_date "$root" "$kind" "$inputs"; then
      build_now "$root" "$kind" "$inputs" "$start" || built=$?
    fi
  fi
  exec 9>&-
  return $built
}

# Sets the caller's project, sources, outputs and name for the kind $1: what `dotnet build` is given, what goes into it
# besides the settings, the folders of what it makes, and what the messages call it.
describe_build() {
  case $1 in
    game) project=src/desktop sources=(src content) outputs=("$GAME_OUTPUT") name=Zestory ;;
    benchmarks) project=benchmarks sources=(src content benchmarks) outputs=(artifacts/bin/Zestory.Benchmarks/release)
      name="Zestory's benchmark" ;;
    tests) project=Zestory.slnx sources=(src content tests benchmarks Zestory.slnx) outputs=(artifacts/bin/*/release)
      name="Zestory and its tests" ;;
    *) echo "There is no build named $1." >&2; return 1 ;;
  esac
}

# Makes artifacts/ in the checkout $1, unless it is a link that leads to no folder, or something else than a folder.
make_artifacts_folder() {
  if [[ -L $1/artifacts && ! -d $1/artifacts ]]; then
    echo "artifacts/ leads to $(readlink -- "$1/artifacts"), where there is no folder: is that disk there?" >&2
    return 1
  elif [[ -e $1/artifacts && ! -d $1/artifacts ]]; then
    echo "artifacts is not a folder: move it away, and run again. Zestory builds into a folder of that name." >&2
    return 1
  fi
  mkdir -p -- "$1/artifacts"
}

# Answers whether a build began in the checkout $1 before. Each build notes its checkout in artifacts/checkout first.
has_built_before() {
  local kind
  [[ -f $1/artifacts/checkout ]] && return
  for kind in "${BUILD_KINDS[@]}"; do
    [[ ! -f $1/artifacts/$kind.began ]] || return 0
  done
  return 1
}

# Answers whether the last build in the artifacts/ of the checkout $1 was one for another checkout, which shares
# artifacts/, or for this one before it was moved or copied; or one that noted no checkout.
built_elsewhere() {
  has_built_before "$1" && [[ $(cat -- "$1/artifacts/checkout" 2>/dev/null) != "$1" ]]
}

# Removes what the builds made below the artifacts/ of the checkout $1, with their notes of when they ran.
remove_what_was_built() {
  local kind
  rm -rf -- "$1/artifacts/bin" "$1/artifacts/obj"
  for kind in "${BUILD_KINDS[@]}"; do
    rm -rf -- "$1/artifacts/$kind".{began,ended,stamp}
  done
}

# Takes the checkout $1's build lock on descriptor 9, waiting while another script holds it. Only a file can hold it, so
# anything else at its name is an error. Where there is no flock, nothing waits.
lock_the_build() {
  local lock=$1/$BUILD_LOCK
  if [[ -L $lock || (-e $lock && ! -f $lock) ]]; then
    echo "$BUILD_LOCK is not a file: remove it, and run again. Every build of Zestory takes its lock there." >&2
    return 1
  fi
  command -v flock >/dev/null || return 0
  exec 9>>"$lock" || return
  flock -n 9 && return
  echo "Waiting for another build of Zestory to end..." >&2
  # In the background, so that a stop need not wait for the lock. What it takes stays with descriptor 9, which this shell
  # shares with it.
  start_owned flock 9
  wait_owned "$started"
}

# Builds the kind $2 in the checkout $1, whose fingerprint was $3 at the time $4, and stamps it when the build succeeds
# and no link or second name appeared below artifacts/ while it ran.
build_now() {
  local root=$1 kind=$2 inputs=$3 start=$4 project sources outputs name full=() made elsewhere=
  local stamp=$1/artifacts/$2.stamp began=$1/artifacts/$2.began ended=$1/artifacts/$2.ended
  describe_build "$kind"
  remove_links_and_second_names "$root" || return
  # No build of this checkout would write over, or clean away, what a build of another checkout left there.
  if built_elsewhere "$root"; then
    remove_what_was_built "$root"
    elsewhere=yes
  fi
  printf %s "$root" | write_new "$root/artifacts/checkout" || return
  needs_full_build "$root" "$kind" && full=(--no-incremental)
  rm -rf -- "$stamp" "$ended"
  if [[ -n $first ]]; then
    echo "Building Zestory; the first time takes a minute..." >&2
  elif [[ -n $elsewhere ]]; then
    echo "Building $name from nothing, since artifacts/ held what was built for a checkout elsewhere; that takes a minute..." >&2
  elif [[ ! -e $root/$GAME_OUTPUT/Zestory.dll ]]; then
    echo "Building $name from nothing, since artifacts/ no longer holds what the last build made; that takes a minute..." >&2
  elif ((${#full[@]})); then
    echo "Building $name in full, since the build's own checks could miss what changed..." >&2
  else
    echo "Building $name..." >&2
  fi

  # A full build records its start only once it has succeeded, so that the next build after one that failed is full too.
  if ((${#full[@]} == 0)); then
    write_new "$began" "$start" </dev/null || true
  fi
  run_dotnet_build "$root/$project" "$ended" "${full[@]}" || return
  if ((${#full[@]})); then
    write_new "$began" "$start" </dev/null || true
  fi

  # Whatever made a link while the build ran may have had the build write through it.
  if has_links_or_second_names "$root"; then
    echo "A link appeared below artifacts/ while Zestory was built. It is removed, and the next run builds again." >&2
    remove_links_and_second_names "$root" || true
  elif [[ -n $inputs ]] && made=$(made_by "$root" "$kind"); then
    printf '%s\n%s\n' "$inputs" "$made" | write_new "$stamp" || true
  fi
}

# Answers whether the build of the kind $2 in the checkout $1 must be full. What it reads may have been written by the
# last build of its kind, or by the last build of any kind that ran after that one began: builds never overlap, so any
# earlier one was covered by it. The kind's last build began and ended at the times of artifacts/KIND.began and
# artifacts/KIND.ended. Of each such build: when it was never seen to end, it may have left a file half written, newer
# than its sources; and when a file that goes into this build changed after it began, but is no newer than what it
# wrote, or a link there changed after it began and may lead to an older file, it kept what it made of the old one.
# Where no build is known, it is full too.
needs_full_build() (
  cd "$1" || exit 0
  local project sources outputs name settings own=artifacts/$2 kind last files=() links=()
  describe_build "$2" || exit 0
  for kind in "${BUILD_KINDS[@]}"; do
    last=artifacts/$kind
    [[ -f $last.began ]] || continue
    if [[ -f $own.began && $kind != "$2" ]]; then
      [[ (-f $last.ended && $last.ended -nt $own.began) || (! -f $last.ended && $last.began -nt $own.began) ]] || continue
    fi
    [[ -f $last.ended ]] || exit 0
    files+=(-o -cnewer "$last.began" ! -newer "$last.ended")
    links+=(-o -cnewer "$last.began")
  done
  ((${#files[@]})) || exit 0
  list_build_settings
  [[ -n $(find -L "${sources[@]}" "${settings[@]}" -type f \( "${files[@]:1}" \) -print -quit 2>/dev/null) ]] ||
    [[ -n $(find "${sources[@]}" "${settings[@]}" -type l \( "${links[@]:1}" \) -print -quit 2>/dev/null) ]]
)

# Runs `dotnet build` for release on $1 with the options $3..., shows what it said only when it fails, and writes $2 when
# it has ended. It runs in a group of its own, which a stop of the script asks to end; a build that does not end in time
# is killed, and then counts as one never seen to end. The servers that it leaves for later builds run on, unless the
# script is stopped.
run_dotnet_build() {
  local said built=0
  said=$(mktemp) || return
  remove_at_end "$said"
  start_owned build_to_its_end "$said" "$@"
  wait_owned "$started" leave || built=$?
  ((built == 0)) || cat -- "$said" >&2
  rm -f -- "$said"
  return $built
}

# Run in the background: runs `dotnet build` for release on $2 with the options $4..., with what it says going to the
# file $1, and writes $3 once the build has ended. This shell holds the lock till then, even when its script was killed
# outright, so that no script builds beside it. TERM, HUP and INT stop the build as Ctrl-C does.
build_to_its_end() {
  local build= built stopping=
  # Set first, so that no signal ends this shell and lets go of the lock while the build runs on.
  trap 'stopping=yes; kill -INT "$build" 2>/dev/null' INT TERM HUP
  # Here, not around the call, for which the script would keep its own output on a descriptor that this shell holds.
  exec >"$1" 2>&1
  shift
  # The build hears INT even where this shell ignores it, as in the background of a script. It gets no lock descriptor,
  # so that the compiler's server, which it leaves running for later builds, holds no lock. Its other workers end with
  # it, since a stop of one script would end those that another script's build may have come to share.
  env --default-signal=INT dotnet build "$1" "${@:3}" --configuration Release --verbosity quiet -nodeReuse:false 9>&- &
  build=$!
  # As when a signal came before the build had begun.
  [[ -z $stopping ]] || kill -INT "$build"
  # A signal cuts the wait short, and the build takes a moment to stop.
  while wait "$build"; built=$?; kill -0 "$build" 2>/dev/null; do :; done
  write_new "$2" </dev/null
  return $built
}

# Prints the fingerprint of what goes into the kind $2 in the checkout $1.
fingerprint_of() (
  cd "$1" || exit
  local project sources outputs name settings sdks files
  describe_build "$2" || exit
  list_build_settings
  sdks=$(dotnet --list-sdks 9>&-) && files=$(digest_of '%p %s %T@ %C@ %i %D' "${sources[@]}" "${settings[@]}") || exit
  printf 'checkout %s\ndotnet %s\n%s\nfiles %s\n' "$PWD" "$(command -v dotnet)" "$sdks" "$files"
)

# Prints what the outputs of the kind $2 in the checkout $1 hold, so that a file that the build made, deleted or replaced
# since, counts as a change. Not by change time, which a backup's second name changes too.
made_by() (
  cd "$1" || exit
  local project sources outputs name files
  describe_build "$2" && files=$(digest_of '%p %s %T@' "${outputs[@]}") || exit
  echo "made $files"
)

# Prints one digest of a listing of each file below the paths $2..., in find's format $1, following links as the build
# does. It fails where a path is not there.
digest_of() (
  set -o pipefail
  find -L "${@:2}" -type f -printf "$1\\0" 2>/dev/null | LC_ALL=C sort -z | md5sum | cut -d ' ' -f 1
)

# Answers whether the stamp of the kind $2 in the checkout $1 matches the fingerprint $3, or the one of now, and what the
# build made.
is_up_to_date() {
  local stamp=$1/artifacts/$2.stamp inputs=${3-} made
  [[ -f $stamp ]] || return 1
  [[ -n $inputs ]] || inputs=$(fingerprint_of "$1" "$2") || return 1
  made=$(made_by "$1" "$2") && [[ $(<"$stamp") == "$inputs"$'\n'"$made" ]]
}

# Sets the caller's settings to the files that go into every build and are there: MSBuild's settings at the top of the
# checkout, and the scripts that set up and give the build command.
list_build_settings() {
  local file
  settings=()
  for file in Directory.Build.props Directory.Build.targets Directory.Build.rsp Directory.Packages.props \
    Directory.Solution.props Directory.Solution.targets global.json .editorconfig .globalconfig NuGet.Config nuget.config \
    scripts/setup.sh scripts/build.sh; do
    [[ ! -e $file ]] || settings+=("$file")
  done
}

# Runs find's action $2... on each link below artifacts/ in the checkout $1, and each file there that has another name
# too, but the lock (any file of its name): without its name, the next script would lock a new file while this one holds
# the old. Files that the tests remove while it looks are passed over.
find_links_and_second_names() {
  find -H "$1/artifacts" -ignore_readdir_race -mindepth 1 \( -type l -o -type f -links +1 ! -name "${BUILD_LOCK##*/}" \) \
    "${@:2}"
}

# Removes the link alone, never what it leads to, and this name alone of a file that has another, so that what the build
# writes there is a new file.
remove_links_and_second_names() {
  find_links_and_second_names "$1" -delete
}

has_links_or_second_names() {
  [[ -n $(find_links_and_second_names "$1" -print -quit) ]]
}

# Writes standard input as a new file at $1, with the modification time $2 (seconds since 1970) where given. It goes into a
# file made afresh beside it that then takes the name, which replaces a file or a link there and never writes through it.
write_new() {
  local new
  new=$(mktemp -- "$1.XXXXXX") || return
  if cat >"$new" && { [[ -z ${2-} ]] || touch -d "@$2" -- "$new"; } && mv -f -T -- "$new" "$1"; then
    return 0
  fi
  rm -f -- "$new"
  return 1
}

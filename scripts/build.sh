# Sourced by run.sh, test.sh and bench.sh, after setup.sh: builds what each of them needs from the tree as it stands, and
# only when something that goes into that build has changed. There are three kinds of build: the game, the benchmark, and
# the tests, which is everything. The functions answer by their status, and do the same with `set -e` on or off.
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
# From its build on, each script holds artifacts/ shared while it runs what it built. A build that removes what programs
# that run from there may use (in full, from nothing, or of links and second names) holds it alone, and so waits for
# them. An ordinary build writes new files, and a program that runs keeps those that it opened.
#
# Everything below artifacts/ is the build's: links there, and second names of files there (as after `cp -al artifacts
# backup`), are removed before a build and looked for after it; but the lock and the notes of the builds, which are only
# ever replaced, never written into. artifacts/ itself may be a link, to another disk say.

GAME_OUTPUT=artifacts/bin/Zestory/release
BUILD_LOCK=artifacts/build.lock
# Each kind of build: what `dotnet build` is given, what goes into it besides the settings, the folders of what it makes,
# and what the messages call it. The lists are of names without spaces.
declare -gA BUILD_PROJECT=([game]=src/desktop [benchmarks]=benchmarks [tests]=Zestory.slnx)
declare -gA BUILD_SOURCES=([game]="src content" [benchmarks]="src content benchmarks" [tests]="src content tests benchmarks Zestory.slnx")
declare -gA BUILD_OUTPUTS=([game]=$GAME_OUTPUT [benchmarks]=artifacts/bin/Zestory.Benchmarks/release [tests]="artifacts/bin/*/release")
declare -gA BUILD_NAME=([game]=Zestory [benchmarks]="Zestory's benchmark" [tests]="Zestory and its tests")

# Builds the kinds $2... (game, benchmarks, tests) in the checkout $1 where they are not ready to run: at once where all
# are ready, or else one after another under the checkout's build lock, which another script may hold a while. The shell
# then holds artifacts/ shared, on descriptor 8, until it ends.
build_if_changed() {
  local root=$1 kind failed=0
  make_artifacts_folder "$root" || return
  # Opened afresh, so that a hold of the script that started this one is not taken for this one's.
  exec 8<"$root/artifacts" || return
  # A start whose builds are ready waits for no build.
  flock -s -n 8 && is_ready "$root" "${@:2}" && return 0
  # Not open while the lock is awaited, since the build that holds the lock may wait to hold artifacts/ alone, and names
  # the programs that have it open.
  exec 8<&-
  lock_the_build "$root" && exec 8<"$root/artifacts" || return
  # What a note's writer left where it was stopped before it could give the note its name.
  rm -f -- "$root"/artifacts/*.new.??????
  for kind in "${@:2}"; do
    build_kind "$root" "$kind" || { failed=1 && break; }
  done
  # Taken before the build lock goes, so that no build that removes what these made comes between.
  flock -s 8 || failed=1
  exec 9>&-
  return $failed
}

# Answers whether the kinds $2... are ready to run in the checkout $1: each one's stamp matches, and where it writes below
# artifacts/ at every run, built or not, as the tests and the benchmark do, no link or second name is there.
is_ready() {
  local kind
  for kind in "${@:2}"; do
    is_up_to_date "$1" "$kind" || return 1
    [[ $kind == game ]] || ! has_links_or_second_names "$1" || return 1
  done
}

# Builds the kind $2 in the checkout $1, unless it is ready to run, with the build lock held: removes what it must not
# write through, holds artifacts/ alone where the build removes what programs use, says why it builds, and stamps the
# build where it succeeds.
build_kind() {
  local root=$1 kind=$2 start inputs why made full=() failed=0
  # Taken before anything is looked at, and so before the fingerprint: a file put back after that counts, at the next
  # build, as changed while this one ran.
  start=${EPOCHREALTIME/,/.}
  ! is_ready "$root" "$kind" || return 0
  if has_links_or_second_names "$root"; then
    hold_artifacts_alone "$root" || return
    echo "Removing the links below artifacts/, and the second names of its files, which a build or a run would write through..." >&2
    find_links_and_second_names "$root" -delete || return
  fi
  inputs=$(fingerprint_of "$root" "$kind") || inputs=
  why=$(why_build "$root" "$kind" "$inputs")
  [[ -n $why ]] || return 0
  case ${why%% *} in first | elsewhere | moved | full) full=(--no-incremental) ;; esac
  if ((${#full[@]})); then
    hold_artifacts_alone "$root" || return
  fi
  echo "${why#* }" >&2
  # What the builds made, with their notes of when they ran, for a build from nothing.
  [[ ${why%% *} != elsewhere && ${why%% *} != moved ]] ||
    rm -rf -- "$root/artifacts/bin" "$root/artifacts/obj" "$root"/artifacts/*.{began,ended,stamp}
  printf %s "$root" | write_new "$root/artifacts/checkout" || return
  rm -f -- "$root/artifacts/$kind".{stamp,ended}

  # Each build notes when it began, at the time taken before anything was looked at, before it runs. An ordinary one notes
  # when it ended once it has, either way; a full one only once it has succeeded, so that the build after one that
  # failed, of any kind, counts it as never seen to end, and is full too.
  write_new "$root/artifacts/$kind.began" "$start" </dev/null || true
  run_dotnet_build "$root/${BUILD_PROJECT[$kind]}" "${full[@]}" || failed=$?
  ((failed != 0 && ${#full[@]})) || write_new "$root/artifacts/$kind.ended" </dev/null || true
  ((failed == 0)) || return $failed

  # Whatever made a link while the build ran may have had the build write through it.
  if has_links_or_second_names "$root"; then
    echo "A link appeared below artifacts/ while Zestory was built. It is removed, and the next run builds again." >&2
    find_links_and_second_names "$root" -delete || true
  elif [[ -n $inputs ]] && made=$(made_by "$root" "$kind"); then
    printf '%s\n%s\n' "$inputs" "$made" | write_new "$root/artifacts/$kind.stamp" || true
  fi
}

# Prints why the kind $2 must be built in the checkout $1, whose fingerprint is $3 (empty where it could not be worked
# out), as a word and the line that says so, or nothing where its stamp matches: first, where no build noted its
# checkout; elsewhere, where the last was for another checkout that shares artifacts/; moved, where artifacts/ came from
# another checkout; full, where needs_full_build says so; again, where the game that the last build made is gone; and
# changed.
why_build() {
  local name=${BUILD_NAME[$2]} noted
  if [[ -n $3 ]] && is_up_to_date "$1" "$2" "$3"; then
    return 0
  elif ! noted=$(cat -- "$1/artifacts/checkout" 2>/dev/null); then
    echo "first Building Zestory; the first time takes a minute..."
  elif [[ $noted != "$1" && $noted/artifacts -ef $1/artifacts ]]; then
    echo "elsewhere Building $name from nothing, since artifacts/ held what was built for a checkout elsewhere; that takes a minute..."
  elif [[ $noted != "$1" ]]; then
    echo "moved Building $name from nothing, since artifacts/ came here from the checkout at $noted; that takes a minute..."
  elif needs_full_build "$1" "$2"; then
    echo "full Building $name in full, since the build's own checks could miss what changed..."
  elif [[ ! -e $1/$GAME_OUTPUT/Zestory.dll ]]; then
    echo "again Building $name again, since artifacts/ no longer holds what the last build made..."
  else
    echo "changed Building $name..."
  fi
}

# Makes artifacts/ in the checkout $1, unless it is a link that leads to no folder, or something else than a folder; and
# answers whether it can be written.
make_artifacts_folder() {
  if [[ -L $1/artifacts && ! -d $1/artifacts ]]; then
    echo "artifacts/ leads to $(readlink -- "$1/artifacts"), where there is no folder: is that disk there?" >&2
    return 1
  elif [[ -e $1/artifacts && ! -d $1/artifacts ]]; then
    echo "artifacts is not a folder: move it away, and run again. Zestory builds into a folder of that name." >&2
    return 1
  fi
  mkdir -p -- "$1/artifacts" || return
  if [[ ! -w $1/artifacts ]]; then
    echo "artifacts/ cannot be written: make it writable, and run again. Zestory builds into it." >&2
    return 1
  fi
}

# Takes the checkout $1's build lock on descriptor 9, waiting while another script holds it. Only a file can hold it, so
# anything else at its name is an error.
lock_the_build() {
  local lock=$1/$BUILD_LOCK
  if [[ -L $lock || (-e $lock && ! -f $lock) ]]; then
    echo "$BUILD_LOCK is not a file: remove it, and run again. Every build of Zestory takes its lock there." >&2
    return 1
  fi
  exec 9>>"$lock" || return
  flock -n 9 && return
  echo "Waiting for another build of Zestory to end..." >&2
  flock 9
}

# Holds the artifacts/ of the checkout $1, open on descriptor 8, alone, for a build that removes what the programs that
# scripts run from it may use; while they run, it names them and waits.
hold_artifacts_alone() {
  flock -n 8 && return
  echo "Waiting for the programs that run from artifacts/ to end, since this build removes what they use (Ctrl-C stops it):" \
    "$(programs_using "$1")" >&2
  flock 8
}

# Prints the programs that hold the artifacts/ of the checkout $1 open, but this shell, each as its command line and its
# id; of a program and those that it started, which share what it holds, the first alone.
programs_using() {
  local entry id ids=" " command list=
  for entry in $(find -L /proc/[0-9]*/fd -maxdepth 1 -samefile "$1/artifacts" 2>/dev/null 8<&-); do
    id=${entry#/proc/} && ids+="${id%%/*} "
  done
  for id in $ids; do
    [[ $id != "$$" && $list != *"($id)"* && $ids != *" $(cut -d ' ' -f 4 "/proc/$id/stat" 2>/dev/null) "* ]] || continue
    # Where it has ended since, it has none.
    command=$(tr '\0' ' ' 2>/dev/null <"/proc/$id/cmdline") && [[ -n $command ]] && list+="${list:+, }$command($id)"
  done
  echo "${list//"$1/"/}"
}

# Answers whether the build of the kind $2 in the checkout $1 must be full. What it reads may have been written by the
# last build of its kind, or by a build of any kind that began after that one: builds never overlap, so that one covered
# any earlier. A kind's last build began and ended at the times of artifacts/KIND.began and artifacts/KIND.ended.
# Of each such build: when it was never seen to end, it may have left a file half written, newer than its sources; and
# when a file that goes into this build changed after it began, but is no newer than its end, or a link there changed
# after it began and may lead to an older file, it kept what it made of the old one. Where no build is known, it is full
# too.
needs_full_build() (
  cd "$1" || exit 0
  local own=artifacts/$2 kind last files=() links=()
  for kind in "${!BUILD_PROJECT[@]}"; do
    last=artifacts/$kind
    [[ -f $last.began && (! -f $own.began || ! $last.began -ot $own.began) ]] || continue
    [[ -f $last.ended ]] || exit 0
    files+=(-o -cnewer "$last.began" ! -newer "$last.ended")
    links+=(-o -cnewer "$last.began")
  done
  ((${#files[@]})) || exit 0
  [[ -n $(find -L ${BUILD_SOURCES[$2]} $(build_settings) -type f \( "${files[@]:1}" \) -print -quit 2>/dev/null) ]] ||
    [[ -n $(find ${BUILD_SOURCES[$2]} $(build_settings) -type l \( "${links[@]:1}" \) -print -quit 2>/dev/null) ]]
)

# Runs `dotnet build` for release on $1 with the options $2..., and shows what it said only when it fails. It gets neither
# lock's descriptor, so that what it leaves running for a moment, such as the compiler's server, holds no lock.
run_dotnet_build() {
  local said
  said=$(mktemp) || return
  if dotnet build "$1" "${@:2}" --configuration Release --verbosity quiet -nodeReuse:false >"$said" 2>&1 8<&- 9>&-; then
    rm -f -- "$said"
    return 0
  fi
  cat -- "$said" >&2
  rm -f -- "$said"
  return 1
}

# Prints the fingerprint of what goes into the kind $2 in the checkout $1.
fingerprint_of() (
  cd "$1" || exit
  local sdks files
  sdks=$(dotnet --list-sdks 8<&- 9>&-) && files=$(digest_of '%p %s %T@ %C@ %i %D' ${BUILD_SOURCES[$2]} $(build_settings)) || exit
  printf 'checkout %s\ndotnet %s\n%s\nfiles %s\n' "$PWD" "$(command -v dotnet)" "$sdks" "$files"
)

# Prints what the outputs of the kind $2 in the checkout $1 hold, so that a file that the build made, deleted or replaced
# since, counts as a change. Not by change time, which a backup's second name changes too.
made_by() (
  cd "$1" || exit
  local files
  files=$(digest_of '%p %s %T@' ${BUILD_OUTPUTS[$2]}) || exit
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

# Prints the files of the working folder that go into every build and are there: MSBuild's settings at the top of the
# checkout, and the scripts that set up and give the build command.
build_settings() {
  local file
  for file in Directory.Build.props Directory.Build.targets Directory.Build.rsp Directory.Packages.props \
    Directory.Solution.props Directory.Solution.targets global.json .editorconfig .globalconfig NuGet.Config nuget.config \
    scripts/setup.sh scripts/build.sh; do
    [[ ! -e $file ]] || echo "$file"
  done
}

# Runs find's action $2... on each link below artifacts/ in the checkout $1, and each file there that has another name
# too, but the lock and the notes of the builds directly in artifacts/: without its name, the next script would lock a
# new file while this one holds the old, and a note is only ever replaced. Files that the tests remove while it looks are
# passed over.
find_links_and_second_names() (
  cd "$1/artifacts" || exit
  find . -ignore_readdir_race -mindepth 1 \( -type l -o -type f -links +1 ! \( ! -path './*/*' \( -name "${BUILD_LOCK##*/}" \
    -o -name checkout -o -name '*.began' -o -name '*.ended' -o -name '*.stamp' \) \) \) "${@:2}"
)

has_links_or_second_names() {
  [[ -n $(find_links_and_second_names "$1" -print -quit) ]]
}

# Writes standard input as a new file at $1, with the modification time $2 (seconds since 1970) where given. It goes into a
# file made afresh beside it that then takes the name, which replaces a file or a link there and never writes through it.
write_new() {
  local new
  new=$(mktemp -- "$1.new.XXXXXX") || return
  if cat >"$new" && { [[ -z ${2-} ]] || touch -d "@$2" -- "$new"; } && mv -f -T -- "$new" "$1"; then
    return 0
  fi
  rm -f -- "$new"
  return 1
}

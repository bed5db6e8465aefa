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
# A full build, and one from nothing, remove what the last build made, so they wait while a program that a script runs
# from artifacts/ runs: from its build on, each script holds artifacts/ shared while it runs what it built. An ordinary
# build writes new files, and a program that runs keeps those that it opened.
#
# Everything below artifacts/ is the build's: links there, and second names of files there (as after `cp -al artifacts
# backup`), are removed before a build and looked for after it. artifacts/ itself may be a link, to another disk say.

GAME_OUTPUT=artifacts/bin/Zestory/release
BUILD_LOCK=artifacts/build.lock
# Each kind of build: what `dotnet build` is given, what goes into it besides the settings, the folders of what it makes,
# and what the messages call it. The lists are of names without spaces.
declare -gA BUILD_PROJECT=([game]=src/desktop [benchmarks]=benchmarks [tests]=Zestory.slnx)
declare -gA BUILD_SOURCES=([game]="src content" [benchmarks]="src content benchmarks" [tests]="src content tests benchmarks Zestory.slnx")
declare -gA BUILD_OUTPUTS=([game]=$GAME_OUTPUT [benchmarks]=artifacts/bin/Zestory.Benchmarks/release [tests]="artifacts/bin/*/release")
declare -gA BUILD_NAME=([game]=Zestory [benchmarks]="Zestory's benchmark" [tests]="Zestory and its tests")

# Builds the kind $2 (game, benchmarks or tests) in the checkout $1 unless its stamp matches, after waiting for a build
# that another script of the checkout is running. The shell then holds artifacts/ shared, on descriptor 8, until it ends.
build_if_changed() {
  local root=$1 kind=$2 start inputs built=0 first=
  [[ -n ${BUILD_PROJECT[$kind]-} ]] || { echo "There is no build named $kind." >&2; return 1; }
  make_artifacts_folder "$root" || return
  # Opened afresh, so that what an earlier build of this shell held goes.
  exec 8<"$root/artifacts" || return
  lock_the_build "$root" || return
  # What a note's writer left where it was stopped before it could give the note its name.
  rm -f -- "$root"/artifacts/*.new.??????
  # Asked before anything below artifacts/ is removed, which may be all of it, as after `cp -al artifacts backup`.
  has_built_before "$root" || first=yes
  # The tests and the benchmark write below artifacts/ at every run, built or not.
  if [[ $kind != game ]] && ! clear_artifacts "$root"; then
    built=1
  else
    # Taken before the check for a full build looks at the sources, and so before the fingerprint, which comes first: a
    # file put back after that look counts, at the next build, as changed while this one ran.
    start=${EPOCHREALTIME/,/.}
    inputs=$(fingerprint_of "$root" "$kind") || inputs=
    if [[ -z $inputs ]] || ! is_up_to_date "$root" "$kind" "$inputs"; then
      build_now "$root" "$kind" "$inputs" "$start" "$first" || built=$?
    fi
  fi
  # Taken before the build lock goes, so that no build that removes what this one made comes between.
  hold_artifacts "$root" shared || built=1
  exec 9>&-
  return $built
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

# Answers whether a build began before in the artifacts/ of the checkout $1, for it or for another that shares it. Each
# build notes its checkout in artifacts/checkout first.
has_built_before() {
  local kind
  [[ -f $1/artifacts/checkout ]] && return
  for kind in "${!BUILD_PROJECT[@]}"; do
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
  for kind in "${!BUILD_PROJECT[@]}"; do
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
  flock 9
}

# Holds the artifacts/ of the checkout $1, open on descriptor 8, $2: shared, while programs run from it, or alone, for a
# build that removes what they may use, waiting while another script holds it. Where there is no flock, nothing waits.
hold_artifacts() {
  command -v flock >/dev/null || return 0
  if [[ $2 == shared ]]; then
    flock -s 8
    return
  fi
  flock -n 8 && return
  echo "Waiting for the programs that run from artifacts/ to end, since this build removes what they use..." >&2
  flock 8
}

# Builds the kind $2 in the checkout $1, whose fingerprint was $3 at the time $4, and stamps it when the build succeeds
# and no link or second name appeared below artifacts/ while it ran. $5 is "yes" where no build was known before.
build_now() {
  local root=$1 kind=$2 inputs=$3 start=$4 first=$5 name=${BUILD_NAME[$2]} full=() elsewhere= made built=0
  local stamp=$1/artifacts/$2.stamp began=$1/artifacts/$2.began ended=$1/artifacts/$2.ended
  clear_artifacts "$root" || return
  # No build of this checkout would write over, or clean away, what a build of another checkout left there.
  built_elsewhere "$root" && elsewhere=yes
  if [[ -n $elsewhere ]] || needs_full_build "$root" "$kind"; then
    full=(--no-incremental)
    hold_artifacts "$root" alone || return
  fi
  [[ -z $elsewhere ]] || remove_what_was_built "$root"
  printf %s "$root" | write_new "$root/artifacts/checkout" || return
  rm -f -- "$stamp" "$ended"
  if [[ -n $first ]]; then
    echo "Building Zestory; the first time takes a minute..." >&2
  elif [[ -n $elsewhere ]]; then
    echo "Building $name from nothing, since artifacts/ held what was built for a checkout elsewhere; that takes a minute..." >&2
  elif ((${#full[@]})); then
    echo "Building $name in full, since the build's own checks could miss what changed..." >&2
  elif [[ ! -e $root/$GAME_OUTPUT/Zestory.dll ]]; then
    echo "Building $name again, since artifacts/ no longer holds what the last build made..." >&2
  else
    echo "Building $name..." >&2
  fi

  # Each build notes when it began first. An ordinary one notes when it ended once it has, either way; a full one only once
  # it has succeeded, so that the build after one that failed, of any kind, counts it as never seen to end, and is full too.
  write_new "$began" "$start" </dev/null || true
  run_dotnet_build "$root/${BUILD_PROJECT[$kind]}" "${full[@]}" || built=$?
  ((built != 0 && ${#full[@]})) || write_new "$ended" </dev/null || true
  ((built == 0)) || return $built

  # Whatever made a link while the build ran may have had the build write through it.
  if has_links_or_second_names "$root"; then
    echo "A link appeared below artifacts/ while Zestory was built. It is removed, and the next run builds again." >&2
    clear_artifacts "$root" || true
  elif [[ -n $inputs ]] && made=$(made_by "$root" "$kind"); then
    printf '%s\n%s\n' "$inputs" "$made" | write_new "$stamp" || true
  fi
}

# Answers whether the build of the kind $2 in the checkout $1 must be full. What it reads may have been written by the
# last build of its kind, or by the last build of any kind that ran after that one began: builds never overlap, so any
# earlier one was covered by it. A kind's last build began and ended at the times of artifacts/KIND.began and
# artifacts/KIND.ended. Of each such build: when it was never seen to end, it may have left a file half written, newer
# than its sources; and when a file that goes into this build changed after it began, but is no newer than its end, or
# a link there changed after it began and may lead to an older file, it kept what it made of the old one. Where no
# build is known, it is full too.
needs_full_build() (
  cd "$1" || exit 0
  local own=artifacts/$2 kind last files=() links=()
  for kind in "${!BUILD_PROJECT[@]}"; do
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
  [[ -n $(find -L ${BUILD_SOURCES[$2]} $(build_settings) -type f \( "${files[@]:1}" \) -print -quit 2>/dev/null) ]] ||
    [[ -n $(find ${BUILD_SOURCES[$2]} $(build_settings) -type l \( "${links[@]:1}" \) -print -quit 2>/dev/null) ]]
)

# Runs `dotnet build` for release on $1 with the options $2..., and shows what it said only when it fails. It gets neither
# lock's descriptor, so that what it leaves running for a moment, such as the compiler's server, holds no lock.
run_dotnet_build() {
  local said
  said=$(mktemp) || return
  # In the temporary folder that the user gave, where every build's restores share their locks.
  if TMPDIR=${ZESTORY_USERS_TMPDIR-${TMPDIR-}} dotnet build "$1" "${@:2}" --configuration Release --verbosity quiet -nodeReuse:false \
    >"$said" 2>&1 8<&- 9>&-; then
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
# too, but the lock (any file of its name): without its name, the next script would lock a new file while this one holds
# the old. Files that the tests remove while it looks are passed over.
find_links_and_second_names() {
  find -H "$1/artifacts" -ignore_readdir_race -mindepth 1 \( -type l -o -type f -links +1 ! -name "${BUILD_LOCK##*/}" \) \
    "${@:2}"
}

# Removes the link alone, never what it leads to, and this name alone of a file that has another, so that what the build
# writes there is a new file; where there are any, once no program that a script runs from artifacts/ uses them.
clear_artifacts() {
  has_links_or_second_names "$1" || return 0
  hold_artifacts "$1" alone && find_links_and_second_names "$1" -delete
}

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

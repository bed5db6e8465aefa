# Sourced by setup.sh: what run.sh, test.sh and bench.sh start in the background (the build, the X server, the test
# hosts, the games) runs in a process group of its own, which only the script signals, and ends with the script.
#
# A stop, by INT, TERM or HUP, sent to the script alone or to its group, a closed terminal too, asks each such group to
# end with TERM, and kills what is left of them a moment later, the groups of what finished builds left for the next
# build too; the script then ends by the signal that stopped it. A signal that the script was started ignoring, as INT
# in the background of another script, stays ignored: the shell cannot trap it, and the groups never see it.
#
# The script waits for what it starts with `wait`, never in the foreground, since the shell runs a trap only once a
# command in the foreground has ended.

# The groups that the script owns, each by its id, which is that of its first process; and those of builds that have
# ended, which hold what a build leaves to serve the next one (the compiler's server, say), and end only on a stop.
owned_groups=()
left_groups=()
# Files and folders that the script removes as it ends, once its groups have ended.
owned_files=()
# How long the groups that are asked to end are given before what is left of them is killed.
GRACE_MS=1500

trap 'stop_by INT' INT
trap 'stop_by TERM' TERM
trap 'stop_by HUP' HUP
trap end_owned EXIT

# Starts the command $@ in the background, in a process group of its own, with nothing on its standard input, and sets
# started to its id. Its output must not go to a terminal, which may stop a process in the background that writes to it.
start_owned() {
  # Job control gives each command in the background a group of its own. Nothing runs in the foreground meanwhile.
  set -m
  "$@" </dev/null &
  set +m
  started=$!
  owned_groups+=("$started")
}

# Waits for the process $1, started by start_owned, and answers its exit code. What is left of its group then ends,
# unless $2 is "leave", as for the servers that a build leaves for the next one, which end only on a stop.
wait_owned() {
  local code=0 id kept=()
  wait "$1" || code=$?
  if [[ ${2-} == leave ]]; then
    left_groups+=("$1")
  else
    end_groups "$1"
  fi
  for id in "${owned_groups[@]}"; do
    [[ $id == "$1" ]] || kept+=("$id")
  done
  owned_groups=("${kept[@]}")
  return $code
}

# Removes the file or folder $1 as the script ends.
remove_at_end() {
  owned_files+=("$1")
}

# Ends the groups $@ and every group that the script still owns, and then removes its files.
end_owned() {
  end_groups "$@" "${owned_groups[@]}"
  owned_groups=()
  ((${#owned_files[@]} == 0)) || rm -rf -- "${owned_files[@]}"
  owned_files=()
}

# Asks each of the groups $@ to end, gives them the grace to end, and kills what is left of them. The first process of a
# group answers for the rest, and is asked first; once it has ended, what is left of its group is asked too.
end_groups() {
  local id left deadline ours=()
  local -A asked=()
  for id in "$@"; do
    ! is_ours "$id" || ours+=("$id")
  done
  deadline=$(($(now_in_ms) + GRACE_MS))
  while left=$(groups_that_run "${ours[@]}"); [[ -n $left ]] && (($(now_in_ms) < deadline)); do
    for id in $left; do
      # While its group holds a process, no new process can take the id.
      if kill -0 -- "$id" 2>/dev/null; then
        [[ -n ${asked[$id]-} ]] || kill -TERM -- "$id" 2>/dev/null || true
        asked[$id]=first
      elif [[ ${asked[$id]-} != all ]]; then
        kill -TERM -- "-$id" 2>/dev/null || true
        asked[$id]=all
      fi
    done
    sleep 0.02
  done
  for id in $left; do
    kill -KILL -- "-$id" 2>/dev/null || true
  done
}

# Answers whether the group $1 is still the one that the script started. While any process is left in that group, no
# new process can take its id; so a process that has the id now is either the script's own first process of the group,
# or another's, once the group had ended.
is_ours() {
  local stat state parent group
  [[ -r /proc/$1/stat ]] && { read -r stat <"/proc/$1/stat"; } 2>/dev/null || return 0
  # After the name in brackets: the state, the parent and the group.
  read -r state parent group _ <<<"${stat##*) }"
  [[ $parent == "$$" && $group == "$1" ]]
}

# Prints each of the groups $@ that still holds a process that runs. Where the system lists its processes in /proc, one
# that has ended and waits to be reaped does not count: its parent may be gone, and the system's first process, which
# then reaps it, may take its time.
groups_that_run() {
  local id ids=()
  for id in "$@"; do
    ! kill -0 -- "-$id" 2>/dev/null || ids+=("$id")
  done
  ((${#ids[@]})) || return 0
  if [[ -r /proc/self/stat ]]; then
    # Each line holds the process's id, its name in brackets, its state, its parent and its group.
    { cat /proc/[0-9]*/stat 2>/dev/null || true; } |
      awk -v ids=" ${ids[*]} " '{ sub(/^.*\) /, "") } $1 != "Z" && index(ids, " " $3 " ") && !seen[$3]++ { print $3 }'
  else
    printf '%s\n' "${ids[@]}"
  fi
}

# Prints the time now, in milliseconds since 1970.
now_in_ms() {
  local now=${EPOCHREALTIME/,/.}
  echo $((${now%.*} * 1000 + 10#${now#*.} / 1000))
}

# Stops the script that got the signal $1: ends its groups, those that builds left too, removes its files, and ends the
# script by that signal. The last command started in the background is ended too, since the signal may have come before
# start_owned noted it; where it has ended, its id may be another's by now, which end_groups passes over.
stop_by() {
  # As it may have come in the moment that start_owned had job control on.
  set +m
  trap '' INT TERM HUP
  # Without the shell's note of each group that it had to kill.
  end_owned ${!-} "${left_groups[@]}" 2>/dev/null
  trap - "$1" EXIT
  kill -"$1" "$$"
}

# Starts an X server of the script's own, of 1200 by 1100 pixels, that lets in only what holds its cookie, and sets
# display to its name and xauthority to the file of its cookie.
start_display() {
  local folder cookie number
  folder=$(mktemp -d) || return
  remove_at_end "$folder"
  cookie=$(od -An -N16 -tx1 /dev/urandom | tr -d ' \n') || return
  # The server takes every cookie in its file, whatever display it names; a program takes the one that names its display.
  : >"$folder/cookie" && xauth -q -f "$folder/cookie" add :0 . "$cookie" || return
  mkfifo "$folder/number" || return
  start_owned serve_display "$folder"
  if ! read -r -t 30 number <"$folder/number"; then
    echo "The X server did not start: $(cat -- "$folder/said")" >&2
    return 1
  fi
  xauth -q -f "$folder/cookie" add ":$number" . "$cookie" || return
  display=:$number xauthority=$folder/cookie
}

# Run in the background: serves a display with the cookie in the folder $1, and writes its number into the named pipe
# there once it is ready.
serve_display() {
  exec Xvfb -displayfd 3 -auth "$1/cookie" -nolisten tcp -screen 0 1200x1100x24 -noreset 3>"$1/number" >"$1/said" 2>&1
}

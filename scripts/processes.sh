# Sourced first by run.sh, test.sh and bench.sh: the script as started runs its work as one job, and nothing that the job
# starts outlives the script, however it ends.
#
# Three processes take part. The script as started, the starter, starts a guard and waits for it; the guard starts the
# script once more, as the job, and waits for that. Both wait with `wait`, so they hear a signal at once, whatever the
# job is doing. The job is an ordinary script, with its commands in the foreground.
#
# A run has a name, zestory-run. and 16 hex digits, and a folder of that name in the temporary folder, which is the job's
# TMPDIR: everything temporary of the run goes there. Its processes are those whose environment holds the name in
# ZESTORY_RUNS. Each process inherits it, whatever group or session it moves to, and so do runs of these scripts that the
# job starts, which add names of their own; the guard's own environment lacks it.
#
# A stop (INT, TERM or HUP to the starter, or to its group, as from a terminal) goes on to the guard, which notes in the
# run's folder what stopped the run (stopped-by), sends TERM to each process of the run, kills what is left of them after
# GRACE_MS, and removes the folder. The starter then ends by its signal, unless the job had ended cleanly by then, as the
# game does when it is asked to quit. The guard ends the run in the same way when the job ends by itself, so that what it
# left running (the compiler's server, say) ends too. When the starter ends before the guard, as after a KILL, the
# system tells the guard (setpriv --pdeathsig), which ends the run as for a stop. Whatever a run left where its guard was
# killed too, the next run of any of these scripts removes.
#
# The guard and the job run in a process group of their own, so that a signal from the terminal reaches the starter alone,
# and with SIGTTOU ignored, so that a terminal set to stop a writer in the background (stty tostop) lets them write. A
# signal that the starter was started ignoring, as INT in the background of another script, stays ignored: the shell
# cannot trap it, and the job inherits it.

GRACE_MS=1500

# In the starter: runs this script as a job, as said above, and ends as that did. In the job: returns at once.
run_as_a_job() {
  if [[ ${ZESTORY_GUARD-} == "$PPID" ]]; then
    unset ZESTORY_GUARD
    return 0
  fi
  local script code=0
  script=$(readlink -f -- "$0")
  trap 'stop_the_guard INT' INT
  trap 'stop_the_guard TERM' TERM
  trap 'stop_the_guard HUP' HUP
  # Job control gives the guard a group of its own.
  set -m
  ZESTORY_STARTER=$$ ZESTORY_RUN=$(printf 'zestory-run.%08x%08x' "$SRANDOM" "$SRANDOM") \
    env --default-signal=TERM,HUP,USR1 --ignore-signal=TTOU setpriv --pdeathsig USR1 -- \
    bash -c 'source "$0" && guard_the_job "$@"' "${BASH_SOURCE[0]}" "$script" "$@" </dev/null &
  set +m
  wait "$!" || code=$?
  exit "$code"
}

# In the starter: stops the guard with the signal $1, which stopped the starter, and ends as said above. Before the
# guard has started, there is none to stop.
stop_the_guard() {
  local guard=$! code=1
  trap '' INT TERM HUP
  if [[ -n $guard ]]; then
    kill -"$1" "$guard" 2>/dev/null || true
    code=0
    wait "$guard" || code=$?
  fi
  ((code != 0)) || exit 0
  trap - "$1"
  kill -"$1" "$$"
}

# The guard: makes the run's folder and runs the script $1 with the arguments $2... in it as the job, then ends the run.
# ZESTORY_STARTER names the starter, ZESTORY_RUN the run. The run's folder and the job's id are globals of the guard,
# which its traps read.
guard_the_job() {
  local base=${TMPDIR:-/tmp}
  folder=$base/$ZESTORY_RUN job=
  trap 'end_the_run SIGINT' INT
  trap 'end_the_run SIGTERM' TERM
  trap 'end_the_run SIGHUP' HUP
  # What the system sends once the starter has ended before the guard.
  trap 'end_the_run "SIGKILL to its script"' USR1
  # As when the starter ended even before the system could be asked to tell.
  [[ $PPID == "$ZESTORY_STARTER" ]] || exit 1
  remove_what_ended_runs_left "$base" "$(dirname -- "$1")/artifacts"
  mkdir -m 700 -- "$folder" || exit
  ZESTORY_GUARD=$$ ZESTORY_RUNS="${ZESTORY_RUNS:- }$ZESTORY_RUN " TMPDIR=$folder bash "$@" &
  job=$!
  wait "$job" || true
  end_the_run ""
}

# In the guard: ends the run, after noting that the reason $1 stopped it where there is one, and exits as the job did, or
# with 1 where there was none yet.
end_the_run() {
  local code=1
  trap '' INT TERM HUP USR1
  [[ -z $1 || ! -d $folder ]] || echo "$1" >"$folder/stopped-by"
  end_the_processes_of "$ZESTORY_RUN"
  if [[ -n $job ]]; then
    code=0
    wait "$job" || code=$?
  fi
  rm -rf -- "$folder"
  exit "$code"
}

# Sends TERM to each process of the run $1, once, and kills those that have not ended GRACE_MS later.
end_the_processes_of() {
  local deadline id left
  local -A asked=()
  deadline=$(($(now_in_ms) + GRACE_MS))
  # Looked for each time, as processes of the run may start others while they end.
  while left=$(processes_of "$1") && [[ -n $left ]] && (($(now_in_ms) < deadline)); do
    for id in $left; do
      [[ -n ${asked[$id]-} ]] || kill -TERM "$id" 2>/dev/null || true
      asked[$id]=yes
    done
    sleep 0.02
  done
  [[ -z $left ]] || kill -KILL $left 2>/dev/null || true
}

# Prints the id of each process of the run $1 that runs. One that has ended and waits to be reaped has an empty
# environment, and does not count.
processes_of() {
  local file
  grep -lsFz -e " $1 " /proc/[0-9]*/environ | while IFS= read -r file; do
    file=${file#/proc/}
    echo "${file%/environ}"
  done
}

# Removes what runs that have ended left in the folders $@: their folders, and what bears their names below artifacts/.
remove_what_ended_runs_left() {
  local folder left
  for folder in "$@"; do
    for left in "$folder"/*zestory-run.*; do
      [[ ${left##*/} =~ zestory-run\.[0-9a-f]{16}$ && -O $left && ! -L $left ]] || continue
      # A process that bears the name, in the list of its runs or as the guard's own, is one of that run's.
      grep -qsFz -e "${BASH_REMATCH[0]}" /proc/[0-9]*/environ || rm -rf -- "$left"
    done
  done
}

# Prints the time now, in milliseconds since 1970.
now_in_ms() {
  local now=${EPOCHREALTIME/,/.}
  echo $((${now%.*} * 1000 + 10#${now#*.} / 1000))
}

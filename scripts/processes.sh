# Sourced first by run.sh, test.sh and bench.sh: the script as started runs its work as one job, and nothing that the job
# starts outlives the script, however it ends.
#
# Three processes take part. The script as started, the starter, starts a guard and waits for it; the guard starts the
# script once more, as the job, and waits for that. Both wait with `wait`, so they hear a signal at once, whatever the
# job is doing. The job is an ordinary script, with its commands in the foreground.
#
# A run has a name, zestory-run. and 16 hex digits, and a folder of that name in the temporary folder, which is the job's
# TMPDIR (the one that the user gave is in ZESTORY_USERS_TMPDIR): everything temporary of the run goes there. Its
# processes are those whose environment holds the name in ZESTORY_RUNS. Each process inherits it, whatever group or
# session it moves to, and so do runs of these scripts that the job starts, which add names of their own; the guard's
# own environment lacks it. A process that clears its environment, or whose environment others may not read (sudo), is
# not known as one of the run's.
#
# A stop (INT, TERM or HUP to the starter, or to its group, as from a terminal) goes on to the guard, which notes in the
# run's folder what stopped the run (stopped-by), sends TERM to each process of the run, kills what is left of them after
# GRACE_MS, and removes the folder. The starter then ends by its signal, unless the job had ended cleanly by then, as the
# game does when it is asked to quit. The guard ends the run in the same way when the job ends by itself, so that what it
# left running (the compiler's server, say) ends too. When the starter ends before the guard, as after a KILL, the
# system tells the guard (setpriv --pdeathsig), which ends the run as for a stop. What a run whose guard was killed too
# left in files, the next run of any of these scripts removes, once no process of that run is left.
#
# The guard and the job run in a process group of their own, so that a signal from the terminal reaches the starter alone,
# and with SIGTTOU ignored, so that a terminal set to stop a writer in the background (stty tostop) lets them write. An
# INT that the starter was started ignoring, as in the background of another script, stays ignored: the shell cannot
# trap it, and the job inherits it.

GRACE_MS=1500

# In the starter: runs the script at the real path $1 with the arguments $2... as a job, as said above, and ends as that
# did. In the job: returns at once.
run_as_a_job() {
  if [[ ${ZESTORY_GUARD-} == "$PPID" ]]; then
    unset ZESTORY_GUARD
    return 0
  fi
  guard= stopped_by= ended=
  trap 'pass_on INT' INT
  trap 'pass_on TERM' TERM
  trap 'pass_on HUP' HUP
  # Job control gives the guard a group of its own.
  set -m
  ZESTORY_STARTER=$$ ZESTORY_RUN=$(printf 'zestory-run.%08x%08x' "$SRANDOM" "$SRANDOM") \
    env --default-signal=TERM,HUP,USR1 --ignore-signal=TTOU setpriv --pdeathsig USR1 -- \
    bash -c 'source "$0" && guard_the_job "$@"' "${BASH_SOURCE[0]}" "$@" </dev/null &
  set +m
  guard=$!
  [[ -z $stopped_by ]] || kill -"$stopped_by" "$guard"
  # A stop cuts the wait short, and the guard then ends the run.
  until [[ -n $ended ]]; do wait_for "$guard"; done
  if [[ -n $stopped_by ]] && ((ended != 0)); then
    trap - "$stopped_by"
    kill -"$stopped_by" "$$"
  fi
  exit "$ended"
}

# In the starter: notes the signal $1 as what stopped it, and passes it on to the guard, where there is one yet.
pass_on() {
  [[ -z $stopped_by ]] || return 0
  stopped_by=$1
  [[ -z $guard ]] || kill -"$1" "$guard" 2>/dev/null || true
}

# The guard: makes the run's folder and runs the script $1 with the arguments $2... in it as the job, then ends the run.
# ZESTORY_STARTER names the starter, ZESTORY_RUN the run.
guard_the_job() {
  local base=${TMPDIR:-/tmp} folder job
  stopped_by= ended=
  trap 'stop_by SIGINT' INT
  trap 'stop_by SIGTERM' TERM
  trap 'stop_by SIGHUP' HUP
  # What the system sends once the starter has ended before the guard.
  trap 'stop_by "a signal that killed its script"' USR1
  # As when the starter ended even before the system could be asked to tell.
  [[ $PPID == "$ZESTORY_STARTER" ]] || exit 1
  folder=$base/$ZESTORY_RUN
  remove_what_ended_runs_left "$base" "$(dirname -- "$1")/artifacts"
  mkdir -m 700 -- "$folder" || exit
  ZESTORY_GUARD=$$ ZESTORY_RUNS="${ZESTORY_RUNS:- }$ZESTORY_RUN " ZESTORY_USERS_TMPDIR=${TMPDIR-} TMPDIR=$folder \
    bash "$@" &
  job=$!
  # Until the job ends, or a stop comes, which cuts the wait short, or came before it.
  while [[ -z $stopped_by && -z $ended ]]; do wait_for "$job"; done
  if [[ -z $ended ]]; then
    echo "$stopped_by" >"$folder/stopped-by"
    # The job hears it first, as it may not bear the run's name yet.
    kill -TERM "$job" 2>/dev/null || true
    end_the_processes_of "$ZESTORY_RUN" "$job"
    until [[ -n $ended ]]; do wait_for "$job"; done
  fi
  # What the job left running.
  end_the_processes_of "$ZESTORY_RUN"
  rm -rf -- "$folder"
  exit "$ended"
}

# In the guard: notes $1 as what stopped the run, once; the guard then ends it.
stop_by() {
  [[ -n $stopped_by ]] || stopped_by=$1
}

# Waits for the process $1, which this shell started in the background, until it ends or a signal cuts the wait short,
# and sets ended to its exit code, or to nothing where it was cut short: bash answers 128 and the signal's number then,
# as a process that a signal ended, but names no process.
wait_for() {
  local id=
  wait -p id -n "$1" && ended=0 || ended=$?
  [[ -z ${id-} ]] || return 0
  # 127: it had ended, and been reaped, while a trap ran. A wait for it alone answers how it ended.
  if ((ended == 127)); then
    wait "$1" && ended=0 || ended=$?
  else
    ended=
  fi
}

# Sends TERM to each process of the run $1, once, but to $2, which has had it, and kills those that have not ended
# GRACE_MS later.
end_the_processes_of() {
  local deadline id left
  local -A asked=()
  [[ -z ${2-} ]] || asked[$2]=yes
  deadline=$(($(now_in_ms) + GRACE_MS))
  # Looked for each time, as processes of the run may start others while they end.
  while left=$(processes_of "$1") && [[ -n $left ]] && (($(now_in_ms) < deadline)); do
    for id in $left; do
      [[ -n ${asked[$id]-} ]] || kill -TERM "$id" 2>/dev/null || true
      asked[$id]=yes
    done
    sleep 0.02
  done
  # Again where one of them started another just before.
  for id in 1 2 3; do
    [[ -n $left ]] || break
    kill -KILL $left 2>/dev/null || true
    left=$(processes_of "$1")
  done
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

# Sourced first by run.sh, test.sh and bench.sh, which then call run_as_a_job: the script as started runs its work as
# one job, and nothing that the job starts outlives the script, however it ends, but where a KILL ends the guard below
# too; then the next run of any of these scripts ends it.
#
# Three processes take part. The script as started, the starter, starts a guard and waits for it; the guard starts the
# script once more, as the job, and waits for that. Both wait with `wait`, which a signal cuts short, so they hear a stop
# whatever the job is doing. The job is an ordinary script, with its commands in the foreground.
#
# A run has a name, zestory-run. and 16 hex digits. Each process of the run bears it in ZESTORY_RUNS, which every process
# inherits, whatever group or session it moves to; runs of these scripts that the job starts add names of their own.
# The guard alone bears it in ZESTORY_GUARDS. The folder of that name in the temporary folder is the job's TMPDIR, so
# that everything temporary of the run goes with it, but for NuGet's scratch folder, where every restore of the user's
# takes its locks; the user's own TMPDIR is in ZESTORY_USERS_TMPDIR. A process that clears its environment, or whose
# environment others may not read (sudo), is not known as one of the run's; nor is a program that the game opens for the
# player, which the game gives the user's environment back.
#
# A stop is INT, TERM or HUP to the starter or to its group, as from a terminal, and a closed terminal. The starter passes
# it on to the guard, which ends the run: TERM to the job at once, so that it ends before what it runs and says nothing
# of their ends, then to every other process of the run, and KILL to what is left of them GRACE_MS later. The guard ends
# the run so too when the job has ended by itself, for what it left running (the compiler's server, say), and when the
# starter ends without it, as after a KILL: the system tells it (setpriv --pdeathsig). Then it runs what the job left in
# its folder as at-the-end, with what stopped the run as its argument, removes the folder, and ends as the job did. The
# starter ends by its stop's signal, unless the job had ended cleanly, as the game does when it is asked to quit.
#
# What still runs of a run whose guard was killed too, as with the whole process tree, the job of the next run of any of
# these scripts with the same temporary folder ends, saying so; it then runs that run's at-the-end, and removes its
# folder, and its logs below artifacts/.
#
# The guard and the job have process groups of their own, so that a signal from the terminal reaches the starter alone;
# they ignore SIGTTOU, so that a terminal set to stop a writer in the background (stty tostop) lets them write. The job, and
# what it runs in the foreground, hear INT and QUIT as a command started from a terminal does, but an INT that the starter
# was started ignoring, as in the background of another script, stays ignored. The guard sets its own shell options, and
# writes to no terminal: bash's own reports of how the job ended would show there.

GRACE_MS=1500

# In the starter: checks that the machine has what the scripts need, runs the script at the real path $1 with the
# arguments $2... as a job, as said above, and ends as that did. In the job: ends what killed runs left, and returns.
run_as_a_job() {
  if [[ ${ZESTORY_GUARD-} == "$PPID" ]]; then
    end_what_killed_runs_left "${TMPDIR%/*}" "$(dirname -- "$1")/artifacts"
    return 0
  fi
  if [[ ! -r /proc/self/environ ]] || ((BASH_VERSINFO[0] * 100 + BASH_VERSINFO[1] < 501)) || ! type -P setpriv flock >/dev/null; then
    echo "Zestory's scripts need Linux with /proc, bash 5.1 or later, and util-linux's setpriv and flock." >&2
    exit 1
  fi
  start_the_run "$@"
}

# In the starter: starts the guard of a new run of the script $1 with the arguments $2..., waits for it, and ends as said
# above.
start_the_run() {
  local ended
  # Job control gives the guard a group of its own.
  set -m
  ZESTORY_STARTER=$$ ZESTORY_GUARDS=$(printf 'zestory-run.%08x%08x' "$SRANDOM" "$SRANDOM") \
    env -u SHELLOPTS -u BASHOPTS --default-signal=TERM,HUP,USR1 --ignore-signal=TTOU setpriv --pdeathsig USR1 -- \
    bash -c 'set +Cefu +o pipefail && source "$0" && guard_the_job "$@"' "${BASH_SOURCE[0]}" "$@" </dev/null 3>&2 2>/dev/null &
  set +m
  guard=$! signal=
  # Only now: a stop that comes before ends the starter by its signal, which the guard hears of, or finds at its start.
  trap 'pass_on INT' INT
  trap 'pass_on TERM' TERM
  trap 'pass_on HUP' HUP
  # The guard ends the run on a stop, which cuts the wait short.
  wait_for_the_end_of "$guard" && ended=0 || ended=$?
  if [[ -n $signal ]] && ((ended != 0)); then
    trap - "$signal"
    kill -"$signal" "$$"
  fi
  exit "$ended"
}

# In the starter: notes the signal $1 as the stop, once, and passes it on to the guard.
pass_on() {
  [[ -z $signal ]] || return 0
  signal=$1
  kill -"$1" "$guard" 2>/dev/null || true
}

# The guard: runs the script $1 with the arguments $2... as the job, with the run's folder as its TMPDIR and its standard
# error on descriptor 3, then ends the run, as said above. ZESTORY_STARTER names the starter, ZESTORY_GUARDS the run.
guard_the_job() {
  local base=${TMPDIR:-/tmp} folder ended
  run=$ZESTORY_GUARDS stopped_by= job=
  trap 'note_the_stop SIGINT' INT
  trap 'note_the_stop SIGTERM' TERM
  trap 'note_the_stop SIGHUP' HUP
  # What the system sends once the starter has ended before the guard.
  trap 'note_the_stop "a signal that killed its script"' USR1
  # As when the starter ended even before the system could be asked to tell.
  [[ $PPID == "$ZESTORY_STARTER" ]] || exit 1
  unset ZESTORY_GUARDS ZESTORY_STARTER
  folder=$base/$run
  mkdir -m 700 -- "$folder" 2>&3 || exit
  # Job control gives the job a group of its own, where it does not ignore INT and QUIT as a background job would.
  set -m
  ZESTORY_GUARD=$$ ZESTORY_RUN=$run ZESTORY_RUNS="${ZESTORY_RUNS:- }$run " ZESTORY_USERS_TMPDIR=${TMPDIR-} TMPDIR=$folder \
    NUGET_SCRATCH=${NUGET_SCRATCH:-$base/NuGetScratch$(id -un)} bash "$@" 2>&3 3>&- &
  set +m
  job=$!
  # A stop that came before there was a job.
  [[ -z $stopped_by ]] || end_the_run
  wait_for_the_end_of "$job" && ended=0 || ended=$?
  finish_the_run "$run" "$folder" "$stopped_by"
  exit "$ended"
}

# In the guard: notes $1 as what stopped the run, once, and ends the run, where the job has begun.
note_the_stop() {
  [[ -z $stopped_by ]] || return 0
  stopped_by=$1
  [[ -z $job ]] || end_the_run
}

# In the guard: sends TERM to the job, which so ends before what it runs and says nothing of their ends, and ends the
# other processes of the run.
end_the_run() {
  kill -TERM "$job" 2>/dev/null || true
  end_the_processes_of "$run"
}

# Waits for the child $1 of this shell until it ends, whatever signals cut the wait short, and answers how it ended,
# saying nothing. A wait for a child that bash reaped while a trap ran may answer 255 for it, as if it had not been
# found; `wait -n` answers 127 for it, and a wait for it after that how it ended.
wait_for_the_end_of() {
  local reaped ended
  while :; do
    wait -n -p reaped "$1" 2>/dev/null && return 0 || ended=$?
    [[ -z ${reaped-} ]] || return "$ended"
    if ((ended == 127)); then
      wait "$1" 2>/dev/null
      return
    fi
  done
}

# Sends TERM to each process of the run $1, once, and KILL to those that have not ended GRACE_MS later.
end_the_processes_of() {
  local deadline id left round
  local -A asked=()
  # In microseconds since 1970.
  deadline=$((${EPOCHREALTIME/[.,]/} + GRACE_MS * 1000))
  # Looked for each time, as processes of the run may start others while they end.
  while left=$(processes_of "$1") && [[ -n $left ]] && ((${EPOCHREALTIME/[.,]/} < deadline)); do
    for id in $left; do
      [[ -n ${asked[$id]-} ]] || kill -TERM "$id" 2>/dev/null || true
      asked[$id]=yes
    done
    sleep 0.02
  done
  # Again where one of them started another just before.
  for round in 1 2 3; do
    [[ -n $left ]] || break
    kill -KILL $left 2>/dev/null || true
    left=$(processes_of "$1")
  done
}

# Prints the id of each process of the run $1 that runs. One that has ended and waits to be reaped has an empty
# environment, and does not count.
processes_of() {
  { grep -lsFz -e " $1 " /proc/[0-9]*/environ || true; } | cut -d / -f 3
}

# In the job: ends what still runs of each run whose guard is gone, saying so, runs what it left to be done at its end,
# and removes what it left in files: its folder in the temporary folder $1, and its logs in the artifacts/ $2.
end_what_killed_runs_left() {
  local left run ids
  for left in "$1"/zestory-run.* "$2"/test-logs.zestory-run.*; do
    [[ ${left##*/} =~ zestory-run\.[0-9a-f]{16}$ && -O $left && ! -L $left ]] || continue
    run=${BASH_REMATCH[0]}
    ! grep -qsxFz -e "ZESTORY_GUARDS=$run" /proc/[0-9]*/environ || continue
    ids=$(processes_of "$run")
    [[ -z $ids ]] || echo "Ending what a killed run of Zestory's scripts left running: $(wc -w <<<"$ids") of its processes..." >&2
    finish_the_run "$run" "$left" "a signal that killed its script"
  done
}

# Ends what runs of the run $1, runs the at-the-end that its job left in the folder $2 with $3, and removes the folder.
finish_the_run() {
  end_the_processes_of "$1"
  [[ ! -f $2/at-the-end ]] || bash "$2/at-the-end" "$3" 2>/dev/null || true
  rm -rf -- "$2"
}

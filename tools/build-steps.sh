# Sourced by ./play and ./test: the run itself, with its temporary folder, its lock, the steps of its build, each in a
# process group of its own, and its one way out.

# Each run keeps what the SDK, the compiler and the tests leave in TMPDIR in a folder of its own there, which its way out
# removes, and which the next run removes where the run was killed. Sets run_temp, its name run_name, and given_temp to
# the TMPDIR that the run was given, which is the game's.
run_temp=
run_name=
given_temp=
use_a_temp_folder_of_its_own() {
    local folder start signal
    use_a_writable_temp_folder
    given_temp=${TMPDIR:-/tmp}
    for folder in "$given_temp"/tenfold-run-* /tmp/tenfold-run-*; do
        [[ -d $folder && -O $folder ]] || continue
        run_is_alive "${folder##*/tenfold-run-}" && continue
        # The build of a run that was killed outright may still be ending, and writing there.
        [[ ! -f $folder/$build_group_file ]] || group_ends "$(<"$folder/$build_group_file")" || true
        rm -rf "$folder" 2>/dev/null || true
    done
    start=$(process_start $$) || start=0
    run_name=tenfold-run-$$-$start
    if ! run_temp=$(mktemp -d "$given_temp/$run_name-XXXXXX" 2>/dev/null); then
        echo "TMPDIR names $given_temp, in which no folder can be made, as when its disk is full: free some room there, or" \
            "set TMPDIR to another folder." >&2
        exit 1
    fi
    trap end_the_run EXIT
    for signal in HUP INT QUIT TERM; do
        # shellcheck disable=SC2064
        trap "end_the_run $signal" "$signal"
    done
    export TMPDIR=$run_temp
}

# The one way out: ends the wait for a lock and the build where they run, removes what the run made for itself, and gives
# back the TMPDIR and the handling of signals that the run was given. Nothing that arrives meanwhile cuts that short.
# Given the signal that stopped the run, it then ends the run by that signal, so that whatever started it sees so.
end_the_run() {
    trap '' HUP INT QUIT TERM
    [[ -z $waiting ]] || kill "$waiting" 2>/dev/null || true
    waiting=
    end_the_build
    rm -rf "$plain" "$probe" "$run_temp" 2>/dev/null || true
    plain= probe= run_temp=
    [[ -z $given_temp ]] || export TMPDIR=$given_temp
    trap - HUP INT QUIT TERM EXIT
    [[ -n ${1:-} ]] || return 0
    kill -"$1" $$
    # Bash ignores a QUIT of its own whatever is set, and a program that it starts in its place does not.
    exec env --default-signal="$1" kill -"$1" $$
}

# What end_the_run removes besides: the links that give a build plain paths, and the probe of a file system.
plain=
probe=

# When the process given began, in ticks since the machine started: with its number, it names one run, where the number
# alone is given again to later processes.
process_start() {
    local stat
    read -r stat 2>/dev/null <"/proc/$1/stat" || return 1
    stat=${stat##*) }
    # shellcheck disable=SC2086
    set -- $stat
    echo "${20}"
}

# Whether the run named "number-start-..." still runs.
run_is_alive() {
    local pid=${1%%-*} rest=${1#*-}
    [[ $pid =~ ^[0-9]+$ ]] || return 0
    [[ $(process_start "$pid") == "${rest%%-*}" ]]
}

# Whether a process of the group given still runs; one that has ended but is not yet reaped does not count.
group_runs() {
    local file stat
    for file in /proc/[0-9]*/stat; do
        read -r stat 2>/dev/null <"$file" || continue
        # After the name come the state, the parent and the group.
        [[ ${stat##*) } =~ ^[^Z]\ [0-9]+\ $1\  ]] && return 0
    done
    return 1
}

# Waits some seconds for the process group given to end; fails where some of it still runs then.
group_ends() {
    local waited
    for ((waited = 0; waited < 50; waited++)); do
        group_runs "$1" || return 0
        sleep 0.1
    done
    return 1
}

# Holds the lock in the file given on descriptor 9 for the rest of the run, waiting where another run holds it, which the
# line that says so names, as the second argument does, with what it is doing, the third. What the run starts is not given
# that descriptor, so that nothing it leaves behind can hold the lock. Where the lock cannot be had at all, as where the
# folder cannot be written, the checks that follow say why.
waiting=
hold_the_lock() {
    local lock=$1 holder state
    command -v flock >/dev/null && { [[ -e $lock ]] || : >>"$lock"; } 2>/dev/null && [[ -r $lock ]] || return 0
    # Read only, so that a lock made by another user serves too.
    exec 9<"$lock"
    flock --nonblock 9 && return 0
    holder=$(lock_holder "$lock")
    read -r _ _ state _ 2>/dev/null <"/proc/$holder/stat" || state=
    if [[ $state == [Tt] ]]; then
        echo "Another $2 (process $holder) holds its lock and is stopped, as by Ctrl-Z: continue it with fg in its terminal" \
            "or kill -CONT $holder, or end it with kill $holder; kill -CONT $holder. Waiting for it." >&2
    else
        echo "Another $2${holder:+ (process $holder)} $3; waiting for it." >&2
    fi
    # In the background, so that a signal ends the wait at once.
    flock 9 &
    waiting=$!
    wait "$waiting"
    waiting=
}

# The process that holds the lock in the file given, where this user may see it: the first whose descriptor of it carries
# the lock.
lock_holder() {
    local fd pid
    for fd in $(find /proc/[0-9]*/fd -lname "$(readlink -f "$1")" 2>/dev/null); do
        grep -qs '^lock:.*FLOCK' "${fd%/fd/*}/fdinfo/${fd##*/}" || continue
        pid=${fd#/proc/}
        echo "${pid%%/*}"
        return
    done
}

# The file of a run's temporary folder that names the process group of the build that it started.
build_group_file=build-group

# Starts the command given after a folder in that folder in the background, in a process group of its own that all it
# starts stays in, as MSBuild's nodes and the tests' X servers do, and sets building to the group's number, which is the
# command's own. It reads no terminal and gets no descriptor of a lock; what it writes goes where the caller sends it.
# The command takes the place of the shell that starts it, and so keeps the handling of signals that it was given, which
# a command that a script starts in the background would not. Beside it, a watcher ends the group within a second where
# the run is killed outright, and the next run, which finds the group named in the run's temporary folder, waits for that
# before it removes the folder.
building=
start_the_build() {
    set -m
    bash -c '{ while kill -0 "$1" 2>/dev/null && kill -0 $$ 2>/dev/null; do sleep 0.5; done
            kill -0 "$1" 2>/dev/null || kill -KILL 0; } &
        cd "$2" && exec "${@:3}"' _ $$ "$@" </dev/null 8<&- 9<&- &
    building=$!
    set +m
    echo "$building" >"$run_temp/$build_group_file"
}

# Waits for the build that start_the_build started, failing as it does.
finish_the_build() {
    local status=0
    wait "$building" || status=$?
    building=
    return $status
}

# Ends the group of the build that start_the_build started, where it still runs: asked first, then killed where some of
# it is left after some seconds.
end_the_build() {
    local group=$building
    building=
    [[ -n $group ]] || return 0
    kill -TERM -- -"$group" 2>/dev/null || return 0
    wait "$group" 2>/dev/null || true
    group_ends "$group" || kill -KILL -- -"$group" 2>/dev/null || true
}

# A package source that takes connections and never answers, as behind a proxy that forwards nothing, would hold the
# restore for ever, since NuGet waits minutes on each request and tries each again. So the restore is watched: where
# nothing changes for this long in the folder of its log, nor in NuGet's folders, it is stopped, and its report ends in
# the line that follows.
restore_patience_seconds=90
no_answer="The package sources gave no answer for $restore_patience_seconds seconds"

# Restores the packages, in a step of its own, as the command given after two folders does in the second of them, watched
# as above; the command writes its log in the first, and its report to $run_temp/report. Fails where the restore does, or
# stalls.
restore() {
    local changed=$run_temp/changed waited=0 folders=("$1" "$nuget_packages" "$nuget_http_cache" "$nuget_temp")
    shift
    start_the_build "$@" >>"$run_temp/report" 2>&1
    : >"$changed"
    while kill -0 "$building" 2>/dev/null; do
        sleep 1
        if [[ -n $(find -H "${folders[@]}" -newer "$changed" -print -quit 2>/dev/null) ]]; then
            : >"$changed"
            waited=0
        elif ((++waited >= restore_patience_seconds)); then
            end_the_build
            echo "$no_answer." >>"$run_temp/report"
            return 1
        fi
    done
    finish_the_build
}

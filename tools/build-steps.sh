# Sourced by ./play and ./test: the run itself, with its temporary folder, its lock, the steps of its build, each in a
# process group of its own, and its one way out.

# What the way out undoes, where the run has it: the run's temporary folder, the wait for the lock, the group of the step
# under way, the links that give a build plain paths, the probe of a file system and a build cut short; and the given TMPDIR.
run_temp= waiting= step= plain= probe= made= given_temp=

# Each run keeps what the SDK, the compiler and the tests leave in TMPDIR in a folder of its own there, which its way out
# removes, and which the next run removes where the run was killed. NuGet keeps there too the locks by which it shares
# its folders with every other restore, so its scratch folder stays the one that a plain restore uses. Sets run_temp, and
# given_temp to the TMPDIR that the run was given, which is the game's.
use_a_temp_folder_of_its_own() {
    local folder start signal
    use_a_writable_temp_folder
    given_temp=${TMPDIR:-/tmp}
    for folder in "$given_temp"/tenfold-run-* /tmp/tenfold-run-*; do
        [[ -d $folder && -O $folder ]] || continue
        run_is_alive "${folder##*/tenfold-run-}" && continue
        # The step of a run that was killed outright may still be ending, and writing there.
        [[ ! -f $folder/$step_group_file ]] || group_ends "$(<"$folder/$step_group_file")" || true
        rm -rf "$folder" 2>/dev/null || true
    done
    start=$(process_start $$) || start=0
    if ! run_temp=$(mktemp -d "$given_temp/tenfold-run-$$-$start-XXXXXX" 2>/dev/null); then
        echo "TMPDIR names $given_temp, in which no folder can be made, as when its disk is full: free some room there, or" \
            "set TMPDIR to another folder." >&2
        exit 1
    fi
    trap end_the_run EXIT
    for signal in HUP INT QUIT TERM; do
        # shellcheck disable=SC2064
        trap "end_the_run $signal" "$signal"
    done
    export NUGET_SCRATCH=${NUGET_SCRATCH:-${given_temp%/}/NuGetScratch$(id -un "$EUID" 2>/dev/null)} TMPDIR=$run_temp
}

# The one way out: ends the wait for a lock and the step where they run, removes what the run made for itself, and gives
# back the TMPDIR and the handling of signals that the run was given. Nothing that arrives meanwhile cuts that short.
# Given the signal that stopped the run, it then ends the run by that signal, so that whatever started it sees so.
end_the_run() {
    trap '' HUP INT QUIT TERM
    [[ -z $waiting ]] || kill "$waiting" 2>/dev/null || true
    waiting=
    end_the_step
    rm -rf "$plain" "$probe" "$made" "$run_temp" 2>/dev/null || true
    plain= probe= made= run_temp=
    [[ -z $given_temp ]] || export TMPDIR=$given_temp
    trap - HUP INT QUIT TERM EXIT
    [[ -n ${1:-} ]] || return 0
    kill -"$1" $$
    # Bash ignores a QUIT of its own whatever is set, and a program that it starts in its place does not.
    exec env --default-signal="$1" kill -"$1" $$
}

# Begins the run of ./play or ./test with the machine's checks: installs what the game needs, and what else is given
# after the first three arguments, takes a temporary folder, checks the address space and the SDK; then holds the lock in
# the file given, named as hold_the_lock names it.
begin_the_run() {
    provide "${@:4}"
    use_a_temp_folder_of_its_own
    stop_unless_the_address_space_serves
    stop_unless_sdk_runs "$root"
    mkdir -p "$(dirname "$1")" 2>/dev/null || true
    hold_the_lock "$1" "$2" "$3"
}

# The build's checks, made under the lock before the build given (play or test) begins, whose build misreads in the
# clone's path what the second argument matches besides, as stop_if_path_unbuildable takes it.
check_the_build() {
    stop_if_path_unbuildable "$root" "${2:-}"
    [[ $1 != play ]] || stop_unless_writable "$root"
    stop_unless_the_sdk_can_keep_its_files
    stop_unless_limits_allow_a_build
    find_nuget_folders "$root"
    stop_unless_nuget_can_keep_its_files "$1"
}

# When the process given began, in ticks since the machine started: with its number, it names one run, where the number
# alone is given again to later processes.
process_start() { awk '{ sub(/.*\) /, ""); print $20 }' "/proc/$1/stat" 2>/dev/null; }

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
    for _ in {1..50}; do
        group_runs "$1" || return 0
        sleep 0.1
    done
    return 1
}

# Holds the lock in the file given on descriptor 9 for the rest of the run, waiting where another run holds it, which the
# line that says so names, as the second argument does, with what it is doing, the third. What the run starts is not given
# that descriptor, so that nothing it leaves behind can hold the lock. Where the lock cannot be had at all, as where the
# folder cannot be written, the checks that follow say why.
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
    local fd
    for fd in $(find /proc/[0-9]*/fd -lname "$(readlink -f "$1")" 2>/dev/null); do
        grep -qs '^lock:.*FLOCK' "${fd%/fd/*}/fdinfo/${fd##*/}" || continue
        cut -d/ -f3 <<<"$fd"
        return
    done
}

# The file of a run's temporary folder that names the process group of the step that it started.
step_group_file=step-group

# Starts the command given after a folder in that folder in the background, in a process group of its own that all it
# starts stays in, as MSBuild's nodes and the tests' X servers do, and sets step to the group's number, which is the
# command's own. It reads no terminal and gets no descriptor of a lock; what it writes goes where the caller sends it.
# The command takes the place of the shell that starts it, and so keeps the handling of signals that it was given, which
# a command that a script starts in the background would not. Beside it in its group runs watch_the_step, on what the
# caller's watched and answered_in name; the next run, which finds the group in the run's temporary folder, waits for it.
# The count of kills for want of memory is kept as the step starts, to tell how a step that is killed outright ended.
start_the_step() {
    oom_kills_at_start=$(oom_kills)
    set -m
    bash -c "$(declare -f watch_the_step; declare -p restore_patience_seconds no_answer watched answered_in)"'
        watch_the_step "$1" >/dev/null &
        cd "$2" && exec "${@:3}"' _ $$ "$@" </dev/null 8<&- 9<&- &
    step=$!
    set +m
    echo "$step" >"$run_temp/$step_group_file"
}
watched=() answered_in= oom_kills_at_start=

# Run in the group of a step, whose leader is the shell's $$: ends the group within a second where the run given is killed
# outright, and, where watched names folders, stops it where for restore_patience_seconds nothing changes in them and no
# source answers in the logs in answered_in (NuGet writes on there as it asks again), saying so in the step's report: a
# source that takes connections and never answers, as behind a proxy or a link that passes nothing, would hold it long.
watch_the_step() {
    local run=$1 waited=0 mark answers=0 now
    mark=$(mktemp)
    while kill -0 "$run" 2>/dev/null && kill -0 $$ 2>/dev/null; do
        sleep 1
        ((${#watched[@]})) || continue
        now=$(cat "$answered_in"/*.log 2>/dev/null | grep -cE '^ +(OK|NotFound) ')
        if ((now > answers)) || [[ -n $(find -H "${watched[@]}" -newer "$mark" -print -quit 2>/dev/null) ]]; then
            : >"$mark"
            waited=0
        elif ((++waited >= restore_patience_seconds)); then
            echo "$no_answer." >&2
            kill -TERM 0
        fi
        answers=$now
    done
    kill -0 "$run" 2>/dev/null || kill -KILL 0
}

# Waits for the step that start_the_step started, failing as it does, without a word of bash's where it was killed. Ctrl-Z
# reaches only this shell, since the step's group is not the terminal's: meanwhile it stops that group as well, and fg, or
# a CONT, continues both. The stop's trap ends the wait, not the step, which may end meanwhile: it is waited for again.
finish_the_step() {
    local status
    trap stop_with_the_step TSTP
    while true; do
        stopped= status=0
        wait "$step" 2>/dev/null || status=$?
        [[ -n $stopped ]] || break
    done
    trap - TSTP
    step=
    return $status
}

# Stops the step, then the run, as the terminal's stop would, and continues the step when the run goes on, and sets stopped
# for finish_the_step. The kernel passes over that stop where no shell that controls jobs could continue the run, as
# where ./play leads the session of a terminal of its own; the step then goes on at once.
stop_with_the_step() {
    stopped=yes
    kill -STOP -- -"$step" 2>/dev/null || true
    trap - TSTP
    kill -TSTP $$
    trap stop_with_the_step TSTP
    kill -CONT -- -"$step" 2>/dev/null || true
}

# Ends the group of the step that start_the_step started, where it still runs: asked first, then killed where some of it
# is left after some seconds.
end_the_step() {
    local group=$step
    step=
    [[ -n $group ]] || return 0
    kill -TERM -- -"$group" 2>/dev/null || return 0
    # A group stopped, as by Ctrl-Z, takes the signal only once it goes on.
    kill -CONT -- -"$group" 2>/dev/null || true
    wait "$group" 2>/dev/null || true
    group_ends "$group" || kill -KILL -- -"$group" 2>/dev/null || true
}

# The restore is stopped where nothing changes for this long: longer than NuGet's own wait for an answer, 100 seconds, so
# that a source that is slow to answer, as a mirror that fetches a package before it serves it, is waited for.
restore_patience_seconds=110
no_answer="The package sources gave no answer for $restore_patience_seconds seconds"

# Restores the packages, as the command given after two folders does in the second of them, with its log in the first
# and its report in $run_temp/report, watched as above in that log and NuGet's folders of packages and downloads (not its
# scratch folder, where every restore takes locks). NuGet writes a proxy's address as it is given, password and all, in
# the log and the projects' records: the first folder is kept from other users, as the caller keeps the folders of the
# records (not from a group that shares the clone; NuGet's own, which others may share, are left as they are). Fails
# where the restore does, or stalls.
restore() {
    local watched=("$nuget_packages" "$nuget_http_cache") answered_in=$1 status=0 log
    chmod o= "$1" 2>/dev/null || true
    start_the_step "${@:2}" >>"$run_temp/report" 2>&1
    finish_the_step || status=$?
    # The restore's log, which the group may read, keeps no password of a proxy once the restore has ended of itself.
    [[ $given_proxy != *@* ]] || for log in "$1"/*.log; do
        [[ ! -f $log ]] || { without_credentials <"$log" >"$log.$$" && mv -f "$log.$$" "$log"; }
    done
    ((status == 0)) || return $status
    # A restore that the watch stopped may end well all the same, as the SDK may where it is asked to end.
    ! grep -qF "$no_answer" "$run_temp/report"
}

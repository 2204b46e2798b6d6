#!/usr/bin/env bash
# Starts ./play as players and contributors do, on a fresh copy of the tree: beside a build of the tests, ./test stopped
# while window tests run, by the user who owns the copy after another built it, or root before and after it, by a user
# number with no name, by a second member of a group that shares it, twice at once while a game runs, which keeps its
# build from what it starts, again once the game has ended, beside an editor's files, through linked folders, with
# CDPATH and through links to the scripts, after one cut short, stopped as a terminal stops it at several moments of a
# first build, in a loop, by one signal or two and without ps, waiting for another's build while stopped or while that
# one is stopped, in a real terminal by Ctrl-C, Ctrl-Z and closing it, with a clock that cannot be read, without a
# display but with a zenity on the PATH, sent a signal alone at its box, without sudo and a font or with a sudo that
# refuses, under sh, with a TMPDIR that cannot be used, from a folder whose global.json asks for another SDK, with
# app/bin a link, in folders whose names hold characters that the build misreads, in a clone made read-only, on file
# systems that run no programs, make or follow no links or set no modes, on disks too small for a build or for two, or
# for a rebuild even in the last build's room, without a connection for the packages, behind a proxy that never answers
# (./test too, and both after a first build), behind proxies that NuGet's settings and the environment name at once, one
# that takes only a user name and password percent-encoded, one that asks only for a Windows sign-in and one that
# forbids, or a link that is lost for good in a download, stopped behind a proxy whose password no other user may read,
# killed with memory to spare or for want of it, short of memory, address space or open files, with the SDK only in
# ~/.dotnet, with the SDK's own folder unwritable, with NuGet's folders empty, on a disk too small for them or made by
# root, with NuGet's settings empty, naming a second source, none, a missing local one or one of plain HTTP, or cut off
# in the players' Chinese locale, with a full TMPDIR, under a work tree's build files, publishing two platforms in a
# row, and as a source archive inside another repository; nothing of a build stays in TMPDIR, even of one that was
# killed, nor a probe, a half-written record or a build stopped by a signal in app/bin. Each must end in a game that
# starts or in a clear refusal. The copies are clones, history and all, as people have them. Run by .ci/run.
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")")
source "$root/tools/prerequisites.sh"
source "$root/tools/build-checks.sh"
provide "${game_needs[@]}" "${window_test_needs[@]}"

scratch=$(mktemp -d)
# What this check mounts, the loop devices and the control groups that it makes, undone in the reverse order at its end.
mounts=()
loops=()
groups=()
undo() {
    local at
    # Continued too, since a stopped process takes no TERM.
    kill $(jobs -p) 2>/dev/null || true
    kill -CONT $(jobs -p) 2>/dev/null || true
    wait 2>/dev/null || true
    for ((at = ${#mounts[@]} - 1; at >= 0; at--)); do umount "${mounts[at]}" 2>/dev/null || umount -l "${mounts[at]}" || true; done
    for at in "${loops[@]}"; do losetup -d "$at" 2>/dev/null || true; done
    for at in "${groups[@]}"; do rmdir "$at" 2>/dev/null || true; done
    rm -rf "$scratch"
}
trap undo EXIT
chmod a+rx "$scratch"
tree=$scratch/tree
failures=0

say() { echo "play-check: [${SECONDS}s] $*"; }
fail() {
    echo "play-check: $*" >&2
    failures=$((failures + 1))
}

# Runs a command in the folder given, with the name given for its output.
run() {
    local name=$1 folder=$2
    shift 2
    (cd "$folder" && "$@") >"$scratch/$name.out" 2>"$scratch/$name.err"
}
play() {
    local name=$1
    shift
    run "$name" "$tree" ./play "$@"
}
# The processes, by number, that hold open the file given.
holders() { { find /proc/[0-9]*/fd -lname "$1" -printf '%h\n' 2>/dev/null || true; } | cut -d/ -f3 | sort -u; }
# The processes of the session given that still run.
session() { ps -e -o pid=,sid=,stat= | awk -v session="$1" '$2 == session && $3 !~ /^Z/ { print $1 }'; }
# Fails where processes of the session given still run two seconds later, saying so after the words given, and ends them,
# so that the check goes on.
left_of() {
    local left
    for _ in $(seq 20); do
        [[ -n $(session "$1") ]] || return 0
        sleep 0.1
    done
    left=$(session "$1")
    [[ -n $left ]] || return 0
    fail "$2 left behind: $(ps -o pid=,args= -p "${left//$'\n'/,}" | cut -c1-150)"
    # shellcheck disable=SC2086
    kill -KILL $left 2>/dev/null || true
}
# Whether the run with the given name printed the version, and whether it said that it builds the game.
started() { grep -qx '1\.0\.0' "$scratch/$1.out"; }
built() { grep -q '^Building the game' "$scratch/$1.err"; }
lines() { wc -l <"$scratch/$1.err"; }
# Whether the run with the given name stopped with status 1 before it built, in one line that holds the text given.
refused_at_once() { (($2 == 1)) && ! built "$1" && ! started "$1" && (($(lines "$1") == 1)) && grep -qF -- "$3" "$scratch/$1.err"; }

# A folder of links to every command on the PATH but those named after it.
path_without() {
    local into=$1 folder folders
    shift
    mkdir -p "$into"
    IFS=: read -ra folders <<<"$PATH"
    for folder in "${folders[@]}"; do
        [[ ! -d $folder ]] || cp --symbolic-link --no-clobber "$folder"/* "$into" 2>/dev/null || true
    done
    for folder; do rm -f "$into/$folder"; done
}

# Mounts a tmpfs of the options given on the folder given, where this check may mount.
mount_tmpfs() {
    ((EUID == 0)) && mkdir -p "$2" && mount -t tmpfs -o "$1" tmpfs "$2" 2>/dev/null || return 1
    mounts+=("$2")
}

# Clones the sources into a new folder, history and all, as people have them, with what is not yet committed as it
# stands; sources that are no repository are copied into a new one.
clone_tree() {
    if git -C "$root" rev-parse --is-inside-work-tree >/dev/null 2>&1; then
        # Not linked, since the clone's owner may change.
        git clone --quiet --no-hardlinks "$root" "$1"
        (cd "$root" && git ls-files -z --cached --others --exclude-standard |
            tar --null --files-from - --ignore-failed-read -cf - 2>/dev/null) | (cd "$1" && tar -xf -)
    else
        mkdir -p "$1"
        (cd "$root" && tar --exclude=bin --exclude=obj --exclude=TestResults --exclude=./publish -cf - .) | (cd "$1" && tar -xf -)
        git -C "$1" init --quiet
    fi
}

# A proxy of HTTPS tunnels that misbehaves as its first argument says: "silent" takes connections and never answers,
# "ask" asks for a user name and password, and takes only those given after it, if any, "windows" asks only for a Windows
# sign-in, "forbid" forbids every tunnel, "stall BYTES" goes silent in each tunnel for good after so many bytes from the
# source, "drop BYTES" goes silent in every tunnel, old and new, for good once so many bytes from the source have passed
# through them all, as a link that is lost, and "slow SECONDS" holds every tunnel asked for in the first so many seconds
# until they have passed, as a mirror does that fetches what is asked for before it answers. It prints its port first,
# and "held" once it has held.
cat >"$scratch/proxy.py" <<'EOF'
import base64, socket, sys, threading, time
mode, *given = sys.argv[1:]
listener = socket.create_server(("127.0.0.1", 0))
print(listener.getsockname()[1], flush=True)
held, first = [], []
# The bytes that may yet pass from the source, in one tunnel or in all.
left = [int(given[0])] if mode == "drop" else None
refusals = {"ask": b"407 Proxy Authentication Required\r\nProxy-Authenticate: Basic realm=\"office\"",
            "windows": b"407 Proxy Authentication Required\r\nProxy-Authenticate: NTLM\r\nProxy-Authenticate: Negotiate",
            "forbid": b"403 Forbidden"}


def pipe(source, sink, budget=None):
    try:
        while budget is None or budget[0] > 0:
            data = source.recv(65536 if budget is None else min(65536, budget[0]))
            if not data or budget is not None and budget[0] <= 0:
                break
            sink.sendall(data)
            if budget is not None:
                budget[0] -= len(data)
    except OSError:
        pass
    if budget is not None and budget[0] <= 0:
        time.sleep(86400)
    for end in (source, sink):
        try:
            end.shutdown(socket.SHUT_RDWR)
        except OSError:
            pass


def tunnel(client):
    request = b""
    while b"\r\n\r\n" not in request:
        data = client.recv(4096)
        if not data:
            return
        request += data
    signed = b"\r\nProxy-Authorization: Basic " + base64.b64encode(given[0].encode()) + b"\r\n" if given else None
    if mode in refusals and not (signed and signed in request):
        client.sendall(b"HTTP/1.1 " + refusals[mode] + b"\r\nContent-Length: 0\r\nConnection: close\r\n\r\n")
        client.close()
        return
    if left and left[0] <= 0:
        held.append(client)
        return
    host, port = request.split()[1].decode().rsplit(":", 1)
    if mode == "slow":
        first.append(time.time())
        if time.time() < first[0] + float(given[0]):
            time.sleep(first[0] + float(given[0]) - time.time())
            print("held", flush=True)
    upstream = socket.create_connection((host, int(port)))
    client.sendall(b"HTTP/1.1 200 Connection established\r\n\r\n")
    threading.Thread(target=pipe, args=(client, upstream), daemon=True).start()
    pipe(upstream, client, [int(given[0])] if mode == "stall" else left)


while True:
    client, _ = listener.accept()
    if mode == "silent":
        held.append(client)
    else:
        threading.Thread(target=tunnel, args=(client,), daemon=True).start()
EOF
# Starts a proxy of the kind given, as proxy.py takes it, and sets proxy to its address and proxy_said to the file of
# what it prints.
proxy=
proxy_said=
start_proxy() {
    proxy_said=$scratch/proxy-$RANDOM
    python3 "$scratch/proxy.py" "$@" >"$proxy_said" &
    for _ in $(seq 100); do
        [[ ! -s $proxy_said ]] || break
        sleep 0.1
    done
    proxy=http://127.0.0.1:$(head -1 "$proxy_said")
}
# Runs, as run does, a command with NuGet's folders new ones named after the run, behind the proxy given.
run_behind() {
    local name=$1 folder=$2 through=$3
    shift 3
    run "$name" "$folder" env -u NO_PROXY -u no_proxy NUGET_PACKAGES="$scratch/${name}_packages" \
        NUGET_HTTP_CACHE_PATH="$scratch/${name}_cache" HTTPS_PROXY="$through" HTTP_PROXY="$through" https_proxy="$through" \
        http_proxy="$through" "$@"
}
# Fails, saying so after the words given, unless the run with the given name ended with status 1 after the count of
# lines given, the last of which holds the text given.
ended_saying() {
    local name=$1 status=$2 count=$3 text=$4
    shift 4
    ((status == 1)) && (($(lines "$name") == count)) && tail -1 "$scratch/$name.err" | grep -qF -- "$text" ||
        fail "$* did not end in one line that holds '$text': $status, $(cat "$scratch/$name.err")"
}
# What a folder holds but NuGet's scratch folder, which every restore of this user's shares.
left_in() { ls -A "$1" | grep -v '^NuGetScratch' || true; }
# The folders of builds in the app/bin of the clone given but the current build's.
other_builds() { ls -A "$1/app/bin" 2>/dev/null | grep '^play-' | grep -vxF "$(readlink "$1/app/bin/play")" || true; }

say "cloning the tree"
clone_tree "$tree"

# Where this check may run commands as another user, the copy is that user's, and this one builds in it first, as
# `sudo ./play` would in a fresh clone.
other=()
if ((EUID == 0)) && command -v runuser >/dev/null && id nobody >/dev/null 2>&1 &&
    runuser -u nobody -- test -r "$tree/play" 2>/dev/null; then
    mkdir "$scratch/home"
    chown nobody "$scratch/home"
    chown -R nobody "$tree"
    other=(runuser -u nobody -- env HOME="$scratch/home")
else
    say "this check cannot run a command as another user here, so the cases of another user and of no sudo are left out"
fi
as_other() {
    local name=$1
    shift
    run "$name" "$tree" "${other[@]}" "$@"
}
# Lets the other user's group change all of the copy, as members of a group that shares a clone may.
share_with_group() {
    chgrp -R "$(id -g nobody)" "$tree"
    chmod -R g+rwX "$tree"
}

# The files in the folder given that another user may read and that hold the password that the checks give in a proxy's
# address, but this check's own.
readable_password() { "${other[@]}" grep -rlsF --exclude=play-check.sh hunter2 "$1" || true; }
# Runs ./play or ./test, as given, in a clone of its own behind the proxy given, whose address holds that password, in
# HTTPS_PROXY alone, whose address .NET's handling of proxies writes as it is, and stops it as a terminal does, by INT,
# TERM and HUP in turn, once its restore's log holds the password; prints each fault: another user could read the
# password in the clone meanwhile or after, or the run did not end by the signal.
password_stops=()
stop_behind_password() {
    local script=$1 through=$2 folder=$scratch/password_$1 log signal running status left
    log=$folder/app/obj/play/progress.log
    [[ $script == play ]] || log=$folder/TestResults/restore.log
    for signal in INT TERM HUP; do
        touch "$folder/app/Program.cs"
        rm -f "$log"
        run_behind "password_${script}_$signal" "$folder" "$through" env -u HTTP_PROXY -u http_proxy -u https_proxy \
            --default-signal=INT setsid "./$script" &
        running=$!
        for _ in $(seq 600); do
            ! grep -qs hunter2 "$log" || break
            sleep 0.1
        done
        grep -qs hunter2 "$log" || echo "./$script behind a proxy whose address holds a password did not write it in its log"
        left=$(readable_password "$folder")
        [[ -z $left ]] || echo "while ./$script restored behind a proxy, another user could read the password in: $left"
        kill -"$signal" -- -"$(pgrep -P "$running")" 2>/dev/null || true
        status=0
        wait "$running" || status=$?
        ((status == 128 + $(kill -l "$signal"))) || echo "./$script, sent $signal in its restore, ended with $status"
        left=$(readable_password "$folder")
        [[ -z $left ]] || echo "./$script, sent $signal in its restore, left the password where another user may read it: $left"
    done
}

# Runs behind a proxy, started in the background by start_network_run and judged by judge_network_runs: each by its name,
# the text that its last line must hold, where it must fail, and what it runs.
declare -A network_pids=() network_texts=() network_commands=()
start_network_run() {
    local name=$1 folder=$2 through=$3 text=$4
    shift 4
    # Its status is kept in a file too, since the shell forgets that of a run that ended long ago once its number is
    # given to another process.
    { run_behind "$name" "$scratch/$folder" "$through" "$@" && echo 0 || echo $?; } >"$scratch/$name.status" &
    network_pids[$name]=$!
    network_texts[$name]=$text
    network_commands[$name]=$*
}
# Fails unless each run named ended as it must: in its one line, or, where it has no text, with the game built and started.
judge_network_runs() {
    local name status count
    for name; do
        wait "${network_pids[$name]}" 2>/dev/null || true
        status=$(<"$scratch/$name.status")
        if [[ -z ${network_texts[$name]} ]]; then
            started "$name" && built "$name" ||
                fail "$name: ${network_commands[$name]} did not build and start the game: $status, $(tail -5 "$scratch/$name.err")"
            continue
        fi
        count=1
        [[ " ${network_commands[$name]}" != *" ./play"* ]] || count=2
        ended_saying "$name" "$status" "$count" "${network_texts[$name]}" "$name: ${network_commands[$name]}"
    done
}

if command -v python3 >/dev/null; then
    say "in the background, with NuGet's folders empty: ./play and ./test behind a link that goes silent in the middle of" \
        "each download, and behind one that is lost for good in the middle of a download, and ./play from a source that" \
        "answers only after 95 s"
    clone_tree "$scratch/stall"
    start_proxy stall 300000
    stalled="stopped sending in the middle of a download"
    start_network_run stalled stall "$proxy" "$stalled" ./play --version
    start_network_run stalled_test stall "$proxy" "$stalled" ./test
    # Each behind a link of its own, which must be said within 8 minutes, as NuGet, trying again, would not in 20.
    dropped_start=$(date +%s)
    for name in dropped dropped_test; do
        clone_tree "$scratch/$name"
        start_proxy drop 300000
        command=(./play --version)
        [[ $name == dropped ]] || command=(./test)
        start_network_run "$name" "$name" "$proxy" "the proxy $proxy gave no answer" "${command[@]}"
    done
    clone_tree "$scratch/slow"
    start_proxy slow 95
    slow_said=$proxy_said
    start_network_run slow slow "$proxy" '' ./play --version
fi

# A user number with no name, as in a container started with -u N, in a clone and a home folder of its own.
nameless=4321
while id "$nameless" >/dev/null 2>&1; do nameless=$((nameless + 1)); done
as_nameless=()
if ((EUID == 0)) && command -v setpriv >/dev/null; then
    say "in the background, with NuGet's folders empty: ./play by user number $nameless, which has no name"
    clone_tree "$scratch/nameless"
    mkdir "$scratch/nameless_home" "$scratch/nameless_temp"
    chown -R "$nameless:$nameless" "$scratch/nameless" "$scratch/nameless_home" "$scratch/nameless_temp"
    as_nameless=(setpriv --reuid="$nameless" --regid="$nameless" --clear-groups env HOME="$scratch/nameless_home"
        TMPDIR="$scratch/nameless_temp")
    run nameless "$scratch/nameless" "${as_nameless[@]}" ./play --version &
    nameless_run=$!
else
    say "this check cannot run a command as a user number with no name here, so that case is left out"
fi

say "a first ./play beside a restore of the solution, and beside ./test, each with NuGet's folders empty"
clone_tree "$scratch/race"
for beside in 'dotnet restore Tenfold.slnx' './test --filter FullyQualifiedName~DamageTests'; do
    rm -rf "$scratch/race_packages" "$scratch/race_cache" "$scratch/race/app/bin" "$scratch/race/app/obj"
    empty=(env NUGET_PACKAGES="$scratch/race_packages" NUGET_HTTP_CACHE_PATH="$scratch/race_cache")
    # shellcheck disable=SC2086
    (cd "$scratch/race" && exec "${empty[@]}" $beside) >"$scratch/race_beside.out" 2>&1 &
    racing=$!
    run race "$scratch/race" "${empty[@]}" ./play --version || fail "a first ./play beside $beside failed: $(tail -5 "$scratch/race.err")"
    started race && built race || fail "a first ./play beside $beside did not build and start the game"
    wait "$racing" || fail "$beside beside a first ./play failed: $(tail -5 "$scratch/race_beside.out")"
done

say "./play beside a build of the tests"
(cd "$tree" && dotnet build tests --configuration Release --disable-build-servers --verbosity quiet) >"$scratch/tests.log" 2>&1 &
tests=$!
sleep 2
play beside --version || fail "./play beside a build of the tests failed: $(cat "$scratch/beside.err")"
started beside || fail "./play beside a build of the tests did not start the game"
built beside || fail "the first ./play did not say that it builds the game"
wait "$tests" || fail "the build of the tests beside ./play failed: $(tail -5 "$scratch/tests.log")"

say "./test stopped by Ctrl-C and a hang-up a second later, and by a hang-up alone, while window tests run"
for signals in 'INT HUP' HUP; do
    env --default-signal=INT setsid bash -c 'cd "$1" && exec ./test --filter FullyQualifiedName~Window' _ "$tree" \
        >"$scratch/window_stop.out" 2>&1 &
    testing=$!
    for _ in $(seq 1200); do
        ps -e -o sid=,comm= | awk -v session="$testing" '$1 == session && $2 == "Xvfb" { found = 1 } END { exit !found }' &&
            break
        sleep 0.1
    done
    read -r signal again <<<"$signals"
    kill -"$signal" -- -"$testing"
    [[ -z $again ]] || { sleep 1 && kill -"$again" -- -"$testing" 2>/dev/null || true; }
    status=0
    wait "$testing" || status=$?
    ((status == 128 + $(kill -l "$signal"))) ||
        fail "./test, sent $signals while window tests ran, ended with $status: $(tail -5 "$scratch/window_stop.out")"
    left_of "$testing" "./test, sent $signals while window tests ran,"
done

say "./test started in the background by a script, which has it ignore Ctrl-C, where its tests end games by Ctrl-C"
run background_test "$tree" bash -c './test --filter FullyQualifiedName~ASignalQuitsTheGameInOrder </dev/null & wait $!' ||
    fail "./test in the background of a script failed: $(tail -5 "$scratch/background_test.out")"
grep -qE '^[1-9][0-9]* passed, 0 failed$' "$scratch/background_test.out" ||
    fail "./test in the background of a script did not pass its tests: $(tail -5 "$scratch/background_test.out")"

if ((${#other[@]})); then
    say "./play by the owner of the copy, after another user built in it"
    as_other owner ./play --version || fail "./play by the owner after another user's build failed: $(cat "$scratch/owner.err")"
    started owner || fail "./play by the owner after another user's build did not start the game"
    (($(lines owner) == 0)) || fail "./play by the owner, with the build current, said: $(cat "$scratch/owner.err")"
fi

say "the game starts in a window"
Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$scratch/display" >/dev/null 2>&1 &
for _ in $(seq 50); do
    [[ ! -s $scratch/display ]] || break
    sleep 0.1
done
display=:$(<"$scratch/display")
(cd "$tree" && DISPLAY=$display SDL_AUDIO_DRIVER=dummy exec ./play --data-dir "$scratch/data") >"$scratch/game.out" 2>"$scratch/game.err" &
game=$!
for _ in $(seq 60); do
    grep -q 'showing Consent' "$scratch/game.err" && break
    sleep 0.5
done
grep -q 'showing Consent' "$scratch/game.err" || fail "the game did not show its first screen: $(tail -5 "$scratch/game.err")"
games_build=$(readlink -f "$tree/app/bin/play")
# The game holds its build by a descriptor, which the programs that it starts, such as a browser, must not be given.
held=0
for fd in /proc/"$game"/fd/*; do
    [[ $(readlink "$fd") == "$games_build"/* ]] || continue
    held=$((held + 1))
    flags=$(awk '/^flags:/ { print $2 }' "/proc/$game/fdinfo/${fd##*/}")
    ((8#$flags & 8#2000000)) || fail "the game would give the programs that it starts descriptor ${fd##*/}, on $(readlink "$fd")"
done
((held)) || fail "the running game holds no descriptor of its build, by which ./play sees that it runs"

if ((${#other[@]})); then
    say "./play by the owner of the copy, after a change, where it cannot write the folders that the other user made"
    touch "$tree/app/Program.cs"
    status=0
    as_other refused ./play --version || status=$?
    ((status != 0)) && ! started refused && ! built refused ||
        fail "./play by the owner did not stop before building in folders that it cannot write: $(cat "$scratch/refused.err")"
    (($(lines refused) == 1)) && grep -F "$tree/app/bin" "$scratch/refused.err" | grep -F "$tree/app/obj" | grep -qw root ||
        fail "./play by the owner did not say in one line what to remove as whom: $(cat "$scratch/refused.err")"
fi

if ((${#other[@]})); then
    say "./play by the owner of a copy, after a change, where root built first, and where root built after the owner"
    # As sudo ./play builds: in a fresh clone, and then after the owner's build, which wrote the build's report, as here
    # one that the owner had removed. The one command that the owner's line names, run as root, is all the owner needs.
    clone_tree "$scratch/sudo"
    chown -R nobody "$scratch/sudo"
    at=$scratch/sudo/app
    for round in first later; do
        touch "$at/Program.cs"
        [[ $round == first ]] || rm "$at/obj/play.log"
        run "sudo_$round" "$scratch/sudo" ./play --version || fail "./play as root in another's copy failed: $(cat "$scratch/sudo_$round.err")"
        mend="rm -rf $at/bin $at/obj"
        [[ $round == first ]] || mend="rm -rf $at/obj/play $(readlink -f "$at/bin/play") $at/obj/play.log"
        touch "$at/Program.cs"
        status=0
        run "root_left_$round" "$scratch/sudo" "${other[@]}" ./play --version || status=$?
        refused_at_once "root_left_$round" "$status" "as root, run $mend, then ./play again." ||
            fail "./play by the owner after root's $round build did not name in one line all that root left, to remove" \
                "in one step: $(cat "$scratch/root_left_$round.err")"
        $mend
        for name in "mended_$round" "mended_${round}_again"; do
            run "$name" "$scratch/sudo" "${other[@]}" ./play --version || true
        done
        started "mended_$round" && built "mended_$round" && (($(lines "mended_$round") == 1)) &&
            started "mended_${round}_again" && (($(lines "mended_${round}_again") == 0)) ||
            fail "./play by the owner, once root had removed what root's $round build left, did not build and start the" \
                "game, and say no more: $(cat "$scratch/mended_$round.err" "$scratch/mended_${round}_again.err")"
        # Nor does root's ./play leave anything in the way of the owner's ./test, which restores every project.
        run "mended_${round}_test" "$scratch/sudo" "${other[@]}" ./test --help ||
            fail "./test by the owner, once root had removed what root's $round build left, failed: $(tail -3 "$scratch/mended_${round}_test.err")"
    done
fi

if ((${#other[@]})); then
    say "./play by a second member of a group that shares the copy, after a first one built in it with umask 077"
    touch "$tree/app/Program.cs"
    (umask 077 && cd "$tree" && ./play --version) >"$scratch/private.out" 2>"$scratch/private.err" ||
        fail "./play with umask 077 failed: $(cat "$scratch/private.err")"
    share_with_group
    as_other member_edit touch app/Program.cs
    as_other member ./play --version || fail "./play by a second member of the group failed: $(tail -5 "$scratch/member.err")"
    started member && built member && grep -q 'compiling the game afresh' "$scratch/member.err" ||
        fail "./play by a second member of the group did not build afresh and start the game: $(cat "$scratch/member.err")"
    as_other member_edit touch app/Program.cs
    as_other member_again ./play --version || fail "./play again by the second member failed: $(cat "$scratch/member_again.err")"
    started member_again && ! grep -q 'afresh' "$scratch/member_again.err" ||
        fail "./play again by the second member compiled afresh once more: $(cat "$scratch/member_again.err")"
fi

say "two ./play at once, after a change, while a game runs"
touch "$tree/app/Program.cs"
play first --version &
first=$!
play second --version &
second=$!
wait "$first" || fail "the first of two ./play failed: $(cat "$scratch/first.err")"
wait "$second" || fail "the second of two ./play failed: $(cat "$scratch/second.err")"
started first && started second || fail "one of two ./play did not start the game"
builds=$(cat "$scratch/first.err" "$scratch/second.err" | grep -c '^Building the game' || true)
((builds == 1)) || fail "two ./play at once built the game $builds times, where once is enough"
[[ -d $games_build ]] || fail "a ./play removed the build of a game that was running"
kill "$game" 2>/dev/null || true
wait "$game" 2>/dev/null || true

say "./play after a change, while a game runs that was started without it, as the benchmark starts it"
(cd "$tree" && DISPLAY=$display SDL_AUDIO_DRIVER=dummy exec app/bin/play/tenfold --data-dir "$scratch/direct_data") \
    >/dev/null 2>"$scratch/direct_game.err" &
direct=$!
for _ in $(seq 60); do
    grep -q 'showing Consent' "$scratch/direct_game.err" && break
    sleep 0.5
done
direct_build=$(readlink -f "$tree/app/bin/play")
touch "$tree/app/Program.cs"
play beside_direct --version || fail "./play beside a game started without it failed: $(cat "$scratch/beside_direct.err")"
[[ -d $direct_build ]] || fail "./play removed the build of a game that was started without it, which was running"
kill "$direct" 2>/dev/null || true
wait "$direct" 2>/dev/null || true

say "a following ./play, once the game has ended"
if ((${#other[@]})); then
    as_other other_following ./play --version || fail "a following ./play by the owner failed: $(cat "$scratch/other_following.err")"
    started other_following && ! built other_following ||
        fail "a following ./play by the owner did not start the game as built: $(cat "$scratch/other_following.err")"
    (($(lines other_following) <= 1)) ||
        fail "./play by the owner said more than a line about builds it cannot remove: $(cat "$scratch/other_following.err")"
fi
# As a run leaves it that is killed while it writes the build's record.
echo 'half written' >"$tree/app/bin/play.state.999999999"
play following --version || fail "a following ./play failed: $(cat "$scratch/following.err")"
started following || fail "a following ./play did not start the game"
! built following || fail "a following ./play built the game again, with nothing changed"
[[ ! -d $games_build ]] || fail "a following ./play left the build of a game that had ended"
[[ ! -e $tree/app/bin/play.state.999999999 ]] || fail "a following ./play left the record that a killed run half wrote"

say "./play beside an editor's files"
mkdir -p "$tree/.idea" "$tree/.vs"
echo '<project/>' >"$tree/.idea/workspace.xml"
echo '{}' >"$tree/.vs/state.json"
echo '<Project/>' >"$tree/app/Tenfold.App.csproj.user"
unsaved=("$tree/app/.Program.cs.swp" "$tree/app/Program.cs~" "$tree/app/#Program.cs#")
for file in "${unsaved[@]}"; do echo 'unsaved' >"$file"; done
play ignored --version || fail "./play beside an editor's files failed: $(cat "$scratch/ignored.err")"
! built ignored || fail "./play built the game again for an editor's files"
rm "${unsaved[@]}" "$tree/app/Tenfold.App.csproj.user"
play ignored_gone --version || fail "./play once an editor's files had gone failed: $(cat "$scratch/ignored_gone.err")"
! built ignored_gone || fail "./play built the game again once an editor's files had gone"

say "./play through a linked folder, with CDPATH exported, and through links to the scripts"
mkdir "$scratch/links" "$scratch/bin"
ln -s "$scratch" "$scratch/links/home"
linked=$scratch/links/home/tree
touch "$tree/app/Program.cs"
run linked "$linked" ./play --version || fail "./play through a linked folder failed: $(tail -5 "$scratch/linked.err")"
started linked && built linked || fail "./play through a linked folder did not build and start the game"
run cdpath "$scratch/links/home" env CDPATH="$scratch/links/home" tree/play --version ||
    fail "./play with CDPATH exported failed: $(cat "$scratch/cdpath.err")"
[[ $(<"$scratch/cdpath.out") == 1.0.0 ]] && ! built cdpath ||
    fail "./play with CDPATH exported did not start the game as built: $(cat "$scratch/cdpath.out" "$scratch/cdpath.err")"
run cdpath_test "$scratch/links/home" env CDPATH="$scratch/links/home" tree/test --help ||
    fail "./test with CDPATH exported failed: $(cat "$scratch/cdpath_test.err")"
! grep -qxF -e "$tree" -e "$linked" "$scratch/cdpath_test.out" || fail "./test with CDPATH exported printed the folder"
ln -s "$linked/play" "$scratch/bin/play"
ln -s "$linked/test" "$scratch/bin/tenfold-test"
run script_link "$scratch" env PATH="$scratch/bin:$PATH" play --version ||
    fail "a link to ./play failed: $(cat "$scratch/script_link.err")"
started script_link && ! built script_link || fail "a link to ./play did not start the game as built"
run test_link "$scratch" env PATH="$scratch/bin:$PATH" tenfold-test --help ||
    fail "a link to ./test failed: $(cat "$scratch/test_link.err")"

say "./play after one that was killed while it built, each with a TMPDIR of their own"
touch "$tree/app/Program.cs"
mkdir "$scratch/cut_temp"
setsid bash -c 'cd "$1" && TMPDIR=$2 exec ./play --version' _ "$tree" "$scratch/cut_temp" >"$scratch/cut.out" 2>"$scratch/cut.err" &
cut=$!
for _ in $(seq 100); do
    ! built cut || break
    sleep 0.1
done
sleep 3
kill -KILL -- -"$cut" 2>/dev/null || true
wait "$cut" 2>/dev/null || true
! started cut || fail "./play was not cut short: it built the game within three seconds, so this check must cut it sooner"
[[ -n $(left_in "$scratch/cut_temp") ]] || say "(the killed ./play had left nothing in its TMPDIR)"
run after_cut "$tree" env TMPDIR="$scratch/cut_temp" ./play --version || fail "./play after a killed one failed: $(cat "$scratch/after_cut.err")"
started after_cut || fail "./play after a killed one did not start the game"
built after_cut || fail "./play after a killed one did not build the game again"
[[ -z $(left_in "$scratch/cut_temp") ]] ||
    fail "a build left in TMPDIR, or the one after a killed build did not remove what that left: $(left_in "$scratch/cut_temp")"

say "./play stopped by Ctrl-C, a hang-up or TERM, sent as a terminal sends them, at several moments of a first build"
# Each is a signal sent to the process group of a loop that runs ./play twice, as a terminal sends Ctrl-C or, once closed,
# a hang-up, a second signal sent 20 to 50 ms later, if any, what the build's log shows when the first is sent (the
# restore begun, the compile begun, the compile ahead of time begun) and the PATH. The loop must stop, as it does for a
# program that the signal ends, and nothing of the build may stay in TMPDIR.
path_without "$scratch/no_ps" ps
stops=(INT - 'Restore target' "$PATH" HUP - 'CoreCompile:' "$PATH" INT - '_PrepareForReadyToRunCompilation:' "$PATH"
    HUP - 'Restore target' "$PATH" INT - 'CoreCompile:' "$PATH" TERM - '_PrepareForReadyToRunCompilation:' "$PATH"
    INT INT 'CoreCompile:' "$PATH" INT INT 'Restore target' "$PATH" TERM - 'CoreCompile:' "$scratch/no_ps")
clone_tree "$scratch/stopped"
mkdir "$scratch/stopped_temp"
lock=$scratch/stopped/app/bin/play.lock
for ((at = 0; at < ${#stops[@]}; at += 4)); do
    name=stopped$at signal=${stops[at]} again=${stops[at + 1]} moment=${stops[at + 2]}
    rm -rf "$scratch/stopped/app/obj"
    touch "$scratch/stopped/app/Program.cs"
    # A background command of a script ignores Ctrl-C unless told otherwise.
    env --default-signal=INT TMPDIR="$scratch/stopped_temp" PATH="${stops[at + 3]}" setsid bash -c \
        'cd "$1" && for round in 1 2; do ./play --version; echo "round $round ended with $?" >&2; done' _ "$scratch/stopped" \
        >"$scratch/$name.out" 2>"$scratch/$name.err" &
    stopped=$!
    for _ in $(seq 600); do
        grep -qF -- "$moment" "$scratch/stopped/app/obj/play/progress.log" 2>/dev/null && break
        sleep 0.1
    done
    grep -qF -- "$moment" "$scratch/stopped/app/obj/play/progress.log" 2>/dev/null ||
        fail "the build's log did not show $moment within a minute: $(tail -3 "$scratch/$name.err")"
    left=$(holders "$lock" | grep -vx "$(pgrep -P "$stopped")" || true)
    [[ -z $left ]] || fail "while ./play built, processes of the build held its lock: $(ps -o pid=,args= -p "${left//$'\n'/,}")"
    kill -"$signal" -- -"$stopped" 2>/dev/null || true
    if [[ $again != - ]]; then
        sleep "0.0$((RANDOM % 4 + 2))"
        kill -"$again" -- -"$stopped" 2>/dev/null || true
    fi
    status=0
    wait "$stopped" || status=$?
    ((status == 128 + $(kill -l "$signal"))) && ! started "$name" && ! grep -q '^round\|command not found' "$scratch/$name.err" ||
        fail "./play, sent $signal${again#-} at $moment, did not stop its caller as that signal does: $status, $(cat "$scratch/$name.err")"
    ! grep -q 'waiting for it' "$scratch/$name.err" || fail "a ./play after one that was stopped waited for a lock"
    left_of "$stopped" "./play, sent $signal${again#-} at $moment,"
    left=$(holders "$lock")
    [[ -z $left ]] || fail "./play, sent $signal at $moment, left its lock held by: $(ps -o pid=,args= -p "${left//$'\n'/,}")"
    [[ -z $(left_in "$scratch/stopped_temp") ]] || fail "./play, sent $signal${again#-} at $moment, left in TMPDIR: $(left_in "$scratch/stopped_temp")"
    [[ -z $(other_builds "$scratch/stopped") ]] ||
        fail "./play, sent $signal${again#-} at $moment, left the build that it began: $(other_builds "$scratch/stopped")"
done
run after_stops "$scratch/stopped" ./play --version || fail "./play after stopped ones failed: $(tail -5 "$scratch/after_stops.err")"
started after_stops && built after_stops && ! grep -q 'waiting for it' "$scratch/after_stops.err" ||
    fail "./play after stopped ones did not build at once and start the game: $(cat "$scratch/after_stops.err")"
run after_stops_test "$scratch/stopped" ./test --help || fail "./test after stopped ones failed: $(tail -5 "$scratch/after_stops_test.err")"

say "a rebuild that fails to compile, one stopped by Ctrl-C and one whose step is killed, with memory to spare or by the kernel for want of it: the last build stays, and starts"
last=$(readlink -f "$scratch/stopped/app/bin/play")
cp "$scratch/stopped/app/Program.cs" "$scratch/Program.cs"
echo 'this is no C#' >>"$scratch/stopped/app/Program.cs"
status=0
run broken "$scratch/stopped" ./play --version || status=$?
((status == 1)) && grep -q 'error CS' "$scratch/broken.err" && grep -q 'error CS' "$scratch/stopped/app/obj/play.log" ||
    fail "./play after a compile error did not say so, nor keep its report: $status, $(cat "$scratch/broken.err")"
cp "$scratch/Program.cs" "$scratch/stopped/app/Program.cs"
# A memory control group, where this machine lets one be made, with its file of the limit and that of the memory used.
group=
read -r group limit < <(memory_groups) || true
[[ -z $group ]] || group=${group%/}/tenfold-check-$$
[[ -n $group ]] && mkdir "$group" 2>/dev/null && groups+=("$group") || group=
used=memory.usage_in_bytes unlimited=-1
[[ $limit != memory.max ]] || used=memory.current unlimited=max
# Stopped as the loop above stops it, and then killed outright in each of its steps: the restore, with NuGet's folders
# empty so that it lasts, and the publish; and the publish killed by the kernel for want of memory, in a control group
# whose limit comes down to what it uses.
killings=(INT:publish KILL:restore KILL:publish)
[[ -z $group ]] || killings+=(MEMORY:publish)
mkdir "$scratch/killed_temp"
for killed in "${killings[@]}"; do
    name=killed_${killed/:/_} signal=${killed%:*} step=${killed#*:}
    touch "$scratch/stopped/app/Program.cs"
    empty=()
    [[ $step != restore ]] || empty=(NUGET_PACKAGES="$scratch/${name}_packages" NUGET_HTTP_CACHE_PATH="$scratch/${name}_cache")
    env --default-signal=INT TMPDIR="$scratch/killed_temp" "${empty[@]}" setsid bash -c \
        '[[ -z $2 ]] || echo $$ >"$2/cgroup.procs"; cd "$1" && exec ./play --version' _ "$scratch/stopped" \
        "$([[ $signal != MEMORY ]] || echo "$group")" >"$scratch/$name.out" 2>"$scratch/$name.err" &
    killing=$!
    leader=
    for _ in $(seq 600); do
        leader=$(cat "$scratch"/killed_temp/tenfold-run-*/step-group 2>/dev/null || true)
        [[ -z $leader ]] || ! tr '\0' ' ' <"/proc/$leader/cmdline" 2>/dev/null | grep -q "dotnet $step app" || break
        leader=
        sleep 0.05
    done
    [[ -n $leader ]] || fail "./play did not begin its $step within half a minute: $(cat "$scratch/$name.err")"
    # A publish is stopped once it compiles, as people stop it.
    [[ $step != publish ]] || for _ in $(seq 300); do
        ! grep -q 'CoreCompile:' "$scratch/stopped/app/obj/play/progress.log" 2>/dev/null || break
        sleep 0.1
    done
    case $signal in
        INT) kill -INT -- -"$killing" 2>/dev/null || true ;;
        KILL) kill -KILL "$leader" 2>/dev/null || true ;;
        # Where the memory used changes meanwhile, the kernel may refuse the new limit.
        MEMORY) for _ in $(seq 50); do echo $(($(<"$group/$used") + (8 << 20))) >"$group/$limit" 2>/dev/null && break; done ;;
    esac
    status=0
    wait "$killing" || status=$?
    case $signal in
        INT)
            ((status == 130)) || fail "./play, sent INT during a rebuild, ended with $status: $(cat "$scratch/$name.err")"
            [[ -z $(other_builds "$scratch/stopped") ]] ||
                fail "./play, sent INT during a rebuild, left the build that it began: $(other_builds "$scratch/stopped")"
            ;;
        KILL) ended_saying "$name" "$status" 2 "The build was killed outright (by a KILL signal), and not by the kernel for want" \
            "./play, whose $step was killed with memory to spare," ;;
        MEMORY) ended_saying "$name" "$status" 2 "most likely by the kernel for want of memory" "./play, whose $step the kernel killed for want of memory," ;;
    esac
    [[ $signal != MEMORY ]] || echo "$unlimited" >"$group/$limit"
    left_of "$killing" "./play, whose $step was sent $signal,"
done
[[ $(readlink -f "$scratch/stopped/app/bin/play") == "$last" ]] && run last_build "$scratch" \
    "$scratch/stopped/app/bin/play/tenfold" --version && started last_build ||
    fail "the build that worked before rebuilds that failed or were stopped did not stay, or does not start"
run fixed "$scratch/stopped" ./play --version || fail "./play after a mended compile error failed: $(cat "$scratch/fixed.err")"
started fixed && built fixed && ! grep -q 'error CS' "$scratch/stopped/app/obj/play.log" ||
    fail "./play after a mended compile error did not build, or kept the old error in its report"
[[ ! -d $last ]] || fail "./play left the build before the last one, which no game runs"

say "a ./play that waits for another's build, ended by TERM, and one that waits for a ./play stopped as by Ctrl-Z"
touch "$scratch/stopped/app/Program.cs"
bash -c 'cd "$1" && exec ./play --version' _ "$scratch/stopped" >"$scratch/holding.out" 2>"$scratch/holding.err" &
holding=$!
for _ in $(seq 100); do
    ! built holding || break
    sleep 0.1
done
for name in waiting waiting_for_stopped; do
    # STOP does as Ctrl-Z's TSTP does, which the kernel discards where, as may be here, no process outside the group
    # could continue it.
    [[ $name == waiting ]] || kill -STOP "$holding" 2>/dev/null || true
    bash -c 'cd "$1" && exec ./play --version' _ "$scratch/stopped" >"$scratch/$name.out" 2>"$scratch/$name.err" &
    waiting=$!
    for _ in $(seq 100); do
        ! grep -q 'waiting for it\|Waiting for it' "$scratch/$name.err" || break
        sleep 0.1
    done
    said="Another ./play (process $holding) is building the game; waiting for it."
    [[ $name == waiting ]] || said="Another ./play (process $holding) holds its lock and is stopped, as by Ctrl-Z: continue it"
    grep -qF "$said" "$scratch/$name.err" || fail "a ./play that waits did not say '$said': $(cat "$scratch/$name.err")"
    sent=$(date +%s%N)
    kill -TERM "$waiting" 2>/dev/null || true
    status=0
    wait "$waiting" || status=$?
    took=$((($(date +%s%N) - sent) / 1000000))
    ((status == 143 && took <= 2000)) || fail "a ./play that waits, sent TERM, ended with $status after $took ms"
done
kill -CONT "$holding"
wait "$holding" || fail "a ./play that was stopped and continued failed: $(tail -5 "$scratch/holding.err")"
started holding || fail "a ./play that was stopped and continued did not start the game"

if command -v python3 >/dev/null; then
    say "./play in a real terminal, after a change: Ctrl-C in a loop, Ctrl-Z and fg, the terminal closed; a game in the hub ended by Ctrl-C in a loop, and its terminal closed"
    # An interactive shell in a pseudo-terminal, as a person has it, so that the keys go to the foreground job as the
    # terminal sends them, and closing it hangs that shell up. Each line that the driver prints is a fault.
    python3 - "$scratch/stopped" "$display" "$scratch" <<'EOF' >"$scratch/terminal.faults" || fail "the terminal's driver failed"
import os, pty, re, select, subprocess, sys, time
clone, display, scratch = sys.argv[1:]
log = clone + "/app/obj/play/progress.log"


def session(leader):
    rows = [row.split(None, 3) for row in subprocess.run(["ps", "-e", "-o", "pid=,sid=,stat=,args="],
                                                          capture_output=True, text=True).stdout.splitlines()]
    return [" ".join(row) for row in rows if row[1] == str(leader) and row[0] != str(leader) and row[2][0] != "Z"]


class Terminal:
    def __init__(self):
        self.leader, self.fd = pty.fork()
        if self.leader == 0:
            os.chdir(clone)
            os.execvpe("bash", ["bash", "--norc", "--noprofile", "-i"],
                       dict(os.environ, PS1="ready$ ", DISPLAY=display, SDL_AUDIO_DRIVER="dummy"))
        self.seen = ""
        self.wait_for("ready")

    def wait_for(self, pattern, seconds=120, inside=None):
        end = time.time() + seconds
        while time.time() < end:
            if select.select([self.fd], [], [], 0.1)[0]:
                try:
                    # Without the carriage returns and the escapes by which the shell sets up the terminal.
                    self.seen += re.sub(r"\r|\x1b(\[[0-9;?]*[A-Za-z]|[=>])", "", os.read(self.fd, 65536).decode(errors="replace"))
                except OSError:
                    pass
            if re.search(pattern, inside() if inside else self.seen, re.M):
                return True
        return False

    def run(self, line):
        self.seen = ""
        os.write(self.fd, line.encode() + b"\n")

    def status(self):
        self.run("echo status=$?")
        self.wait_for(r"^status=\d+", 10)
        found = re.search(r"^status=(\d+)", self.seen, re.M)
        return found.group(1) if found else "unknown"


def build_begun(terminal, how, line, afresh=False):
    os.utime(clone + "/app/Program.cs")
    if afresh:
        subprocess.run(["rm", "-rf", clone + "/app/obj/play"])
    if os.path.exists(log):
        os.remove(log)
    terminal.run(line)
    if not terminal.wait_for("CoreCompile:", inside=lambda: open(log).read() if os.path.exists(log) else ""):
        print(how + ": the build did not begin:", terminal.seen[-300:])


def processor_ticks(leader):
    """The processor time that the processes of the session given but its leader have taken, by their numbers."""
    ticks = {}
    for row in session(leader):
        try:
            fields = open("/proc/%s/stat" % row.split()[0]).read().rsplit(")", 1)[1].split()
            ticks[row.split()[0]] = int(fields[11]) + int(fields[12])
        except (OSError, IndexError):
            pass
    return ticks


def game_begun(terminal, how, line, data):
    """Starts in the terminal, as the line given does, a game whose save lies in the folder given, which goes straight
    to the hub, and waits for the hub."""
    os.makedirs(data, exist_ok=True)
    with open(data + "/prefs.json", "w") as preferences:
        preferences.write('{"PrivacyPolicy_v1":1}')
    terminal.run(line)
    log = data + "/tenfold.log"
    if not terminal.wait_for("showing SampleScene", 300, lambda: open(log).read() if os.path.exists(log) else ""):
        print(how + ": the game did not show the hub:", terminal.seen[-300:])


def ended_with(how, data, status_file, wanted):
    """Whether the game of the folder given ended with the status given, as its caller wrote it, having saved and
    written its quit line."""
    for _ in range(300):
        if os.path.exists(status_file) and open(status_file).read().strip():
            break
        time.sleep(0.1)
    status = open(status_file).read().strip() if os.path.exists(status_file) else "none in 30 s"
    if status != wanted:
        print(how + ": the game ended with", status, "where", wanted, "was wanted")
    log = open(data + "/tenfold.log").read() if os.path.exists(data + "/tenfold.log") else ""
    if "退出保存" not in log.split("showing SampleScene")[-1] or not os.path.exists(data + "/save_pmxpoxccrgckn.txt"):
        print(how + ": the game did not save and write its quit line:", log[-300:])


def nothing_left(leader, how):
    time.sleep(3)
    if session(leader):
        print(how, "left behind:", "; ".join(session(leader)))


def loop_ends_at_ctrl_c(terminal, how):
    """Sends Ctrl-C to the loop of two rounds that the terminal runs, which must end it as a program that Ctrl-C ends
    does."""
    os.write(terminal.fd, b"\x03")
    terminal.wait_for("ready", 30)
    went_on = "round 1 ended" in terminal.seen
    status = terminal.status()
    if status != "130" or went_on:
        print(how, "ended with", status, "and the loop went on" if went_on else "")


terminal = Terminal()
build_begun(terminal, "Ctrl-C", "for round in 1 2; do ./play --version; echo round $round ended; done")
loop_ends_at_ctrl_c(terminal, "Ctrl-C in a loop")
nothing_left(terminal.leader, "Ctrl-C")

# The shell gives up a loop whose command Ctrl-Z stops, and fg continues that command alone.
# Afresh, so that the build lasts well beyond the stop.
build_begun(terminal, "Ctrl-Z", "./play --version", afresh=True)
os.write(terminal.fd, b"\x1a")
if not terminal.wait_for("Stopped", 30):
    print("Ctrl-Z did not stop ./play")
# What is stopped takes no processor time, and the build is stopped with ./play.
time.sleep(1)
before = processor_ticks(terminal.leader)
time.sleep(3)
after = processor_ticks(terminal.leader)
busy = [number for number in after if after[number] > before.get(number, after[number])]
if busy:
    print("after Ctrl-Z, these processes of ./play still ran:", "; ".join(row for row in session(terminal.leader)
                                                                       if row.split()[0] in busy))
if not any("dotnet" in row for row in session(terminal.leader)):
    print("after Ctrl-Z, no process of the build was left to see:", "; ".join(session(terminal.leader)))
terminal.run("fg")
if not terminal.wait_for(r"^1\.0\.0$", 300):
    print("./play, stopped by Ctrl-Z and continued by fg, did not build and start the game:", terminal.seen[-300:])
terminal.wait_for("ready", 30)
if terminal.status() != "0":
    print("./play, stopped by Ctrl-Z and continued by fg, did not end well")

# Ended while stopped, as the line of a ./play that waits for it says: kill N; kill -CONT N.
build_begun(terminal, "Ctrl-Z and kill", "./play --version")
os.write(terminal.fd, b"\x1a")
terminal.wait_for("Stopped", 30)
terminal.run("kill $(jobs -p); kill -CONT $(jobs -p)")
nothing_left(terminal.leader, "./play, stopped by Ctrl-Z and then ended by kill and kill -CONT,")

# A terminal whose own program ./play is: no shell could continue it, so Ctrl-Z passes it over, and Ctrl-C ends it.
os.utime(clone + "/app/Program.cs")
subprocess.run(["rm", "-rf", clone + "/app/obj/play"])
leader, own = pty.fork()
if leader == 0:
    os.chdir(clone)
    os.execvp("./play", ["./play", "--version"])
for _ in range(1200):
    if os.path.exists(log) and "CoreCompile:" in open(log).read():
        break
    time.sleep(0.1)
else:
    print("./play as a terminal's own program did not begin its build")
os.write(own, b"\x1a")
time.sleep(1)
before = processor_ticks(leader)
time.sleep(2)
after = processor_ticks(leader)
if not any(after[number] > before.get(number, after[number]) for number in after):
    print("./play as a terminal's own program stopped at Ctrl-Z, where nothing could continue it")
os.write(own, b"\x03")
_, status = os.waitpid(leader, 0)
if os.waitstatus_to_exitcode(status) != -2:
    print("./play as a terminal's own program, sent Ctrl-C after Ctrl-Z, ended with", os.waitstatus_to_exitcode(status))
os.close(own)

build_begun(terminal, "closing the terminal", "./play --version")
os.close(terminal.fd)
nothing_left(terminal.leader, "closing the terminal")

# A game in the hub: Ctrl-C ends it, and the loop that started it, as a program that Ctrl-C ends does.
terminal = Terminal()
game_begun(terminal, "Ctrl-C in a game", "for round in 1 2; do ./play --data-dir %s/loop_game; echo round $round ended; done"
           % scratch, scratch + "/loop_game")
loop_ends_at_ctrl_c(terminal, "Ctrl-C in a game in a loop")
os.close(terminal.fd)
nothing_left(terminal.leader, "Ctrl-C in a game in a loop")

# A game in the hub whose terminal closes, started in the terminal's session, where the hang-up asks it to quit, and in
# one of its own, where it goes on and then quits as asked. Each one's caller outlives the terminal to tell how it ended.
terminal = Terminal()
own = scratch + "/own_session_game"
game_begun(terminal, "closing the terminal of a game in a session of its own",
           "setsid bash -c './play --data-dir %s; echo $? >%s/own_session.status' &" % (own, scratch), own)
data = scratch + "/hung_up_game"
game_begun(terminal, "closing a game's terminal", "bash -c 'trap : HUP; ./play --data-dir %s; echo $? >%s/hung_up.status'"
           % (data, scratch), data)
os.close(terminal.fd)
ended_with("a game whose terminal closed", data, scratch + "/hung_up.status", "129")
time.sleep(2)
games = [line.split()[0] for line in subprocess.run(["pgrep", "-a", "-f", "tenfold --data-dir " + own],
                                                     capture_output=True, text=True).stdout.splitlines()]
if not games:
    print("a game in a session of its own did not go on when its terminal closed")
for game in games:
    os.kill(int(game), 15)
ended_with("a game in a session of its own, ended by TERM once its terminal had closed", own,
           scratch + "/own_session.status", "143")
EOF
    while IFS= read -r fault; do fail "in a terminal: $fault"; done <"$scratch/terminal.faults"
    left=$(holders "$lock")
    [[ -z $left ]] || fail "./play, stopped in a terminal, left its lock held by: $(ps -o pid=,args= -p "${left//$'\n'/,}")"
else
    say "this check has no python3 here to drive a terminal, so the cases of one are left out"
fi

say "a clock that cannot be read or run"
for clock in 'not a time' '9999-12-31T23:59:59+00:00'; do
    status=0
    (cd "$tree" && env -u DISPLAY -u WAYLAND_DISPLAY TENFOLD_CLOCK="$clock" ./play --data-dir "$scratch/data") \
        >"$scratch/clock.out" 2>"$scratch/clock.err" || status=$?
    count=$(grep -c '^tenfold: ' "$scratch/clock.err" || true)
    ((status == 2)) || fail "TENFOLD_CLOCK='$clock' ended with $status, not 2: $(cat "$scratch/clock.err")"
    ((count == 1)) && grep -q 'TENFOLD_CLOCK' "$scratch/clock.err" ||
        fail "TENFOLD_CLOCK='$clock' was not refused in one line that names it: $(cat "$scratch/clock.err")"
done

say "DISPLAY= with a zenity on PATH"
# As over ssh from a desktop whose tools show message boxes: where there is no display, no box is tried on one, and the
# game's line stands alone. The Wayland library would also complain where it has no XDG_RUNTIME_DIR.
mkdir "$scratch/desktop_tools"
printf '#!/bin/sh\n: >"%s"\necho "(zenity): cannot open display: $DISPLAY" >&2\nexit 1\n' "$scratch/zenity_ran" \
    >"$scratch/desktop_tools/zenity"
chmod a+rx "$scratch/desktop_tools/zenity"
for absent in '' ':7777'; do
    status=0
    run zenity "$tree" env -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR DISPLAY="$absent" PATH="$scratch/desktop_tools:$PATH" \
        ./play --data-dir "$scratch/data" || status=$?
    ((status == 1)) && (($(lines zenity) == 1)) && grep -q '^tenfold: .*display' "$scratch/zenity.err" ||
        fail "DISPLAY='$absent' with a zenity on PATH ended with $status, not with the game's line alone: $(cat "$scratch/zenity.err")"
    [[ ! -e $scratch/zenity_ran ]] || fail "DISPLAY='$absent' ran zenity, which has no display to show a box on either"
    rm -f "$scratch/zenity_ran"
done

say "the game sent INT, TERM or HUP alone at the box of a save that cannot be read"
# As a script or the system sends them, not to the whole group as Ctrl-C does: the box goes with the game, which ends by
# that signal and leaves nothing of its runtime in its TMPDIR. The stand-in for zenity keeps its box open until it ends.
mkdir -p "$scratch/box_tools" "$scratch/box_data/save_pmxpoxccrgckn.txt"
echo '{"PrivacyPolicy_v1":1}' >"$scratch/box_data/prefs.json"
printf '#!/bin/sh\necho "$$" >"%s"\nexec sleep 300\n' "$scratch/box_tools/shown" >"$scratch/box_tools/zenity"
chmod a+rx "$scratch/box_tools/zenity"
for signal in INT TERM HUP; do
    rm -rf "$scratch/box_tools/shown" "$scratch/box_temp" && mkdir "$scratch/box_temp"
    env --default-signal=INT DISPLAY="$display" SDL_AUDIO_DRIVER=dummy TMPDIR="$scratch/box_temp" PATH="$scratch/box_tools:$PATH" \
        setsid bash -c 'cd "$1" && exec ./play --data-dir "$2"' _ "$tree" "$scratch/box_data" >"$scratch/box.out" 2>"$scratch/box.err" &
    game=$!
    for _ in $(seq 300); do
        [[ ! -s $scratch/box_tools/shown ]] && kill -0 "$game" 2>/dev/null || break
        sleep 0.1
    done
    kill -"$signal" "$game" 2>/dev/null || true
    status=0
    wait "$game" || status=$?
    [[ -s $scratch/box_tools/shown ]] || fail "the game at a save that cannot be read showed no box: $(cat "$scratch/box.err")"
    ((status == 128 + $(kill -l "$signal"))) || fail "the game sent $signal at its box ended with $status: $(tail -3 "$scratch/box.err")"
    left_of "$game" "the game sent $signal at its box"
    [[ -z $(ls -A "$scratch/box_temp") ]] || fail "the game sent $signal at its box left in its TMPDIR: $(ls -A "$scratch/box_temp")"
done

if ((${#other[@]})); then
    say "./play and ./test without sudo, the Chinese font and the window tests' tools"
    path_without "$scratch/path" sudo xdotool Xvfb
    echo '<fontconfig></fontconfig>' >"$scratch/fonts.conf"
    bare=(env PATH="$scratch/path" FONTCONFIG_FILE="$scratch/fonts.conf")
    for script in play test; do
        status=0
        as_other "bare_$script" "${bare[@]}" "./$script" --version || status=$?
        needs=fonts-noto-cjk
        [[ $script == play ]] || needs+=' xvfb xdotool'
        ((status != 0)) || fail "./$script without sudo and the Chinese font did not stop"
        (($(lines "bare_$script") == 1)) && grep -qF "as root, run: apt-get install --no-install-recommends $needs" \
            "$scratch/bare_$script.err" ||
            fail "./$script without sudo did not name in one line the packages and the command: $(cat "$scratch/bare_$script.err")"
    done
    status=0
    as_other bare_tools env PATH="$scratch/path" bash -c 'source tools/prerequisites.sh && provide "${window_test_needs[@]}"' ||
        status=$?
    ((status == 0)) && grep -qF 'as root, run: apt-get install --no-install-recommends xvfb xdotool' "$scratch/bare_tools.err" ||
        fail "without sudo, the window tests' tools were not named, or stopped the rest: $(cat "$scratch/bare_tools.err")"
fi

say "./play and ./test under sh, from a folder whose global.json asks for an SDK that is not installed, and --data-dir ''"
run sh_play "$tree" sh ./play --version || fail "sh ./play failed: $(cat "$scratch/sh_play.err")"
started sh_play || fail "sh ./play did not start the game"
run sh_test "$tree" sh ./test --help || fail "sh ./test failed: $(cat "$scratch/sh_test.err")"
mkdir "$scratch/pinned"
echo '{"sdk": {"version": "1.0.100", "rollForward": "disable"}}' >"$scratch/pinned/global.json"
record=$(cat "$tree/app/bin/play.state")
run pinned "$scratch/pinned" "$tree/play" --version || fail "./play beside a foreign global.json failed: $(cat "$scratch/pinned.err")"
started pinned && (($(lines pinned) == 0)) ||
    fail "./play beside a foreign global.json did not start the game as built: $(cat "$scratch/pinned.err")"
run pinned_test "$scratch/pinned" "$tree/test" --help || fail "./test beside a foreign global.json failed: $(cat "$scratch/pinned_test.err")"
mv "$scratch/pinned/global.json" "$tree/.."
status=0
run pinned_above "$tree" ./play --version || status=$?
((status == 1)) && (($(lines pinned_above) == 1)) && grep -q "global.json asks for is not installed" "$scratch/pinned_above.err" ||
    fail "./play under a foreign global.json did not say so in one line: $(cat "$scratch/pinned_above.err")"
rm "$tree/../global.json"
[[ $(cat "$tree/app/bin/play.state" 2>/dev/null) == "$record" ]] || fail "a ./play that could not run the SDK changed the build's record"
status=0
play empty_data --data-dir '' || status=$?
((status == 2)) && (($(lines empty_data) == 1)) && grep -q "'--data-dir' needs a folder" "$scratch/empty_data.err" ||
    fail "--data-dir '' was not refused in one line in the player's terms: $(cat "$scratch/empty_data.err")"

say "./play and ./test with a TMPDIR that does not exist, is a file, or cannot be written"
: >"$scratch/a file"
temps=("$scratch/no such folder" "$scratch/a file")
if ((${#other[@]})); then
    mkdir "$scratch/unwritable"
    chmod 555 "$scratch/unwritable"
    temps+=("$scratch/unwritable")
    # What the other user builds in must be theirs to change, as in a shared clone.
    share_with_group
fi
for temp in "${temps[@]}"; do
    touch "$tree/app/Program.cs"
    as_other temp env TMPDIR="$temp" ./play --version || fail "./play with TMPDIR=$temp failed: $(tail -5 "$scratch/temp.err")"
    started temp && built temp && grep -q '^TMPDIR names' "$scratch/temp.err" ||
        fail "./play with TMPDIR=$temp did not build and start the game, saying so: $(cat "$scratch/temp.err")"
    as_other temp_test env TMPDIR="$temp" ./test --help || fail "./test with TMPDIR=$temp failed: $(tail -5 "$scratch/temp_test.err")"
done

say "./play with app/bin a link to another folder, while a game runs from a build in it"
mkdir "$scratch/elsewhere"
mv "$tree/app/bin" "$scratch/elsewhere/bin"
ln -s "$scratch/elsewhere/bin" "$tree/app/bin"
(cd "$tree" && DISPLAY=$display SDL_AUDIO_DRIVER=dummy exec ./play --data-dir "$scratch/linked_data") >"$scratch/linked_game.out" \
    2>"$scratch/linked_game.err" &
game=$!
for _ in $(seq 120); do
    grep -q 'showing Consent' "$scratch/linked_game.err" && break
    sleep 0.5
done
grep -q 'showing Consent' "$scratch/linked_game.err" ||
    fail "the game with app/bin a link did not show its first screen: $(tail -5 "$scratch/linked_game.err")"
! built linked_game || fail "./play built the game again for no change but app/bin becoming a link"
games_build=$(readlink -f "$tree/app/bin/play")
touch "$tree/app/Program.cs"
for name in bin_link bin_link_again; do
    play "$name" --version || fail "./play with app/bin a link failed: $(cat "$scratch/$name.err")"
    started "$name" && [[ -x $tree/app/bin/play/tenfold ]] ||
        fail "./play with app/bin a link did not start the game, or removed its build: $(cat "$scratch/$name.err")"
done
built bin_link && ! built bin_link_again || fail "./play with app/bin a link did not build once, and only once"
[[ -d $games_build ]] || fail "./play with app/bin a link removed the build of a game that was running"
kill "$game" 2>/dev/null || true
wait "$game" 2>/dev/null || true
play bin_link_ended --version || fail "./play with app/bin a link, once the game had ended, failed"
[[ ! -d $games_build ]] || fail "./play with app/bin a link left the build of a game that had ended"

if ((${#other[@]})); then
    say "./play with a sudo that refuses, and in a clone that its owner made read-only"
    printf '#!/bin/sh\necho "nobody is not in the sudoers file." >&2\nexit 1\n' >"$scratch/path/sudo"
    chmod a+rx "$scratch/path/sudo"
    status=0
    as_other refusing "${bare[@]}" ./play --version || status=$?
    ((status != 0)) && tail -1 "$scratch/refusing.err" |
        grep -q "could not be installed; as root, run: apt-get install --no-install-recommends fonts-noto-cjk" ||
        fail "./play with a sudo that refuses did not name the packages and the command: $(cat "$scratch/refusing.err")"
    clone_tree "$scratch/own"
    chown -R nobody "$scratch/own"
    chmod -R a-w "$scratch/own"
    status=0
    run own "$scratch/own" "${other[@]}" ./play --version || status=$?
    ((status == 1)) && (($(lines own) == 1)) && grep -q 'chmod -R u+w' "$scratch/own.err" ||
        fail "./play in a read-only clone of one's own did not say what to make writable: $(cat "$scratch/own.err")"
    chmod -R u+w "$scratch/own"
fi

say "./play in folders whose names hold an apostrophe, a semicolon, an asterisk and an escape"
names=("today's games" 'a;b' 'a*b' '%41 & !b' '@(x)')
namings=()
for at in "${!names[@]}"; do
    clone_tree "$scratch/named/${names[at]}/tenfold"
    run "named$at" "$scratch/named/${names[at]}/tenfold" ./play --version &
    namings+=($!)
done
wait "${namings[@]}" || true
for at in 0 1 2 4; do
    started "named$at" || fail "./play in a folder named ${names[at]} did not start the game: $(tail -5 "$scratch/named$at.err")"
done
! built named3 && (($(lines named3) == 1)) && grep -qF '"%41"' "$scratch/named3.err" ||
    fail "./play in a folder named ${names[3]} did not say at once what stands in the way: $(cat "$scratch/named3.err")"
# The tests' build keeps its output beside the sources, where it misreads more.
status=0
run named_test4 "$scratch/named/${names[4]}/tenfold" ./test --help || status=$?
refused_at_once named_test4 "$status" '"@(x"' ||
    fail "./test in a folder named ${names[4]} did not say at once what stands in the way: $(cat "$scratch/named_test4.err")"

if mount_tmpfs noexec "$scratch/noexec"; then
    say "./play on a file system mounted noexec"
    clone_tree "$scratch/noexec/tenfold"
    status=0
    run noexec "$scratch/noexec/tenfold" bash play --version || status=$?
    refused_at_once noexec "$status" noexec ||
        fail "./play on a file system that runs no programs did not say so at once: $(cat "$scratch/noexec.err")"
else
    say "this check cannot mount a file system here, so the case of one mounted noexec is left out"
fi

say "./play and ./test with the SDK only in ~/.dotnet, where the PATH has none"
path_without "$scratch/no_dotnet" dotnet
mkdir "$scratch/sdk_home"
ln -s "$(dirname "$(readlink -f "$(command -v dotnet)")")" "$scratch/sdk_home/.dotnet"
sdk_at_home=(env PATH="$scratch/no_dotnet" HOME="$scratch/sdk_home" DOTNET_ROOT=)
run sdk_home "$tree" "${sdk_at_home[@]}" ./play --version || fail "./play with the SDK in ~/.dotnet failed: $(cat "$scratch/sdk_home.err")"
started sdk_home && (($(lines sdk_home) == 1)) && grep -qF "the .NET SDK in $scratch/sdk_home/.dotnet" "$scratch/sdk_home.err" ||
    fail "./play with the SDK in ~/.dotnet did not start the game, saying where the SDK is: $(cat "$scratch/sdk_home.err")"
run sdk_home_test "$tree" "${sdk_at_home[@]}" ./test --help || fail "./test with the SDK in ~/.dotnet failed: $(cat "$scratch/sdk_home_test.err")"

say "./play, after a change, short of open files, address space or memory, with the SDK's own folder or NuGet's settings unusable, or a full TMPDIR"
touch "$tree/app/Program.cs"
# Each is run as shown, and must be refused at once in a line that holds the text that follows it.
cases=(
    "bash -c 'ulimit -n 128 && exec ./play --version'" "ulimit -n allows 128"
    "bash -c 'ulimit -v 1887436 && exec ./play --version'" "MB of address space, and ulimit -v allows 1887436 KB"
    "env HOME=$(printf %q "$scratch/nuget_home") NUGET_PACKAGES=$(printf %q "${NUGET_PACKAGES:-$HOME/.nuget/packages}") ./play --version"
    "NuGet's settings file $scratch/nuget_home/.nuget/NuGet/NuGet.Config is not valid XML"
)
mkdir -p "$scratch/nuget_home/.nuget/NuGet"
: >"$scratch/nuget_home/.nuget/NuGet/NuGet.Config"
if mount_tmpfs ro "$scratch/read_only" && mount_tmpfs size=1m "$scratch/full"; then
    head -c 2M /dev/zero >"$scratch/full/filler" 2>/dev/null || true
    cases+=("env DOTNET_CLI_HOME=$(printf %q "$scratch/read_only") ./play --version" "DOTNET_CLI_HOME is $scratch/read_only")
    cases+=("env TMPDIR=$(printf %q "$scratch/full") ./play --version" "on the disk that holds $scratch/full,")
else
    say "this check cannot mount a file system here, so the cases of an unwritable DOTNET_CLI_HOME and a full TMPDIR are left out"
fi
# The control group made above, where this machine lets one be made, given less memory than a build needs.
if [[ -n $group ]] && echo $((512 << 20)) >"$group/$limit" 2>/dev/null; then
    cases+=("bash -c 'echo \$\$ >$(printf %q "$group/cgroup.procs") && exec ./play --version'" "allows 512 MB")
else
    say "this check cannot make a memory control group here, so the case of too little memory is left out"
fi
for ((at = 0; at < ${#cases[@]}; at += 2)); do
    status=0
    run "short$at" "$tree" bash -c "${cases[at]}" || status=$?
    refused_at_once "short$at" "$status" "${cases[at + 1]}" ||
        fail "${cases[at]} was not refused at once in one line that says so: $(cat "$scratch/short$at.err")"
done
run soft_limit "$tree" bash -c 'ulimit -S -n 128 && exec ./play --version' ||
    fail "./play with a low soft limit of open files failed: $(tail -5 "$scratch/soft_limit.err")"
started soft_limit && built soft_limit || fail "./play with a low soft limit of open files did not build and start the game"

if ((${#other[@]})); then
    say "./play and ./test by a user whose NuGet settings, packages folder or HTTP cache root made, as a sudo that keeps HOME"
    share_with_group
    # Each home folder, with what root made in it: NuGet's folder alone, its settings that only root may read, its
    # packages folder beside settings that all may read, and its HTTP cache.
    for kind in nuget:.nuget settings:.nuget/NuGet packages:.nuget/packages cache:.local/share/NuGet/http-cache; do
        home=$scratch/root_made_${kind%%:*}
        mkdir -p "$home/${kind#*:}"
        chown nobody "$home"
        case $kind in
            settings:*) echo '<configuration />' >"$home/.nuget/NuGet/NuGet.Config" && chmod 600 "$home/.nuget/NuGet/NuGet.Config" ;;
            packages:*) mkdir "$home/.nuget/NuGet" && echo '<configuration />' >"$home/.nuget/NuGet/NuGet.Config" ;;
        esac
        folder=${kind#*:}
        top=$home/${folder%%/*}
        for script in play test; do
            touch "$tree/app/Program.cs"
            status=0
            as_other "root_made_$script" env HOME="$home" "./$script" --version || status=$?
            refused_at_once "root_made_$script" "$status" "as root, run chown -R nobody: $top, which root owns" ||
                fail "./$script where root made $home/$folder did not say in one line what to run:" \
                    "$(cat "$scratch/root_made_$script.err")"
        done
    done
fi

say "./play and ./test without a connection, behind proxies that refuse, ask for a password or a Windows sign-in, forbid or never answer, and on small disks"
clone_tree "$scratch/offline"
refusing=http://127.0.0.1:9
start_network_run offline offline "$refusing" "since the proxy $refusing refused the connection" ./play --version
# A home folder whose NuGet settings, the user's own or else NuGet's first ones, name the proxy given, whose clone's
# settings name another, which NuGet's restore passes over.
proxy_home() {
    mkdir -p "$scratch/$1_home/.nuget/NuGet"
    [[ ! -f $HOME/.nuget/NuGet/NuGet.Config ]] || cp "$HOME/.nuget/NuGet/NuGet.Config" "$scratch/$1_home/.nuget/NuGet"
    [[ -f $scratch/$1_home/.nuget/NuGet/NuGet.Config ]] || printf '<configuration><packageSources><add key="nuget.org" %s /></packageSources></configuration>' \
        'value="https://api.nuget.org/v3/index.json"' >"$scratch/$1_home/.nuget/NuGet/NuGet.Config"
    dotnet nuget config set http_proxy "$2" --configfile "$scratch/$1_home/.nuget/NuGet/NuGet.Config" >/dev/null
    clone_tree "$scratch/$1"
    printf '<configuration><config><add key="http_proxy" value="http://127.0.0.5:9" /></config></configuration>\n' \
        >"$scratch/$1/NuGet.config"
}
# Proxies named at once by NuGet's settings, by http_proxy and by the rest, each refusing at an address of its own: NuGet
# takes its settings' first, then http_proxy, and ./play and ./test name the one that it went through, and where it is set.
proxy_home order_settings http://127.0.0.2:9
clone_tree "$scratch/order_variable"
for name in order_settings order_variable; do
    taken=http://127.0.0.3:9 setting=http_proxy home=()
    [[ $name != order_settings ]] || taken=http://127.0.0.2:9 home=(HOME="$scratch/${name}_home") \
        setting="the http_proxy of $scratch/${name}_home/.nuget/NuGet/NuGet.Config"
    said="since the proxy $taken refused the connection: check that it runs and that $setting names it rightly"
    start_network_run "$name" "$name" http://127.0.0.4:9 "$said" env "${home[@]}" http_proxy=http://127.0.0.3:9 ./play --version
    start_network_run "${name}_test" "$name" http://127.0.0.4:9 "$said" env "${home[@]}" http_proxy=http://127.0.0.3:9 ./test
done
if command -v python3 >/dev/null; then
    start_proxy ask
    asked=$proxy
    clone_tree "$scratch/asked"
    clone_tree "$scratch/asked_again"
    start_network_run asked asked "$proxy" "since the proxy $proxy asks for a user name and password" ./play --version
    start_network_run asked_again asked_again "${proxy/\/\//\/\/player:hunter2@}" \
        "since the proxy $proxy refused the user name and password in its address" ./play --version
    # Where HTTPS_PROXY alone names the proxy, .NET's own handling of proxies writes its address into the restore's
    # records, which another user must not be able to read; nor while a restore runs, nor after one that is stopped.
    clone_tree "$scratch/asked_alone"
    start_network_run asked_alone asked_alone "${proxy/\/\//\/\/player:hunter2@}" \
        "since the proxy $proxy refused the user name and password in its address" \
        env -u HTTP_PROXY -u http_proxy -u https_proxy ./play --version
    if ((${#other[@]})); then
        for script in play test; do
            clone_tree "$scratch/password_$script"
            stop_behind_password "$script" "${proxy/\/\//\/\/player:hunter2@}" >"$scratch/password_$script.faults" &
            password_stops+=($!)
        done
    else
        say "this check cannot run a command as another user here, so whether another can read a proxy's password is left out"
    fi
    # The same proxy named in NuGet's settings, which cannot give it a password here.
    proxy_home asked_settings "$asked"
    said="since the proxy $asked, which the http_proxy of $scratch/asked_settings_home/.nuget/NuGet/NuGet.Config names,"
    start_network_run asked_settings asked_settings "$refusing" \
        "$said asks for a user name and password, which NuGet cannot take from its settings" \
        env HOME="$scratch/asked_settings_home" ./play --version
    # A proxy that takes the right user name and password alone, percent-encoded as a user name that is an e-mail address
    # must be, in http_proxy, from which NuGet would send them as they are written.
    start_proxy ask 'player@corp.example:p@ss:hunter2!'
    clone_tree "$scratch/encoded"
    start_network_run encoded encoded "${proxy/\/\//\/\/player%40corp.example:p%40ss%3Ahunter2%21@}" '' ./play --version
    # A proxy that asks only for a Windows sign-in, without a user name and password and with them, and one that forbids
    # every tunnel.
    start_proxy windows
    for name in windows windows_again; do
        clone_tree "$scratch/$name"
        through=$proxy
        [[ $name == windows ]] || through=${proxy/\/\//\/\/player:hunter2@}
        start_network_run "$name" "$name" "$through" \
            "since the proxy $proxy asks for a Windows sign-in (NTLM or Negotiate), which this build cannot give" ./play --version
    done
    start_proxy forbid
    clone_tree "$scratch/forbidden"
    start_network_run forbidden forbidden "$proxy" "since the proxy $proxy forbade the connection" ./play --version
    # A proxy that takes connections and never answers, which NuGet would wait on for many minutes: a first ./play and
    # ./test, in a fresh clone, and a second of each, in a clone that both have built in, whose logs hold the last run's
    # end, after a change.
    start_proxy silent
    silent=$proxy
    clone_tree "$scratch/silent"
    touch "$scratch/stopped/app/Program.cs"
    silent_start=$SECONDS
    start_network_run silent silent "$silent" "the proxy $silent gave no answer" ./play --version
    start_network_run silent_test silent "$silent" "the proxy $silent gave no answer" ./test
    start_network_run silent_again stopped "$silent" "the proxy $silent gave no answer" ./play --version
    start_network_run silent_test_again stopped "$silent" "the proxy $silent gave no answer" ./test
else
    say "this check has no python3 here to listen as a proxy, so the cases of proxies that ask for a password or never answer are left out"
fi
if mount_tmpfs size=200m "$scratch/small" && mount_tmpfs size=300m "$scratch/one"; then
    clone_tree "$scratch/small/tenfold"
    for name in small small_full; do
        status=0
        run "$name" "$scratch/small/tenfold" ./play --version || status=$?
        refused_at_once "$name" "$status" "MB on the disk that holds $scratch/small/tenfold/app/bin, which has" ||
            fail "./play on a disk too small for a build did not say so at once: $(cat "$scratch/$name.err")"
        # Then with nothing free at all.
        head -c 300M /dev/zero >"$scratch/small/filler" 2>/dev/null || true
    done
    clone_tree "$scratch/one/tenfold"
    mkdir "$scratch/whole_temp"
    for name in one one_changed; do
        run "$name" "$scratch/one/tenfold" env TMPDIR="$scratch/whole_temp" ./play --version ||
            fail "./play on a disk that holds one build failed: $(tail -5 "$scratch/$name.err")"
        started "$name" && built "$name" && (($(lines "$name") == 1)) ||
            fail "./play on a disk that holds one build did not build and start the game: $(tail -5 "$scratch/$name.err")"
        echo '// A change.' >>"$scratch/one/tenfold/app/Program.cs"
    done
    # Then full, where even the last build's room would not hold a rebuild: that build stays, and starts. Then with room
    # for a rebuild only once the last build gives up its room, as du measures it.
    head -c 300M /dev/zero >"$scratch/one/filler" 2>/dev/null || true
    status=0
    run one_full "$scratch/one/tenfold" env TMPDIR="$scratch/whole_temp" ./play --version || status=$?
    refused_at_once one_full "$status" "MB on the disk that holds $scratch/one/tenfold/app/bin, which has" ||
        fail "./play on a disk too full for a rebuild did not say at once what it needs: $(cat "$scratch/one_full.err")"
    run one_kept "$scratch" "$scratch/one/tenfold/app/bin/play/tenfold" --version && started one_kept ||
        fail "./play on a disk too full for a rebuild, even in the last build's room, did not keep that build, which starts"
    needed=$(sed -nE 's/.* needs about ([0-9]+) MB .*/\1/p' "$scratch/one_full.err")
    last_mb=$(du -sm "$(readlink -f "$scratch/one/tenfold/app/bin/play")" 2>/dev/null | cut -f1) || last_mb=0
    truncate -s "-$((${needed:-0} - last_mb + 2))M" "$scratch/one/filler"
    (($(megabytes_free "$scratch/one/tenfold/app/bin") < ${needed:-0})) || fail "this check left room for a rebuild beside the last build"
    run one_room "$scratch/one/tenfold" env TMPDIR="$scratch/whole_temp" ./play --version ||
        fail "./play on a disk with room for a rebuild in the last build's room failed: $(tail -5 "$scratch/one_room.err")"
    started one_room && built one_room && (($(lines one_room) == 1)) ||
        fail "./play on a disk with room for a rebuild in the last build's room did not build: $(cat "$scratch/one_room.err")"
    [[ -z $(left_in "$scratch/whole_temp") ]] || fail "whole builds left in TMPDIR: $(left_in "$scratch/whole_temp")"
else
    say "this check cannot mount a file system here, so the cases of small disks are left out"
fi
# NuGet's packages folder and HTTP cache, empty, on a disk that holds less than a first build downloads into them, which
# counts them both.
if mount_tmpfs size=800m "$scratch/packages_disk"; then
    touch "$tree/app/Program.cs"
    status=0
    run small_packages "$tree" env NUGET_PACKAGES="$scratch/packages_disk/packages" \
        NUGET_HTTP_CACHE_PATH="$scratch/packages_disk/http-cache" ./play --version || status=$?
    needed=$(printf '%s\n' "${package_megabytes[@]}" | awk '$5 == "play" { sum += $3 + $4 } END { print sum }')
    refused_at_once small_packages "$status" "needs about $needed MB on the disk that holds $scratch/packages_disk/packages," ||
        fail "./play with the packages folder on a disk too small did not say so at once: $(cat "$scratch/small_packages.err")"
    [[ -x $tree/app/bin/play/tenfold ]] || fail "./play with the packages folder on a disk too small removed the last build"
fi
judge_network_runs offline order_settings order_settings_test order_variable order_variable_test
if command -v python3 >/dev/null; then
    judge_network_runs asked asked_again asked_alone asked_settings encoded windows windows_again forbidden silent \
        silent_test silent_again silent_test_again
    ((${#password_stops[@]} == 0)) || wait "${password_stops[@]}" || true
    while IFS= read -r fault; do fail "$fault"; done < <(cat "$scratch"/password_*.faults 2>/dev/null)
    for name in asked_again asked_alone; do
        left=$(readable_password "$scratch/$name")
        [[ -z $left ]] || fail "$name: ./play left the password in the proxy's address where another user may read it: $left"
    done
    ((SECONDS - silent_start <= 150)) || fail "behind a proxy that never answers, the last run took $((SECONDS - silent_start)) s to say so"
    for name in asked_again encoded windows_again; do
        ! grep -q hunter2 "$scratch/$name.err" || fail "$name: ./play showed the password in the proxy's address"
        ! grep -qs hunter2 "$scratch/$name/app/obj/play.log" "$scratch/$name/app/obj/play/progress.log" ||
            fail "$name: ./play kept the password in the proxy's address in the build's report or log"
    done
fi
# A later build that needs a package that it cannot download says so as a first one does, and keeps the last build.
touch "$tree/app/Program.cs"
status=0
run_behind later "$tree" "$refusing" ./play --version || status=$?
ended_saying later "$status" 2 "could not be downloaded, since the proxy $refusing refused the connection" \
    "a later ./play that needs a package, without a connection,"
run later_build "$tree" app/bin/play/tenfold --version && started later_build ||
    fail "a later ./play that could not download a package did not keep the last build"

say "./play with NuGet's folders empty, and with its settings naming a second source, none, a missing local one, one of plain HTTP, or cut off"
packages=${NUGET_PACKAGES:-$HOME/.nuget/packages}
# A home folder whose NuGet settings are those given.
nuget_home() {
    mkdir -p "$scratch/$1/.nuget/NuGet"
    printf '%s' "$2" >"$scratch/$1/.nuget/NuGet/NuGet.Config"
}
# The user's own settings, or NuGet's first ones, with a company's feed beside them.
if [[ -f $HOME/.nuget/NuGet/NuGet.Config ]]; then
    nuget_home two_sources "$(<"$HOME/.nuget/NuGet/NuGet.Config")"
else
    nuget_home two_sources '<?xml version="1.0" encoding="utf-8"?>
<configuration><packageSources><add key="nuget.org" value="https://api.nuget.org/v3/index.json" /></packageSources></configuration>'
fi
dotnet nuget add source https://packages.invalid/v3/index.json --name company \
    --configfile "$scratch/two_sources/.nuget/NuGet/NuGet.Config" >/dev/null
touch "$tree/app/Program.cs"
run two_sources "$tree" env HOME="$scratch/two_sources" NUGET_PACKAGES="$packages" ./play --version ||
    fail "./play with a second package source failed: $(tail -5 "$scratch/two_sources.err")"
started two_sources && built two_sources || fail "./play with a second package source did not build and start the game"
run two_sources_test "$tree" env HOME="$scratch/two_sources" NUGET_PACKAGES="$packages" ./test --filter 'FullyQualifiedName~DamageTests' ||
    fail "./test with a second package source failed: $(tail -5 "$scratch/two_sources_test.out")"
# A first build with NuGet's folders empty writes there no more than the table of packages says.
touch "$tree/app/Program.cs"
run first_restore "$tree" env NUGET_PACKAGES="$scratch/first_packages" NUGET_HTTP_CACHE_PATH="$scratch/first_cache" \
    ./play --version || fail "./play with NuGet's folders empty failed: $(tail -5 "$scratch/first_restore.err")"
started first_restore && built first_restore || fail "./play with NuGet's folders empty did not build and start the game"
for folder in packages:3 cache:4; do
    table=$(printf '%s\n' "${package_megabytes[@]}" | awk -v at="${folder#*:}" '$5 == "play" { sum += $at } END { print sum }')
    written=$(du -sm "$scratch/first_${folder%:*}" 2>/dev/null | cut -f1) || written=0
    ((written <= table + table / 10)) ||
        fail "a first build wrote $written MB into NuGet's ${folder%:*} folder, where the table of packages says $table MB"
done
if ((${#other[@]})); then
    # With every package there, NuGet still makes its settings' folder, which it cannot in a .nuget that root made.
    share_with_group
    touch "$tree/app/Program.cs"
    status=0
    as_other root_made_all_there env HOME="$scratch/root_made_nuget" NUGET_PACKAGES="$scratch/first_packages" \
        ./play --version || status=$?
    refused_at_once root_made_all_there "$status" "run chown -R nobody: $scratch/root_made_nuget/.nuget, which root owns" ||
        fail "./play with the packages there, where root made .nuget, did not say in one line what to run:" \
            "$(cat "$scratch/root_made_all_there.err")"
fi
# Each package that the builds of the game and of the tests took, by its id and version as the table names it; the
# runtime's packs, whose version is the SDK's, by their id alone.
while read -r id version; do
    wanted=$version
    [[ $id != Microsoft.NETCore.App.* && $id != Microsoft.AspNetCore.App.* ]] || wanted=
    printf '%s\n' "${package_megabytes[@]}" |
        awk -v id="${id,,}" -v version="$wanted" 'tolower($1) == id && (version == "" || $2 == version) { found = 1 }
            END { exit !found }' || fail "the table of packages lacks $id $version, which the build takes"
done < <(cat "$tree"/app/obj/play/obj/*/project.assets.json "$tree/tests/obj/project.assets.json" | awk '
    /^ *"[^"\/]+\/[^"]+": \{$/ { split($0, part, "\""); key = part[2]; next }
    /"type": "package"/ && key != "" { sub("/", " ", key); print key }
    /^ *"name": "/ { split($0, part, "\""); name = part[4]; next }
    /^ *"version": "\[/ && name != "" { split($0, part, "[\\[,]"); print name, part[2] }
    { key = ""; name = "" }' | sort -u)
nuget_home cleared '<configuration><packageSources><clear /></packageSources></configuration>'
# A local source that is not there, beside the others, as an old project leaves it.
nuget_home local_source "$(<"$scratch/two_sources/.nuget/NuGet/NuGet.Config")"
dotnet nuget remove source company --configfile "$scratch/local_source/.nuget/NuGet/NuGet.Config" >/dev/null
dotnet nuget add source "$scratch/no_such_feed" --name local \
    --configfile "$scratch/local_source/.nuget/NuGet/NuGet.Config" >/dev/null
nuget_home plain_http '<configuration><packageSources><add key="company" value="http://packages.invalid/v3/index.json" />
</packageSources></configuration>'
nuget_home cut '<?xml version="1.0" encoding="utf-8"?>
<configuration>
  <packageSources>
    <add key="nuget.org" value="https://api.nuget.org/v3/index.json" prot'
# Each is run in Chinese, and must end after its build began in one line that holds the text that follows it.
cases=(
    "env HOME=$(printf %q "$scratch/cleared") NUGET_PACKAGES=$(printf %q "$scratch/cleared_packages") \
        NUGET_HTTP_CACHE_PATH=$(printf %q "$scratch/cleared_cache") ./play --version"
    "No package source that NuGet's settings name gives the packages that the build needs: add one that does to $scratch/cleared/.nuget/NuGet/NuGet.Config,"
    "env HOME=$(printf %q "$scratch/local_source") NUGET_PACKAGES=$(printf %q "$scratch/local_packages") \
        NUGET_HTTP_CACHE_PATH=$(printf %q "$scratch/local_cache") ./play --version"
    "The package source $scratch/no_such_feed, which $scratch/local_source/.nuget/NuGet/NuGet.Config names, is no folder"
    "env HOME=$(printf %q "$scratch/plain_http") NUGET_PACKAGES=$(printf %q "$packages") ./play --version"
    "NuGet refuses the package source http://packages.invalid/v3/index.json, since it is plain HTTP"
    "env HOME=$(printf %q "$scratch/cut") NUGET_PACKAGES=$(printf %q "$packages") ./play --version"
    "NuGet's settings file $scratch/cut/.nuget/NuGet/NuGet.Config is not valid XML"
)
for ((at = 0; at < ${#cases[@]}; at += 2)); do
    touch "$tree/app/Program.cs"
    status=0
    run "settings$at" "$tree" env -u LC_ALL -u LC_MESSAGES LANG=zh_CN.UTF-8 bash -c "${cases[at]}" || status=$?
    ((status == 1)) && (($(lines "settings$at") == 2)) && built "settings$at" &&
        grep -qF -- "${cases[at + 1]}" "$scratch/settings$at.err" ||
        fail "${cases[at]} did not end in one line that says so: $(cat "$scratch/settings$at.err")"
done

PATH=$PATH:/sbin:/usr/sbin
# Installs the Debian packages given, fetching the package lists where the first try fails.
install_quietly() {
    local install=(env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "$@")
    "${install[@]}" >/dev/null 2>&1 || { apt-get update -qq >/dev/null 2>&1 && "${install[@]}" >/dev/null 2>&1; }
}
# Mounts on the folder given a new image of a file system, as on a USB stick, made by the first command given and mounted
# through FUSE on a loop device by the second, with its options; the Debian packages that follow provide them. Fails
# where this machine does not allow it.
mount_fuse_image() {
    local folder=$1 make=$2 mount=$3 loop
    shift 3
    ((EUID == 0)) && [[ -e /dev/fuse ]] || return 1
    command -v "$make" >/dev/null && command -v "${mount%% *}" >/dev/null || ! command -v apt-get >/dev/null ||
        install_quietly "$@" || true
    command -v "$make" >/dev/null && command -v "${mount%% *}" >/dev/null && command -v losetup >/dev/null &&
        truncate -s 512M "$folder.img" && "$make" "$folder.img" >/dev/null 2>&1 &&
        loop=$(losetup --find --show "$folder.img" 2>/dev/null) || return 1
    loops+=("$loop")
    # shellcheck disable=SC2086
    mkdir "$folder" && $mount "$loop" "$folder" >/dev/null 2>&1 || return 1
    mounts+=("$folder")
}

# Each file system that cannot hold a build, by the folder of its clone and what ./play must say that it lacks.
file_systems=()
if mount_fuse_image "$scratch/exfat" mkfs.exfat mount.exfat-fuse exfatprogs exfat-fuse; then
    clone_tree "$scratch/exfat/tenfold"
    file_systems+=("exfat:makes no symbolic links")
else
    say "this check cannot mount exFAT through FUSE here, so the case of a file system without links is left out"
fi
if mount_fuse_image "$scratch/fat" mkfs.vfat "fusefat -o rw+" dosfstools fusefat; then
    # Git cannot clone where no modes of files can be set, so a clone is copied there, as a player copies a folder.
    clone_tree "$scratch/fat_source"
    cp -r "$scratch/fat_source" "$scratch/fat/tenfold"
    file_systems+=("fat:sets no modes of files")
else
    say "this check cannot mount FAT through FUSE here, so the case of a file system without modes is left out"
fi
if mount_tmpfs nosymfollow,size=600m "$scratch/nosymfollow"; then
    clone_tree "$scratch/nosymfollow/tenfold"
    file_systems+=("nosymfollow:follows no symbolic links")
else
    say "this check cannot mount a file system nosymfollow here, so the case of one that follows no links is left out"
fi
for file_system in "${file_systems[@]}"; do
    name=${file_system%%:*}
    say "./play on $name, whose file system ${file_system#*:}"
    for attempt in 1 2; do
        status=0
        run "$name$attempt" "$scratch/$name/tenfold" ./play --version || status=$?
        refused_at_once "$name$attempt" "$status" "${file_system#*:}" ||
            fail "./play on $name did not say at once that it cannot build there: $(cat "$scratch/$name$attempt.err")"
    done
    [[ -z $(ls -A "$scratch/$name/tenfold/app/bin" 2>/dev/null | grep -v '^play\.lock$') ]] ||
        fail "./play on $name left something in app/bin: $(ls -A "$scratch/$name/tenfold/app/bin")"
done

say "./play under the build files of a work tree above the clone"
# What a work tree of many projects may hold above this one, each of which breaks a build that takes it.
printf '<Project><ItemGroup><PackageReference Include="Newtonsoft.Json" Version="13.0.3" /></ItemGroup></Project>\n' \
    >"$scratch/Directory.Build.targets"
echo '-nosuchswitch' >"$scratch/Directory.Build.rsp"
for kind in props targets; do
    printf '<Project><Target Name="Above" BeforeTargets="Build"><Error Text="The solution %s above the clone were taken." /></Target></Project>\n' \
        "$kind" >"$scratch/Directory.Solution.$kind"
done
touch "$tree/app/Program.cs"
play above --version || fail "./play under a work tree's build files failed: $(tail -5 "$scratch/above.err")"
started above && built above || fail "./play under a work tree's build files did not build and start the game"
run above_solution "$tree" dotnet build Tenfold.slnx --configuration Release --disable-build-servers --verbosity quiet ||
    fail "a build of the solution under a work tree's build files failed: $(tail -5 "$scratch/above_solution.out")"
rm "$scratch"/Directory.Build.* "$scratch"/Directory.Solution.*

say "two platforms published in a row from one clone"
# Each platform by the machine that its ELF header names: x86-64 is 62, arm64 183.
for platform in linux-x64:62 linux-arm64:183; do
    name=${platform%:*}
    run "$name" "$tree" dotnet publish app --runtime "$name" --output "$scratch/$name" --disable-build-servers --verbosity quiet ||
        fail "a publish for $name failed: $(tail -5 "$scratch/$name.out")"
    for file in tenfold libcoreclr.so; do
        machine=$(od -An -tu2 -j18 -N2 "$scratch/$name/$file" 2>/dev/null | tr -d ' ') || true
        [[ $machine == "${platform#*:}" ]] || fail "the $file published for $name is for the machine ${machine:-of no ELF header}"
    done
done

say "./play as a source archive inside another repository that ignores it"
rm -rf "$tree/.git"
git -C "$scratch" init --quiet
echo '/tree/' >"$scratch/.gitignore"
play archive --version || fail "./play as a source archive failed: $(cat "$scratch/archive.err")"
echo '// An edit.' >>"$tree/app/Program.cs"
play archive_edited --version || fail "./play after an edit in a source archive failed: $(cat "$scratch/archive_edited.err")"
started archive_edited && built archive_edited || fail "./play did not build an edit in a source archive"
play archive_again --version || fail "./play again in a source archive failed: $(cat "$scratch/archive_again.err")"
! built archive_again || fail "./play built a source archive again, with nothing changed"

if command -v python3 >/dev/null; then
    say "the runs in the background: behind a link that goes silent mid-download or is lost, and from a source that answers late"
    judge_network_runs stalled stalled_test dropped dropped_test slow
    for name in dropped dropped_test; do
        took=$(($(stat -c %Y "$scratch/$name.err") - dropped_start))
        ((took <= 480)) || fail "$name: ${network_commands[$name]} behind a link that was lost took $took s to say so"
    done
    grep -qx held "$slow_said" || fail "the source that answers late was not asked for anything while it held"
fi

if ((${#as_nameless[@]})); then
    say "the run in the background by a user number with no name"
    wait "$nameless_run" || fail "./play by a user number with no name failed: $(tail -5 "$scratch/nameless.err")"
    started nameless && built nameless && (($(lines nameless) == 1)) ||
        fail "./play by a user number with no name did not build and start the game: $(cat "$scratch/nameless.err")"
    # Its restore shares NuGet's scratch folder with the user's other restores, named as NuGet names it.
    run nameless_scratch "$scratch/nameless" "${as_nameless[@]}" dotnet nuget locals temp --list
    [[ $(ls -A "$scratch/nameless_temp") == "$(sed -n 's#^temp: .*/##p' "$scratch/nameless_scratch.out")" ]] ||
        fail "./play by a user number with no name left in its TMPDIR other than NuGet's own scratch folder," \
            "$(cat "$scratch/nameless_scratch.out"): $(ls -A "$scratch/nameless_temp")"
fi

if ((failures)); then
    say "$failures failed" >&2
    exit 1
fi
say "all passed"

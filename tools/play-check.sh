#!/usr/bin/env bash
# Starts ./play as players and contributors do, on a fresh copy of the tree: beside a build of the tests, by the user who
# owns the copy after another built it, by a second member of a group that shares it, twice at once while a game runs,
# again once the game has ended, beside an editor's files, through linked folders, with CDPATH and through links to the
# scripts, after one cut short, with a clock that cannot be read, without sudo and a font or with a sudo that refuses,
# under sh, with a TMPDIR that cannot be used, from a folder whose global.json asks for another SDK, with app/bin a link,
# in folders whose names hold characters that the build misreads, in a clone made read-only, on a file system that runs
# no programs, and as a source archive inside another repository. Each must end in a game that starts or in a clear
# refusal. Run by .ci/run.
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")")
source "$root/tools/prerequisites.sh"
provide "${game_needs[@]}" "${window_test_needs[@]}"

scratch=$(mktemp -d)
mounted=
trap 'kill $(jobs -p) 2>/dev/null; [[ -z $mounted ]] || umount "$mounted"; rm -rf "$scratch"' EXIT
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
# Whether the run with the given name printed the version, and whether it said that it builds the game.
started() { grep -qx '1\.0\.0' "$scratch/$1.out"; }
built() { grep -q '^Building the game' "$scratch/$1.err"; }
lines() { wc -l <"$scratch/$1.err"; }

# Copies the sources into a new folder, as a clone of them.
copy_tree() {
    mkdir -p "$1"
    if git -C "$root" rev-parse --is-inside-work-tree >/dev/null 2>&1; then
        (cd "$root" && git ls-files -z --cached --others --exclude-standard | tar --null --files-from - -cf -) | (cd "$1" && tar -xf -)
    else
        (cd "$root" && tar --exclude=bin --exclude=obj --exclude=TestResults --exclude=./publish -cf - .) | (cd "$1" && tar -xf -)
    fi
    git -C "$1" init --quiet
}

say "copying the tree"
copy_tree "$tree"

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

say "./play beside a build of the tests"
(cd "$tree" && dotnet build tests --configuration Release --disable-build-servers --verbosity quiet) >"$scratch/tests.log" 2>&1 &
tests=$!
sleep 2
play beside --version || fail "./play beside a build of the tests failed: $(cat "$scratch/beside.err")"
started beside || fail "./play beside a build of the tests did not start the game"
built beside || fail "the first ./play did not say that it builds the game"
wait "$tests" || fail "the build of the tests beside ./play failed: $(tail -5 "$scratch/tests.log")"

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

say "a following ./play, once the game has ended"
if ((${#other[@]})); then
    as_other other_following ./play --version || fail "a following ./play by the owner failed: $(cat "$scratch/other_following.err")"
    started other_following && ! built other_following ||
        fail "a following ./play by the owner did not start the game as built: $(cat "$scratch/other_following.err")"
    (($(lines other_following) <= 1)) ||
        fail "./play by the owner said more than a line about builds it cannot remove: $(cat "$scratch/other_following.err")"
fi
play following --version || fail "a following ./play failed: $(cat "$scratch/following.err")"
started following || fail "a following ./play did not start the game"
! built following || fail "a following ./play built the game again, with nothing changed"
[[ ! -d $games_build ]] || fail "a following ./play left the build of a game that had ended"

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

say "./play after one that was cut short while it built"
touch "$tree/app/Program.cs"
setsid bash -c 'cd "$1" && exec ./play --version' _ "$tree" >"$scratch/cut.out" 2>"$scratch/cut.err" &
cut=$!
for _ in $(seq 100); do
    ! built cut || break
    sleep 0.1
done
sleep 1
kill -TERM -- -"$cut" 2>/dev/null || true
wait "$cut" 2>/dev/null || true
! started cut || fail "./play was not cut short: it built the game within a second, so this check must cut it sooner"
play after_cut --version || fail "./play after a cut-short one failed: $(cat "$scratch/after_cut.err")"
started after_cut || fail "./play after a cut-short one did not start the game"
built after_cut || fail "./play after a cut-short one did not build the game again"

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

if ((${#other[@]})); then
    say "./play and ./test without sudo, the Chinese font and the window tests' tools"
    # Every command on the PATH but those.
    mkdir "$scratch/path"
    IFS=: read -ra folders <<<"$PATH"
    for folder in "${folders[@]}"; do
        [[ ! -d $folder ]] || cp --symbolic-link --no-clobber "$folder"/* "$scratch/path" 2>/dev/null || true
    done
    rm -f "$scratch/path/sudo" "$scratch/path/xdotool" "$scratch/path/Xvfb"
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
for _ in $(seq 60); do
    grep -q 'showing Consent' "$scratch/linked_game.err" && break
    sleep 0.5
done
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
    copy_tree "$scratch/own"
    chown -R nobody "$scratch/own"
    chmod -R a-w "$scratch/own"
    status=0
    run own "$scratch/own" "${other[@]}" ./play --version || status=$?
    ((status == 1)) && (($(lines own) == 1)) && grep -q 'chmod -R u+w' "$scratch/own.err" ||
        fail "./play in a read-only clone of one's own did not say what to make writable: $(cat "$scratch/own.err")"
    chmod -R u+w "$scratch/own"
fi

say "./play in folders whose names hold an apostrophe, a semicolon, an asterisk and an escape"
names=("today's games" 'a;b' 'a*b' '%41 & !b')
namings=()
for at in "${!names[@]}"; do
    copy_tree "$scratch/named/${names[at]}/tenfold"
    run "named$at" "$scratch/named/${names[at]}/tenfold" ./play --version &
    namings+=($!)
done
wait "${namings[@]}" || true
for at in 0 1 2; do
    started "named$at" || fail "./play in a folder named ${names[at]} did not start the game: $(tail -5 "$scratch/named$at.err")"
done
! built named3 && (($(lines named3) == 1)) && grep -qF '"%41"' "$scratch/named3.err" ||
    fail "./play in a folder named ${names[3]} did not say at once what stands in the way: $(cat "$scratch/named3.err")"

if ((EUID == 0)) && mkdir "$scratch/noexec" && mount -t tmpfs -o noexec tmpfs "$scratch/noexec" 2>/dev/null; then
    mounted=$scratch/noexec
    say "./play on a file system mounted noexec"
    copy_tree "$scratch/noexec/tenfold"
    status=0
    run noexec "$scratch/noexec/tenfold" bash play --version || status=$?
    ((status == 1)) && ! built noexec && (($(lines noexec) == 1)) && grep -q noexec "$scratch/noexec.err" ||
        fail "./play on a file system that runs no programs did not say so at once: $(cat "$scratch/noexec.err")"
    umount "$mounted"
    mounted=
else
    say "this check cannot mount a file system here, so the case of one mounted noexec is left out"
fi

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

if ((failures)); then
    say "$failures failed" >&2
    exit 1
fi
say "all passed"

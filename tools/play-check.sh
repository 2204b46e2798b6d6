#!/usr/bin/env bash
# Starts ./play as players and contributors do, on a fresh copy of the tree: beside a build of the tests, twice at once,
# again after that, beside an editor's files, after one cut short, and with a clock that cannot be read. Each must end in
# a game that starts or in a clear refusal. Run by .ci/run.
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")")
source "$root/tools/prerequisites.sh"
provide "${game_needs[@]}" "${window_test_needs[@]}"

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; rm -rf "$scratch"' EXIT
tree=$scratch/tree
failures=0

fail() {
    echo "play-check: $*" >&2
    failures=$((failures + 1))
}

# Runs ./play in the copy with the given name for its output, and says whether it printed the version.
started() { grep -qx '1\.0\.0' "$scratch/$1.out"; }
built() { grep -q '^Building the game' "$scratch/$1.err"; }
play() {
    local name=$1
    shift
    (cd "$tree" && ./play "$@") >"$scratch/$name.out" 2>"$scratch/$name.err"
}

echo "play-check: copying the tree"
mkdir "$tree"
if git -C "$root" rev-parse --is-inside-work-tree >/dev/null 2>&1; then
    (cd "$root" && git ls-files -z --cached --others --exclude-standard | tar --null --files-from - -cf -) | tar -xf - -C "$tree"
else
    (cd "$root" && tar --exclude=bin --exclude=obj --exclude=TestResults --exclude=./publish -cf - .) | tar -xf - -C "$tree"
fi
git -C "$tree" init --quiet

echo "play-check: ./play beside a build of the tests"
(cd "$tree" && dotnet build tests --configuration Release --disable-build-servers --verbosity quiet) >"$scratch/tests.log" 2>&1 &
tests=$!
sleep 2
play beside --version || fail "./play beside a build of the tests failed: $(cat "$scratch/beside.err")"
started beside || fail "./play beside a build of the tests did not start the game"
built beside || fail "the first ./play did not say that it builds the game"
wait "$tests" || fail "the build of the tests beside ./play failed: $(tail -5 "$scratch/tests.log")"

echo "play-check: two ./play at once, after a change"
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

echo "play-check: a following ./play, and one beside an editor's files"
play following --version || fail "a following ./play failed: $(cat "$scratch/following.err")"
started following || fail "a following ./play did not start the game"
! built following || fail "a following ./play built the game again, with nothing changed"
mkdir -p "$tree/.idea" "$tree/.vs"
echo '<project/>' >"$tree/.idea/workspace.xml"
echo '{}' >"$tree/.vs/state.json"
echo '<Project/>' >"$tree/app/Tenfold.App.csproj.user"
play ignored --version || fail "./play beside an editor's files failed: $(cat "$scratch/ignored.err")"
! built ignored || fail "./play built the game again for files that git ignores"

echo "play-check: ./play after one that was cut short while it built"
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

echo "play-check: a clock that cannot be read or run"
for clock in 'not a time' '9999-12-31T23:59:59+00:00'; do
    status=0
    (cd "$tree" && env -u DISPLAY -u WAYLAND_DISPLAY TENFOLD_CLOCK="$clock" ./play --data-dir "$scratch/data") \
        >"$scratch/clock.out" 2>"$scratch/clock.err" || status=$?
    lines=$(grep -c '^tenfold: ' "$scratch/clock.err" || true)
    ((status == 2)) || fail "TENFOLD_CLOCK='$clock' ended with $status, not 2: $(cat "$scratch/clock.err")"
    ((lines == 1)) && grep -q 'TENFOLD_CLOCK' "$scratch/clock.err" ||
        fail "TENFOLD_CLOCK='$clock' was not refused in one line that names it: $(cat "$scratch/clock.err")"
done

echo "play-check: the game starts in a window"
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
kill "$game" 2>/dev/null || true

if ((failures)); then
    echo "play-check: $failures failed" >&2
    exit 1
fi
echo "play-check: all passed"

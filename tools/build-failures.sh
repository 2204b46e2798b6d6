# Sourced by ./play: says in one line why a build failed, from a short table of the failures known, each with what to do,
# and stops a build whose package sources do not answer. Any other failure, such as a contributor's compile error, gives
# its errors once each and the file with the whole report.

# What runs the SDK in English, with the system's own messages, whatever the user's language, so that the table below
# can read what it writes.
in_english=(env LC_ALL=C.UTF-8 LANGUAGE='' DOTNET_CLI_UI_LANGUAGE=en)

# A package source that takes connections and never answers, as behind a proxy that forwards nothing, would hold the
# build for ever, since NuGet waits minutes on each request and tries each again. So the build is watched while it
# restores its packages: where nothing changes for this long in its compile folder, which holds its log, nor in NuGet's
# folders, it is stopped, and its report ends in the line that follows.
restore_patience_seconds=90
no_answer="The package sources gave no answer for $restore_patience_seconds seconds"
# What the log says once the packages are restored.
restored='Done Building Project .*\(Restore target\(s\)\)'

# Starts the command given after a folder in that folder in the background, in a process group of its own that every
# process it starts stays in, as MSBuild's worker nodes do, and sets building to the group's number. It reads no
# terminal and has no copy of the descriptor of the lock of ./play or ./test, which a shell of its own, not a copy of
# this one, ensures, so that nothing it leaves can hold that lock. end_the_build ends the whole group, as the traps of
# use_a_temp_folder_of_its_own do however the run ends; where the run is killed outright, the group ends itself within
# a second, and the group is named in the run's temporary folder, so that the next run waits for it to end before it
# removes that folder, which the group may still write in.
building=
start_the_build() {
    set -m
    bash -c 'cd "$2" && "${@:3}" &
        while kill -0 "$1" 2>/dev/null && kill -0 $! 2>/dev/null; do sleep 0.5; done
        kill -0 "$1" 2>/dev/null || kill -KILL 0
        wait $!' _ $$ "$@" </dev/null 9<&- &
    building=$!
    set +m
    echo "$building" >"$run_temp/$build_group_file"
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

# Watches the build whose process group (as start_the_build makes it), log at normal verbosity (in English, in its
# compile folder) and report are given until it has restored its packages, and stops it where they stall, failing. What
# changes in its log's folder or in NuGet's folders, as find_nuget_folders has named them, shows that it goes on.
watch_the_restore() {
    local build=$1 log=$2 report=$3 changed=$run_temp/changed waited=0 folders=() folder
    for folder in "$nuget_packages" "$nuget_http_cache" "$nuget_temp"; do
        [[ -z $folder ]] || folders+=("$folder")
    done
    : >"$changed"
    while kill -0 "$build" 2>/dev/null && ! grep -qE "$restored" "$log" 2>/dev/null; do
        sleep 1
        if [[ -n $(find -H "${log%/*}" "${folders[@]}" -newer "$changed" -print -quit 2>/dev/null) ]]; then
            : >"$changed"
            waited=0
        elif ((++waited >= restore_patience_seconds)); then
            kill -TERM -- -"$build" 2>/dev/null || true
            sleep 5
            kill -KILL -- -"$build" 2>/dev/null || true
            echo "$no_answer." >>"$report"
            return 1
        fi
    done
}

# Each row is a pattern of the report, as an extended regular expression, and the function that says what it means; the
# first row that matches is the one said.
known_failures=(
    'No space left on device' say_the_disk_is_full
    "$no_answer" say_the_source_does_not_answer
    "error NU1301: The local source '[^']+' doesn't exist" say_a_local_source_is_missing
    'error NU1301' say_the_packages_could_not_be_downloaded
    'error NU110[0-3]' say_no_source_gives_the_packages
    'error NU1302' say_a_source_is_plain_http
    'NuGet\.Config is not valid XML' say_the_nuget_settings_are_damaged
    'Too many open files' say_the_open_files_ran_short
    'Resource temporarily unavailable|fork: retry' say_the_processes_ran_short
    'OutOfMemoryException|Out of memory|exited with code 137' say_the_memory_ran_short
)

# Says why the build whose exit status and report are given failed; the report is kept in the file given, if any.
explain_build_failure() {
    local status=$1 report=$2 kept=${3:-} at
    # Killed without a word, as the kernel does where a machine or container runs out of memory, and not by the watch.
    if ((status == 137)) && ! grep -qF -- "$no_answer" <<<"$report"; then
        say_the_memory_ran_short "$report"
        return
    fi
    for ((at = 0; at < ${#known_failures[@]}; at += 2)); do
        if grep -qE -- "${known_failures[at]}" <<<"$report"; then
            "${known_failures[at + 1]}" "$report"
            return
        fi
    done
    say_the_errors "$report"
    echo "The game could not be built${kept:+; the whole report is in $kept}." >&2
}

# The errors of a report, once each and without the project that each names; the report's first lines where it names none.
say_the_errors() {
    local errors
    errors=$(grep -E ': error( [A-Z]+[0-9]+)? *:|^error|Unhandled exception' <<<"$1" | sed -E 's/ +\[[^]]*\]$//' |
        awk '!seen[$0]++') || true
    [[ -n $errors ]] || errors=$(head -5 <<<"$1")
    [[ -z $errors ]] || echo "$errors" >&2
}

say_the_disk_is_full() {
    local path folder need free
    # The file that could not be written is the last one quoted in the first line that says so.
    path=$(grep -m1 'No space left on device' <<<"$1" | grep -oE "['\"]/[^'\"]+['\"]" | tail -1 | tr -d "'\"") || true
    folder=$(folder_of_the_build "$path")
    need=$(need_of "$folder")
    free=$(megabytes_free "$folder")
    echo "The disk that holds $folder is full (${free:-no} MB free)${need:+, and the build needs about $need MB there}:" \
        "free some room on it, then ./play again." >&2
}

# The folder of the build's on whose disk the path given lies: of those that it needs room in, NuGet's packages and the
# SDK's own files, the one that holds it most nearly, or else one on the same disk, or else the path's own folder. Where
# no path is given, the one with the least room.
folder_of_the_build() {
    local path=$1 need folder best='' device rank best_rank=-1 free least_free=''
    local folders=()
    for need in "${build_needs[@]}"; do folders+=("${need% *}"); done
    folders+=("${NUGET_PACKAGES:-${HOME:-/}/.nuget/packages}" "${DOTNET_CLI_HOME:-${HOME:-/}}/.dotnet")
    if [[ -n $path ]]; then
        device=$(disk_of "$path")
        for folder in "${folders[@]}"; do
            [[ $(disk_of "$folder") == "$device" ]] || continue
            rank=0
            [[ $path != "$folder"/* ]] || rank=${#folder}
            ((rank > best_rank)) || continue
            best=$folder best_rank=$rank
        done
        echo "${best:-$(nearest_existing "${path%/*}")}"
        return
    fi
    for folder in "${folders[@]}"; do
        free=$(megabytes_free "$folder")
        [[ -n $free ]] || continue
        [[ -z $least_free ]] || ((free < least_free)) || continue
        best=$folder least_free=$free
    done
    echo "$best"
}

# The megabytes that the build needs on the disk of the folder given, where build_needs names it.
need_of() {
    local need
    for need in "${build_needs[@]}"; do
        [[ ${need% *} != "$1" ]] || echo "${need##* }"
    done
}

say_the_packages_could_not_be_downloaded() {
    local source
    source=$(grep -m1 -oE 'for source [^ ]+' <<<"$1" | sed -E 's/^for source //; s/\.$//') || true
    echo "The packages that the first build needs could not be downloaded${source:+ from $source}: check the connection" \
        "or the proxy, then ./play again." >&2
}

# Names the proxy where one is set, and else the sources that NuGet's settings name.
say_the_source_does_not_answer() {
    local proxy=${https_proxy:-${HTTPS_PROXY:-${http_proxy:-${HTTP_PROXY:-${all_proxy:-${ALL_PROXY:-}}}}}} sources
    if [[ -n $proxy ]]; then
        echo "The packages that the first build needs could not be downloaded, since the proxy $proxy gave no answer" \
            "for $restore_patience_seconds seconds: check the proxy, then run this again." >&2
        return
    fi
    sources=$(cd "$root" && "${in_english[@]}" dotnet nuget list source --format short 2>/dev/null |
        sed -nE 's/^E[^ ]* //p' | paste -sd ' ') || true
    echo "The packages that the first build needs could not be downloaded, since ${sources:-the package source} gave no" \
        "answer for $restore_patience_seconds seconds: check the connection, then run this again." >&2
}

# A local source that is not there, or is a file, as an old project may leave one named, stops every restore that
# downloads: it is named with the settings file that names it.
say_a_local_source_is_missing() {
    local source
    source=$(grep -m1 -oE "The local source '[^']+'" <<<"$1" | sed -E "s/^The local source '//; s/'$//") || true
    echo "The package source $source, which $(nuget_settings_files "$source") names, is no folder, so NuGet downloads nothing: make that folder, or" \
        "remove that source from there, then ./play again." >&2
}

# Where no source gives the packages, NuGet's settings name none, or none that holds them.
say_no_source_gives_the_packages() {
    echo "No package source that NuGet's settings name gives the packages that the first build needs: add one that does" \
        "to $(nuget_settings_files), then ./play again." >&2
}

# The files of NuGet's settings that hold for the clone; with a source given, those of them that name it, where any does.
nuget_settings_files() {
    local files naming=''
    files=$(cd "$root" && "${in_english[@]}" dotnet nuget config paths 2>/dev/null) || true
    if [[ -n ${1:-} ]]; then
        naming=$(while IFS= read -r file; do grep -qF -- "\"$1\"" "$file" 2>/dev/null && echo "$file"; done <<<"$files") || true
    fi
    files=${naming:-$files}
    [[ -n $files ]] && paste -sd ' ' <<<"$files" || echo "NuGet's settings"
}

say_a_source_is_plain_http() {
    local source
    source=$(grep -m1 -oE "with an 'HTTP' source: [^ ]+" <<<"$1" | sed -E 's/.*source: //; s/\.$//') || true
    echo "NuGet refuses the package source ${source:-named}, since it is plain HTTP: give its HTTPS address in" \
        "$(nuget_settings_files), then ./play again." >&2
}

say_the_nuget_settings_are_damaged() {
    local file
    file=$(grep -m1 -oE "NuGet\.Config is not valid XML\. Path: '[^']+'" <<<"$1" | sed -E "s/.*Path: '//; s/'$//") || true
    echo "NuGet's settings file ${file:-NuGet.Config} is not valid XML, as a disk that ran full can leave it: mend it, or" \
        "remove it to have a new one made, then ./play again." >&2
}

say_the_open_files_ran_short() {
    echo "The build ran short of open files: it needs about $build_open_files at once, and ulimit -n allows $(ulimit -n)" \
        "here; raise that limit, then ./play again." >&2
}

say_the_processes_ran_short() {
    echo "The build ran short of processes: it needs about $build_processes threads beside those that $(id -un) runs, and" \
        "ulimit -u allows $(ulimit -u) in all; raise that limit, or end some programs, then ./play again." >&2
}

say_the_memory_ran_short() {
    local limits=''
    [[ $(ulimit -v) == unlimited ]] || limits=", and ulimit -v allows $(ulimit -v) KB of address space where it needs about $((build_address_space_mb / 1024)) GB"
    echo "The build ran out of memory: it needs about $build_memory_mb MB${limits}; free memory, or give this machine or" \
        "container more, then ./play again." >&2
}

# Sourced by ./play: says in one line why a build failed, from a short table of the failures known, each with what to do.
# Any other failure, such as a contributor's compile error, gives its errors once each and the file with the whole report.

# Each row is a pattern of the report, as an extended regular expression, and the function that says what it means; the
# first row that matches is the one said.
known_failures=(
    'No space left on device' say_the_disk_is_full
    'error NU1301' say_the_packages_could_not_be_downloaded
    'NuGet\.Config is not valid XML' say_the_nuget_settings_are_damaged
    'Too many open files' say_the_open_files_ran_short
    'Resource temporarily unavailable|fork: retry' say_the_processes_ran_short
    'OutOfMemoryException|Out of memory|exited with code 137' say_the_memory_ran_short
)

# Says why the build whose exit status and report are given failed; the report is kept in the file given, if any.
explain_build_failure() {
    local status=$1 report=$2 kept=${3:-} at
    # Killed without a word, as the kernel does where a machine or container runs out of memory.
    if ((status == 137)); then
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

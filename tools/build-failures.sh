# Sourced by ./play and ./test: says in one line why a build failed, from a short table of the failures known, each with
# what to do. Any other failure, such as a contributor's compile error, gives its errors once each and the file with the
# whole report.

# The proxy that NuGet takes from the environment after its settings, and its variable: http_proxy, where that holds a
# whole address, and else as .NET takes one for HTTPS.
for proxy_variable in http_proxy https_proxy HTTPS_PROXY all_proxy ALL_PROXY; do
    given_proxy=${!proxy_variable:-}
    [[ -z $given_proxy || $proxy_variable == http_proxy && $given_proxy != *://* ]] || break
done
# What runs the SDK in English, with the system's own messages, whatever the user's language, so that the table below
# can read what it writes. NuGet sends the user name and password of an http_proxy as written, percent-encoded or not,
# and cuts a password at a ":"; .NET decodes them, so such a proxy is handed to .NET, for every source alike.
in_english=(env LC_ALL=C.UTF-8 LANGUAGE='' DOTNET_CLI_UI_LANGUAGE=en)
[[ ${http_proxy:-} != *://*@* ]] ||
    in_english+=(bash -c 'export https_proxy=$http_proxy HTTP_PROXY=$http_proxy && unset http_proxy && exec "$@"' -)

# The kills for want of memory that the kernel has counted in this run's memory control group, or else on the machine;
# start_the_step keeps the count at each step's start in oom_kills_at_start.
oom_kills() {
    local group
    { while read -r group _; do cat "$group/memory.oom_control" "$group/memory.events"; done < <(memory_groups)
        cat /proc/vmstat; } 2>/dev/null | awk '$1 == "oom_kill" && !found++ { print $2 }' || true
}

# Each row is a pattern of the report, as an extended regular expression, and the function that says what it means; the
# first row that matches is the one said.
known_failures=(
    'No space left on device' say_the_disk_is_full
    "$no_answer" say_the_source_does_not_answer
    'timed out because no data was received' say_the_download_stopped
    "failed with status code '407'" say_the_proxy_asks_for_credentials
    "error NU1301: The local source '[^']+' doesn't exist" say_a_local_source_is_missing
    'error NU1301' say_the_packages_could_not_be_downloaded
    'error NU110[0-3]' say_no_source_gives_the_packages
    'error NU1302' say_a_source_is_plain_http
    'NuGet\.Config is not valid XML' say_the_nuget_settings_are_damaged
    'Too many open files' say_the_open_files_ran_short
    'Resource temporarily unavailable|fork: retry' say_the_processes_ran_short
    'OutOfMemoryException|Out of memory' say_the_memory_ran_short
    'exited with code 137' say_the_build_was_killed
)

# Keeps the report of the steps of the build, in $run_temp/report, in the file given, so that it is always the last
# build's; and where the exit status given is a failure, says why from the table, and stops. Any failure that the table
# does not know ends in its errors and the third argument. Each function of the table stops the run too, or returns to be
# stopped here.
report_the_build() {
    local kept=$2 report at
    report=$(without_credentials <"$run_temp/report")
    printf '%s\n' "$report" >"$kept" 2>/dev/null || kept=
    (($1 != 0)) || return 0
    # Killed without a word, as the kernel kills where a machine or container runs out of memory, or as anyone may.
    (($1 != 137)) || report+=$'\n'"exited with code 137"
    find_the_proxy "$report"
    for ((at = 0; at < ${#known_failures[@]}; at += 2)); do
        if grep -qE -- "${known_failures[at]}" <<<"$report"; then
            "${known_failures[at + 1]}" "$report"
            exit 1
        fi
    done
    say_the_errors "$report"
    echo "$3${kept:+; the whole report is in $kept}." >&2
    exit 1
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
    need=$(printf '%s\n' "${build_needs[@]}" | awk -v folder="$folder" '$0 == folder " " $NF { print $NF }')
    free=$(megabytes_free "$folder")
    echo "The disk that holds $folder is full (${free:-no} MB free)${need:+, and the build needs about $need MB there}:" \
        "free some room on it, then run this again." >&2
}

# The folder of the build's on whose disk the path given lies: of those that it needs room in, NuGet's packages and the
# SDK's own files, the one that holds it most nearly, or else one on the same disk, or else the path's own folder. Where
# no path is given, the one with the least room.
folder_of_the_build() {
    local need folder device folders=()
    for need in "${build_needs[@]}"; do folders+=("${need% *}"); done
    folders+=("${NUGET_PACKAGES:-${HOME:-/}/.nuget/packages}" "${DOTNET_CLI_HOME:-${HOME:-/}}/.dotnet")
    device=$(disk_of "${1:-/}")
    # Each folder after its rank, the first of the least being the one: its room, or else how little of the path it holds.
    for folder in "${folders[@]}"; do
        [[ -n $1 ]] || echo "$(megabytes_free "$folder") $folder"
        [[ -z $1 || $(disk_of "$folder") != "$device" ]] || echo "$([[ $1 != "$folder"/* ]] || echo -${#folder}) $folder"
    done | sort -s -n -k1,1 | sed -nE '1s/^-?[0-9]* //p' | grep . || { [[ -z $1 ]] || nearest_existing "${1%/*}"; }
}

# Sets proxy to the proxy through which NuGet went, as the report given names it, or else as NuGet takes it, without the
# user name and password that its address may hold, and proxy_address and proxy_setting to its address and where that is
# set: first in the http_proxy of NuGet's settings, the user's or the machine's (a restore passes over the clone's).
find_the_proxy() {
    IFS=$'\t' read -r proxy_address proxy_setting < <(
        cd / && "${in_english[@]}" dotnet nuget config get http_proxy --show-path 2>/dev/null |
            sed -n 's/\tfile: /\tthe http_proxy of /p' || true
        printf '%s\t%s\n' "$given_proxy" "${given_proxy:+$proxy_variable}")
    proxy=$(first_of "$1" "to proxy '([^']*[^/'])/?'" "$(without_credentials <<<"$proxy_address")")
}

# What is given, without the user name and password that a proxy's address may hold, which NuGet writes as given.
without_credentials() { sed -E 's#(://)[^/@[:space:]]+@#\1#g'; }

# Says that the packages could not be downloaded, with what follows that (the reason), and what to do, the second argument.
say_not_downloaded() { echo "The packages that the build needs could not be downloaded$1: $2, then run this again." >&2; }

# A proxy that refuses the connection, or forbids it, is named, and else the source.
say_the_packages_could_not_be_downloaded() {
    local host=${proxy#*://}
    if [[ -n $proxy ]] && grep -qE "Connection refused \(${host%%/*}[:)]" <<<"$1"; then
        say_not_downloaded ", since the proxy $proxy refused the connection" \
            "check that it runs and that $proxy_setting names it rightly"
    elif grep -qF "failed with status code '403'" <<<"$1"; then
        say_not_downloaded ", since the proxy ${proxy:-on the way} forbade the connection$(source_of "$1" | sed 's/^/ to /')" \
            "have whoever runs it let this machine through, or name another in ${proxy_setting:-https_proxy}"
    else
        say_not_downloaded "$(source_of "$1" | sed 's/^/ from /')" "check the connection${proxy:+ and the proxy $proxy}"
    fi
}

# What the first line of the report given that the pattern given matches holds in its parentheses, or else the third one.
first_of() { sed -nE "\%$2%{s%.*$2.*%\1%p;q}" <<<"$1" | grep . || echo "${3:-}"; }
source_of() { first_of "$1" 'for source ([^ ]*[^ .])'; }

# Names the proxy where one is set, and else the sources that NuGet's settings name.
say_the_source_does_not_answer() {
    local sources=the\ proxy\ $proxy check=proxy
    [[ -n $proxy ]] || sources=$(cd "$root" && "${in_english[@]}" dotnet nuget list source --format short 2>/dev/null |
        sed -nE 's/^E[^ ]* //p' | paste -sd ' ') check=connection || true
    say_not_downloaded ", since ${sources:-the package source} gave no answer for $restore_patience_seconds seconds" "check the $check"
}

# NuGet tries a download that stops sending a few times, and then blames the source.
say_the_download_stopped() {
    local through=${proxy:+ through the proxy $proxy}
    say_not_downloaded ", since the connection$through stopped sending in the middle of a download, again and again" \
        "check the connection, or wait until it is steady"
}

# The sign-ins that the proxy at the host and port given asks for, as it answers within some seconds a tunnel to the
# second asked of it without one.
sign_ins_asked() {
    timeout 5 bash -c 'exec 3<>"/dev/tcp/${1%:*}/${1##*:}" && printf "CONNECT %s HTTP/1.1\r\nHost: %s\r\n\r\n" "$2" "$2" >&3 &&
        sed -nE "/^\r?$/q; s/^Proxy-Authenticate: *([^ \r]+).*/\1/Ip" <&3' - "$1" "$2" | paste -sd ' '
}

# One that takes only a Windows sign-in cannot be given one, and NuGet gives no password here to a proxy of its settings.
say_the_proxy_asks_for_credentials() {
    local sign_ins asks=" asks for a user name and password"
    local mend="give them in its address, as in ${proxy_setting:-https_proxy}=http://USER:PASSWORD@HOST:PORT"
    sign_ins=$(sign_ins_asked "${proxy#*://}" "$(source_of "$1" | sed -E 's#^[^/]*//##; s#[:/].*#:443#')") || true
    if [[ ${sign_ins,,} =~ ^((ntlm|negotiate|kerberos) ?)+$ ]]; then
        asks=" asks for a Windows sign-in (${sign_ins// / or }), which this build cannot give"
        mend="have whoever runs it let this machine through, or name in ${proxy_setting:-https_proxy} a proxy of your own"
        mend+=" that signs in to it for you"
    elif [[ $proxy_setting == the\ * ]]; then
        asks=", which $proxy_setting names,$asks, which NuGet cannot take from its settings on this system"
        mend="remove it from there, and give it with them in the environment, as in http_proxy=http://USER:PASSWORD@HOST:PORT"
    elif [[ $proxy_address == *@* ]]; then
        asks=" refused the user name and password in its address, which $proxy_setting gives" mend="correct them there"
    fi
    say_not_downloaded ", since the proxy ${proxy:-on the way}$asks" "$mend"
}

# A local source that is not there, or is a file, as an old project may leave one named, stops every restore that
# downloads: it is named with the settings file that names it.
say_a_local_source_is_missing() {
    local source
    source=$(first_of "$1" "The local source '([^']+)'")
    echo "The package source $source, which $(nuget_settings_files "$source") names, is no folder, so NuGet downloads" \
        "nothing: make that folder, or remove that source from there, then run this again." >&2
}

# Where no source gives the packages, NuGet's settings name none, or none that holds them.
say_no_source_gives_the_packages() {
    echo "No package source that NuGet's settings name gives the packages that the build needs: add one that does" \
        "to $(nuget_settings_files), then run this again." >&2
}

# The files of NuGet's settings that hold for the clone; with a source given, those of them that name it, where any does.
nuget_settings_files() {
    local files naming='' none="NuGet's settings"
    mapfile -t files < <(cd "$root" && "${in_english[@]}" dotnet nuget config paths 2>/dev/null)
    [[ -z ${1:-} ]] || naming=$(grep -lsF -- "\"$1\"" "${files[@]}" /dev/null | paste -sd ' ') || true
    echo "${naming:-${files[*]:-$none}}"
}

say_a_source_is_plain_http() {
    echo "NuGet refuses the package source $(first_of "$1" "with an 'HTTP' source: ([^ ]*[^ .])" named), since it is plain HTTP:" \
        "give its HTTPS address in $(nuget_settings_files), then run this again." >&2
}

say_the_nuget_settings_are_damaged() {
    say_the_nuget_settings_file_is_damaged "$(first_of "$1" "NuGet\.Config is not valid XML\. Path: '([^']+)'" NuGet.Config)"
}

say_the_open_files_ran_short() { say_a_limit_stops "$(open_files_needed)"; }
say_the_processes_ran_short() { say_a_limit_stops "$(processes_needed)"; }

# A build killed outright, where the kernel counted no kill for want of memory meanwhile, was killed by someone; where
# it counted one, which may have been another's where only the machine's count can be read, or none can, most likely
# by the kernel.
say_the_build_was_killed() {
    if [[ -z $oom_kills_at_start || $(oom_kills) != "$oom_kills_at_start" ]]; then
        say_the_memory_needed "The build was killed outright (by a KILL signal), most likely by the kernel for want of memory"
        return
    fi
    echo "The build was killed outright (by a KILL signal), and not by the kernel for want of memory: find what killed it," \
        "then run this again." >&2
}

say_the_memory_ran_short() { say_the_memory_needed "The build ran out of memory"; }

# Says what is given, and the memory that the build needs.
say_the_memory_needed() {
    echo "$1: it needs about $build_memory_mb MB$([[ $(ulimit -v) == unlimited ]] ||
        echo ", and ulimit -v allows $(ulimit -v) KB of address space where it needs about $((build_address_space_mb / 1024)) GB");" \
        "free memory, or give this machine or container more, then run this again." >&2
}

# Sourced by ./play and ./test: what would stop a build or a start deep inside, found before it begins, and said in one
# line with what to do. Each function stops the script, or leaves it as it would go on.

# A TMPDIR that names no folder in which this user may write stops MSBuild with a page of its insides; another serves.
use_a_writable_temp_folder() {
    local folder
    [[ -n ${TMPDIR:-} ]] || return 0
    [[ ! -d $TMPDIR || ! -w $TMPDIR || ! -x $TMPDIR ]] || return 0
    for folder in /tmp /var/tmp; do
        [[ -d $folder && -w $folder && -x $folder ]] || continue
        echo "TMPDIR names $TMPDIR, which is no folder that $me can write in; using $folder in its place." >&2
        export TMPDIR=$folder
        return 0
    done
    echo "TMPDIR names $TMPDIR, which is no folder that $me can write in, and neither can /tmp nor /var/tmp:" \
        "set TMPDIR to one that is." >&2
    exit 1
}

# MSBuild and the compiler take a path apart at these characters, or read a "%" and two hexadecimal digits as an escape,
# wherever the build's output goes: a clone whose path holds one cannot be built. The tests' build, which keeps its
# output beside the sources, also misreads a "*" or a "?" there, as a wildcard, and a "@(" before a name, as a list of
# items: what a build misreads besides is given as a second argument, an extended regular expression.
stop_if_path_unbuildable() {
    local path=$1 misread found=
    for misread in '%[0-9A-Fa-f][0-9A-Fa-f]' '["\|:[:cntrl:]]' "${2:-}"; do
        [[ -n $misread && $path =~ $misread ]] && found=${BASH_REMATCH[0]} && break
    done
    [[ -n $found ]] || return 0
    [[ $found != [[:cntrl:]] ]] || found=$(printf '%q' "$found")
    echo "The .NET build misreads the \"$found\" in $path, so nothing can be built there: move the clone to a path" \
        "without it." >&2
    exit 1
}

# Where the path holds more than letters, digits and "/._+-", MSBuild misreads some of it in the paths of the build's
# output (an apostrophe ends a quotation in its item transforms, a ";" or a "*" splits or expands a list), while the
# sources build where they lie. Such a publish is given plain paths: links, in a temporary folder, to the real ones.
path_is_plain() { [[ $1 =~ ^[A-Za-z0-9/._+-]*$ ]]; }

# Stops, with what to do, where this user cannot write where the build must: in the builds' folder and in the folders in
# which it compiles, or in the folders that are to hold them; naming with them, so that one step mends all, the builds
# and the report that another user left there, which this one cannot remove or write. Files that another user made in
# the compile folder are left to empty_for_a_fresh_compile.
stop_unless_writable() {
    local root=$1 need at blocked owner='' remove=()
    if [[ -L $root/app/bin && ! -e $root/app/bin ]]; then
        echo "The game must be built in app/bin, which links to $(readlink "$root/app/bin"), and that does not exist:" \
            "make it, or remove the link, then ./play again." >&2
        exit 1
    fi
    for need in app/bin app/obj/play "$root"/app/bin/play-* "$root"/app/obj/play.log; do
        ((${#remove[@]})) || [[ $need != /* ]] || break
        at=${need#"$root"/}
        while [[ $at == */* && ! -e $root/$at ]]; do at=${at%/*}; done
        blocked=
        if [[ $at == app/obj/play || $at == app/bin/?* ]]; then
            blocked=$(find -H "$root/$at" -type d ! -writable -print -quit 2>/dev/null) || true
        elif [[ ! -w $root/$at ]]; then
            blocked=$root/$at
        fi
        [[ -n $blocked ]] || continue
        stop_if_read_only_mount "$blocked"
        # Removing the folder helps only where this user may make it anew.
        while [[ $at == */* && ! -w $root/${at%/*} ]]; do at=${at%/*}; done
        [[ $at == app/obj/play ]] || blocked=$root/$at
        owner=${owner:-$(owner_of "$blocked")}
        if [[ $owner == "$me" ]]; then
            echo "The game must be built, and $me cannot write in $at, which is $me's own: make it writable with" \
                "chmod -R u+w $(printf '%q' "$root/app"), then ./play again." >&2
            exit 1
        fi
        if [[ $at == app ]]; then
            echo "The game must be built, and $me cannot write in this clone, which belongs to $owner: run" \
                "./play as $owner." >&2
            exit 1
        fi
        [[ " ${remove[*]} " == *" $at "* ]] || remove+=("$at")
    done
    ((${#remove[@]})) || return 0
    echo "The game must be built, and $me cannot write in what $owner made in app: as $owner, run" \
        "rm -rf$(printf ' %q' "${remove[@]/#/$root/}"), then ./play again." >&2
    exit 1
}

# A file system that is mounted read-only takes no chmod: the clone must move.
stop_if_read_only_mount() {
    local options
    options=$(findmnt --noheadings --output OPTIONS --target "$1" 2>/dev/null) || return 0
    [[ ,$options, == *,ro,* ]] || return 0
    echo "The game must be built, and $1 lies on a file system that is mounted read-only: copy the clone to a folder" \
        "that can be written, and run ./play there." >&2
    exit 1
}

# Empties the folder in which the build compiles where it holds another user's files, whose times the build cannot set;
# called while the build's lock is held, so that no other build is at work there.
empty_for_a_fresh_compile() {
    local compiling=$1 owner
    owner=$(find -H "$compiling" ! -type d ! -uid "$EUID" -printf '%U\n' -quit 2>/dev/null) || true
    [[ -n $owner ]] && owner=$(user_name "$owner") || return 0
    echo "app/obj/play holds files of $owner, whose times the build cannot set; compiling the game afresh." >&2
    if ! find -H "$compiling" -mindepth 1 -delete 2>/dev/null; then
        echo "The game must be built, and $me cannot remove what $owner compiled in app/obj/play: as $owner, run" \
            "rm -rf $(printf '%q' "$compiling"), then ./play again." >&2
        exit 1
    fi
}

# Each step of the probe of a file system, run in the folder that it probes, and what that file system lacks where the
# step fails: programs that run (none do where it is mounted noexec), modes of files (which FAT cannot set), symbolic links
# made and followed (exFAT and FAT, as on many USB sticks, make none; nosymfollow follows none) and locks.
probe_steps=(
    'mkdir -p "$probe" && printf "#!/bin/sh\n" >"$probe/run"' "keeps no files"
    'chmod u+x "$probe/run"' "sets no modes of files, as FAT cannot"
    '"$probe/run"' "runs no programs (it is mounted noexec)"
    'ln -s run "$probe/link"' "makes no symbolic links, as exFAT and FAT cannot"
    '"$probe/link"' "follows no symbolic links (it is mounted nosymfollow)"
    '! command -v flock >/dev/null || flock --nonblock "$probe/run" true' "takes no locks"
)

# Stops where the file system that holds the builds lacks what ./play needs of it, before building in vain. The probe
# lies in a folder named as the builds are, and goes however the probe ends; one left by a run that was killed is tidied
# with the builds.
stop_unless_the_file_system_serves() {
    local builds=$1 at lacks=''
    probe=$builds/play-probe-$$
    for ((at = 0; at < ${#probe_steps[@]}; at += 2)); do
        eval "${probe_steps[at]}" >/dev/null 2>&1 && continue
        lacks=${probe_steps[at + 1]}
        break
    done
    rm -rf "$probe" 2>/dev/null || true
    probe=
    [[ -n $lacks ]] || return 0
    echo "The game cannot be built and started in $builds, since its file system $lacks: move the clone to one that" \
        "does, such as one in your home folder." >&2
    exit 1
}

# The SDK is chosen by the first global.json above the folder in which it runs; one that asks for an SDK that is not
# installed stops every build, and that is said in one line before anything is changed. Sets sdk_version.
sdk_version=
stop_unless_sdk_runs() {
    local report pin wanted
    if report=$(cd "$1" && dotnet --version 2>&1); then
        sdk_version=$report
        return 0
    fi
    pin=$(sed -n 's/^global\.json file: //p' <<<"$report")
    wanted=$(sed -n 's/^Requested SDK version: //p' <<<"$report")
    if [[ -n $pin ]]; then
        echo "The .NET SDK ${wanted:+$wanted }that $pin asks for is not installed, and that file governs the clone: install" \
            "that SDK, or move the clone out of $(dirname "$pin")." >&2
    else
        echo "The .NET SDK does not run in $1: dotnet --version says $(tr -s '\n ' ' ' <<<"$report")" >&2
    fi
    exit 1
}

# The SDK keeps its own files in .dotnet under DOTNET_CLI_HOME, or else under the home folder, and NuGet its settings in
# .nuget/NuGet under the home folder; where the SDK cannot make or write its folder, or NuGet cannot read its settings,
# or they are not XML, it stops after some seconds with a page of its insides.
stop_unless_the_sdk_can_keep_its_files() {
    local home=${DOTNET_CLI_HOME:-${HOME:-}} kept named settings
    if [[ -n $home ]]; then
        kept=$home/.dotnet
        named="the home folder"
        [[ -z ${DOTNET_CLI_HOME:-} ]] || named=DOTNET_CLI_HOME
        # What it writes on its first use of this version is all it writes there.
        [[ -e $kept/$sdk_version.dotnetFirstUseSentinel ]] ||
            stop_unless_it_can_keep "$kept" "The .NET SDK keeps its own files" \
                "set DOTNET_CLI_HOME to a folder that can be written ($named is $home)"
    fi
    # NuGet makes its settings where they are missing, and builds on where it cannot make its folder .nuget, but not
    # where that is there and it cannot make its settings' folder in it.
    [[ -n ${HOME:-} ]] || return 0
    settings=$HOME/.nuget/NuGet/NuGet.Config
    if [[ -e $settings || ! -d $HOME/.nuget ]]; then
        stop_unless_it_can_keep "$settings" "NuGet keeps its settings" "make it readable" read
    else
        stop_unless_it_can_keep "${settings%/*}" "NuGet keeps its settings" "make it writable"
    fi
    # A settings file that is not XML, as a disk that ran full can leave it, stops every build.
    [[ ! -f $settings ]] || grep -q '<configuration' "$settings" || say_the_nuget_settings_file_is_damaged "$settings"
}

# Where the build given (play or test) has packages to download, NuGet must be able to keep them in its packages folder
# and its HTTP cache, as find_nuget_folders names them.
stop_unless_nuget_can_keep_its_files() {
    [[ -n $(packages_to_download "$1") ]] || return 0
    stop_unless_it_can_keep "$nuget_packages" "NuGet keeps the packages that the build downloads" \
        "set NUGET_PACKAGES to a folder that can be written"
    stop_unless_it_can_keep "$nuget_http_cache" "NuGet keeps what it downloads" \
        "set NUGET_HTTP_CACHE_PATH to a folder that can be written"
}

# Stops where this user cannot make or write the folder given (or, with "read" as the fourth argument, read the file
# given, where it is there), in which a tool keeps its files, as the second argument says: where a folder of another
# user's lies on the way to it in the home folder, as a sudo that keeps HOME leaves it, with the chown that gives it
# back (to the user's number, where it has no name), or else with the mend given as the third argument.
stop_unless_it_can_keep() {
    local folder=$1 keeps=$2 mend=$3 verb=${4:-make or write} at top=''
    at=$(nearest_existing "$folder")
    if [[ $verb == read ]]; then
        [[ -r $at && (! -d $at || -x $at) ]] && return 0
    else
        [[ -d $at && -w $at && -x $at ]] && return 0
    fi
    at=$folder
    while [[ $at == "${HOME:-/}"/?* ]]; do
        [[ ! -e $at || -O $at ]] || top=$at
        at=${at%/*}
    done
    [[ -z $top ]] || mend="as root, run chown -R ${me#user }: $(printf %q "$top"), which $(owner_of "$top") owns"
    echo "$keeps in $folder, which $me cannot $verb: $mend, then run this again." >&2
    exit 1
}

say_the_nuget_settings_file_is_damaged() {
    echo "NuGet's settings file $1 is not valid XML, as a disk that ran full can leave it: mend it, or remove it to have a" \
        "new one made, then run this again." >&2
    exit 1
}

# What a build needs of the machine, as measured: open files at once, threads beyond those that the user already runs,
# address space and memory.
build_open_files=256
build_processes=200
build_address_space_mb=12288
build_memory_mb=768
# The address space that the SDK and the game need to start at all, as measured, with a margin: below about 2 GB, either
# dies as it starts, in the runtime's words, in some starts or in all.
start_address_space_mb=2304

# Where the limit of address space is below what the SDK and the game need to start, it is raised as far as its ceiling
# allows; where that is not far enough, it is said at once, before either runs: the SDK would blame a library that is
# installed, and the game would die before any of its code runs.
stop_unless_the_address_space_serves() {
    raise_the_limit -v $((start_address_space_mb * 1024)) && return 0
    echo "The .NET SDK and the game need about $start_address_space_mb MB of address space, and ulimit -v allows" \
        "$(ulimit -v) KB here: lift that limit (ulimit -v unlimited, in a new shell where this one cannot), then run" \
        "this again." >&2
    exit 1
}

# Where a limit of this shell is below what the build needs, it is raised as far as the limit's ceiling allows; where that
# is not far enough, or where a container's memory is too little, it is said at once, since the build would fail after
# some seconds with a page of its insides, or be killed without a word.
stop_unless_limits_allow_a_build() {
    local memory
    raise_the_limit -n "$build_open_files" || say_a_limit_stops "$(open_files_needed)"
    raise_the_limit -v $((build_address_space_mb * 1024)) ||
        say_a_limit_stops "address space: it needs about $((build_address_space_mb / 1024)) GB, and ulimit -v allows $(ulimit -v) KB"
    # The limit of processes counts every thread of the user's, and none of root's.
    ((EUID == 0)) || raise_the_limit -u $((build_processes + $(threads_running))) || say_a_limit_stops "$(processes_needed)"
    memory=$(container_memory_mb)
    [[ -z $memory ]] || ((memory >= build_memory_mb)) ||
        say_a_limit_stops "memory: it needs about $build_memory_mb MB, and this container allows $memory MB"
    memory=$(machine_memory_mb)
    [[ -z $memory ]] || ((memory >= build_memory_mb)) ||
        say_a_limit_stops "memory: it needs about $build_memory_mb MB, and this machine has $memory MB with its swap"
}

# What a build needs of open files and of processes, against what the limits allow.
open_files_needed() { echo "open files: it needs about $build_open_files at once, and ulimit -n allows $(ulimit -n)"; }
processes_needed() {
    echo "processes: it needs about $build_processes threads beside the $(threads_running) that $me runs, and ulimit -u" \
        "allows $(ulimit -u) in all"
}
threads_running() { ps -L -U "$EUID" --no-headers 2>/dev/null | wc -l; }

# The memory of this machine with its swap, in megabytes.
machine_memory_mb() {
    awk '/^(MemTotal|SwapTotal):/ { kb += $2 } END { if (kb) print int(kb / 1024) }' /proc/meminfo 2>/dev/null
}

# Raises the soft limit given, as to ulimit, to at least the amount given, where its hard limit allows that.
raise_the_limit() {
    local option=$1 wanted=$2 soft hard
    soft=$(ulimit -S "$option")
    [[ $soft != unlimited ]] && ((soft < wanted)) || return 0
    hard=$(ulimit -H "$option")
    [[ $hard == unlimited ]] || ((hard >= wanted)) || return 1
    ulimit -S "$option" "$hard" 2>/dev/null || ulimit -S "$option" "$wanted"
}

say_a_limit_stops() {
    echo "The game cannot be built here, since it would run short of $*: raise that limit, then run this again." >&2
    exit 1
}

# The memory that the memory control group of this process may use, in megabytes, where it is limited at all.
container_memory_mb() {
    local group file least=''
    while read -r group file; do
        # The groups above it limit it too.
        while [[ -d $group ]]; do
            least=$(lesser_limit "$least" "$group/$file")
            [[ $group == /sys/fs/cgroup || $group == /sys/fs/cgroup/memory ]] && break
            group=${group%/*}
        done
    done < <(memory_groups)
    [[ -z $least ]] || echo $((least / 1024 / 1024))
}

# The memory control groups of this process, each with the file that holds its limit: of the first version, and of the
# second, as a machine may have both.
memory_groups() {
    local line
    while IFS= read -r line; do
        case $line in
            *:memory:*) echo "/sys/fs/cgroup/memory${line#*:memory:} memory.limit_in_bytes" ;;
            0::*) echo "/sys/fs/cgroup${line#0::} memory.max" ;;
        esac
    done <"/proc/self/cgroup" 2>/dev/null
}

# The lesser of the bytes given and those that the file given holds, if it holds a number.
lesser_limit() {
    local value
    { value=$(<"$2"); } 2>/dev/null || value=
    [[ $value =~ ^[0-9]+$ ]] && ((value < 1 << 50)) && [[ -z $1 || $1 -gt $value ]] && echo "$value" || echo "$1"
}

# What the build needs on the disk of each of its folders, as "folder megabytes", in the order in which they are named;
# set by ./play before it builds.
build_needs=()

# The packages that a first build downloads, as measured with NuGet's folders empty: each by its id and version, the
# megabytes that it takes in NuGet's packages folder and in its HTTP cache, and whether the game's publish (play) needs
# it, or only the build of the tests (test). The runtime's packs are named at the version of the runtime that the SDK
# measured with brings; another SDK takes those of its own runtime, of about the same size, which count as yet to come.
package_megabytes=(
    "ExCSS 4.3.1 4 1 play"
    "HarfBuzzSharp 14.2.0 7 2 play"
    "HarfBuzzSharp.NativeAssets.Linux 14.2.0 54 16 play"
    "HarfBuzzSharp.NativeAssets.macOS 14.2.0 5 2 play"
    "HarfBuzzSharp.NativeAssets.Win32 14.2.0 93 21 play"
    "Microsoft.AspNetCore.App.Runtime.linux-x64 10.0.12 39 13 play"
    "Microsoft.NETCore.App.Crossgen2.linux-x64 10.0.12 38 12 play"
    "Microsoft.NETCore.App.Runtime.linux-x64 10.0.12 135 39 play"
    "ppy.SDL3-CS 2026.629.0 109 30 play"
    "ShimSkiaSharp 5.2.3 2 1 play"
    "SkiaSharp 4.148.0 36 9 play"
    "SkiaSharp 4.155.0 113 16 play"
    "SkiaSharp.NativeAssets.Linux 4.155.0 205 60 play"
    "SkiaSharp.NativeAssets.macOS 4.155.0 23 8 play"
    "SkiaSharp.NativeAssets.Win32 4.155.0 394 84 play"
    "Svg.Animation 5.2.3 1 1 play"
    "Svg.Custom 5.2.3 6 2 play"
    "Svg.Model 5.2.3 2 1 play"
    "Svg.SceneGraph 5.2.3 9 3 play"
    "Svg.Skia 5.2.3 3 1 play"
    "System.CommandLine 3.0.0 2 1 play"
    "CsCheck 5.0.1 3 1 test"
    "Microsoft.CodeCoverage 18.13.0 44 12 test"
    "Microsoft.Extensions.TimeProvider.Testing 10.11.0 1 1 test"
    "Microsoft.NET.Test.Sdk 18.13.0 1 1 test"
    "Microsoft.TestPlatform.ObjectModel 18.13.0 7 2 test"
    "Microsoft.TestPlatform.TestHost 18.13.0 20 6 test"
    "xunit 2.9.3 1 1 test"
    "xunit.abstractions 2.0.3 1 1 test"
    "xunit.analyzers 1.18.0 1 1 test"
    "xunit.assert 2.9.3 2 1 test"
    "xunit.core 2.9.3 1 1 test"
    "xunit.extensibility.core 2.9.3 1 1 test"
    "xunit.extensibility.execution 2.9.3 2 1 test"
    "xunit.runner.visualstudio 4.0.1 5 2 test"
)

# The folders in which NuGet keeps the packages and its downloads, as it names them for the clone given, or else as the
# environment or its defaults name them, where it cannot say, as when its settings cannot be read.
nuget_packages=
nuget_http_cache=
find_nuget_folders() {
    local listed
    listed=$(cd "$1" && env DOTNET_CLI_UI_LANGUAGE=en dotnet nuget locals all --list 2>/dev/null) || listed=
    nuget_packages=$(sed -n 's/^global-packages: //p' <<<"$listed")
    nuget_http_cache=$(sed -n 's/^http-cache: //p' <<<"$listed")
    nuget_packages=${nuget_packages:-${NUGET_PACKAGES:-${HOME:-/}/.nuget/packages}}
    nuget_http_cache=${nuget_http_cache:-${NUGET_HTTP_CACHE_PATH:-${HOME:-/}/.local/share/NuGet/http-cache}}
    nuget_packages=${nuget_packages%/}
    nuget_http_cache=${nuget_http_cache%/}
}

# What the packages that the build given (play or test) still has to download need in NuGet's packages folder and in its
# HTTP cache, as needs of build_needs: those whose folder the packages folder lacks.
packages_to_download() {
    local row id version packages http_cache for packages_mb=0 http_mb=0
    for row in "${package_megabytes[@]}"; do
        read -r id version packages http_cache for <<<"$row"
        [[ $for == "$1" && ! -d $nuget_packages/${id,,}/$version ]] || continue
        packages_mb=$((packages_mb + packages))
        http_mb=$((http_mb + http_cache))
    done
    ((packages_mb == 0)) || echo "$nuget_packages $packages_mb"
    ((http_mb == 0)) || echo "$nuget_http_cache $http_mb"
}

# Where a disk cannot hold what the build writes there (build_needs), says so, with what to do, and fails; given what du
# says of a folder ("megabytes folder"), as where that folder would be removed, with its room counted free.
short_of_room() {
    local need folder device free given=${1:-0 /}
    local -A wanted=() named=()
    local devices=()
    for need in "${build_needs[@]}"; do
        folder=${need% *}
        device=$(disk_of "$folder") || continue
        [[ -n ${wanted[$device]:-} ]] || {
            devices+=("$device")
            named[$device]=$folder
        }
        wanted[$device]=$((${wanted[$device]:-0} + ${need##* }))
    done
    for device in "${devices[@]}"; do
        free=$(megabytes_free "${named[$device]}")
        [[ -z $free || $device != "$(disk_of "${given#*[[:space:]]}")" ]] || free=$((free + ${given%%[[:space:]]*}))
        [[ -n $free ]] && ((free < wanted[$device])) || continue
        echo "The game's build needs about ${wanted[$device]} MB on the disk that holds ${named[$device]}, which has $free" \
            "MB free: free some room there, then run this again."
        return 1
    done
}

# The megabytes free on the disk that holds the folder given, or the nearest folder above it that there is.
megabytes_free() {
    df -P -B1M -- "$(nearest_existing "$1")" 2>/dev/null | awk 'NR == 2 { print $4 }'
}

# The folder given, or the nearest one above it that there is.
nearest_existing() {
    local folder=$1
    while [[ ! -e $folder && $folder == /?* ]]; do folder=${folder%/*}; done
    echo "${folder:-/}"
}

# The disk of the folder given, or of the nearest one above it that there is.
disk_of() { stat -c %d -- "$(nearest_existing "$1")" 2>/dev/null; }

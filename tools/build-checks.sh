# Sourced by ./play and ./test: what would stop a build or a start deep inside, found before it begins, and said in one
# line with what to do. Each function stops the script, or leaves it as it would go on.

# A TMPDIR that names no folder in which this user may write stops MSBuild with a page of its insides; another serves.
use_a_writable_temp_folder() {
    local folder
    [[ -n ${TMPDIR:-} ]] || return 0
    [[ ! -d $TMPDIR || ! -w $TMPDIR || ! -x $TMPDIR ]] || return 0
    for folder in /tmp /var/tmp; do
        [[ -d $folder && -w $folder && -x $folder ]] || continue
        echo "TMPDIR names $TMPDIR, which is no folder that $(id -un) can write in; using $folder in its place." >&2
        export TMPDIR=$folder
        return 0
    done
    echo "TMPDIR names $TMPDIR, which is no folder that $(id -un) can write in, and neither can /tmp nor /var/tmp:" \
        "set TMPDIR to one that is." >&2
    exit 1
}

# MSBuild and the compiler take a path apart at these characters, or read a "%" and two hexadecimal digits as an escape,
# wherever the build's output goes: a clone whose path holds one cannot be built. The tests' build, which keeps its
# output beside the sources, also reads a "*" or a "?" there as a wildcard; those are given as a second argument.
stop_if_path_unbuildable() {
    local path=$1 also=${2:-} found=
    if [[ $path =~ %[0-9A-Fa-f][0-9A-Fa-f] ]]; then
        found=${BASH_REMATCH[0]}
    elif [[ $path =~ [\"\\|:[:cntrl:]$also] ]]; then
        found=${BASH_REMATCH[0]}
    fi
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
# which it compiles, or in the folders that are to hold them. Files that another user made there are left to
# empty_for_a_fresh_compile.
stop_unless_writable() {
    local root=$1 need at blocked owner='' remove=() me
    me=$(id -un)
    if [[ -L $root/app/bin && ! -e $root/app/bin ]]; then
        echo "The game must be built in app/bin, which links to $(readlink "$root/app/bin"), and that does not exist:" \
            "make it, or remove the link, then ./play again." >&2
        exit 1
    fi
    for need in app/bin app/obj/play; do
        at=$need
        while [[ $at == */* && ! -e $root/$at ]]; do at=${at%/*}; done
        blocked=
        if [[ $at == app/obj/play ]]; then
            blocked=$(find -H "$root/$at" -type d ! -writable -print -quit 2>/dev/null) || true
        elif [[ ! -w $root/$at ]]; then
            blocked=$root/$at
        fi
        [[ -n $blocked ]] || continue
        stop_if_read_only_mount "$blocked"
        # Removing the folder helps only where this user may make it anew.
        while [[ $at == */* && ! -w $root/${at%/*} ]]; do at=${at%/*}; done
        [[ $at == app/obj/play ]] || blocked=$root/$at
        owner=${owner:-$(stat -c %U "$blocked")}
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
        remove+=("$at")
    done
    if ((${#remove[@]})); then
        echo "The game must be built, and $me cannot write in ${remove[0]}${remove[1]:+ and ${remove[1]}}, which" \
            "$owner made: as $owner, run rm -rf$(printf ' %q' "${remove[@]/#/$root/}"), then ./play again." >&2
        exit 1
    fi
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
    owner=$(find -H "$compiling" ! -type d ! -user "$(id -un)" -printf '%u\n' -quit 2>/dev/null) || true
    [[ -n $owner ]] || return 0
    echo "app/obj/play holds files of $owner, whose times the build cannot set; compiling the game afresh." >&2
    if ! find -H "$compiling" -mindepth 1 -delete 2>/dev/null; then
        echo "The game must be built, and $(id -un) cannot remove what $owner compiled in app/obj/play: as $owner, run" \
            "rm -rf $(printf '%q' "$compiling"), then ./play again." >&2
        exit 1
    fi
}

# Stops where the file system that holds the builds runs no programs, as one mounted noexec, before building in vain. The
# probe lies in a folder named as the builds are, so that one cut short is tidied with them.
stop_unless_programs_run_in() {
    local builds=$1 probe status=0
    probe=$builds/play-probe-$$
    mkdir -p "$probe"
    printf '#!/bin/sh\n' >"$probe/run"
    chmod u+x "$probe/run"
    "$probe/run" 2>/dev/null || status=$?
    rm -rf "$probe"
    ((status == 126)) || return 0
    echo "The game cannot start from $builds, since its file system runs no programs (it is mounted noexec): move the" \
        "clone to one that does." >&2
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

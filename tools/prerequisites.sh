# Sourced by ./play and ./test: finds what the machine lacks, and installs it where apt can.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The name of the user of the number given, or "user N" where it has none, as in a container started with -u N; the name
# of the owner of the file given; and this user's, as the lines name it.
user_name() { id -un "$1" 2>/dev/null || echo "user $1"; }
owner_of() { user_name "$(stat -c %u "$1")"; }
me=$(user_name "$EUID")

# Each need is a Debian package and the library, command or font by which it is recognised on any Linux.
game_needs=(
    fonts-noto-cjk=font:zh-cn
    fontconfig=command:fc-list
    libgl1=library:libGL.so.1
    libx11-6=library:libX11.so.6
    libxext6=library:libXext.so.6
    libxcursor1=library:libXcursor.so.1
    libxi6=library:libXi.so.6
    libxrandr2=library:libXrandr.so.2
)
window_test_needs=(
    xvfb=command:Xvfb
    xdotool=command:xdotool
)

# The SDK's own install script puts it in ~/.dotnet, or where DOTNET_ROOT names, and leaves the PATH to the user: where
# the PATH has no dotnet, one found there serves, with a word of where it is.
find_the_sdk() {
    local folder
    command -v dotnet >/dev/null && return 0
    for folder in "${DOTNET_ROOT:-}" "${HOME:+$HOME/.dotnet}"; do
        [[ -n $folder && -f $folder/dotnet && -x $folder/dotnet ]] || continue
        echo "Using the .NET SDK in $folder, which is not on the PATH (add it there to run dotnet yourself)." >&2
        export DOTNET_ROOT=$folder PATH=$folder:$PATH
        return 0
    done
    echo "The .NET 10 SDK is missing: install it, so that 'dotnet' is on the PATH." >&2
    exit 1
}

is_present() {
    local name=${1#*:}
    case $1 in
        command:*) command -v "$name" >/dev/null ;;
        library:*) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$name "* ]] ;;
        font:*) [[ -n $(fc-list ":lang=$name" 2>/dev/null) ]] ;;
    esac
}

provide() {
    find_the_sdk
    [[ $(uname) == Linux ]] || return 0

    local need missing=() as_root=()
    for need in "$@"; do
        is_present "${need#*=}" || missing+=("${need%%=*}")
    done
    ((${#missing[@]})) || return 0

    if ! command -v apt-get >/dev/null; then
        echo "Missing, by their Debian names: ${missing[*]}. Install this system's packages for them." >&2
        return 0
    fi
    if ((EUID != 0)) && ! command -v sudo >/dev/null; then
        name_the_install "${missing[*]}, and without sudo $me cannot install $( ((${#missing[@]} == 1)) && echo it || echo them)"
        return 0
    fi
    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    # A sudo that refuses says so once, before the lists are fetched.
    if ((EUID == 0)) || sudo -v; then
        "${as_root[@]}" apt-get update -qq >&2 || echo "Some package lists could not be updated; trying all the same." >&2
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 &&
            return 0
    fi
    name_the_install "${missing[*]}, which could not be installed"
}

# Says in one line what is missing and the command that installs it, and stops where the game needs it: without the
# others, the tests that use them fail and the rest run. Reads the list of what is missing from the caller.
name_the_install() {
    local need
    echo "Missing $1; as root, run: apt-get install --no-install-recommends ${missing[*]}" >&2
    for need in "${game_needs[@]}"; do
        [[ " ${missing[*]} " != *" ${need%%=*} "* ]] || exit 1
    done
}

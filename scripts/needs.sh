# Sourced by the other scripts. `need game` or `need game tests` installs the system packages that are missing,
# or says which to install where it may not.

# What shows that a package is there (a library or a command), and its name on Debian and Ubuntu.
game_needs=(
    libX11.so.6:libx11-6 libXext.so.6:libxext6 libXcursor.so.1:libxcursor1 libXi.so.6:libxi6
    libXfixes.so.3:libxfixes3 libXrandr.so.2:libxrandr2 libXss.so.1:libxss1 libXtst.so.6:libxtst6
    libGL.so.1:libgl1
)
tests_needs=(
    Xvfb:xvfb xauth:xauth xdotool:xdotool dbus-daemon:dbus-daemon
    libGLX_mesa.so.0:libglx-mesa0 swrast_dri.so:libgl1-mesa-dri
)

is_present() {
    case $1 in
        *_dri.so) compgen -G "/usr/lib*/dri/$1" >/dev/null || compgen -G "/usr/lib/*/dri/$1" >/dev/null ;;
        *.so.*) grep -qF "$1 " <<<"$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)" ;;
        *) command -v "$1" >/dev/null ;;
    esac
}

need() {
    if ! grep -q '^10\.' <<<"$(dotnet --list-sdks 2>/dev/null)"; then
        echo "Branch Line needs the .NET 10 SDK (the package dotnet-sdk-10.0, or https://dot.net/download)." >&2
        exit 1
    fi
    [ "$(uname)" = Linux ] || return 0

    local group entry entries missing=()
    for group; do
        entries="${group}_needs[@]"
        for entry in "${!entries}"; do
            is_present "${entry%%:*}" || missing+=("${entry##*:}")
        done
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    if ! { as_root apt-get update -qq && as_root apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >&2; then
        echo "Please install these packages, or your system's equivalents, and try again: ${missing[*]}" >&2
        exit 1
    fi
}

as_root() {
    command -v "$1" >/dev/null || return 1
    if [ "$(id -u)" = 0 ]; then
        DEBIAN_FRONTEND=noninteractive "$@"
    elif [ -t 0 ]; then
        sudo env DEBIAN_FRONTEND=noninteractive "$@"
    else
        sudo -n env DEBIAN_FRONTEND=noninteractive "$@"
    fi
}

# Builds a project in Release, and speaks only if that fails. The projects form a chain, so one process is quickest.
build() {
    local output
    output=$(dotnet build "$1" -maxcpucount:1 -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# Builds the tools and runs one, on a virtual screen if there is no other.
run_tool() {
    local screen=()
    if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
        need game tests
        screen=(xvfb-run -a -s "-screen 0 2560x1440x24")
    else
        need game
    fi
    build "$top/tests/Tools"
    ${screen[@]+"${screen[@]}"} dotnet "$top/artifacts/bin/Tools/release/BranchLine.Tools.dll" "$@"
}

# Shared by ./play, ./test and ./dev: installs what the machine lacks, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
    fonts-lato fonts-noto-core fonts-noto-cjk)
test_packages=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
    echo "Tollbridge needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
fi

# Only Debian and its kin are set up by script; other desktops come with these things.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    [ "$(id -u)" = 0 ] || as_root=(sudo -n)
    echo "Installing ${missing[*]}..." >&2
    if ! { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null 2>&1; then
        echo "Please run this, then try again: sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
        exit 1
    fi
}

# build PROJECT CONFIGURATION [publish ARGUMENT...]: silent unless it fails, and skipped when no source is newer than the
# last build.
build() {
    local stamp="$root/artifacts/$(basename "$1").$2${3:+.$3}.built" output
    if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools,tests} "$root"/*.props -newer "$stamp" -print -quit)" ]; then
        return 0
    fi
    echo "Building..." >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.next"
    if ! output=$(dotnet "${3:-build}" "$root/$1" -c "$2" -v quiet "${@:4}" 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    mv "$stamp.next" "$stamp"
}

# Runs a command on the display there is, or on a virtual one.
with_display() {
    if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}" ]; then
        xvfb-run -a -s '-screen 0 3440x1440x24' "$@"
    else
        "$@"
    fi
}

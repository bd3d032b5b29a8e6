# Sourced by play.sh and test.sh.

# need_dotnet: stops with advice unless the .NET 10 SDK is there.
need_dotnet() {
    export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
    dotnet --list-sdks 2>/dev/null | grep -q '^[1-9][0-9]\.' && return
    echo "Landwright needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
}

# need_packages NAME...: on Debian and its kin, installs those that are missing, or names them where it cannot.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing system packages: ${missing[*]}"
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return
    echo "They could not be installed. As root, run: apt-get install ${missing[*]}" >&2
    exit 1
}

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6)

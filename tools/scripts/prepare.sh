# What ./play, ./test, ./dev and CI have in common. To be sourced by bash.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1 fonts-manrope fonts-wqy-microhei)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

if ! command -v dotnet >/dev/null; then
    echo "Ringhold needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# Installs those of the named Debian packages that are missing. Other systems bring their own fonts and drivers.
# A failure is only a warning, as the game may well run without a font, and says so itself if it cannot.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
        echo "Could not install ${missing[*]}; going on without." >&2
}

# Builds a project for release, unless no source has changed since the last time. Folders count as sources, because
# deleting a file changes nothing but its folder.
build() {
    local project=$1 stamp output
    stamp="$root/artifacts/$(basename "$project").built"
    if [[ -f $stamp && -d $root/artifacts/bin/$(basename "$project")/release ]] &&
        [[ -z $(find "$root"/{src,tools,tests,*.props,.editorconfig} -newer "$stamp" -print -quit) ]]; then
        return
    fi

    echo "Building $project" >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.new"
    if ! output=$(dotnet build "$root/$project" -c Release -v quiet 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    mv "$stamp.new" "$stamp"
}

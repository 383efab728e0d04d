# Shared by the commands in the project's root: finds the .NET SDK, installs missing system packages and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

TEXT_PACKAGES="libfontconfig1 fonts-quicksand fonts-noto-core fonts-wqy-microhei"
WINDOW_PACKAGES="libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libgl1 libasound2"
SCREEN_PACKAGES="xvfb xauth xdotool"

# What the game is built from, apart from its levels.
APP_SOURCES="Directory.Build.props Directory.Build.targets Directory.Packages.props engine core levelplay online menus server app/startup"

if ! command -v dotnet >/dev/null; then
    echo "Plinkaroo needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# need PACKAGE...: installs those that are missing. Only Debian and its kin are set up this way.
need() {
    command -v apt-get >/dev/null || return 0
    local installed package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    installed=$'\n'$(dpkg-query -W -f '${db:Status-Status} ${Package}\n')$'\n'
    for package in "$@"; do
        # Newer releases give some libraries the suffix t64.
        [[ $installed =~ $'\n'"installed $package"(t64)?$'\n' ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
    "${apt[@]}" update >&2 || true
    for package in "${!missing[@]}"; do
        [ -z "$(apt-cache policy "^${missing[package]}t64\$")" ] || missing[package]+=t64
    done
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "They could not be installed. Going on without them." >&2
}

# build PROJECT: says nothing unless the build fails.
build() {
    local output
    output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) && return 0
    echo "$output" >&2
    return 1
}

# build_if_stale PROJECT SOURCE...: even a build with nothing to do takes seconds, so compare file times first.
# Folders count too, since removing a file changes its folder's time.
build_if_stale() {
    local project=$1 stamp=$root/artifacts/${1//\//-}.built
    if [ -f "$stamp" ] && [ -z "$(cd "$root" && find "$@" -newer "$stamp" -print -quit)" ]; then
        return 0
    fi
    mkdir -p "$root/artifacts"
    # Dated before the build, so that an edit made during it is not missed.
    touch "$stamp.$$"
    if build "$project"; then
        mv "$stamp.$$" "$stamp"
    else
        rm -f "$stamp.$$" "$stamp"
        return 1
    fi
}

# Shared by the project's commands: installs missing system packages and builds what has changed.
# Everything here reports on standard error, so that standard output belongs to the program that follows.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages, each with the library, font or command that shows it is there.
text_packages=(libfontconfig1:libfontconfig.so.1 fonts-wqy-microhei:cjk-font)
drawing_packages=("${text_packages[@]}" libgl1:libGL.so.1 libegl1:libEGL.so.1 libgl1-mesa-dri:gl-driver)
window_packages=("${drawing_packages[@]}" libx11-6:libX11.so.6 libxext6:libXext.so.6 libxcursor1:libXcursor.so.1
    libxi6:libXi.so.6 libxfixes3:libXfixes.so.3 libxrandr2:libXrandr.so.2 libxss1:libXss.so.1 libxtst6:libXtst.so.6)
test_packages=("${window_packages[@]}" xvfb:Xvfb xdotool:xdotool)

fail() {
    echo "$1" >&2
    exit 1
}

is_present() {
    case $1 in
        *.so.*) [[ $libraries == *"$1 "* ]] ;;
        gl-driver) compgen -G '/usr/lib*/dri/*_dri.so' >/dev/null || compgen -G '/usr/lib/*/dri/*_dri.so' >/dev/null ;;
        cjk-font) compgen -G '/usr/share/fonts/*/wqy/*' >/dev/null || [[ -n $(fc-list :lang=ja 2>/dev/null) ]] ;;
        *) command -v "$1" >/dev/null ;;
    esac
}

# need_packages PACKAGE:PROOF...
need_packages() {
    [[ $OSTYPE == linux* ]] || return 0
    local libraries entry missing=() as_root=()
    libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
    for entry; do
        is_present "${entry#*:}" || missing+=("${entry%%:*}")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo)
    if command -v apt-get >/dev/null && command -v "${as_root[0]:-env}" >/dev/null; then
        echo "Installing missing packages: ${missing[*]}" >&2
        local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300)
        "${apt[@]}" update </dev/null >&2 || true
        "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null >/dev/null && return 0
    fi
    echo "These Debian packages, or their equivalents, seem to be missing: ${missing[*]}" >&2
}

need_dotnet() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: no \"dotnet\" command was found."
}

# build PROJECT_FOLDER: builds the project if any source is newer than its last build, and sets $program to what it made.
build() {
    local name=${1##*/}
    local stamp=$root/artifacts/$name.built
    need_dotnet
    mkdir -p "$root/artifacts"
    (
        # Two commands started together take turns, and the second finds nothing left to do.
        command -v flock >/dev/null && flock 9
        if [[ ! -s $stamp || ! -f $(<"$stamp") || -n $(find "$root"/{src,tools,*.props} -newer "$stamp" -print -quit) ]]; then
            echo "Building $name..." >&2
            touch "$stamp.started"
            if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet -tl:off </dev/null 2>&1 9>&-); then
                echo "$output" >&2
                exit 1
            fi
            ls -t "$root/artifacts/bin/$name"/release*/"$name.dll" | head -n 1 >"$stamp"
            touch -r "$stamp.started" "$stamp"
        fi
    ) 9>"$root/artifacts/build.lock" || fail "The build failed."
    program=$(<"$stamp")
}

# Shared by the scripts beside it.
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Throngway needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
fi

# inputs_of PROJECT: a line for each file that a build of the project reads, its name with a hash of its content, and the
# SDKs that could build it. Contents rather than times, so that a file put back as it was needs no build. Some 50 ms.
inputs_of() {
    local sdks
    sdks="$(dirname "$(readlink -f "$(command -v dotnet)")")/sdk"
    # A project outside src/ may use its neighbours, as the tools do.
    {
        find src "${1%%/*}" -type f -print0
        find . -maxdepth 1 -type f \( -name 'Directory.*' -o -name global.json -o -iname nuget.config -o -name .editorconfig \) -print0
    } | LC_ALL=C sort -zu | xargs -0r md5sum
    ls "$sdks" 2>/dev/null
}

# output_of PROGRAM: the times and sizes of the files beside a program, which another build may have replaced one by one.
output_of() {
    find "${1%/*}" -maxdepth 1 -type f -printf '%T@ %s %f\n' 2>/dev/null | LC_ALL=C sort | md5sum
}

# program_of PROJECT: builds a project, silently unless that fails, and prints the path of its program. Nothing is built when
# the files that the last build here read are as they were, and its output is still the one that it made.
program_of() {
    local stamp="$root/artifacts/stamps/${1//\//_}" inputs program made
    inputs="$(cd "$root" && inputs_of "$1" | md5sum)"
    if [[ -f $stamp ]] && { read -r made && read -r program; } <"$stamp" &&
        [[ -f $program && $made == "$inputs $(output_of "$program")" ]]; then
        echo "$program"
        return
    fi
    # The inputs are read before the build, so that a file changed during it makes the next run build again.
    program="$(cd "$root" && dotnet build "$1" --configuration Release -target:Build -getProperty:TargetPath)" || return 1
    mkdir -p "${stamp%/*}"
    printf '%s\n%s\n' "$inputs $(output_of "$program")" "$program" >"$stamp.$$"
    mv "$stamp.$$" "$stamp"
    echo "$program"
}

# build_and_run PROJECT [ARGUMENT...]: builds a project if it needs it, and becomes its program. Signals thus reach the
# program itself, and relative paths count from the caller's directory.
build_and_run() {
    local program
    program="$(program_of "$1")" || exit 1
    exec dotnet "$program" "${@:2}"
}

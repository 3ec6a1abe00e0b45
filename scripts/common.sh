# Shared by the scripts beside it.
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Throngway needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
fi

# build_and_run PROJECT [ARGUMENT...]: builds a project, silently unless that fails, and becomes its program. Signals thus
# reach the program itself, and relative paths count from the caller's directory.
build_and_run() {
    local program
    program="$(cd "$root" && dotnet build "$1" --configuration Release -target:Build -getProperty:TargetPath)" || exit 1
    exec dotnet "$program" "${@:2}"
}

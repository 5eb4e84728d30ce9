# Shared by ./play, ./test, ./dev and .ci/run.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

text_packages=(libfontconfig1 fonts-quicksand fonts-noto-core)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_display_packages=(xvfb xauth)

fail() { echo "$*" >&2; exit 1; }

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH."

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need() {
  command -v apt-get >/dev/null || return 0
  local missing=() as_root=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  { ${as_root[@]+"${as_root[@]}"} apt-get update -qq &&
    ${as_root[@]+"${as_root[@]}"} env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >/dev/null ||
    fail "Could not install: ${missing[*]}"
}

# untuned COMMAND...: runs a tool of the build without the runtime's tuning and stress settings, which are for the
# program that it serves: under DOTNET_GCStress a build that changes nothing takes minutes instead of seconds.
untuned() {
  local unset=() name
  for name in $(compgen -e | grep -E '^DOTNET_(gc|GC|HeapVerify|Tiered|TC_|ReadyToRun|EnableWriteXorExecute|Jit)'); do
    unset+=(-u "$name")
  done
  env ${unset[@]+"${unset[@]}"} "$@"
}

# build PROJECT debug|release: silent unless it fails. The projects form a chain, so more build nodes only cost time.
build() {
  local output configuration=Debug
  [ "$2" = debug ] || configuration=Release
  output=$(untuned dotnet build "$root/$1" -c "${configuration}" -m:1 -v quiet -clp:NoSummary 2>&1) || fail "$(sort -u <<<"$output")"
}

source "$root/tools/scripts/crashes.sh"

# Runs a command under a virtual display of its own.
on_virtual_display() {
  need "${virtual_display_packages[@]}"
  xvfb-run --auto-servernum --server-num=$((100 + $$ % 5000)) --server-args='-screen 0 1920x1200x24 -noreset' "$@"
}

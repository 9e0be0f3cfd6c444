# Shared by the scripts beside it: system packages, building, and a display for machines that have none.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

# need PACKAGE...: installs those Debian packages that are missing, or names them when it may not.
need() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || fail "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}"
  echo "Installing ${missing[*]}" >&2
  { apt-get update && DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}"; } >/dev/null
}

need_graphics() {
  need libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
}

# build PROJECT: says nothing unless it fails.
build() {
  command -v dotnet >/dev/null || fail "Iron Cup needs the .NET 10 SDK."
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1 </dev/null) && return
  # The compiler holds the style too. Names are mended by hand; braces and the names of tests by the formatter.
  [[ $output == *" error IDE0011"* || $output == *" error IC0001"* || $output == *" error CA1707"* ]] &&
    output+=$'\n'"Mend the braces and the names of tests with: scripts/restyle"
  fail "$output"
}

# The .NET name of this machine's system, such as linux-x64.
runtime() {
  dotnet --info | awk '$1 == "RID:" { print $2; exit }'
}

# at_exit COMMAND: runs COMMAND as the calling script ends, however it ends; the last given runs first.
exit_hooks=()
at_exit() {
  exit_hooks=("$1" "${exit_hooks[@]}")
  trap 'for hook in "${exit_hooks[@]}"; do eval "$hook" || true; done' EXIT
}

# Where there is no display, starts a virtual one that lasts as long as the calling script.
need_display() {
  [[ $(uname) == Linux && -z ${DISPLAY:-} ]] || return 0
  need xvfb
  local number
  exec 3< <(exec Xvfb -displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset 2>/dev/null </dev/null)
  at_exit "kill $! 2>/dev/null"
  read -r number <&3 || fail "No virtual display could be started."
  export DISPLAY=":$number"
}

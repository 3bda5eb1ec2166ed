# Shared by ./play, ./test and the tools. Source it from the repository's root.

game=artifacts/bin/Desktop/release/Fernhallow.dll
tests=artifacts/bin/Tests/release/Fernhallow.Tests.dll

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-noto-cjk)
test_packages=("${game_packages[@]}" xvfb xauth xdotool)

# On Debian and Ubuntu, installs those of the named packages that are missing. Elsewhere it does nothing.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Fernhallow needs these packages and will install them now: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2
}

# Builds a project, and is silent unless that fails.
build() {
  command -v dotnet >/dev/null || { echo "Fernhallow needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; return 1; }
  local output
  output=$(dotnet build "$1" -maxCpuCount:1 --verbosity quiet --nologo -clp:NoSummary 2>&1) || { sort -u <<<"$output" >&2; return 1; }
}

# Runs a command on a virtual display of its own.
on_virtual_display() (
  read -r display < <(exec Xvfb -displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset 2>/dev/null)
  trap "kill $!" EXIT
  DISPLAY=:$display "$@"
)

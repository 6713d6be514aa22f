# What the game and its tests need from the system, by Debian package name. Sourced by the other scripts.

PLAY_PACKAGES=(
  libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
  libfontconfig1 fonts-noto-cjk fonts-noto-core fonts-noto-color-emoji
)
TEST_PACKAGES=(xvfb xauth xdotool jq python3)

# The game's version, as the build stamps it on the program.
game_version() { sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$(dirname "${BASH_SOURCE[0]}")/../Directory.Build.props"; }

require_dotnet() {
  local sdks
  sdks=$(dotnet --list-sdks 2>/dev/null || true)
  if ! grep -qE '^[1-9][0-9]+\.' <<<"$sdks"; then
    echo "Corner Cup needs the .NET 10 SDK, and 'dotnet' on the PATH." >&2
    exit 1
  fi
}

# Builds a project into a folder as machine code, which starts sooner and never stops to compile in the middle of play.
# The compiler for that is a download of its own; where it cannot be had, an ordinary build does.
build_for_speed() {
  local publish=(dotnet publish "$1" -c Release -o "$2" --no-self-contained -v quiet --nologo)
  echo "Building; the first time takes a minute." >&2
  "${publish[@]}" -p:PublishReadyToRun=true >/dev/null || "${publish[@]}"
}

require_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "This system has no apt, so nothing is installed for you. Its equivalents of these are needed: $*" >&2
    return 0
  fi

  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local as_root=()
  if ((EUID != 0)); then
    command -v sudo >/dev/null || { echo "Ask an administrator to install: ${missing[*]}" >&2; exit 1; }
    as_root=(sudo)
  fi

  echo "Installing: ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. Options go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prerequisites.sh"

require_dotnet
require_packages "${PLAY_PACKAGES[@]}"
build_for_speed "$root/src/CornerCup.Desktop" "$root/artifacts/play"
exec dotnet "$root/artifacts/play/CornerCup.dll" "$@"

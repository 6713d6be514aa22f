#!/usr/bin/env bash
# Prints the speed and memory figures of the game as run.sh builds it. Without a display it uses a virtual one.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh

require_dotnet
require_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
build_for_speed tools/CornerCup.Tools artifacts/bench

# Not exec: the program would inherit this shell's start, and its time to the first frame would count the build.
bench=(dotnet artifacts/bench/CornerCup.Tools.dll bench)
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  xvfb-run -a -s '-screen 0 1920x1080x24' "${bench[@]}"
else
  "${bench[@]}"
fi

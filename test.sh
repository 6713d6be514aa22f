#!/usr/bin/env bash
# Installs what is missing, then checks the format, builds, runs the tests and plays the real program in a real window,
# on Linux and, from its archive, under Wine.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

step() { printf '\n== %s (%ss)\n' "$1" "$SECONDS"; }

require_dotnet
require_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

step "Build"
dotnet build -c Release --disable-build-servers

step "Format"
dotnet format --verify-no-changes --no-restore

step "Baked light"
dotnet run -c Release --no-build --project tools/CornerCup.Tools -- bake --check

step "Tests"
dotnet test -c Release --no-build

step "The real window"
scripts/window-check.sh

step "The Windows archive, under Wine"
scripts/wine-check.sh

step "Done"

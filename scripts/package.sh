#!/usr/bin/env bash
# Makes self-contained archives in dist/, for the systems named or else for all four: linux-x64, win-x64,
# osx-arm64 and osx-x64. Each is one folder that a player unpacks and opens; the macOS ones hold CornerCup.app.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh

systems=("$@")
((${#systems[@]})) || systems=(linux-x64 win-x64 osx-arm64 osx-x64)

require_dotnet
require_packages zip desktop-file-utils
command -v python3 >/dev/null || require_packages python3
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p dist
files=scripts/package
version=$(game_version)

icons=$work/icons
dotnet run -c Release --project tools/CornerCup.Tools -- icons "$icons" >/dev/null

# publish SYSTEM FOLDER [OPTION...]
publish() {
  dotnet publish src/CornerCup.Desktop -c Release -r "$1" --self-contained -p:PublishReadyToRun=true -v quiet \
    --artifacts-path "$work/build/$1" -o "$2" "${@:3}"
  find "$2" -name '*.pdb' -delete
}

# A windowed CornerCup.exe with the logo and the version in it.
pack_windows() {
  publish "$1" "$2" -p:ApplicationIcon="$icons/CornerCup.ico"
}

# A start script that works from any folder, a desktop entry with its icon, and the program in game/.
pack_linux() {
  publish "$1" "$2/game"
  cp "$files/corner-cup.sh" "$files/corner-cup.desktop" "$icons/corner-cup.png" "$2"
  if command -v desktop-file-validate >/dev/null; then desktop-file-validate "$2/corner-cup.desktop"; fi
}

# CornerCup.app: the program in Contents/MacOS, the icon in Contents/Resources, and what Finder reads in Info.plist.
pack_mac() {
  local app=$2/CornerCup.app
  publish "$1" "$app/Contents/MacOS"
  mkdir -p "$app/Contents/Resources"
  cp "$icons/CornerCup.icns" "$app/Contents/Resources"
  sed "s/@VERSION@/$version/g" "$files/Info.plist" >"$app/Contents/Info.plist"
  printf 'APPL????' >"$app/Contents/PkgInfo"
  python3 "$files/check-app.py" "$app" "${1#osx-}"
}

for system in "${systems[@]}"; do
  name=CornerCup-$system
  case $system in
    win-*) pack_windows "$system" "$work/$name" ;;
    osx-*) pack_mac "$system" "$work/$name" ;;
    *) pack_linux "$system" "$work/$name" ;;
  esac
  cp README.md "$work/$name"

  if [[ $system == win-* ]]; then
    (cd "$work" && zip -qr "$name.zip" "$name")
    mv "$work/$name.zip" dist/
  else
    tar -C "$work" -czf "dist/$name.tar.gz" "$name"
  fi
done

du -h dist/*

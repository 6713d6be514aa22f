#!/usr/bin/env bash
# Makes self-contained archives in dist/, for the systems named or else for all three.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh

systems=("$@")
((${#systems[@]})) || systems=(linux-x64 win-x64 osx-arm64)

require_dotnet
require_packages zip
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p dist

for system in "${systems[@]}"; do
  name=CornerCup-$system
  dotnet publish src/CornerCup.Desktop -c Release -r "$system" --self-contained -p:PublishReadyToRun=true -v quiet \
    --artifacts-path "$work/build" -o "$work/$name"
  find "$work/$name" -name '*.pdb' -delete
  cp README.md "$work/$name"

  if [[ $system == win-* ]]; then
    (cd "$work" && zip -qr "$name.zip" "$name")
    mv "$work/$name.zip" dist/
  else
    tar -C "$work" -czf "dist/$name.tar.gz" "$name"
  fi
done

du -h dist/*

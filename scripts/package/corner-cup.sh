#!/bin/sh
# Starts Corner Cup from wherever this script is called, through a link too.
here=$(dirname "$(readlink -f "$0")")
exec "$here/game/CornerCup" "$@"

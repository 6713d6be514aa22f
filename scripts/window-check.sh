#!/usr/bin/env bash
# Plays the built program in a real window with a real keyboard and mouse, on a display of its own.
# It waits for lines in the game's log and never for the clock, so a slow machine only takes longer.
set -euo pipefail

WIDTH=1280 HEIGHT=720
if [[ -z ${ON_OWN_DISPLAY:-} ]]; then
  ON_OWN_DISPLAY=1 exec xvfb-run -a -s "-screen 0 ${WIDTH}x${HEIGHT}x24" "$0" "$@"
fi

PROGRAM=$(cd "$(dirname "$0")/.." && pwd)/artifacts/bin/CornerCup.Desktop/release/CornerCup
PATIENCE=180 # seconds, for each step
FIRST_BUTTON=(272 442) # PLAY, and then NEW GAME in its place
EXIT_BUTTON=(272 592)
WELCOME_BUTTON=(640 508)
CONTROLS_BUTTON=(640 580)
TURN_TO_SIGN=90 # mouse counts, about 12 degrees

scratch=$(mktemp -d)
data='' game=''
trap 'if is_running; then kill -KILL "$game"; fi; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 30 "$data/game.log" "$data.out" >&2 || true
  exit 1
}

is_running() { [[ -n $game ]] && kill -0 "$game" 2>/dev/null; }

logged() { grep -qsF "$1" "$data/game.log"; }

# until_logged LINE [COMMAND...]: repeats the command until the game has written the line.
until_logged() {
  local line=$1 deadline=$((SECONDS + PATIENCE))
  shift
  until logged "$line"; do
    is_running || fail "the game ended before \"$line\""
    ((SECONDS < deadline)) || fail "waited $PATIENCE s for \"$line\""
    "$@"
    sleep 0.05
  done
  echo "  $line (${SECONDS}s)"
}

# until_ended [COMMAND...]: repeats the command until the game is gone, which must be with status 0 and no error logged.
until_ended() {
  local deadline=$((SECONDS + PATIENCE))
  while is_running; do
    ((SECONDS < deadline)) || fail "waited $PATIENCE s for the game to end"
    "$@"
    sleep 0.05
  done
  wait "$game" || fail "the game ended with status $?"
  game=''
  if grep -qE '^[0-9:.]+ Error' "$data/game.log"; then fail "the game logged an error"; fi
}

start_game() {
  echo "$2"
  data=$scratch/$1
  env -u WAYLAND_DISPLAY LC_ALL=C.UTF-8 LANG=C.UTF-8 LANGUAGE=en SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy \
    "$PROGRAM" --data-dir "$data" >"$data.out" 2>&1 &
  game=$!
  until_logged "The menu is ready."
}

click_at() { xdotool mousemove "$1" "$2" click 1; }

# The walk ends at the wall, so how far each frame carries the player does not matter.
open_the_shop() {
  xdotool mousemove_relative "$TURN_TO_SIGN" 0 keydown w
  until_logged "The shop is open." xdotool click --delay 10 1
  xdotool keyup w
}

start_game first-day "A new game, as far as the opened shop"
until_logged "Starting a new game." click_at "${FIRST_BUTTON[@]}"
until_logged "The welcome has been read." click_at "${WELCOME_BUTTON[@]}"
until_logged "The controls have been read." click_at "${CONTROLS_BUTTON[@]}"
until_logged "Day 1 is in the player's hands."
open_the_shop
kill -TERM "$game"
until_ended
jq -e '.CurrentDay == 1 and .CurrentMoney == 80 and .CurrentShopLevel == 1' "$data/save.json" >/dev/null ||
  fail "closing the game left no valid save"
echo "  Closed, leaving a valid save."

start_game exit "Leaving by the menu"
until_ended click_at "${EXIT_BUTTON[@]}"
echo "  Ended with status 0."

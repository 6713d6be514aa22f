#!/usr/bin/env bash
# Plays the built program in a real window with a real keyboard and mouse.
set -euo pipefail
source "$(dirname "$0")/real-window.sh"

# Pixels at 1280 x 720; a change to the layout of the menu or of the welcome moves them.
FIRST_BUTTON=(272 461) # on PLAY, and then on NEW GAME
EXIT_BUTTON=(272 592)
WELCOME_BUTTON=(640 508)
CONTROLS_BUTTON=(640 596)
TURN_TO_SIGN=90 # mouse counts, about 12 degrees

start_game() {
  echo "$2"
  data=$scratch/$1
  launch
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

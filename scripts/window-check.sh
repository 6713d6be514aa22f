#!/usr/bin/env bash
# Plays the built program in a real window with a real keyboard and mouse.
set -euo pipefail
source "$(dirname "$0")/real-window.sh"

echo "A new game, as far as the opened shop"
data=$scratch/first-day
to_the_menu
to_the_open_shop
close_with kill -TERM "$game"
expect_first_day_saved

echo "Leaving by the menu"
data=$scratch/exit
to_the_menu
until_ended click_at "${EXIT_BUTTON[@]}"
echo "  Ended with status 0."

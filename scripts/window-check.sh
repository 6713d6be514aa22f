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

data=$scratch/exit
leave_by_the_menu

# Pixels at 1280 x 720, in the pause window and in the question that a failed save asks.
QUIT_TO_DESKTOP_BUTTON=(640 541)
TRY_AGAIN_BUTTON=(762 484)

# One click, for a button whose click brings another button to the same place.
click_once_at() {
  xdotool mousemove "$1" "$2"
  sleep 0.5
  xdotool click 1
}

# As root a read-only folder can still be written to, but a full disk cannot.
on_a_small_disk() { if ((EUID == 0)); then mount -t tmpfs -o size=4m tmpfs "$data"; fi; }

break_the_disk() {
  if ((EUID == 0)); then
    local room
    room=$(df --output=avail -B1 "$data" | tail -n 1)
    head -c $((room - 4096)) /dev/zero >"$data/filler" || true
  else
    chmod a-w "$data"
  fi
}

mend_the_disk() { if ((EUID == 0)); then rm "$data/filler"; else chmod u+w "$data"; fi; }

after_the_game() {
  wait "$game" 2>/dev/null || true
  if ((EUID == 0)) && mountpoint -q "$scratch/full-disk"; then umount "$scratch/full-disk"; fi
  chmod -R u+w "$scratch"
}

echo "A save that fails on the way out, and succeeds when tried again"
data=$scratch/full-disk
mkdir "$data"
on_a_small_disk
echo '{"CurrentDay": 3, "CurrentMoney": 123.45, "CurrentShopLevel": 2, "hasPlayedEnoughForContinue": true}' >"$data/save.json"
launch --scene Game
until_logged "Day 3 is in the player's hands."
break_the_disk
xdotool key Escape
until_logged "The save could not be written" click_once_at "${QUIT_TO_DESKTOP_BUTTON[@]}"
[[ ! -e $data/save.json.tmp ]] || fail "the failed save left its half-written file behind"
jq -e 'has("SaveData_AllContainerItems") | not' "$data/save.json" >/dev/null || fail "the failed save touched the old one"
sleep 1
is_running || fail "the game quit without asking"
mend_the_disk
click_once_at "${TRY_AGAIN_BUTTON[@]}"
until_gone
if errors_logged | grep -qvF "The save could not be written"; then fail "the game logged an error"; fi
jq -e '.CurrentDay == 3 and (.SaveData_AllContainerItems | length) > 0' "$data/save.json" >/dev/null ||
  fail "trying again did not save"
echo "  Asked, tried again, saved and ended with status 0."

echo "Closing the window on a save that fails asks too, and closing it again ends the game"
rm "$data/game.log" # the lines of the run before must not be taken for this one's
launch --scene Game
until_logged "Day 3 is in the player's hands."
break_the_disk
ask_to_close
until_logged "The save could not be written"
sleep 1
is_running || fail "closing the window quit without asking"
mend_the_disk
touch "$scratch/closing"
ask_to_close
until_gone
[[ $data/save.json -nt $scratch/closing ]] || fail "closing the window again saved nothing"
echo "  Asked, and ended with status 0 at the second close."

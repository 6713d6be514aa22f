#!/usr/bin/env bash
# kill-check.sh [TIMES]: kills the built program in the middle of saving, and checks that it goes on from a whole save each time.
set -euo pipefail
source "$(dirname "$0")/real-window.sh"

TIMES=${1:-100}
data=$scratch/data
save=$data/save.json
declare -A stages

open_the_day() {
  rm -f "$data/game.log"
  launch --scene Game
  until_logged "Day 3 is in the player's hands." >/dev/null
  if grep -E '^[0-9:.]+ (Warning|Error).*sav' "$data/game.log"; then fail "the game could not use its save"; fi
}

close_in_good_order() {
  kill -TERM "$game"
  until_ended
}

# Closing the game starts a save. Only shell built-ins are quick enough to strike while it is being written.
kill_while_saving() {
  local spins=$((RANDOM % (1 << RANDOM % 13)))
  touch "$scratch/before"
  kill -TERM "$game"
  until [[ $save.tmp -nt $scratch/before || $save -nt $scratch/before ]]; do
    kill -0 "$game" || fail "the game ended without saving"
  done
  while ((spins-- > 0)); do :; done
  kill -KILL "$game"
  wait "$game" 2>/dev/null || true
}

stage_reached() {
  if [[ ! -e $save.tmp ]]; then echo "after the new save took the old one's place"
  elif [[ ! -e $save.bak || $save.bak -ef $save ]]; then echo "while the backup was being made"
  elif [[ -s $save.tmp ]]; then echo "with the new save written but not in place"
  else echo "with the new save begun and still empty"
  fi
}

contents() { jq -S 'del(.SaveData_InteractiveItems[].UniqueID)' "$save"; }

mkdir "$data"
echo '{"CurrentDay": 3, "CurrentMoney": 123.45, "CurrentShopLevel": 2, "hasPlayedEnoughForContinue": true}' >"$save"
open_the_day
close_in_good_order
whole=$(contents)
jq -e '.CurrentMoney == 123.45 and (.SaveData_AllContainerItems | length) > 0' "$save" >/dev/null || fail "no full save was made"

for ((count = 1; count <= TIMES; count++)); do
  open_the_day
  kill_while_saving
  [[ $(contents) == "$whole" ]] || fail "kill $count damaged the save"
  stage=$(stage_reached)
  stages[$stage]=$((${stages[$stage]:-0} + 1))
done

open_the_day
close_in_good_order
[[ $(contents) == "$whole" ]] || fail "the game did not go on from its save"
echo "The save came whole through $TIMES kills:"
for stage in "${!stages[@]}"; do echo "  ${stages[$stage]} $stage"; done

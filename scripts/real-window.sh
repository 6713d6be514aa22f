# shellcheck shell=bash
# For scripts that run the built program in a real window, on a display of their own.
# They wait for lines in the game's log and never for the clock, so a slow machine only takes longer.

WIDTH=1280 HEIGHT=720
if [[ -z ${ON_OWN_DISPLAY:-} ]]; then
  ON_OWN_DISPLAY=1 exec xvfb-run -a -s "-screen 0 ${WIDTH}x${HEIGHT}x24" "$0" "$@"
fi

PROGRAM=$(cd "$(dirname "$0")/.." && pwd)/artifacts/bin/CornerCup.Desktop/release/CornerCup
PATIENCE=180 # seconds, for each step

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

# launch [OPTION...]: starts the game on the data folder $data.
launch() {
  env -u WAYLAND_DISPLAY LC_ALL=C.UTF-8 LANG=C.UTF-8 LANGUAGE=en SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy \
    "$PROGRAM" --data-dir "$data" "$@" >"$data.out" 2>&1 &
  game=$!
}

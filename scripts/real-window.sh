# shellcheck shell=bash
# For scripts that run the built program in a real window, on a display of their own.
# They wait for lines in the game's log and never for the clock, so a slow machine only takes longer.

WIDTH=1280 HEIGHT=720
if [[ -z ${ON_OWN_DISPLAY:-} ]]; then
  ON_OWN_DISPLAY=1 exec xvfb-run -a -s "-screen 0 ${WIDTH}x${HEIGHT}x24" "$0" "$@"
fi

# PROGRAM is the command that starts the game: the build in artifacts/, or the program that CORNER_CUP names (such as the
# start script of an unpacked archive). A script that needs more than a path sets PROGRAM itself before it sources this.
[[ -v PROGRAM ]] ||
  PROGRAM=("${CORNER_CUP:-$(cd "$(dirname "$0")/.." && pwd)/artifacts/bin/CornerCup.Desktop/release/CornerCup}")
PATIENCE=180 # seconds, for each step

scratch=$(mktemp -d)
data='' game=''
trap 'if is_running; then kill -KILL "$game"; fi; after_the_game; rm -rf "$scratch"' EXIT

# What a script needs tidied up when it ends; it may define this again.
after_the_game() { :; }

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

# until_gone [COMMAND...]: repeats the command until the game is gone, which must be with status 0.
until_gone() {
  local deadline=$((SECONDS + PATIENCE))
  while is_running; do
    ((SECONDS < deadline)) || fail "waited $PATIENCE s for the game to end"
    "$@"
    sleep 0.05
  done
  wait "$game" || fail "the game ended with status $?"
  game=''
}

# errors_logged: the errors in the game's log.
errors_logged() { grep -E '^[0-9:.]+ Error' "$data/game.log"; }

# until_ended [COMMAND...]: as until_gone, and with no error logged.
until_ended() {
  until_gone "$@"
  if errors_logged >/dev/null; then fail "the game logged an error"; fi
}

# launch [OPTION...]: starts the game on the data folder $data. With OWN_DATA_FOLDER set, $data is where the game
# keeps its files by itself, and it is not told.
launch() {
  local where=(--data-dir "$data")
  [[ -z ${OWN_DATA_FOLDER:-} ]] || where=()
  env -u WAYLAND_DISPLAY LC_ALL=C.UTF-8 LANG=C.UTF-8 LANGUAGE=en SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy \
    "${PROGRAM[@]}" "${where[@]}" "$@" >"$data.out" 2>&1 &
  game=$!
}

# Pixels at 1280 x 720; a change to the layout of the menu or of the welcome moves them.
FIRST_BUTTON=(272 461) # on PLAY, and then on NEW GAME
EXIT_BUTTON=(272 592)
WELCOME_BUTTON=(640 508)
CONTROLS_BUTTON=(640 596)
TURN_TO_SIGN=90 # mouse counts, about 12 degrees

click_at() { xdotool mousemove "$1" "$2" click 1; }

# to_the_menu: starts the game on $data and waits for its menu.
to_the_menu() {
  launch "$@"
  until_logged "The menu is ready."
}

# to_the_open_shop: from the menu, a new game through the welcome, then a walk to the sign and a click on it.
# The walk ends at the wall, so how far each frame carries the player does not matter.
to_the_open_shop() {
  until_logged "Starting a new game." click_at "${FIRST_BUTTON[@]}"
  until_logged "The welcome has been read." click_at "${WELCOME_BUTTON[@]}"
  until_logged "The controls have been read." click_at "${CONTROLS_BUTTON[@]}"
  until_logged "Day 1 is in the player's hands."
  xdotool mousemove_relative "$TURN_TO_SIGN" 0 keydown w
  until_logged "The shop is open." xdotool click --delay 10 1
  xdotool keyup w
}

# ask_to_close: asks the game's window to close, as its close button or a window manager does. Xvfb has no window
# manager and xdotool no verb for the request, so the message is sent through the X library itself.
ask_to_close() {
  local window='' deadline=$((SECONDS + PATIENCE))
  until window=$(xdotool search --name '^Corner Cup$' 2>/dev/null | head -n 1) && [[ -n $window ]]; do
    is_running && ((SECONDS < deadline)) || fail "the game's window was not found"
    sleep 0.05
  done
  python3 - "$window" <<'PYTHON'
import ctypes, sys
x = ctypes.cdll.LoadLibrary("libX11.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
x.XInternAtom.argtypes = [ctypes.c_void_p, ctypes.c_char_p, ctypes.c_int]
x.XInternAtom.restype = ctypes.c_ulong

class ClientMessage(ctypes.Structure):
    _fields_ = [("type", ctypes.c_int), ("serial", ctypes.c_ulong), ("send_event", ctypes.c_int),
                ("display", ctypes.c_void_p), ("window", ctypes.c_ulong), ("message_type", ctypes.c_ulong),
                ("format", ctypes.c_int), ("data", ctypes.c_long * 5)]

class Event(ctypes.Union):
    _fields_ = [("client", ClientMessage), ("size", ctypes.c_long * 24)]

x.XCloseDisplay.argtypes = [ctypes.c_void_p]
x.XSendEvent.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_long, ctypes.POINTER(Event)]
display = x.XOpenDisplay(None)
event = Event()
event.client.type, event.client.format, event.client.window = 33, 32, int(sys.argv[1])  # 33: a client message
event.client.message_type = x.XInternAtom(display, b"WM_PROTOCOLS", 0)
event.client.data[0] = x.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
x.XSendEvent(display, event.client.window, 0, 0, ctypes.byref(event))
x.XCloseDisplay(display)
PYTHON
}

# close_with COMMAND...: closes the game with the command; it must end well and save on its way out.
close_with() {
  touch "$scratch/closing"
  "$@"
  until_ended
  [[ $data/save.json -nt $scratch/closing ]] || fail "closing the game saved nothing"
}

# leave_by_the_menu: starts the game on $data and quits it with the menu's exit button.
leave_by_the_menu() {
  echo "Leaving by the menu"
  to_the_menu
  until_ended click_at "${EXIT_BUTTON[@]}"
  echo "  Ended with status 0."
}

# The save that closing the game on its first day leaves.
expect_first_day_saved() {
  jq -e '.CurrentDay == 1 and .CurrentMoney == 80 and .CurrentShopLevel == 1' "$data/save.json" >/dev/null ||
    fail "closing the game left no valid save"
  echo "  Closed, leaving a valid save."
}

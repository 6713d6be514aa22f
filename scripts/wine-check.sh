#!/usr/bin/env bash
# wine-check.sh [DIR]: builds the Windows archive, unpacks it into a fresh folder and plays it under Wine, on a display
# of its own: a new game as far as the opened shop, closed by the window's own close key, then leaving by the menu.
# The save and game.log must be where Windows keeps them. With DIR, pictures of the menu and of the shop go there.
# Installs Wine from Debian when it is missing.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
pictures=${1:+$(mkdir -p "$1" && cd "$1" && pwd)}

source "$root/scripts/prerequisites.sh"
if [[ -z ${ON_OWN_DISPLAY:-} ]]; then
  require_packages wine64 icoutils unzip "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}" ${pictures:+scrot}
  "$root/scripts/package.sh" win-x64 >/dev/null
fi
source "$root/scripts/real-window.sh" "$@"

wine=$(command -v wine64 || command -v wine || echo /usr/lib/wine/wine64)
folder=$scratch/unpacked
export WINEPREFIX=$scratch/prefix WINEDEBUG=-all

# is_windowed EXE: whether a Windows program asks for no console (its PE header's subsystem is 2, not 3).
is_windowed() {
  local header
  header=$(od -An -tu4 -j60 -N4 "$1")
  [[ $(od -An -tu2 -j$((header + 92)) -N2 "$1" | tr -d ' ') == 2 ]]
}

# take NAME: a picture of the whole display, when pictures were asked for, once what was just shown has settled.
take() {
  [[ -z $pictures ]] && return
  sleep 2
  scrot -o "$pictures/wine-$1.png"
}

echo "The Windows archive"
unzip -q "$root/dist/CornerCup-win-x64.zip" -d "$folder"
exe=$folder/CornerCup-win-x64/CornerCup.exe
is_windowed "$exe" || fail "CornerCup.exe would open a console"
resources=$(wrestool -l "$exe")
grep -q 'type=group_icon' <<<"$resources" || fail "CornerCup.exe carries no icon"
version=$(game_version)
wrestool -x --raw --type=version "$exe" | tr -d '\0' | grep -qF "ProductVersion$version" ||
  fail "CornerCup.exe does not carry the version $version"
echo "  A windowed program, with its icon and version $version."

# The game brings its own runtime, so the prefix needs neither Wine's .NET nor its browser.
WINEDLLOVERRIDES="mscoree,mshtml=" "$wine" wineboot --init >/dev/null 2>&1
after_the_game() { "$(command -v wineserver || echo "$(dirname "$wine")/wineserver")" -k 2>/dev/null || true; }
echo "  A fresh Wine prefix (${SECONDS}s)."

# Wine's own code generation needs the runtime to map memory writable and executable at once; Windows does not.
PROGRAM=(env -u SDL_VIDEO_DRIVER DOTNET_EnableWriteXorExecute=0 "$wine" "$exe")
OWN_DATA_FOLDER=1
data="$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/CornerCup"

echo "A new game under Wine, as far as the opened shop"
to_the_menu
take menu
to_the_open_shop
take shop
# Wine turns the key into the close message that the window's close button sends.
close_with xdotool key alt+F4
expect_first_day_saved

rm -f "$data/game.log"
leave_by_the_menu

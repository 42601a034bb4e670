# What the scripts in checks/ share. Each runs on a display of its own, after a release build:
#   xvfb-run -a -s '-screen 0 1920x1080x24 -noreset' bash .ci/checks/NAME.sh
set -euo pipefail

repository=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game=$repository/src/Crovak.Desktop/bin/Release/net10.0/Crovak
tools=$repository/tools/Crovak.Tools/bin/Release/net10.0/Crovak.Tools
work=$(mktemp -d)
data=$work/data
game_id=
export LC_ALL=C.UTF-8 ALSOFT_DRIVERS=null

# The game must find its content from any folder.
cd "$work"
trap '[ -z "$game_id" ] || kill "$game_id" 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  echo "$*"
  tail -n 20 "$work/terminal" "$data/log.txt" 2>/dev/null || true
  exit 1
}

# wait_until COMMAND...: repeats the command until it succeeds.
wait_until() {
  local deadline=$((SECONDS + 180))
  until "$@"; do
    [ $SECONDS -lt $deadline ] || fail "waited in vain for: $*"
    [ -z "$game_id" ] || kill -0 "$game_id" 2>/dev/null || fail "the game ended while waiting for: $*"
    sleep 0.1
  done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Crovak$' 2>/dev/null); }

# start_game [OPTION...]
start_game() {
  "$game" --data-dir "$data" "$@" >"$work/terminal" 2>&1 &
  game_id=$!
  wait_until find_window
  xdotool windowmove --sync "$window" 0 0
}

# Ends the game, which must have run until now, and gives it no chance to tidy up.
kill_game() {
  kill -9 "$game_id" || fail "the game ended by itself"
  wait "$game_id" 2>/dev/null || true
  game_id=
}

# Ends the game, which must have run until now without printing or logging an error.
stop_game() {
  kill "$game_id" || fail "the game ended by itself"
  wait "$game_id" || true
  game_id=
  [ ! -s "$work/terminal" ] || fail "the game wrote to the terminal"
  ! logged ' Error: ' || fail "the game logged an error"
}

# Has start_game run a copy of the game whose start scene is the given file of fixtures/.
use_scene() {
  cp -r "$(dirname "$game")" "$work/game"
  cp "$repository/.ci/fixtures/$1" "$work/game/content/Scenes/StartScene.json"
  game=$work/game/Crovak
}

logged() { grep -qF -- "$1" "$data/log.txt"; }

# click X Y: pixels from the window's top left.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# click_until X Y COMMAND...: a screen takes no click before it is ready, so the click is repeated.
click_until() {
  clicked() { "${@:3}" || { click "$1" "$2"; sleep 0.4; false; }; }
  wait_until clicked "$@"
}

# measure FORMAT [OPTION...]: ImageMagick's answer about what the window shows.
measure() { import -silent -window "$window" -depth 8 png24:- | convert - "${@:2}" -format "$1" info:; }

# pixel_is X Y RRGGBB
pixel_is() { [ "$(measure "%[hex:p{$1,$2}]")" = "$3" ]; }

# differs_from SIGNATURE: whether the picture has moved on since "measure %#" gave that answer.
differs_from() { [ "$(measure %#)" != "$1" ]; }

# A drawn scene has thousands of colours, an empty window a handful.
shows_a_picture() { [ "$(measure %k)" -gt 2000 ]; }

# Starts the game in the lobby, and waits until its start button is green.
start_lobby() {
  start_game --scene HomeScene_Test
  wait_until pixel_is 1200 650 5FD068
}

# watch_adverts_until COMMAND...: in the lobby, where each advert earns a point and so saves the profile.
watch_adverts_until() { click_until 1231 45 "$@"; }

# refused TEXT COMMAND...: the command must fail with one line, which holds the text.
refused() {
  local said
  ! said=$(timeout 180 "${@:2}" 2>&1) || fail "not refused: ${*:2}"
  [[ $said == *"$1"* && $said != *$'\n'* ]] || fail "expected one line with \"$1\", got: $said"
}

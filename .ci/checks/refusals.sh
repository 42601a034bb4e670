# What keeps the game from starting is said in one line.
source "$(dirname "$0")/../window.sh"

refused 'no display' env -u DISPLAY -u WAYLAND_DISPLAY "$game" --data-dir "$data"
refused 'no display' env -u WAYLAND_DISPLAY DISPLAY=:64999 "$game" --data-dir "$data"
refused 'OpenGL' xvfb-run -a -s '-screen 0 640x480x24 -extension GLX' "$game" --data-dir "$data"

start_game
refused 'in use by another running copy' "$game" --data-dir "$data"
stop_game

# The window opens at its standard size and shows the start screen, moving.
source "$(dirname "$0")/../window.sh"

start_game
wait_until shows_a_picture
[ "$(measure %wx%h)" = 1280x720 ] || fail "the window is not 1280x720"

first=$(measure %#)
has_moved() { [ "$(measure %#)" != "$first" ]; }
wait_until has_moved
stop_game

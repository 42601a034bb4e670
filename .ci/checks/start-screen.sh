# The window opens at its standard size and shows the start screen, moving.
source "$(dirname "$0")/../window.sh"

start_game
wait_until shows_a_picture
[ "$(measure %wx%h)" = 1280x720 ] || fail "the window is not 1280x720"

wait_until differs_from "$(measure %#)"
stop_game

# The shooter obeys the mouse and the keys: the count of bullets follows a shot, a reload and a switch.
source "$(dirname "$0")/../window.sh"

# The letters of the count, as a number that changes with them.
count() { import -silent -window "$window" -crop 96x36+956+646 -depth 8 png24:- | identify -format %# -; }
count_is() { [ "$(count)" = "$1" ]; }
count_is_not() { ! count_is "$1"; }
has_controls() { pixel_is 1000 692 FFC93C; }

start_game --scene FightScene_Shooter
wait_until has_controls
xdotool windowfocus --sync "$window"
full=$(count)

# Each is tried until it works, with a tap of S in case a ghoul has got hold of him.
fires() { click 1000 200 && count_is_not "$full"; }
reloads() { xdotool key s q && count_is "$full"; }
switches() { xdotool key s w && sleep 0.5 && count_is_not "$full"; }
wait_until fires
wait_until reloads
wait_until switches
stop_game

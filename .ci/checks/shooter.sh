# The shooter obeys the mouse and the keys in the real window: the count of bullets follows a shot, a reload and a switch.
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

fires() { click 1000 200 && count_is_not "$full"; }
wait_until fires
reloads() { xdotool key q && count_is "$full"; }
wait_until reloads
xdotool key w
wait_until count_is_not "$full"
stop_game

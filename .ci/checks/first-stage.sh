# A new player clicks from the start screen into the first stage, holds the button, and sees the progress bar grow.
source "$(dirname "$0")/../window.sh"

# click_until X Y COMMAND...: a screen takes no click before it is ready, so the click is repeated.
click_until() {
  clicked() { "${@:3}" || { click "$1" "$2"; sleep 0.4; false; }; }
  wait_until clicked "$@"
}

# The number of green pixels along the progress bar.
progress() { measure '%[fx:round(w*mean)]' -crop 420x1+440+678 +repage -fx 'g > 0.7 && r < 0.5 && b < 0.5'; }
progress_exceeds() { [ "$(progress)" -gt "$1" ]; }

start_game
click_until 640 620 logged 'Showing HomeScene'
# The first chapter's card, and then the first stage's, lie under the same point.
click_until 200 330 logged 'Showing FightScene'
story_told() { grep -qF Script02 "$data/settings.json" 2>/dev/null; }
click_until 640 360 story_told

# The door has opened when the pause button is gold.
wait_until pixel_is 1200 52 FFC93C
[ "$(progress)" = 0 ] || fail "the progress bar is not empty at first"
xdotool mousemove --window "$window" 640 400 mousedown 1
wait_until progress_exceeds 0
wait_until progress_exceeds "$(progress)"
xdotool mouseup 1
stop_game

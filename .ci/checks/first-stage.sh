# A new player clicks from the start screen into the first stage, holds the button, and sees the progress bar grow.
source "$(dirname "$0")/../window.sh"

# The number of green pixels along the progress bar.
progress() { measure '%[fx:round(w*mean)]' -crop 420x1+440+678 +repage -fx 'g > 0.7 && r < 0.5 && b < 0.5'; }

# work_beyond PIXELS: holds the button for a second. On a slow machine the guard may get there first, so the press is
# where the fail screen has its retry button.
work_beyond() {
  xdotool mousemove --window "$window" 650 570 mousedown 1 sleep 1 mouseup 1
  [ "$(progress)" -gt "$1" ]
}

start_game
click_until 640 620 logged 'Showing HomeScene'
# The first chapter's card, and then the first stage's, lie under the same point.
click_until 200 330 logged 'Showing FightScene'
story_told() { grep -qF Script02 "$data/settings.json" 2>/dev/null; }
click_until 640 360 story_told

# The door has opened when the pause button is gold.
wait_until pixel_is 1200 52 FFC93C
wait_until work_beyond "$(progress)"
stop_game

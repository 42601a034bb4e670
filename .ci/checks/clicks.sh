# A quick click reaches the button under it, also after minimising and in a letterboxed window, without a sound device.
source "$(dirname "$0")/../window.sh"

use_scene Buttons.json
ALSOFT_DRIVERS=none start_game
wait_until pixel_is 100 100 FF0000
click 100 100
wait_until pixel_is 100 100 00FF00
wait_until logged 'no sound device'

xdotool windowunmap --sync "$window"
wait_until logged Minimised
xdotool windowmap --sync "$window"
wait_until logged Restored

xdotool windowsize --sync "$window" 2 2
# A square window shows a 640x480 picture at half scale, between bars of 80 pixels.
xdotool windowsize --sync "$window" 640 640
wait_until pixel_is 590 510 FF0000
pixel_is 320 79 000000 && pixel_is 320 80 00FF00 || fail "the picture is not letterboxed"
click 590 510
wait_until pixel_is 590 510 00FF00
stop_game

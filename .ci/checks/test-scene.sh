# The test scene opens in the window; Control and P stop its time, and the space bar starts it again.
source "$(dirname "$0")/../window.sh"

start_game --scene FightScene_Test
wait_until logged 'Showing FightScene_Test'
wait_until shows_a_picture
xdotool mousemove --window "$window" 640 200

stands_still() {
  local before
  before=$(measure %#)
  sleep 0.5
  [ "$(measure %#)" = "$before" ]
}
moves() { ! stands_still; }

wait_until moves
xdotool keydown ctrl keydown p
wait_until stands_still
xdotool keyup p keyup ctrl

# A slow machine can seem to stand still before it has seen the keys, and then the first space is the one that stops it.
resumes() { xdotool key space && moves; }
wait_until resumes
stop_game

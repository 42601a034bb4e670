# Music reaches the sound device, which here writes a file, and goes on beyond what was queued at its start.
source "$(dirname "$0")/../window.sh"

printf '[general]\ndither=false\nsample-type=int16\nchannels=stereo\n[wave]\nfile=%s\n' "$work/mix.wav" >openal.conf
has_sounded_for_seconds() { [ -f mix.wav ] && [ "$(tr -d '\0' <mix.wav | wc -c)" -gt $(($1 * 48000 * 4)) ]; }

use_scene Buttons.json
ALSOFT_DRIVERS=wave ALSOFT_CONF=$work/openal.conf start_game
wait_until pixel_is 100 100 FF0000
click 100 100
wait_until has_sounded_for_seconds 3
stop_game

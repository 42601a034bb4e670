# The game survives a tiny window, minimising and a stall, and its saves pass from Turkish to German.
source "$(dirname "$0")/../window.sh"

profile_has_changed() { ! cmp -s "$data/Profile_0" former; }

# The shell complains of a locale that is not installed; the game needs only its name.
{ LC_ALL=tr_TR.UTF-8 start_lobby; } 2>/dev/null
logged 'language "tr"' || fail "the game is not in Turkish"
xdotool windowsize --sync "$window" 1 1 sleep 1
xdotool windowunmap --sync "$window"
wait_until logged Minimised
xdotool windowmap --sync "$window" windowsize --sync "$window" 1280 720

kill -STOP "$game_id"
sleep 10
kill -CONT "$game_id"
cp "$data/Profile_0" former
watch_adverts_until profile_has_changed
stop_game

cp "$data/Profile_0" former
{ LC_ALL=de_DE.UTF-8 start_lobby; } 2>/dev/null
logged 'language "de"' || fail "the game is not in German"
stop_game
! profile_has_changed || fail "the profile changed with the locale"

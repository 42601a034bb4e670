# Neither death in the middle of a save nor a full disk costs anything that was saved, and the game starts again.
source "$(dirname "$0")/../window.sh"

start_lobby
stop_game
# Field 10 gives the player 42 gold, which tells this profile from a new one.
printf '\x50\x2a' >>"$data/Profile_0"
cp -r "$data" saved
is_intact() { diff -r -x '*.tmp' -x 'log*' saved "$data"; }

# With this limit on the size of files, the system kills the game when it has written a part of the profile.
# No other file may be written before that.
ulimit -c 0
ln -sf /dev/null "$data/log.txt"
export MESA_SHADER_CACHE_DISABLE=true
start_lobby
prlimit --pid "$game_id" --fsize=20
victim=$game_id game_id=
has_died() { ! kill -0 "$victim" 2>/dev/null; }
watch_adverts_until has_died 2>/dev/null
[ -n "$(find "$data" -name 'Profile_0*' -size 20c)" ] || fail "the game did not die in the middle of a save"
is_intact || fail "death in the middle of a save changed the saves"

# With that signal ignored the write fails instead, and so does the complaint on the terminal.
trap '' XFSZ
start_lobby
prlimit --pid "$game_id" --fsize=30
watch_adverts_until test -s terminal
[ "$(cat terminal)" = "$(head -c 30 <<<"$data/Profile_0 could not be saved")" ] || fail "the failure was not reported"
wait_until differs_from "$(measure %#)"
kill_game
is_intact || fail "a refused write changed the saves"
[ -z "$(find "$data" -name '*.tmp')" ] || fail "a refused write left what it began"

# Every write to this device fails for lack of space.
for file in Profile_0.tmp settings.json.tmp log.txt; do
  ln -sf /dev/full "$data/$file"
done
start_lobby
watch_adverts_until grep -q 'Profile_0 could not be saved' terminal
kill_game
rm -f "$data"/{Profile_0.tmp,settings.json.tmp,log.txt}
is_intact || fail "a full disk changed the saves"

start_lobby
stop_game
is_intact || fail "the next start changed the saves"

# Whatever has happened to the saved files, the game starts, and what is left of them is kept.
source "$(dirname "$0")/../window.sh"

start_lobby
stop_game
mapfile -t files < <(cd "$data" && find . -type f -size +0 ! -name 'log*')

truncated() { truncate -s -1 "$1"; }
garbled() { printf '\xde\xad\xbe\xef{"%s\0' "$1" >"$1"; }

for damage in truncated garbled; do
  for file in "${files[@]}"; do
    $damage "$data/$file"
  done
  rm -f "$data"/*.damaged*
  cp -r "$data" $damage
  start_lobby
  kill_game
  for file in "${files[@]}"; do
    cmp "$damage/$file" "$data/$file.damaged1" || fail "the $damage $file was not kept"
  done

  # The files that took their places are sound.
  rm "$data/log.txt"
  start_lobby
  stop_game
done

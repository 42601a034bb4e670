# The first start writes a save file for every saved row into an empty data folder; the next one keeps them.
source "$(dirname "$0")/../window.sh"

# The names of the save files, from the ids in the tables.
saves=()
for table in Profile WeaponData EquipData ItemRecordData; do
  while read -r id _; do
    [ -z "$id" ] || saves+=("${table}_$id")
  done <"$repository/content/GameData/TableData/$table.txt"
done
all_saved() { (cd "$data" && ls "${saves[@]}") >/dev/null 2>&1; }

# The boot stores this switch last of all.
booted() { grep -qsF allow_rate_us "$data/settings.json"; }

mkdir "$data"
start_game
wait_until booted
all_saved || fail "expected ${saves[*]}, found: $(ls "$data")"
stop_game
[ "$(head -c 3 "$data/Profile_0" | od -An -tx1)" = " 0a 01 30" ] || fail "the profile does not begin with its id"
[ -z "$(find "$data" -name '*.tmp')" ] || fail "a temporary file was left behind"

# Field 10 gives the player 42 gold, which a start that went back to the table would lose.
printf '\x50\x2a' >>"$data/Profile_0"
cp "$data/Profile_0" "$work/profile"
rm "$data/settings.json"
start_game
wait_until booted
stop_game
cmp -s "$data/Profile_0" "$work/profile" || fail "the second start changed the profile"

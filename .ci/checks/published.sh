# The README's publish line makes a folder that plays elsewhere, without the sources and without an installed .NET.
source "$(dirname "$0")/../window.sh"

read -ra publish < <(grep -m 1 '^ *dotnet publish ' "$repository/README.md") || fail "the README has no publish line"

# In a copy, since publishing would replace the build that the other checks run.
mkdir sources
tar -C "$repository" --exclude={.git,bin,obj,artifacts} -c . | tar -C sources -x
(cd sources && "${publish[@]}" --verbosity quiet --disable-build-servers) || fail "${publish[*]} failed"
mv sources/artifacts/Crovak 'my games'
rm -r sources

game="$work/my games/Crovak"
start_game
click_until 640 620 logged 'Showing HomeScene'
wait_until shows_a_picture
grep -qF 'my games/libcoreclr.so' "/proc/$game_id/maps" || fail "the game does not run on a runtime of its own"
! logged 'no sound device' || fail "the sound library was not found"
stop_game

# Every shot plays and draws without an error.
source "$(dirname "$0")/../window.sh"

"$tools" shots pictures >list.txt || fail "$(grep FAILED list.txt)"
[ "$(convert pictures/screens/start.png -format %k info:)" -gt 2000 ] || fail "the start screen's shot is empty"
echo "$(wc -l <list.txt) pictures"

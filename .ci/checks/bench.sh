# The benchmark runs and prints its figures. Their values are not judged: a shared machine's times prove nothing.
source "$(dirname "$0")/../window.sh"

"$tools" bench --quick | tee figures.txt
[ "$(grep -cP '^[a-z_]+\t[0-9]+(\.[0-9]+)?$' figures.txt)" = 8 ] || fail "expected eight lines of a name and a number"

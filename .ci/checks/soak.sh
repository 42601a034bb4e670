# A short spell of random play reaches every scene, and meets no error and no dead end, also on hostile saves.
source "$(dirname "$0")/../window.sh"

"$tools" soak --seeds 12 --ticks 8000 --hostile-saves | tee report.txt
[ "$(tail -n 1 report.txt)" = 'ticks 96000 errors 0 stuck 0' ] || fail "the soak did not play to its end"
! grep $'\t0$' report.txt || fail "a scene was never played"

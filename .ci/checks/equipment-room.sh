# From the lobby into the equipment room: two adverts pay for the boots, which are put on and saved.
source "$(dirname "$0")/../window.sh"

gold=FFC93C
red=FF5470

start_lobby
# The open tab has a gold rim: first the main gun's, and then that of the shoes.
click_until 700 642 pixel_is 592 92 $gold
click_until 1201 136 pixel_is 1201 92 $gold
# The plus shows adverts until the button with the price in points turns red. Once paid, it makes way for "Choose".
click_until 931 44 pixel_is 1120 630 $red
click_until 1120 630 pixel_is 880 604 $red
click_until 880 630 grep -qa 4001 "$data/Profile_0"
stop_game

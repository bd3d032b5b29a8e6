#!/usr/bin/env bash
# Forfeits and a private battle in the real window on a virtual display, by real clicks and keys, on a fresh data folder
# with the room service inside the game. Three public battles are forfeited with Escape: the skin screen then offers a
# refill instead of Go, a heart comes back five minutes after the first one was spent, and an advertisement fills them all.
# Then a hosted private room: its code, the lobby through a focus change and a minimised window, Start with three computer
# players, the results after everyone is out, and a rematch. It pictures every step into the folder given (default
# out/battle-forfeits), to be looked at, and prints the times of the hearts. It needs a build, Xvfb, xdotool, xmessage,
# xprop and ImageMagick's import, and takes about twelve minutes.
set -uo pipefail
cd "$(dirname "$0")/../.."
source tests/battles-e2e/window-common.sh "${1:-out/battle-forfeits}"

began=$SECONDS
# Each picture is named with the seconds since the start too.
shot_note() { printf -- '-%ds' $((SECONDS - began)); }

start_game || { echo "The window did not open"; exit 1; }

next=(0 -454)
go=(0 -458)

shot title
press 148 -380; sleep 3; shot battle-main
press 0 -257; sleep 3
key Return; sleep 1.5; shot character
for round in 1 2 3; do
    press "${next[@]}"; sleep 3; shot "skin-$round"
    press "${go[@]}"; sleep 1.5
    ((round == 1)) && { shot skin-tutorial; press 0 -190; }
    sleep 20; shot "match-$round"
    key Escape; sleep 1.5; shot "forfeit-question-$round"
    key Escape; sleep 3; shot "after-forfeit-$round"
done
press "${next[@]}"; sleep 3; shot skin-no-hearts
for minute in 1 2 3 4 5; do sleep 60; shot "skin-waiting-$minute"; done
press "${go[@]}"; sleep 2; shot advertisement
sleep 12; shot advertisement-over
press 0 -255; sleep 3; shot hearts-filled

# A private room that this window hosts.
key Escape; sleep 2; key Escape; sleep 3; shot battle-main-again
press 0 -383; sleep 1.5; shot with-friends
press 0 -203; sleep 3
press "${next[@]}"; sleep 3; shot skin-host
press "${go[@]}"; sleep 4; shot room-code
xmessage -geometry +0+0 "Another program" &
other=$!
eventually xdotool search --name '^xmessage$' >/dev/null && xdotool windowfocus --sync "$(xdotool search --name '^xmessage$' | head -1)"
sleep 10; shot lobby-unfocused
kill "$other"; wait "$other" 2>/dev/null
xprop -id "$window" -f _NET_WM_STATE 32a -set _NET_WM_STATE _NET_WM_STATE_HIDDEN; sleep 20
xprop -id "$window" -remove _NET_WM_STATE; xdotool windowfocus --sync "$window"; sleep 2; shot lobby-after-minimise
from=$(wc -l <"$data/log.txt")
press 114 -229; sleep 4; shot private-match
# The own town fills up by itself; the computer players play on until one of them has won, as the ranking logs it.
for minute in $(seq 1 12); do
    for _ in $(seq 1 15); do
        tail -n +"$from" "$data/log.txt" | grep -q " True 1$" && break 2
        key Up Up Up Up; sleep 4
    done
    shot "private-match-$minute"
done
shot private-end
sleep 3; shot private-results
press 48 -298; sleep 2; shot rematch-voted
sleep 3; shot rematch
key Escape; sleep 1.5; shot leave-question
key Escape; sleep 3; shot home
report_faults "$data/log.txt"

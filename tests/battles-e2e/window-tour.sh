#!/usr/bin/env bash
# A public battle in the real window on a virtual display, by real clicks and keys, on a fresh data folder with the room
# service inside the game: title, Battle, the menus with their tutorials, the lobby, the match, every result and home,
# then a restart. It takes a picture of every step into the folder given (default out/battle-window), to be looked at.
# It needs a build, Xvfb, xdotool and ImageMagick's import.
set -uo pipefail
cd "$(dirname "$0")/../.."
source tests/battles-e2e/window-common.sh "${1:-out/battle-window}"

start_game || { echo "The window did not open"; exit 1; }
shot title
press 148 -380; sleep 3; shot battle-main
press 0 -257; sleep 3; shot character-tutorial
press 121 -83; sleep 2; shot character-details
press 0 -516; sleep 3; shot skin
press 0 -458; sleep 1.5; shot skin-tutorial
press 0 -190; sleep 1; shot lobby
# The lobby fills, "READY!!" stands for a second and the countdown runs: a picture every half second.
for _ in $(seq 1 30); do sleep 0.5; shot lobby-to-match; done
# Play for a while, with pictures now and then, then let the town fill up.
for round in 1 2 3 4 5 6; do
    for _ in 1 2 3 4 5; do key Up Right Down Left; sleep 0.3; done
    shot "match-$round"
done
# Pictures as fast as they come, of the other towns as they move and of anything that flies between them.
for _ in $(seq 1 40); do key Up Right Down Left; shot match-quick; done
for round in $(seq 1 30); do
    key Up Up Up Up; sleep 3
    ((round % 5 == 0)) && shot "match-idle-$round"
done
shot place
sleep 3; shot place-next
key Return; sleep 5; shot results
key Return; sleep 4; shot level
key Return; sleep 3; shot character-reward
sleep 5; shot character-reward-shown
press 0 -213; sleep 3; shot advertisement
sleep 12; shot advertisement-over
press 0 -251; sleep 3; shot reward-doubled
sleep 3; shot reward-doubled-shown
press -148 -243; sleep 3; shot home
# Closed and opened again: the battle menu keeps the coins and the level, the character one heart fewer.
kill -TERM "$game"; wait "$game"
mv "$data/log.txt" "$scratch/first-log.txt"
start_game || { echo "The window did not open again"; exit 1; }
shot title-again
# The second day's gifts come first now.
key Escape; sleep 2; shot title-clear
press 148 -380; sleep 3; shot battle-main-again
press 0 -257; sleep 3; shot character-again
key Escape; sleep 2; key Escape; sleep 2; shot back-home
report_faults "$scratch/first-log.txt" "$data/log.txt"

#!/usr/bin/env bash
# Runs the real program on a virtual display, with real X events and signals. It needs a build, Xvfb, xdotool and xprop.
set -uo pipefail
cd "$(dirname "$0")/.."
source tests/virtual-display.sh

program=(dotnet "src/Landwright.Desktop/bin/${CONFIGURATION:-Release}/net10.0/Landwright.Desktop.dll")
scratch=$(mktemp -d)
data=$scratch/data
passed=0
failed=0
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
unset DISPLAY WAYLAND_DISPLAY XDG_RUNTIME_DIR SDL_VIDEO_DRIVER SDL_VIDEODRIVER

verify() {
    if "${@:2}"; then
        echo "ok   $1"
        ((++passed))
    else
        echo "FAIL $1"
        ((++failed))
    fi
}

logged() { [ "$(grep -cs -- "$2" "$data/log.txt")" = "$1" ]; }

# refuses_with TEXT [VARIABLE=VALUE...]
refuses_with() {
    local said
    said=$(env "${@:2}" timeout 30 "${program[@]}" --data "$data" 2>&1)
    [ $? = 1 ] && [[ $said == *"$1"* && $said != *$'\n'* ]]
}

# The name of a sound driver that does not exist stands in for a machine with no sound card. A script's background
# job ignores SIGINT and SIGQUIT, as a desktop's launch does not, and the game would then be deaf to them.
start_game() {
    LANDWRIGHT_TRACE_INPUT=1 SDL_AUDIO_DRIVER=none env --default-signal=INT,QUIT "${program[@]}" --data "$data" &
    game=$!
    eventually logged 1 "Input: traced" && window=$(xdotool search --name '^Landwright$') && xdotool windowfocus --sync "$window"
}

clicks_arrive() {
    xdotool windowsize --sync "$window" 940 960 sleep 0.5 mousemove --window "$window" 227 480 click --repeat 20 --delay 80 1
    eventually logged 20 "Input: press at -288 -\?0"
}

# A window narrower than the picture puts the margins above and below it instead.
click_arrives_when_narrow() {
    xdotool windowsize --sync "$window" 270 960 sleep 0.5 mousemove --window "$window" 27 480 click 1
    eventually logged 1 "Input: press at -256 -\?0"
}

# With no window manager, the state that one would set stands in for its minimise button.
minimise_pauses() {
    xprop -id "$window" -f _NET_WM_STATE 32a -set _NET_WM_STATE _NET_WM_STATE_HIDDEN && eventually logged 1 "Input: pause" &&
        xprop -id "$window" -remove _NET_WM_STATE && eventually logged 1 "Input: resume"
}

# Each tap has its own command, because X spells auto-repeat as a release and a press in the same millisecond.
# For the same reason each tap waits until the one before it has arrived: a busy display stamps requests that
# queued up behind a frame with one time, which no hand could tap.
keys_arrive() {
    xdotool key --delay 0 alt+Tab
    for n in {1..20}; do
        xdotool key --delay 0 q && eventually logged "$n" "Input: key Q" || return 1
    done
    logged 0 "Input: key Tab"
}

# No text is typed outside a text field, so plus must arrive as a key of its own, shifted or not.
plus_arrives() {
    xdotool key --delay 0 plus && xdotool key --delay 0 KP_Add && eventually logged 2 "Input: key Plus"
}

# saves_on SIGNAL: the signal ends the game as closing it does, with a save.
saves_on() {
    sleep 1.1 && touch "$scratch/before"
    kill "-$1" "$game" && wait "$game" && logged 1 "Input: quit" && [ "$data/preferences" -nt "$scratch/before" ]
}

# A game that another signal ended is started again for the next.
saves_on_again() { rm -f "$data/log.txt" && start_game && saves_on "$1"; }

refuses_a_lock_that_is_a_folder() {
    mv "$data/lock" "$scratch/lock" && mkdir "$data/lock" && refuses_with "lock is a folder"
    local refused=$?
    rmdir "$data/lock" && mv "$scratch/lock" "$data/lock"
    return $refused
}

verify "with no display, one sentence and exit code 1" refuses_with "no display"

open_display "$scratch"

verify "the window opens with no sound card" start_game
verify "20 quick clicks arrive, at their place in a resized window" clicks_arrive
verify "a click arrives at its place in a narrow window" click_arrives_when_narrow
verify "20 instant key taps arrive, and Alt+Tab is no Tab" keys_arrive
verify "plus arrives as a key" plus_arrives
verify "minimising pauses the game and restoring resumes it" minimise_pauses
verify "a second copy on the same folder is refused" refuses_with "already running"
verify "SIGTERM saves and ends the game" saves_on TERM
verify "nothing went wrong meanwhile" logged 0 " Fault "
verify "SIGQUIT saves and ends the game" saves_on_again QUIT
verify "SIGUSR1 saves and ends the game" saves_on_again USR1
verify "without a save key, one sentence and exit code 1" refuses_with "save_key is missing" LANDWRIGHT_SAVE_KEY=
verify "a lock that is a folder is named in one sentence" refuses_a_lock_that_is_a_folder

echo "$passed passed, $failed failed"
((failed == 0))

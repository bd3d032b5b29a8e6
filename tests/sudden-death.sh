#!/usr/bin/env bash
# Kills the real program with SIGKILL at random moments of play, and checks each time that its saves are whole.
# Of every three kills, one comes within milliseconds of a purchase showing as done, which must not be lost, and one
# between the two renames of a save, which the next start must read. First, a kill after moves and a loss of focus
# must keep the board. sudden-death.sh [KILLS]. It needs a build, Xvfb, xdotool, xwininfo and strace.
set -uo pipefail
cd "$(dirname "$0")/.."
source tests/virtual-display.sh
# What strace says of itself, such as that the game was killed in a call that it held, is no word of the game's.
exec 2> >(grep --line-buffered -v '^strace: ' >&2)

built=bin/${CONFIGURATION:-Release}/net10.0
driver=(dotnet "tools/Landwright.Driver/$built/Landwright.Driver.dll")
keys=(Up Down Left Right)
scratch=$(mktemp -d)
data=$scratch/data
passed=0
failed=0
bought=0
# The filter of the errors ends only once they are closed, and the wait would wait for it.
trap 'kill $(jobs -p) 2>/dev/null; exec 2>&-; wait; rm -rf "$scratch"' EXIT
unset WAYLAND_DISPLAY XDG_RUNTIME_DIR SDL_VIDEO_DRIVER SDL_VIDEODRIVER

open_display "$scratch"

# The trace logs each screen that comes on top, and each press and key as the game sees it.
traced() { grep -qs -- "Input: $1" "$data/log.txt"; }

# start_game [COMMAND...]: the program, under the command if one is given, whose process is then the command's child.
start_game() {
    rm -f "$data/log.txt"
    LANDWRIGHT_TRACE_INPUT=1 SDL_AUDIO_DRIVER=dummy "$@" dotnet "src/Landwright.Desktop/$built/Landwright.Desktop.dll" --data "$data" &
    game=$!
    if (($# > 0)); then
        runner=$game
        eventually pgrep -P "$runner" >/dev/null && game=$(pgrep -P "$runner" | head -n 1)
    fi
    window=$(timeout 30 xdotool search --sync --name '^Landwright$' | head -n 1) &&
        xdotool windowsize --sync "$window" 940 960 windowfocus --sync "$window" >/dev/null
}

# tap X Y: a click at a point in design units, in the 940×960 window, whose picture is 540 pixels wide and centred.
tap() {
    xdotool mousemove --window "$window" "$(awk "BEGIN { printf \"%d\", 470 + $1 * 0.84375 }")" \
        "$(awk "BEGIN { printf \"%d\", 480 - $2 * 0.84375 }")" click 1
}

# die_and_check [STEP...]: kills the game, and checks its saves in the driver, with these steps too.
die_and_check() {
    kill -KILL "$game" || return 1
    wait "${runner:-$game}" 2>/dev/null
    runner=
    printf 'include %s\nexpect PlayerData.Instance.rewind_count %d\n' "$PWD/tests/saves/survived.play" "$bought" >"$scratch/check.play"
    printf '%s\n' "$@" >>"$scratch/check.play"
    "${driver[@]}" play "$scratch/check.play" --data "$data"
}

play_and_die() {
    start_game || return 1
    for ((taps = RANDOM % 50; taps > 0; taps--)); do
        xdotool key "${keys[RANDOM % 4]}" sleep 0.1
    done
    die_and_check
}

top_view() { grep -o "Input: view .*" "$data/log.txt" | tail -n 1 | cut -d ' ' -f 3; }

# Offers may open over a resumed game; a player closes them first.
back_to_game() {
    for _ in {1..5}; do
        sleep 1.5
        [ "$(top_view)" = Game ] && return
        xdotool key Escape
    done
    return 1
}

# The shop's button in the game's top bar, then the first pack of power-ups, which gives three rewinds.
# The window is sized again once the game is up, since a size set while it opened may not hold.
buy() {
    eventually traced "view Game" && back_to_game && xdotool windowsize --sync "$window" 940 960 && sleep 0.5 &&
        tap 284 227 && eventually traced "view IAP" && sleep 1 &&
        tap -188 -247 && sleep 1 && xdotool key Return &&
        eventually traced "view Tarv_Popup_ItemBuySus"
}

# The purchase is tapped, and the game killed within 30 ms of the trace of its success popup.
buy_and_die() {
    start_game || return 1
    if ! buy; then
        echo "The purchase did not show as done:" $(grep -o "Input: .*" "$data/log.txt" | tail -n 6)
        kill -KILL "$game"
        return 1
    fi
    ((bought += 3))
    sleep "0.0$((RANDOM % 3))$((RANDOM % 10))"
    die_and_check
}

# Each rename that the game makes is held for a second once done, and the game is killed when a save has made its
# file the backup and not yet its temporary the file.
between_renames() { [ ! -e "$data/preferences" ] && [ -e "$data/preferences.new" ]; }

rename_and_die() {
    start_game strace -f -qq -o /dev/null --seccomp-bpf -e trace=rename,renameat,renameat2 \
        -e inject=rename,renameat,renameat2:delay_exit=1000000 || return 1
    for ((taps = RANDOM % 10 + 1; taps > 0; taps--)); do
        xdotool key "${keys[RANDOM % 4]}" sleep 0.1
    done
    if ! eventually between_renames; then
        echo "No save was caught between its renames."
        kill -KILL "$game"
        return 1
    fi
    die_and_check && grep -qs "plays from preferences.new" "$data/log.txt"
}

# The steps of the board that the last save holds.
moves_saved() {
    printf 'until Probe.View != none\nwait 1\nprint GameController.Instance.gc_stack.l_stack.Count\n' >"$scratch/steps.play"
    "${driver[@]}" play "$scratch/steps.play" --data "$data" | sed -n 's/.* = //p'
}

# The board is written when the window loses the focus to another, so a kill then keeps the moves before it.
moves_kept_after_focus_loss() {
    local steps before
    steps=$(moves_saved)
    start_game || return 1
    eventually traced "view Game" && back_to_game || return 1
    before=$(grep -o "Input: key" "$data/log.txt" | wc -l)
    for direction in Left Up Right Down Left Up; do
        xdotool key "$direction" sleep 0.3
    done
    eventually [ "$(grep -o "Input: key" "$data/log.txt" | wc -l)" -ge $((before + 6)) ] || return 1
    xdotool windowfocus "$(xwininfo -root | awk '/Window id/ { print $4 }')" 2>/dev/null
    sleep 1
    die_and_check "expect GameController.Instance.gc_stack.l_stack.Count > $steps"
}

"${driver[@]}" play tests/saves/game-under-way.play --data "$data" || exit 1
moves_kept_after_focus_loss && ((++passed)) || { echo "FAIL the moves before a loss of focus"; ((++failed)); }
for ((round = 1; round <= ${1:-3}; round++)); do
    if ((round % 3 == 2)); then
        buy_and_die && ((++passed)) || { echo "FAIL a purchase, in round $round"; ((++failed)); }
    elif ((round % 3 == 0)); then
        rename_and_die && ((++passed)) || { echo "FAIL between the renames, in round $round"; ((++failed)); }
    else
        play_and_die && ((++passed)) || { echo "FAIL round $round"; ((++failed)); }
    fi
done

echo "$passed passed, $failed failed"
((failed == 0))

#!/usr/bin/env bash
# Kills the real program with SIGKILL at random moments of play, and checks each time that its saves are whole.
# Every third kill comes a second after a purchase has shown as done, which must not be lost.
# sudden-death.sh [KILLS]. It needs a build, Xvfb and xdotool.
set -uo pipefail
cd "$(dirname "$0")/.."
source tests/virtual-display.sh

built=bin/${CONFIGURATION:-Release}/net10.0
driver=(dotnet "tools/Landwright.Driver/$built/Landwright.Driver.dll")
keys=(Up Down Left Right)
scratch=$(mktemp -d)
data=$scratch/data
passed=0
failed=0
bought=0
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
unset WAYLAND_DISPLAY XDG_RUNTIME_DIR SDL_VIDEO_DRIVER SDL_VIDEODRIVER

open_display "$scratch"

# The trace logs each screen that comes on top, and each press and key as the game sees it.
traced() { grep -qs -- "Input: $1" "$data/log.txt"; }

start_game() {
    rm -f "$data/log.txt"
    LANDWRIGHT_TRACE_INPUT=1 SDL_AUDIO_DRIVER=dummy dotnet "src/Landwright.Desktop/$built/Landwright.Desktop.dll" --data "$data" &
    game=$!
    window=$(timeout 30 xdotool search --sync --name '^Landwright$' | head -n 1) &&
        xdotool windowsize --sync "$window" 940 960 windowfocus --sync "$window" >/dev/null
}

# tap X Y: a click at a point in design units, in the 940×960 window, whose picture is 540 pixels wide and centred.
tap() {
    xdotool mousemove --window "$window" "$(awk "BEGIN { printf \"%d\", 470 + $1 * 0.84375 }")" \
        "$(awk "BEGIN { printf \"%d\", 480 - $2 * 0.84375 }")" click 1
}

die_and_check() {
    kill -KILL "$game" || return 1
    wait "$game" 2>/dev/null
    printf 'include %s\nexpect PlayerData.Instance.rewind_count %d\n' "$PWD/tests/saves/survived.play" "$bought" >"$scratch/check.play"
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

buy_and_die() {
    start_game || return 1
    if ! buy; then
        echo "The purchase did not show as done:" $(grep -o "Input: .*" "$data/log.txt" | tail -n 6)
        kill -KILL "$game"
        return 1
    fi
    ((bought += 3))
    sleep 1
    die_and_check
}

"${driver[@]}" play tests/saves/game-under-way.play --data "$data" || exit 1
for ((round = 1; round <= ${1:-3}; round++)); do
    if ((round % 3 == 2)); then
        buy_and_die && ((++passed)) || { echo "FAIL a purchase, in round $round"; ((++failed)); }
    else
        play_and_die && ((++passed)) || { echo "FAIL round $round"; ((++failed)); }
    fi
done

echo "$passed passed, $failed failed"
((failed == 0))

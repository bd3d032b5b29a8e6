#!/usr/bin/env bash
# Kills the real program with SIGKILL at random moments of play, and checks each time that its saves are whole.
# sudden-death.sh [KILLS]. It needs a build, Xvfb and xdotool.
set -uo pipefail
cd "$(dirname "$0")/.."

built=bin/${CONFIGURATION:-Release}/net10.0
driver=(dotnet "tools/Landwright.Driver/$built/Landwright.Driver.dll")
keys=(Up Down Left Right)
scratch=$(mktemp -d)
data=$scratch/data
passed=0
failed=0
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
unset WAYLAND_DISPLAY XDG_RUNTIME_DIR SDL_VIDEO_DRIVER SDL_VIDEODRIVER

Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
until [ -s "$scratch/display" ]; do sleep 0.1; done
export DISPLAY=:$(<"$scratch/display")

play_and_die() {
    SDL_AUDIO_DRIVER=dummy dotnet "src/Landwright.Desktop/$built/Landwright.Desktop.dll" --data "$data" &
    local game=$!
    timeout 30 xdotool search --sync --name '^Landwright$' windowfocus --sync >/dev/null
    for ((taps = RANDOM % 50; taps > 0; taps--)); do
        xdotool key "${keys[RANDOM % 4]}" sleep 0.1
    done
    kill -KILL $game || return 1
    wait $game 2>/dev/null
    "${driver[@]}" play tests/saves/survived.play --data "$data"
}

"${driver[@]}" play tests/saves/game-under-way.play --data "$data" || exit 1
for ((round = 1; round <= ${1:-3}; round++)); do
    if play_and_die; then ((++passed)); else ((++failed)); fi
done

echo "$passed passed, $failed failed"
((failed == 0))

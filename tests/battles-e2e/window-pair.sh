#!/usr/bin/env bash
# A private battle between two real windows, each on a virtual display of its own, through a hosted room server on this machine, by
# real clicks and keys. The player reads the room's code off the host's picture: the script waits for it in the file
# "code" of the picture folder (at most 10 minutes), then types it into the guest's window. Pictures of every step go to
# the folder given (default out/battle-pair). It needs a build, Xvfb, xdotool and ImageMagick's import.
set -uo pipefail
cd "$(dirname "$0")/../.."
source tests/virtual-display.sh

program=(dotnet "src/Landwright.Desktop/bin/${CONFIGURATION:-Release}/net10.0/Landwright.Desktop.dll")
server=(dotnet src/Landwright.Rooms/bin/Release/net10.0/Landwright.Rooms.dll --listen 127.0.0.1)
shots=$(realpath -m "${1:-out/battle-pair}")
scratch=$(mktemp -d)
mkdir -p "$shots" "$scratch/host" "$scratch/guest"
rm -f "$shots/code"
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
unset DISPLAY WAYLAND_DISPLAY XDG_RUNTIME_DIR SDL_VIDEO_DRIVER SDL_VIDEODRIVER

port=$(python3 -c "import socket; s=socket.socket(socket.AF_INET, socket.SOCK_DGRAM); s.bind(('127.0.0.1',0)); print(s.getsockname()[1])")
"${server[@]}" --port "$port" >"$scratch/server.log" 2>&1 &
eventually grep -q "Taking players" "$scratch/server.log" || { echo "The server did not start"; exit 1; }

# open SIDE: a display of its own and a game window on it for that side; later commands for the side use its display.
open() {
    mkdir -p "$scratch/$1-display"
    open_display "$scratch/$1-display"
    eval "$1_display=$DISPLAY"
    LANDWRIGHT_TRACE_INPUT=1 SDL_AUDIO_DRIVER=none "${program[@]}" --data "$scratch/$1" --rooms "127.0.0.1:$port" &
    eval "$1_game=$!"
    eventually grep -qs "Input: traced" "$scratch/$1/log.txt" || return 1
    local window
    window=$(xdotool search --name '^Landwright$' | head -n 1)
    xdotool windowsize --sync "$window" 540 960 windowfocus --sync "$window"
    eval "$1_window=$window"
}

# press SIDE X Y: a click at a point in design units, x from -320 to 320 and y from -569 up to 569.
press() {
    local window=${1}_window display=${1}_display
    DISPLAY=${!display} xdotool windowfocus --sync "${!window}" mousemove --window "${!window}" \
        "$(awk -v x="$2" 'BEGIN { printf "%d", (x + 320) * 540 / 640 }')" \
        "$(awk -v y="$3" 'BEGIN { printf "%d", (569 - y) * 960 / 1138 }')" click 1
}

key() {
    local window=${1}_window display=${1}_display k
    for k in "${@:2}"; do DISPLAY=${!display} xdotool key --window "${!window}" --delay 0 "$k"; sleep 0.08; done
}

step=0
shot() {
    local window=${1}_window display=${1}_display
    step=$((step + 1))
    DISPLAY=${!display} import -window "${!window}" "$shots/$(printf '%02d' $step)-$1-$2.png"
}

# to_skin SIDE BUTTON_Y: from the title by the friends' buttons to the skin screen, the tutorials dismissed.
to_skin() {
    press "$1" 148 -380; sleep 3
    press "$1" 0 -383; sleep 1.5
    press "$1" 0 "$2"; sleep 3
    press "$1" 121 -83; sleep 1.5
    press "$1" 0 -516; sleep 3
}

open host || { echo "The host's window did not open"; exit 1; }
open guest || { echo "The guest's window did not open"; exit 1; }
sleep 6
shot host title
to_skin host -203
press host 0 -458; sleep 1.5; shot host skin-tutorial
press host 0 -190; sleep 3; shot host lobby
to_skin guest -330
press guest 0 -458; sleep 1.5; shot guest skin-tutorial
press guest 0 -190; sleep 2; shot guest join
# A wrong code first.
DISPLAY=$guest_display xdotool type --window "$guest_window" --delay 120 99999; sleep 0.5
press guest 114 -235; sleep 3; shot guest wrong-code
key guest Return; sleep 2
press guest 0 -458; sleep 2; shot guest join-again
echo "Read the code off $shots/$(printf '%02d' 3)-host-lobby.png and write it to $shots/code"
for _ in $(seq 1 600); do [ -s "$shots/code" ] && break; sleep 1; done
DISPLAY=$guest_display xdotool type --window "$guest_window" --delay 120 "$(tr -dc 0-9 <"$shots/code")"; sleep 0.5
press guest 114 -235; sleep 4
shot guest lobby; shot host lobby-both
press host 114 -229; sleep 3
shot host ready; shot guest ready
sleep 7
for round in 1 2 3 4; do
    for _ in 1 2 3; do key host Up Right; key guest Down Left; sleep 0.3; done
    shot host "match-$round"; shot guest "match-$round"
done
# The host's process is killed; the guest plays on.
kill -KILL "$host_game"
wait "$host_game" 2>/dev/null
for round in 1 2 3 4 5 6 7 8; do
    key guest Up Up Up; sleep 4
    shot guest "after-host-$round"
done
for round in $(seq 1 20); do
    key guest Up; sleep 5
    ((round % 4 == 0)) && shot guest "end-$round"
done
# The guest's window is closed as a player closes it, before its display goes with the rest.
kill -TERM "$guest_game"
wait "$guest_game"
report_faults "$scratch/guest/log.txt"

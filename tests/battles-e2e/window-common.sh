# What the battle walks in the real window share: a virtual display, a fresh data folder, the game started with its input
# traced, and clicks, keys and pictures. Source it from the top of the tree with the pictures' folder:
#   source tests/battles-e2e/window-common.sh FOLDER
# It needs a build, Xvfb, xdotool and ImageMagick's import.
source tests/virtual-display.sh

program=(dotnet "src/Landwright.Desktop/bin/${CONFIGURATION:-Release}/net10.0/Landwright.Desktop.dll")
shots=$(realpath -m "$1")
scratch=$(mktemp -d)
data=$scratch/data
mkdir -p "$shots" "$data"
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
unset DISPLAY WAYLAND_DISPLAY XDG_RUNTIME_DIR SDL_VIDEO_DRIVER SDL_VIDEODRIVER
open_display "$scratch"

logged() { grep -qs -- "$1" "$data/log.txt"; }

# start_game: the game in a window of 540 by 960, once it takes input; $game is its process and $window its window.
start_game() {
    LANDWRIGHT_TRACE_INPUT=1 SDL_AUDIO_DRIVER=none "${program[@]}" --data "$data" &
    game=$!
    eventually logged "Input: traced" && window=$(xdotool search --name '^Landwright$') && xdotool windowfocus --sync "$window" &&
        xdotool windowsize --sync "$window" 540 960 && sleep 6
}

# press X Y: a click at a point in design units, x from -320 to 320 and y from -569 up to 569.
press() {
    xdotool mousemove --window "$window" "$(awk -v x="$1" 'BEGIN { printf "%d", (x + 320) * 540 / 640 }')" \
        "$(awk -v y="$2" 'BEGIN { printf "%d", (569 - y) * 960 / 1138 }')" click 1
}

# shot NAME: a picture of the window as it is now, numbered in order; shot_note may add to its name.
step=0
shot_note() { :; }
shot() {
    step=$((step + 1))
    import -window "$window" "$shots/$(printf '%02d' $step)-$1$(shot_note).png"
}

key() { for k in "$@"; do xdotool key --window "$window" --delay 0 "$k"; sleep 0.08; done; }

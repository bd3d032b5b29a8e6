#!/usr/bin/env bash
# Plays the game in the driver on a data folder with a fault of its own each time, and checks what the player keeps.
set -uo pipefail
cd "$(dirname "$0")/../.."

driver=(dotnet "tools/Landwright.Driver/bin/${CONFIGURATION:-Release}/net10.0/Landwright.Driver.dll")
scratch=$(mktemp -d)
data=$scratch/data
passed=0
failed=0
trap 'chattr -i "$data" 2>/dev/null; chmod -R u+w "$scratch"; rm -rf "$scratch"' EXIT

verify() {
    if "${@:2}"; then
        echo "ok   $1"
        ((++passed))
    else
        echo "FAIL $1"
        ((++failed))
    fi
}

# The player of the game under way: a purchase, and a landmark on the board.
cat >"$scratch/player.play" <<'PLAY'
until Probe.View != none
wait 1
print PlayerData.Instance.b_iap_expand_5_5 GameController.Instance.gc_save.progress.map.BestLevel()
PLAY

is_the_player() { [[ $1 == *"b_iap_expand_5_5 = true"*"BestLevel() = 12"* ]]; }

fresh_player() { rm -rf "$data" && "${driver[@]}" play tests/saves/game-under-way.play --data "$data" >/dev/null; }

plays() { "${driver[@]}" play "$scratch/player.play" --data "$data" 2>&1; }

other_keys_lose_nothing() {
    fresh_player || return 1
    LANDWRIGHT_SAVE_KEY=another plays >/dev/null
    LANDWRIGHT_SAVE_KEY="a third" plays >/dev/null
    is_the_player "$(plays)"
}

refuses_without_a_key() {
    local said
    said=$(LANDWRIGHT_SAVE_KEY= "${driver[@]}" play "$scratch/player.play" --data "$data" 2>&1)
    [ $? = 1 ] && [[ $said == *"save_key is missing"* && $said != *$'\n'* ]]
}

# The folder can be neither written to nor renamed in; the superuser passes over permissions, so it gets the immutable flag.
read_only() { if ((EUID == 0)); then chattr "$1i" "$data"; elif [ "$1" = + ]; then chmod a-w "$data"; else chmod u+w "$data"; fi; }

read_only_folder_plays_from_the_backup() {
    fresh_player || return 1
    plays >/dev/null
    printf 'damaged' >"$data/preferences"
    read_only +
    local said
    said=$(plays)
    read_only -
    is_the_player "$said" && [ "$(cat "$data/preferences")" = damaged ]
}

verify "starts under two other keys, then the right one, keep the player" other_keys_lose_nothing
verify "without a save key, one sentence and exit code 1" refuses_without_a_key
verify "a folder that cannot be written to, with a damaged file, plays from its backup" read_only_folder_plays_from_the_backup

echo "$passed passed, $failed failed"
((failed == 0))

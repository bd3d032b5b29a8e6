#!/usr/bin/env bash
# Two game processes, each on its own data folder, meet through one hosted room server on this machine and play by
# clicks and keys: a wrong code, the room's code, a match whose boards follow each other, a cut link and its reconnect,
# and the host's process killed in the rematch. The scripts meet through files in a work folder; every wait is bounded,
# and everything the test starts, it stops. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")/../.."
repo=$PWD

driver=(dotnet "$repo/tools/Landwright.Driver/bin/Release/net10.0/Landwright.Driver.dll")
server=(dotnet "$repo/src/Landwright.Rooms/bin/Release/net10.0/Landwright.Rooms.dll" --listen 127.0.0.1)
work=$(mktemp -d)
pids=()
passed=0
failed=0

stop_all() {
    local pid
    for pid in "${pids[@]}"; do
        kill "$pid" 2>/dev/null
        wait "$pid" 2>/dev/null
    done
    pids=()
}
trap 'stop_all; rm -rf "$work"' EXIT

# pass TITLE / fail TITLE WHY: one result.
pass() { passed=$((passed + 1)); echo "-- $1: passed"; }
fail() { failed=$((failed + 1)); echo "-- $1: FAILED, $2"; }

# wait_file NAME SECONDS: whether a script wrote that file in time, while a game process still runs.
wait_file() {
    local i pid alive
    for ((i = 0; i < $2 * 10; i++)); do
        [ -e "$work/$1" ] && return 0
        alive=0
        for pid in "${pids[@]:1}"; do kill -0 "$pid" 2>/dev/null && alive=1; done
        ((alive || ${#pids[@]} < 2)) || return 1
        sleep 0.1
    done
    return 1
}

# expect_file TITLE NAME SECONDS: one result for a step that a script marks by writing a file.
expect_file() {
    if wait_file "$2" "$3"; then pass "$1"; else fail "$1" "no $2 after $3 s"; fi
}

port=$(python3 -c "import socket; s=socket.socket(socket.AF_INET, socket.SOCK_DGRAM); s.bind(('127.0.0.1',0)); print(s.getsockname()[1])")
"${server[@]}" --port "$port" >"$work/server.log" 2>&1 &
pids+=($!)
if ! wait_file server.log 5 || ! timeout 30 grep -q "Taking players" <(tail -f "$work/server.log"); then
    echo "The server did not start:"; cat "$work/server.log"
    echo "0 passed, 1 failed"
    exit 1
fi

# play NAME SEED: one game process, on its own data folder, in the work folder where the scripts meet. Its own waits
# bound it; it is started without a wrapper, so that killing its id kills the game.
play() {
    mkdir -p "$work/$1-data" "$work/$1-shots"
    (cd "$work" && exec "${driver[@]}" play "$repo/tests/battles-e2e/$1.play" --rooms "127.0.0.1:$port" --paced \
        --data "$work/$1-data" --shots "$work/$1-shots" --seed "$2") >"$work/$1.log" 2>&1 &
    pids+=($!)
    eval "$1_pid=$!"
}
seed=$((RANDOM + 1))
play host "$seed"
play guest "$((seed + 1))"

expect_file "A wrong code says no room has it" guest-tried-wrong-code 120
expect_file "The host's lobby shows both names" host-lobby 120
expect_file "The guest's lobby shows both names" guest-lobby 60
expect_file "The host's swipes appear on the guest's mirror" guest-saw-host 90
expect_file "The guest's swipes appear on the host's mirror" host-saw-guest 60
expect_file "A cut link says so, and the host sees the guest gone" host-saw-cut 60
expect_file "Reconnect restores the host's snapshot of the guest's board" guest-back 60
expect_file "Reconnect keeps the host's clock" guest-out 30
if wait_file host-places 120 && wait_file guest-places 60; then
    if cmp -s "$work/host-places" "$work/guest-places"; then
        pass "Both devices agree on the places and the boards"
        sed 's/ | /\n/g' "$work/host-places" | sed 's/^/     /' | cut -c1-60
    else
        fail "Both devices agree on the places and the boards" "host: $(cat "$work/host-places"), guest: $(cat "$work/guest-places")"
    fi
else
    fail "Both devices agree on the places and the boards" "no result"
fi
if wait_file guest-rematch 60 && wait_file host-rematch 10; then
    pass "Both vote for a rematch, and it starts"
    kill -KILL "$host_pid" 2>/dev/null
    wait "$host_pid" 2>/dev/null
    touch "$work/host-killed"
    wait "$guest_pid"
    if [ $? = 0 ]; then pass "With the host's process killed, the guest finishes the match"; else fail "With the host's process killed, the guest finishes the match" "the guest's script failed"; fi
else
    fail "Both vote for a rematch, and it starts" "no rematch"
fi
stop_all
for side in host guest; do
    if grep -q "" "$work/$side.log"; then echo "   the $side's log ends:"; tail -n 8 "$work/$side.log" | sed 's/^/     /'; fi
done
[ -n "${KEEP_SHOTS:-}" ] && cp -r "$work"/*-shots "$KEEP_SHOTS"/

echo "$passed passed, $failed failed"
((failed == 0))

#!/usr/bin/env bash
# The hosted room service, for real: one server over UDP, then a two-silo cluster through Redis with players on both
# gateways, the loss of a silo in the middle of a match, and hostile datagrams. Everything it starts, it stops.
# The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")/../.."

driver=(dotnet tools/Landwright.Driver/bin/Release/net10.0/Landwright.Driver.dll)
server=(dotnet src/Landwright.Rooms/bin/Release/net10.0/Landwright.Rooms.dll --listen 127.0.0.1)
work=$(mktemp -d)
pids=()
passed=0
failed=0

# stop_all: stops the servers, the last started first, so that the silos leave the cluster while Redis still answers.
stop_all() {
    local i
    for ((i = ${#pids[@]} - 1; i >= 0; i--)); do
        kill "${pids[i]}" 2>/dev/null
        wait "${pids[i]}" 2>/dev/null
    done
    pids=()
}
trap 'stop_all; rm -rf "$work"' EXIT

# free_port KIND: a port of that kind (tcp or udp) that nothing holds now.
free_port() {
    local port
    while true; do
        port=$((20000 + RANDOM % 40000))
        grep -qi ":$(printf '%04X' "$port") " "/proc/net/$1" "/proc/net/${1}6" 2>/dev/null || break
    done
    echo "$port"
}

# start NAME COMMAND...: runs a server in the background, its output in the work folder.
start() {
    "${@:2}" >"$work/$1.log" 2>&1 &
    pids+=($!)
    eval "$1_pid=$!"
}

# ready NAME TEXT: waits up to 30 s for the server's log to say TEXT.
ready() {
    local i
    for i in $(seq 1 300); do
        grep -q "$2" "$work/$1.log" 2>/dev/null && return 0
        sleep 0.1
    done
    echo "$1 did not start:"; cat "$work/$1.log"
    return 1
}

# check TITLE COMMAND...: one test.
check() {
    local started=$SECONDS
    echo "-- $1"
    if timeout 300 "${@:2}"; then
        passed=$((passed + 1))
    else
        failed=$((failed + 1))
        echo "FAILED: $1"
    fi
    echo "   ($((SECONDS - started)) s)"
}

one=$(free_port udp)
start single "${server[@]}" --port "$one"
if ready single "Taking players"; then
    check "Conformance, one server over UDP" "${driver[@]}" rooms-check --at "127.0.0.1:$one"
    check "Hostile datagrams" "${driver[@]}" rooms-hostile --at "127.0.0.1:$one"
else
    failed=$((failed + 1))
fi
stop_all

# A taste of the benchmark, to keep it running; its figures on a busy machine mean nothing.
check "Benchmark smoke" "${driver[@]}" rooms-bench --sizes 3 --seconds 1

redis_port=$(free_port tcp)
start redis redis-server --port "$redis_port" --bind 127.0.0.1 --save "" --appendonly no
if ready redis "Ready to accept connections"; then
    a=$(free_port udp)
    b=$(free_port udp)
    start silo_a "${server[@]}" --port "$a" --cluster "redis://127.0.0.1:$redis_port"
    start silo_b "${server[@]}" --port "$b" --cluster "redis://127.0.0.1:$redis_port"
    if ready silo_a "Taking players" && ready silo_b "Taking players"; then
        check "Conformance, two silos, players on both gateways" "${driver[@]}" rooms-check --at "127.0.0.1:$a,127.0.0.1:$b"
        check "A silo lost in the middle of a match" "${driver[@]}" rooms-failover --at "127.0.0.1:$a,127.0.0.1:$b" --kill "$silo_a_pid"
    else
        failed=$((failed + 1))
    fi
else
    failed=$((failed + 1))
fi
stop_all

echo "$passed passed, $failed failed"
((failed == 0))

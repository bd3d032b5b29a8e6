#!/usr/bin/env bash
# Battles of game processes through one hosted room server: four that play a survival match to its end and must agree
# on places and boards, then three with a hostile member that sends every bad message and leaves. Everything it starts,
# it stops. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")/../.."

driver=(dotnet tools/Landwright.Driver/bin/Release/net10.0/Landwright.Driver.dll)
server=(dotnet src/Landwright.Rooms/bin/Release/net10.0/Landwright.Rooms.dll --listen 127.0.0.1)
work=$(mktemp -d)
server_pid=
passed=0
failed=0

stop_server() {
    [ -n "$server_pid" ] || return 0
    kill "$server_pid" 2>/dev/null
    wait "$server_pid" 2>/dev/null
    server_pid=
}
trap 'stop_server; rm -rf "$work"' EXIT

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

port=$(python3 -c "import socket; s=socket.socket(socket.AF_INET, socket.SOCK_DGRAM); s.bind(('127.0.0.1',0)); print(s.getsockname()[1])")
"${server[@]}" --port "$port" >"$work/server.log" 2>&1 &
server_pid=$!
for _ in $(seq 1 300); do
    grep -q "Taking players" "$work/server.log" 2>/dev/null && break
    sleep 0.1
done
if grep -q "Taking players" "$work/server.log"; then
    check "A survival match of four processes" "${driver[@]}" rooms-match --at "127.0.0.1:$port"
    check "A match with a hostile member" "${driver[@]}" rooms-match --at "127.0.0.1:$port" --hostile
    if kill -0 "$server_pid" 2>/dev/null; then
        passed=$((passed + 1))
    else
        failed=$((failed + 1))
        echo "FAILED: the server did not outlive the matches"
    fi
else
    echo "The server did not start:"
    cat "$work/server.log"
    failed=$((failed + 1))
fi
stop_server

echo "$passed passed, $failed failed"
((failed == 0))

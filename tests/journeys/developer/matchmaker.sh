#!/usr/bin/env bash
# Two processes find each other through the matchmaker on loopback and play the lobby test's messages.
set -uo pipefail
cd "$(dirname "$0")/../../.."

driver=(dotnet tools/Landwright.Driver/bin/Release/net10.0/Landwright.Driver.dll)
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT

timeout 120 "${driver[@]}" inspect tests/journeys/developer/matchmaker/host.inspect --paced >"$scratch/host" 2>&1 &
host=$!
timeout 120 "${driver[@]}" inspect tests/journeys/developer/matchmaker/client.inspect --paced --seed 2 >"$scratch/client" 2>&1 &
client=$!
wait $client
client_status=$?
wait $host
host_status=$?
if [ $host_status = 0 ] && [ $client_status = 0 ]; then
    echo "ok   two processes find each other and play the lobby's messages"
    exit 0
fi
echo "FAIL two processes find each other and play the lobby's messages"
echo "-- host"; cat "$scratch/host"
echo "-- client"; cat "$scratch/client"
exit 1

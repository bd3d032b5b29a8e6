#!/usr/bin/env bash
# Builds everything and runs every kind of test. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh

need_dotnet
need_packages "${WINDOW_PACKAGES[@]}" libegl1 xvfb xdotool x11-utils strace
need_packages redis-server

driver=(dotnet tools/Landwright.Driver/bin/Release/net10.0/Landwright.Driver.dll)
passed=0
failed=0
log=$(mktemp)
trap 'rm -f "$log"' EXIT

# suite TITLE COMMAND...: adds up the command's last line "N passed, N failed"; without one, it is a single test.
suite() {
    local started=$SECONDS status good bad
    echo "== $1"
    "${@:2}" 2>&1 | tee "$log"
    status=${PIPESTATUS[0]}
    read -r good bad < <(tail -n 1 "$log" | sed -nE 's/^([0-9]+) passed, ([0-9]+) failed$/\1 \2/p')
    good=${good:-$((status == 0))}
    bad=${bad:-0}
    ((status != 0 && bad == 0)) && bad=1
    ((passed += good, failed += bad))
    echo "   ($((SECONDS - started)) s)"
}

unit_tests() {
    dotnet test tests/Landwright.Tests -c Release --no-build --blame-hang-timeout 3m --blame-hang-dump-type none |
        awk '{ print } /^(Passed|Failed)! +- Failed:/ { bad = $4 + 0; good = $6 + 0 } END { print good + 0 " passed, " bad + 0 " failed" }'
}

echo "== Build"
if dotnet build Landwright.slnx -c Release -v quiet; then
    suite "Unit tests" unit_tests
    suite "Journeys" "${driver[@]}" journeys
    suite "Content check" "${driver[@]}" check
    suite "Developer tools" tests/journeys/developer/tools.sh
    suite "Stages" "${driver[@]}" levels
    suite "Room service" "${driver[@]}" rooms-check
    suite "Hosted room service" tests/rooms/hosted.sh
    suite "Battles between processes" tests/rooms/match.sh
    suite "Two players through a hosted room server" tests/battles-e2e/two-players.sh
    for seed in 1 2 3 4; do
        suite "Monkey $seed" "${driver[@]}" monkey --seed $seed --minutes 5
    done
    [ "$(uname)" != Linux ] || suite "Damaged content" tests/saves/damaged-content.sh
    [ "$(uname)" != Linux ] || suite "Saves under faults" tests/saves/faults.sh
    [ "$(uname)" != Linux ] || suite "Real window" tests/real-window.sh
    [ "$(uname)" != Linux ] || suite "Sudden death" tests/sudden-death.sh
else
    failed=1
fi

echo "$passed passed, $failed failed"
((failed == 0))

#!/usr/bin/env bash
# Runs the developer tools' inspector scripts over the live game, and opens each test scene. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")/../../.."

driver=(dotnet tools/Landwright.Driver/bin/Release/net10.0/Landwright.Driver.dll)
passed=0
failed=0
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

verify() {
    if "${@:2}" >"$scratch/out" 2>&1; then
        echo "ok   $1"
        ((++passed))
    else
        echo "FAIL $1"
        cat "$scratch/out"
        ((++failed))
    fi
}

for script in tests/journeys/developer/*.inspect; do
    verify "$(basename "$script")" "${driver[@]}" inspect "$script" --shots "$scratch"
done

printf 'wait 1\nshot scene.png\n' >"$scratch/scene.play"
for scene in stats startdemo startup skytester skytester2d skygradient skytiles; do
    verify "scene $scene" "${driver[@]}" play "$scratch/scene.play" --scene "$scene" --shots "$scratch"
done

for script in tests/journeys/developer/sky/*.inspect; do
    scene=$(basename "$script" .inspect)
    verify "sky $scene" "${driver[@]}" inspect "$script" --scene "$scene" --shots "$scratch"
done

verify "matchmaker between two processes" tests/journeys/developer/matchmaker.sh
verify "statistics strip beside the bench" "${driver[@]}" bench statistics

echo "$passed passed, $failed failed"
((failed == 0))

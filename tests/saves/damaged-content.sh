#!/usr/bin/env bash
# Damages one file of each kind in a copy of the content, and plays a round of the game on it with the driver.
# Each time the game either plays, or ends with exit code 1 and one sentence that names the file: never a stack trace.
set -uo pipefail
cd "$(dirname "$0")/../.."

driver=(dotnet "tools/Landwright.Driver/bin/${CONFIGURATION:-Release}/net10.0/Landwright.Driver.dll")
scratch=$(mktemp -d)
passed=0
failed=0
trap 'rm -rf "$scratch"' EXIT

# damage FILE HOW: cut in half, replaced by bytes of no kind, emptied, or (for a stage) set in a country that is not.
damage() {
    local file=$scratch/content/$1
    case $2 in
        cut) head -c $(($(stat -c %s "$file") / 2)) "$file" >"$scratch/cut" && mv "$scratch/cut" "$file" ;;
        garbage) printf 'garbage\x00\xff' >"$file" ;;
        empty) : >"$file" ;;
        country) sed -i 's/map=[A-Z][A-Z]/map=ZZ/' "$file" ;;
        shapeless) echo '{}' >"$file" ;;
    esac
}

plays_or_names() {
    rm -rf "$scratch/content" && cp -r content "$scratch/content" && damage "$@" || return 1
    local said status
    said=$(LANDWRIGHT_CONTENT="$scratch/content" timeout 300 "${driver[@]}" play tests/saves/plays-on.play 2>&1)
    status=$?
    [ $status = 0 ] && return
    [ $status = 1 ] && [[ $said == *"content/$1"* && $said != *$'\n'* ]] && return
    echo "$said" | head -n 5
    return 1
}

while read -r file how; do
    if plays_or_names "$file" "$how"; then
        echo "ok   $file $how"
        ((++passed))
    else
        echo "FAIL $file $how"
        ((++failed))
    fi
done <<'KINDS'
config/settings.json garbage
config/settings.json shapeless
config/themes.json garbage
config/themes.json shapeless
config/defaults.ini garbage
config/battle-levels.csv cut
config/store-prices.tsv garbage
config/appConfig/cpData.json garbage
config/xml/currencySystem/defaultCurrencySetting.xml garbage
LevelMode/level1.txt garbage
LevelMode/level2.txt country
LevelMode/level3.txt empty
atlases/ui.json cut
atlases/title-0.png cut
maps/US.png garbage
icon.png empty
texts/shell.tsv cut
texts/common.tsv garbage
fonts/faces.json garbage
fonts/Fredoka_700Bold.ttf cut
fonts/Nunito_800ExtraBold.ttf garbage
audio/menu.ogg garbage
KINDS

echo "$passed passed, $failed failed"
((failed == 0))

# What the tests of the real program share: a virtual display of their own, and waiting for a condition.
# Source it; it needs Xvfb.

# open_display FOLDER: starts a display that lives as long as the calling script and makes it the one to use.
open_display() {
    Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -noreset 3>"$1/display" 2>/dev/null &
    until [ -s "$1/display" ]; do sleep 0.1; done
    export DISPLAY=:$(<"$1/display")
}

# report_faults LOG...: says how many faults and errors the logs hold and lists the first 20; true when there are none.
report_faults() {
    local found
    found=$(cat "$@" | grep -c " Fault \| Error ")
    echo "Faults and errors logged: $found"
    cat "$@" | grep " Fault \| Error " | head -20
    [ "$found" -eq 0 ]
}

# eventually COMMAND...: true once the command is, within 30 seconds.
eventually() {
    for _ in {1..300}; do
        "$@" && return
        sleep 0.1
    done
    return 1
}

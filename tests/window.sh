#!/usr/bin/env bash
# Starts the built game on a virtual screen, once with each renderer, and uses it with the mouse. ./test runs this.
set -u
game=$(cd "$(dirname "$0")/.." && pwd)/artifacts/bin/Plinkaroo/release/Plinkaroo.dll

if ! command -v xvfb-run >/dev/null || ! command -v xdotool >/dev/null; then
    echo "The window was not tried: that takes xvfb-run and xdotool."
    exit 0
fi
[ "${1:-}" = inside ] || exec env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args "-screen 0 1280x1024x24" "$0" inside

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
export PLINKAROO_DATA SDL_AUDIO_DRIVER=dummy
passed=0
failed=0

check() {
    if "${@:2}"; then
        passed=$((passed + 1))
    else
        failed=$((failed + 1))
        echo "FAILED: $1"
        cat "$scratch/errors"
    fi
}

refuses_without_display() {
    PLINKAROO_DATA=$scratch/none
    ! env -u DISPLAY SDL_VIDEO_DRIVER=x11,offscreen timeout 60 dotnet "$game" 2>"$scratch/errors" &&
        [ "$(wc -l <"$scratch/errors")" = 1 ] && grep -q "no display" "$scratch/errors"
}

start() {
    PLINKAROO_DATA=$scratch/$1
    log=$PLINKAROO_DATA/plinkaroo.log
    rm -f "$log"
    PLINKAROO_RENDERER=$1 timeout --foreground --kill-after 10 300 dotnet "$game" 2>"$scratch/errors" &
    process=$!
    window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Plinkaroo$') && xdotool windowsize "$window" 900 640
}

# quit STATUS: closes the game, which must end in order and without an error, and passes the play's own status on.
quit() {
    kill "$process"
    wait "$process" && ! grep " Error: " "$log" && return "$1"
}

# at X Y: a canvas point. In a window of 900 x 640 the picture is a quarter of the canvas's size, between two bars.
at() { echo mousemove --window "$window" $((450 + $1 / 4)) $((320 - $2 / 4)); }

tap() { xdotool $(at "$1" "$2") sleep 0.05 click 1; }

pop_bubbles() {
    local row column
    for row in 0 1 2 3 4 5 6; do
        for column in 0 1 2 3 4; do
            tap $((-396 + 195 * column)) $((787 - 204 * row))
            grep -qF "[winPage]" "$log" && return 0
        done
    done
}

# until_logged TEXT COMMAND...: does the command until the game's log has the text.
until_logged() {
    for _ in $(seq 120); do
        grep -qsF "$1" "$log" && return 0
        "${@:2}"
        sleep 0.4
    done
    echo "The log never said: $1"
    return 1
}

agree() { until_logged "[AntiAddictionPanel]" tap 290 -780; }

reach_the_menu() { until_logged "[loginPage]" true && until_logged "恢复[mainpage]" tap 0 -880; }

takes_a_click_with() {
    start "$1" && agree
    quit $?
}

wins_the_first_level() {
    start cpu && agree && until_logged "[fangchenmiPanel]" tap 0 -700 && reach_the_menu &&
        until_logged "进入[100001]" tap -495 786 && until_logged "[winPage]" pop_bubbles
    quit $?
}

finds_the_second_level_open() {
    start cpu && reach_the_menu && until_logged "进入[100002]" tap -165 786
    quit $?
}

check "with no display the game says so in one line and fails" refuses_without_display
check "drawn through GL, the game takes a click and closes in order" takes_a_click_with gl
check "drawn on the CPU, a new player gets through the gates and wins level 1" wins_the_first_level
check "after a restart there are no questions, and level 2 is open" finds_the_second_level_open

echo "window: $passed passed, $failed failed"
[ "$failed" = 0 ]

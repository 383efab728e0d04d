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

# In a window of 900 x 640 the picture is 360 x 640 between two bars, and this is where it has the privacy panel's "agree" button.
agree() {
    local window
    window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Plinkaroo$') || return 1
    xdotool windowsize "$window" 900 640
    for _ in $(seq 60); do
        xdotool mousemove --window "$window" 522 515 click 1 sleep 0.5 || return 1
        grep -qs PrivacyAgreed "$PLINKAROO_DATA/preferences.json" && return 0
    done
    return 1
}

plays_with() {
    PLINKAROO_DATA=$scratch/$1
    PLINKAROO_RENDERER=$1 timeout --foreground --kill-after 10 120 dotnet "$game" 2>"$scratch/errors" &
    local process=$! agreed=true
    agree || agreed=false
    kill "$process"
    wait "$process" && $agreed && ! grep -q " Error: " "$PLINKAROO_DATA/plinkaroo.log"
}

check "with no display the game says so in one line and fails" refuses_without_display
check "drawn on the CPU, the game takes a click and closes in order" plays_with cpu
check "drawn through GL, the game takes a click and closes in order" plays_with gl

echo "window: $passed passed, $failed failed"
[ "$failed" = 0 ]

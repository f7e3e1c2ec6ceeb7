#!/usr/bin/env bash
# Starts the built game on a virtual display and drives it with real key and mouse events.
set -uo pipefail
game=(dotnet "$(cd "$(dirname "$0")/../.." && pwd)/artifacts/bin/Skirmish.Desktop/release/Skirmish.Desktop.dll")
scratch=$(mktemp -d)
cd "$scratch" || exit 1
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
unset DISPLAY WAYLAND_DISPLAY
export SDL_AUDIO_DRIVER=dummy XDG_RUNTIME_DIR=$scratch
status=0

# check DESCRIPTION COMMAND...
check() {
    if "${@:2}"; then
        echo "window: ok      $1"
    else
        echo "window: FAILED  $1"
        tail -n 20 output
        status=1
    fi
}

# Repeats a command until it succeeds, for half a minute at most.
soon() {
    local deadline=$((SECONDS + 30))
    until "$@"; do
        ((SECONDS < deadline)) || return 1
        sleep 0.1
    done
}

# refuses WORD OPTION...: the game ends with an error and one line that holds the word.
refuses() {
    ! timeout 30 "${game[@]}" --profile profile "${@:2}" >output 2>&1 && [[ $(wc -l <output) == 1 ]] && grep -q -- "$1" output
}

find_window() { window=$(xdotool search --onlyvisible --name '^Skirmish$'); }

# The display's pixels lie in a file, four bytes each.
colours() { tail -c $((1280 * 720 * 4)) Xvfb_screen0 | od -An -v -tx4 -w256 | cut -c 2-9 | sort -u | wc -l; }
shows_picture() { (($(colours) > 1)); }

ends_cleanly() { kill "$running" && wait "$running" && ! grep -q '^Exception' output; }

check "without a display it says so" refuses display
check "a bad option is named" refuses --size --size huge

Xvfb -displayfd 3 -screen 0 1280x720x24 -fbdir . -wr -noreset 3>display 2>/dev/null &
soon test -s display
export DISPLAY=:$(<display)
MESA_GL_VERSION_OVERRIDE=2.1 check "without OpenGL 3.3 it says so" refuses OpenGL

"${game[@]}" --profile profile --language English --size 1280x700 >output 2>&1 &
running=$!
check "it opens its window" soon find_window
xdotool windowfocus --sync "$window"
check "it draws" soon shows_picture
xdotool mousemove 640 20 click 1 key w
check "it ends cleanly when asked to" ends_cleanly
exit $status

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

# The display's pixels lie at the end of a file, four bytes each.
colour_at() { od -An -tx4 -N4 -j $(($(stat -c %s Xvfb_screen0) - 4 * (1280 * (720 - $2) - $1))) Xvfb_screen0 | cut -c 4-9; }

# The button that leads on has the accent colour, or its lighter form under the pointer.
accent_at() { [[ $(colour_at "$1" "$2") =~ ffb02e|ffc966 ]]; }
no_accent_at() { ! accent_at "$@"; }
click() { xdotool mousemove "$1" "$2" click 1; }
lead_on() { soon accent_at "$@" && click "$@" && soon no_accent_at "$@"; }
stored() { grep -qF -- "$1" profile/preferences.json 2>/dev/null; }

play=(460 328) join=(870 262) deploy=(680 554) resume=(480 330) leave=(480 466) nickname=(1000 186)

# The menu's panels may still be sliding in when the play button first shows. The nickname field slides in from the
# right and is darker than all around it; once it is under the pointer it stays there.
dark_at() {
    local colour
    colour=$(colour_at "$1" "$2")
    ((16#${colour:0:2} < 0x1a && 16#${colour:2:2} < 0x1a && 16#${colour:4:2} < 0x1a))
}
types_nickname() {
    soon dark_at "${nickname[@]}" && click "${nickname[@]}" && xdotool type Zed && xdotool key Return \
        && soon stored '"PlayerZed"'
}
enters_match() { lead_on "${play[@]}" && lead_on "${join[@]}" && lead_on "${deploy[@]}"; }

# Whatever the spawn point, the top of the screen shows sky or a roof until the view is turned to the ground.
above() { for x in 100 300 900 1100; do colour_at $x 20; done; }
differs_from() { [[ $(above) != "$1" ]]; }
looks_down() {
    local before
    sleep 1
    before=$(above)
    xdotool mousemove_relative 0 600
    soon differs_from "$before"
}

pauses() { xdotool keydown w mousedown 1 sleep 1 keyup w mouseup 1 key Escape && soon accent_at "${resume[@]}"; }
leaves_match() { click "${leave[@]}" && soon stored '"music": 2' && soon accent_at "${play[@]}"; }
quits() { xdotool key Escape && soon grep -q 'QUIT 1' output && wait "$running" && ! grep -q '^Exception' output; }
was_heard() { [[ -n $(tr -d '\0' <sound | head -c 1 | od -An) ]]; }

check "without a display it says so" refuses display
check "a bad option is named" refuses --size --size huge

Xvfb -displayfd 3 -screen 0 1280x720x24 -fbdir . -wr -noreset 3>display 2>/dev/null &
soon test -s display
export DISPLAY=:$(<display)
MESA_GL_VERSION_OVERRIDE=2.1 check "without OpenGL 3.3 it says so" refuses OpenGL

SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=sound "${game[@]}" --profile profile --language English >output 2>&1 &
running=$!
check "it opens its window" soon find_window
xdotool windowfocus --sync "$window"
check "it reaches the main menu" soon accent_at "${play[@]}"
check "a typed nickname is stored" types_nickname
check "clicks lead into a match" enters_match
check "the mouse turns the view" looks_down
check "Escape pauses the match" pauses
check "the freed cursor leaves the match" leaves_match
check "Escape quits from the main menu" quits
check "it made sound" was_heard
exit $status

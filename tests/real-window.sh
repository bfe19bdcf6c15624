#!/usr/bin/env bash
# Starts the game with ./play, in a real window on a virtual display, and checks what a player would see.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/common.sh
install_missing xvfb xdotool imagemagick

scratch=$(mktemp -d)
export SHOREWARD_DATA=$scratch/data LANG=C.UTF-8 LC_ALL=C.UTF-8
unset DISPLAY WAYLAND_DISPLAY SDL_VIDEO_DRIVER
log=$SHOREWARD_DATA/shoreward.log
trap 'kill ${game:-} ${server:-} 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

pass() { echo "ok: $1"; }

fail() {
  echo "FAILED: $1" >&2
  tail -n 30 "$scratch/output" "$log" >&2 2>/dev/null || true
  exit 1
}

# await SECONDS WHAT COMMAND...: repeats the command until it succeeds, for as long as the game lives.
await() {
  local deadline=$((SECONDS + $1)) what=$2
  until "${@:3}"; do
    [[ -z ${game:-} ]] || kill -0 "$game" 2>/dev/null || fail "the game ended before: $what"
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.1
  done
  pass "$what"
}

# refuses WHAT TEXT COMMAND...: the command fails with a message that holds the text, and no stack trace.
refuses() {
  ! timeout 300 "${@:3}" >"$scratch/output" 2>&1 || fail "$1"
  grep -q "$2" "$scratch/output" && ! grep -q '^ *at ' "$scratch/output" || fail "$1"
  pass "$1"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Shoreward$' 2>/dev/null); }

has_picture() { (($(import -window "$window" -format %k info:) > 200)); }

# point X Y: moves the mouse to that place of the window, in per cent from its top left corner.
point() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $((WIDTH * $1 / 100)) $((HEIGHT * $2 / 100))
}

click() { point "$1" "$2" && xdotool click 1; }

drag() {
  point 40 50 && xdotool mousedown 1
  for x in 45 50 55 60; do point "$x" 50; done
  xdotool mouseup 1
}

turn_wheel() { point 50 50 && xdotool click 4; }

# teaches STEP ACTION...: acts, and tells whether the save now has that tutorial step as the last one finished.
# The tutorial blocks all but what it asks for, so acting too early does no harm.
teaches() {
  grep -qs "\"_lastTutorialShow\":$1" "$SHOREWARD_DATA/data.sav" && return
  "${@:2}"
  sleep 0.5
  return 1
}

start_game() {
  # Job control, or the shell would start the game deaf to Ctrl+C.
  set -m
  ./play >"$scratch/output" 2>&1 &
  game=$!
  set +m
  await 300 "the window opens" find_window
}

stop_game() {
  kill "-$1" "$game"
  wait "$game" || fail "SIG$1 ends the game with code 0"
  game=
  ! grep -q ' Error: ' "$log" || fail "the log has no errors"
  pass "SIG$1 ends the game with code 0, and the log has no errors"
}

refuses "an unknown argument gets the usage" "Usage" ./play --nonsense
refuses "no display gets one clear sentence" "needs a display" ./play

Xvfb -displayfd 3 -noreset -screen 0 1600x900x24 3>"$scratch/display" 2>/dev/null &
server=$!
await 30 "a virtual display starts" grep -q . "$scratch/display"
export DISPLAY=":$(<"$scratch/display")"

refuses "an old graphics driver gets one clear sentence" "needs OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 ./play

start_game
await 30 "the game starts" grep -qs "drawing with" "$log"
await 30 "the window shows a picture" has_picture
await 30 "a click on the first island sets sail" teaches 100 click 27 43
xdotool windowsize --sync "$window" 1024 768
await 30 "a click on Deploy lands after a resize" teaches 200 click 90 93
await 30 "a drag turns the running battle" teaches 300 drag
await 30 "the wheel zooms it" teaches 400 turn_wheel
stop_game TERM

start_game
stop_game INT

#!/usr/bin/env bash
# Starts the game with ./play, in a real window on a virtual display, and checks what a player would see.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/common.sh
install_missing xvfb xdotool imagemagick

scratch=$(mktemp -d)
export SHOREWARD_DATA=$scratch/data LANG=C.UTF-8 LC_ALL=C.UTF-8
unset DISPLAY WAYLAND_DISPLAY SDL_VIDEO_DRIVER
rehearsal=$scratch/rehearsal
log=$SHOREWARD_DATA/shoreward.log
trap 'kill ${game:-} ${second:-} ${server:-} 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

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

# The patch round the step's point is much as it was in the rehearsal.
shows_step() {
  local patch="80x50+$((x - 40))+$((y - 25))" difference
  import -silent -window "$window" "$scratch/now.png" || return
  difference=$(convert "$scratch/now.png" "$rehearsal/$step.png" -crop "$patch" +repage -alpha off -scale 25% \
    -compose difference -composite -format '%[fx:int(100*mean)]' info:)
  ((difference < 7))
}

# A click can come while a fading screen still covers its button, so it is repeated until the step is over.
click_through_step() {
  shows_step || return 0
  xdotool mousemove --window "$window" "$x" "$y" click 1
  sleep 1
  return 1
}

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
  rm -f "$log"
  # Job control, or the shell would start the game deaf to Ctrl+C; and a shell that was itself started in the
  # background passes on an ignored Ctrl+C, which only a fresh disposition undoes.
  set -m
  env --default-signal=INT ./play >"$scratch/output" 2>&1 &
  game=$!
  set +m
  await 300 "the window opens" find_window
}

# The desktop's box that says why the game stops.
finds_box() {
  box=$(xdotool search --onlyvisible --class '' 2>/dev/null | while read -r found; do
    [[ $(xdotool getwindowname "$found" 2>/dev/null) != Shoreward ]] || echo "$found"
  done | head -n 1)
  [[ -n $box ]]
}

# tells WHAT TEXT COMMAND...: like refuses, with a display and no terminal, where the sentence also shows in a box
# that the player closes.
tells() {
  "${@:3}" >"$scratch/output" 2>&1 &
  local teller=$!
  await 120 "$1, also in a box" finds_box
  xdotool key --window "$box" Return
  ! wait "$teller" || fail "$1"
  grep -q "$2" "$scratch/output" && ! grep -q '^ *at ' "$scratch/output" || fail "$1"
  pass "$1"
}

# A process that has ended counts as gone before it is waited for.
is_gone() { [[ $(ps -o stat= -p "$1" 2>/dev/null) != [!Z]* ]]; }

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
await 30 "a virtual display starts" grep -qs . "$scratch/display"
export DISPLAY=":$(<"$scratch/display")"

tells "an old graphics driver gets one clear sentence" "needs OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 ./play

build tests/Shoreward.Harness
dotnet "$program" rehearse "$rehearsal" >/dev/null

start_game
await 60 "the splash screen gives way to the map" grep -qs "The map is up" "$log"
grep -o "The map is up.*" "$log"
while read -r -u 4 step width height x y; do
  xdotool windowsize "$window" "$width" "$height"
  await 60 "the $step screen is drawn at ${width}x$height" shows_step
  [[ $step == battle ]] || await 60 "a click on the $step screen arrives" click_through_step
done 4<"$rehearsal/steps"
await 30 "the battle has started" grep -qs IslandStart "$SHOREWARD_DATA/analytics.jsonl"
stop_game TERM

start_game
await 60 "the game starts again" grep -qs "The map is up" "$log"

# Only a player can close the box, so a request to stop must still end the copy that waits on it.
./play >"$scratch/output" 2>&1 &
second=$!
await 120 "a second copy is refused" grep -qs "already running" "$scratch/output"
sleep 2
kill -TERM "$second"
await 10 "SIGTERM ends a copy whose box is still up" is_gone "$second"
wait "$second" || true
second=

stop_game INT

#!/usr/bin/env bash
# Kills the real game with SIGKILL in the middle of a save, again and again, and checks that no start finds its
# progress reset. Usage: tests/kill-while-saving.sh [KILLS]    (200 by default; a kill takes about five seconds)
#
# A save is over in a millisecond or two, and some of its steps are microseconds apart. So that a random moment can
# fall between any two of them, strace makes each call on a save file wait. Only a kill that leaves the log with a
# save started and not ended counts, and the files left behind tell which step it cut.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/common.sh
wanted=${1:-200}
[[ $wanted =~ ^[1-9][0-9]*$ ]] || { echo "Usage: $0 [KILLS]" >&2; exit 2; }
need_dotnet
install_missing "${GAME_PACKAGES[@]}" xvfb xdotool strace

scratch=$(mktemp -d)
export SHOREWARD_DATA=$scratch/data LANG=C.UTF-8 LC_ALL=C.UTF-8
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER
data=$SHOREWARD_DATA/data.sav hash=$SHOREWARD_DATA/hashcode.sav log=$SHOREWARD_DATA/shoreward.log
trap 'kill -KILL ${game:-} 2>/dev/null || true; kill ${server:-} 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

call_ms=25
save_ms=$((6 * call_ms))

fail() {
  echo "FAILED after ${kills:-0} kills: $1" >&2
  tail -n 20 "$scratch/output" "$log" >&2 2>/dev/null || true
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
  local deadline=$((SECONDS + 60))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "$1"
    sleep "${poll:-0.1}"
  done
}

logged() { grep -cs "$1" "$log" || true; }

# Everything in the save but the switch that is being pressed.
progress() { sed -E 's/"_musicOn":[a-z]+//' "$data"; }

start_game() {
  rm -f "$log"
  strace -f -qq --seccomp-bpf -o /dev/null -P "$data" -P "$data.tmp" -P "$hash" -P "$hash.tmp" \
    -e trace=pwrite64,fsync,/^rename -e inject=pwrite64,fsync,/^rename:delay_enter=${call_ms}ms \
    bash -c 'echo $$ >"$1"; exec dotnet "$2"' - "$scratch/pid" "$program" >"$scratch/output" 2>&1 &
  tracer=$!
  await "the game starts" grep -qs "drawing with" "$log"
  game=$(<"$scratch/pid")
  await "the map comes up" grep -qs "The map is up" "$log"
  ! grep -E 'Resetting|Not found| Error: ' "$log" || fail "the save is taken as it is"
}

click() { xdotool mousemove "$1" "$2" click 1; }

# A press can come before the settings are open, so it is repeated until the game asks for a save.
asks_to_save() {
  click "$settings_x" "$settings_y"
  sleep 0.35
  click "$music_x" "$music_y"
  sleep 0.1
  grep -qs "SaveAsync request" "$log"
}

has_touched_disk() { [[ $data.tmp -nt $scratch/mark || $data -nt $scratch/mark ]]; }

cut_step() {
  if [[ $data -nt $scratch/mark && $hash.tmp -nt $scratch/mark ]]; then echo "between the two renames"
  elif [[ $data -nt $scratch/mark ]]; then echo "after both renames"
  elif [[ $hash.tmp -nt $scratch/mark && -s $hash.tmp ]]; then echo "with both new files written"
  elif [[ $hash.tmp -nt $scratch/mark ]]; then echo "with the new hash file empty"
  elif [[ $data.tmp -nt $scratch/mark && -s $data.tmp ]]; then echo "with the new data file written"
  else echo "with the new data file empty"
  fi
}

mkdir "$SHOREWARD_DATA"
build tests/Shoreward.Harness
read -r width height settings_x settings_y music_x music_y < <(dotnet "$program" rehearse-saving "$SHOREWARD_DATA")
wait $!
kept=$(progress)
build src/Shoreward.Desktop

# The window fills a display this small, and is cheap to draw.
Xvfb -displayfd 3 -noreset -screen 0 "${width}x${height}x24" 3>"$scratch/display" 2>/dev/null &
server=$!
await "a virtual display starts" grep -qs . "$scratch/display"
export DISPLAY=":$(<"$scratch/display")"

for ((kills = 0, misses = 0; kills < wanted; )); do
  start_game
  touch "$scratch/mark"
  await "a press asks for a save" asks_to_save
  poll=0.002 await "the save reaches the disk" has_touched_disk
  sleep "$((RANDOM % save_ms))e-3"
  kill -KILL "$game"
  wait "$tracer" 2>/dev/null || true
  game=
  [[ $(progress) == "$kept" ]] || fail "the progress is kept"
  if (($(logged "SaveAsync start") > $(logged "SaveAsync end"))); then
    cut_step >>"$scratch/steps"
    ((++kills % 10)) || echo "$kills kills"
  else
    ((++misses <= wanted + 10)) || fail "the kills land in a save"
  fi
done

start_game
[[ $(progress) == "$kept" ]] || fail "the progress is kept"
kill "$game"
wait "$tracer"
game=
sort "$scratch/steps" | uniq -c
echo "{\"kills_in_a_save\":$kills,\"kills_just_after\":$misses,\"resets\":0}"

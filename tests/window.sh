#!/usr/bin/env bash
# Plays the built game with a real mouse, from a new save to a battle. Needs a display of 1280 x 1008: see test.sh.
set -euo pipefail
game="$(dirname "$0")/../src/Asterism.Desktop/bin/Release/net10.0/Asterism"
export XDG_DATA_HOME LANG=C LC_ALL=C LANGUAGE=
XDG_DATA_HOME=$(mktemp -d)
log="$XDG_DATA_HOME/Asterism/log.txt"
trap 'kill "${pid:-}" 2>/dev/null || true; rm -rf "$XDG_DATA_HOME"' EXIT

fail() {
  echo "Window test failed: $1"
  cat "$log" || true
  exit 1
}

has_entered() { grep -qs "Entered $1" "$log"; }

# Clicks a point of the interface, in units from the centre with y up. The window shows two units to a pixel.
click() { xdotool mousemove --window "$window" $((270 + $1 / 2)) $((480 - $2 / 2)) click 1; }

# Repeats some steps until a scene has been entered, as a player would whose click came too early.
until_entering() {
  local scene=$1
  shift
  for _ in {1..60}; do
    has_entered "$scene" && return
    "$@"
    sleep 0.7
  done
  fail "never reached $scene"
}

start_first_stage() { click 340 -260 && sleep 0.7 && click 0 -340; }
start_on_normal() { click 300 -860 && sleep 0.7 && click 0 -20; }

message=$(env -u DISPLAY -u WAYLAND_DISPLAY "$game" 2>&1) && fail "it claims to run without a display"
[[ $message == *"needs a display"* ]] || fail "without a display it said: $message"

"$game" &
pid=$!
until_entering 1_Title true
window=$(timeout 20 xdotool search --sync --name '^Asterism$')
message=$("$game" 2>&1) && fail "a second copy ran on the same save"
[[ $message == *"already running"* ]] || fail "a second copy said: $message"

until_entering 4_SpaceMap click 0 0
until_entering 2_Lobby true

# The cloud save by mouse, which the game services keep as a file of their own folder.
sleep 2
click -472 620 && sleep 1.5 && click -190 -218 && sleep 0.7 && click 180 -230 && sleep 2 && click 386 346 && sleep 0.7
compgen -G "$XDG_DATA_HOME/Asterism/services/saved-games/*.json" >/dev/null || fail "the cloud save wrote nothing"

until_entering 5_Shop start_first_stage
until_entering 3_inGame start_on_normal

sleep 2
xdotool mousemove --window "$window" 270 820 mousedown 1 sleep 0.5 mousemove_relative 120 0 sleep 1 mouseup 1 key Escape sleep 0.5
# A blank window would compress to almost nothing.
picture=$(xwd -silent -id "$window" | gzip | wc -c)
((picture > 100000)) || fail "the window shows nothing"

kill "$pid"
wait "$pid" || fail "it did not quit cleanly"
[[ -s $XDG_DATA_HOME/Asterism/save.dat ]] || fail "nothing was saved"
! grep -q ERROR "$log" || fail "errors were logged"
echo "Window test passed: title, map, lobby, cloud save, shop and battle by mouse."

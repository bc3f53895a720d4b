#!/usr/bin/env bash
# Plays the built game on a private virtual display and drives it like a player, for looking at screens by hand.
# Usage: scripts/drive.sh OUTDIR STEP...   (game options in GAME_ARGS, e.g. GAME_ARGS="--scene Desert")
# Each STEP is shell code run in order; helpers: "click X Y" (window pixels, a press held 0.12 s),
# "key NAME" (a key tapped, by its xdotool name: space, Escape, 1, 2, 3, Return),
# "shot" (F12: the game writes screenshotNNN.png into OUTDIR), "sleep S". Needs Xvfb and xdotool.
set -u
out=$(realpath -m "$1"); shift
root=$(cd "$(dirname "$0")/.." && pwd)
mkdir -p "$out"; rm -f "$out"/screenshot*.png
display=:$((70 + RANDOM % 20))
Xvfb "$display" -screen 0 1280x720x24 >/dev/null 2>&1 & xvfb=$!
trap 'kill $game $xvfb 2>/dev/null' EXIT
sleep 1
export DISPLAY=$display
click() { xdotool mousemove "$1" "$2"; sleep 0.1; xdotool mousedown 1; sleep 0.12; xdotool mouseup 1; sleep 0.1; }
key() { xdotool keydown "$1"; sleep 0.12; xdotool keyup "$1"; sleep 0.1; }
shot() { xdotool keydown F12; sleep 0.12; xdotool keyup F12; sleep 0.4; }
(cd "$out" && exec dotnet "$root/src/Gusher.Desktop/bin/Debug/net10.0/Gusher.dll" --save "$out/save.db" ${GAME_ARGS:-} >"$out/game.log" 2>&1) & game=$!
sleep 4
for step in "$@"; do eval "$step"; done
ls "$out"/screenshot*.png 2>/dev/null

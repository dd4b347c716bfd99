# Sourced by the scripts that try the real program: a display of its own, the game on it, and a hand that plays it by real clicks.
# They need the Release build. Without arguments they run the game from it; otherwise the command that they are given.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
[ $# -gt 0 ] || set -- dotnet src/Zorvan.Desktop/bin/Release/net10.0/Zorvan.Desktop.dll
program=("$@")

work=$(mktemp -d)
data=$work/data
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  echo "FAILED: $1"
  tail -n 30 "$work/output" "$work/hand" "$data/zorvan.log" 2>/dev/null || true
  exit 1
}

# wait_for SECONDS WHAT COMMAND...
wait_for() {
  local deadline=$((SECONDS + $1)) what=$2 process
  shift 2
  until "$@"; do
    for process in $display ${hand-} ${game-}; do kill -0 $process || fail "a program ended while waiting for $what"; done
    [ $SECONDS -lt $deadline ] || fail "gave up waiting for $what"
    sleep 0.1
  done
}

start_game() {
  "${program[@]}" --data "$data" >"$work/output" 2>&1 &
  game=$!
}

# saved MEMBER prints a member of the saved profile, or nothing. It reads a copy, so that the game finds its files as it left them.
saved() {
  local copy
  copy=$(mktemp -d -p "$work")
  cp "$data"/settings.db{,-wal} "$copy" 2>/dev/null || true
  sqlite3 "$copy/settings.db" "SELECT json_extract(value, '\$.$1') FROM settings WHERE key LIKE 'user_state%'" 2>/dev/null || true
  rm -r "$copy"
}

# saved_above MEMBER NUMBER
saved_above() { [[ $(saved "$1") -gt $2 ]]; }

check_log() { ! grep -hs -m 1 -A 12 Exception "$data"/zorvan*.log || fail "an exception was logged"; }

Xvfb -displayfd 3 -screen 0 1280x720x24 -fbdir "$work" -nocursor -noreset 3>"$work/display" 2>/dev/null &
display=$!
wait_for 30 "the display" test -s "$work/display"
DISPLAY=":$(cat "$work/display")"
export DISPLAY
unset WAYLAND_DISPLAY

dotnet tools/Zorvan.Tools/bin/Release/net10.0/Zorvan.Tools.dll hand "$work/Xvfb_screen0" >"$work/hand" 2>&1 &
hand=$!

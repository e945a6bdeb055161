# What the checks of the real programs share: a scratch folder, a log to watch, and nothing left running.

cd "$(dirname "$0")/.."
scratch=$(mktemp -d)
log=$scratch/output
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 40 "$log" >&2
  exit 1
}

# eventually WHAT COMMAND...: tries the command until it succeeds, for two minutes at most.
eventually() {
  local deadline=$((SECONDS + 120))
  until "${@:2}" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "waited in vain for $1"
    sleep 0.2
  done
}

# await TEXT: waits until the log holds the text.
await() { eventually "'$1' in the log" grep -qF "$1" "$log"; }

# start_game COMMAND...: starts the game, silent, and waits for its window, which is then $window and its process $game.
start_game() {
  SDL_AUDIO_DRIVER=dummy "$@" &
  game=$!
  await "The first frame is on screen."
  window=$(xdotool search --sync --onlyvisible --name '^Quelmar$')
  xdotool windowactivate --sync "$window"
}

# shows X Y TEST: whether the window's pixel there passes a test of its r, g and b, each from 0 to 1.
shows() { [[ $(import -window "$window" -crop "1x1+$1+$2" -format "%[fx:$3]" info:) == 1 ]]; }

evening_sky='b > 0.45 && g < 0.45'

#!/usr/bin/env bash
# Progress survives whatever happens to the game process and its disk:
#  1. the game wins levels headless over one data folder and is killed (kill -9) at random moments, most of
#     them in the middle of saves, RUNS times; after each kill the stored progress must read back as the
#     state of the last completed save or of the save that was cut short, never less;
#  2. a save on a full disk (a small tmpfs) fails harmlessly and the next one succeeds once there is room;
#  3. a save into a folder that became read-only fails harmlessly and succeeds once it is writable again;
#  4. SIGTERM right after a win keeps the win, with no save but the one on the way out;
#  5. a game started with a sync folder, killed at random moments while it merges the cloud copy and saves
#     both sides, leaves each side holding either its old progress or the merged one, never a mix or a loss.
# Prints its figures; exits non-zero on any violation. Needs root for the tmpfs (part 2 is skipped without).
set -uo pipefail
cd "$(dirname "$0")/../.."

RUNS=${RUNS:-300}
work=$(mktemp -d /tmp/scampion-crash.XXXXXX)
chmod 755 "$work"
cleanup() {
  [ -n "${tmpfs:-}" ] && mountpoint -q "$tmpfs" && umount "$tmpfs"
  rm -rf "$work"
}
trap cleanup EXIT

echo "crash loop: building the driver"
if ! dotnet build tests/reliability/SaveCrashDriver -c Release -o "$work/bin" -v quiet -nologo >"$work/build.log" 2>&1; then
  cat "$work/build.log"
  echo "crash loop: the driver does not build"
  exit 1
fi
chmod -R a+rX "$work/bin"
driver=(dotnet "$work/bin/SaveCrashDriver.dll")
violations=0

fail() {
  echo "VIOLATION: $*"
  violations=$((violations + 1))
}

# finished levels as read back from a folder
finished_in() { "${driver[@]}" check "$1" 2>>"$work/check.log" | awk '/^finished/ {print $2}'; }

# --- 1. kill -9 during saves ---------------------------------------------------------------------------
data="$work/data"
kills=0 mid_save=0 before_load=0 exited=0 read_before=0 read_after=0 saves=0
for ((run = 1; run <= RUNS; run++)); do
  out="$work/run.out"
  "${driver[@]}" play "$data" >"$out" 2>>"$work/play.log" &
  pid=$!
  # 0.12 s to 0.42 s: from the loading of the store to some ten wins and their saves
  sleep "0.$(printf '%02d' $((12 + RANDOM % 30)))"
  # every other run waits for the next save to begin and strikes at once, inside it
  if ((run % 2 == 0)); then
    timeout 2 bash -c "tail -n 0 -f '$out' | grep -m 1 -q '^begin'" 2>/dev/null
  fi
  if kill -9 "$pid" 2>/dev/null; then kills=$((kills + 1)); else exited=$((exited + 1)); fi
  wait "$pid" 2>/dev/null
  # what the disk may hold: the last completed save, or the one cut short
  read -r before pending loaded < <(awk '
    /^loaded/ {b = $2; l = 1}
    /^end/    {b = $2; p = ""; s++}
    /^begin/  {p = $2}
    END {print (b == "" ? -1 : b), (p == "" ? -1 : p), (l ? 1 : 0)}' "$out")
  saves=$((saves + $(grep -c '^end' "$out")))
  if [ "$loaded" = 0 ]; then
    before_load=$((before_load + 1))
    before=${last_state:-0}
  fi
  [ "$pending" != -1 ] && mid_save=$((mid_save + 1))
  got=$(finished_in "$data")
  if [ -z "$got" ]; then
    fail "run $run: the stored progress could not be read back"
  elif [ "$got" = "$before" ]; then
    read_before=$((read_before + 1))
  elif [ "$pending" != -1 ] && [ "$got" = "$pending" ]; then
    read_after=$((read_after + 1))
  else
    fail "run $run: read back $got finished levels; the last save held $before, the one cut short ${pending/#-1/none}"
  fi
  last_state=${got:-0}
done
echo "crash loop: $RUNS runs, $kills killed (kill -9), $exited ended by themselves, $mid_save killed in the middle of a save, $before_load before the store was loaded"
echo "crash loop: $saves saves completed; read back after a kill: $read_before as the last completed save, $read_after as the save cut short; final progress ${last_state:-0} levels"
# a loop whose kills seldom land in a save proves nothing: the driver must keep winning and saving
[ "$mid_save" -ge $((RUNS / 10)) ] || fail "only $mid_save of $RUNS kills landed in the middle of a save (the driver stopped winning levels?)"

# --- 2. a full disk ----------------------------------------------------------------------------------------
stall_check() { # name folder: play until a save fails, make room with the given command, save again
  local name=$1 folder=$2 make_room=$3 run_as=("${@:4}")
  local fifo="$work/$name.fifo" out="$work/$name.out"
  mkfifo "$fifo"
  "${run_as[@]}" "${driver[@]}" stall "$folder" <"$fifo" >"$out" 2>>"$work/$name.log" &
  local pid=$!
  exec 9>"$fifo"
  local waited=0
  until grep -q '^stalled' "$out" || ! kill -0 "$pid" 2>/dev/null || [ $waited -ge 600 ]; do sleep 0.1; waited=$((waited + 1)); done
  read -r _ durable _ in_memory _ < <(grep '^stalled' "$out")
  if [ -z "${durable:-}" ]; then
    fail "$name: no save ever failed"; exec 9>&-; wait "$pid"; return
  fi
  local on_disk
  on_disk=$(finished_in "$folder")
  [ "$on_disk" = "$durable" ] || fail "$name: after the failed save the disk holds $on_disk, not the last good save $durable"
  [ "$in_memory" -gt "$durable" ] || fail "$name: nothing was waiting to be saved ($in_memory)"
  eval "$make_room"
  echo room >&9
  exec 9>&-
  wait "$pid"
  local status=$?
  local after
  after=$(finished_in "$folder")
  [ $status = 0 ] && [ "$after" = "$in_memory" ] \
    || fail "$name: the save after making room gave status $status and $after levels on disk, not $in_memory"
  echo "crash loop: $name: $durable levels stayed on disk while the save failed, $in_memory were kept in memory and saved once there was room ($after on disk)"
}

if [ "$(id -u)" = 0 ]; then
  tmpfs="$work/full"
  mkdir -p "$tmpfs"
  if mount -t tmpfs -o size=64k tmpfs "$tmpfs"; then
    stall_check "full disk" "$tmpfs" "mount -o remount,size=8m '$tmpfs'"
    umount "$tmpfs"
  else
    fail "full disk: could not mount a tmpfs"
  fi
  tmpfs=""

  # --- 3. a read-only folder (root writes anywhere, so the game runs as nobody here) ----------------------
  ro="$work/readonly"
  mkdir -p "$ro" && chown nobody "$ro"
  if runuser -u nobody -- env HOME="$work" DOTNET_CLI_HOME="$work" "${driver[@]}" check "$ro" >/dev/null 2>&1; then
    # made read-only once the first levels are saved
    ( until grep -q '^end [1-9]' "$work/read-only folder.out" 2>/dev/null; do sleep 0.02; done; chmod 555 "$ro" ) &
    stall_check "read-only folder" "$ro" "chmod 755 '$ro'" runuser -u nobody -- env HOME="$work" DOTNET_CLI_HOME="$work"
  else
    echo "crash loop: read-only folder: skipped (the game cannot run as nobody here)"
  fi
else
  echo "crash loop: full disk and read-only folder: skipped (not root)"
fi

# --- 4. SIGTERM right after a win ----------------------------------------------------------------------------
term="$work/term"
out="$work/term.out"
"${driver[@]}" play "$term" --no-save >"$out" 2>>"$work/term.log" &
pid=$!
waited=0
until grep -q '^won 2' "$out" || [ $waited -ge 600 ]; do sleep 0.01; waited=$((waited + 1)); done
kill -TERM "$pid"
wait "$pid"
status=$?
won=$(awk '/^won/ {w = $2} END {print w + 0}' "$out")
got=$(finished_in "$term")
[ $status = 0 ] && [ "$won" -ge 2 ] && [ "$got" = "$won" ] \
  || fail "SIGTERM: status $status, $won levels won, $got on disk"
echo "crash loop: SIGTERM after a win: $won levels won without a save of their own, $got on disk after the quit"

# --- 5. kill -9 while a start with a sync folder merges and saves both sides --------------------------------
SYNC_RUNS=${SYNC_RUNS:-$((RUNS / 3))}
"${driver[@]}" seed "$work/sync-seed" "$work/sync-seed-cloud" 2>>"$work/sync.log"
local_old=$(finished_in "$work/sync-seed")
cloud_old=$("${driver[@]}" cloud "$work/sync-seed-cloud" | awk '{print $2}')
merged=$((local_old + cloud_old))
sync_kills=0 local_merged=0 cloud_merged=0
for ((run = 1; run <= SYNC_RUNS; run++)); do
  rm -rf "$work/sync" "$work/sync-cloud"
  cp -r "$work/sync-seed" "$work/sync"
  cp -r "$work/sync-seed-cloud" "$work/sync-cloud"
  out="$work/sync.out"
  "${driver[@]}" sync "$work/sync" "$work/sync-cloud" >"$out" 2>>"$work/sync.log" &
  pid=$!
  # every other run waits for the merged save to begin and strikes at once, inside it or the push after it
  if ((run % 2 == 0)); then
    timeout 5 bash -c "tail -n +1 -f '$out' | grep -m 1 -q '^begin'" 2>/dev/null
  else
    sleep "0.$(printf '%02d' $((5 + RANDOM % 60)))"
  fi
  kill -9 "$pid" 2>/dev/null && sync_kills=$((sync_kills + 1))
  wait "$pid" 2>/dev/null
  got=$(finished_in "$work/sync")
  cloud=$("${driver[@]}" cloud "$work/sync-cloud" | awk '{print $2}')
  case "$got" in "$local_old") ;; "$merged") local_merged=$((local_merged + 1)) ;;
    *) fail "sync run $run: the data folder holds $got finished levels, neither its old $local_old nor the merged $merged" ;; esac
  case "$cloud" in "$cloud_old") ;; "$merged") cloud_merged=$((cloud_merged + 1)) ;;
    *) fail "sync run $run: the cloud copy holds '$cloud', neither its old $cloud_old nor the merged $merged" ;; esac
done
echo "crash loop: sync folder: $SYNC_RUNS starts, $sync_kills killed; the data folder read back merged $local_merged times and old otherwise, the cloud copy merged $cloud_merged times and old otherwise"

if [ $violations -gt 0 ]; then
  echo "crash loop: $violations violation(s); logs in $work were removed, rerun with the output above"
  exit 1
fi
echo "crash loop: no progress lost"

#!/usr/bin/env bash
# Plays with the data directory on a small disk of its own, fills that disk while the skilled bot plays and saves, frees it
# again, and then starts the game on what was left: the start must have the progress of the last level played, and nothing
# may be put aside. Needs no root: the disk is a tmpfs in a user namespace of its own. Prints a JSON line of the figures.
# Usage: tools/torture/full-disk.sh PLAYTEST_PROGRAM WORK_DIR [SECONDS_BEFORE_FULL SECONDS_FULL]
set -uo pipefail
program=$1 work=$2 before=${3:-2} full=${4:-4}
rm -rf "$work" && mkdir -p "$work/base" "$work/disk"
"$program" --player skilled --levels 2 --seed 5 --data-dir "$work/base" >/dev/null || exit 1
echo '{ "ads": { "automatic": false } }' >"$work/base/settings.json"

# The level the save holds, from what the analytics stand-in was told last.
level_of() { grep -o '"property":"current_level","value":"[0-9]*"' "$1" 2>/dev/null | tail -1 | grep -o '[0-9]*"$' | tr -d '"'; }

if ! unshare -rm true 2>/dev/null; then
    echo '{"skipped":"this machine lets no user namespace mount a disk"}'
    exit 0
fi

# In the namespace: the disk, the bot on it, the filler while it plays, and a copy of what was left once the bot is done.
export program work before full
unshare -rm bash -c '
    disk=$work/disk
    mount -t tmpfs -o size=4m tmpfs "$disk" && cp -a "$work/base/." "$disk/"
    "$program" --player skilled --levels 12 --seed 7 --data-dir "$disk" >"$work/played.jsonl" 2>"$work/stderr" &
    bot=$!
    sleep "$before"
    dd if=/dev/zero of="$disk/filler" bs=16k 2>/dev/null
    filled=$(stat -c %s "$disk/filler")
    sleep "$full"
    rm "$disk/filler"
    wait "$bot"
    echo "{\"exit\":$?,\"filled\":$filled}" >"$work/run.json"
    rm -rf "$work/after" && cp -a "$disk" "$work/after"
    umount "$disk"
'

cp "$work/after/game.log" "$work/played.log"
won=$(grep -c '"result":"won"' "$work/played.jsonl")
reached=$(level_of "$work/after/analytics.jsonl")
refused=$(grep -c 'could not be written' "$work/played.log")
rewritten=$(grep -c 'that were kept are written' "$work/played.log")
lines_before=$(wc -l <"$work/after/analytics.jsonl")
"$program" --player skilled --levels 1 --seed 8 --data-dir "$work/after" >/dev/null 2>"$work/stderr-after"
restart_exit=$?
started=$(tail -n +"$((lines_before + 1))" "$work/after/analytics.jsonl" | grep -o '"property":"current_level","value":"[0-9]*"' | head -1 |
    grep -o '[0-9]*"$' | tr -d '"')
aside=$(cd "$work/after" && find . -name '*.unreadable-*' | tr '\n' ' ')
printf '{"run":%s,"wonLevels":%d,"reached":"%s","refusedSaid":%d,"rewrittenSaid":%d,"restartExit":%d,"startedAt":"%s","aside":"%s"}\n' \
    "$(cat "$work/run.json")" "$won" "${reached:-none}" "$refused" "$rewritten" "$restart_exit" "${started:-none}" "$aside"

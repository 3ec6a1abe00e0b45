#!/usr/bin/env bash
# Damages each file of a played data directory in turn (cut in half, filled with noise, removed), starts the game on it
# with the skilled bot for one level, and prints what came of it: a JSON line a case.
# Usage: tools/torture/damage.sh PLAYTEST_PROGRAM WORK_DIR
set -uo pipefail
program=$1 work=$2
base=$work/base
rm -rf "$work" && mkdir -p "$base"
"$program" --player skilled --levels 3 --seed 5 --data-dir "$base" >/dev/null || exit 1
echo '{ "ads": { "automatic": false } }' >"$base/settings.json"

# The level the save holds, from what the analytics stand-in was told at the start.
level_of() { grep -o '"property":"current_level","value":"[0-9]*"' "$1/analytics.jsonl" 2>/dev/null | tail -1 | grep -o '[0-9]*"$' | tr -d '"'; }

(cd "$base" && find . -type f ! -name game.lock | sort) | while read -r file; do
    for damage in half noise removed; do
        case_dir=$work/case && rm -rf "$case_dir" && cp -a "$base" "$case_dir"
        target=$case_dir/$file
        size=$(stat -c %s "$target")
        case $damage in
            half) truncate -s $((size / 2)) "$target" ;;
            noise) head -c "$((size > 0 ? size : 64))" /dev/urandom >"$target" ;;
            removed) rm "$target" ;;
        esac
        rm -f "$case_dir/analytics.jsonl.mark"
        lines_before=$(wc -l <"$case_dir/analytics.jsonl" 2>/dev/null || echo 0)
        out=$("$program" --player skilled --levels 1 --seed 6 --data-dir "$case_dir" 2>"$work/stderr")
        code=$?
        first=$(tail -n +"$((lines_before + 1))" "$case_dir/analytics.jsonl" 2>/dev/null | grep -o '"property":"current_level","value":"[0-9]*"' | head -1 | grep -o '[0-9]*"$' | tr -d '"')
        aside=$(cd "$case_dir" && find . -name '*.unreadable-*' | tr '\n' ' ')
        said=$(grep -h -E '\[(Error|Exception|Warning)\]' "$case_dir/game.log" 2>/dev/null | cut -c25- | grep -v 'TrackingManager' | head -3 | tr '\n"' ' `')
        refused=$(head -1 "$work/stderr" | tr '"' '`')
        won=$(echo "$out" | grep -c '"result":"won"')
        printf '{"file":"%s","damage":"%s","exit":%d,"startedAt":"%s","wonLevels":%d,"aside":"%s","said":"%s","refused":"%s"}\n' \
            "$file" "$damage" "$code" "${first:-none}" "$won" "$aside" "$said" "$refused"
    done
done

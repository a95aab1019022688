#!/usr/bin/env bash
# Builds, checks the formatting, runs the tests and lets the scripted player play.
# It needs the .NET 10 SDK; on Debian and Ubuntu it installs the rest itself.
set -euo pipefail
cd "$(dirname "$0")"

scripts/install-test-tools.sh

dotnet build Ostrel.slnx -c Release
dotnet format Ostrel.slnx --verify-no-changes --no-restore
dotnet test tests/Ostrel.Tests -c Release --no-build

playtest=(dotnet run -c Release --no-build --project tests/Ostrel.Playtest --)
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

# The scenarios are separate processes, so they run side by side.
declare -A running
start() {
    "${@:2}" >"$logs/$1" 2>&1 &
    running[$1]=$!
}

start cards "${playtest[@]}" cards
start campaign "${playtest[@]}" campaign --seed 1
start monkey "${playtest[@]}" monkey --seed 2 --minutes 5
start kills "${playtest[@]}" kills --times 5
start real-window xvfb-run -a -s '-screen 0 1280x720x24' "${playtest[@]}" real-window
start keyboard xvfb-run -a -s '-screen 0 1920x1080x24' "${playtest[@]}" keyboard --out "$logs/keyboard-pictures"

failed=0
for name in "${!running[@]}"; do
    if wait "${running[$name]}"; then
        echo "$name: $(tail -n 1 "$logs/$name")"
    else
        echo "$name FAILED:"
        tail -n 60 "$logs/$name"
        failed=1
    fi
done
exit "$failed"

#!/usr/bin/env bash
# Makes sure that a real window can be opened, drawn in and clicked without a screen.
set -euo pipefail

# The window library opens the X cursor and input extensions when they are there; install them so that the tests see what players see.
packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libfontconfig1 fonts-dejavu-core)

is_installed() { [ "$(dpkg-query -W -f '${db:Status-Status}' "$1" 2>/dev/null)" = installed ]; }

if ! command -v dpkg-query >/dev/null; then
    command -v xvfb-run >/dev/null && command -v xdotool >/dev/null && exit 0
    echo "Please install Xvfb (with xvfb-run), xdotool, Mesa's software OpenGL and a font." >&2
    exit 1
fi

missing=()
for package in "${packages[@]}"; do
    is_installed "$package" || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

as_root=()
if [ "$(id -u)" != 0 ]; then
    sudo -n true 2>/dev/null || { echo "Please run: sudo apt-get install ${missing[*]}" >&2; exit 1; }
    as_root=(sudo -n)
fi

"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"

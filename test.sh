#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need a virtual screen, a software renderer and a way to move the mouse.
if command -v dpkg-query >/dev/null; then
  missing=()
  for package in xvfb xauth xdotool openbox libgl1 libgl1-mesa-dri; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
  fi
fi

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release
dotnet test -c Release --no-build

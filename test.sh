#!/usr/bin/env bash
# Installs what the tests lack, builds, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# A virtual screen, a program to click in it, OpenGL in software, and the letters of the system's message box.
packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxrandr2 libxft2 fonts-dejavu-core)
command -v npm >/dev/null || packages+=(nodejs npm)

if command -v dpkg-query >/dev/null; then
  missing=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  fi
fi

# The Socket.IO server and client that our own are checked against.
[[ -d tests/Online.Tests/Peers/node_modules ]] || npm ci --prefix tests/Online.Tests/Peers --no-audit --no-fund

dotnet build -c Release
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build

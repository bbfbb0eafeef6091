#!/usr/bin/env bash
# Installs what a fresh Debian machine lacks to build, play and test Rubble:
#   the .NET 10 SDK is expected on PATH (https://dot.net); this script checks for it.
#   Debian packages: xvfb, xauth and xdotool (virtual screen for the end-to-end tests),
#   Mesa's OpenGL (libgl1, libgl1-mesa-dri), the X11 and sound client libraries raylib loads,
#   and the fonts for the thirteen interface languages (DejaVu, Droid Sans Fallback, Lohit Devanagari).
set -euo pipefail

packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libx11-6 libxrandr2 libxi6
  libxcursor1 libxinerama1 libasound2 libpulse0 fontconfig fonts-dejavu-core fonts-droid-fallback fonts-lohit-deva)

if ! command -v dotnet >/dev/null 2>&1; then
  echo "deps: the .NET SDK 10 is missing; install it from https://dot.net and run again" >&2
  exit 1
fi

missing=()
for p in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
done
if [ ${#missing[@]} -gt 0 ]; then
  echo "deps: installing ${missing[*]}"
  sudo_cmd=""
  [ "$(id -u)" -ne 0 ] && sudo_cmd="sudo"
  $sudo_cmd apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $sudo_cmd apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi

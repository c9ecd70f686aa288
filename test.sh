#!/usr/bin/env bash
# Installs what is missing, checks the formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The desktop tests drive the real window on a virtual display, minimise it under a window manager and look at it.
if [ "$(uname)" = Linux ] && command -v apt-get >/dev/null; then
  packages=(xvfb xauth xdotool x11-utils openbox imagemagick libgl1 libgl1-mesa-dri libglx-mesa0)
  if ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
    as_root=$([ "$(id -u)" = 0 ] || echo sudo)
    $as_root apt-get update -q
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qy --no-install-recommends "${packages[@]}"
  fi
fi

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release
dotnet test -c Release --no-build

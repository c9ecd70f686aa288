#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
exec dotnet run -c Release --project src/Kelbrin.Desktop

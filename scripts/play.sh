#!/usr/bin/env bash
# Plays the game in a window. Extra arguments go to the game (try --help).
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/deps.sh
dotnet run -c Release --project src/Rubble.Desktop -- "$@"

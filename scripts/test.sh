#!/usr/bin/env bash
# Runs every test project; the end-to-end tests start the real program under a virtual screen.
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/deps.sh
dotnet test Rubble.slnx -c Release "$@"

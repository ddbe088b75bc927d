#!/usr/bin/env bash
# Builds the game and opens it.
set -euo pipefail
cd "$(dirname "$0")"
exec dotnet run -c Release --project src/Desktop -- "$@"

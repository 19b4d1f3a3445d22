#!/usr/bin/env bash
# usage: build.sh PROJECT CONFIGURATION. Says nothing unless the build fails.
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! output=$(dotnet build "$1" --configuration "$2" --verbosity quiet 2>&1); then
  echo "$output" | awk '!seen[$0]++' >&2
  exit 1
fi

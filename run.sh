#!/usr/bin/env bash
# Builds and starts the game. Options go to the game; see ./run.sh --help.
set -euo pipefail
root=$(dirname "$0")

"$root/scripts/require.sh"
"$root/scripts/build.sh" "$root/src/Desktop" Release
exec dotnet "$root/artifacts/bin/Rubblefoot.Desktop/release/Rubblefoot.Desktop.dll" "$@"

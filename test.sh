#!/usr/bin/env bash
# Builds everything with warnings as errors, checks the formatting and the derived content, and runs all tests.
# Options go to `dotnet test`, for example --filter FullyQualifiedName~Mining.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

scripts/require.sh --testing --wine

echo "Building"
scripts/build.sh Rubblefoot.slnx Release

echo "Checking the formatting"
dotnet format whitespace --folder --verify-no-changes --exclude artifacts

echo "Checking the derived content"
dotnet artifacts/bin/Rubblefoot.ContentBuilder/release/Rubblefoot.ContentBuilder.dll --check

echo "Playing the first hour"
dotnet artifacts/bin/Rubblefoot.Playtest/release/Rubblefoot.Playtest.dll campaign --days 1 | tail -n 4

./package.sh linux-x64 win-x64 osx-arm64 osx-x64

echo "Running the tests"
results=artifacts/test-results/all.trx
rm -f $results
status=0
dotnet test tests --configuration Release --no-build --logger "trx;LogFileName=$PWD/$results" "$@" || status=$?

count() { grep -o '<Counters [^>]*' $results | grep -o " $1=\"[0-9]*" | tr -dc 0-9; }
[ ! -f $results ] || echo "$(count passed) passed, $(count failed) failed"

# A run with options is a look at some tests, and should be quick.
if [ $# = 0 ]; then
  echo "Trying to lose a save"
  for trial in "monkey --gestures 7500" "damage --every 60" "kill --kills 3"; do
    dotnet artifacts/bin/Rubblefoot.Playtest/release/Rubblefoot.Playtest.dll $trial || status=1
  done
  scripts/soak.sh || status=1

  echo "Playing the packages as a new player"
  dotnet artifacts/bin/Rubblefoot.Playtest/release/Rubblefoot.Playtest.dll package || status=1
fi
exit $status

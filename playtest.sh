#!/usr/bin/env bash
# Builds and runs the scripted player; see ./playtest.sh --help.
set -euo pipefail
root=$(dirname "$0")

# Pictures are taken between edits, so those commands share the build of an ordinary `dotnet build`. The rest want speed.
case ${1:-} in
  shot | tour | art) configuration=Debug ;;
  *) configuration=Release ;;
esac

# The packages' proof plays the Windows one under Wine.
requirements=(--testing)
[ "${1:-}" != package ] || requirements+=(--wine)
"$root/scripts/require.sh" "${requirements[@]}"
"$root/scripts/build.sh" "$root/tools/Playtest" $configuration
exec dotnet "$root/artifacts/bin/Rubblefoot.Playtest/$(tr DR dr <<<$configuration)/Rubblefoot.Playtest.dll" "$@"

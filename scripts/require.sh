#!/usr/bin/env bash
# Installs those of the system packages that the game needs which are missing. With --testing, also those for running without a screen
# (a window manager among them, so that a window can be closed as a player closes it); with --packaging, also those for making the
# packages; with --wine, also Wine for playing the Windows package; with --fonts, the subsetter that cuts the game's fonts down.
set -euo pipefail

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Windows and macOS bring all of this along, and other distributions name their packages differently.
command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || exit 0

packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libfontconfig1)
for option in "$@"; do
  case $option in
    --testing) packages+=(xvfb xdotool openbox wmctrl) ;;
    --packaging)
      packages+=(zip)
      # npm fetches the standard texts of licences; a machine may have its own, which Debian's would conflict with.
      command -v npm >/dev/null || packages+=(npm)
      ;;
    --wine) packages+=(wine wine64 fonts-dejavu-core) ;;
    --fonts) packages+=(libharfbuzz-bin) ;;
    *) echo "usage: require.sh [--testing] [--packaging] [--wine] [--fonts]" >&2 && exit 2 ;;
  esac
done

installed=$(dpkg-query --show --showformat '${Package} ${db:Status-Status}\n' "${packages[@]}" 2>/dev/null || true)
missing=()
for package in "${packages[@]}"; do
  grep -qx "$package installed" <<<"$installed" || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

echo "Installing ${missing[*]}"
as_root=()
[ "$(id -u)" = 0 ] || as_root=(sudo)
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null

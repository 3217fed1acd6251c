#!/usr/bin/env bash
# Builds the game, checks its formatting, runs the tests, and then plays the real thing in a window.
# The fonts are for the tests of the other languages' lettering, and for baking it.
set -euo pipefail
cd "$(dirname "$0")"

missing=()
for package in xvfb xauth xdotool x11-apps libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libfontconfig1 fonts-play fonts-noto-core fonts-noto-cjk; do
  dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
done
if ((${#missing[@]})); then
  echo "Installing the Debian packages that the tests need: ${missing[*]}"
  as_root=$( ((EUID == 0)) || echo sudo)
  $as_root apt-get update -qq
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
fi

dotnet build -c Release
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build
# The first constellation, from a new save, through the title, lobby and shop, as a player would go.
dotnet run -c Release --no-build --project tools/Asterism.Workshop -- campaign 1 through 1
# A copy of the workshop killed 200 times while it saves: the save must load as it was before or after each time.
dotnet run -c Release --no-build --project tools/Asterism.Workshop -- killsave
# Twenty game minutes of random touches, keys, clock jumps, service failures and relaunches.
dotnet run -c Release --no-build --project tools/Asterism.Workshop -- monkey 7 20
xvfb-run --auto-servernum --server-args='-screen 0 1280x1008x24' tests/window.sh

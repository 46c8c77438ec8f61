#!/usr/bin/env bash
# Everything that CI checks: formatting, the Release build, the tests and a picture of every screen.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A virtual display, a tool that clicks on it, Mesa's software renderer, and the X libraries that SDL loads at run time.
packages=(xvfb libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
          xdotool libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

fail() {
    echo "$1" >&2
    exit 1
}

install_missing_packages() {
    if ! command -v dpkg-query >/dev/null; then
        command -v Xvfb >/dev/null && command -v xdotool >/dev/null ||
            fail "Install Xvfb, xdotool and Mesa with its OpenGL and EGL drivers."
        return
    fi

    local missing=() as_root=() package
    for package in "${packages[@]}"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    "${as_root[@]}" apt-get update -q &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qy --no-install-recommends "${missing[@]}" ||
        fail "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}"
}

command -v dotnet >/dev/null || fail "Install the .NET 10 SDK."
install_missing_packages

echo "== Format"
dotnet restore
dotnet format --no-restore --verify-no-changes

echo "== Build"
dotnet build -c Release --no-restore

echo "== Publish"
rm -rf artifacts/vantor-linux-x64
# In a folder of its own, because restoring for one platform would change what the build above has restored.
dotnet publish src/Vantor.Desktop -r linux-x64 -o artifacts/vantor-linux-x64 --artifacts-path artifacts/publishing

# The campaign keeps one core busy for a minute or two, so it plays while everything else is checked.
dotnet run -c Release --no-build --project tools/Vantor.Playtest -- campaign --seed 1 >artifacts/campaign.log 2>&1 &
campaign=$!
trap 'kill "$campaign" 2>/dev/null || true' EXIT

echo "== Tests"
VANTOR_PUBLISHED="$PWD/artifacts/vantor-linux-x64" dotnet test -c Release --no-build

echo "== Shots"
dotnet run -c Release --no-build --project tools/Vantor.Playtest -- shots artifacts/shots
# A page of the stats turned to in a window nearly square, where the pages once slid beyond the left edge.
dotnet run -c Release --no-build --project tools/Vantor.Playtest -- \
    shots artifacts/shots/960x900 --only stats-voyages-notice --size 960x900

echo "== Monkey"
dotnet run -c Release --no-build --project tools/Vantor.Playtest -- monkey --seed 1 --minutes 12

echo "== Campaign"
wait "$campaign" || { tail -n 40 artifacts/campaign.log; fail "The autopilot did not reach the ending."; }
trap - EXIT
tail -n 1 artifacts/campaign.log

echo "== Kills"
dotnet run -c Release --no-build --project tools/Vantor.Playtest -- kills --count 2

#!/usr/bin/env bash
# Runs every test. Arguments go to `dotnet test`, for example: ./test.sh --filter Window
set -euo pipefail
cd "$(dirname "$0")"

if ! command -v dotnet >/dev/null; then
    echo "test.sh: the .NET 10 SDK is missing." >&2
    exit 1
fi

# What the window tests need, each with the Debian package that holds it.
needs=(
    Xvfb:xvfb xdotool:xdotool
    libGL.so.1:libgl1 libGLX_mesa.so.0:libglx-mesa0
    libX11.so.6:libx11-6 libXext.so.6:libxext6 libXcursor.so.1:libxcursor1 libXfixes.so.3:libxfixes3
    libXi.so.6:libxi6 libXrandr.so.2:libxrandr2 libXss.so.1:libxss1 libXtst.so.6:libxtst6
)

libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null || true)
missing=()
for need in "${needs[@]}"; do
    command -v "${need%:*}" >/dev/null || [[ $libraries == *"${need%:*} "* ]] || missing+=("$need")
done

if ((${#missing[@]})); then
    if ! command -v apt-get >/dev/null; then
        echo "test.sh: the window tests need ${missing[*]%:*} (on Debian: ${missing[*]#*:})." >&2
        exit 1
    fi

    as_root=(env DEBIAN_FRONTEND=noninteractive)
    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
    echo "Installing ${missing[*]#*:} for the window tests."
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" apt-get install -qq -y --no-install-recommends "${missing[@]#*:}" libgl1-mesa-dri
fi

exec dotnet test -c Release "$@"

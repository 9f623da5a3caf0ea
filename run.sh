#!/usr/bin/env bash
# Starts Lumbrix with the given flags (see README.md): installs the Debian packages the game needs
# when they are missing (as root or through passwordless sudo; otherwise it names them and goes on),
# builds the game ahead of time (ReadyToRun, so it starts without compiling most of its code) when
# its sources are newer than the build, then runs it.
set -euo pipefail
repo="$(cd "$(dirname "$0")" && pwd)"
ready="$repo/src/Lumbrix/bin/Release/ready"
game="$ready/Lumbrix.dll"

if ! command -v dotnet >/dev/null; then
  echo "run.sh: the .NET 10 SDK is needed to build the game, and dotnet is not on the PATH" >&2; exit 1
fi

status=0
"$repo/scripts/install-packages.sh" --or-else "the game starts without them" "$repo/scripts/runtime-packages.txt" || status=$?
if ((status != 0 && status != 3)); then
  echo "run.sh: installing the Debian packages failed (apt-get status $status); the game starts without them" >&2
fi

# The build is redone when a source or asset changed since the last build this script made.
stamp="$repo/src/Lumbrix/bin/Release/run.sh.stamp"
newer=""
if [[ -f "$game" && -f "$stamp" ]]; then
  newer=$(find "$repo/src" "$repo/assets" "$repo/Directory.Build.props" \( -name bin -o -name obj \) -prune -o \
    -type f -newer "$stamp" -print -quit)
fi
if [[ ! -f "$game" || ! -f "$stamp" || -n "$newer" ]]; then
  echo "Building the game..."
  dotnet publish "$repo/src/Lumbrix/Lumbrix.csproj" -c Release --use-current-runtime --self-contained false \
    -o "$ready" -nologo -v quiet
  touch "$stamp"
fi

exec dotnet "$game" "$@"

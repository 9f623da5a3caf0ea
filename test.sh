#!/usr/bin/env bash
# Runs every test of Lumbrix: installs the Debian packages the game and the tests need when they
# are missing, builds once, runs all test projects, and ends with one line "tests: N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")"

# The game's own packages and those only the tests add; without them the tests cannot run.
scripts/install-packages.sh --or-else "the tests need them" scripts/runtime-packages.txt scripts/debian-packages.txt || exit 1

dotnet build Lumbrix.sln -c Release -nologo -v quiet
log=$(mktemp)
status=0
dotnet test Lumbrix.sln -c Release --no-build -nologo 2>&1 | tee "$log" || status=$?
passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
rm -f "$log"
echo "tests: $passed passed, $failed failed"
exit $status

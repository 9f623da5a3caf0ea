#!/usr/bin/env bash
# Usage: scripts/install-packages.sh [--or-else TEXT] LIST...
# Installs the Debian packages of the lists that are missing, as root or through passwordless sudo.
# A list has one package a line; "a|b" is satisfied by either and installs the first that Debian
# offers (a library renamed between releases). Exit status: 0 when nothing is missing any more; 3
# when packages are missing and cannot be installed here, named in one line that ends with TEXT
# (what happens without them); apt-get's status when it fails.
set -euo pipefail

consequence="install them and try again"
if [[ "${1:-}" == --or-else ]]; then consequence="$2"; shift 2; fi

installed() { dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q "install ok installed"; }

missing=()
for list in "$@"; do
  while read -r line; do
    [[ -z "$line" || "$line" == \#* ]] && continue
    found=
    IFS='|' read -ra choices <<< "$line"
    if command -v dpkg-query >/dev/null; then
      for pkg in "${choices[@]}"; do installed "$pkg" && { found=1; break; }; done
    fi
    [[ -n "$found" ]] || missing+=("$line")
  done < "$list"
done
((${#missing[@]})) || exit 0

if ! command -v apt-get >/dev/null; then
  echo "Missing Debian packages, and this is no Debian machine to install them: ${missing[*]}; $consequence" >&2; exit 3
elif [[ $(id -u) == 0 ]]; then sudo=()
elif command -v sudo >/dev/null && sudo -n true 2>/dev/null; then sudo=(sudo -n)
else
  echo "Missing Debian packages, and no root or passwordless sudo to install them: ${missing[*]}; $consequence" >&2; exit 3
fi

echo "Installing Debian packages: ${missing[*]}"
"${sudo[@]}" apt-get update -qq
chosen=()
for line in "${missing[@]}"; do
  IFS='|' read -ra choices <<< "$line"
  pick="${choices[0]}"
  for pkg in "${choices[@]}"; do
    candidate=$(apt-cache policy "$pkg" 2>/dev/null | awk '/Candidate:/ {print $2}')
    if [[ -n "$candidate" && "$candidate" != "(none)" ]]; then pick="$pkg"; break; fi
  done
  chosen+=("$pick")
done
DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${chosen[@]}" >/dev/null

#!/usr/bin/env bash
# Installs those of the named Debian packages that are missing, and does nothing when all are there.
set -euo pipefail

if ! command -v dotnet >/dev/null; then
  echo "Cinderframe needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

if ! command -v dpkg-query >/dev/null; then
  echo "This is not a Debian system. If anything fails, install the equivalents of: $*" >&2
  exit 0
fi

missing=()
for package in "$@"; do
  [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
done
((${#missing[@]})) || exit 0

as_root=()
((EUID == 0)) || as_root=(sudo)
echo "Installing ${missing[*]}"
if ! { "${as_root[@]}" apt-get update -qq || true; } ||
  ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; then
  echo "These packages are missing and could not be installed: ${missing[*]}" >&2
  exit 1
fi

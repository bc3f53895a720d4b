#!/usr/bin/env bash
# Installs the system packages the display tests and the game's texts need, when they are missing.
# Needs root (or sudo) only when something is missing; otherwise it does nothing.
set -euo pipefail

packages=()
command -v xvfb-run >/dev/null 2>&1 || packages+=(xvfb xauth)
[ -f /usr/share/fonts/truetype/noto/NotoSans-Regular.ttf ] || packages+=(fonts-noto-core)
[ -f /usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf ] || packages+=(fonts-droid-fallback)
[ ${#packages[@]} -eq 0 ] && exit 0

if [ "$(id -u)" -eq 0 ]; then
  as_root=()
elif command -v sudo >/dev/null 2>&1; then
  as_root=(sudo)
else
  echo "Missing packages: ${packages[*]}. Install them with your package manager and run again." >&2
  exit 1
fi
echo "Installing ${packages[*]} ..."
"${as_root[@]}" apt-get -o DPkg::Lock::Timeout=300 update -qq
DEBIAN_FRONTEND=noninteractive "${as_root[@]}" apt-get -o DPkg::Lock::Timeout=300 install -y -qq --no-install-recommends "${packages[@]}" >/dev/null

# Sourced by the other scripts.

# Installs those of the named Debian packages that are missing. Elsewhere it leaves installing to the user.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# What the real window needs on a machine with no screen.
need_window_packages() {
  need_packages xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2
}

# Runs a command on a virtual screen of its own, on which the game's window is 540 by 960.
on_virtual_screen() {
  if command -v xvfb-run >/dev/null; then
    xvfb-run --auto-servernum --server-args='-screen 0 1280x1080x24 -noreset' "$@"
  else
    "$@"
  fi
}

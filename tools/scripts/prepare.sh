# Shared by ./play and ./test: checks for the SDK, and installs the Debian packages that are missing.

# The X, font and sound libraries that the window loads, and a Chinese font.
RUN_PACKAGES="fonts-wqy-microhei libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libasound2"
# A virtual display, a window manager and a pointer for the window tests.
TEST_PACKAGES="xvfb xauth xdotool openbox"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

is_installed() {
  [[ $(dpkg-query -W -f='${Status}\n' "$1" "$1t64" 2>/dev/null) == *"ok installed"* ]]
}

prepare() {
  if ! dotnet --list-sdks 2>/dev/null | grep '^10\.' >/dev/null; then
    echo "The .NET 10 SDK is needed, and was not found on the PATH." >&2
    exit 1
  fi
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  # Newer releases ship the sound library under another name.
  if apt-cache show libasound2t64 >/dev/null 2>&1; then
    missing=("${missing[@]/#libasound2/libasound2t64}")
  fi
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

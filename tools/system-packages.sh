# Sourced by run.sh and test.sh: what they need of the system besides the .NET SDK.

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

GAME_PACKAGES=(libfontconfig1 fontconfig fonts-noto-cjk libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libgl1 libgl1-mesa-dri)
TEST_PACKAGES=(xvfb xdotool openbox)

# Installs those of the packages that are missing. Where that cannot be done it names them, and the caller carries on.
ensure_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    echo "This needs your system's counterparts of the Debian packages: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ "$(dpkg-query -W -f='${Status}' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install them. Please install: ${missing[*]}" >&2
}

# Shared by ./play, ./test and ./dev. Messages go to standard error, so that a command's own output stays clean.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

playing_packages=(
  libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
  fonts-roboto-slab fonts-noto-core fonts-noto-cjk
)
testing_packages=(xvfb xauth xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
  command -v dpkg-query > /dev/null && command -v apt-get > /dev/null || return 0

  local installed package missing=() as_root=()
  installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2> /dev/null || true)
  for package in "$@"; do
    grep -qx "installed $package" <<< "$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing what is missing: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" > /dev/null ||
    fail "Could not install ${missing[*]}: install them as root and try again."
}

# build PROJECT CONFIGURATION: builds, unless no source or asset has changed since the last time.
build() {
  local stamp log
  stamp="$root/build/stamps/$(basename "$1")-$2"
  if [ -e "$stamp" ] && [ -d "$root/src/Quillmoor.Desktop/bin/$2" ] && [ -z "$(changed_since "$stamp")" ]; then
    return 0
  fi

  command -v dotnet > /dev/null || fail "Quillmoor needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
  echo "Building..." >&2
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.started"
  if ! log=$(dotnet build "$root/$1" --configuration "$2" --verbosity quiet -nodeReuse:false 2>&1); then
    { grep error <<< "$log" || echo "$log"; } | sed "s#$root/##g; s/ \[[^]]*proj\]//" | sort -u >&2
    fail "The build failed."
  fi
  mv "$stamp.started" "$stamp"
}

# Folders count too: that is how a deleted file shows. What a build or a test run writes (bin, obj, and the results that the test
# runner's hang watch leaves in each test project) is no change.
changed_since() {
  find "$root"/{src,tools,tests,assets} "$root"/Directory.* \( -name bin -o -name obj -o -name TestResults -o -name Scenarios \) -prune \
    -o -newer "$1" -print |
    head -n 1
}

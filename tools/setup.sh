# Shared by the front doors (play, test, playtest, serve): installs what a Debian machine lacks, then builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1)
window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
headless_window_packages=(xvfb xauth xdotool imagemagick)

# need PACKAGE...: installs those that are missing. Other systems are left to bring their own.
need() {
  command -v apt-get >/dev/null || return 0
  local missing=() package sudo=()
  for package; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Quelmar needs these packages and will install them now: ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2
}

# build FOLDER: builds the project in it, and speaks only when that fails.
build() {
  command -v dotnet >/dev/null || { echo "Quelmar needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2; exit 1; }
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# precompile FOLDER: publishes the project in it as machine code, which spares the game a pause at everything it does for the
# first time. Fails where there is no compiler package for this machine, or no way to fetch it. The machine is named with
# --runtime rather than --use-current-runtime: that one would reach the libraries too, and build them for this processor
# into the folders that builds for every other system share.
precompile() {
  local machine
  machine=$(dotnet --info 2>/dev/null | sed -n 's/^ *RID: *//p' | head -n 1)
  [[ $machine ]] && dotnet publish "$root/$1" --configuration Release --runtime "$machine" -p:PublishReadyToRun=true \
    --output "$root/artifacts/publish/${1##*/}" >/dev/null 2>&1
}

# run FOLDER ARGUMENT...: builds the project in it and becomes its process.
run() {
  local name=${1##*/}
  precompile "$1" && exec dotnet "$root/artifacts/publish/$name/$name.dll" "${@:2}"
  build "$1"
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "${@:2}"
}

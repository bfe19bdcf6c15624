# Shared by ./play, ./test and the scripts in tests/, which source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
  libgl1 libegl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
  libasound2 libpulse0
  libfontconfig1 fonts-noto-core fonts-noto-cjk
)

# Installs those of the named Debian packages that are missing. Other systems are left alone.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  # What a package provides counts too: newer releases have renamed some of these.
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n' | sed -n 's/^installed //p' | tr ', ' '\n\n')
  for package; do
    grep -qxF "$package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install them; going on without. To do it yourself: apt-get install ${missing[*]}" >&2
}

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Shoreward is built with the .NET 10 SDK, and there is no dotnet command on the PATH." >&2
  exit 1
}

# Builds the game in Release, compiled ahead for this machine so that no screen waits on the compiler the first time
# it opens, and sets $program to the assembly it made. The runtime is compiled in one piece with the game: only then
# can the many collections that the game keys by its own enums be compiled ahead too. Its own artifacts folder keeps
# that build apart from the ordinary one that the tests use.
publish() {
  local folder=$PWD/src/Shoreward.Desktop/bin/Release/play report status=0
  report=$(mktemp)
  # In the background, as in build.
  dotnet publish src/Shoreward.Desktop -c Release --disable-build-servers --self-contained \
    -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true \
    --artifacts-path "$PWD/src/Shoreward.Desktop/bin/ahead" -o "$folder" >"$report" 2>&1 &
  builder=$!
  wait "$builder" || status=$?
  builder=
  ((status == 0)) || grep ' error ' "$report" | sort -u >&2 || true
  rm -f "$report"
  program=$folder/Shoreward.Desktop.dll
  return "$status"
}

# Builds a project in Release and sets $program to the assembly it made.
build() {
  local report status=0
  report=$(mktemp)
  # Run in the background: a shell handles signals while it waits, but not while a command has the foreground.
  dotnet build "$1" -c Release --disable-build-servers -t:Build --getProperty:TargetPath >"$report" &
  builder=$!
  wait "$builder" || status=$?
  builder=
  ((status == 0)) || grep ' error ' "$report" | sort -u >&2 || true
  program=$(tail -n 1 "$report")
  rm -f "$report"
  return "$status"
}

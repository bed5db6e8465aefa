# Sourced by run.sh, test.sh and bench.sh: what a fresh machine needs besides the .NET SDK.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each need is "Debian package:what shows that it is there", a library or else a command.
PLAY_NEEDS=(libgl1:libGL.so.1 libglx-mesa0:libGLX_ libfontconfig1:libfontconfig.so.1 libx11-6:libX11.so.6 libxext6:libXext.so.6)
BENCH_NEEDS=("${PLAY_NEEDS[@]}" xvfb:Xvfb xauth:xauth)
TEST_NEEDS=("${BENCH_NEEDS[@]}" xdotool:xdotool x11-utils:xwininfo imagemagick:import)

# The libraries that the loader knows, read once: every start asks about several.
known_libraries=

is_present() {
  case $1 in
    lib*)
      [[ -n $known_libraries ]] || known_libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)
      [[ $known_libraries == *"$1"* ]]
      ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

# Installs what is missing where that takes no password, and otherwise names it and ends the script.
require() {
  command -v dotnet >/dev/null || { echo "Zestory needs the .NET 10 SDK." >&2; exit 1; }

  local need missing=() as_root=()
  for need in "$@"; do
    is_present "${need#*:}" || missing+=("${need%%:*}")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if command -v apt-get >/dev/null && "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}..." >&2
    "${as_root[@]}" apt-get update -qq >/dev/null || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null && return 0
  fi
  echo "Please install these system packages (Debian's names) first: ${missing[*]}" >&2
  exit 1
}

# Starts an X server of 1200 by 1100 pixels that lets in only what holds its cookie, as a process of this shell that ends
# with it and holds neither of the build's descriptors, and exports DISPLAY and XAUTHORITY for it.
start_display() {
  local folder cookie number
  folder=$(mktemp -d) || return
  cookie=$(od -An -N16 -tx1 /dev/urandom | tr -d ' \n') || return
  # The server takes every cookie in its file, whatever display it names; a program takes the one that names its display.
  : >"$folder/cookie" && xauth -q -f "$folder/cookie" add :0 . "$cookie" || return
  mkfifo "$folder/number" || return
  setpriv --pdeathsig TERM -- Xvfb -displayfd 3 -auth "$folder/cookie" -nolisten tcp -screen 0 1200x1100x24 -noreset \
    3>"$folder/number" >"$folder/said" 2>&1 8<&- 9>&- &
  if ! read -r -t 30 number <"$folder/number"; then
    echo "The X server did not start: $(cat -- "$folder/said")" >&2
    return 1
  fi
  xauth -q -f "$folder/cookie" add ":$number" . "$cookie" || return
  export DISPLAY=:$number XAUTHORITY=$folder/cookie
}

# A desktop for the game to run on: a display, a Vietnamese keyboard and an unlocked keyring.

start_display() {
  Xvfb -displayfd 3 -nolisten tcp -noreset "${@:2}" 3>"$SANDBOX/display-$1" 2>/dev/null &
  eventually test -s "$SANDBOX/display-$1"
}

display_of() { echo ":$(<"$SANDBOX/display-$1")"; }

start_desktop() {
  start_display main -screen 0 2560x1440x24 && DISPLAY=$(display_of main) && export DISPLAY || return

  # For a letter without a key xdotool borrows one and gives it back at once, often before the game has looked it up.
  local letter keycodes
  mapfile -t keycodes < <(xmodmap -pke | awk 'NF == 3 && $2 > 8 { print $2 }')
  for letter in ế ệ à đ ồ ạ ả ì ớ; do
    xmodmap -e "$(printf 'keycode %d = U%04X' "${keycodes[-1]}" "'$letter")" && unset 'keycodes[-1]' || return
  done

  gnome-keyring-daemon --foreground --unlock --components=secrets <<<"test" >/dev/null 2>&1 &
  eventually test -e "$XDG_DATA_HOME/keyrings/login.keyring"
}

stop_desktop() {
  jobs -p | xargs -r kill 2>/dev/null
  wait
}

# What a step can do and see. Positions are window pixels from the top left, as in the pictures.

game=src/Desktop/bin/Release/net10.0/DongHanh.Desktop
artifacts=artifacts/window
data=$SANDBOX/data
log=$artifacts/game.log
pid='' window=''

# Repeats a check until it holds, for up to 20 s.
eventually() {
  local deadline=$((SECONDS + 20))
  until "$@"; do
    ((SECONDS < deadline)) || { echo "never came true: $*" && return 1; }
    sleep 0.1
  done
}

launch() {
  "$game" --data "$data" --verbose "$@" >>"$log" 2>&1 &
  pid=$!
  eventually find_window && xdotool windowfocus "$window" && eventually is_drawn
}

# Succeeds only if the game ends in good order.
quit() {
  window=''
  kill "$pid" && eventually has_ended && wait "$pid"
}

find_window() { window=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null); }
has_ended() { ! kill -0 "$pid" 2>/dev/null; }

# The pause lets a field take the focus, and with it the keyboard, before anything is typed.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1 sleep 0.3; }
write() { xdotool type -- "$1"; }
press() { xdotool key "$@"; }
hold() { xdotool keydown "$1" sleep "$2" keyup "$1"; }
resize() { xdotool windowmove "$window" 0 0 windowsize "$window" "$1" "$2"; }

picture() { import -silent -window "$window" "$artifacts/$1.png"; }
logged() { grep -qF -- "$1" "$log"; }
copied() { [[ $(timeout 2 xclip -o -selection clipboard 2>/dev/null) == "$1" ]]; }
put_on_clipboard() { printf %s "$1" | xclip -selection clipboard >/dev/null 2>&1; }

# Whether the window, or the part of it given as WxH+X+Y, shows a picture and not a few flat colours.
is_drawn() { (($(import -silent -window "$window" ${1:+-crop "$1"} -format %k info:) > 200)); }

# Whether the focused field holds exactly this text.
field_holds() {
  put_on_clipboard '(nothing copied)' && eventually copies "$1"
}
copies() { press ctrl+a ctrl+c && sleep 0.1 && copied "$1"; }

# Runs SQL on the local server's documents (kind, key, json). It reads a copy, since the server keeps the file locked.
query() {
  rm -f "$SANDBOX"/world.db* && cp "$data"/world/world.db* "$SANDBOX" && sqlite3 "$SANDBOX/world.db" "$1"
}

# For a button or a field that may not be there yet. A busy machine makes any fixed pause too short.
click_until() { eventually click_then "$@"; }
click_then() { click "$1" "$2" && "${@:3}"; }
fill() { put_on_clipboard '(nothing copied)' && click_until "$1" "$2" takes "$3"; }
takes() { press ctrl+a && write "$1" && copies "$1"; }

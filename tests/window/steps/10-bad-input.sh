# Whether the game fails with just one line, which holds the given words.
refuses() {
  local words=$1 said
  shift
  said=$(timeout 20 "$game" "$@" 2>&1) && return 1
  [[ $said == *"$words"* && $said != *$'\n'* ]] || { echo "expected one line with '$words', but got: $said" && false; }
}

help_and_version_need_no_display() {
  [[ $(DISPLAY='' "$game" --help) == *'--server <URL>'* && $(DISPLAY='' "$game" --version) =~ ^[0-9]+\.[0-9]+\.[0-9]+(\+[0-9]+)?$ ]]
}

a_bad_option_or_address_is_refused() {
  refuses "'--sever'" --sever &&
    refuses 'not an http(s)' --data "$SANDBOX/refused" --server nonsense &&
    refuses 'https://' --data "$SANDBOX/refused" --server http://game.example
}

an_unwritable_data_folder_is_refused() {
  touch "$SANDBOX/file" && refuses 'cannot be written' --data "$SANDBOX/file/folder"
}

a_missing_display_is_refused() { DISPLAY='' refuses 'no display' --data "$SANDBOX/refused"; }

a_display_without_opengl_is_refused() {
  start_display plain -extension GLX && DISPLAY=$(display_of plain) refuses 'OpenGL' --data "$SANDBOX/refused"
}

step help_and_version_need_no_display
step a_bad_option_or_address_is_refused
step an_unwritable_data_folder_is_refused
step a_missing_display_is_refused
step a_display_without_opengl_is_refused

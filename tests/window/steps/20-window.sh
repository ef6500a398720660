the_game_starts_despite_damaged_settings_and_keeps_them() {
  mkdir -p "$data" && echo '{"Ints": {' >"$data/settings.json" &&
    launch && logged 'settings file is damaged' && grep -qF '{"Ints": {' "$data/settings.json.damaged-1"
}

the_window_has_its_title_icon_and_size() {
  [[ $(xprop -id "$window" _NET_WM_NAME) == *'"Đồng Hành"' ]] &&
    [[ $(xprop -id "$window" _NET_WM_ICON) == *'Icon (128 x 128)'* ]] &&
    [[ $(xdotool getwindowgeometry "$window") == *1280x720* ]]
}

the_picture_follows_the_size_of_the_window() {
  resize 2560 1440 && eventually is_drawn 500x300+2060+1140 && picture login-2560x1440 &&
    resize 960 540 && eventually is_drawn 200x150+760+390 && picture login-960x540 &&
    resize 1280 720 && eventually is_drawn 200x150+1080+570
}

step the_game_starts_despite_damaged_settings_and_keeps_them
step the_window_has_its_title_icon_and_size
step the_picture_follows_the_size_of_the_window

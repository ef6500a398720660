# The sound library can write to a file in place of a sound card.
is_heard() { (($(tail -c +200 "$SANDBOX/sound.wav" | tr -d '\0' | wc -c) > 1000)); }

a_click_is_heard() {
  printf '[general]\ndrivers = wave\ndither = false\n[wave]\nfile = %s\n' "$SANDBOX/sound.wav" >"$SANDBOX/sound.conf" &&
    quit && ALSOFT_CONF=$SANDBOX/sound.conf launch && ! is_heard && click 20 20 && eventually is_heard
}

the_game_plays_on_without_a_sound_device() {
  quit && ALSOFT_DRIVERS=none launch && eventually logged 'no sound device' && click 20 20 && is_drawn
}

step a_click_is_heard
step the_game_plays_on_without_a_sound_device

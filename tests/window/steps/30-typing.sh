vietnamese_can_be_typed() {
  fill 640 345 'Tiếng Việt' && press End && picture login
}

# Some Vietnamese keyboards correct what was typed by sending Backspaces in the same instant as the new letters.
forged_backspaces_keep_their_place_among_the_letters() {
  press ctrl+a && press --delay 0 V i e t BackSpace BackSpace U1EC7 t && field_holds 'Việt'
}

a_held_key_repeats() {
  press End && write abc && hold BackSpace 1.5 && write x && field_holds x
}

text_from_another_program_can_be_pasted() {
  put_on_clipboard 'Đồng Hành' && eventually copied 'Đồng Hành' &&
    press ctrl+a ctrl+v && write 2 && sleep 1 && field_holds 'Đồng Hành2'
}

step vietnamese_can_be_typed
step forged_backspaces_keep_their_place_among_the_letters
step a_held_key_repeats
step text_from_another_program_can_be_pasted

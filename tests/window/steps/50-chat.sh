has_paid_for_a_line() { is_saved '"COIN":19995'; }

the_system_mail_greets_the_player() {
  eventually logged 'api/ThongBaos HTTP 200' && picture mail && click 1084 111
}

# Sent to the whole server, because the fee is the trace that a line leaves.
a_chat_line_with_diacritics_is_sent() {
  click 217 669 && sleep 1 && fill 300 654 'Chào cả làng, mình mới đến!' && click 52 607 && picture chat &&
    click 480 654 && eventually has_paid_for_a_line && picture bubble
}

step the_system_mail_greets_the_player
step a_chat_line_with_diacritics_is_sent

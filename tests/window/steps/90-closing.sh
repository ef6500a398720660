the_game_closes_in_good_order() { quit; }

nothing_went_wrong_on_the_way() { ! grep -E '^[0-9:.]+ (Error|Critical):|Unhandled exception' "$log"; }

step the_game_closes_in_good_order
step nothing_went_wrong_on_the_way

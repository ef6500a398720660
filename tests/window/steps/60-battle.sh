# Like `eventually`, for what takes several strokes of the keys.
keep_walking() {
  local strokes=$1 check=$2 stroke
  for stroke in $strokes; do
    "$check" && return
    hold "${stroke%:*}" "${stroke#*:}"
  done
  "$check"
}

is_on_the_meadow() { logged 'Joined the room LangTanThu0'; }
is_fighting() { logged 'api/Skills HTTP 200'; }
has_experience() { [[ $(query "SELECT json FROM documents WHERE kind = 'Pet'") =~ \"Exp\":[1-9] ]]; }

the_east_road_leads_to_the_meadow() {
  keep_walking "$(printf 'Right:1 %.0s' {1..30})" is_on_the_meadow && sleep 2 && picture meadow
}

# The monsters wander, so the herd is combed from side to side.
touching_a_monster_starts_a_battle() {
  keep_walking "Right:2.2 $(printf 'Right:1.6 Up:0.3 Left:1.6 Down:0.6 Right:1.6 Up:0.3 Left:1.6 %.0s' {1..8})" is_fighting
}

the_pet_wins_and_gains_experience() {
  ! has_experience && sleep 2 && click 604 660 && sleep 1 && picture battle &&
    { eventually has_experience || eventually has_experience; }
}

step the_east_road_leads_to_the_meadow
step touching_a_monster_starts_a_battle
step the_pet_wins_and_gains_experience

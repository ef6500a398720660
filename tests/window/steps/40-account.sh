account=minhkhoi password=matkhau123

is_saved() { [[ $(query 'SELECT json FROM documents') == *"$1"* ]]; }
kept_token() { secret-tool lookup service DongHanh | base64 -d | grep -oP 'REFRESH_TOKEN":"\K[^"]+'; }

an_account_can_be_registered() {
  click 640 581 && fill 640 221 "$account" &&
    write $'\t'"$password"$'\t'"$password"$'\t'minhkhoi@mail.example && picture register &&
    click 445 510 && click 640 560 && eventually logged 'Users/create HTTP 200' && is_saved minhkhoi@mail.example
}

the_account_logs_in_after_confirming_its_age() {
  sleep 1 && fill 640 345 "$account" && write $'\t'"$password" && press Return &&
    click_until 640 432 logged 'Users/login HTTP 200' && eventually grep -q "$account" "$data/settings.json"
}

the_token_is_in_the_keyring_and_no_secret_is_in_a_file() {
  local token
  token=$(kept_token) && ! grep -rlF -e "$token" -e "$password" "$data" "$log" && [[ ! -e $data/secrets.bin ]]
}

a_new_character_arrives_in_the_village() {
  click_until 640 552 logged 'api/Player HTTP 200' && is_saved "\"Name\":\"$account\"" && eventually logged 'api/Pokemons HTTP 200' &&
    sleep 4 && is_drawn && picture village
}

step an_account_can_be_registered
step the_account_logs_in_after_confirming_its_age
step the_token_is_in_the_keyring_and_no_secret_is_in_a_file
step a_new_character_arrives_in_the_village

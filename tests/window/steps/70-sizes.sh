the_world_fills_a_small_and_a_large_window() {
  resize 960 540 && sleep 1 && eventually is_drawn 200x150+760+390 && picture world-960x540 &&
    resize 2560 1440 && eventually is_drawn 500x300+2060+1140 && sleep 1 && picture world-2560x1440 &&
    resize 1280 720 && eventually is_drawn 200x150+1080+570
}

step the_world_fills_a_small_and_a_large_window

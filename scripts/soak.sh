#!/usr/bin/env bash
# The soak's short form, on the clean game and then on the game with each leak that a gauge is there for, planted from outside its code:
# the clean game must pass, and each planted leak must fail its own gauge. The runs go side by side, and their reports are kept in
# artifacts/soak. Options go to every run, for example --seed 5.
set -uo pipefail
cd "$(dirname "$0")/.."

# Twelve simulated hours: the judged half is the last six, in which a listener an hour rises by five, and a clean game's listeners by
# one at most, and a texture an hour by five, where a clean game's textures move by one page at most.
# The handlers may still grow then as the screens list what the player gains, by up to 120 on a clean run, and a handler at each
# opening of a screen adds a thousand.
short=(soak --periods 12 --heap-percent 10 --count-percent 0 --object-percent 5 --handler-percent 10 --count-slack 20 --quiet-slack 2 "$@")
declare -A gauge=([timer-chain]=timers [kept-streets]=objects [hourly-listener]=listeners [kept-effect]=objects
  [kept-texture]=textures [native-memory]="resident MB" [screen-handler]=handlers [level-nodes]=objects)
reports=artifacts/soak
mkdir -p $reports

play() { dotnet artifacts/bin/Rubblefoot.Playtest/release/Rubblefoot.Playtest.dll "$@"; }
play "${short[@]}" >$reports/clean.txt 2>&1 &
for plant in "${!gauge[@]}"; do
  play "${short[@]}" --plant "$plant" >"$reports/$plant.txt" 2>&1 &
done
wait

status=0
echo "The clean game:"
cat $reports/clean.txt
grep -q "  0 failures$" $reports/clean.txt || status=1
for plant in "${!gauge[@]}"; do
  if grep -q "FAILED ${gauge[$plant]}:" "$reports/$plant.txt"; then
    echo "With $plant, as it must:"
    grep -E "^soak [0-9:]+  (FAILED )?${gauge[$plant]}:" "$reports/$plant.txt"
  else
    echo "With $plant, the soak did not fail its ${gauge[$plant]}:"
    cat "$reports/$plant.txt"
    status=1
  fi
done
exit $status

#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests and lints the content. The tests include the real window, under Xvfb.
# The last line counts the tests, and each of the other steps as one more.
set -uo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh
ensure_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
passed=0
failed=0

step() {
  echo "== $1"
  if "${@:2}"; then
    passed=$((passed + 1))
  else
    echo "FAILED: $1"
    failed=$((failed + 1))
    return 1
  fi
}

counted() {
  local count
  count=$(sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx" 2>/dev/null)
  echo "${count:-0}"
}

run_tests() {
  echo "== tests"
  dotnet test tests/bin/Release/net10.0/Cinderline.Tests.dll --logger "trx;LogFileName=tests.trx" --results-directory "$results"
  local status=$? good bad
  good=$(counted passed)
  bad=$(counted failed)
  # A run that crashed or found no tests has failed, whatever it counted.
  if [ "$bad" = 0 ] && { [ "$status" != 0 ] || [ "$good" = 0 ]; }; then
    bad=1
  fi
  passed=$((passed + good))
  failed=$((failed + bad))
}

step formatting dotnet format whitespace --folder --verify-no-changes --exclude '**/bin/' '**/obj/'
if step build dotnet build Cinderline.slnx -c Release -v quiet -warnaserror --disable-build-servers; then
  run_tests
  step lint dotnet tools/Playtest/bin/Release/net10.0/Cinderline.Playtest.dll lint
fi

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]

#!/usr/bin/env bash
# Builds everything with warnings as errors and runs every test; window tests run under a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/ensure-deps.sh
dotnet build Gusher.sln -c Release -warnaserror -nologo -v quiet
dotnet test tests/Gusher.Engine.Tests -c Release --no-build -nologo
dotnet test tests/Gusher.Game.Tests -c Release --no-build -nologo
xvfb-run -a -s "-screen 0 1280x720x24 -noreset" dotnet test tests/Gusher.Desktop.Tests -c Release --no-build -nologo
# The benchmarks time the window too, so their smoke run also needs the virtual display.
xvfb-run -a -s "-screen 0 1280x720x24 -noreset" dotnet run --project bench/Gusher.Benchmarks -c Release --no-build -- --smoke

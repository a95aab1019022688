#!/usr/bin/env bash
# Builds, checks the formatting and runs the tests. Needs the .NET 10 SDK; on Debian it installs the rest itself.
set -euo pipefail
cd "$(dirname "$0")"

scripts/install-test-tools.sh

dotnet build Ostrel.slnx -c Release
dotnet format Ostrel.slnx --verify-no-changes --no-restore
xvfb-run -a dotnet test tests/Ostrel.Tests -c Release --no-build

# Builds everything and runs the tests, as ./test does elsewhere. Arguments go to dotnet test: .\test.ps1 --filter Forge
. "$PSScriptRoot/tools/setup.ps1"
Build-Project '.'
dotnet test $Root --configuration Release --no-build @args
exit $LASTEXITCODE

# Builds and starts the game, as ./play does elsewhere. .\play.ps1 --help lists the options.
. "$PSScriptRoot/tools/setup.ps1"
Start-Project 'src/Quelmar.Desktop' $args

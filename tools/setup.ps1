# What play.ps1 and test.ps1 share with the shell front doors: the same Release build, in the same folders.

$Root = Split-Path -Parent $PSScriptRoot
$env:DOTNET_NOLOGO = '1'
$env:DOTNET_CLI_TELEMETRY_OPTOUT = '1'

if (-not (Get-Command dotnet -ErrorAction SilentlyContinue)) {
    Write-Error "Quelmar needs the .NET 10 SDK, and 'dotnet' is not on the PATH."
    exit 1
}

# Builds the project in the folder, and speaks only when that fails.
function Build-Project([string] $Folder) {
    $output = dotnet build (Join-Path $Root $Folder) --configuration Release --verbosity quiet 2>&1
    if ($LASTEXITCODE -ne 0) {
        $output | Write-Host
        exit 1
    }
}

# Publishes the project as machine code, which spares the game a pause at everything it does for the first time, and runs
# it; where that cannot be done, builds it and runs that.
function Start-Project([string] $Folder, [string[]] $Arguments) {
    $name = Split-Path -Leaf $Folder
    $published = Join-Path $Root "artifacts/publish/$name"
    dotnet publish (Join-Path $Root $Folder) --configuration Release --use-current-runtime -p:PublishReadyToRun=true `
        --output $published *> $null
    if ($LASTEXITCODE -eq 0) {
        dotnet (Join-Path $published "$name.dll") @Arguments
    }
    else {
        Build-Project $Folder
        dotnet (Join-Path $Root "artifacts/bin/$name/release/$name.dll") @Arguments
    }
    exit $LASTEXITCODE
}

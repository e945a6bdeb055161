using Quelmar.Desktop;

// What needs nothing from the command line starts while it is read.
var settings = Launcher.Begin();

return CommandLine.ReadPlain(args) is { } plain
    ? Launcher.Run(plain, settings)
    : CommandLine.Command(options => Launcher.Run(options, settings)).Parse(args).Invoke();

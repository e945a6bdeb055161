/*
 * Starts the launcher's early work, declares the options, and passes their values and that work to
 * Launcher.Run. Run is reached only through the root command's action, so arguments that fail to
 * parse, or ask for help, end in Invoke, whose result is the exit code.
 */
using System.CommandLine;
using Quelmar.Desktop;

// What needs nothing from the command line starts while it is read.
var settings = Launcher.Begin();

var dataDir = new Option<string>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where the save and the log live. Default: your data folder.",
};
var language = new Option<string>("--lang")
{
    Description = "The language to play in. Default: the one chosen last, or the system's.",
};
// Nullable, so that a seed of 0 differs from none given.
var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Seeds the game's chance, so that a run can be repeated." };
var backend = new Option<Uri>("--backend")
{
    HelpName = "URL",
    Description = "The server for cloud copies and the ranking. Default: a file in the data folder.",
    CustomParser = result =>
    {
        // An absolute address can have another scheme, such as ftp or file, so the scheme is
        // checked too.
        if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https") return url;

        // The error fails the parse, so the null below never reaches the launcher.
        result.AddError("--backend takes an http or https address.");
        return null;
    },
};
var developer = new Option<bool>("--dev") { Description = "Adds the developer panel, the frame rate and the capture keys." };
language.AcceptOnlyFromAmong([.. Quelmar.Rules.Text.Localization.Languages]);

var command = new RootCommand("Quelmar: run a restaurant, hold a wall.") { dataDir, language, seed, backend, developer };
command.SetAction(parsed => Launcher.Run(
    new LaunchOptions(
        parsed.GetValue(dataDir), parsed.GetValue(language), parsed.GetValue(seed),
        parsed.GetValue(backend), parsed.GetValue(developer)),
    settings));
return command.Parse(args).Invoke();

using System.CommandLine;
using System.Globalization;
using Quelmar.Rules.Text;

namespace Quelmar.Desktop;

/// <summary>The game's command line, and a quick reading of a plain one.</summary>
internal static class CommandLine
{
    private const string DataDir = "--data-dir";
    private const string Lang = "--lang";
    private const string Seed = "--seed";
    private const string Backend = "--backend";
    private const string Dev = "--dev";

    /// <summary>The whole command, which answers help and mistakes too, and hands what it reads to <paramref name="run"/>.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> run)
    {
        var dataDir = new Option<string>(DataDir)
        {
            HelpName = "DIR",
            Description = "Where the save and the log live. Default: your data folder.",
        };
        var language = new Option<string>(Lang)
        {
            Description = "The language to play in. Default: the one chosen last, or the system's.",
        };
        var seed = new Option<int?>(Seed) { HelpName = "N", Description = "Seeds the game's chance, so that a run can be repeated." };
        var backend = new Option<Uri>(Backend)
        {
            HelpName = "URL",
            Description = "The server for cloud copies and the ranking. Default: a file in the data folder.",
            CustomParser = result =>
            {
                if (ServerAddress(result.Tokens[0].Value) is { } url) return url;

                result.AddError("--backend takes an http or https address.");
                return null;
            },
        };
        var developer = new Option<bool>(Dev) { Description = "Adds the developer panel, the frame rate and the capture keys." };
        language.AcceptOnlyFromAmong([.. Localization.Languages]);

        var command = new RootCommand("Quelmar: run a restaurant, hold a wall.") { dataDir, language, seed, backend, developer };
        command.SetAction(parsed => run(new LaunchOptions(
            parsed.GetValue(dataDir), parsed.GetValue(language), parsed.GetValue(seed),
            parsed.GetValue(backend), parsed.GetValue(developer))));
        return command;
    }

    /// <summary>
    /// What a command line of the game's own options asks for, each given once, spelt out in full and with a value that
    /// <see cref="Command"/> would take as it stands. Null for anything else, such as help, a mistake, a response file or
    /// another way of writing an option, which only the whole command answers.
    /// </summary>
    /// <remarks>Making the whole command and reading a line with it takes longer than the rest of the start up to it.</remarks>
    public static LaunchOptions? ReadPlain(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions(null, null, null, null, false);
        HashSet<string> given = [];
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (!given.Add(name)) return null;
            if (name == Dev)
            {
                options = options with { Developer = true };
                continue;
            }

            if (i + 1 == args.Count || args[++i] is not { Length: > 0 } value || value[0] is '-' or '@' or '[') return null;

            switch (name)
            {
                case DataDir:
                    options = options with { DataFolder = value };
                    break;
                case Lang when Localization.Languages.Contains(value, StringComparer.Ordinal):
                    options = options with { Language = value };
                    break;
                case Seed when value.Length <= 9 && value.All(char.IsAsciiDigit):
                    options = options with { Seed = int.Parse(value, CultureInfo.InvariantCulture) };
                    break;
                case Backend when ServerAddress(value) is { } url:
                    options = options with { BackendUrl = url };
                    break;
                default:
                    return null;
            }
        }

        return options;
    }

    private static Uri? ServerAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;
}

/*
 * Builds the shots command and runs it. Create declares the arguments and hands the parsed values
 * to Run, which plays each chosen shot from the title screen, saves its picture and then audits
 * that same game. Problems are printed indented under the picture's path and counted, and the
 * count decides the exit code. The sprite sheets come last and have no part in that count.
 */
using System.CommandLine;

namespace Quelmar.Playtest.Shots;

/// <summary>The verb that writes a picture of every screen, and sheets of all sprites.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => Localization.English };
        var only = new Option<string>("--only")
        {
            Description = "Only the pictures whose names start with this.",
            DefaultValueFactory = _ => "",
        };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => Viewport.Height };
        // Any other language is refused while parsing, before Run creates the folder.
        language.AcceptOnlyFromAmong([.. Localization.Languages]);

        var command =
            new Command("shots", "Writes a PNG of every screen, and sheets of all sprites.") { folder, language, only, height };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(folder),
            parsed.GetRequiredValue(language),
            parsed.GetRequiredValue(only),
            parsed.GetValue(height)));
        return command;
    }

    private static int Run(string folder, string language, string only, int height)
    {
        Directory.CreateDirectory(folder);
        var faults = 0;
        foreach (var shot in ShotCatalog.All.Where(shot => shot.Name.StartsWith(only, StringComparison.Ordinal)))
        {
            using var game = shot.Play(language);
            var path = Path.Combine(folder, $"{shot.Name}.png");
            game.Screenshot(path, height);
            Console.WriteLine(path);
            // The picture is already saved here, so a screen with problems can still be looked at.
            foreach (var problem in ScreenAudit.Problems(game))
            {
                Console.WriteLine($"  {problem}");
                faults++;
            }
        }

        // The test runs the other way round from the shots' filter: the sheets are drawn when the
        // filter is a prefix of "sprites", so "spr" draws them and "sprites-x" does not.
        if ("sprites".StartsWith(only, StringComparison.Ordinal)) SpriteSheets.Write(folder);
        return faults == 0 ? 0 : 1;
    }
}

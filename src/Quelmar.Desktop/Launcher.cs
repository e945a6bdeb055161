using Microsoft.Extensions.Logging;
using Quelmar.Engine.Drawing;
using Quelmar.Game.Flow;
using Quelmar.Rules.Save;
using static SDL.SDL3;

namespace Quelmar.Desktop;

/// <summary>
/// Puts the window, the log and the game together, and turns whatever goes wrong into a message and an exit code.
/// </summary>
internal static class Launcher
{
    private const int CannotStart = 2;
    private const int Crashed = 1;

    public static int Run(LaunchOptions options)
    {
        NativeHeap.Tune();
        _ = Task.Run(Picture.WarmUp);
        try
        {
            using var folder = DataFolder.Claim(options.DataFolder);
            using var log = new FileLog(folder.LogPath);
            return Play(options, folder, log);
        }
        catch (StartupException refusal)
        {
            return Refuse(refusal.Message);
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static int Play(LaunchOptions options, DataFolder folder, ILogger log)
    {
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        try
        {
            var platform = new DesktopPlatform();
            var setup = new GameSetup(
                TimeProvider.System, options.Seed is { } seed ? new(seed) : new(), assets, folder.Path, platform, log)
            {
                Language = options.Language,
                BackendUrl = options.BackendUrl,
                Developer = options.Developer,
                SavesInBackground = true,
                WindowHeight = GameWindow.FirstHeight,
            };

            // Opening a GL window and loading the game each take a good part of a second, so they share it.
            var loading = Task.Run(() => Load(setup));
            using var window = GameWindow.Open();
            using var game = loading.GetAwaiter().GetResult();
            using var speakers = AudioDevice.Open(game.Mixer, log);
            platform.Window = window;
            if (speakers is not null) _ = PrepareSounds();
            new GameLoop(window, game, speakers, log).Run();
            return 0;

            // A score or a recipe that cannot be made is found here, once, rather than only heard as silence.
            async Task PrepareSounds()
            {
                try
                {
                    await game.Music.PrepareAsync();
                }
                catch (Exception fault)
                {
                    log.LogError(fault, "A sound could not be made.");
                }
            }
        }
        catch (SaveAccessException refusal)
        {
            log.LogError("The save may not be read: {Path}", refusal.SavePath);
            return Refuse(refusal.Message);
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            // Nothing is saved on the way out: the record in memory may be half changed, the one on disk is whole.
            log.LogCritical(fault, "The game stopped.");
            var message = $"Quelmar has to stop: {fault.Message}\nYour last save is safe. The details are in {folder.LogPath}";
            Console.Error.WriteLine(message);
            GameWindow.ShowError(message);
            return Crashed;
        }
    }

    /// <summary>Says why the game cannot start, in a window too, since a player who double-clicked sees no console.</summary>
    private static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        GameWindow.ShowError(message);
        return CannotStart;
    }

    private static QuelmarGame Load(GameSetup setup)
    {
        var game = new QuelmarGame(setup);
        game.Rehearse(GameWindow.FirstHeight);
        return game;
    }
}

using Microsoft.Extensions.Logging;
using Quelmar.Engine.Drawing;
using Quelmar.Game.Flow;
using Quelmar.Rules;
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

    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Starts what needs nothing from the command line, beside the reading of it: the SVG library's first picture, and the
    /// settings, which take longer to read than the command line does.
    /// </summary>
    public static Task<AppSettings> Begin()
    {
        NativeHeap.Tune();
        _ = Task.Run(Picture.WarmUp);
        return Task.Run(() => AppSettings.Load(Path.Combine(Assets, "settings.json")));
    }

    public static int Run(LaunchOptions options, Task<AppSettings> settings)
    {
        try
        {
            using var folder = DataFolder.Claim(options.DataFolder);
            using var log = new FileLog(folder.LogPath);

            // SDL's video takes a good while to start, and the game needs nothing of it until its first frame.
            var platform = new DesktopPlatform();
            var loading = Task.Run(() => Load(Setup(options, folder, log, settings, platform)));
            GameWindow.StartVideo();
            return Play(settings, loading, platform, folder, log);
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

    private static GameSetup Setup(
        LaunchOptions options, DataFolder folder, ILogger log, Task<AppSettings> settings, DesktopPlatform platform) =>
        new(TimeProvider.System, options.Seed is { } seed ? new(seed) : new(), Assets, folder.Path, platform, log)
        {
            SettingsReading = settings,
            Language = options.Language,
            BackendUrl = options.BackendUrl,
            Developer = options.Developer,
            SavesInBackground = true,
            WindowHeight = GameWindow.FirstHeight,
        };

    private static int Play(
        Task<AppSettings> settings, Task<QuelmarGame> loading, DesktopPlatform platform, DataFolder folder, ILogger log)
    {
        try
        {
            // Settings that cannot be read stop the game before its window opens, not once the loading gives up on them.
            settings.GetAwaiter().GetResult();
            using var window = GameWindow.Open();
            window.Prime(() => loading.IsCompleted);
            using var game = loading.GetAwaiter().GetResult();
            using var speakers = AudioDevice.Open(game.Mixer, log);
            platform.Window = window;

            // The sounds are made once the first frame is on screen: their arrays would have the collector stop it.
            new GameLoop(window, game, speakers, log).Run(() =>
            {
                if (speakers is not null) _ = PrepareSounds();
            });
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

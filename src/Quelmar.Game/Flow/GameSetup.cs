using Microsoft.Extensions.Logging;

namespace Quelmar.Game.Flow;

/// <summary>Everything from outside that the game is handed, once, at its start.</summary>
/// <param name="Clock">The wall clock and the local time zone.</param>
/// <param name="Random">The source of every draw that the rules make.</param>
/// <param name="AssetFolder">The folder of the settings, tables, texts, pictures and sounds.</param>
/// <param name="DataFolder">The folder for what is kept between runs.</param>
/// <param name="Platform">The machine that the game runs on.</param>
/// <param name="Log">The developer log.</param>
public sealed record GameSetup(
    TimeProvider Clock, Random Random, string AssetFolder, string DataFolder, IPlatform Platform, ILogger Log)
{
    /// <summary>Read from the asset folder when first asked for, unless given or <see cref="SettingsReading"/>.</summary>
    public AppSettings Settings
    {
        get => field ??= SettingsReading?.GetAwaiter().GetResult()
            ?? AppSettings.Load(Path.Combine(AssetFolder, "settings.json"));
        init;
    }

    /// <summary>The settings as another thread reads them, so that the game waits only where it first needs them.</summary>
    public Task<AppSettings>? SettingsReading { get; init; }

    /// <summary>A language for this run, in place of the one chosen last or the system's.</summary>
    public string? Language { get; init; }

    /// <summary>A backend server, in place of the one in the settings.</summary>
    public Uri? BackendUrl { get; init; }

    /// <summary>How long a backend request may take, in place of the usual time.</summary>
    public TimeSpan? BackendTimeout { get; init; }

    /// <summary>
    /// Whether frames go on while the disk takes a save. A move to the background and the exit still wait for it.
    /// </summary>
    public bool SavesInBackground { get; init; }

    /// <summary>
    /// The height in device pixels of the window that the game first draws into; 0 without a window. With one, the title's
    /// pictures and the code that reads the record are made ready on other threads while the game is put together.
    /// </summary>
    public int WindowHeight { get; init; }

    /// <summary>Whether the developer's tools exist.</summary>
    public bool Developer { get; init; }
}

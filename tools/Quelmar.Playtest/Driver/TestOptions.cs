namespace Quelmar.Playtest.Driver;

/// <summary>How a headless game is started.</summary>
public sealed record TestOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The language of the pretended system.</summary>
    public string Language { get; init; } = Localization.English;

    public bool Developer { get; init; }

    public bool SavesInBackground { get; init; }

    public Uri? BackendUrl { get; init; }

    public TimeSpan? BackendTimeout { get; init; }

    /// <summary>Runs each frame; a measurement puts its stopwatch and its window here.</summary>
    public Action<QuelmarGame> RunFrame { get; init; } = game => game.RunFrame(TestGame.FrameSeconds);

    /// <summary>Changes the shipped settings.</summary>
    public Func<AppSettings, AppSettings> Settings { get; init; } = settings => settings;
}

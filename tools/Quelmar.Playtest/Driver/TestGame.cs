using Microsoft.Extensions.Time.Testing;

namespace Quelmar.Playtest.Driver;

/// <summary>
/// The whole game without a window: in a temporary folder, on a clock of its own, seeded, and played as a person would.
/// The rules keep static state, so a process runs one at a time.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1f / CO.BASE_FPS;

    private static readonly DateTimeOffset Morning = new(2025, 6, 2, 9, 0, 0, TimeSpan.Zero);

    private readonly TestOptions options;
    private int starts;

    private TestGame(TestOptions options)
    {
        this.options = options;
        Platform = new HeadlessPlatform(options.Language);
        Game = Launch();
    }

    public static string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quelmar-").FullName;

    public FakeTimeProvider Clock { get; } = new(Morning);

    public HeadlessPlatform Platform { get; }

    public QuelmarGame Game { get; private set; }

    public World World => Game.World;

    public GameManager GM => Game.GM;

    public UIController UICon => GM.UICon;

    public SaveData Save => SaveData.Instance;

    /// <summary>How often each sound has been started, by its key.</summary>
    public Dictionary<string, int> Sounds { get; } = [];

    /// <summary>The text keys that were asked for and do not exist.</summary>
    public HashSet<string> MissingKeys { get; } = [];

    /// <summary>A new player at the title screen.</summary>
    public static TestGame AtTitle(TestOptions? options = null) => new(options ?? new TestOptions());

    /// <summary>A player who has the introduction and the tutorial behind them, with a record arranged as asked.</summary>
    public static TestGame InVillage(Action<SaveData>? arrange = null, TestOptions? options = null) =>
        AtTitle(options).EnterVillage(arrange);

    /// <summary>The first frame of a battle.</summary>
    public static TestGame InBattle(int dungeonNo, int stage, Action<SaveData>? arrange = null, TestOptions? options = null) =>
        InVillage(arrange, options).EnterBattle(dungeonNo, stage);

    public TestGame EnterVillage(Action<SaveData>? arrange = null)
    {
        Save.SaveDataExistFlg = Save.TutoralEndFlg = true;
        arrange?.Invoke(Save);
        GM.DayCheck();
        return Tap("Start");
    }

    public TestGame EnterBattle(int dungeonNo, int stage)
    {
        GM.DungeonStart(dungeonNo, stage);
        return UntilMode(GameModeKind.Battle);
    }

    /// <summary>Ends the process without warning, and starts it again on the same folder as far as the title.</summary>
    public TestGame KillAndRestart()
    {
        Game.Dispose();
        Game = Launch();
        return this;
    }

    /// <summary>Leaves the game in the background for a while.</summary>
    public TestGame GoAway(TimeSpan time)
    {
        Game.SetFocus(false);
        Clock.Advance(time);
        Game.SetFocus(true);
        return Frames();
    }

    public TestGame Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Game.Backend.WaitForAnswers();
            options.RunFrame(Game);
        }

        return this;
    }

    /// <summary>Lets real time pass; the game's speed decides how much game time that is.</summary>
    public TestGame Seconds(float seconds) => Frames((int)MathF.Round(seconds * CO.BASE_FPS));

    public TestGame Until(
        Func<bool> done,
        float maxSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var frame = 0; !done(); frame++)
        {
            if (frame >= maxSeconds * CO.BASE_FPS)
            {
                throw new PlayException($"Waited {maxSeconds} s in vain for {what}. {Describe()}");
            }

            Frames();
        }

        return this;
    }

    /// <summary>Waits until no reload is under way and the mode is built.</summary>
    public TestGame UntilMode(GameModeKind mode, float maxSeconds = 30) =>
        Until(() => !World.IsLoading && GM.BattleMode == mode, maxSeconds);

    public TestGame UntilOpen<T>(float maxSeconds = 30)
        where T : UIBaseClass => Until(() => UICon.IsOpen<T>(), maxSeconds, typeof(T).Name);

    public TestGame Screenshot(string path, int height = Viewport.Height)
    {
        File.WriteAllBytes(path, Game.Capture(height));
        return this;
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private QuelmarGame Launch()
    {
        var setup = new GameSetup(Clock, new Random(options.Seed + starts++), AssetFolder, DataFolder, Platform, Platform)
        {
            Developer = options.Developer,
            SavesInBackground = options.SavesInBackground,
            BackendUrl = options.BackendUrl,
            BackendTimeout = options.BackendTimeout,
        };
        var game = new QuelmarGame(setup with { Settings = options.Settings(setup.Settings) });
        game.Mixer.Played += clip => Sounds[clip.Key] = Sounds.GetValueOrDefault(clip.Key) + 1;
        Localization.KeyMissing += (_, key) => MissingKeys.Add(key);
        options.RunFrame(game);
        return game;
    }
}

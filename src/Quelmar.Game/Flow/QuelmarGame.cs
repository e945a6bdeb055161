using Microsoft.Extensions.Logging;
using Quelmar.Engine.Audio;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Developer;
using Quelmar.Game.Screens.Home;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Services.Advertising;
using Quelmar.Game.Services.Cloud;
using Quelmar.Game.Sound;
using Quelmar.Online;

namespace Quelmar.Game.Flow;

/// <summary>One run of the game: all that outlives a scene. A window or a headless driver feeds it frames and input.</summary>
public sealed partial class QuelmarGame : IDisposable
{
    private readonly LocalizedFontApplierGlobal fontApplier;
    private GameManager? manager;
    private bool focused = true;
    private bool paused;

    public QuelmarGame(GameSetup setup)
    {
        Setup = setup;

        // The title's pictures take longer than anything else that its first frame needs, and they need nothing else.
        var art = new ArtLibrary(Path.Combine(setup.AssetFolder, "art"));
        Ahead = new ArtAhead(art, FieldCamera, Interface) { PixelHeight = setup.WindowHeight };
        OpningUIController.PrepareArt(Ahead);

        // Reading the scores and opening the backend's store each take as long as reading the texts, and nothing else
        // here touches the mixer, the sounds or the store.
        Sounds = new SoundLibrary(Path.Combine(setup.AssetFolder, "audio"));
        var music = Task.Run(() => new SoundManager(Mixer, Sounds));
        var backendUrl = setup.BackendUrl?.ToString() ?? setup.Settings.BackendUrl;
        var backend = Task.Run(() => GameBackend.Create(backendUrl, setup.DataFolder, setup.BackendTimeout));

        var rules = new RulesSetup(
            setup.Clock, setup.Random, setup.AssetFolder, setup.DataFolder, setup.Settings,
            line => Log.LogInformation("{Line}", line))
        {
            PreparesAhead = setup.WindowHeight > 0,
        };
        RulesHost.Start(rules);
        Localization.SelectStartLanguage(setup.Platform.SystemLanguage);
        Localization.Language = setup.Language ?? Localization.Language;

        fontApplier = new LocalizedFontApplierGlobal(
            setup.Settings.Fonts, new FontSources(setup.AssetFolder, message => Log.LogWarning("{Message}", message)));
        World = new World(art, new UiRoot(fontApplier.Fonts, setup.Platform));
        Music = music.GetAwaiter().GetResult();

        HasServer = !string.IsNullOrWhiteSpace(backendUrl);
        Backend = backend.GetAwaiter().GetResult();
        PlayFabMg = World.Persistent.AddChild("Account").Add(new PlayFabManager(this));

        var advertising = World.Persistent.AddChild("Advertising");
        AdMob = advertising.Add(new AdMobController(this, advertising.Add(new HouseAdService())));

        if (setup.Developer)
        {
            var captureKeys = World.Persistent.AddChild("Capture keys");
            captureKeys.Add(new ImageCapture(this));
            captureKeys.Add(new ScreenShot(this));
        }

        World.Interface.Fired += _ => GM.E_SFXManager.PlayButtonPush();
        LoadMainScene();
    }

    public GameSetup Setup { get; }

    public ILogger Log => Setup.Log;

    public World World { get; }

    public Mixer Mixer { get; } = new();

    public SoundLibrary Sounds { get; }

    public SoundManager Music { get; }

    public IGameBackend Backend { get; }

    /// <summary>Whether the backend is shared with other devices, and not just a file in the data folder.</summary>
    public bool HasServer { get; }

    public PlayFabManager PlayFabMg { get; }

    public AdMobController AdMob { get; }

    public ApplicationBackgroundObserver BackgroundObserver { get; } = new();

    /// <summary>The game manager of the current scene.</summary>
    public GameManager GM => manager ?? throw new InvalidOperationException("The first frame has not run yet.");

    public bool IsInBackground => BackgroundObserver.IsBackground;

    /// <summary>
    /// Whether the next frame should follow at once: nobody enjoys the last frames of a scene that is being left.
    /// </summary>
    public bool IsInAHurry => World.IsLoading;

    /// <summary>Runs one frame. If it throws, what it wanted saved is not written.</summary>
    public void RunFrame(float realSeconds)
    {
        SaveData.BeginFrame();
        FitSafeArea();
        World.RunFrame(realSeconds);
        Backend.DeliverAnswers();
        SaveData.EndFrame(Setup.SavesInBackground);
    }

    public void SetFocus(bool hasFocus)
    {
        focused = hasFocus;
        ReportBackground();
    }

    /// <summary>The window was minimised or is closing, or has come back.</summary>
    public void SetPaused(bool isPaused)
    {
        paused = isPaused;
        ReportBackground();
    }

    /// <summary>Records an analytics event. They go no further than the log.</summary>
    public void LogEvent(string name) => Log.LogInformation("Analytics event {Name}, percent = 0.4", name);

    /// <summary>Opens a web page or a mail to write. Any other kind of address is refused.</summary>
    public bool OpenUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && address.Scheme is "https" or "mailto"
        && Setup.Platform.OpenUrl(url);

    public void Dispose()
    {
        // After a fault the record may be half changed, but what was handed to the disk before it is whole. Closing the
        // window makes the last save before this, and a failure there stops the game; a write that fails here failed
        // beside the fault that stopped it, which is the one to report.
        try
        {
            SaveData.AwaitWrite();
        }
        catch (Exception failure)
        {
            Log.LogError(failure, "The last save could not be made; the file keeps the one before it.");
        }

        Backend.Dispose();
        fontApplier.Dispose();
        painter?.Dispose();
        World.Interface.Dispose();
    }

    private Camera FieldCamera() => World.Camera;

    private UiRoot Interface() => World.Interface;

    /// <summary>
    /// Builds the scene anew. The pages that the old one leaves free go back to the system before the new one fills its own:
    /// the new scene's first frame is one of the moments when the game holds the most.
    /// </summary>
    internal void LoadMainScene() => World.LoadScene(root =>
    {
        if (manager is not null) Setup.Platform.ReleaseFreeMemory();
        manager = root.Add(new GameManager(this));
    });

    private void ReportBackground()
    {
        World.CancelInput();
        SaveData.BeginFrame();
        BackgroundObserver.Report(paused || !focused);
        SaveData.EndFrame();
    }
}

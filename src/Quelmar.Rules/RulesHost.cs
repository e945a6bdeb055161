namespace Quelmar.Rules;

/// <summary>Holds the surroundings of one run of the game, which the static rules reach through it.</summary>
public static class RulesHost
{
    private static Run? run;

    public static TimeProvider Clock => Current.Setup.Clock;

    public static AppSettings Settings => Current.Setup.Settings;

    public static StoredSettings Store => Current.Store;

    public static string AssetFolder => Current.Setup.AssetFolder;

    public static string DataFolder => Current.Setup.DataFolder;

    internal static Random Random => Current.Setup.Random;

    internal static SaveKeeper Keeper => Current.Keeper;

    /// <summary>Done once the code that reads the record has run ahead, if <see cref="RulesSetup.PreparesAhead"/>.</summary>
    public static Task Prepared { get; private set; } = Task.CompletedTask;

    private static Run Current => run ?? throw NotStarted();

    /// <summary>Begins a run as a new process would: whatever an earlier run had not written is forgotten.</summary>
    /// <exception cref="TableFormatException">A master table or a string table is malformed.</exception>
    public static void Start(RulesSetup setup)
    {
        var store = new StoredSettings(Path.Combine(setup.DataFolder, StoredSettings.FileName), setup.Log);
        run = new Run(setup, store, new SaveKeeper(new SaveFile(setup.DataFolder)));
        ShareGameManager.Reset();
        Prepared = setup.PreparesAhead ? Task.Run(SaveText.Rehearse) : Task.CompletedTask;
        Localization.Start(Path.Combine(setup.AssetFolder, "text"));
        CO.CommonScMSTSetup();
        CO.CommonScInitSetupAtOnec();
    }

    public static void Log(string line) => Current.Setup.Log(line);

    internal static InvalidOperationException NotStarted() => new("The rules are used before RulesHost.Start.");

    private sealed record Run(RulesSetup Setup, StoredSettings Store, SaveKeeper Keeper);
}

using Microsoft.Extensions.Time.Testing;

namespace Quelmar.Rules.Tests;

/// <summary>Runs each test on a new player's record, in a folder of its own.</summary>
public abstract class RulesTest : IDisposable
{
    protected static readonly string ShippedAssets = Path.Combine(AppContext.BaseDirectory, "assets");

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quelmar-rules-");
    private string assets;
    private int assetCopies;

    /// <param name="assets">The asset folder; the small tables when none is given.</param>
    protected RulesTest(string? assets = null)
    {
        this.assets = assets ?? WriteAssets([]);
        Restart();
        VersionSetup.SaveDataInitProc();
    }

    protected static SaveData Record => SaveData.Instance;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 3, 5, 12, 0, 0, TimeSpan.Zero));

    protected Random Random { get; set; } = new(1);

    protected AppSettings Settings { get; set; } = AppSettings.Load(Path.Combine(ShippedAssets, "settings.json"));

    protected string DataFolder => Path.Combine(root.FullName, "player");

    protected string SavePath => Path.Combine(DataFolder, "SaveData");

    public void Dispose()
    {
        root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Kills the run and starts another on the same files.</summary>
    protected void Restart(bool preparesAhead = false) =>
        RulesHost.Start(new RulesSetup(Clock, Random, assets, DataFolder, Settings, _ => { }) { PreparesAhead = preparesAhead });

    /// <summary>Restarts on the small tables with some files added or replaced.</summary>
    protected void RestartWith(params (string File, string Rows)[] files)
    {
        assets = WriteAssets(files);
        Restart();
    }

    private string WriteAssets((string File, string Rows)[] changes)
    {
        var folder = Path.Combine(root.FullName, $"assets{assetCopies++}");
        foreach (var (file, rows) in SmallTables.Files.Concat(changes))
        {
            var path = new FileInfo(Path.Combine(folder, file + ".tsv"));
            path.Directory?.Create();
            File.WriteAllText(path.FullName, rows.Replace(',', '\t').Replace('|', '\n'));
        }

        return folder;
    }
}

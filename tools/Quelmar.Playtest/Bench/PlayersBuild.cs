using System.Diagnostics;

namespace Quelmar.Playtest.Bench;

/// <summary>
/// What a player on this machine downloads: the self-contained build of tools/publish, started by its own launcher.
/// It is published again only when a source has changed since it was last published here.
/// </summary>
internal static class PlayersBuild
{
    private const string Machine = "linux-x64";

    private static readonly string Root = FindRoot(AppContext.BaseDirectory);
    private static readonly string Releases = Path.Combine(Root, "artifacts", "release");
    private static readonly string Stamp = Path.Combine(Releases, $"{Machine}.published");

    public static string Launcher { get; } = Path.Combine(Releases, Machine, "Quelmar.Desktop");

    /// <summary>Publishes it unless the last build is newer than every source.</summary>
    public static void Refresh()
    {
        if (File.Exists(Launcher) && File.Exists(Stamp) && NewestSource() < File.GetLastWriteTimeUtc(Stamp)) return;

        var startedAt = DateTime.UtcNow;
        using var publish = Process.Start(new ProcessStartInfo(Path.Combine(Root, "tools", "publish"), Machine)
        {
            RedirectStandardOutput = true,
        }) ?? throw new PlayException("tools/publish did not start.");
        publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0 || !File.Exists(Launcher)) throw new PlayException($"tools/publish {Machine} failed.");

        // The time it began: a source saved while it ran makes the next bench publish again.
        File.WriteAllText(Stamp, "");
        File.SetLastWriteTimeUtc(Stamp, startedAt);
    }

    private static DateTime NewestSource() =>
        new[] { "src", "assets" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Root, folder), "*", SearchOption.AllDirectories))
            .Concat(Directory.EnumerateFiles(Root, "Directory.*"))
            .Select(File.GetLastWriteTimeUtc)
            .DefaultIfEmpty(DateTime.MaxValue)
            .Max();

    private static string FindRoot(string from)
    {
        for (var folder = new DirectoryInfo(from); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "tools", "publish"))) return folder.FullName;
        }

        throw new PlayException($"No tools/publish above {from}.");
    }
}

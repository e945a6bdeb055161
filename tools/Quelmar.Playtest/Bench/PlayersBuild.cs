using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Quelmar.Playtest.Bench;

/// <summary>
/// What a player on this machine downloads: the self-contained build of tools/publish, started by its own launcher.
/// It is published again only when what it is built from differs from what it was last published from here: a file
/// added, removed or changed, by its size or its time (earlier too, as after checking out an older commit), in the sources,
/// the assets, the recorder that the build runs, the build's settings or the scripts that publish it.
/// </summary>
internal static class PlayersBuild
{
    private const string Machine = "linux-x64";

    private static readonly string Root = FindRoot(AppContext.BaseDirectory);
    private static readonly string Releases = Path.Combine(Root, "artifacts", "release");
    private static readonly string Stamp = Path.Combine(Releases, $"{Machine}.published");

    public static string Launcher { get; } = Path.Combine(Releases, Machine, "Quelmar.Desktop");

    /// <summary>Publishes it unless the last build was published from the sources as they are now.</summary>
    public static void Refresh()
    {
        // Taken before it publishes: a source saved while it runs makes the next bench publish again.
        var sources = Fingerprint(Root);
        if (File.Exists(Launcher) && File.Exists(Stamp) && File.ReadAllText(Stamp) == sources) return;

        using var publish = Process.Start(new ProcessStartInfo(Path.Combine(Root, "tools", "publish"), Machine)
        {
            RedirectStandardOutput = true,
        }) ?? throw new PlayException("tools/publish did not start.");
        publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0 || !File.Exists(Launcher)) throw new PlayException($"tools/publish {Machine} failed.");

        File.WriteAllText(Stamp, sources);
    }

    /// <summary>The name, size and time of every file that the build is made from, as one hash.</summary>
    private static string Fingerprint(string root)
    {
        var files = new[] { "src", "assets", Path.Combine("tools", "Quelmar.ArtRecorder") }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories))
            .Concat(Directory.EnumerateFiles(root, "Directory.*"))
            .Append(Path.Combine(root, "tools", "publish"))
            .Append(Path.Combine(root, "tools", "setup.sh"))
            .Select(file => new FileInfo(file))
            .Select(file => $"{Path.GetRelativePath(root, file.FullName)}\t{file.Length}\t{file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', files))));
    }

    private static string FindRoot(string from)
    {
        for (var folder = new DirectoryInfo(from); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "tools", "publish"))) return folder.FullName;
        }

        throw new PlayException($"No tools/publish above {from}.");
    }
}

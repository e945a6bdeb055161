using System.Diagnostics;
using Quelmar.Desktop;

namespace Quelmar.Playtest.Bench;

/// <summary>The real program, started on a copy of a record and worked from outside with xdotool.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quelmar-");
    private readonly Process process;

    /// <summary>Starts it on the record that was saved last, and waits for its first frame.</summary>
    public GameProcess()
        : this("dotnet", folder => [typeof(GameWindow).Assembly.Location, .. OnLastRecord(folder)])
    {
    }

    private GameProcess(string program, Func<string, string[]> arguments)
    {
        var start = new ProcessStartInfo(program, arguments(folder.FullName))
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var clock = Stopwatch.StartNew();
        process = Process.Start(start) ?? throw new PlayException("The game did not start.");
        while (!HasLogged(GameLoop.FirstFrameMessage))
        {
            if (process.HasExited || clock.Elapsed > Patience)
            {
                Dispose();
                throw new PlayException("The game never showed its first frame.");
            }

            Thread.Sleep(5);
        }

        TimeToTitle = clock.Elapsed;
    }

    /// <summary>The bare window of the anchor program in place of the game, started and awaited in the same way.</summary>
    public static GameProcess BareWindow() =>
        new("dotnet", folder => [AnchorLoop.Location, "window", Path.Combine(folder, DataFolder.LogName)]);

    /// <summary>The player's build in place of this one, started by its own launcher on the same record.</summary>
    public static GameProcess PlayersBuild() => new(Bench.PlayersBuild.Launcher, OnLastRecord);

    public TimeSpan TimeToTitle { get; }

    public string Folder => folder.FullName;

    public string SavePath => Path.Combine(folder.FullName, nameof(SaveData));

    public TimeSpan ProcessorTime => Fresh.TotalProcessorTime;

    /// <summary>The most that has ever been resident, with the runtime and the GL driver.</summary>
    public double PeakMegabytes => Fresh.PeakWorkingSet64 / Gauges.Megabyte;

    private Process Fresh
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    /// <summary>Window pixels to one pixel of the 1280×720 that the game sees.</summary>
    public int Scale { get; private set; } = 1;

    private string Window => field ??= Xdotool($"search --sync --onlyvisible --pid {process.Id}");

    /// <summary>
    /// Makes the window a whole number of times its first size, from the screen's corner, with presses repeated to match.
    /// </summary>
    public void Enlarge(int scale)
    {
        Xdotool($"windowmove --sync {Window} 0 0");
        Xdotool($"windowsize --sync {Window} {scale * GameWindow.FirstHeight * 16 / 9} {scale * GameWindow.FirstHeight}");
        Scale = scale;
    }

    public void Focus() => Xdotool($"windowfocus --sync {Window}");

    public void Hide() => Xdotool($"windowunmap --sync {Window}");

    /// <summary>Does in its window what a driven game has just been sent.</summary>
    public void Repeat(InputEvent input) => Xdotool(input switch
    {
        PointerMoved(var point) => $"mousemove --window {Window} {(int)(point.X * Scale)} {(int)(point.Y * Scale)}",
        PointerPressed => "mousedown 1",
        PointerReleased => "mouseup 1",
        KeyPressed(Key.Escape) => "key Escape",
        _ => throw new PlayException($"{input} cannot be repeated."),
    });

    /// <summary>Ends it without warning, and leaves its folder as it is.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        folder.Delete(recursive: true);
    }

    private static string[] OnLastRecord(string folder)
    {
        File.Copy(SaveData.GetSaveFilePath(), Path.Combine(folder, nameof(SaveData)));
        return ["--data-dir", folder, "--lang", Localization.English];
    }

    private static string Xdotool(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true });
        if (tool is not null && tool.WaitForExit(Patience) && tool.ExitCode == 0) return tool.StandardOutput.ReadToEnd().Trim();

        tool?.Kill();
        throw new PlayException($"'xdotool {command}' failed.");
    }

    private bool HasLogged(string message)
    {
        var path = Path.Combine(folder.FullName, DataFolder.LogName);
        if (!File.Exists(path)) return false;

        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(message, StringComparison.Ordinal);
    }
}

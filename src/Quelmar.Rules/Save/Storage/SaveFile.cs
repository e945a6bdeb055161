using System.Text;

namespace Quelmar.Rules.Save.Storage;

/// <summary>The save file and the copy of the last one that loaded. An unreadable file is never overwritten.</summary>
internal sealed class SaveFile(string folder)
{
    private bool unreadableInPlace;
    private bool failureReported;

    public string Path { get; } = folder + "/SaveData";

    public Queue<SaveNotice> Notices { get; } = new();

    private string BackupPath => Path + ".backup";

    /// <summary>The JSON of the file, or of the copy when the file is unreadable; null for a new record.</summary>
    public string? Read()
    {
        if (!File.Exists(Path)) return null;
        if (ReadUsable(Path) is not { } stored) return Recover();
        Attempt(() => AtomicFile.Write(BackupPath, Encoding.UTF8.GetBytes(stored.Text)));
        return stored.Json;
    }

    /// <summary>Replaces the file. A run of failures is reported once.</summary>
    public bool TryWrite(byte[] content) => Report(Replace(content));

    /// <summary>The half of <see cref="TryWrite"/> that waits for the disk, which another thread may do.</summary>
    public bool Replace(byte[] content) => Attempt(() =>
    {
        if (unreadableInPlace) MoveAside();
        AtomicFile.Write(Path, content);
    });

    public bool Report(bool written)
    {
        if (!written && !failureReported) Notices.Enqueue(new SaveNotice(SaveNoticeKind.WriteFailed, Path));
        failureReported = !written;
        return written;
    }

    private static (string Text, string Json)? ReadUsable(string path)
    {
        var text = "";
        return File.Exists(path) && Attempt(() => text = File.ReadAllText(path)) && SaveText.TryRead(text) is { } json
            ? (text, json)
            : null;
    }

    private static bool Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            RulesHost.Log($"Save file: {error.Message}");
            return false;
        }
    }

    private string? Recover()
    {
        var backup = ReadUsable(BackupPath);
        var keptAt = Path;
        unreadableInPlace = true;
        Attempt(() => keptAt = MoveAside());
        Notices.Enqueue(new SaveNotice(backup is null ? SaveNoticeKind.StartedAfresh : SaveNoticeKind.BackupUsed, keptAt));

        // Without a file, a run that ends before its first save would be followed by a new game.
        if (backup is { } copy) TryWrite(Encoding.UTF8.GetBytes(copy.Text));
        return backup?.Json;
    }

    private string MoveAside()
    {
        var dated = FormattableString.Invariant($"{Path}.unreadable-{RulesHost.Clock.GetLocalNow():yyyyMMdd-HHmmss}");
        var target = dated;
        for (var number = 2; File.Exists(target); number++)
        {
            target = $"{dated}-{number}";
        }

        File.Move(Path, target);
        unreadableInPlace = false;
        return target;
    }
}

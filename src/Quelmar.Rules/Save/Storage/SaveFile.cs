using System.Text;

namespace Quelmar.Rules.Save.Storage;

/// <summary>
/// The save file and the copy of the last one that loaded. Whatever stands in the file's place and cannot be used is
/// moved aside, never overwritten; a file that we may not read is left exactly where it is.
/// </summary>
internal sealed class SaveFile(string folder)
{
    /// <summary>Real saves are under 100 KB; anything this large is not one, and is never read whole.</summary>
    public const long LargestSave = 16L << 20;

    private bool unreadableInPlace;
    private bool failureReported;

    private enum Found
    {
        Nothing = 0,
        Usable = 1,
        Unusable = 2,
    }

    public string Path { get; } = folder + "/SaveData";

    public Queue<SaveNotice> Notices { get; } = new();

    private string BackupPath => Path + ".backup";

    /// <summary>The JSON of the file, or of the copy when the file cannot be used; null for a new player.</summary>
    /// <exception cref="SaveAccessException">The file or the copy is there, but this account may not read it.</exception>
    public string? Read()
    {
        var (found, stored) = Look(Path);
        if (found != Found.Usable) return Recover(found);

        if (!HoldsLessThanTheCopy(stored)) Attempt(() => AtomicFile.Write(BackupPath, Encoding.UTF8.GetBytes(stored.Text)));
        return stored.Json;
    }

    /// <summary>Replaces the file. A run of failures is reported once.</summary>
    public bool TryWrite(byte[] content) => Report(Replace(content));

    /// <summary>The half of <see cref="TryWrite"/> that waits for the disk, which another thread may do.</summary>
    public bool Replace(ReadOnlyMemory<byte> content) => Attempt(() =>
    {
        if (unreadableInPlace) MoveAside(Path);
        AtomicFile.Write(Path, content.Span);
    });

    public bool Report(bool written)
    {
        if (!written && !failureReported) Notices.Enqueue(new SaveNotice(SaveNoticeKind.WriteFailed, Path));
        failureReported = !written;
        return written;
    }

    private static (Found, (string Text, string Json)) Look(string path)
    {
        if (Directory.Exists(path)) return (Found.Unusable, default);
        var file = new FileInfo(path);
        if (!file.Exists) return (Found.Nothing, default);
        if (file.Length > LargestSave)
        {
            RulesHost.Log($"Save file: {path} holds {file.Length} bytes, too many for a save.");
            return (Found.Unusable, default);
        }

        var text = "";
        try
        {
            text = File.ReadAllText(path);
        }
        catch (UnauthorizedAccessException)
        {
            throw new SaveAccessException(path);
        }
        catch (IOException error)
        {
            RulesHost.Log($"Save file: {error.Message}");
            return (Found.Unusable, default);
        }

        return SaveText.TryRead(text) is { } json ? (Found.Usable, (text, json)) : (Found.Unusable, default);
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

    // A new player's record that stands where a played one stood must not take the copy's place as well.
    private bool HoldsLessThanTheCopy((string Text, string Json) stored) =>
        !SaveText.Parse(stored.Json).SaveDataExistFlg
        && Look(BackupPath) is (Found.Usable, var copy)
        && SaveText.Parse(copy.Json).SaveDataExistFlg;

    private string? Recover(Found file)
    {
        var (found, backup) = Look(BackupPath);
        if (file == Found.Nothing && found == Found.Nothing) return null;

        var keptAt = Path;
        if (file == Found.Unusable)
        {
            unreadableInPlace = true;
            Attempt(() => keptAt = MoveAside(Path));
        }

        if (found != Found.Usable)
        {
            // The copy is rewritten from every file that loads, so an unusable one goes aside too.
            if (found == Found.Unusable) Attempt(() => keptAt = MoveAside(BackupPath));
            Notices.Enqueue(new SaveNotice(SaveNoticeKind.StartedAfresh, keptAt));
            return null;
        }

        Notices.Enqueue(new SaveNotice(file == Found.Nothing ? SaveNoticeKind.FileMissing : SaveNoticeKind.BackupUsed, keptAt));

        // Without a file, a run that ends before its first save would be followed by a new game.
        TryWrite(Encoding.UTF8.GetBytes(backup.Text));
        return backup.Json;
    }

    private string MoveAside(string path)
    {
        var dated = FormattableString.Invariant($"{path}.unreadable-{RulesHost.Clock.GetLocalNow():yyyyMMdd-HHmmss}");
        var target = dated;
        for (var number = 2; File.Exists(target) || Directory.Exists(target); number++)
        {
            target = $"{dated}-{number}";
        }

        if (Directory.Exists(path)) Directory.Move(path, target);
        else File.Move(path, target);
        if (path == Path) unreadableInPlace = false;
        return target;
    }
}

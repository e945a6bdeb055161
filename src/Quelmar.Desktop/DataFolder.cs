/*
 * Settles which folder the game uses, creates it, and holds a lock file in it open for as long as
 * the object lives. Claim either returns a folder that is locked or throws a StartupException with
 * a message for the player. Dispose closes the file and so lets another copy in.
 */
using static SDL.SDL3;

namespace Quelmar.Desktop;

/// <summary>The folder that holds the save and the log, locked so that only one copy of the game uses it.</summary>
internal sealed class DataFolder : IDisposable
{
    public const string LogName = "quelmar.log";

    private readonly FileStream padlock;

    private DataFolder(string path, FileStream padlock) => (Path, this.padlock) = (path, padlock);

    public string Path { get; }

    public string LogPath => System.IO.Path.Combine(Path, LogName);

    public static DataFolder Claim(string? chosen)
    {
        if (chosen is "") throw new StartupException("--data-dir takes the name of a folder.");
        var path = System.IO.Path.GetFullPath(chosen ?? SDL_GetPrefPath("", "Quelmar")
            ?? throw new StartupException("Quelmar cannot find your data folder. Name one with --data-dir."));
        var lockPath = System.IO.Path.Combine(path, "lock");
        try
        {
            Directory.CreateDirectory(path);
            // The lock is the open handle, not the file's presence, so a lock file left by an
            // earlier run does not block this one.
            return new DataFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            // The lock file exists but would not open, which is taken to mean that another copy
            // holds it. Other failures fall through to the next catch.
            throw new StartupException($"Quelmar is already running on {path}. Close it first, or use another --data-dir.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Quelmar cannot use the data folder {path}: {fault.Message}");
        }
    }

    public void Dispose() => padlock.Dispose();
}

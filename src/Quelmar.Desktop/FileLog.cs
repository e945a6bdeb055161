/*
 * Writes log entries to a file, one after another, from whichever thread they come. Opening,
 * writing and closing each go through WithoutStoppingTheGame, which holds the gate and catches
 * file errors. After such an error the writer is StreamWriter.Null, so later entries vanish
 * without another attempt.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Quelmar.Desktop;

/// <summary>The log of one run, in a file. The run before it is kept beside it.</summary>
internal sealed class FileLog : ILogger, IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter writer = StreamWriter.Null;

    public FileLog(string path)
    {
        WithoutStoppingTheGame(() =>
        {
            // This has to come before the writer is made, which would empty the file. quelmar.log
            // becomes quelmar.previous.log and replaces the one from the run before.
            if (File.Exists(path)) File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            // Flushing at each write leaves the last lines in the file even when the process dies.
            writer = new StreamWriter(path) { AutoFlush = true };
        });
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;

        // The line is formatted before the gate is taken, so threads wait for one another only
        // while writing.
        var line = string.Create(
            CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}");
        WithoutStoppingTheGame(() => writer.WriteLine(exception is null ? line : $"{line}\n{exception}"));
    }

    public void Dispose() => WithoutStoppingTheGame(() => writer.Dispose());

    /// <summary>A full disk costs the log its lines, not the player the game.</summary>
    private void WithoutStoppingTheGame(Action write)
    {
        lock (gate)
        {
            try
            {
                write();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                writer = StreamWriter.Null;
            }
        }
    }
}

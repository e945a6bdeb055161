using System.Globalization;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Quelmar.Playtest.Driver;

/// <summary>A machine without a window, which writes down what the game asks of it.</summary>
public sealed class HeadlessPlatform(string language) : IPlatform, ILogger
{
    private const int KeptLogLines = 1000;

    private readonly Queue<string> log = [];

    public CultureInfo SystemLanguage { get; } = CultureInfo.GetCultureInfo(language);

    public SKRect SafeArea { get; set; } = SKRect.Create(Viewport.Width, Viewport.Height);

    public string ClipboardText { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    /// <summary>How often the game has asked for its free memory to be given back.</summary>
    public int MemoryReleases { get; private set; }

    /// <summary>The latest lines of the developer log.</summary>
    public IReadOnlyCollection<string> LogLines => log;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void ReleaseFreeMemory() => MemoryReleases++;

    void ITextInput.Start(SKRect area)
    {
    }

    void ITextInput.Stop()
    {
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? fault, Func<TState, Exception?, string> format)
    {
        if (log.Count == KeptLogLines) log.Dequeue();
        log.Enqueue(format(state, fault));
    }
}

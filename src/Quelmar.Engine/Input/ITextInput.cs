using SkiaSharp;

namespace Quelmar.Engine.Input;

/// <summary>The platform's side of typing: its input method and its clipboard.</summary>
public interface ITextInput
{
    string ClipboardText { get; }

    /// <summary>Starts sending text events; the area, in 1280×720 pixels, tells an input method where to open.</summary>
    void Start(SKRect area);

    void Stop();
}

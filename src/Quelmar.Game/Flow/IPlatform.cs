using System.Globalization;

namespace Quelmar.Game.Flow;

/// <summary>What the game asks of the machine it runs on, besides a picture and sound.</summary>
public interface IPlatform : ITextInput
{
    CultureInfo SystemLanguage { get; }

    /// <summary>The part of the screen that nothing of the system covers, in 1280×720 pixels.</summary>
    SKRect SafeArea { get; }

    /// <summary>Hands an address to the system's browser or mail program; false when that failed.</summary>
    bool OpenUrl(string url);

    /// <summary>
    /// Gives memory that the process holds free back to the system, before a burst of work that would otherwise add to it.
    /// </summary>
    void ReleaseFreeMemory()
    {
    }
}

/*
 * Ties a key handler to the life of a behaviour: subclasses decide in OnKey which key counts and
 * call Capture to write the game's picture to disk.
 */
using Quelmar.Game.Flow;

namespace Quelmar.Game.Screens.Developer;

/// <summary>A behaviour that writes the picture to a file when a key goes down.</summary>
public abstract class CaptureKey(QuelmarGame game) : Behaviour
{
    protected QuelmarGame Game => game;

    protected abstract void OnKey(Key key);

    protected override void OnCreate() => World.KeyPressed += OnKey;

    /// <summary>
    /// Mirrors OnCreate; without it the event would keep calling a destroyed behaviour.
    /// </summary>
    protected override void OnDestroy() => World.KeyPressed -= OnKey;

    protected void Capture(string folder, string fileName)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, fileName), game.Capture());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Disk and permission errors are only logged, so the game goes on.
            RulesHost.Log($"The picture was not written: {error.Message}");
        }
    }
}

namespace Quelmar.Engine.Audio;

/// <summary>A named sound, synthesised in the background the first time its samples are asked for.</summary>
public sealed class AudioClip(string key, Func<short[]> synthesise)
{
    private readonly Lock gate = new();
    private Task<short[]>? samples;

    public string Key { get; } = key;

    /// <summary>Whether the samples are held in memory, or on their way.</summary>
    public bool IsHeld
    {
        get
        {
            lock (gate) return samples is not null;
        }
    }

    /// <summary>Starts the synthesis if need be; the samples are left and right in turn, at the mixer's rate.</summary>
    public Task<short[]> LoadAsync()
    {
        lock (gate) return samples ??= Task.Run(synthesise);
    }

    /// <summary>Gives up the samples' memory until the clip is next played; what is sounding is not cut short.</summary>
    public void Unload()
    {
        lock (gate) samples = null;
    }

    public override string ToString() => Key;
}

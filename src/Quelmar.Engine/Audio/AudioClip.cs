namespace Quelmar.Engine.Audio;

/// <summary>A named sound, synthesised in the background the first time its samples are asked for.</summary>
public sealed class AudioClip(string key, Func<short[]> synthesise)
{
    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(synthesise));

    public string Key { get; } = key;

    /// <summary>Starts the synthesis if need be; the samples are left and right in turn, at the mixer's rate.</summary>
    public Task<short[]> LoadAsync() => samples.Value;

    public override string ToString() => Key;
}

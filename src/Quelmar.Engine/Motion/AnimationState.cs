namespace Quelmar.Engine.Motion;

/// <summary>One state of an animator.</summary>
/// <param name="Name">What listeners know it by.</param>
/// <param name="Length">Seconds of one pass.</param>
/// <param name="Pose">The pose of a part, by its id, at a progress from 0 to 1.</param>
/// <param name="Loops">Whether it repeats; otherwise it holds its last pose until it is left.</param>
public sealed record AnimationState(string Name, float Length, Func<string, float, Pose> Pose, bool Loops = false);

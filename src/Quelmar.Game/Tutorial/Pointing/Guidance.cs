namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>
/// What a step circles and points at in one frame, and the text of the way there while its own target is out of sight.
/// </summary>
public readonly record struct Guidance(Spot? Circle, Spot? Finger, string? WayKey = null);

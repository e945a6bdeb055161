namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>How a step holds the finger. The position counts from the target's middle, with y up.</summary>
public sealed record FingerPose(
    float Scale = 0.8f, float X = 40, float Y = 60, FingerDirection Direction = FingerDirection.UpRight);

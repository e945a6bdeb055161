using System.Numerics;

namespace Quelmar.Engine.Motion;

/// <summary>How one part of a figure is moved from its drawn place, in picture units (y down) and degrees clockwise.</summary>
/// <param name="Turn">Rotation about the part's pivot.</param>
/// <param name="Shift">Offset.</param>
/// <param name="Stretch">Change of size about the pivot; zero keeps it.</param>
public readonly record struct Pose(float Turn = 0, Vector2 Shift = default, Vector2 Stretch = default)
{
    /// <summary>
    /// The name under which an animation is asked for the pose of the whole figure, which turns about its feet.
    /// </summary>
    public const string Whole = "";

    internal Matrix3x2 About(Vector2 pivot) => this == default
        ? Matrix3x2.Identity
        : Matrix3x2.CreateScale(Vector2.One + Stretch, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn), pivot)
            * Matrix3x2.CreateTranslation(Shift);
}

namespace Quelmar.Playtest.Monkey;

/// <summary>A point to press, and what was there when it was chosen.</summary>
public sealed record Target(string Name, Vector2 Point)
{
    public override string ToString() => $"{Name} at {Point:F0}";
}

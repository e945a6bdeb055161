namespace Quelmar.Game.Screens.Widgets.Flourishes;

/// <summary>The beams of light behind a prize, slowly turning.</summary>
public sealed class Rays(float? size = null) : Image(Art, size)
{
    public const string Art = "fx/rays";
    public const float DegreesPerSecond = 15;

    protected override void OnTick(float seconds) => Rotation += seconds * DegreesPerSecond;
}

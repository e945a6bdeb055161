using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Portraits;

/// <summary>A shade over the last so many degrees of a disc, counted clockwise from noon.</summary>
internal sealed record WedgeSkin(int Degrees) : Skin
{
    public const int FullTurn = 360;
    private const float Noon = -90;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Dim };
        canvas.DrawArc(box, Noon, -Degrees, useCenter: true, paint);
    }
}

/*
 * Paints in layers, each over the last: flat ground, rays, a darker floor across the lowest 28%
 * and the line along its edge. The outline waits until the clip is lifted, so that the clip cannot
 * trim it.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Flourishes;

namespace Quelmar.Game.Screens.Widgets.Scenery;

/// <summary>A sunburst in one colour over a strip of floor, for a hero to stand before.</summary>
internal sealed record HeroStageSkin(SKColor Ground) : Skin
{
    private const float Radius = 28;
    private const float FloorShare = 0.28f;

    public override float Bleed => Theme.Line;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var frame = new SKRoundRect(box.Inset(1), Radius);
        var reach = Math.Max(box.Width, box.Height);
        var floor = box with { Top = box.Bottom - (box.Height * FloorShare) };
        canvas.Save();
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.DrawColor(Ground);
        // Grows an empty rectangle at the centre by 0.7 of the longer side each way: a 400 by 300
        // box gives 560 square, more than the box's diagonal of 500.
        new RaysSkin(Theme.White.Base.WithAlpha(190)).Paint(canvas, SKRect.Create(box.MidX, box.MidY, 0, 0).Inset(-reach * 0.7f));
        canvas.FillBox(floor, 0, Theme.Mix(Ground, Theme.Ink, 0.22f));
        canvas.Stroke(box.Left, box.Right, floor.Top, Theme.Line, Theme.Mix(Ground, Theme.Ink, 0.4f));
        canvas.Restore();
        canvas.InkBox(box, Radius);
    }
}

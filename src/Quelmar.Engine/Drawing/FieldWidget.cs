using Quelmar.Engine.UI;
using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>
/// Shows a widget on the field, as large as it would be in the interface: a bubble, a gauge, a number. It takes no input.
/// </summary>
public sealed class FieldWidget(Widget widget) : Visual
{
    /// <summary>Picture units to one unit of the interface, for a camera that shows the usual 10.8 world units.</summary>
    private const float Unit = 1080 / UiRoot.Height;

    /// <summary>The point of the widget that lies at the node.</summary>
    public Anchor Pivot { get; init; } = Anchor.Bottom;

    protected internal override float Reach => 4;

    protected internal override bool FollowsScale => false;

    protected internal override bool Shows => widget.Visible;

    protected internal override void Draw(Painter painter, SKColor tint) => Draw(painter, tint, painter.Canvas.TotalMatrix);

    /// <summary>
    /// Sets the canvas once, to where the widget's corner lies, in place of setting it to the node and then saving, moving,
    /// scaling and restoring it: each visual sets the canvas for itself.
    /// </summary>
    protected internal override void Draw(Painter painter, SKColor tint, SKMatrix place)
    {
        var own = widget.Opacity;
        widget.Opacity = own * tint.Alpha / byte.MaxValue;
        World.Interface.DrawDetached(painter, widget, place, Pivot, Unit);
        widget.Opacity = own;
    }
}

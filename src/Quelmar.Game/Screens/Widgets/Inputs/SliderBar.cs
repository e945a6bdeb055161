/*
 * Draws the slider from back to front: the groove, the fill borrowed from Gauge, then the knob,
 * whose place comes from the base class.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Inputs;

/// <summary>The theme's slider: a gauge with a cream knob.</summary>
public sealed class SliderBar : Slider
{
    private const float GrooveInset = 22;

    private static readonly Skin Bar = new GaugeFillSkin(Theme.Amber);
    private static readonly Skin DisabledBar = new GaugeFillSkin(Theme.Grey);
    private static readonly Skin Resting = Skins.Inked(Theme.Cream, RoundedSkin.Round);
    private static readonly Skin Lit = Skins.Inked(Theme.Gold, RoundedSkin.Round);

    private readonly HeldSkin drawnBar = new();

    public SliderBar(Action<float>? onChange = null)
        : base(onChange) => (Height, MinWidth) = (88, 480);

    protected override void DrawSelf(UiPainter painter)
    {
        var groove = Bounds.Inset(GrooveInset);
        painter.Draw(Skins.Groove, groove);
        // The fill ends under the knob's middle. With bounds from 0 to 480 the groove runs from 22
        // to 458, so a middle at 240 gives 218 / 436 = 0.5.
        Gauge.DrawFill(painter, IsEnabled ? Bar : DisabledBar, groove, (Knob.MidX - groove.Left) / groove.Width, drawnBar);
        painter.Draw(IsHovered ? Lit : Resting, Knob);
    }
}

namespace Quelmar.Game.Screens.Forge;

/// <summary>The smith from the apron up, as if standing behind the lower edge of her box.</summary>
public sealed class SmithPortrait : Widget
{
    private const float Side = 560, Tallest = 420, HeadRoom = 40;

    private readonly Image figure;

    public SmithPortrait(int figureNo)
    {
        ClipsChildren = true;
        Add(figure = new Image($"figures/{figureNo}"));
    }

    protected override SKSize MeasureContent(SKSize room) => SKSize.Empty;

    protected override void ArrangeContent(SKRect box) =>
        figure.Arrange(SKRect.Create(box.MidX - (Side / 2), Math.Max(box.Top, box.Bottom - Tallest) - HeadRoom, Side, Side));
}

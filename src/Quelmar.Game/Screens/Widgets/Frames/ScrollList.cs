using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Frames;

/// <summary>The theme's scroll view: a column in a well, with a wooden bar beside it. It takes the room that is left.</summary>
public class ScrollList : ScrollView
{
    private const float BarGap = 16;

    private static readonly Skin Ground =
        new RoundedSkin(Theme.Cream.Shade, 28, Theme.Mix(Theme.Cream.Shade, Theme.Wood.Shade, 0.3f), 4);
    private static readonly Skin Handle = Skins.Round(Theme.Wood);

    public ScrollList(float gap = Theme.Gap)
        : base(gap)
    {
        (Grow, BarWidth) = (1, 32);
        Padding = new Insets(0, 2, BarWidth + BarGap, 2);
        Content.Padding = 28;
    }

    protected override void DrawSelf(UiPainter painter)
    {
        painter.Draw(Background ?? Ground, Bounds with { Right = ContentBounds.Right });
        painter.Draw(Skins.Rule, Track);
        if (CanScroll) painter.Draw(Handle, Thumb);
    }
}

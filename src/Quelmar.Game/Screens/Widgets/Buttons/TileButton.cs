using Quelmar.Game.Flow;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>A button of the HUD: a large icon over a short text.</summary>
public class TileButton : RaisedButton
{
    public TileButton(string icon, string? textKey, ButtonKind kind, Action? onClick = null)
        : base(kind, onClick)
    {
        (Width, Height) = (212, 190);
        Label.SetKey(textKey);
        Add(Image = new Image(icon).Margin(top: 10, bottom: 62));
        Add(Label.Height(56).At(Anchor.BottomBand).Margin(left: 14, right: 14, bottom: 10));
    }

    public Image Image { get; }

    public Label Label { get; } = new(TextStyle.LightSmall);

    /// <summary>Prepares a tile's icon for a frame soon to come, at the size that the tile gives it.</summary>
    public static void PrepareArt(ArtAhead ahead, string icon, bool main = false)
    {
        var tile = main ? Main(icon, null) : new TileButton(icon, null, ButtonKind.Plain);
        ahead.Interface(tile.Image, tile);
    }

    /// <summary>The larger pine tile of the bottom bar, whose icon breaks out of its top.</summary>
    public static TileButton Main(string icon, string? textKey, Action? onClick = null)
    {
        var tile = new TileButton(icon, textKey, ButtonKind.Plain, onClick).Size(284, 204);
        tile.Image.Margin(top: -12, bottom: 54);
        tile.Label.Format = TextStyle.Light.Sized(41);
        return tile;
    }
}

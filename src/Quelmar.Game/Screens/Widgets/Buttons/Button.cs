/*
 * Lays out an icon beside a column of label and price, and fits their sizes to what is visible.
 * Text, SetPrice and HidePrice change the content and then call Restyle, which picks between two
 * looks: the label over a small price on a dark ground, or a single line in full size.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>A button with a text, and if wanted an icon before it and a price under it or in its place.</summary>
public class Button : RaisedButton
{
    private const float HeightWithPrice = 184;

    private static readonly SKColor TooDear = new(0xFFFFA08F);
    private static readonly Skin PriceGround = new RoundedSkin(Theme.Ink.WithAlpha(128), RoundedSkin.Round);

    private readonly Image icon = new() { Visible = false };
    private readonly Image currency = new();
    private readonly Row price;

    public Button(string? textKey, ButtonKind kind, Action? onClick = null)
        : base(kind, onClick)
    {
        (MinWidth, MinHeight) = (300, Theme.ButtonHeight);
        Label.SetKey(textKey).Visible = textKey is not null;
        price = new Row(Theme.GapSmall) { currency, PriceLabel.Grow() }.Hidden();
        Add(new Row(16, Align.Center) { icon, new Column(0) { Label, price } }.Padding(x: 38));
        Restyle();
    }

    public Label Label { get; } = new(TextStyle.Light);

    public Label PriceLabel { get; } = new(TextStyle.Light);

    /// <summary>A finished text in place of the key's.</summary>
    public string Text
    {
        get => Label.Text;
        set
        {
            (Label.Text, Label.Visible) = (value, true);
            Restyle();
        }
    }

    public string? Icon
    {
        get => icon.Key;
        // Needs no Restyle, since the icon's size depends on label and price alone.
        set => (icon.Key, icon.Visible) = (value, value is not null);
    }

    /// <summary>Shows an amount after a currency's picture, in red when the player cannot pay it.</summary>
    public Button SetPrice(string currencyIcon, string amount, bool affordable = true)
    {
        (currency.Key, PriceLabel.Text, price.Visible) = (currencyIcon, amount, true);
        // Set before Restyle, which carries this colour over into the new format.
        PriceLabel.Color = affordable ? Theme.White : TooDear;
        Restyle();
        return this;
    }

    public void HidePrice()
    {
        price.Visible = false;
        Restyle();
    }

    private void Restyle()
    {
        var stacked = Label.Visible && price.Visible;
        // Replaces only the two heights that the button picks itself, 128 and 184, so a MinHeight
        // of, say, 150 set by a caller stays.
        if (MinHeight is Theme.ButtonHeight or HeightWithPrice) MinHeight = stacked ? HeightWithPrice : Theme.ButtonHeight;
        icon.Size(stacked ? 112 : 80);
        currency.Size(stacked ? 56 : 76);
        (price.Background, price.MinWidth) = stacked ? (PriceGround, 236) : (null, 0);
        price.Padding = stacked ? new Insets(6, 2, 26, 2) : 0;
        // TextStyle.Light is white, so the current colour is put back, or a price too dear would
        // lose its red.
        PriceLabel.Format = (stacked ? TextStyle.Light.Sized(42).RightAligned() : TextStyle.Light).Colored(PriceLabel.Color);
    }
}

using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Forge;

/// <summary>A price in one currency beside how much of it the player has, in red for as long as that is too little.</summary>
public sealed class CostRow : StatRow
{
    private readonly Currency currency;
    private readonly Label heldTx = new(TextStyle.Note);

    public CostRow(Currency currency, string nameKey)
        : base(currency.Icon, nameKey)
    {
        (this.currency, MinHeight) = (currency, 128);
        Insert(1, new Column(0) { NameLabel.Grow(0), heldTx }.Grow());
    }

    /// <summary>The price; null when there is nothing to buy.</summary>
    public long? Need
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override void OnTick(float seconds) => Refresh();

    private void Refresh()
    {
        Value = Need is { } need ? ColorTags.Tag(CO.GetKMDisp(need), need > currency.Held ? Theme.Bad : Theme.Ink) : Blanks.Value;
        heldTx.Text = L10n.Get("ui.forge.held", CO.GetKMDisp(currency.Held));
    }
}

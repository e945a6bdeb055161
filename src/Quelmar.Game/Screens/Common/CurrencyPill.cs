namespace Quelmar.Game.Screens.Common;

/// <summary>Shows how much of a currency the player has, and keeps up with it for as long as it is shown.</summary>
public sealed class CurrencyPill : Pill
{
    private readonly Currency currency;
    private long shown = -1;

    public CurrencyPill(Currency currency)
        : base(currency.Icon)
    {
        this.currency = currency;
        Refresh();
    }

    public void Refresh()
    {
        if (shown == currency.Held) return;

        shown = currency.Held;
        Text = CO.GetKMDisp(shown);
    }

    protected override void OnTick(float seconds) => Refresh();
}

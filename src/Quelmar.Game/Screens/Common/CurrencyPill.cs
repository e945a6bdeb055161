namespace Quelmar.Game.Screens.Common;

/// <summary>Shows how much of a currency the player has, and keeps up with it for as long as it is shown.</summary>
public sealed class CurrencyPill : ReadingPill
{
    public CurrencyPill(Currency currency)
        : base(currency.Icon, () => currency.Held, held => CO.GetKMDisp(held)) => Refresh();
}

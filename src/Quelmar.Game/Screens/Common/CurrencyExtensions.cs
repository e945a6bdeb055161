using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Common;

/// <summary>
/// Where each currency is kept, how it changes, and what it looks like. One write stays outside: the rule library's
/// <c>CO.AddSoulForSoldier</c> turns a hero's surplus souls into spare souls itself, since the rules cannot see the game.
/// </summary>
public static class CurrencyExtensions
{
    extension(Currency currency)
    {
        public string Icon => $"currencies/{(int)currency}";

        /// <summary>How much of it the player has.</summary>
        public long Held => Purse(currency);

        /// <summary>
        /// Adds to it or takes from it, within 0 and the limit, and asks for the record to be saved when <paramref name="save"/>
        /// is set. Every change of a currency in the game comes through here, <c>GameManager.UpdateMt*</c> too; the HUD's pills
        /// show it on their next frame. Inside a frame every save asked for makes the same one write at the frame's end, so
        /// <c>save: false</c> saves no work there: it leaves the change to whatever the caller saves next.
        /// </summary>
        public void Change(long delta, bool save)
        {
            Purse(currency) = CO.GetMaterialZogen(currency.Held, delta);
            if (save) Save.Save();
        }
    }

    /// <summary>Shows a price on a button, in red when the player cannot pay it.</summary>
    public static Button SetPrice(this Button button, Currency currency, long amount) =>
        button.SetPrice(currency.Icon, CO.GetKMDisp(amount), currency.Held >= amount);

    private static ref long Purse(Currency currency)
    {
        switch (currency)
        {
            case Currency.Gold: return ref Save.MtGold;
            case Currency.Gem: return ref Save.MtGem;
            case Currency.Soul: return ref Save.MtSoul;
            case Currency.Crystal: return ref Save.MtCrystal;
            case Currency.SpareSoul: return ref Save.MtPerSoul;
            case Currency.ArenaTicket: return ref Save.TogijoTicket;
            case Currency.AbyssCrystal: return ref Save.JigenCrystal;
            case Currency.TrialKey: return ref Save.ShirenKey;
            case Currency.TrialGem: return ref Save.ShirenGem;
            case Currency.Ingot: return ref Save.MtIngot;
            case Currency.FineIngot: return ref Save.MtUperIng;
            default: throw new ArgumentOutOfRangeException(nameof(currency));
        }
    }
}

using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Flow.Manager;

// The currencies that the HUD shows, by the names the screens call: each is a Currency.Change that also refreshes the HUD.
// saveFlg is false where the caller saves anyway or changes several things first (see Currency.Change).
public sealed partial class GameManager
{
    public void UpdateMtGold(long zobun, bool saveFlg = true) => UpdateCurrency(Currency.Gold, zobun, saveFlg);

    public void UpdateMtSoul(long zobun, bool saveFlg = true) => UpdateCurrency(Currency.Soul, zobun, saveFlg);

    public void UpdateMtGem(long zobun, bool saveFlg = true) => UpdateCurrency(Currency.Gem, zobun, saveFlg);

    /// <summary>Nothing in the game changes crystals this way (the upgrade screen uses <c>Currency.Change</c>); kept as the
    /// fourth of the set.</summary>
    public void UpdateMtCrystal(long zobun, bool saveFlg = false) => UpdateCurrency(Currency.Crystal, zobun, saveFlg);

    public void UpdateMtSozaiBySave()
    {
        if (BattleMode == GameModeKind.Village) UICon.IdleUICon.UpdateCurrencies();
    }

    private void UpdateCurrency(Currency currency, long zobun, bool saveFlg)
    {
        currency.Change(zobun, saveFlg);
        UpdateMtSozaiBySave();
    }
}

namespace Quelmar.Game.Flow.Manager;

// The currencies that the HUD shows. A change is clamped, shown at once, and saved unless the caller saves anyway.
public sealed partial class GameManager
{
    public void UpdateMtGold(long zobun, bool saveFlg = true) => UpdateCurrency(ref Save.MtGold, zobun, saveFlg);

    public void UpdateMtSoul(long zobun, bool saveFlg = true) => UpdateCurrency(ref Save.MtSoul, zobun, saveFlg);

    public void UpdateMtGem(long zobun, bool saveFlg = true) => UpdateCurrency(ref Save.MtGem, zobun, saveFlg);

    public void UpdateMtCrystal(long zobun, bool saveFlg = false) => UpdateCurrency(ref Save.MtCrystal, zobun, saveFlg);

    public void UpdateMtSozaiBySave()
    {
        if (BattleMode == GameModeKind.Village) UICon.IdleUICon.UpdateCurrencies();
    }

    private void UpdateCurrency(ref long amount, long zobun, bool saveFlg)
    {
        amount = CO.GetMaterialZogen(amount, zobun);
        UpdateMtSozaiBySave();
        if (saveFlg) Save.Save();
    }
}

/*
 * Sells levels of one upgrade for a currency; the levels live in the save's list for the kind, not
 * in the row. A press goes through ExecKyoka, which pays, raises the level, saves and calls
 * onBought. The row does not redraw itself after that, so the callback must lead back to
 * UpdateKyokaInfo. Presses of the single button are also counted, and the tenth in one count
 * reveals the ten-level button until its timer runs out.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Upgrades;

/// <summary>One upgrade. Whoever buys it often enough in a short time is offered ten levels at once for a while.</summary>
public sealed partial class KyokaElementController
{
    private const int BulkLevels = 10;
    private const int PressesForBulk = 10;
    private const float CountSeconds = 30;
    private const float BulkOfferSeconds = 5;

    private int clickedCount;
    private bool isCounting;
    private Routine? bulkOffer;

    private List<int> Levels =>
        kyokaKbn == KyokaKind.Gold ? Save.GoldKyokaLvList : Save.PlayerKyokaLvList;

    private int Level
    {
        get => Levels[targetKyokaEnt.no];
        set => Levels[targetKyokaEnt.no] = value;
    }

    private bool IsAtTop => Level >= targetKyokaEnt.maxLv;

    /// <summary>
    /// The comparison is strict: with a maxLv of 50 the offer can stand at level 39 and is gone at
    /// 40.
    /// </summary>
    private bool LvUp10Enable => Level + BulkLevels < targetKyokaEnt.maxLv;

    public void UpdateKyokaInfo()
    {
        LvTx.Text = Level <= 0 ? Blanks.Value : NumberTexts.Level(Level);
        levels.ShowCount(Level, targetKyokaEnt.maxLv);
        levels.Color = IsAtTop ? Theme.Gold : Theme.Green;
        (KyokaBtn.Visible, topMark.Visible) = (!IsAtTop, IsAtTop);
        // Can only hide the button; showing it is left to Disp10Btn.
        Kyoka10Btn.Visible &= LvUp10Enable;
        UpdateKyokaBtn();
    }

    public void UpdateKyokaBtn()
    {
        if (!IsAtTop) Offer(KyokaBtn, 1);
        if (LvUp10Enable) Offer(Kyoka10Btn, BulkLevels);
    }

    public void PushKyokaBtn()
    {
        CountButtonClick();
        ExecKyoka(1);
    }

    public void Push10KyokaBtn()
    {
        if (!LvUp10Enable) return;

        ExecKyoka(BulkLevels);
        Disp10Btn();
    }

    public bool GetEnableForMateral(int kyokaCnt = 1) => mtKbn.Held >= PriceOf(kyokaCnt);

    private void Offer(Button button, int kyokaCnt)
    {
        button.Interactable = GetEnableForMateral(kyokaCnt);
        button.SetPrice(mtKbn.Icon, CO.GetKMDisp(PriceOf(kyokaCnt), decimals: 0), button.Interactable);
    }

    private long PriceOf(int kyokaCnt) => CO.GetNeedKyokaMaterialBetween(targetKyokaEnt.lvtable, Level, Level + kyokaCnt);

    private void ExecKyoka(int kyokaCnt)
    {
        if (!GetEnableForMateral(kyokaCnt)) return;

        // The price depends on Level, so it is taken before the level rises. It is not saved by
        // itself, so that the one Save below comes after both changes.
        mtKbn.Change(-PriceOf(kyokaCnt), save: false);
        Level += kyokaCnt;
        Save.Save();
        sparkles.Burst();
        onBought();
    }

    private void CountButtonClick()
    {
        if (!isCounting)
        {
            (isCounting, clickedCount) = (true, 0);
            screen.Invoke(CountSeconds, () => isCounting = false);
        }

        if (++clickedCount >= PressesForBulk) Disp10Btn();
    }

    private void Disp10Btn()
    {
        if (!LvUp10Enable) return;

        // Without this the timer of an earlier press would hide the button before its new five
        // seconds are up.
        bulkOffer?.Stop();
        Kyoka10Btn.Visible = true;
        bulkOffer = screen.Invoke(BulkOfferSeconds, EndBulkOffer);
    }

    private void EndBulkOffer() => (Kyoka10Btn.Visible, clickedCount, isCounting) = (false, 0, false);
}

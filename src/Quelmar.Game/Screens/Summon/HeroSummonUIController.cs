/*
 * Runs the summon screen: it sets the summon level, checks that a pull can be paid for and drawn,
 * and hands the results to a dialog. InitSetup has to come first, since it works out the highest
 * level that the level buttons clamp to. Both pull buttons go through MayPull and then Pull, which
 * charges, draws, grants and saves before the result dialog opens. The chosen level lives in the
 * save, so the price, the souls per pull and the pool all follow it.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Summon;

/// <summary>Turns souls into heroes, one pull or ten at a time.</summary>
public sealed partial class HeroSummonUIController(GameManager gm) : UIBaseClass(gm)
{
    public const int MAX_SHOKAN_LV = 6;
    public const int ManyPulls = 10;

    private static readonly JIGEN_ITEM[] Invitations = [JIGEN_ITEM.CHARA_0, JIGEN_ITEM.CHARA_1, JIGEN_ITEM.CHARA_2];

    private int maxShokanLv;

    private static SummonPool Pool => new(Save.ShokanLv);

    public static int GetNeedMtForLv(int times) => times * CO.MDR.GetMstSoldierRank(Save.ShokanLv).needsoul;

    public static int GetSoulCnt() => CO.MDR.GetMstSoldierRank(Save.ShokanLv).getsoul;

    public void InitSetup()
    {
        CanvasEnable(true);
        CloseDialogs();
        maxShokanLv = CO.MDR.GetMstStoreLv(Save.StoreLv).maxshokanlv;

        // The heroes of the top rank answer only to an invitation from the abyss.
        if (maxShokanLv == MAX_SHOKAN_LV && !Invitations.Any(CO.GetJigenItem)) maxShokanLv--;
        Save.ShokanLv = maxShokanLv;
        ShowLevel();
    }

    public void PushLvPlusMinusBtn(int step)
    {
        // A step past the top alerts, and the clamp then holds the level: at 5 of 5, +1 alerts and
        // stays at 5, while -1 at level 0 stays there without an alert.
        if (Save.ShokanLv + step > maxShokanLv) GM.DispAlert(L10n.Get("code.herosummonuicontroller_191"));
        Save.ShokanLv = Math.Clamp(Save.ShokanLv + step, 0, maxShokanLv);
        ShowLevel();
    }

    public void PushShokanBtn()
    {
        if (!MayPull(1, "code.herosummonuicontroller_261")) return;

        SFX.PlayHeroSummonSE();
        GM.ExecTutorialTrg(TutorialTask.SummonBtnTask);
        ShokanResultDialogCon.InitSetup(Pull(1)[0]);
    }

    public void Push10ShokanBtn()
    {
        if (!MayPull(ManyPulls, "code.herosummonuicontroller_323")) return;

        SFX.PlayHeroSummonSE();
        Shokan10ResultDialogCon.InitSetup(Pull(ManyPulls));
    }

    /// <summary>
    /// Offers the pool of the level now chosen, so a lower level also narrows the special summon.
    /// </summary>
    public void PushSpShokanBtn() => SpShokanDialogCon.InitSetup(Pool.Heroes);

    public void CloseDialogs() => Array.ForEach(Dialogs, dialog => dialog.CanvasGroupEnable(false));

    public void PushCloseBtn() => CanvasEnable(false);

    private bool MayPull(int times, string tooFewSoulsKey)
    {
        // CanDraw must hold before Pull, because the draw could otherwise loop without end or pick
        // from an empty list.
        var refusal = Save.MtSoul < GetNeedMtForLv(times) ? tooFewSoulsKey : Pool.CanDraw ? null : "ui.summon.nobody";
        if (refusal is not null) GM.DispAlert(L10n.Get(refusal));
        return refusal is null;
    }

    private SummonResult[] Pull(int times)
    {
        var pool = Pool;
        GM.UpdateMtSoul(-GetNeedMtForLv(times), saveFlg: false);
        // ToArray makes the draws and grants happen here, once; left lazy, they would run after
        // the save below, and again at each enumeration.
        var results = Enumerable.Range(0, times).Select(_ => SummonResult.Grant(pool.ShokanProc(), GetSoulCnt())).ToArray();
        Save.Save();
        ShowLevel();
        return results;
    }
}

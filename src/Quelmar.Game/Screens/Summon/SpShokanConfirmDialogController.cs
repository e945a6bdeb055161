/*
 * Trades spare souls for one soul of the chosen hero, at a price set by the hero's rank. InitSetup
 * has to run first, since the price, the hero's data and the button all depend on SelectedSol. A
 * press of the button checks the balance and then the hero's soul limit before it charges, grants
 * and opens the result dialog. This dialog is not closed by a trade, only refreshed, so the player
 * can go on buying.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Summon;

/// <summary>Trades spare souls for one soul of a chosen hero, as often as the player likes.</summary>
public sealed class SpShokanConfirmDialogController : CommonBaseClass
{
    private readonly ShokanResultDialogController resultDialog;
    private readonly SoldierIconController SoldierIconCon = new(400);
    private readonly Label NameTx = new(TextStyle.Title);
    private readonly StatRow heroSouls = new(HeroLooks.SoulIcon, "ui.heroes.souls");
    private readonly StatRow HavePerSoulTx = new(Currency.SpareSoul.Icon, "ui.summon.spare-souls");
    private readonly Button ShokanBtn;
    private int SelectedSol;

    public SpShokanConfirmDialogController(UIBaseClass screen, ShokanResultDialogController resultDialog)
        : base(screen)
    {
        this.resultDialog = resultDialog;
        ShokanBtn = new Button("ui.summon.title", ButtonKind.Magic, PushShokanBtn).Named("Special summon").Width(600);
        Add(new Dialog("ui.summon.special", PushCloseBtn)
        {
            new Row(56) { SoldierIconCon, new Column { NameTx, heroSouls, HavePerSoulTx }.Width(820) },
            ShokanBtn,
        });
    }

    private SoldierInfoData Hero => CO.GetSoldierInfoForSaveData(SelectedSol);

    public void InitSetup(int solNo)
    {
        CanvasGroupEnable(true);
        // Has to be set before UpdateHavePerSoulCnt, which reads the hero and the price through it
        // and would otherwise show those of the hero chosen before.
        SelectedSol = solNo;
        SoldierIconCon.InitSetup(solNo);
        NameTx.Bind(() => HeroLooks.NameOf(solNo));
        UpdateHavePerSoulCnt();
    }

    public int GetNeedSoulCnt() => CO.MDR.GetMstSoldierRank(CO.MDR.GetMstSoldier(SelectedSol).rank).perSoul;

    public void PushShokanBtn()
    {
        if (Save.MtPerSoul < GetNeedSoulCnt())
        {
            GM.DispAlert(L10n.Get("code.spshokanconfirmdialogcontroller_102"));
        }
        else if (Hero.solSoul >= CO.GetSoulMax())
        {
            // A full hero cannot take another soul and the grant would turn it into spare souls,
            // so the trade is refused before anything is charged.
            GM.DispAlert(L10n.Get("code.spshokanconfirmdialogcontroller_95"));
        }
        else
        {
            SFX.PlayHeroSummonSE();
            Currency.SpareSoul.Change(-GetNeedSoulCnt(), save: false);
            resultDialog.InitSetup(SummonResult.Grant(SelectedSol, 1));
            // Comes after both the charge and the grant, so that the rows show the lower balance
            // together with the added soul.
            UpdateHavePerSoulCnt();
        }
    }

    public void UpdateHavePerSoulCnt()
    {
        HavePerSoulTx.Value = CO.GetKMDisp(Save.MtPerSoul);
        // A hero without releaseFlg gets the blank text instead of a count out of the limit.
        heroSouls.Value = Hero.releaseFlg ? NumberTexts.OutOf(Hero.solSoul, CO.GetSoulMax()) : Blanks.Value;
        ShokanBtn.SetPrice(Currency.SpareSoul, GetNeedSoulCnt());
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);
}

/*
 * Rerolls an item's effect values for gems, with a chance to raise its rank. UpdateDispData shows
 * the item beside a panel with its values masked, plus the price and the chance. PushUchinaoshiBtn
 * takes the gems, lets ChangeEffectProc draw the result, saves, and then has the forge show it.
 * The reforge count on the item sets the price and returns to 0 when the rank rises.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Forge;

/// <summary>Rolls an item's effect values anew for gems, with a chance of a higher rank.</summary>
public sealed class UchinaoshiDialogController : ForgeDialog
{
    private readonly ItemInfoElementController NextSobi = new(ItemPanelStyle.Card);
    private readonly CostRow NeedMtTx = new(Currency.Gem, "ui.forge.gems");
    private readonly StatRow RankupPerTx = new("icons/dice", "ui.forge.rank-up-chance") { MinHeight = 128 };

    public UchinaoshiDialogController(BlacksmithUIController forge)
        : base(forge)
    {
        Add(new Dialog("ui.forge.reforge", PushCloseBtn)
        {
            BeforeAndAfter(NextSobi),
            new KeyLabel("ui.forge.reforge-note", TextStyle.Muted).MaxWidth(2300).At(Anchor.Center),
            new Row { RankupPerTx.Grow(), NeedMtTx.Grow() },
            Buttons(new Button("ui.forge.reforge", ButtonKind.Spend, PushUchinaoshiBtn) { Icon = "icons/flame" }),
        }.Width(2530));
        RankUpEffectCon = new(forge, "icons/star", "ui.forge.rank-up");
    }

    /// <summary>The banner of a higher rank, which the forge shows above the result.</summary>
    public RankUpEffectController RankUpEffectCon { get; }

    /// <summary>The price after so many reforges at one rank; past the table's end it stays the same.</summary>
    public static int GetNeedGemCntForChange(int changeCnt) =>
        CO.MDR.GetMstUchinaoshi(Math.Min(changeCnt, CO.MDR.GetMstUchinaoshiCnt() - 1)).gem;

    public override void UpdateDispData()
    {
        base.UpdateDispData();
        NextSobi.InitSetup(CO.CopyItemData(Item));
        // The new values are not drawn until the player pays, so the preview hides them.
        NextSobi.EffectValueUnknown();
        NextSobi.SetSobiEffectBtnAble(false);
        // With a price table of 10 rows, the twelfth reforge and later ones keep to the last row,
        // index 9.
        NeedMtTx.Need = GetNeedGemCntForChange(Item.SobiEffectChangeCnt);
        // The chance is a fraction: 0.125 shows as 12.5%. At the highest rank a blank stands in
        // its place.
        var percent = CO.GetSobiRankUpPer(Item.sobiRank) * 100;
        RankupPerTx.Value = Item.sobiRank < CO.SOBI_RANK_MAX ? $"{percent.OneDecimal()}%" : Blanks.Value;
    }

    public void PushUchinaoshiBtn()
    {
        if (ItemHasGone()) return;

        // Read before the count goes up, so the player pays the price that was shown.
        var price = GetNeedGemCntForChange(Item.SobiEffectChangeCnt);
        if (Save.MtGem < price)
        {
            GM.DispAlert(L10n.Get("code.uchinaoshidialogcontroller_99"));
            return;
        }

        GM.UpdateMtGem(-price, saveFlg: false);
        // Counted before the draw, since a rank-up sets the count to 0; counting afterwards would
        // start the new rank at 1.
        Item.SobiEffectChangeCnt++;
        var rankUp = ChangeEffectProc();
        // The result is saved before it is shown.
        Save.Save();
        UpdateDispData();
        // This opens the result dialog, so the banner and its sound follow it.
        BlacksmithUICon.AfterChangeKyoka();
        if (!rankUp)
        {
            SFX.PlayWeaponUchinaoshiSE();
            return;
        }

        RankUpEffectCon.InitSetup();
        SFX.PlayWeaponRankUpSE();
    }

    /// <summary>Draws for a higher rank, rolls every effect's value anew, and says whether the rank rose.</summary>
    public bool ChangeEffectProc()
    {
        // At the highest rank the first test fails and no draw is made.
        var rankUp = Item.sobiRank < CO.SOBI_RANK_MAX && CO.randamLottery(CO.GetSobiRankUpPer(Item.sobiRank));
        // The rank changes before the values are rolled, so a rank-up already gives values for the
        // new rank.
        if (rankUp) (Item.sobiRank, Item.SobiEffectChangeCnt) = (Item.sobiRank + 1, 0);
        foreach (var (slot, effect) in Item.SobiEffect.Index())
        {
            // The kinds of effect stay as they are; just the values change, and empty slots are
            // skipped.
            if (effect != SOBIEFFECT.NONE) Item.SobiEffectValue[slot] = CO.GetSobiEffectValueForRank(effect, Item.sobiRank);
        }

        return rankUp;
    }
}

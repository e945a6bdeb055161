/*
 * Raises an item one level at a time for ingots, fine ingots and gold. UpdateDispData shows the
 * item beside a preview of its next level, with the cost from CostOf. PushKyokaBtn looks the cost
 * up again, takes payment, raises the level and redraws, so the dialog stays open for the next
 * level. The save comes last, after payment, level and mission count have all changed.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Forge;

/// <summary>Raises a weapon's level for ingots and gold.</summary>
public sealed class SobiKyokaDialogController : ForgeDialog
{
    /// <summary>
    /// At the highest level this panel is emptied and shows the crown and its hint.
    /// </summary>
    private readonly ItemInfoElementController NextSobi =
        new(ItemPanelStyle.Card) { EmptyHintKey = "ui.forge.top-level", EmptyPicture = { Key = "icons/crown" } };

    private readonly CostRow Mt0Obj = new(Currency.Ingot, "ui.forge.ingots");
    private readonly CostRow Mt1Obj = new(Currency.FineIngot, "ui.forge.fine-ingots");
    private readonly CostRow GoldObj = new(Currency.Gold, "ui.forge.gold");
    private readonly Button KyokaBtn;

    public SobiKyokaDialogController(BlacksmithUIController forge)
        : base(forge)
    {
        KyokaBtn = new Button("ui.forge.enhance", ButtonKind.Spend, PushKyokaBtn) { Icon = "icons/hammer" };
        Add(new Dialog("ui.forge.enhance", PushCloseBtn)
        {
            BeforeAndAfter(NextSobi),
            new Heading("ui.forge.cost"),
            new Row { Mt0Obj.Grow(), Mt1Obj.Grow(), GoldObj.Grow() },
            Buttons(KyokaBtn),
        }.Width(2530));
    }

    /// <summary>What an item's next level costs; null at the highest.</summary>
    public static MstSobiKyoka? CostOf(CommonItemData item) =>
        item.sobiLv < CO.SOBI_LV_MAX ? CO.MDR.GetMstSobiKyoka(item.sobiLv + 1) : null;

    public override void UpdateDispData()
    {
        base.UpdateDispData();
        // An item at level 4 gets the cost listed for 5. At the top level the cost is null, which
        // blanks the prices and turns the button off. The fine ingot row is hidden when its price
        // is 0, but not when there is no cost.
        var cost = CostOf(Item);
        (Mt0Obj.Need, Mt1Obj.Need, GoldObj.Need) = (cost?.mt0, cost?.mt1, cost?.gold);
        (Mt1Obj.Visible, KyokaBtn.Interactable) = (cost is not { mt1: <= 0 }, cost is not null);
        if (cost is null)
        {
            NextSobi.DispEmpData();
            return;
        }

        var next = CO.CopyItemData(Item);
        // The preview's level is raised here; Item itself changes when the player pays.
        next.sobiLv++;
        NextSobi.InitSetup(next);
        NextSobi.ChangeSeinoLabelColor();
    }

    public void PushKyokaBtn()
    {
        if (ItemHasGone() || CostOf(Item) is not { } cost) return;
        // All three holdings are tested before any is reduced, so a refusal takes nothing.
        if (Save.MtIngot < cost.mt0 || Save.MtUperIng < cost.mt1 || Save.MtGold < cost.gold)
        {
            GM.DispAlert(L10n.Get("code.sobikyokadialogcontroller_130"));
            return;
        }

        // The payments skip their own saves, so the one at the end writes them together with the
        // new level.
        Currency.Ingot.Change(-cost.mt0, save: false);
        Currency.FineIngot.Change(-cost.mt1, save: false);
        GM.UpdateMtGold(-cost.gold, saveFlg: false);
        SFX.PlayWeaponKyokaSE();
        Item.sobiLv++;
        CO.AddNormalMissionCnt(NM_MENU.WEAPON_LVUP, saveFlg: false);
        // Redrawn after the level rises: an item just raised from 4 to 5 now shows the cost of 6.
        UpdateDispData();
        BlacksmithUICon.AfterChangeKyoka();
        Save.Save();
    }
}

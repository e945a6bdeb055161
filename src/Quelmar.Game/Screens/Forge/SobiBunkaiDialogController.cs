/*
 * Shows the ingots an item would yield and melts it down on confirmation. A check box, kept in the
 * save data, widens the job to every unlocked piece that nobody wears. The chosen item is melted
 * first, then the spares, and after that the forge's selection is reset and the game saved.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Inputs;

namespace Quelmar.Game.Screens.Forge;

/// <summary>Melts a piece of equipment down to ingots, and if asked every spare piece with it.</summary>
public sealed class SobiBunkaiDialogController : ForgeDialog
{
    private readonly StatRow MtObj = new(Currency.Ingot.Icon, "ui.forge.ingots", Theme.Teal);
    private readonly StatRow UperMtObj = new(Currency.FineIngot.Icon, "ui.forge.fine-ingots", Theme.Amber);
    private readonly ItemElementBtnController ingot = new(260);
    private readonly Label SobiAlert = new KeyLabel("ui.forge.worn", TextStyle.Body.Colored(Theme.Bad));
    private readonly CheckBoxController SobiAllCheck;

    public SobiBunkaiDialogController(BlacksmithUIController forge)
        : base(forge)
    {
        // Created here because its callback needs the instance.
        SobiAllCheck = new CheckBoxController("ui.forge.dismantle-all", _ => PushSobiAllCheckBox());
        ingot.DispMtImg(Currency.Ingot);
        Add(new Dialog("ui.forge.dismantle", PushCloseBtn)
        {
            BeforeAndAfter(new Column(Theme.GapSmall) { ingot.Margin(bottom: Theme.GapSmall), MtObj, UperMtObj }),
            SobiAlert,
            SobiAllCheck.At(Anchor.Center),
            Buttons(new Button("ui.forge.dismantle", ButtonKind.Danger, PushBunkaiBtn) { Icon = "icons/dismantle" }),
        });
    }

    public override void UpdateDispData()
    {
        base.UpdateDispData();
        // The first number is ingots and the second fine ingots; the row for the second is hidden
        // when it is 0.
        var getMtCnt = CO.GetItemBunkaiMt(Item);
        (MtObj.Value, UperMtObj.Value, UperMtObj.Visible) = (getMtCnt[0].Plain(), getMtCnt[1].Plain(), getMtCnt[1] > 0);
        (SobiAllCheck.IsOn, SobiAlert.Visible) = (Save.SobiAllBunkaiFlg, Item.IsWorn());
    }

    /// <summary>
    /// The flag in the save data decides, and the box is set to match it after the flip.
    /// </summary>
    public void PushSobiAllCheckBox() => SobiAllCheck.IsOn = Save.SobiAllBunkaiFlg = !Save.SobiAllBunkaiFlg;

    public void PushBunkaiBtn()
    {
        if (ItemHasGone()) return;

        // The chosen item is melted even if worn; the dialog has shown a warning but does not stop
        // it.
        Item.Dismantle();
        if (Save.SobiAllBunkaiFlg)
        {
            // Locked and worn pieces are passed over here, as the player did not pick them one by
            // one.
            CO.GetCopySokoSobiList(SobiType.None)
                .FindAll(spare => spare.lockKbn == LockState.Unlocked && !spare.IsWorn())
                .ForEach(spare => spare.Dismantle());
        }

        // The selection may point at a melted piece, so it is reset before the dialog closes.
        BlacksmithUICon.InitSelectItem();
        Save.Save();
        SFX.PlayWeaponBunkaiSE();
        CanvasGroupEnable(false);
    }
}

/*
 * Fills a hero card and keeps the hero it shows. InitSetup sets the looks but leaves the value
 * blocks hidden, so the caller follows it with DispResParam or DispBattleParam to choose one.
 * UpdateParam then renews whichever block is showing. EmpSoldier and NotRelease drop the hero,
 * after which these three do nothing until the next InitSetup.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Heroes;

/// <summary>One hero on a card, with either their equipment or their worth in the restaurant.</summary>
public sealed partial class SoldierSelectElementController : Card
{
    /// <summary>
    /// Null while the card is vacant or its hero is kept back.
    /// </summary>
    private SoldierInfoData? targetData;

    public SoldierInfoData? GetSolInfo() => targetData;

    public void InitSetup(SoldierInfoData argData)
    {
        var no = argData.soldierNo;
        targetData = argData;
        SoldierIconCon.InitSetup(no);
        (figure.Key, stage.Background) = (ArtKeys.Hero(no), new HeroStageSkin(SoldierIconController.GroundOf(no)));
        NameTx.Bind(() => HeroLooks.NameOf(no));
        LvTx.Text = NumberTexts.Level(argData.crLv);
        stars.ShowHero(no);
        ShowValues(null);
        // Lifts a veil left from an earlier use and makes the card pressable again, so HideElement
        // has to be called after InitSetup, not before.
        AppearElement();
        ShowVacancy(false);
    }

    public void AppearElement() => (HideImg.Visible, Interactable, values.Visible) = (false, true, true);

    /// <summary>Greys the card out and says why, in a finished text.</summary>
    public void HideElement(string hideTx)
    {
        (HideImg.Visible, Interactable) = (true, false);
        (HideTx.Text, HideTx.Visible, values.Visible) = (hideTx, hideTx.Length > 0, hideTx.Length == 0);
    }

    /// <summary>
    /// Swaps the occupant for the invitation but leaves the veil and Interactable as they were.
    /// </summary>
    public void EmpSoldier()
    {
        targetData = null;
        SoldierIconCon.NoSoldier();
        ShowValues(null);
        ShowVacancy(true);
    }

    /// <summary>Keeps back who a hero is until they have been summoned.</summary>
    public void NotRelease()
    {
        // Redraws the portrait for the number it already holds, so InitSetup must have run before.
        SoldierIconCon.InitSetup(SoldierIconCon.GetSolNo(), dispSt: 0);
        (targetData, NameTx.Text, LvTx.Text) = (null, Blanks.Name, Blanks.Value);
    }

    public void DispResParam()
    {
        if (targetData is null) return;

        ShowValues(ResParamObj);
        foreach (var (label, stat) in ResParamTx.Zip(WorkStat.All))
        {
            label.Text = stat.TextFor(targetData);
        }
    }

    public void DispBattleParam()
    {
        if (targetData is null) return;

        ShowValues(BattleParamObj);
        // The badge follows the hero's own attack type, not the weapon in the slot.
        WeaponImg.Image.Key = ArtKeys.Kind(CO.MDR.GetMstSoldier(targetData.soldierNo).atkType);
        // The position in sobiSNum is the slot number. The card has two icons and two names, so a
        // third entry would run past their end.
        foreach (var (slot, serial) in targetData.sobiSNum.Index())
        {
            ShowEquipment(slot, CO.GetItemForSNumFromSoko(serial));
        }
    }

    /// <summary>
    /// Reads the hero object already held and lets the visible block decide what to redraw. With
    /// neither block visible, only the level changes.
    /// </summary>
    public void UpdateParam()
    {
        if (targetData is null) return;

        LvTx.Text = NumberTexts.Level(targetData.crLv);
        if (ResParamObj.Visible) DispResParam();
        else if (BattleParamObj.Visible) DispBattleParam();
    }

    /// <summary>
    /// Null matches neither block and so hides both. The weapon badge comes and goes with the
    /// equipment.
    /// </summary>
    private void ShowValues(Widget? block)
    {
        ResParamObj.Visible = block == ResParamObj;
        BattleParamObj.Visible = WeaponImg.Visible = block == BattleParamObj;
    }

    private void ShowEquipment(int slot, CommonItemData item)
    {
        // Set before the early return, so a name greyed for an empty slot turns dark again when an
        // item arrives.
        SobiItemName[slot].Color = item.IsEmpty ? Theme.Wood.Shade : Theme.Ink;
        if (item.IsEmpty)
        {
            SobiItemIcon[slot].NoEquiip();
            SobiItemName[slot].SetKey(slot == CO.WEAPON_SLOT ? "ui.heroes.no-weapon" : "ui.heroes.no-accessory");
            return;
        }

        SobiItemIcon[slot].SetItemInfo(item);
        SobiItemName[slot].Bind(CO.MDR.GetMstItem(item.ItemNo).LocalizedName);
    }
}

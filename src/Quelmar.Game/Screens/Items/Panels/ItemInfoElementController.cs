/*
 * Fills the item panel from one entry and changes that entry's lock. InitSetup empties the panel,
 * keeps the entry in dispData, writes the facts for a material or for equipment, and fills the
 * cell last. The small methods that hide, recolour or mask parts adjust what InitSetup has shown,
 * so call them after it; the next InitSetup undoes most of that.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Items.Panels;

/// <summary>The panel that tells all about one item. Give it a listener and it is a button.</summary>
public sealed partial class ItemInfoElementController : Pressable
{
    private const int EffectSlots = 3;

    /// <summary>The entry shown, itself and not a copy.</summary>
    public CommonItemData? dispData { get; private set; }

    /// <summary>
    /// Relies on DispSobiInfo, which makes a frame visible only when its slot has an effect.
    /// </summary>
    private IEnumerable<SobiEffectFrameController> FilledFrames => SobiEffectObj.Where(frame => frame.Visible);

    public void InitSetup(CommonItemData argData)
    {
        // Both branches below only turn on what they need, so parts left from the previous item
        // must be hidden first. An empty entry stops right after this, with dispData null.
        DispEmpData();
        if (argData.IsEmpty) return;

        dispData = argData;
        (facts.Visible, emptyHint.Visible, EmptyPicture.Visible) = (true, false, false);
        var dispEnt = CO.MDR.GetMstItem(argData.ItemNo);
        if (argData.ItemKbn == ItemKind.Material)
        {
            Title.Bind(dispEnt.LocalizedName);
            Discript.Bind(dispEnt.LocalizedDesc).Visible = true;
            typeName.SetKey("ui.item.ingredient");
        }
        else
        {
            DispSobiInfo(argData, dispEnt);
        }

        ItemElementBtnCon.SetItemInfoWithWearer(argData);
    }

    public void DispEmpData()
    {
        dispData = null;
        foreach (var part in (Widget[])[facts, Discript, rankName, quality, SobiBaseObj, SobiEffectListObj])
        {
            part.Visible = false;
        }

        emptyHint.Visible = EmptyPicture.Visible = true;
        ItemElementBtnCon.NoEquiip();
    }

    /// <summary>Locks or unlocks the equipment shown; anything else is never locked. Nothing is saved.</summary>
    public void LockChange()
    {
        if (dispData is null) return;

        // Only unlocked equipment becomes locked; locked equipment and any other kind end up
        // unlocked.
        var locks = dispData is { ItemKbn: ItemKind.Equipment, lockKbn: LockState.Unlocked };
        // Writes to the entry itself, so whoever holds the same object sees the new state.
        dispData.lockKbn = locks ? LockState.Locked : LockState.Unlocked;
        ItemElementBtnCon.UpdateSobiLockImg(locks);
    }

    public void ItemIconNotSoldier() => ItemElementBtnCon.HideSoldierIcon();

    public void HideEffects() => SobiEffectListObj.Visible = false;

    public void DispItemCnt() => ItemElementBtnCon.CntTxDisp();

    /// <summary>Turns the panel's own button on or off; the effect frames go on answering.</summary>
    public void ElemntBtnAble(bool btnAble) => BlocksPointer = btnAble;

    public CommonItemData? GetDispData() => dispData;

    /// <summary>
    /// Recolours the text already shown, so it has to follow InitSetup, which writes the value
    /// afresh.
    /// </summary>
    public void ChangeSeinoLabelColor() => SobiBaseObj.Value = ColorTags.Tag(SobiBaseObj.ValueLabel.PlainText, Theme.Good);

    public void EffectValueUnknown()
    {
        foreach (var frame in FilledFrames)
        {
            frame.DispValueUnKnown();
        }
    }

    /// <summary>
    /// Reaches empty frames too, and InitSetup sets each frame's state again, so call this
    /// afterwards.
    /// </summary>
    public void SetSobiEffectBtnAble(bool argFlg) => Array.ForEach(SobiEffectObj, frame => frame.SetBtnAble(argFlg));

    /// <summary>
    /// Closes the other balloons, then toggles the chosen one, so a second call with the same
    /// number closes it. The number must be a slot from 0 to 2.
    /// </summary>
    public void DispTargetHukidashi(int no)
    {
        foreach (var other in FilledFrames.Where(frame => frame != SobiEffectObj[no]))
        {
            other.HideHukidashi();
        }

        SobiEffectObj[no].ChangeHukidashiDisp();
    }

    /// <summary>The base attack (kind 0) or HP (kind 1) as a line of text, with what the rank adds to it.</summary>
    public string GetDiscriptTx(int atkHpKbn) => (atkHpKbn, dispData) switch
    {
        (0, { } item) => WithBonus("code.iteminfoelementcontroller_136", item.Atk, item.GetRankBonusAtk()),
        (1, { } item) => WithBonus("code.iteminfoelementcontroller_146", item.Hp, item.GetRankUpBonusHp()),
        _ => "",
    };

    /// <summary>
    /// A bonus of zero or less is left out altogether.
    /// </summary>
    private static string WithBonus(string key, float value, float bonus) =>
        L10n.Get(key) + value.OneDecimal() + (bonus > 0 ? " " + ColorTags.Tag($"(+{bonus.OneDecimal()})", Theme.Good) : "");

    private void DispSobiInfo(CommonItemData item, MstItem dispEnt)
    {
        // Level 1 adds nothing, while level 3 adds a green +3. The suffix is worked out once, so a
        // later change of level needs a new InitSetup.
        var level = item.sobiLv > 1 ? " " + ColorTags.Tag($"+{item.sobiLv}", Theme.Good) : "";
        Title.Bind(() => dispEnt.LocalizedName() + level);
        typeName.SetKey($"ui.item.type.{(int)item.sobiType}");
        rankName.Label.SetKey($"ui.item.rank.{item.sobiRank}");
        (rankName.Color, rankName.Visible) = (Theme.Rank(item.sobiRank), true);
        quality.SetKey("ui.item.quality", ItemElementBtnController.StarsOf(item), ItemElementBtnController.MaxStars);
        SobiBaseObj.Value = item.GetAtk().Plain();
        SobiBaseObj.Visible = quality.Visible = item.IsWeapon;
        SobiEffectListObj.Visible = item.GetSobiEffectCnt() > 0;
        // The entry's effect and value lists are read by slot, so they need an element for each of
        // the three.
        foreach (var (slot, frame) in SobiEffectObj.Index())
        {
            frame.Visible = item.SobiEffect[slot] != SOBIEFFECT.NONE;
            if (frame.Visible) frame.InitSetup(item.SobiEffect[slot], item.SobiEffectValue[slot]);
            else frame.EmpSet();
        }
    }
}

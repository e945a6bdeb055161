/*
 * Edits sobiSNum, the serials that a hero wears, indexed by slot number, with -1 for an empty
 * slot. InitSetup supplies the hero and the attack type, which helps to decide what kind of item
 * fits. Tapping a slot stores its number in SelectedSobiSuf and opens the selection dialog, whose
 * answer arrives in CallBackEnemySobiSelectDialog. The two buttons write the array without that
 * dialog. AfterChange then redraws the slots and tells the owner.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Equipping;

/// <summary>The tab of a hero's detail with the weapon and the accessory that they wear.</summary>
public sealed class SoldierInfoSobiController : CommonBaseClass
{
    private const int NoItem = -1;

    private static readonly int[] Slots = [CO.WEAPON_SLOT, CO.ACCESSORY_SLOT];

    private readonly Action onChange;
    private readonly ItemInfoElementController[] SobiElementCon;
    private readonly SobiSelectDialogController SobiSelectDialogCon;
    private SoldierInfoData dispSolInfo = new();
    private int SelectedSobiSuf;
    private SobiType atkType;

    /// <summary><paramref name="onChange"/> hears that the hero wears something else now.</summary>
    public SoldierInfoSobiController(UIBaseClass screen, Action onChange)
        : base(screen)
    {
        this.onChange = onChange;
        SobiSelectDialogCon = new(screen, CallBackEnemySobiSelectDialog);
        // A panel's position here must equal its slot number, because ShowSlots uses the index as
        // the slot.
        SobiElementCon =
        [
            Slot(CO.WEAPON_SLOT, "Weapon slot", "ui.equip.no-weapon"),
            Slot(CO.ACCESSORY_SLOT, "Accessory slot", "ui.equip.no-accessory"),
        ];
        Add(new Column
        {
            SobiElementCon.Select(slot => slot.Grow()),
            new ButtonRow
            {
                new Button("ui.equip.take-off-all", ButtonKind.Plain, PushAllReleaseBtn).MinWidth(520),
                new Button("ui.equip.best", ButtonKind.Go, PushAutoSobiBtn) { Icon = "icons/sparkle", MinWidth = 520 },
            },
        });
    }

    public void InitSetup(SoldierInfoData argData)
    {
        // A dialog still open for the former hero would write its answer to the new one, so it is
        // hidden first.
        SobiSelectDialogCon.CanvasGroupEnable(false);
        (dispSolInfo, atkType) = (argData, CO.MDR.GetMstSoldier(argData.soldierNo).atkType);
        ShowSlots();
    }

    public void PushHenseiSobiElement(int no)
    {
        SelectedSobiSuf = no;
        SobiSelectDialogCon.InitSetup(WornIn(no), CO.GetSobiTypeForSobiSuf(no, atkType));
    }

    /// <summary>Puts an item into the chosen slot, taking it from whoever wears it; -1 empties the slot.</summary>
    public void CallBackEnemySobiSelectDialog(int newSobiSNum)
    {
        // The present wearer has to be looked up before the write below; afterwards the lookup
        // could find this hero instead.
        CO.ReleaseSobiForTargetSoldier(CO.GetSoldierNoForTargetSobiEquipForSobiSuf(SelectedSobiSuf, newSobiSNum), newSobiSNum);
        dispSolInfo.sobiSNum[SelectedSobiSuf] = newSobiSNum;
        AfterChange();
    }

    public void PushAutoSobiBtn()
    {
        // ConvertAll handles both slots before Any looks at the results. A lazy Select would stop
        // at the first item found and leave the other slot untouched.
        if (Array.ConvertAll(Slots, AutoSobiProc).Any(best => !best.IsEmpty)) AfterChange();
    }

    /// <summary>Puts on the strongest item for a slot that no other hero wears, and returns it.</summary>
    public CommonItemData AutoSobiProc(int sobiSuf)
    {
        // The worn item starts as leader, and a candidate needs a strictly greater merit to
        // replace it, so a tie keeps what is worn. Merit compares the first number before the
        // second: (12, 1) beats (10, 3), and (12, 2) beats (12, 1). Without candidates the worn
        // item comes back, which may be empty.
        var best = CO.GetCopySokoSobiList(CO.GetSobiTypeForSobiSuf(sobiSuf, atkType))
            .Where(item => !item.IsWorn())
            .Aggregate(WornIn(sobiSuf), (leader, item) => Merit(item).CompareTo(Merit(leader)) > 0 ? item : leader);
        // An empty result means that the slot was empty and nothing beat it, so the array is left
        // alone.
        if (!best.IsEmpty) dispSolInfo.sobiSNum[sobiSuf] = best.SNum;
        return best;

        static (float, int) Merit(CommonItemData item) => (item.GetSeino(), item.GetSobiEffectCnt());
    }

    public void PushAllReleaseBtn()
    {
        // With nothing worn there is no change, so the owner is not told of one.
        if (dispSolInfo.sobiSNum.All(serial => serial == NoItem)) return;

        Array.Fill(dispSolInfo.sobiSNum, NoItem);
        AfterChange();
    }

    private CommonItemData WornIn(int slot) => CO.GetSobiDataForSNum(dispSolInfo.sobiSNum[slot]);

    private void AfterChange()
    {
        ShowSlots();
        onChange();
    }

    private void ShowSlots()
    {
        foreach (var (slot, panel) in SobiElementCon.Index())
        {
            // The fitting kind can differ between heroes, so the empty picture is set again on
            // each redraw.
            panel.EmptyPicture.Key = ArtKeys.Kind(CO.GetSobiTypeForSobiSuf(slot, atkType));
            panel.InitSetup(WornIn(slot));
            panel.ItemIconNotSoldier();
        }
    }

    private ItemInfoElementController Slot(int no, string name, string emptyKey) => new(ItemPanelStyle.Wide)
    {
        Name = name,
        EmptyHintKey = emptyKey,
        Background = Skins.Well,
        Padding = new Insets(Theme.GapLarge, Theme.Gap),
        OnClick = () => PushHenseiSobiElement(no),
    };
}

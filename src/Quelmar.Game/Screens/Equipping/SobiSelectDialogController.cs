/*
 * Runs the choice of an item for one equipment slot. InitSetup remembers the worn item and the
 * slot's type, then UpdateItemlistAndSort fetches the candidates, sorts them and redraws with
 * nothing chosen. Tapping a row only previews it. Confirming sends its serial to onResult and
 * taking off sends -1, after which the dialog hides; closing sends nothing.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Equipping;

/// <summary>Lists the equipment that fits one of a hero's slots, beside what the slot holds now.</summary>
public sealed partial class SobiSelectDialogController : CommonBaseClass
{
    private readonly Action<int> onResult;
    private readonly SortSelectDialogController SortSelectDialogCon;
    private List<CommonItemData> DispList = [];
    private CommonItemData CrSobiData = CO.CreateEmpItemData();
    private SobiType TargetSobiType;

    /// <summary><paramref name="onResult"/> hears the serial of the item chosen, or -1 to empty the slot.</summary>
    public SobiSelectDialogController(UIBaseClass screen, Action<int> onResult)
        : base(screen)
    {
        this.onResult = onResult;
        CrSobiElement.EmptyHintKey = "ui.equip.nothing-worn";
        // Has to exist before Build runs, because the sort button takes its DispDialog method as
        // callback.
        SortSelectDialogCon = new(screen, AfterSortSelectDialog);
        Add([Build(), SortSelectDialogCon]);
    }

    private static ItemSortKind SortKind => (ItemSortKind)Save.SobiSelectSortNo;

    public void InitSetup(CommonItemData argCrSobiData, SobiType sobiType)
    {
        // It covers the whole screen, though the panel that opens it is only a part of that.
        Screen.Canvas.Add(this);
        CanvasGroupEnable(true);
        (CrSobiData, TargetSobiType) = (argCrSobiData, sobiType);
        typeName.SetKey($"ui.item.type.{(int)sobiType}");
        CrSobiElement.EmptyPicture.Key = NewSobiElement.EmptyPicture.Key = ArtKeys.Kind(sobiType);
        CrSobiElement.InitSetup(CrSobiData);
        CrSobiElement.ItemIconNotSoldier();
        ReleaseBtn.Interactable = !CrSobiData.IsEmpty;
        UpdateItemlistAndSort();
    }

    public void UpdateItemlistAndSort()
    {
        DispList = CO.GetCopySokoSobiList(TargetSobiType);
        // Sorts DispList itself, so it must come after the fetch and before the drawing.
        SobiSortProc(SortKind);
        DispListAndInit();
    }

    public void SobiSortProc(ItemSortKind sortKbn) => ItemSort.Candidates(DispList, sortKbn);

    public void DispListAndInit()
    {
        // The worn item may be in the list too, so the hint asks for a choice only if some entry
        // differs from it.
        NewSobiElement.EmptyHintKey = DispList.Exists(item => item != CrSobiData) ? "ui.equip.choose" : "ui.equip.none-fits";
        NewSobiElement.DispEmpData();
        DeciBtn.Interactable = false;
        CreateEnemySobiList();
        UpdateSortBtnText();
    }

    public void CreateEnemySobiList()
    {
        list.Show(DispList, PushSobiListBtn);
        list.Select(null);
        list.ScrollToTop();
        // The worn item's row is found by serial. If there is one, it is marked as equipped and
        // loses its tap action, so it cannot be chosen again; if not, the rows stay as they are.
        if (list.Cells.FirstOrDefault(cell => cell.crData?.SNum == CrSobiData.SNum) is not { } current) return;

        current.OnClick = null;
        current.DispEquipmentText(true);
    }

    public void UpdateSortBtnText() => SortBtn.Label.SetKey(SortSelectDialogController.CaptionOf(SortKind)).Visible = true;

    public void PushSobiListBtn(CommonItemData item)
    {
        NewSobiElement.InitSetup(item);
        list.Select(item);
        DeciBtn.Interactable = true;
    }

    public void PushDecideBtn()
    {
        // When nothing is chosen or the warehouse check fails, no answer is sent and the dialog
        // stays open with a freshly fetched list.
        if (NewSobiElement.dispData is { } chosen && GM.ConfirmInWarehouse(chosen)) Answer(chosen.SNum);
        else UpdateItemlistAndSort();
    }

    public void PushReleaseBtn() => Answer(-1);

    public void PushCloseBtn() => CanvasGroupEnable(false);

    public void AfterSortSelectDialog(ItemSortKind no)
    {
        // None arrives when the sort dialog is closed without a choice; returning here keeps the
        // saved order and the item already chosen.
        if (no == ItemSortKind.None) return;

        Save.SobiSelectSortNo = (int)no;
        UpdateItemlistAndSort();
    }

    private void Answer(int serial)
    {
        onResult(serial);
        CanvasGroupEnable(false);
    }
}

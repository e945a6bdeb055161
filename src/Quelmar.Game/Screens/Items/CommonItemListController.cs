using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Items;

/// <summary>A scrolling grid of item cells, filled up with empty ones so that it never looks bare.</summary>
public sealed class CommonItemListController : ScrollList
{
    private const int Columns = 5, RowsInView = 5;

    private readonly Grid ElementTable = new(Columns);
    private readonly List<ItemElementBtnController> cells = [];

    public CommonItemListController() => Add(ElementTable);

    public IReadOnlyList<ItemElementBtnController> Cells => cells;

    /// <summary>Shows items that are only to be looked at, from the top.</summary>
    public void CreateCommonItemList(IReadOnlyList<CommonItemData> itemList)
    {
        Show(itemList, null);
        ScrollToTop();
    }

    /// <summary>Shows entries, each with its wearer, without moving the list.</summary>
    public void Show(IReadOnlyList<CommonItemData> entries, Action<CommonItemData>? onPush)
    {
        var cellCount = Math.Max((entries.Count + Columns - 1) / Columns, RowsInView) * Columns;
        while (cells.Count < cellCount)
        {
            cells.Add(new ItemElementBtnController().Named($"Item {cells.Count}"));
            ElementTable.Add(cells[^1]);
        }

        foreach (var (index, cell) in cells.Index())
        {
            var entry = entries.ElementAtOrDefault(index) is { IsEmpty: false } real ? real : null;
            (cell.Visible, cell.OnClick) = (index < cellCount, entry is null || onPush is null ? null : () => onPush(entry));
            if (entry is null) cell.NoEquiip();
            else cell.SetItemInfoWithWearer(entry);
        }
    }

    /// <summary>Rings the cell of an entry, or none.</summary>
    public void Select(CommonItemData? entry) => cells.ForEach(cell => cell.Selected = entry is not null && cell.crData == entry);

    public void ScrollToTop() => Position = 1;
}

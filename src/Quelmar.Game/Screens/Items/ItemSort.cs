namespace Quelmar.Game.Screens.Items;

/// <summary>Sorts lists of items in place. Equal items keep their order, and empty entries go last.</summary>
public static class ItemSort
{
    /// <summary>Sorts the warehouse or the overflow box.</summary>
    public static void Stored(List<CommonItemData> list, ItemSortKind kind) => Sort(list, real => kind switch
    {
        ItemSortKind.ByNumber => real.ThenBy(it => it.ItemKbn).ThenBy(it => it.ItemNo).ThenByDescending(it => it.ItemCnt),
        ItemSortKind.ByAmount => real.ThenByDescending(it => it.ItemCnt).ThenBy(it => it.ItemKbn).ThenBy(it => it.ItemNo),
        _ => list,
    });

    /// <summary>Sorts the equipment that a hero may choose from.</summary>
    public static void Candidates(List<CommonItemData> list, ItemSortKind kind) => Sort(list, real => kind switch
    {
        ItemSortKind.ByNumber => real.ThenBy(it => it.ItemKbn).ThenBy(it => it.ItemNo),
        ItemSortKind.ByAmount => real.ThenBy(it => it.ItemKbn).ThenByDescending(it => it.GetSeino()).ThenBy(it => it.ItemNo),
        _ => list,
    });

    private static void Sort(
        List<CommonItemData> list, Func<IOrderedEnumerable<CommonItemData>, IEnumerable<CommonItemData>> order)
    {
        var sorted = order(list.OrderByDescending(it => it.UseKbn)).ToList();
        list.Clear();
        list.AddRange(sorted);
    }
}

namespace Quelmar.Rules;

public static partial class CO
{
    /// <summary>The count that takes a whole entry out in <see cref="DecreaseForSoko"/>.</summary>
    public const int WHOLE_ENTRY = -1;

    // Where serials were found in the warehouse last, by their low bits. Serials are unique, so a hint that still holds its
    // serial is the only entry with it; one that does not is only searched past.
    private static readonly int[] SerialHints = new int[64];

    private static List<CommonItemData> Soko => Record.StoreSokoList;

    private static int UsableSlots => Math.Min(GetSokoAbleCnt(), Soko.Count);

    public static int GetSokoAbleCnt() => STORE_SOKO_ITEM_ABLE_BASE + (int)GetShopKyokaValue(GOLD_KYOKA_MENU.SOKO);

    public static int GetSokoEmpCnt() => Soko.Take(UsableSlots).Count(entry => entry.IsEmpty);

    public static bool GetSokoItemCnt() => Soko.Exists(entry => !entry.IsEmpty);

    /// <summary>Stores an item; an empty one is skipped. False when the warehouse was full and something overflowed.</summary>
    public static bool AddItemToSoko(CommonItemData item)
    {
        if (item.ItemNo == -1) return true;
        if (!TryStack(item) && !TryPlace(item))
        {
            Overflow(item);
            return false;
        }

        UpdateZukanSt(item.ItemNo);
        return true;
    }

    /// <summary>Stores every item; true when at least one of them overflowed.</summary>
    public static bool AddItemListForSoko(IEnumerable<CommonItemData> items)
    {
        var overflowed = false;
        foreach (var item in items)
        {
            overflowed |= !AddItemToSoko(item);
        }

        return overflowed;
    }

    public static int GetItemCntForSoko(int itemNo, bool includeWorn) =>
        EntriesOf(itemNo).Where(entry => includeWorn || !IsWorn(entry)).Sum(entry => entry.ItemCnt);

    /// <summary>Takes from the entry with this serial, empties it when nothing is left, and returns the rest.</summary>
    public static int DecreaseForSoko(int serial, int count)
    {
        var slot = Soko.FindIndex(entry => entry.SNum == serial);
        if (slot < 0) return 0;

        var rest = count == WHOLE_ENTRY ? 0 : Soko[slot].ItemCnt - count;
        if (rest > 0)
        {
            Soko[slot].ItemCnt = rest;
        }
        else
        {
            Soko[slot] = CreateEmpItemData();
        }

        return rest;
    }

    /// <summary>Takes from every entry of an item; one that runs out keeps its slot.</summary>
    public static void DecreaseItemForItemNo(int itemNo, int count)
    {
        foreach (var entry in EntriesOf(itemNo))
        {
            entry.ItemCnt = Math.Max(entry.ItemCnt - count, 0);
        }
    }

    /// <summary>The entry with this serial, or an empty item.</summary>
    public static CommonItemData GetItemForSNumFromSoko(int serial)
    {
        // Every hit asks for what the heroes wear, so where a serial was found last is tried before the search.
        var soko = Soko;
        ref var hint = ref SerialHints[serial & (SerialHints.Length - 1)];
        var known = hint;
        if (serial > 0 && (uint)known < (uint)soko.Count && soko[known].SNum == serial) return soko[known];

        // A search with a closure here would make one on every call, the hinted ones too.
        var found = 0;
        while (found < soko.Count && soko[found].SNum != serial) found++;
        if (found == soko.Count) return CreateEmpItemData();

        if (serial > 0) hint = found;
        return soko[found];
    }

    private static IEnumerable<CommonItemData> EntriesOf(int itemNo) =>
        Soko.Where(entry => !entry.IsEmpty && entry.ItemNo == itemNo);

    private static bool TryStack(CommonItemData item)
    {
        if (item.ItemKbn != ItemKind.Material) return false;
        if (Soko.Take(UsableSlots).FirstOrDefault(entry => entry.ItemNo == item.ItemNo) is not { } stack) return false;
        stack.ItemCnt = Math.Min(stack.ItemCnt + item.ItemCnt, ITEM_STAK_MAX);
        return true;
    }

    private static bool TryPlace(CommonItemData item)
    {
        var slot = Soko.FindIndex(0, UsableSlots, entry => entry.IsEmpty);
        if (slot < 0) return false;
        Soko[slot] = item;
        return true;
    }

    private static void Overflow(CommonItemData item)
    {
        if (Record.ItemHokankoList.Count >= ITEM_HOKANKO_MAX) return;

        // The kitchen only reaches the warehouse, so a material pushes spare equipment out where it can.
        var spare = item.ItemKbn == ItemKind.Material
            ? Soko.FindIndex(entry => entry.ItemKbn == ItemKind.Equipment && !IsWorn(entry))
            : -1;
        if (spare >= 0) (item, Soko[spare]) = (Soko[spare], item);
        Record.ItemHokankoList.Add(item);
    }
}

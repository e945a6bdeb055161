namespace Quelmar.Playtest.Monkey;

/// <summary>What must be true of the record between any two frames.</summary>
public sealed class RecordCheck
{
    private static readonly Currency[] Currencies = Enum.GetValues<Currency>();

    private readonly HashSet<int> serials = [];
    private readonly HashSet<int> worn = [];

    /// <summary>The first thing that is wrong with the current record; null when all is well.</summary>
    public string? Fault(SaveData save)
    {
        serials.Clear();
        worn.Clear();

        // In this order: when the heroes are looked at, the serials are those of the warehouse alone.
        return Debt() ?? ItemFault(save.StoreSokoList) ?? WornFault(save) ?? ItemFault(save.ItemHokankoList);
    }

    private static string? Debt()
    {
        foreach (var currency in Currencies)
        {
            if (currency.Held < 0) return $"The player has {currency.Held} {currency}.";
        }

        return null;
    }

    private string? ItemFault(List<CommonItemData> items)
    {
        foreach (var item in items)
        {
            if (item.IsEmpty) continue;
            if (!serials.Add(item.SNum)) return $"Serial {item.SNum} is there twice.";
            if (item.ItemCnt < 0) return $"The player has {item.ItemCnt} of item {item.ItemNo}.";
        }

        return null;
    }

    private string? WornFault(SaveData save)
    {
        foreach (var hero in save.SoldierInfoList)
        {
            foreach (var serial in hero.sobiSNum)
            {
                if (serial == -1) continue;
                if (!serials.Contains(serial)) return $"Hero {hero.soldierNo} wears serial {serial}, not in the warehouse.";
                if (!worn.Add(serial)) return $"Serial {serial} is worn twice.";
            }
        }

        return null;
    }
}

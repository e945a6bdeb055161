namespace Quelmar.Playtest.Driver;

/// <summary>Equipment to arrange a test or a picture with.</summary>
public static class Gear
{
    /// <summary>The item numbers of the first of each type.</summary>
    public const int Sword = 20, Bow = 35, Axe = 50, Ring = 65;

    /// <summary>Puts one piece into the warehouse, or into the overflow box when that is full.</summary>
    public static CommonItemData Store(int itemNo, int lv = 1, float seino = 0.5f, int rank = 0, int effects = 0)
    {
        var item = CO.CreateItemData(itemNo, 1, lv, seino, rank, effects);
        CO.AddItemToSoko(item);
        return item;
    }

    /// <summary>Stores so many pieces, of every type, rank and quality.</summary>
    public static void Assortment(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Store(Sword + (i * 7 % 60), lv: 1 + (i * i % 13), seino: i % 6 / 5f, rank: i * 5 % 6, effects: 3 - (i % 4));
        }
    }

    /// <summary>Fills the warehouse to its last slot.</summary>
    public static void FillWarehouse() => Assortment(CO.GetSokoEmpCnt());
}

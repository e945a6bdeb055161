/*
 * Remembers the equipment, the worn serials and the currencies at construction, and accounts for
 * what has changed when Audit is called. Book names the change of one item and enters its yield or
 * price in the purse, which must then equal what the player really holds. Create the ledger before
 * the press to be checked and audit it once, because booking alters the purse while the snapshot
 * stays as it was.
 */
using Quelmar.Game.Screens.Forge;

namespace Quelmar.Game.Tests.Screens.Items;

/// <summary>What the player owned at one moment, against which every change since has to be accounted for.</summary>
internal sealed class ItemLedger
{
    private static readonly Currency[] Currencies = [Currency.Ingot, Currency.FineIngot, Currency.Gold, Currency.Gem];

    /// <summary>
    /// Copies are kept because a live item that is changed in place would always equal itself.
    /// </summary>
    private readonly Dictionary<int, CommonItemData> before = Equipment.ToDictionary(item => item.SNum, CO.CopyItemData);
    private readonly Dictionary<Currency, long> purse = Currencies.ToDictionary(currency => currency, currency => currency.Held);
    private readonly HashSet<int> worn = [.. WornSerials];

    private static SaveData Save => SaveData.Instance;

    private static IEnumerable<CommonItemData> Equipment =>
        Save.StoreSokoList.Concat(Save.ItemHokankoList).Where(item => item.ItemKbn == ItemKind.Equipment);

    /// <summary>
    /// A serial of -1 marks an empty equipment slot.
    /// </summary>
    private static IEnumerable<int> WornSerials =>
        Save.SoldierInfoList.SelectMany(hero => hero.sobiSNum).Where(serial => serial != -1);

    /// <summary>Checks the changes that one press made, and names each of them.</summary>
    public List<string> Audit(bool throwsAway)
    {
        Assert.Distinct(Equipment.Select(item => item.SNum));
        Assert.Distinct(WornSerials);
        Assert.All(WornSerials, serial => Assert.False(CO.GetSobiDataForSNum(serial).IsEmpty));
        var now = Equipment.ToDictionary(item => item.SNum);
        // Equipment may vanish or change but not appear; ingredients are outside the comparison.
        Assert.Empty(now.Keys.Except(before.Keys));

        // ToList runs all the bookings now. Left lazy, they would come after the purse is
        // compared.
        var changes = before.Values.Select(old => Book(old, now.GetValueOrDefault(old.SNum), throwsAway))
            .OfType<string>().ToList();
        // Both sides follow the order of Currencies, as Book overwrites amounts without adding or
        // removing keys.
        Assert.Equal(purse.Values, Currencies.Select(currency => currency.Held));
        // Newly worn serials add a single entry however many there are; taking something off adds
        // none.
        if (WornSerials.Except(worn).Any()) changes.Add("equipped");
        return changes;
    }

    private string? Book(CommonItemData old, CommonItemData? item, bool throwsAway)
    {
        // A vanished item must have been unlocked. Thrown away it yields nothing, otherwise its
        // ingots are credited.
        if (item is null)
        {
            Assert.Equal(LockState.Unlocked, old.lockKbn);
            if (throwsAway) return "thrown away";

            var yield = CO.GetItemBunkaiMt(old);
            purse[Currency.Ingot] += yield[0];
            purse[Currency.FineIngot] += yield[1];
            return "dismantled";
        }

        if (item.sobiLv != old.sobiLv)
        {
            // One press may raise one level, and the price is that of the level reached: from 2 to
            // 3 costs the entry for 3.
            Assert.Equal(old.sobiLv + 1, item.sobiLv);
            var cost = CO.MDR.GetMstSobiKyoka(item.sobiLv);
            purse[Currency.Ingot] -= cost.mt0;
            purse[Currency.FineIngot] -= cost.mt1;
            purse[Currency.Gold] -= cost.gold;
            return "enhanced";
        }

        if ((item.sobiRank, item.SobiEffectChangeCnt) == (old.sobiRank, old.SobiEffectChangeCnt)) return null;

        // The price depends on the number of changes before this one, hence the old count.
        purse[Currency.Gem] -= UchinaoshiDialogController.GetNeedGemCntForChange(old.SobiEffectChangeCnt);
        return "reforged";
    }
}

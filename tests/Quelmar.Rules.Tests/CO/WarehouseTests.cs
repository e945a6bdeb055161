/*
 * Checks where items go when they are added to the warehouse (StoreSokoList), when they spill into
 * the box (ItemHokankoList), and how stacks are used up. Materials share a slot while each piece
 * of equipment needs its own, which is why the tests fill the slots with bows. The constructor
 * opens a frame that no test ends, so saves asked for on the way stay unwritten.
 */
using static Quelmar.Rules.Tests.SmallTables;

namespace Quelmar.Rules.Tests;

public sealed class WarehouseTests : RulesTest
{
    public WarehouseTests() => SaveData.BeginFrame();

    [Fact]
    public void Materials_stack_up_to_the_cap_and_enter_the_encyclopedia()
    {
        // 9990 and 20 would make 10010, which is cut to 9999 in one slot. The empty item between
        // them takes no slot.
        Assert.False(CO.AddItemListForSoko([CO.CreateItemData(Meat, 9990), CO.CreateEmpItemData(), CO.CreateItemData(Meat, 20)]));

        Assert.Equal((9999, 49), (CO.GetItemCntForSoko(Meat, includeWorn: false), CO.GetSokoEmpCnt()));
        Assert.Equal(EncyclopediaState.New, Record.ItemZukanSt[Meat]);
    }

    [Fact]
    public void Equipment_overflows_into_the_box_until_that_is_full()
    {
        Record.GoldKyokaLvList[(int)GOLD_KYOKA_MENU.SOKO] = 1;
        // With this upgrade 55 slots are usable, so 299 bows go to the box. The ring becomes its
        // 300th entry and the best bow finds no room.
        Store(Bow, 55 + 299);

        Assert.False(CO.AddItemToSoko(CO.CreateItemData(Ring, 1)));
        Assert.False(CO.AddItemToSoko(CO.CreateItemData(BestBow, 1)));

        Assert.Equal((300, Ring), (Record.ItemHokankoList.Count, Record.ItemHokankoList[^1].ItemNo));
        Assert.True(Record.StoreSokoList[55].IsEmpty);
    }

    [Fact]
    public void A_material_displaces_the_first_equipment_nobody_wears()
    {
        Store(Bow, 50);
        // The bow in slot 0 is now worn, so the one in slot 1 is the first that may be moved.
        Record.SoldierInfoList[1].sobiSNum[0] = Record.StoreSokoList[0].SNum;
        var spare = Record.StoreSokoList[1];

        Assert.False(CO.AddItemToSoko(CO.CreateItemData(Meat, 3)));

        Assert.Equal(Meat, Record.StoreSokoList[1].ItemNo);
        Assert.Same(spare, Assert.Single(Record.ItemHokankoList));
        Assert.Equal((49, 48), (CO.GetItemCntForSoko(Bow, includeWorn: true), CO.GetItemCntForSoko(Bow, includeWorn: false)));
    }

    [Fact]
    public void A_material_with_nothing_to_displace_goes_to_the_box()
    {
        for (var slot = 0; slot < 50; slot++)
        {
            // Placed directly, since carrots added through CO would stack in a single slot.
            Record.StoreSokoList[slot] = CO.CreateItemData(Carrot, 1);
        }

        Assert.False(CO.AddItemToSoko(CO.CreateItemData(Meat, 3)));
        Assert.Equal(Meat, Assert.Single(Record.ItemHokankoList).ItemNo);
    }

    /// <summary>
    /// Taking 7 from 5 returns -2, the shortfall as a negative number, and still empties the slot.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(5, 0, true)]
    [InlineData(7, -2, true)]
    [InlineData(CO.WHOLE_ENTRY, 0, true)]
    public void Taking_from_a_stack_of_five_empties_it_when_nothing_is_left(int count, int rest, bool emptied)
    {
        var stack = CO.CreateItemData(Meat, 5);
        CO.AddItemToSoko(stack);

        Assert.Equal((rest, emptied), (CO.DecreaseForSoko(stack.SNum, count), Record.StoreSokoList[0].IsEmpty));
    }

    private static void Store(int itemNo, int pieces) =>
        CO.AddItemListForSoko(Enumerable.Range(0, pieces).Select(_ => CO.CreateItemData(itemNo, 1)));
}

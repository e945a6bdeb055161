/*
 * Works on the warehouse and its overflow box through the item panel: throwing away, dismantling,
 * moving and locking. Items are placed straight into the save and followed by their SNum or item
 * number. The central rule is that an item is lost only after a confirmed question, and only if it
 * is still in the warehouse at that moment.
 */
using Quelmar.Game.Tests.Screens.Items;

namespace Quelmar.Game.Tests.Screens.Storage;

public class StorageTests
{
    private const string Warehouse = "ui.home.warehouse", Overflow = "ui.storage.overflow", ThrowAway = "ui.storage.delete";

    [Fact]
    public void Throwing_away_asks_first_respects_the_lock_and_undresses_the_hero()
    {
        using var game = TestGame.InVillage();
        var sword = Gear.Store(Gear.Sword);
        // The hero wears the sword by its number alone, so throwing it away must reset the slot to
        // -1 or the number would point at nothing.
        game.Save.SoldierInfoList[0].sobiSNum[0] = sword.SNum;

        // The locked sword gets a plain alert. After the tap on the panel the lock no longer
        // holds, and the same button asks its question.
        game.Tap(Warehouse).TapItem(sword).Tap("ui.item.lock").Tap(ThrowAway);
        Assert.True(game.Shows("code.itemuicontroller_247"));
        game.Tap("ui.common.ok").Tap("Item panel").Tap(ThrowAway);
        Assert.True(game.Shows("code.itemuicontroller_232"));
        Assert.Contains(sword, game.Tap("Decline").Save.StoreSokoList);
        game.Tap(ThrowAway).Tap("Confirm").KillAndRestart();

        Assert.False(CO.GetSokoItemCnt());
        // Throwing away yields no ingots, unlike dismantling.
        Assert.Equal((-1, 0), (game.Save.SoldierInfoList[0].sobiSNum[0], game.Save.MtIngot));
    }

    [Theory]
    [InlineData(LockState.Unlocked, "Confirm", true)]
    [InlineData(LockState.Locked, "ui.common.ok", false)]
    public void Dismantling_from_the_warehouse_is_as_at_the_forge(LockState state, string answer, bool done)
    {
        using var game = TestGame.InVillage();
        var sword = Gear.Store(Gear.Sword, lv: 9, rank: 2);
        sword.lockKbn = state;

        game.Tap(Warehouse).TapItem(sword).UICon.ItemUICon.PushBunkaiBtn();
        game.Tap(answer);

        // Only the unlocked sword goes and leaves its ingots; the locked one stays and yields 0.
        Assert.Equal((!done, done ? CO.GetItemBunkaiMt(sword)[0] : 0), (CO.GetSokoItemCnt(), game.Save.MtIngot));
    }

    [Fact]
    public void An_item_pushed_out_during_the_question_is_not_thrown_away()
    {
        using var game = TestGame.InVillage();
        var sword = Gear.Store(Gear.Sword);
        Gear.FillWarehouse();

        // The delivery arrives at the full warehouse between question and answer and pushes the
        // sword into the overflow box, so Confirm no longer finds it.
        game.Tap(Warehouse).TapItem(sword).Tap(ThrowAway).Deliver().Tap("Confirm");

        Assert.True(game.Shows("ui.item.pushed-out"));
        Assert.Equal([sword], game.Save.ItemHokankoList);
        Assert.Equal(0, CO.GetSokoEmpCnt());
    }

    [Fact]
    public void An_empty_warehouse_stops_saying_so_once_something_is_moved_in()
    {
        using var game = TestGame.InVillage(save => save.ItemHokankoList.Add(CO.CreateItemData(0, 5)));
        Assert.True(game.Tap(Warehouse).Shows("ui.storage.empty"));

        Assert.False(game.Tap(Overflow).Tap("ui.storage.move-all").Tap("Close").Shows("ui.storage.empty"));
    }

    [Fact]
    public void The_overflow_box_gives_back_as_much_as_fits_highest_numbers_first()
    {
        using var game = TestGame.InVillage();
        Gear.FillWarehouse();
        // The warehouse is full, so all five items land in the overflow box.
        var box = ((int[])[70, 21, 60, 22, 40]).Select(no => Gear.Store(no)).ToList();

        game.Tap(Warehouse).Tap(Overflow).TapItem(box[1]).Tap("ui.storage.move");
        Assert.True(game.Shows("code.itemhokankouicontroller_208"));
        // Frees three places. The copy is needed because removing items changes the list being
        // walked.
        game.Save.StoreSokoList.Take(3).ToList().ForEach(item => CO.DecreaseForSoko(item.SNum, CO.WHOLE_ENTRY));
        // The chosen 21 takes the first place, then moving all fills the other two with 70 and 60.
        // The leftover 22 and 40 keep their order in the box.
        game.Tap("ui.common.ok").Tap("ui.storage.move").Tap("ui.storage.move-all").Tap("Close").TapItem(box[0]).KillAndRestart();

        Assert.Equal([22, 40], game.Save.ItemHokankoList.Select(item => item.ItemNo));
        Assert.Equal([21, 70, 60], game.Save.StoreSokoList.Take(3).Select(item => item.ItemNo));
    }
}

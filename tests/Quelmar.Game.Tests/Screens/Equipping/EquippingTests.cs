/*
 * Checks how heroes get, swap and lose equipment through the hero screen. Gear.Store puts items in
 * the warehouse, and Slots ties them to a hero by serial number, with -1 for an empty slot. Listed
 * gives the items offered in the open dialog, in the order shown.
 */
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Tests.Screens.Items;

namespace Quelmar.Game.Tests.Screens.Equipping;

public class EquippingTests
{
    private const string WeaponSlot = "Weapon slot", Equip = "ui.equip.equip", TakeOff = "ui.equip.take-off";
    private const int Swordsman = 0, OtherSwordsman = 5;

    [Fact]
    public void Choosing_what_another_hero_wears_takes_it_from_them()
    {
        using var game = TestGame.InVillage();
        var (weak, strong) = (Gear.Store(Gear.Sword), Gear.Store(Gear.Sword + 14));
        // The bow and the ring must stay out of the list: one does not suit a swordsman, the other
        // is no weapon.
        Gear.Store(Gear.Bow);
        Gear.Store(Gear.Ring);
        Slots(OtherSwordsman)[0] = strong.SNum;

        game.AtHero(Swordsman).Tap(WeaponSlot);
        Assert.Equal([weak, strong], Listed(game));
        Assert.False(game.CanTap(Equip) || game.CanTap(TakeOff));
        Assert.Equal([strong, weak], Listed(game.Tap("Sort").Tap("code.sobiselectdialogcontroller_238")));
        game.TapItem(strong).Tap(Equip);

        Assert.Equal((strong.SNum, -1), (Slots(Swordsman)[0], Slots(OtherSwordsman)[0]));
        // The strong sword is now worn by this hero and is no longer offered as a choice.
        Assert.Equal([weak], Listed(game.Tap(WeaponSlot)));
        game.Tap(TakeOff);
        Assert.Equal([-1, -1], Slots(Swordsman));
    }

    [Fact]
    public void The_best_is_the_strongest_free_piece_then_the_one_with_more_effects_then_the_first()
    {
        using var game = TestGame.InVillage();
        // The strongest sword is worn by someone else and so is not free. The hero's own has the
        // most effects but less strength, and the axe does not fit. Among the three equal swords
        // the one with 1 effect drops out, and of the two with 2 the first stored wins.
        Slots(OtherSwordsman)[0] = Gear.Store(Gear.Sword + 14).SNum;
        Slots(Swordsman)[0] = Gear.Store(Gear.Sword, effects: 3).SNum;
        Gear.Store(Gear.Axe + 14);
        Gear.Store(Gear.Sword + 5, effects: 1);
        var (best, ring) = (Gear.Store(Gear.Sword + 5, effects: 2), Gear.Store(Gear.Ring, effects: 1));
        Gear.Store(Gear.Sword + 5, effects: 2);

        game.AtHero(Swordsman).Tap("ui.equip.best");
        Assert.Equal([best.SNum, ring.SNum], Slots(Swordsman));

        game.Tap("ui.equip.take-off-all");
        Assert.Equal([-1, -1], Slots(Swordsman));
    }

    [Fact]
    public void A_weapon_is_not_swapped_for_one_that_a_delivery_pushed_out()
    {
        using var game = TestGame.InVillage();
        var (spare, worn) = (Gear.Store(Gear.Sword), Gear.Store(Gear.Sword + 1));
        Slots(Swordsman)[0] = worn.SNum;
        Gear.FillWarehouse();

        // The delivery arrives while the spare sword is selected and pushes it out of the full
        // warehouse, so the later tap on Equip refers to an item that is gone.
        game.AtHero(Swordsman).Tap(WeaponSlot).TapItem(spare).Deliver().Tap(Equip).Tap("ui.common.ok");

        Assert.Equal(worn.SNum, Slots(Swordsman)[0]);
        Assert.DoesNotContain(spare, Listed(game));
    }

    /// <summary>
    /// Returns the array of the save itself, so the tests also equip heroes by writing to it.
    /// </summary>
    private static int[] Slots(int soldierNo) => CO.GetSoldierInfoForSaveData(soldierNo).sobiSNum;

    private static IEnumerable<CommonItemData?> Listed(TestGame game) =>
        game.All<ItemElementBtnController>().Where(cell => cell.OnClick is not null).Select(cell => cell.crData);
}

/*
 * Scripts the shots of the forge, the equipment slots and the warehouse. The helpers stock the
 * save through Gear once the village is open, then show the screen that a shot starts from. RankUp
 * builds on Forge, and Wardrobe on Hero, so a change to one of those bases moves several shots.
 */
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Items.Panels;

namespace Quelmar.Playtest.Shots.Screens;

/// <summary>Equipment, the forge and the warehouse.</summary>
internal static class ItemShots
{
    /// <summary>
    /// C# evaluates the receiver before the arguments, so Forge has run before All looks for
    /// balloons, and the village is open before the bow is stored. In forge-result the first tap on
    /// enhance opens its page, as forge-enhance shows, and the second presses the button there.
    /// </summary>
    public static Shot[] All { get; } =
    [
        new("forge-early", game => game.EnterVillage().UICon.DispBlacksmithUI()),
        new("forge-late", game => Forge(game)),
        new("forge-balloon", game => Forge(game).Tap(game.All<SobiEffectFrameController>()[0])),
        new("forge-dismantle", game => Forge(game).Tap("ui.forge.dismantle")),
        new("forge-enhance", game => Forge(game).Tap("ui.forge.enhance")),
        new("forge-enhance-top", game => Forge(game, CO.SOBI_LV_MAX).Tap("ui.forge.enhance")),
        new("forge-reforge", game => Forge(game).Tap("ui.forge.reforge")),
        new("forge-result", game => Forge(game).Tap("ui.forge.enhance").Tap("ui.forge.enhance").Seconds(0.4f)),
        new("forge-rank-up", game => RankUp(game).Seconds(0.6f)),
        new("equip-slots", game => Wardrobe(game)),
        new("equip-slots-bare", game => Wardrobe(game).Tap("ui.equip.take-off-all")),
        new("equip-choice", game => Wardrobe(game).Tap("Weapon slot").Tap("Item 5")),
        new("equip-choice-empty", game => Hero(game.EnterVillage()).Tap("Accessory slot")),
        new("equip-sort", game => Wardrobe(game).Tap("Weapon slot").Tap("Sort")),
        new("warehouse-early", game => game.EnterVillage().Tap("ui.home.warehouse")),
        new("warehouse-ingredient", game => game.EnterVillage(Records.Middle).Tap("ui.home.warehouse").Tap("Item 1")),
        new("warehouse-full", game => Crowded(game).Tap("Item 59")),
        new("warehouse-overflow", game => Crowded(game).Tap("ui.storage.overflow").Tap("Item 2")),
        new("warehouse-overflow-empty", game => game.EnterVillage().Tap("ui.home.warehouse").Tap("ui.storage.overflow")),
        new("item-toast", game => game.EnterVillage().UICon.AllWaysDispUICon.DispWeaponGetDialog(Gear.Store(Gear.Bow, rank: 3))),
    ];

    /// <summary>
    /// Opens the forge with one known sword selected. Level and rank vary by shot: the defaults
    /// give a sword in mid-growth, enhance-top passes the highest level and RankUp starts from rank
    /// 0.
    /// </summary>
    private static TestGame Forge(TestGame game, int lv = 23, int rank = 4)
    {
        game.EnterVillage(Records.Late);
        var sword = Gear.Store(Gear.Sword + 9, lv, seino: 1, rank, effects: 3);
        // The first hero wears the sword, linked by its serial number in the weapon slot.
        game.Save.SoldierInfoList[0].sobiSNum[CO.WEAPON_SLOT] = sword.SNum;
        Gear.Assortment(18);
        game.UICon.DispBlacksmithUI();
        // The sword lies among eighteen other pieces, so its cell is found by the item it holds
        // and not by position. First throws if no cell shows it.
        return game.Tap(game.All<ItemElementBtnController>().First(cell => cell.crData == sword));
    }

    private static TestGame RankUp(TestGame game)
    {
        // The first tap opens the reforge page and the second carries out a reforge.
        Forge(game, rank: 0).Tap("ui.forge.reforge").Tap("ui.forge.reforge");
        // The number of reforges is not fixed, so the script repeats until the text for rank 1
        // appears. The check comes first, as the reforge above may already have reached it.
        while (!game.Shows("ui.item.rank.1"))
        {
            // The last result has to be closed before the button can be pressed again.
            game.Tap("ui.common.ok").Tap("ui.forge.reforge");
        }

        return game;
    }

    private static TestGame Wardrobe(TestGame game)
    {
        game.EnterVillage(Records.Middle);
        Gear.Assortment(30);
        // A high-ranked sword on top of the assortment gives the choice of best equipment
        // something to pick.
        Gear.Store(Gear.Sword + 14, lv: 12, seino: 1, rank: 5, effects: 3);
        return Hero(game).Tap("ui.equip.best");
    }

    /// <summary>
    /// Needs the village to be open already. Shows hero 0 with its equipment slots, then goes to
    /// its battle side.
    /// </summary>
    private static TestGame Hero(TestGame game)
    {
        game.UICon.DispMemberInfoUI(0, HeroDetailMode.Slot);
        return game.Tap("ui.heroes.battle");
    }

    private static TestGame Crowded(TestGame game)
    {
        game.EnterVillage(Records.Middle);
        // Thirteen more pieces than there are free places, so thirteen overflow: with 40 free, 53
        // are stored. The count is read after the record has filled its own share.
        Gear.Assortment(CO.GetSokoEmpCnt() + 13);
        return game.Tap("ui.home.warehouse");
    }
}

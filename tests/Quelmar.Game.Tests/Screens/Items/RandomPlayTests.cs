/*
 * Presses random buttons on the forge, item and hero equipment screens and audits every press with
 * a fresh ItemLedger. PickButton chooses what to press, the audit names what changed, and the
 * names gather in one set. At the end that set must hold all five kinds of change, which proves
 * that the presses reached them.
 */
using Quelmar.Game.Screens.Equipping;
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Storage;

namespace Quelmar.Game.Tests.Screens.Items;

public class RandomPlayTests
{
    private const int Visits = 48, PressesPerVisit = 22, Ingredients = 20;

    [Fact]
    public void No_sequence_of_presses_loses_or_doubles_an_item_or_a_currency()
    {
        // The fixed seed repeats the same choices from run to run, so a failure can be reproduced.
        var random = new Random(7);
        using var game = TestGame.InVillage(
            save => (save.MtIngot, save.MtUperIng, save.MtGold, save.MtGem) = (900, 9, 90_000, 900));
        game.Save.SoldierInfoList.ForEach(hero => hero.releaseFlg = true);
        HashSet<string> seen = [];
        for (var visit = 0; visit < Visits; visit++)
        {
            // Earlier visits have melted down or discarded items, so the stock is renewed each
            // time.
            Gear.FillWarehouse();
            if (visit % 3 == 0) game.UICon.DispBlacksmithUI();
            else if (visit % 3 == 1) game.UICon.DispItemUI();
            else game.AtHero(random.Next(CO.MDR.GetMstSoldierCnt()));

            for (var press = 0; press < PressesPerVisit && PickButton(game, random) is { } button; press++)
            {
                // Taken before the delivery, which is harmless because an ingredient is not
                // equipment and costs nothing.
                var ledger = new ItemLedger();
                if (random.Next(12) == 0) game.Deliver(random.Next(Ingredients));
                game.Tap(button);
                // Confirm is the press that discards, so items that vanish with it must yield
                // nothing; with another button they must pay their ingots.
                seen.UnionWith(ledger.Audit(throwsAway: button.Name == "Confirm"));
            }

            while (game.All<Pressable>().Exists(button => button.IsClose))
            {
                game.Press(Key.Escape);
            }
        }

        Assert.Equal(["dismantled", "enhanced", "equipped", "reforged", "thrown away"], seen.Order());
    }

    // Cells outnumber everything else, so they are drawn apart. A visit stays on its page, and on a hero's equipment.
    private static Pressable? PickButton(TestGame game, Random random)
    {
        var wantsCell = random.Next(3) == 0;
        var inOverflowBox = game.UICon.IsOpen<ItemHokankoUIController>();
        var slots = game.All<SoldierInfoSobiController>().FirstOrDefault();
        // False sorts before true, so buttons of the wanted kind come first, shuffled among
        // themselves, and the other kind is the fallback. The page's close button is allowed just
        // while the overflow box is open. Null means that nothing can be reached, which ends the
        // visit.
        return game.All<Pressable>()
            .Where(it => it.OnClick is not null || it is Toggle)
            .Where(it => it.Closest<Page>() is not { } page
                || ((it != page.CloseButton || inOverflowBox) && (slots is null || it.IsInside(slots))))
            .Where(it => it is not SobiEffectFrameController)
            .OrderBy(it => (it is ItemElementBtnController != wantsCell, random.Next()))
            .FirstOrDefault(game.Reach);
    }
}

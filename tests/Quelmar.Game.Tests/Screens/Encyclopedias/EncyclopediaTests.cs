/*
 * Follows an encyclopedia entry from new to seen, with its badges and its one reward in gems.
 * MeetOnly prepares the states so that a single entry is new, which ties any badge or payment to
 * that entry. HasBadge then looks at the button in the home menu, so the menu must be open when it
 * is called.
 */
using Quelmar.Game.Screens.Encyclopedias;

namespace Quelmar.Game.Tests.Screens.Encyclopedias;

public class EncyclopediaTests
{
    [Theory]
    [InlineData(EncyclopediaKind.Item, 47)]
    [InlineData(EncyclopediaKind.Hero, 3)]
    [InlineData(EncyclopediaKind.Dish, 30)]
    public void A_new_entry_pays_once_and_then_loses_its_badges(EncyclopediaKind kind, int no)
    {
        using var game = TestGame.InVillage(_ => MeetOnly(kind, no)).Tap("ui.home.menu");
        var gems = game.Save.MtGem;
        Assert.True(HasBadge(game, kind));

        game.Tap(kind.NameKey);
        Assert.False(game.CanTap($"Entry {no + 1}"));
        // The first tap on a new entry leads to the reward, not just to the description, hence the
        // collect before the close.
        game.Tap($"Entry {no}").Seconds(1).Tap("ui.common.collect").Tap("Close");
        Assert.Empty(game.All<Badge>());
        Assert.True(game.Tap($"Entry {no}").Shows(kind.TextsOf(no).Description));
        // The first Close leaves the entry and the second the encyclopedia, back to the menu where
        // the badge is looked up.
        Assert.False(HasBadge(game.Tap("Close").Tap("Close"), kind));

        game.KillAndRestart();

        // The entry was opened twice, so a gain of exactly one reward shows that the second visit
        // paid nothing.
        Assert.Equal(gems + EncyclopediaScreen.GET_GEM_FOR_NEW_ITEM, game.Save.MtGem);
        Assert.Equal(EncyclopediaState.Seen, kind.States[no]);
    }

    [Theory]
    [InlineData(EncyclopediaKind.Item)]
    [InlineData(EncyclopediaKind.Hero)]
    public void An_ingredient_or_a_hero_who_cannot_be_summoned_has_no_cell_and_no_badge(EncyclopediaKind kind)
    {
        using var game = TestGame.InVillage(_ => MeetOnly(kind, 5));
        // Matters for the hero case only; in the item case number 5 is left out because it is an
        // ingredient.
        game.Save.SoldierInfoList[5].SolAble = false;

        Assert.False(HasBadge(game.Tap("ui.home.menu"), kind));
        Assert.DoesNotContain(game.Tap(kind.NameKey).All<Card>(), cell => cell.Name == "Entry 5");
    }

    private static bool HasBadge(TestGame game, EncyclopediaKind kind) =>
        Assert.IsAssignableFrom<RaisedButton>(game.Find(kind.NameKey)).Badge.Visible;

    private static void MeetOnly(EncyclopediaKind kind, int met)
    {
        for (var no = 0; no < kind.States.Count; no++)
        {
            kind.States[no] = no == met ? EncyclopediaState.New : EncyclopediaState.Unknown;
        }
    }
}

/*
 * Checks the hero detail screen: levelling, traits, the skill text and the display copy of the
 * hero in the scene. Open reaches it through the party screen and slot 0, so the hero shown is
 * whoever stands first in HenseiSolList. The helpers read the visible rows, so AwakeTraits needs
 * the traits tab to be open.
 */
using Quelmar.Game.Screens.Heroes.Detail;

namespace Quelmar.Game.Tests.Screens.Heroes;

public sealed class HeroDetailTests
{
    /// <summary>
    /// Looked up anew at each use, so that after a restart it gives the hero from the reloaded
    /// save.
    /// </summary>
    private static SoldierInfoData Rowan => CO.GetSoldierInfoForSaveData(0);

    [Fact]
    public void A_level_is_paid_for_wakes_a_trait_and_is_kept_and_the_cap_stops_the_next()
    {
        // At level 19 the first tap only brings an alert, and the single awake trait shows that no
        // level was gained.
        using var game = Open(save => Rowan.crLv = 19).Tap("ui.heroes.traits").Tap("Level up");
        Assert.True(game.Shows("code.memberinfouicontroller_222"));
        Assert.Equal(1, AwakeTraits(game.Tap("ui.common.ok")));

        var attack = AttackShown(game);
        // The price of level 20 plus 7, so that a balance of 7 after the restart proves the exact
        // charge.
        game.Save.MtSoul = CO.MDR.GetMstLvGold(20).soul + 7;
        game.Tap("Level up");
        Assert.Equal(2, AwakeTraits(game));
        Assert.NotEqual(attack, AttackShown(game));
        Assert.False(game.CanTap("Level up"));

        game.KillAndRestart();
        Assert.Equal((20, 7), (Rowan.crLv, game.Save.MtSoul));
    }

    [Fact]
    public void A_trait_that_a_hero_holds_twice_shows_its_rank_the_second_time()
    {
        using var game = Open().Tap("ui.heroes.traits");
        var captain = CO.MDR.GetMstTokusei(CO.MDR.GetMstSoldier(0).GetSkillNo(0)).LocalizedName();
        var titles = game.All<Label>().Select(label => label.PlainText).ToList();

        // The plain name and the name with II must appear once each; two plain titles would fail
        // here.
        Assert.Single(titles, title => title == captain);
        Assert.Single(titles, title => title == L10n.Get("ui.heroes.trait-rank", captain, "II"));
    }

    [Fact]
    public void Reopening_keeps_one_display_copy_and_closing_leaves_none()
    {
        using var game = Open();
        // Opens the same slot while its screen is already up, so the old display copy has to go
        // before or as the new one comes.
        game.UICon.DispMemberInfoUI(0, HeroDetailMode.Slot);
        Assert.Single(game.Frames().GM.SoldierList);

        Assert.Empty(game.Tap("Close").GM.SoldierList);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(7, 1)]
    public void A_skill_is_described_in_percent_except_the_doubles_seconds(int solNo, int scale)
    {
        using var game = Open(save => save.HenseiSolList[0] = solNo).Tap("ui.heroes.skill");
        var skill = CO.MDR.GetMstSoldier(solNo).acskill;

        Assert.True(game.Shows(CO.MDR.GetMstActiveSkill(skill).LocalizedAcDesc((CO.GetAcSkillEffect(skill) * scale).Plain())));
    }

    [Fact]
    public void The_developers_level_down_stops_at_one()
    {
        using var game = Open(save => Rowan.crLv = 2, new TestOptions { Developer = true });

        // The first tap goes from 2 to 1, and the second must change nothing.
        game.Tap("icons/minus").Tap("icons/minus");

        Assert.Equal(1, Rowan.crLv);
    }

    private static TestGame Open(Action<SaveData>? arrange = null, TestOptions? options = null) =>
        TestGame.InVillage(arrange, options).Tap("ui.home.party").Tap("Party 0");

    private static int AwakeTraits(TestGame game) => game.All<TokuseiElementController>().Count(row => !row.IsLocked);

    private static string AttackShown(TestGame game) => game.All<StatRow>().First(row => row.Icon.Key == "icons/attack").Value;
}

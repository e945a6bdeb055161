/*
 * Tests what heroes contribute and how they are won and employed: trait totals by level, cooldowns
 * shortened by the party, souls from summons and the jobs they hold. The tests set the shared
 * Record, and for the trial also ShareGameManager, and then ask CO, which works its answers out
 * from that state.
 */
namespace Quelmar.Rules.Tests;

public sealed class HeroTests : RulesTest
{
    [Theory]
    [InlineData(9, 0)]
    [InlineData(25, 0.5f)]
    [InlineData(40, 1f)]
    public void Trait_slots_open_every_ten_levels(int lv, float total)
    {
        Record.SoldierInfoList[0].crLv = lv;

        Assert.Equal(total, CO.GetSolSkillPer(0, SKILL.GET_MT));
    }

    /// <summary>
    /// Half of the full cooldown is 10 seconds, so it is 20 in full. One member takes off a
    /// quarter, leaving 15; three are held at the limit.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(3, 10)]
    public void The_party_shortens_a_cooldown_by_half_at_most(int members, float seconds)
    {
        for (var no = 0; no < members; no++)
        {
            (Record.HenseiSolList[no], Record.SoldierInfoList[no].crLv) = (no, 20);
        }

        Assert.Equal(seconds, CO.GetAcSkillCoolDown(AC_SKILL.MIDAREUTI));
        Assert.Equal((2f, 5f), (CO.GetAcSkillEffect(AC_SKILL.MIDAREUTI), CO.GetAcSkillEffect(AC_SKILL.BUNSIN)));
    }

    /// <summary>
    /// Hero 1 at level 40 brings 1. With nobody chosen the trial counts nothing, instead of falling
    /// back on hero 0; in the village with the screen closed, the chosen hero is left out.
    /// </summary>
    [Theory]
    [InlineData(GameModeKind.Battle, false, 1, 1f)]
    [InlineData(GameModeKind.Battle, false, -1, 0f)]
    [InlineData(GameModeKind.Village, true, 1, 1f)]
    [InlineData(GameModeKind.Village, false, 1, 0.5f)]
    public void The_trials_hero_counts_only_in_the_trial_and_on_its_screen(GameModeKind mode, bool open, int chosen, float total)
    {
        (Record.SoldierInfoList[0].crLv, Record.SoldierInfoList[1].crLv) = (10, 40);
        var share = ShareGameManager.Instance;
        (share.DungeonNo, share.BattleMode, share.SelectShirenSolNo) = (CO.BOW_SHIREN_DUNGEON_NO, mode, chosen);
        share.TrialScreenOpen = open;

        Assert.Equal(total, CO.GetSkillPerForBattleMember(SKILL.GET_MT));
    }

    [Fact]
    public void Summons_win_a_hero_then_fill_its_souls_then_give_generic_ones()
    {
        var hero = CO.GetSoldierInfoForSaveData(5);

        // The first 5 souls only win the hero. Then 28 are added, and the next 5 fill the count to
        // 30 with the excess lost. Only the last 5, finding it full, return 10.
        Assert.Equal([0, -1, -1, 10], new[] { 5, 28, 5, 5 }.Select(souls => CO.AddSoulForSoldier(hero, souls)).ToList());
        Assert.Equal((true, 30, 10, true), (hero.releaseFlg, hero.solSoul, Record.MtPerSoul, Record.SpShokanReleaseFlg));
        Assert.Equal(EncyclopediaState.New, Record.SolZukanSt[5]);

        Record.NarakuItemList[(int)JIGEN_ITEM.SOUL_ADD] = 2;
        // Two of these items raise the limit from 30 to 50.
        Assert.Equal(50, CO.GetSoulMax());
    }

    [Fact]
    public void A_hero_leaves_only_the_first_job_found()
    {
        CO.SetSolNoForKbn(HeroSlotKind.Chef, 2, 1);
        CO.SetSolNoForKbn(HeroSlotKind.Expedition, 0, 1);

        // The hero holds two jobs, and release clears only the one found first, so the next call
        // finds the expedition.
        Assert.Equal(HeroSlotKind.Chef, CO.GetSoldierStoreWork(1, release: true));
        Assert.Equal(HeroSlotKind.Expedition, CO.GetSoldierStoreWork(1));
        Assert.Equal(HeroSlotKind.None, CO.GetSoldierStoreWork(0, release: true));
        Assert.Equal((-1, 1), (CO.GetSolNoForKbn(HeroSlotKind.Chef, 2), Record.EnseiSolList[0]));
    }
}

/*
 * Casts hero skills in a quiet battle and checks their damage, their hold on monsters and what
 * they leave behind. HeroWith picks a hero who has the skill. Cast then fires it with automatic
 * aim, while ActiveSkillExec called directly leaves an aimed skill waiting for a tap. Time has to
 * run after either, since the effects unfold over several frames.
 */
using Quelmar.Game.Battle;
using Quelmar.Game.Battle.Skills;

namespace Quelmar.Game.Tests.Battle;

public sealed class SkillTests
{
    public static TheoryData<AC_SKILL> Skills => [.. Enum.GetValues<AC_SKILL>().Where(skill => skill >= 0)];

    [Theory]
    [MemberData(nameof(Skills))]
    public void Every_skill_kills_in_a_crowd_and_leaves_nothing_behind(AC_SKILL skill)
    {
        using var game = Field.Quiet(Battles.HeroWith(skill));
        game.World.Time.Scale = 4;
        // The count starts at zero, so forty kills only bring it to -60 and it never turns
        // positive during the test.
        game.GM.EnemyAppearMg.AddKillCnt(-100);
        // Counted before the crowd arrives, as the state the field and the hero must return to.
        var (scenery, parts) = (game.GM.BattleElement.Children.Count, game.Hero().Node.Children.Count);
        game.Crowd(40, level: -9, fromX: 0, toX: 8);
        // CHANGE strengthens the hero's own attacks, so it needs the attack loop to kill anything.
        game.AttackLoop().Enabled = skill == AC_SKILL.CHANGE;

        Assert.Equal(SkillOutcome.Handled, Cast(game));
        game.Until(() => game.GM.enemyList.Count < 40, 1).Seconds(1);
        game.GM.SnapshotEnemies().ForEach(Field.Kill);
        game.Seconds(6);

        Assert.Equal((scenery, parts), (game.GM.BattleElement.Children.Count, game.Hero().Node.Children.Count));
    }

    [Theory]
    [InlineData(AC_SKILL.FIRE_ARROW, 1)]
    [InlineData(AC_SKILL.BURST, 1)]
    [InlineData(AC_SKILL.TETTUI, 1)]
    [InlineData(AC_SKILL.FIRE_TORNADO, 1)]
    [InlineData(AC_SKILL.STRIKE, 1)]
    [InlineData(AC_SKILL.ICE_BLADE, 1)]
    [InlineData(AC_SKILL.RAGNAROK, 2)]
    [InlineData(AC_SKILL.RASER, 10)]
    [InlineData(AC_SKILL.DAMAGE_WALL, 10)]
    [InlineData(AC_SKILL.BLACK_HALL, 10)]
    public void A_skill_hits_as_often_and_as_hard_as_it_says(AC_SKILL skill, int hits)
    {
        using var game = Field.Quiet(Battles.HeroWith(skill));
        var monster = game.Dummy(4, BattleField.LaneBottom);
        Cast(game);
        game.Seconds(6);

        // Each hit is cut to a whole number before it is multiplied: ten hits of 12.7 make 120,
        // not 127.
        Assert.Equal(hits * (int)(CO.GetAcSkillEffect(skill) * game.Hero().atk), monster.Lost());
    }

    [Fact]
    public void The_hedge_holds_a_monster_until_it_withers()
    {
        using var game = Field.Quiet(Battles.HeroWith(AC_SKILL.DAMAGE_WALL));
        var monster = game.Walker(8, BattleField.LaneTop);
        Cast(game);
        var heldAt = game.Seconds(0.2f).GM.enemyList[0].m_Instance.Position.X;

        game.Seconds(4.7f);
        // 4.9 seconds after the cast the monster has not moved at all; by 5.4 seconds it walks
        // again.
        Assert.Equal(heldAt, monster.Node.Position.X);
        game.Seconds(0.5f);
        Assert.True(monster.Node.Position.X < heldAt);
    }

    [Fact]
    public void The_tornado_carries_monsters_back_without_a_jump_and_lets_the_living_go()
    {
        using var game = Field.Quiet(Battles.HeroWith(AC_SKILL.FIRE_TORNADO));
        var (carried, killed) = (game.Walker(-1.2f), game.Walker(-1, level: 0));
        Cast(game);
        game.Frames(3);
        // Three frames in, the monster must still be close to where it started; a larger gap would
        // be a jump.
        Assert.True(Vector2.Distance(carried.InitPos, carried.Node.Position) < 0.1f);

        game.Seconds(3.2f);
        Assert.True(killed.Node.IsGone);
        Assert.Equal(CharaState.Walking, carried.crStatus);
        Assert.InRange(carried.Node.Position.X, 11, BattleField.SpawnX);
    }

    [Fact]
    public void The_bear_is_stronger_and_fights_again_in_both_shapes()
    {
        using var game = Field.Quiet(Battles.HeroWith(AC_SKILL.CHANGE));
        var (hero, human) = (game.Hero(), game.Hero().atk);
        game.Dummy(0);
        Cast(game);
        Assert.Equal(human * CO.GetAcSkillEffect(AC_SKILL.CHANGE), hero.atk, tolerance: 0.01f);

        // Quiet has switched the attack loop off, so shots in either shape show that the skill
        // sets the hero fighting again.
        var asBear = game.Seconds(CO.MDR.GetMstActiveSkill(AC_SKILL.CHANGE).sec + 0.35f).Shots();
        Assert.True(asBear > 0 && game.Seconds(3).Shots() > asBear);
        Assert.Equal(human, hero.atk);
    }

    [Fact]
    public void A_second_cast_renews_the_double_and_makes_no_third()
    {
        using var game = Field.Quiet(Battles.HeroWith(AC_SKILL.BUNSIN));
        var stay = CO.GetAcSkillEffect(AC_SKILL.BUNSIN);
        Cast(game);
        // With a stay of 10, the second cast comes at 9 seconds. The double is still there at 18
        // and gone at 19.1, a stay after the second cast.
        Cast(game.Seconds(stay - 1));

        Assert.Equal(2, game.Seconds(stay - 1).GM.SoldierList.Count);
        Assert.Single(game.Seconds(1.1f).GM.SoldierList);
    }

    [Fact]
    public void By_hand_a_skill_waits_for_one_tap_that_is_not_too_early()
    {
        using var game = Field.Quiet(Battles.HeroWith(AC_SKILL.BURST));
        var (near, far) = (game.Dummy(0), game.Dummy(9));
        Assert.Equal(SkillOutcome.Waiting, game.Hero().ActiveSkillExec());

        // This tap comes in the same moment as the cast and must be ignored, leaving the skill
        // waiting.
        game.GM.ScreenTapPositionMg.TapProc(near.Node.Position);
        // The first tap after the pause places the skill at the far monster, and the one after it
        // finds nothing waiting.
        game.Seconds(0.2f).TapField(far.Node.Position).TapField(near.Node.Position).Seconds(1);
        Assert.Equal((false, true), (near.Lost() > 0, far.Lost() > 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_awaited_tap_is_dropped_when_the_battle_ends_or_the_skill_fires_by_itself(bool ends)
    {
        using var game = Field.Quiet(Battles.HeroWith(AC_SKILL.BURST));
        game.Dummy(9);
        game.Hero().ActiveSkillExec();
        if (ends) game.GM.SentouVic();
        else Cast(game);

        game.Seconds(0.2f).GM.ScreenTapPositionMg.TapProc(Vector2.Zero);
        Assert.False(game.Shows("ui.field.aim"));
        // If the battle has ended, nothing explodes. After an automatic cast there is one
        // explosion, and the late tap adds no second.
        Assert.Equal(ends ? 0 : 1, game.Sounds.GetValueOrDefault("effects/powder-keg"));
    }

    /// <summary>Fires the hero's skill with automatic aim, this once.</summary>
    private static SkillOutcome Cast(TestGame game)
    {
        game.Save.AcSkillAutoKbn = SkillMode.Automatic;
        var outcome = game.GM.SoldierActiveSkillExec(game.Hero().soldierNo);
        // The setting ends at Manual whatever it was before, so later direct calls wait for a tap.
        game.Save.AcSkillAutoKbn = SkillMode.Manual;
        return outcome;
    }
}

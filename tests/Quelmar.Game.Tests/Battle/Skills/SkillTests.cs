/*
 * Checks the hero skills from button, tap and automatic cast to the damage and movement they
 * cause. Each test builds a quiet battle around a hero who has the skill, places monsters that
 * mostly stand still, and fires either through Cast, which aims by itself, or through
 * ActiveSkillExec, which obeys the manual setting. After a manual call the test waits 0.2 seconds
 * before it taps, because an earlier tap is ignored. Expected losses are whole multiples of
 * SkillDamage.
 */
using Quelmar.Game.Battle.Characters;
using Quelmar.Game.Battle.Skills;
using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Screens.BattleHud;

namespace Quelmar.Game.Tests.Battle.Skills;

public sealed class SkillTests
{
    // A hero is looked up by skill before each game starts, so the tables must be there even when these tests run first.
    static SkillTests() => TestGame.AtTitle().Dispose();

    public static TheoryData<AC_SKILL> Skills => [.. Enum.GetValues<AC_SKILL>().Where(skill => skill >= 0)];

    [Theory]
    [MemberData(nameof(Skills))]
    public void Every_skill_kills_in_a_crowd_and_leaves_nothing_behind(AC_SKILL skill)
    {
        using var game = Field.Quiet(Battles.HeroWith(skill));
        game.World.Time.Scale = 4;
        // Forty kills raise the count from -100 to -60, so it stays below zero for the whole test.
        game.GM.EnemyAppearMg.AddKillCnt(-100);
        // OnTheField leaves out the holder of hidden numbers, which stays for reuse and would
        // otherwise look like something left behind.
        var (scenery, parts) = (game.OnTheField(), game.Hero().Node.Children.Count);
        game.Crowd(40, level: -9, fromX: 0, toX: 8);
        // CHANGE kills through the hero's ordinary attacks, so the loop that Quiet stopped must
        // run for it.
        game.AttackLoop().Enabled = skill == AC_SKILL.CHANGE;

        Assert.Equal(SkillOutcome.Handled, Cast(game));
        game.Until(() => game.GM.enemyList.Count < 40, 1).Seconds(1);
        game.GM.SnapshotEnemies().ForEach(Field.Kill);
        game.Seconds(6);

        Assert.Equal((scenery, parts), (game.OnTheField(), game.Hero().Node.Children.Count));
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void A_ready_skill_fires_once_from_its_button_and_by_itself(AC_SKILL skill)
    {
        using var game = Field.Quiet(Battles.HeroWith(skill));
        var button = game.All<SkillButton>().Single();
        game.Dummy(4);
        game.UICon.ActiveSkillForceProceed();
        game.Tap(button);
        // A targeted skill is not spent by the button, as it still waits for its tap. The others
        // have fired and are no longer ready.
        Assert.Equal(game.Hero().ActiveSkillCon is TargetedSkill, button.IsReady);
        // The tap places a waiting skill; from here on both sorts must have been spent.
        game.Seconds(0.2f).TapField(new Vector2(4, -0.5f));
        Assert.False(button.IsReady);

        // The bear and the double hold the timer for as long as they stay.
        Assert.Equal(skill is not (AC_SKILL.CHANGE or AC_SKILL.BUNSIN), button.IsCharging);
        game.World.Time.Scale = 4;
        // The bear and the double charge only after they end, so the test waits for that before it
        // fills the timer.
        game.Until(() => button.IsCharging).UICon.ActiveSkillForceProceed();
        // Once automatic mode is on, the full timer must fire the skill without a second press and
        // without asking for an aim.
        game.Tap("Auto").Until(() => !button.IsReady, maxSeconds: 0.2f);
        Assert.False(game.Shows("ui.field.aim"));
    }

    [Theory]
    [InlineData(AC_SKILL.FIRE_ARROW, 1)]
    [InlineData(AC_SKILL.BURST, 1)]
    [InlineData(AC_SKILL.TETTUI, 1)]
    [InlineData(AC_SKILL.FIRE_TORNADO, 1)]
    [InlineData(AC_SKILL.RASER, null)]
    [InlineData(AC_SKILL.DAMAGE_WALL, null)]
    [InlineData(AC_SKILL.BLACK_HALL, null)]
    public void A_placed_skill_hits_the_tapped_monster_or_by_itself_the_foremost(AC_SKILL skill, int? hits)
    {
        using var game = Field.Quiet(Battles.HeroWith(skill));
        var row = CO.MDR.GetMstActiveSkill(skill);
        // Without a given count, the hits follow from the table: 5 seconds at one hit per 0.5 make
        // 10. Rounding keeps a quotient such as 9.9999 from being cut to 9.
        var damage = (hits ?? (int)MathF.Round(row.sec / row.dmginterval)) * SkillDamage(game);

        var foremost = game.Dummy(4, BattleField.LaneBottom);
        Cast(game);
        game.Seconds(6);
        Assert.Equal(damage, foremost.Lost());

        game.Sweep();
        // This monster is nearest the wall and would be the automatic choice, so its loss of 0
        // shows that the tap decides.
        foremost = game.Dummy(-1.5f, BattleField.LaneBottom);
        var tapped = game.Dummy(9, BattleField.LaneTop);
        game.Hero().ActiveSkillExec();
        game.Seconds(0.2f).TapField(new Vector2(9, 3.5f)).Seconds(6); // in the sky above it
        Assert.Equal((0, damage), (foremost.Lost(), tapped.Lost()));
        // A tap above the lane must not lift the monster out of it.
        Assert.InRange(tapped.Node.Position.Y, BattleField.LaneBottom, BattleField.LaneTop);
    }

    [Theory]
    [InlineData(AC_SKILL.STRIKE, 0, 1, 0)]
    [InlineData(AC_SKILL.ICE_BLADE, 1, 1, 0.5f)]
    [InlineData(AC_SKILL.RAGNAROK, 2, 2, 0)]
    public void A_skill_without_aim_finds_its_own_victims(AC_SKILL skill, int hitsOnWeaker, int hitsOnStronger, float slow)
    {
        using var game = Field.Quiet(Battles.HeroWith(skill));
        var weaker = game.Dummy(-1.5f, BattleField.LaneBottom, Field.Tough / 2);
        var stronger = game.Dummy(BattleField.SpawnX, BattleField.LaneTop);
        game.Hero().ActiveSkillExec();
        // Read before any time passes, so the slow must be in place as soon as the skill is
        // executed.
        Assert.Equal(slow, weaker.SlowEffect);
        game.Seconds(6);

        Assert.Equal((hitsOnWeaker * SkillDamage(game), hitsOnStronger * SkillDamage(game)), (weaker.Lost(), stronger.Lost()));
    }

    [Theory]
    [InlineData(AC_SKILL.RENZOKU_ATK, "effects/hero-attack", 5)]
    [InlineData(AC_SKILL.MIDAREUTI, "effects/hero-attack", 10)]
    [InlineData(AC_SKILL.THUNDER, "effects/thunder", 10)]
    public void A_string_of_blows_has_its_length_and_each_the_skills_strength(AC_SKILL skill, string sound, int blows)
    {
        // A critical chance lowered by 1 rules out criticals, which would spoil the count of blows
        // by damage.
        using var game = Field.Quiet(Battles.HeroWith(skill), (SOBIEFFECT.CRYPER, -1));
        var crowd = game.Crowd(30, Field.Tough, fromX: 4);
        game.Hero().ActiveSkillExec();
        game.Seconds(4);

        Assert.Equal(blows, game.Sounds[sound]);
        Assert.All(crowd, monster => Assert.Equal(0, monster.Lost() % SkillDamage(game)));
        // The crowd's total loss divided by one blow gives the number of hits: five blows of 20
        // make 100 / 20 = 5. Thunder may hit several monsters with one blow, so only its lower
        // bound is fixed.
        Assert.InRange(crowd.Sum(Field.Lost) / SkillDamage(game), blows, skill == AC_SKILL.THUNDER ? int.MaxValue : blows);
    }

    [Fact]
    public void A_strike_on_a_monster_that_has_just_died_is_harmless()
    {
        using var game = Field.Quiet(
            Battles.HeroWith(AC_SKILL.STRIKE), (SOBIEFFECT.FIRE, 1), (SOBIEFFECT.ICE, 1), (SOBIEFFECT.KAMINARI, 1));
        var monster = game.Walker(4);
        game.Hero().ActiveSkillExec();
        // The monster dies between the cast and the blow, so the strike and its three worn effects
        // meet a dead target.
        monster.Kill();

        // A count of 1 shows that the late blow did not kill the monster a second time.
        Assert.Equal(1, game.Seconds(6).GM.EnemyAppearMg.killCnt);
    }

    [Fact]
    public void The_black_hole_keeps_clear_of_the_wall_and_pulls_from_afar_for_its_time()
    {
        using var game = Field.Quiet(Battles.HeroWith(AC_SKILL.BLACK_HALL));
        var (near, far) = (game.Dummy(BattleField.WallX + 0.5f), game.Dummy(12));
        Cast(game);
        game.Seconds(6);

        // The monster stood 0.5 from the wall and ends 1.5 from it, at the centre of a hole that
        // was placed no closer.
        Assert.Equal(BattleField.WallX + 1.5f, near.Node.Position.X, tolerance: 0.01f);
        // The far one is pulled 1.4 per second for 5 seconds, from 12 to 5. Dummies do not walk,
        // so the pull alone accounts for it.
        Assert.Equal(12 - (5 * 1.4f), far.Node.Position.X, tolerance: 0.1f);
    }

    [Fact]
    public void The_hedge_holds_a_monster_until_it_withers()
    {
        using var game = Field.Quiet(Battles.HeroWith(AC_SKILL.DAMAGE_WALL));
        var monster = game.Walker(8, BattleField.LaneTop);
        Cast(game);
        // The position is read once the hedge has caught the monster, and then compared exactly,
        // as a held monster must not creep.
        var heldAt = game.Seconds(0.2f).GM.enemyList[0].m_Instance.Position.X;

        game.Seconds(4.7f);
        Assert.Equal(heldAt, monster.Node.Position.X);
        // This carries the time from 4.9 to 5.4 seconds after the cast, past the end of the hedge.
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
        // The distance is taken in both directions, so a sideways snap into the tornado would show
        // as well.
        Assert.True(Vector2.Distance(carried.InitPos, carried.Node.Position) < 0.1f);

        game.Seconds(3.2f);
        Assert.True(killed.Node.IsGone);
        Assert.Equal(CharaState.Walking, carried.crStatus);
        // The survivor is let go far back in the lane, but no farther than where monsters appear.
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

        // The wait runs 0.35 seconds past the bear's time. More shots must follow in the next 3
        // seconds, now in human shape.
        var asBear = game.Seconds(CO.MDR.GetMstActiveSkill(AC_SKILL.CHANGE).sec + 0.35f).Shots();
        Assert.True(asBear > 0 && game.Seconds(3).Shots() > asBear);
        // Compared without tolerance: the attack has to return to the very same value.
        Assert.Equal(human, hero.atk);
    }

    [Fact]
    public void A_second_cast_renews_the_double_and_makes_no_third()
    {
        using var game = Field.Quiet(Battles.HeroWith(AC_SKILL.BUNSIN));
        var stay = CO.GetAcSkillEffect(AC_SKILL.BUNSIN);
        Cast(game);
        // Recast one second before the double would leave. If the first stay still counted, the
        // double would be gone at the next check.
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

        // Sent at the moment of the cast, this tap must neither fire the skill nor use up the
        // wait.
        game.GM.ScreenTapPositionMg.TapProc(near.Node.Position);
        // Only the first of these two taps counts, so the near monster stays unhurt.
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
        // Two ways to end the wait: a victory, or an automatic cast of the same skill while it is
        // still waiting.
        if (ends) game.GM.SentouVic();
        else Cast(game);

        game.Seconds(0.2f).GM.ScreenTapPositionMg.TapProc(Vector2.Zero);
        Assert.False(game.Shows("ui.field.aim"));
        Assert.Equal(ends ? 0 : 1, game.Sounds.GetValueOrDefault("effects/powder-keg"));
    }

    /// <summary>
    /// One hit, cut to a whole number before callers multiply it. It reads the hero's attack when
    /// called, so a change in strength alters the result.
    /// </summary>
    private static int SkillDamage(TestGame game) => (int)(CO.GetAcSkillEffect(game.Hero().crEnt.acskill) * game.Hero().atk);

    /// <summary>Fires the hero's skill with automatic aim, this once.</summary>
    private static SkillOutcome Cast(TestGame game)
    {
        game.Save.AcSkillAutoKbn = SkillMode.Automatic;
        var outcome = game.GM.SoldierActiveSkillExec(game.Hero().soldierNo);
        game.Save.AcSkillAutoKbn = SkillMode.Manual;
        return outcome;
    }
}

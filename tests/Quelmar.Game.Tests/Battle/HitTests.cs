/*
 * Checks in a running battle what a hit costs a monster and what follows from it. Each test builds
 * and disposes its own game through Field.Quiet, which puts the effects on the hero before the
 * battle starts and leaves no attacker active. The test then places monsters, lands shots with Hit
 * or starts the hero's attack, and lets time pass with Seconds before it compares the losses.
 */
using Quelmar.Game.Battle;
using Quelmar.Game.Battle.Effects;

namespace Quelmar.Game.Tests.Battle;

public sealed class HitTests
{
    [Fact]
    public void Opening_blow_decisive_blow_critical_and_thunder_mark_multiply()
    {
        using var game = Field.Quiet(
            Field.Rowan, (SOBIEFFECT.IMPACT, 0.5f), (SOBIEFFECT.KAISHIN, 1), (SOBIEFFECT.KAMINARI, 0.25f));
        var monster = game.Dummy(5);

        // 100 × 1.5 for the opening blow × 2 for the decisive one gives 300. The thunder mark does
        // not yet count for the hit that sets it.
        game.Hit(monster, 100);
        Assert.Equal(300, monster.Lost());
        // The opening bonus is spent, but the mark now counts: 100 × 2 decisive × 2 critical ×
        // 1.25 mark = 500.
        game.Hit(monster, 100, criticalPer: 1);
        Assert.Equal(300 + 500, monster.Lost());
        // By now the mark has run out, which leaves 100 × 2 = 200.
        game.Seconds(5.1f).Hit(monster, 100);
        Assert.Equal(800 + 200, monster.Lost());
    }

    [Fact]
    public void Worn_values_reach_the_hero()
    {
        using var game = Field.Quiet(Field.Rowan, (SOBIEFFECT.DAMAGE, 1), (SOBIEFFECT.RANGE, 99), (SOBIEFFECT.CRYDM, 0.5f));
        var hero = game.Hero();

        // A range bonus of 99 shows the cap at 20, and the critical factor is 2 before the worn
        // 0.5 is added.
        Assert.Equal((2 * hero.Base.Atk, 20, 2.5f), (hero.atk, hero.atkRange, hero.CriticalDamageTime));
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(0.25f, 0.375f)]
    [InlineData(0.9f, 0.25f)]
    public void Attack_speed_shortens_the_interval_down_to_a_floor(float bonus, float share)
    {
        using var game = Field.Quiet(Field.Rowan, (SOBIEFFECT.ATKSP, bonus));
        game.Dummy(0);
        game.AttackLoop().Enabled = true;
        var interval = share * game.Hero().crEnt.atkSp;
        game.Seconds(10 * interval);

        Assert.InRange(game.Shots(), 8, 10);
    }

    [Fact]
    public void Burn_freeze_and_knock_back_follow_a_shot_and_a_burn_is_not_renewed()
    {
        using var game = Field.Quiet(Field.Rowan, (SOBIEFFECT.FIRE, 0.5f), (SOBIEFFECT.ICE, 1), (SOBIEFFECT.KNOCK_BACK, 1));
        var monster = game.Walker(10);
        game.Hit(monster, 100);
        game.Seconds(0.9f);
        Assert.Equal(11.5f, monster.Node.Position.X);

        game.Hit(monster, 1000);
        game.Seconds(4.2f);
        // The first shot burns for 0.5 × 100 = 50. A renewed burn would add 500 for the second
        // shot. The burn's 50 is missing from the hero's credited sum.
        Assert.Equal((1150, 1100), (monster.Lost(), game.GM.BattleMg.GetSoldierDmSum()));
    }

    [Fact]
    public void Bombs_spare_their_source_and_set_off_no_more_bombs()
    {
        using var game = Field.Quiet(Field.Rowan, (SOBIEFFECT.LITTLE_BOM, 0.25f), (SOBIEFFECT.DEATH_BURST, 0.5f));
        var (source, near, far) = (game.Dummy(5), game.Dummy(5.5f), game.Dummy(9));
        game.Hit(source, 100);
        game.Seconds(1);
        Assert.Equal((100, 25, 0), (source.Lost(), near.Lost(), far.Lost()));

        game.Hit(game.Dummy(5.2f, level: 0), 1000);
        game.Seconds(1);
        // The kill costs both neighbours 0.5 × 1000 = 500 on top of their earlier 100 and 25.
        Assert.Equal((600, 525, 0), (source.Lost(), near.Lost(), far.Lost()));
    }

    [Fact]
    public void One_kill_spares_bosses_and_huge_hits_do_not_overflow()
    {
        using var game = Field.Quiet(Field.Rowan, (SOBIEFFECT.ONE_KILL, 1));
        var (monster, boss) = (game.Dummy(5), game.Dummy(9, boss: true));
        game.Hit(monster, 1);
        game.Hit(boss, 0.4f);
        // A hit of 0.4 still costs the boss one point.
        Assert.Equal((false, 1), (monster.aliveFlg, boss.Lost()));

        game.Save.NarakuItemList[(int)JIGEN_ITEM.SWORD_DM] = 1;
        game.Hit(boss, 1e12f);
        Assert.False(boss.aliveFlg);
        // The credited sum has to be wider than an int, or it could not pass this limit.
        Assert.True(game.GM.BattleMg.GetSoldierDmSum() > int.MaxValue);
    }

    [Theory]
    [InlineData(SOBIEFFECT.NONE, 1)]
    [InlineData(SOBIEFFECT.BIG_WEAPON, 1)]
    [InlineData(SOBIEFFECT.KANTSU, 2)]
    [InlineData(SOBIEFFECT.CHODAN, 2)]
    public void At_x4_a_shot_hits_the_first_monster_in_its_way(SOBIEFFECT effect, int victims)
    {
        using var game = Field.Quiet(Field.Wren, (effect, 1));
        game.World.Time.Scale = 4;
        for (var x = 3f; x < 4.6f; x += 0.2f)
        {
            // The rear monster is created first and aimed at, so neither list order nor aim can
            // explain a hit on the front one.
            var (behind, first) = (game.Dummy(x + 0.3f), game.Dummy(x));
            game.AttackLoop().AttackTargetPos(behind.Node.Position, 10);
            game.Seconds(0.5f);

            Assert.Equal((true, victims == 2), (first.Lost() > 0, behind.Lost() > 0));
            game.GM.enemyList.ForEach(monster => monster.m_Instance.Destroy());
            game.GM.enemyList.Clear();
        }
    }

    [Theory]
    [InlineData(SOBIEFFECT.DOUBLE_ATK, 1, 1)]
    [InlineData(SOBIEFFECT.DOUBLE_ATK, 2, 2)]
    [InlineData(SOBIEFFECT.RENSHA, 1, 2)]
    public void Extra_shots_need_a_target(SOBIEFFECT effect, int monsters, int shots)
    {
        using var game = Field.Quiet(Field.Rowan, (effect, 1));
        game.Crowd(monsters, Field.Tough, fromX: 1, toX: 2);
        game.Hero().ForceAttack();

        Assert.Equal(shots, game.Seconds(1).Shots());
    }

    [Fact]
    public void A_number_is_gone_after_its_time_whatever_the_frame_rate()
    {
        using var game = Field.Quiet();
        game.Hit(game.Dummy(5), 42);
        Assert.Equal(42, Assert.Single(game.Seconds(0.5f).GM.BattleElement.FindAll<DamageTextController>()).Amount);
        Assert.Empty(game.Seconds(0.2f).GM.BattleElement.FindAll<DamageTextController>());
    }

    [Fact]
    public void A_hero_at_no_hit_points_loses_the_battle()
    {
        using var game = Field.Quiet();
        game.Hero().DebugDamage(0.5f);
        game.Hero().Node.Add(new AutoHealManager(game.Hero())).InitSetup(0.5f, 0.4f);
        // Healing refills the lost half and stops at the maximum, so the loss is zero and not
        // negative.
        Assert.Equal(0, game.Seconds(1.1f).Hero().Lost());

        game.Hero().DebugDamage(1);
        Assert.Equal(BattleResultKind.Defeat, game.GM.BattleKbn);
    }
}

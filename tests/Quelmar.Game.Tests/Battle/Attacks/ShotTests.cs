/*
 * Checks what heroes' shots reach and how hard they hit, by playing short stretches of battle
 * against monsters put in fixed places. A test sets up a field with the effects a hero wears, sets
 * off an attack by hand, lets time run and then reads the health lost or the damage credited.
 * Tests that run at two speeds divide the wait by the speed, so that both play the same stretch of
 * battle.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Monsters;
using Quelmar.Game.Battle.Stages;

namespace Quelmar.Game.Tests.Battle.Attacks;

public sealed class ShotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void From_every_place_on_the_wall_a_shot_meets_the_fastest_monster_anywhere_on_the_lane(int speed)
    {
        int[] archers = [1, 3, 8, 10, 13];
        using var game = Field.Quiet(archers, () => Array.ForEach(archers, FarSighted));
        game.World.Time.Scale = speed;
        game.Save.TutoralEndFlg = false; // the wall cannot fall
        var runner = Enumerable.Range(0, CO.MDR.GetMstEnemyCnt()).MaxBy(type => CO.MDR.GetMstEnemy(type).moveSp);
        var places =
            from x in new[] { -1.5f, 0, 2, 5, 9, BattleField.SpawnX }
            from y in new[] { BattleField.LaneBottom, BattleField.LaneMiddle, BattleField.LaneTop }
            select new Vector2(x, y);

        Assert.All(places, place =>
        {
            // Damage adds up from place to place, so each place is judged by the rise alone, and
            // Sweep clears away the monster of the one before.
            var before = Dealt();
            game.Sweep();
            game.GM.CreateEnemy(place, runner, isBoss: false, Field.Tough);
            game.GM.SoldierList.ForEach(hero => hero._SolCon.ForceAttack());
            game.Seconds(2.2f / speed);

            Assert.All(Dealt().Zip(before), damage => Assert.True(damage.First > damage.Second));
        });

        static void FarSighted(int heroNo) => Battles.Wear(heroNo, (SOBIEFFECT.RANGE, 99));
        // Counted by place in the party, 0 to 4, not by hero number.
        long[] Dealt() => [.. Enumerable.Range(0, archers.Length).Select(game.GM.BattleMg.GetSoldierDm)];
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
            // The shot is aimed at the monster behind, which is also added first, so the other is
            // hit only because it stands in the way. Moving the pair by 0.2 at a time shifts where
            // it falls between two frames of the shot's flight.
            var (behind, first) = (game.Dummy(x + 0.3f), game.Dummy(x));
            game.AttackLoop().AttackTargetPos(behind.Node.Position, 10);
            game.Seconds(0.5f);

            Assert.Equal((true, victims == 2), (first.Lost() > 0, behind.Lost() > 0));
            game.Sweep();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_bouncing_shot_goes_on_to_three_more_monsters(int speed)
    {
        using var game = Field.Quiet(Field.Wren, (SOBIEFFECT.CHODAN, 1), (SOBIEFFECT.CRYPER, 1));
        game.World.Time.Scale = speed;

        // Each stands nearer to the next than to the one before.
        EnemyController[] monsters =
            [game.Dummy(1, -3), game.Dummy(3, 0.5f), game.Dummy(5, -2), game.Dummy(7, -0.5f), game.Dummy(9, -0.5f)];
        game.AttackLoop().AttackTargetPos(monsters[0].Node.Position, 10);
        game.Seconds(3f / speed);

        // The certain critical doubles 10 to 20. The first target and three bounces make four, so
        // the fifth is untouched.
        Assert.Equal([20, 20, 20, 20, 0], monsters.Select(Field.Lost));
    }

    [Fact]
    public void A_big_weapon_hits_harder_and_wider_and_a_critical_shows_as_one()
    {
        using var game = Field.Quiet(Field.Wren, (SOBIEFFECT.BIG_WEAPON, 1), (SOBIEFFECT.CRYPER, 0.95f), (SOBIEFFECT.CRYDM, 1));
        // Stands 1.2 away from the point aimed at, so the hit has to be a wide one.
        var aside = game.Dummy(4, y: 0.7f);
        game.AttackLoop().AttackTargetPos(new Vector2(4, -0.5f), 1000);
        game.Until(() => aside.Lost() > 0, maxSeconds: 1);

        // The weapon turns 1000 into 1300, and CRYDM raises the critical's factor from 2 to 3.
        Assert.Equal(1300 * 3, aside.Lost(), tolerance: 1f);
        Assert.Equal(DamageTextKind.Critical, Assert.Single(game.Numbers()).kbn);
    }

    /// <summary>
    /// Reach ends between 0.9 and 1.1 past atkRange, and RANGE carries it beyond 1.9. At 0.9 the
    /// second monster, 0.3 further off, is out of reach, so a double attack finds one target; at
    /// 0.5 both are in. RENSHA sends its two shots at the same monster.
    /// </summary>
    [Theory]
    [InlineData(SOBIEFFECT.NONE, 1.1f, 0, 0)]
    [InlineData(SOBIEFFECT.RANGE, 1.9f, 1, 1)]
    [InlineData(SOBIEFFECT.DOUBLE_ATK, 0.9f, 1, 1)]
    [InlineData(SOBIEFFECT.DOUBLE_ATK, 0.5f, 2, 2)]
    [InlineData(SOBIEFFECT.RENSHA, 0.9f, 2, 1)]
    public void An_attack_finds_its_targets_within_range(SOBIEFFECT effect, float pastOwnRange, int shots, int victims)
    {
        using var game = Field.Quiet(Field.Rowan, (effect, 1));
        var x = BattleField.WallX + game.Hero().crEnt.atkRange + pastOwnRange;
        EnemyController[] monsters = [game.Dummy(x, y: 1), game.Dummy(x + 0.3f, y: -3)];
        game.Hero().ForceAttack();
        game.Seconds(2);

        Assert.Equal((shots, victims), (game.Shots(), monsters.Count(monster => monster.Lost() > 0)));
    }
}

/*
 * Checks how monsters walk, stop and strike, and what their blows cost the wall. Each test places
 * walkers in a quiet battle, applies a freeze, hold or slow, and reads position, state or wall
 * points after a set time. Monsters walk towards smaller x.
 */
using Quelmar.Game.Battle.Characters;
using Quelmar.Game.Battle.Stages;

namespace Quelmar.Game.Tests.Battle.Monsters;

public sealed class MonsterTests
{
    [Fact]
    public void Every_kind_reaches_the_wall_and_hurts_it_from_any_height_of_the_lane()
    {
        using var game = Field.Quiet();
        game.World.Time.Scale = 4;
        for (var type = 0; type < CO.MDR.GetMstEnemyCnt(); type++)
        {
            // Types alternate in pairs: 0 and 1 walk at the top, 2 and 3 at the bottom.
            var y = type % 4 < 2 ? BattleField.LaneTop : BattleField.LaneBottom;
            var (monster, wall) = (game.GM.CreateEnemy(new Vector2(3, y), type, isBoss: false, enemyLevel: 1), game.GM.GateCon);
            game.Until(() => wall.gateHp < wall.gateHpMax);

            Assert.Equal((int)monster.atk, wall.gateHpMax - wall.gateHp);
            // The wait above ends at any missing wall point, so the wall must be full again before
            // the next kind comes.
            wall.UpdateGateHpPer(1);
            game.Sweep();
        }
    }

    [Fact]
    public void A_freeze_during_an_attack_lasts_its_time()
    {
        using var game = Field.Quiet();
        var monster = game.Walker(BattleField.WallX + 0.5f, level: 1);
        game.Until(() => monster.crStatus == CharaState.Attacking);
        monster.ActionStop(2);

        game.Seconds(1.9f);
        Assert.Equal(CharaState.Stopped, monster.crStatus);
        game.Seconds(0.2f);
        Assert.NotEqual(CharaState.Stopped, monster.crStatus);
    }

    [Fact]
    public void A_monster_that_thaws_while_held_stays_held()
    {
        using var game = Field.Quiet();
        var monster = game.Walker(5);
        monster.ActionStop(0.5f);
        // The hold is set during the freeze and must survive its end.
        monster.MoveStop();
        game.Seconds(1);
        Assert.Equal(5, monster.Node.Position.X);

        monster.MoveStart();
        game.Frames();
        Assert.True(monster.Node.Position.X < 5);
    }

    [Fact]
    public void A_slow_halves_the_pace_for_its_time()
    {
        using var game = Field.Quiet();
        var (slowed, free) = (game.Walker(10), game.Walker(10));
        slowed.SetSlow(0.5f, 2);
        game.Seconds(4);

        // Half the pace for 2 seconds costs 0.5 × 2 = 1 second of walking, which is one moveSp.
        Assert.Equal(free.moveSp, slowed.Node.Position.X - free.Node.Position.X, tolerance: 0.05f);
    }

    [Fact]
    public void The_abyss_mortar_takes_its_share_off_a_blow()
    {
        using var game = Field.Quiet();
        var wall = game.GM.GateCon;
        game.Save.NarakuItemList[(int)JIGEN_ITEM.CATLE_DM] = 2;
        wall.GateDamage(-100, atY: 0);

        Assert.Equal(100 - (int)(100 * CO.GetJigenEffect(JIGEN_ITEM.CATLE_DM)), wall.gateHpMax - wall.gateHp);
    }
}

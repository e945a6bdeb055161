/*
 * Plays battles and checks how they are won or lost, how monsters arrive and what a kill brings.
 * Some tests let a battle run at a raised Time.Scale until IsFighting ends; others place dummies,
 * kill them directly and read the managers. The boss comes when the kill count reaches the stage's
 * bosskillcnt, so tests concerned with it set the count one short and make the last kill
 * themselves.
 */
using Quelmar.Game.Battle;
using Quelmar.Game.Battle.Stages;

namespace Quelmar.Game.Tests.Battle;

public sealed class BattleTests
{
    [Fact]
    public void The_first_hero_wins_the_first_stage_and_the_books_add_up()
    {
        using var game = TestGame.InBattle(0, 0, save => save.AcSkillAutoKbn = SkillMode.Automatic);
        game.World.Time.Scale = 4;
        game.Until(() => !game.GM.IsFighting, 60);

        var kills = game.GM.EnemyAppearMg.killCnt;
        Assert.Equal(BattleResultKind.Victory, game.GM.BattleKbn);
        // The boss appears only after bosskillcnt kills and has to die too, so a win takes at
        // least one more.
        Assert.True(kills > CO.MDR.GetMstDungeonEnemy(0, 0).bosskillcnt);
        Assert.Equal(4 * kills, game.GM.BattleMg.GetResultSoul());
        Assert.Equal(kills, game.Save.NormalMissionCrValue[(int)NM_MENU.KILL_ENEMY]);
        Assert.Equal(game.GM.BattleMg.GetSoldierDm(0), game.GM.BattleMg.GetSoldierDmSum());
    }

    [Fact]
    public void A_weak_party_loses_and_the_field_stands_still()
    {
        using var game = TestGame.InBattle(9, 9);
        game.World.Time.Scale = 4;
        game.Until(() => !game.GM.IsFighting, 60);
        // ConvertAll makes a new list of places, so the later comparison is with where the
        // monsters stood when the battle ended.
        var (time, places) = (game.GM.BattleMg.battleTime, game.GM.enemyList.ConvertAll(monster => monster.m_Instance.Position));
        game.Seconds(2);

        Assert.Equal((BattleResultKind.Defeat, 0), (game.GM.BattleKbn, game.GM.GateCon.gateHp));
        Assert.Equal(time, game.GM.BattleMg.battleTime);
        Assert.Equal(places, game.GM.enemyList.ConvertAll(monster => monster.m_Instance.Position));
        Assert.Equal(1, game.Sounds["effects/defeat"]);
    }

    [Fact]
    public void The_first_dungeon_grows_harder_from_its_seventh_stage_to_its_tenth_and_a_middling_party_wins_them_all()
    {
        // Stages count from 0, so 6 to 9 are the seventh to the tenth. ToList matters: without it,
        // each pass over wallLeft would play the four battles again.
        var wallLeft = Enumerable.Range(6, 4).Select(stage =>
        {
            using var game = TestGame.InBattle(0, stage, save =>
            {
                Battles.Party(save, 0, 1);
                save.SoldierInfoList[0].crLv = save.SoldierInfoList[1].crLv = 9;
                save.GoldKyokaLvList[(int)GOLD_KYOKA_MENU.WALL] = 3;
                save.AcSkillAutoKbn = SkillMode.Automatic;
            });
            game.World.Time.Scale = 4;
            game.Until(() => !game.GM.IsFighting, 120);
            Assert.Equal(BattleResultKind.Victory, game.GM.BattleKbn);
            return game.GM.GateCon.gateHp;
        }).ToList();

        Assert.Equal(wallLeft.OrderDescending(), wallLeft);
        // The order alone would let two stages tie; without duplicates the wall's health must fall
        // at each step.
        Assert.Equal(wallLeft.Count, wallLeft.Distinct().Count());
    }

    /// <summary>
    /// A long code is the type times 10000 plus the wait in milliseconds: 30500 is type 3 after 0.5
    /// seconds, 12000 is type 1 after 2. A short one such as 29 is the type alone and takes the
    /// base wait.
    /// </summary>
    [Theory]
    [InlineData(29, 29, 3f)]
    [InlineData(30500, 3, 0.5f)]
    [InlineData(12000, 1, 2f)]
    public void An_order_code_names_a_monster_and_its_wait(int code, int type, float wait) =>
        Assert.Equal(new SpawnEntry(type, wait), SpawnEntry.Decode(code, baseWaitSec: 3));

    [Fact]
    public void Monsters_come_in_their_order_again_and_again_up_to_the_cap()
    {
        using var game = Field.Quiet();
        // The stage's codes are read up to the first -1, or 16 of them. Only the types matter
        // here, so the base wait can be 0.
        var order = Enumerable.Range(0, 16).Select(CO.MDR.GetMstDungeonEnemy(0, 1).GetEnemyNoForOrder)
            .TakeWhile(code => code != -1)
            .Select(code => SpawnEntry.Decode(code, 0).EnemyType).ToList();
        // With no attacks nothing dies, and with the flag off the wall holds out at 1, so monsters
        // can gather for 8 * 30 = 240 seconds of battle.
        game.EnterBattle(0, 1).AttackLoop().Enabled = false;
        game.Save.TutoralEndFlg = false;
        game.World.Time.Scale = 30;
        game.Seconds(8);

        // The cap is twice bosskillcnt, and past its last entry the order starts over.
        var expected = Enumerable.Range(0, 2 * CO.MDR.GetMstDungeonEnemy(0, 1).bosskillcnt).Select(i => order[i % order.Count]);
        Assert.Equal(expected, game.GM.SnapshotEnemies().Select(monster => monster.EnemyType));
        Assert.Equal(1, game.GM.GateCon.gateHp);
    }

    [Fact]
    public void The_battle_is_won_when_the_boss_and_all_the_others_are_dead()
    {
        using var game = Field.Quiet();
        game.GM.EnemyAppearMg.AddKillCnt(CO.MDR.GetMstDungeonEnemy(0, 0).bosskillcnt - 1);
        game.Dummy(5).Kill();
        // The boss is looked up before the second dummy is added, while it is the only monster
        // there.
        var (boss, straggler) = (Assert.Single(game.GM.SnapshotEnemies()), game.Dummy(5));
        Assert.Equal(5 * boss.baseHp, boss.maxHp);

        boss.Kill();
        Assert.True(game.GM.IsFighting);
        straggler.Kill();
        // The battle is already won here, and this call must leave the result as it is.
        game.GM.GameOverProc();
        Assert.Equal(BattleResultKind.Victory, game.GM.BattleKbn);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 6, 5, 4, 3, 2, 1, 0 })]
    [InlineData(new[] { 3, 0, 6, 1, 5, 2, 4 })]
    [InlineData(new[] { 2, 4, 1, 5 })]
    public void A_kill_takes_that_monster_alone_out_of_the_registry(int[] order)
    {
        using var game = Field.Quiet();
        var living = Enumerable.Range(0, 7).Select(i => game.Dummy(4 + (0.1f * i))).ToList();

        // The indices are turned into monsters before the loop starts, because living shrinks
        // inside it and its later entries move down.
        foreach (var monster in order.Select(i => living[i]).ToList())
        {
            monster.Kill();
            living.Remove(monster);
            Assert.Equal(living, game.GM.SnapshotEnemies());
        }
    }

    [Fact]
    public void A_kill_earns_the_souls_per_kill()
    {
        using var game = Field.Quiet();
        var monster = game.Dummy(5);
        monster.Kill();
        game.Frames();

        Assert.Equal(BattleManager.SoulsPerKill, game.GM.BattleMg.GetExp);
    }

    [Fact]
    public void A_kill_after_the_end_brings_neither_souls_nor_the_boss()
    {
        using var game = Field.Quiet();
        // One kill short, so the next would bring the boss if the battle were still on.
        game.GM.EnemyAppearMg.AddKillCnt(CO.MDR.GetMstDungeonEnemy(0, 0).bosskillcnt - 1);
        var last = game.Dummy(5);
        game.GM.GameOverProc();
        last.Kill();

        Assert.Empty(game.GM.enemyList);
        Assert.Equal(0, game.GM.BattleMg.GetExp);
    }

    [Fact]
    public void In_a_trial_the_chosen_hero_follows_up_and_only_a_party_slot_is_credited()
    {
        using var game = TestGame.InBattle(CO.BOW_SHIREN_DUNGEON_NO, 0, save =>
        {
            Battles.Party(save, Field.Rowan, 2);
            Battles.Wear(Field.Wren, (SOBIEFFECT.TUIGEKI, 1));
            ShareGameManager.Instance.SelectShirenSolNo = Field.Wren;
        });
        game.AttackLoop().Enabled = false;
        game.Dummy(8);
        game.Hit(game.Dummy(5, level: 0), 1000);
        game.Seconds(0.35f);

        Assert.Equal(Field.Wren, Assert.Single(game.GM.SoldierList)._SolCon.soldierNo);
        // The attack loop is off, so the one shot is the follow-up to Hit. The chosen hero holds
        // no party slot, so the damage does not enter the sum.
        Assert.Equal((0, 1), (game.GM.BattleMg.GetSoldierDmSum(), game.Shots()));
    }

    [Fact]
    public void The_first_abyss_floor_leads_to_its_story_and_never_lowers_the_record()
    {
        using var game = TestGame.InBattle(CO.NARAKU_DUNGEON_NO, 0, save =>
            (save.MainStoryPlayList[11], save.DungeonClearMaxStage[CO.NARAKU_DUNGEON_NO]) = (1, 7));
        game.Dummy(5).Kill();
        game.GM.DispDungeonResult();

        Assert.Equal(0, game.GM.BattleMg.GetExp);
        // The record was set to 7 beforehand, so that clearing floor 0 has something it could
        // lower.
        Assert.Equal((12, 7), (game.Save.NextStoryNo, game.Save.DungeonClearMaxStage[CO.NARAKU_DUNGEON_NO]));
        Assert.Equal(1, CO.GetClearCnt(CO.NARAKU_DUNGEON_NO, 0));
    }

    [Fact]
    public void A_tap_on_a_hero_flips_its_range_marker_unless_all_are_always_shown()
    {
        using var game = Field.Quiet();
        var marker = Assert.Single(game.GM.BattleMg.Node.Children);
        Assert.Equal((false, BattleField.WallX + game.Hero().atkRange), (marker.Active, marker.Position.X));

        game.Tap(game.Hero().Node);
        Assert.True(marker.Active);
        game.Save.DispRangeAlways = true;
        // But for the setting, this second tap would hide the marker again.
        game.Tap(game.Hero().Node);
        Assert.True(marker.Active);
    }

    [Theory]
    [InlineData(0, false, 0, 1)]
    [InlineData(0, true, 1, 1)]
    [InlineData(CO.TOGIJO_DUNGEON_NO, true, 0, 0)]
    public void Only_normal_dungeons_drop_and_keys_only_once_the_trials_are_open(int dungeonNo, bool open, int keys, int ingots)
    {
        using var game = TestGame.InBattle(dungeonNo, 0, save =>
        {
            var trials = CO.MDR.GetMstFunctionRelease(CO.SHIREN_FUNCTION_NO);
            if (open) Records.Clear(save, trials.dungeonNo, trials.stageNo + 1);
            // A bonus this large takes the luck out of both drops, so exact counts can be
            // expected.
            save.HoguList[(int)AF_MENU.BATTLE_SHIREN_KEY_UP] = save.HoguList[(int)AF_MENU.BATTLE_UP_ING_UP] = 100_000;
        });
        (game.Save.ShirenKey, game.Save.MtUperIng) = (0, 0);
        // Both counters were set to 0 after the battle was entered, so they show what this kill
        // alone dropped.
        game.Dummy(5).Kill();

        Assert.Equal((keys, ingots), (game.Save.ShirenKey, game.Save.MtUperIng));
    }
}

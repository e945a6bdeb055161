/*
 * Holds battles at a fixed size and reports what their frames cost. Worst plays in a window, by
 * turns with a bare drawing loop that serves as its yardstick, while Crowds times only the updates
 * of larger fights. Both arm the heroes through Arm and attach a Siege, which refills the crowd
 * from inside the update and, when KillAllNext is set, strikes it down in one. The straggler has
 * to be in place before the frames run, because Siege spares the first entry of its enemy list.
 */
namespace Quelmar.Playtest.Bench.Measurements;

/// <summary>
/// Measures the worst battle: sixty monsters against five heroes with the busiest gear and automatic skills, at x4.
/// </summary>
internal static class BattleBench
{
    private const int Monsters = 60;
    private const int MonsterLevel = 300;
    private const float StragglerX = 1000;
    private const int Rounds = 3;
    private const float RoundSeconds = 7;
    private const float AnchorWarmSeconds = 2;
    private const float AnchorSeconds = 3;

    public static IEnumerable<Reading> Worst()
    {
        using var window = new WindowedGame();
        var game = window.Game.EnterVillage(Arm).EnterBattle(CO.NORMAL_DUNGEON_CNT - 1, 0);
        var siege = game.GM.Attach(new Siege(game, Monsters));

        // The wall of a pupil cannot fall, and a straggler far off keeps any slaughter from being the victory.
        game.Save.TutoralEndFlg = false;
        game.Crowd(1, MonsterLevel, StragglerX, StragglerX);
        game.Seconds(1);

        List<FrameCost> frames = [], wipes = [];
        List<double> bare = [];
        var side = AnchorLoop.MonsterSide(game.World);
        for (var round = 0; round < Rounds; round++)
        {
            // The battle waits between its frames while the bare loop draws.
            bare.Add(AnchorLoop.Sprites(AnchorWarmSeconds, AnchorSeconds, side).Milliseconds);
            frames.AddRange(window.Record(() => game.Seconds(RoundSeconds)));
            siege.KillAllNext = true;
            wipes.AddRange(window.Record(() => game.Frames()));
        }

        // Checked before the first reading is yielded, so a battle that ended early gives no
        // figures at all.
        if (!game.GM.IsFighting) throw new PlayException($"The battle ended in {game.GM.BattleKbn} while it was measured.");

        // The wipe frames join the others here, so the medians and the 99th percentile cover them
        // too; the last reading takes them alone.
        frames.AddRange(wipes);
        yield return new("update, median", frames.Select(frame => frame.Update).Median(), 2, "ms");
        yield return new("whole frame, median", frames.Select(frame => frame.Whole).Median(), 1.5, "ms", bare.Median());
        yield return new("whole frame, 99th percentile", frames.Select(frame => frame.Whole).Percentile(99), 33, "ms");
        yield return new($"the frame that kills all {Monsters}, slowest", wipes.Max(frame => frame.Whole), 33, "ms");
    }

    /// <summary>The update alone, without drawing, in crowds of two, four and eight times the size: it should grow as they do.</summary>
    public static IEnumerable<Reading> Crowds()
    {
        int[] sizes = [400, 800, 1600];
        var updates = Array.ConvertAll(sizes, CrowdUpdate);
        for (var i = 0; i < sizes.Length; i++)
        {
            yield return new($"update among {sizes[i]} monsters, median", updates[i], null, "ms");
        }

        // Turns the milliseconds of a whole update into microseconds for one monster: 0.8 ms among
        // 400 is 2 µs, and 4 ms among 1600 is 2.5 µs. Growth in step with the crowd would leave
        // the two equal.
        double Each(Index i) => 1000 * updates[i] / sizes[i];
        yield return new($"cost of a monster among {sizes[^1]}, against among {sizes[0]}", Each(^1), 1.5, "µs", Each(0));
    }

    private static double CrowdUpdate(int monsters)
    {
        List<double> updates = [];
        // Stays false through the set-up and the first two seconds of the siege, so the median
        // rests on the last four alone.
        var recording = false;
        var game = TestGame.AtTitle(new TestOptions
        {
            RunFrame = run =>
            {
                var update = Gauges.Milliseconds(() => run.RunFrame(TestGame.FrameSeconds));
                if (recording) updates.Add(update);
            },
        }).EnterVillage(Arm).EnterBattle(CO.NORMAL_DUNGEON_CNT - 1, 0);
        game.GM.Attach(new Siege(game, monsters));
        game.Save.TutoralEndFlg = false;
        game.Crowd(1, MonsterLevel, StragglerX, StragglerX);
        game.Seconds(2);
        recording = true;
        game.Seconds(4);
        if (!game.GM.IsFighting) throw new PlayException($"The battle ended in {game.GM.BattleKbn} while it was measured.");

        game.Dispose();
        return updates.Median();
    }

    private static void Arm(SaveData save)
    {
        AC_SKILL[] skills = [AC_SKILL.MIDAREUTI, AC_SKILL.RAGNAROK, AC_SKILL.FIRE_TORNADO, AC_SKILL.THUNDER, AC_SKILL.BUNSIN];
        var party = Array.ConvertAll(skills, Battles.HeroWith);
        Records.Late(save);
        Battles.Party(save, party);
        foreach (var hero in party)
        {
            Battles.Wear(hero, (SOBIEFFECT.CHODAN, 1), (SOBIEFFECT.KANTSU, 1), (SOBIEFFECT.LITTLE_BOM, 0.3f));
        }

        (save.AcSkillAutoKbn, save.BattleBaisokuKbn) = (SkillMode.Automatic, SpeedLevel.X4);
    }

    /// <summary>Keeps the crowd at its full number, from inside the frame.</summary>
    private sealed class Siege(TestGame game, int monsters) : Behaviour
    {
        public bool KillAllNext { get; set; }

        protected override void OnUpdate()
        {
            var gm = game.GM;
            gm.EnemyAppearMg.StopUpdate();
            // Adds what is missing, counting one more for the straggler: for 60 monsters with 41
            // in the list, 61 - 41 = 20 join. A list that is already longer gives a negative
            // number, which becomes 0.
            game.Crowd(Math.Max(0, 1 + monsters - gm.enemyList.Count), MonsterLevel);
            if (!KillAllNext) return;

            // Cleared at once, so that one request kills in one update; the next update refills
            // the crowd.
            KillAllNext = false;
            var victims = gm.SnapshotEnemies().Skip(1).Where(monster => monster.aliveFlg).ToList();
            victims.ForEach(monster => monster.enemyDamageCon.EnemyDamageProc(10f * monster.maxHp, game.Save.HenseiSolList[0]));
            // A wipe that missed some monsters would be timed as a cheaper frame than its reading
            // claims, so any other count stops the bench.
            var killed = victims.Count(monster => !monster.aliveFlg);
            if (killed != monsters) throw new PlayException($"The frame killed {killed} monsters, not {monsters}.");
        }
    }
}

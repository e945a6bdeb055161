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

    public static IEnumerable<Reading> Worst()
    {
        using var window = new WindowedGame();
        var game = window.Game.EnterVillage(Arm).EnterBattle(CO.NORMAL_DUNGEON_CNT - 1, 0);
        var siege = game.GM.Attach(new Siege(game));

        // The wall of a pupil cannot fall, and a straggler far off keeps any slaughter from being the victory.
        game.Save.TutoralEndFlg = false;
        game.Crowd(1, MonsterLevel, StragglerX, StragglerX);
        game.Seconds(1);

        List<FrameCost> frames = [], wipes = [];
        for (var round = 0; round < Rounds; round++)
        {
            frames.AddRange(window.Record(() => game.Seconds(RoundSeconds)));
            siege.KillAllNext = true;
            wipes.AddRange(window.Record(() => game.Frames()));
        }

        if (!game.GM.IsFighting) throw new PlayException($"The battle ended in {game.GM.BattleKbn} while it was measured.");

        frames.AddRange(wipes);
        yield return new("update, median", frames.Select(frame => frame.Update).Median(), 2, "ms");
        yield return new("whole frame, median", frames.Select(frame => frame.Whole).Median(), 16, "ms");
        yield return new("whole frame, 99th percentile", frames.Select(frame => frame.Whole).Percentile(99), 33, "ms");
        yield return new($"the frame that kills all {Monsters}, slowest", wipes.Max(frame => frame.Whole), 33, "ms");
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
    private sealed class Siege(TestGame game) : Behaviour
    {
        public bool KillAllNext { get; set; }

        protected override void OnUpdate()
        {
            var gm = game.GM;
            gm.EnemyAppearMg.StopUpdate();
            game.Crowd(Math.Max(0, 1 + Monsters - gm.enemyList.Count), MonsterLevel);
            if (!KillAllNext) return;

            KillAllNext = false;
            var victims = gm.SnapshotEnemies().Skip(1).Where(monster => monster.aliveFlg).ToList();
            victims.ForEach(monster => monster.enemyDamageCon.EnemyDamageProc(10f * monster.maxHp, game.Save.HenseiSolList[0]));
            var killed = victims.Count(monster => !monster.aliveFlg);
            if (killed != Monsters) throw new PlayException($"The frame killed {killed} monsters, not {Monsters}.");
        }
    }
}

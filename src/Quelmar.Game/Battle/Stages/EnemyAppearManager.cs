/*
 * Runs a routine that cycles through the stage's order and releases monsters while the field has
 * room. Kills reported to AddKillCnt fill the boss gauge; at bosskillcnt the routine stops and the
 * boss enters, once. InitSetup starts it all.
 */
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Battle.Stages;

/// <summary>Releases the stage's monsters in their order, and the boss once enough of them have fallen.</summary>
public sealed class EnemyAppearManager(GameManager gm) : GameBehaviour(gm)
{
    public const int MAX_ENEMY_CNT_TOP = 60;

    private readonly MstDungeonEnemyEntity crEnemyEnt = CO.MDR.GetMstDungeonEnemy(Share.DungeonNo, Share.DungeonStage);
    private int sentouCrEnemyNo;
    /// <summary>
    /// Chosen before the wait and released after it. It outlives a pause, so a restart releases it
    /// at once; StopUpdate clears it.
    /// </summary>
    private int? pickedType;
    private Routine? routine;

    public int killCnt { get; private set; }

    /// <summary>Whether the boss has entered.</summary>
    public bool bossFlg { get; private set; }

    /// <summary>
    /// With 20 kills needed the limit is 40; with 50 it is 60, not 100.
    /// </summary>
    public int maxEnemyCnt => Math.Min(2 * crEnemyEnt.bosskillcnt, MAX_ENEMY_CNT_TOP);

    /// <summary>A random point of the spawn line.</summary>
    public static Vector2 GetEnemyCreatePos() => new(BattleField.SpawnX, Dice.Range(BattleField.LaneBottom, BattleField.LaneTop));

    public void InitSetup()
    {
        UpdateBattleGage();
        RestartEnemyAppear();
    }

    public void AddKillCnt(int zobun)
    {
        killCnt += zobun;
        // Kills count even outside a fight, but the boss then has to wait for a later call.
        if (killCnt >= crEnemyEnt.bosskillcnt && !bossFlg && GM.IsFighting)
        {
            StopUpdate();
            GM.CreateEnemy(GetEnemyCreatePos(), crEnemyEnt.bossNo, isBoss: true, crEnemyEnt.bossLv);
            bossFlg = true;
            UICon.SCBattleUICon.DispBossAppearEffect();
        }

        UpdateBattleGage();
    }

    public float GetBossProg() => Math.Min(1, (float)killCnt / crEnemyEnt.bosskillcnt);

    public void UpdateBattleGage() => UICon.SCBattleUICon.UpdateBossGage(GetBossProg());

    public void StopUpdate()
    {
        PauseEnemyAppear();
        pickedType = null;
    }

    public void PauseEnemyAppear() => routine?.Stop();

    public void RestartEnemyAppear()
    {
        // Without this, a second routine would release monsters alongside the first.
        PauseEnemyAppear();
        routine = StartRoutine(ReleaseInOrder());
    }

    public void DebugBossAppearProc()
    {
        // One kill past the threshold goes through the ordinary check, so bossFlg still prevents a
        // second boss.
        killCnt = crEnemyEnt.bosskillcnt;
        AddKillCnt(1);
    }

    public void DebugEnemyDisp(int argEnemyNo) => Release(argEnemyNo);

    private IEnumerable<Wait> ReleaseInOrder()
    {
        var baseWaitSec = CO.MDR.GetStageBaseTime(Share.DungeonStage);
        while (true)
        {
            if (pickedType is { } type)
            {
                // On a full field this monster is skipped, not postponed.
                if (GM.enemyList.Count < maxEnemyCnt) Release(type);
                else RulesHost.Log(L10n.Get("code.enemyappearmanager_103"));
            }

            // -1 marks the end of the order, which then begins again.
            if (crEnemyEnt.GetEnemyNoForOrder(sentouCrEnemyNo) == -1) sentouCrEnemyNo = 0;
            // Code 50500 gives type 5 after 0.5 seconds; code 12 gives type 12 after the base
            // time. The index lives in a field, so a restart continues the order.
            var entry = SpawnEntry.Decode(crEnemyEnt.GetEnemyNoForOrder(sentouCrEnemyNo++), baseWaitSec);
            pickedType = entry.EnemyType;
            yield return Wait.Seconds(entry.WaitSec);
        }
    }

    private void Release(int type) => GM.CreateEnemy(GetEnemyCreatePos(), type, isBoss: false, crEnemyEnt.enemyLv);
}

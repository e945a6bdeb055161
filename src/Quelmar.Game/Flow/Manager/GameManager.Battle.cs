/*
 * Builds a battle and takes it down again. BuildBattleMode raises IsFighting, sets up the stage,
 * the managers and the screen, then creates the heroes from the battle's members. SentouVic and
 * GameOverProc record the outcome and stop the field through GameEndCommonProc, which lowers
 * IsFighting, so only the first outcome counts. DispDungeonResult turns a victory into a result
 * screen or, on the abyss's first floor, into a return to the village with a story.
 */
using System.Runtime.CompilerServices;
using Quelmar.Game.Battle;
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Screens.Hub.Modes;

namespace Quelmar.Game.Flow.Manager;

// The battle mode's build and the battle's end.
public sealed partial class GameManager
{
    private const int AbyssStoryNo = 12;

    private static readonly Vector2 BattleCamStart = new(3.17f, 0);

    /// <summary>The parent of everything on the battle field. It sits at the origin. The village has one too: the hero
    /// screens' display copies stand in it, out of sight.</summary>
    public Node BattleElement => field ??= World.Scene.AddChild(nameof(BattleElement));

    /// <summary>
    /// The mode is checked only while the part is being made; after that the stored object is
    /// returned in either mode.
    /// </summary>
    public StageController StageCon => field ??= BattleOnly(() => Attach(new StageController()));

    public EnemyAppearManager EnemyAppearMg => field ??= BattleOnly(() => Attach(new EnemyAppearManager(this)));

    public BattleManager BattleMg => field ??= BattleOnly(() => Attach(new BattleManager(this)));

    public GateController GateCon => field ??= BattleOnly(() => GateController.Create(this));

    public ScreenTapPositionManager ScreenTapPositionMg => field ??= BattleOnly(() => Attach(new ScreenTapPositionManager(this)));

    public Quota FireballQuota { get; } = new(most: 6, lifeSeconds: 0.35f);

    public DamageTextController.Spares DamageNumbers { get; } = new();

    /// <summary>
    /// Only a win or a defeat sets this; giving up calls GameEndCommonProc directly and leaves the
    /// value as it was.
    /// </summary>
    public BattleResultKind BattleKbn { get; private set; }

    /// <summary>Whether a battle is being fought: it has begun, and is not won, lost or left.</summary>
    public bool IsFighting { get; private set; }

    /// <summary>Puts a new object on the battle field.</summary>
    public Node Spawn(string name, Vector2 position) => BattleElement.AddChild(name, position);

    public void SentouVic()
    {
        if (!IsFighting) return;
        BattleKbn = BattleResultKind.Victory;
        if (!Save.TutoralEndFlg && Share.DungeonStage > 0) TutorialEndProc();
        ExecTutorialTrg(TutorialTask.BattleKillTask);
        GameEndCommonProc();
        // Comes after GameEndCommonProc, whose GameEndStop would otherwise reach the heroes when
        // they have already begun the victory animation.
        SoldierList.ForEach(hero => hero._SolCon.VictoryAnime());
        E_SFXManager.PlayVictorySE();
        UICon.SCBattleUICon.VicEnshutu();
    }

    public void GameOverProc()
    {
        if (!IsFighting) return;
        BattleKbn = BattleResultKind.Defeat;
        GameEndCommonProc();
        E_SFXManager.PlayGameOver();
        UICon.PlayerDeathUICon.InitSetup();
    }

    /// <summary>Stops the field.</summary>
    public void GameEndCommonProc()
    {
        // Lowered first, so that a win or defeat reported while the parts below are stopping is
        // ignored.
        IsFighting = false;
        Music.StopBattle();
        enemyList.ForEach(monster => monster.m_EnemyController.GameEndStop());
        SoldierList.ForEach(hero => hero._SolCon.GameEndStop());
        EnemyAppearMg.StopUpdate();
        BattleMg.StopUpdate();
        ScreenTapPositionMg.Disarm();
        UICon.SCBattleUIBattleStop();
        CameraMoveCon.Enabled = false;
    }

    /// <summary>Hands a victory to the result screen that fits the dungeon.</summary>
    public void DispDungeonResult()
    {
        var (dungeonNo, stage) = (Share.DungeonNo, Share.DungeonStage);
        if (DungeonKind.IsNormal(dungeonNo))
        {
            UICon.DungeonResultUICon.InitSetup();
        }
        else if (!DungeonKind.IsAbyss(dungeonNo))
        {
            var kind = DungeonKind.IsArena(dungeonNo) ? FloorResultKind.Arena : FloorResultKind.Trial;
            UICon.TogijoResultUICon.InitSetup(kind, CO.MDR.GetMstDungeonEnemy(dungeonNo, stage).baseCnt);
        }
        else if (stage > 0)
        {
            // With a best stage of 7, clearing 8 passes NARAKU_CLEAR_GET_MT and clearing 7 again
            // passes 0.
            var isNewFloor = stage > Save.DungeonClearMaxStage[dungeonNo];
            UICon.TogijoResultUICon.InitSetup(FloorResultKind.Abyss, isNewFloor ? CO.NARAKU_CLEAR_GET_MT : 0);
        }
        else
        {
            FinishFirstAbyssFloor();
        }
    }

    private void FinishFirstAbyssFloor()
    {
        const int abyss = CO.NARAKU_DUNGEON_NO;
        // Max keeps a higher floor already on record when this one is cleared again.
        Save.DungeonClearMaxStage[abyss] = Math.Max(Save.DungeonClearMaxStage[abyss], Share.DungeonStage);
        // The cast drops the fraction: 59.9 is counted as 59.
        CO.ClearCntAdd(abyss, Share.DungeonStage, (int)BattleMg.battleTime);
        Share.AfterStoryKbn = AfterStoryAction.Village;
        Save.NextStoryNo = AbyssStoryNo;
        Save.MainStoryPlayList[AbyssStoryNo] = 1;
        Share.ReviewReminderFlg = true;
        // Saves the record and reloads the scene, so everything above has to be set before it.
        ChangeIdleMode();
    }

    private void BuildBattleMode()
    {
        IsFighting = true;
        UICon.SCBattleUICon.InitSetup();
        Music.StopVillage();
        Music.PlayBattle();
        StageCon.InitSetup(Share.DungeonNo);
        EnemyAppearMg.InitSetup();
        BattleMg.InitSetup();
        GateCon.InitSetup();
        Share.All_Slow = CO.GetSkillPerForBattleMember(SKILL.ALL_SLOW);
        // The slot chooses the hero's spot and stays with the figure as soldierSuf.
        foreach (var (slot, soldierNo) in BattleMg.Members)
        {
            var record = CO.GetSoldierInfoForSaveData(soldierNo);
            var hero = createSoldier(record, BattleField.BattleSolSpot[slot], HeroCreateMode.Battle, slot);
            // Needs the finished hero, because createSoldier runs the setup before atkRange is
            // read here.
            BattleMg.CharaRangeInitSetUp(slot, soldierNo, hero.atkRange);
        }

        // The loop above has just filled SoldierList, from which the skills to prepare are taken.
        if (Music.PreparesAhead) E_SFXManager.PrepareForBattle(SoldierList.Select(hero => hero._SolCon.crEnt.acskill));
        BattleMg.RangeLineUpdateForFlg();
        World.Camera.Position = BattleCamStart;
        // No limits are set for Y, so a drag moves the battle camera only sideways, between 1.6
        // and 6.4.
        CameraMoveCon.SetMaxX(1.6f, 6.4f);
        Attach(new ScreenPoint(this));
        CameraMoveCon.Tapped += ScreenTapPositionMg.TapProc;
    }

    // The battle's parts are made when first asked for, and only a battle may ask: in the village they would be a field
    // that nothing clears.
    private T BattleOnly<T>(Func<T> make, [CallerMemberName] string part = "") => BattleMode == GameModeKind.Battle
        ? make()
        : throw new InvalidOperationException($"{part} belongs to a battle, and was asked for in the village.");
}

/*
 * Works out the rewards, durations and chances of battles, dispatches and supply expeditions.
 * GetStageResult draws the normal and the ad reward together, before it is known whether the ad is
 * watched; AddSokoStageResult later stores the one or both and saves. Materials scale with the
 * stage, and equipment comes from the random item rules.
 */
namespace Quelmar.Rules;

public static partial class CO
{
    private const float BaseDropChance = 0.01f;
    private const float UpperStageMaterialFactor = 1.5f;

    /// <summary>The factor of a dispatch's time, by stage.</summary>
    public static IReadOnlyList<int> HAKEN_STAGE_TIMES { get; } = [1, 2, 6, 20, 60, 120, 240, 360, 480, 600];

    /// <summary>Draws the reward of a stage, with the extra that an ad would add.</summary>
    public static StageResultInfoData GetStageResult(int dungeonNo, int stage, StageResultKind battleKbn)
    {
        var dungeon = MDR.GetMstDungeon(dungeonNo);
        var base0 = BaseMaterialCnt(dungeon.mt0Cnt, stage);
        var base1 = BaseMaterialCnt(dungeon.mt1Cnt, stage);
        // The ad reward comes on top of the normal one: a base of 4 gives 8, and after a battle
        // the ad adds 12, otherwise 8.
        var adTimes = battleKbn == StageResultKind.Battle ? 3 : 2;
        return new StageResultInfoData
        {
            mt0 = CreateMaterial(dungeon.mt0, base0 * 2),
            mt1 = CreateMaterial(dungeon.mt1, base1 * 2),
            adMt0 = CreateMaterial(dungeon.mt0, base0 * adTimes),
            adMt1 = CreateMaterial(dungeon.mt1, base1 * adTimes),
            sobi = DrawStageSobi(dungeonNo, stage, ItemPick.Random),
            adSobi = DrawStageSobi(dungeonNo, stage, ItemPick.Best),
        };
    }

    public static void AddSokoStageResult(StageResultInfoData result, bool adWatched)
    {
        // Empty items, which stand for a missing material, are skipped by the warehouse. Saving
        // comes last so that the record holds both lists.
        AddItemListForSoko([result.mt0, result.mt1, result.sobi]);
        if (adWatched) AddItemListForSoko([result.adSobi, result.adMt0, result.adMt1]);
        Record.Save();
    }

    /// <summary>What a supply expedition brings from a dungeon, as far as it is cleared.</summary>
    public static StageResultInfoData GetEnseiResult(int dungeonNo) =>
        GetEnseiResult(dungeonNo, Record.DungeonClearMaxStage[dungeonNo]);

    public static StageResultInfoData GetEnseiResult(int dungeonNo, int stage)
    {
        var dungeon = MDR.GetMstDungeon(dungeonNo);
        return new StageResultInfoData
        {
            mt0 = CreateMaterial(dungeon.mt0, SupplyCnt(dungeon.mt0Cnt / 3)),
            mt1 = CreateMaterial(dungeon.mt1, SupplyCnt(dungeon.mt1Cnt / 3)),
        };

        // Whole-number division throughout: a dungeon count of 30 gives a share of 10, and stage 2
        // makes (10 + 5 * 3) * 2 = 50. Stage -1 leaves just the doubled share, 20.
        int SupplyCnt(int share) => (share + share / 2 * (stage + 1)) * 2;
    }

    /// <summary>The seconds a dispatch takes; stages past the table use its last factor.</summary>
    public static int GetHakenTime(int dungeonNo, int stage) =>
        MDR.GetMstDungeon(dungeonNo).enseibasesec * HAKEN_STAGE_TIMES[Math.Min(stage, HAKEN_STAGE_TIMES.Count - 1)] / 2;

    /// <summary>
    /// Equal levels give 0.5 and twice the boss's level gives 1; the result is not capped, so it
    /// can pass 1.
    /// </summary>
    public static float GetHakenSucPer(int dungeonNo, int stage, int heroLv) =>
        heroLv / (2f * MDR.GetMstDungeonEnemy(dungeonNo, stage).bossLv);

    public static float GetBattleDropPer(BattleDrop drop) =>
        BaseDropChance + GetAFKyokaValue(drop == BattleDrop.TrialKey ? AF_MENU.BATTLE_SHIREN_KEY_UP : AF_MENU.BATTLE_UP_ING_UP);

    private static int BaseMaterialCnt(int dungeonCnt, int stage)
    {
        // The bonuses multiply each other and the fraction is dropped only at the end: count 10 at
        // stage 4 gives 15, and a trait total of 0.5 makes it 22. The floor of 1 keeps small
        // counts from vanishing.
        var count = ((stage + 1) / 10f + 1) * dungeonCnt
            * (1 + GetSkillPerForBattleMember(SKILL.GET_MT))
            * (1 + GetAFKyokaValue(AF_MENU.BATTLE_FOOD_UP))
            * (stage < DUNGEON_INIT_STAGE_MAX ? 1f : UpperStageMaterialFactor);
        return Math.Max((int)count, 1);
    }

    /// <summary>
    /// An item number of -1 means the dungeon has no such material.
    /// </summary>
    private static CommonItemData CreateMaterial(int itemNo, int count) =>
        itemNo == -1 ? CreateEmpItemData() : CreateItemData(itemNo, count);

    private static CommonItemData DrawStageSobi(int dungeonNo, int stage, ItemPick pick) => stage < DUNGEON_INIT_STAGE_MAX
        ? GetRandomSobiFromDungeon(dungeonNo, stage, ANY_TYPE_SLOT, pick)
        : GetRandomSobiFromUpperDungeon(pick);
}

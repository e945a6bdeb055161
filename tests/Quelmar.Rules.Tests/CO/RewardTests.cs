/*
 * Checks what stages, expeditions and dispatches yield, and how drop chances react to artifacts,
 * with expected numbers that rest on the small tables. Tests set a value on the static Record
 * first and then ask CO, which works from that same record. The storing test also goes through a
 * restart, so its counts come from the file.
 */
using static Quelmar.Rules.Tests.SmallTables;

namespace Quelmar.Rules.Tests;

public sealed class RewardTests : RulesTest
{
    /// <summary>
    /// In the battle rows the ad amount is one and a half times the plain one, as 68 gives 102,
    /// while the dispatch row gives 22 for both.
    /// </summary>
    [Theory]
    [InlineData(0, StageResultKind.Battle, 1, 22, 33)]
    [InlineData(0, StageResultKind.Dispatch, 1, 22, 22)]
    [InlineData(12, StageResultKind.Battle, 1, 68, 102)]
    [InlineData(0, StageResultKind.Battle, 10, 32, 48)]
    public void A_stage_gives_materials_by_its_number_and_the_party(int stage, StageResultKind kind, int lv, int count, int ad)
    {
        Record.SoldierInfoList[0].crLv = lv;

        var result = CO.GetStageResult(TwoMaterialDungeon, stage, kind);

        Assert.Equal((count, ad, 2), (result.mt0.ItemCnt, result.adMt0.ItemCnt, result.mt1.ItemCnt));
    }

    [Theory]
    [InlineData(false, 4, 1)]
    [InlineData(true, 10, 2)]
    public void A_result_is_stored_and_saved_without_its_empty_items(bool adWatched, int carrots, int bows)
    {
        CO.AddSokoStageResult(CO.GetStageResult(OneMaterialDungeon, 0, StageResultKind.Battle), adWatched);
        Restart();

        Assert.Equal((carrots, bows), (CO.GetItemCntForSoko(Carrot, true), CO.GetCopySokoSobiList(SobiType.Bow).Count));
        // Of 50 slots the carrots take one as a stack and each bow takes one of its own.
        Assert.Equal(49 - bows, CO.GetSokoEmpCnt());
    }

    [Fact]
    public void An_expedition_brings_more_as_the_dungeon_is_cleared()
    {
        Assert.Equal(6, CO.GetEnseiResult(TwoMaterialDungeon).mt0.ItemCnt);
        Record.DungeonClearMaxStage[TwoMaterialDungeon] = 4;
        Assert.Equal(16, CO.GetEnseiResult(TwoMaterialDungeon).mt0.ItemCnt);
        Assert.Equal(0, CO.GetEnseiResult(OneMaterialDungeon, 4).mt0.ItemCnt);
    }

    [Fact]
    public void A_dispatch_has_a_time_for_every_stage_and_a_chance_by_level()
    {
        // Stage 14 gets the time of stage 9.
        Assert.Equal([30, 18300, 18300], new[] { 0, 9, 14 }.Select(stage => CO.GetHakenTime(0, stage)));
        Assert.Equal(2f, CO.GetHakenSucPer(0, 0, 20));
    }

    [Fact]
    public void Each_drop_chance_rises_with_its_own_artifact()
    {
        Record.HoguList[(int)AF_MENU.BATTLE_SHIREN_KEY_UP] = 1;

        Assert.Equal((0.51f, 0.01f), (CO.GetBattleDropPer(BattleDrop.TrialKey), CO.GetBattleDropPer(BattleDrop.UpperIngot)));
    }
}

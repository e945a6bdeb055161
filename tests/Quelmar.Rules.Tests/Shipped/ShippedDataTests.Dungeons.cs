/*
 * Checks the dungeon side of the shipped tables: stages and their monsters, equipment families,
 * rewards, and the stories and features tied to stages. Each test reads the loaded tables through
 * Data or CO.MDR and changes nothing. AssertKeys, shared with the other table tests, proves that
 * stage and script numbers have no gaps.
 */
namespace Quelmar.Rules.Tests.Shipped;

public sealed partial class ShippedDataTests
{
    [Fact]
    public void Every_stage_has_its_monsters_its_boss_and_its_base_time() => Assert.All(Data.Dungeon, dungeon =>
    {
        var stages = CO.MDR.dungeonEnemyObj.FindStages(dungeon.no);
        Assert.NotNull(stages);
        // A normal dungeon must have the full number of stages. For the others, null takes the
        // table's own row count, so just the gap check remains.
        AssertKeys(stages, DungeonKind.IsNormal(dungeon.no) ? CO.DUNGEON_ALL_STAGE_MAX : null);
        Assert.All(stages, stage =>
        {
            // -1 marks an empty place and is dropped before MonsterOf, which would pass it on as a
            // monster number.
            var codes = Enumerable.Range(0, 15).Select(stage.GetEnemyNoForOrder).Where(code => code != -1);
            Assert.All(codes.Select(MonsterOf).Append(stage.bossNo), monster => Assert.Contains(monster, Data.MstEnemy.Keys));
            Assert.NotEqual(-1, stage.en1);
            Assert.True(stage.bosskillcnt >= 1 && stage.bossLv >= 1);
            Assert.True(CO.MDR.GetStageBaseTime(stage.stage) > 0);
        });
    });

    [Fact]
    public void Materials_come_first_and_each_family_ends_with_its_best()
    {
        // SkipWhile drops just the leading materials, so one placed after the first piece of
        // equipment stays in the list and fails the next check.
        var equipment = Data.Item.SkipWhile(item => item.kbn == ItemKind.Material).ToList();

        Assert.All(equipment, item => Assert.Equal(ItemKind.Equipment, item.kbn));
        Assert.DoesNotContain(equipment, item => item.sobiType is SobiType.Armor or SobiType.None);
        // Tuples compare maxAtk first and baseExp on a tie: (60, 200) beats (60, 100). The last
        // row in table order must hold that maximum.
        Assert.All(equipment.GroupBy(item => item.itemType), family =>
            Assert.Equal(family.Max(item => (item.maxAtk, item.baseExp)), (family.Last().maxAtk, family.Last().baseExp)));
        Assert.All(CO.UpperStageItemTypes, family => Assert.NotEqual(0, CO.MDR.GetItemCntByItemType(family)));
        Assert.All([SobiType.Sword, SobiType.Accessory], type =>
            Assert.True(Data.SobiEffect.Count(effect => effect.Fits(type)) >= CO.SOBI_EFFECT_MAX));
    }

    [Fact]
    public void Every_dungeon_gives_things_that_exist() => Assert.All(Data.Dungeon, dungeon =>
    {
        int[] families = [dungeon.itemType0, dungeon.itemType1, dungeon.itemType2];
        Assert.All(families, family =>
            Assert.Contains(Data.Item, item => item.itemType == family && item.kbn == ItemKind.Equipment));
        Assert.Equal(1, dungeon.itemTypePer0 + dungeon.itemTypePer1 + dungeon.itemTypePer2, tolerance: 1e-6);
        // The three range checks chain minimum, maximum and global limit, so a minimum above its
        // maximum fails too.
        Assert.InRange(dungeon.sobiEffectMax, dungeon.sobiEffectMin, CO.SOBI_EFFECT_MAX);
        Assert.InRange(dungeon.minSobiRank, 0, dungeon.maxSobiRank);
        Assert.InRange(dungeon.maxSobiRank, 0, CO.SOBI_RANK_MAX);

        // An expedition brings a third of these counts, rounded down.
        (int ItemNo, int Count)[] materials = [(dungeon.mt0, dungeon.mt0Cnt), (dungeon.mt1, dungeon.mt1Cnt)];
        // mt1 of -1 means a single material, so the second pair is left out. The least count of 3
        // still brings 1; a count of 2 would bring 0.
        Assert.All(materials.Take(dungeon.mt1 == -1 ? 1 : 2), material =>
            Assert.True(CO.MDR.GetMstItem(material.ItemNo).kbn == ItemKind.Material && material.Count >= 3));
    });

    [Fact]
    public void Stories_and_features_hang_on_stages_of_their_own()
    {
        // Stories with dungeonNo -1 hang on no stage and would otherwise collide as duplicates.
        var stories = Data.StoryList.Where(story => story.dungeonNo != -1)
            .Select(story => (story.dungeonNo, story.stageNo)).ToList();
        var features = Data.FunctionRelease.Select(feature => (feature.dungeonNo, feature.stageNo)).ToList();

        Assert.Distinct(stories);
        Assert.Distinct(features);
        Assert.All(stories.Concat(features), at => Assert.NotNull(CO.MDR.FindMstDungeonEnemy(at.dungeonNo, at.stageNo)));
        Assert.All([0, 11, 12], no => Assert.Equal(-1, CO.MDR.GetStoryList(no).dungeonNo));
        Assert.InRange(CO.MDR.GetStoryList(CO.NARAKU_RELEASE_STORY_NO).stageNo, 0, CO.DUNGEON_INIT_STAGE_MAX - 1);
        Assert.InRange(CO.MDR.GetMstFunctionRelease(CO.SHIREN_FUNCTION_NO).stageNo, 0, CO.DUNGEON_INIT_STAGE_MAX - 1);
        Assert.All([0, 300, 301, 400, 1002], no => Assert.Contains(no, Data.NPCCom.Keys));
    }

    [Fact]
    public void Every_story_has_a_script_without_gaps() => Assert.All(Data.StoryList, story =>
    {
        // The script is found by animeNo, not by the story's own number.
        var script = CO.MDR.storyObj.FindScript(story.animeNo);
        Assert.NotNull(script);
        AssertKeys(script);
    });

    // From 30 on, a code carries its own wait in its last four digits.
    private static int MonsterOf(int code) => code < 30 ? code : code / 10000;
}

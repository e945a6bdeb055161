/*
 * Loads the master data from one folder and is the entry point for looking it up. The field
 * initializers read the tables during construction, so a malformed file throws there, while a
 * missing file leaves an empty table that shows up only at a later lookup. Stages and story lines
 * take two steps, first the table by dungeon or script number, then the row inside it.
 */
namespace Quelmar.Rules.Master;

/// <summary>All fixed game data. A <c>Get</c> throws for a key the data lacks; a <c>Find</c> answers null.</summary>
public sealed partial class MasterDataRepository(string folder)
{
    public readonly MstOther others = new(folder);
    public readonly MstNormalMission normalMissionObj = new(folder);
    public readonly MstStory storyObj = new(Path.Combine(folder, "story"));
    public readonly MstDungeonEnemy dungeonEnemyObj = new(Path.Combine(folder, "stages"));

    // Dungeons
    public MstDungeon GetMstDungeon(int no) => others.Dungeon.Get(no);
    public int GetDungeonCnt() => others.Dungeon.Count;
    public int GetTogijoCnt() => dungeonEnemyObj.Togijo.Count;
    public int GetNarakuCnt() => dungeonEnemyObj.Naraku.Count;
    public int GetShirenCnt() => dungeonEnemyObj.Shiren.Count;
    /// <summary>
    /// Dividing by the float 1000f turns milliseconds into seconds and keeps the fraction: 1500
    /// gives 1.5.
    /// </summary>
    public float GetStageBaseTime(int stage) => dungeonEnemyObj.baseSec.Get(stage).en1 / 1000f;
    /// <summary>
    /// Null stands for both an unknown dungeon and a stage its table lacks; the caller cannot tell
    /// them apart.
    /// </summary>
    public MstDungeonEnemyEntity? FindMstDungeonEnemy(int dungeonNo, int stage) =>
        dungeonEnemyObj.FindStages(dungeonNo)?.Find(stage);

    public MstDungeonEnemyEntity GetMstDungeonEnemy(int dungeonNo, int stage) =>
        FindMstDungeonEnemy(dungeonNo, stage) ?? throw new KeyNotFoundException($"Dungeon {dungeonNo} has no stage {stage}.");

    // Stories
    public MstStoryList GetStoryList(int no) => others.StoryList.Get(no);
    public int GetStoryListCnt() => others.StoryList.Count;
    /// <summary>
    /// An unknown script number counts as 0 lines, the same as a script whose file is missing.
    /// </summary>
    public int GetMstStoryCnt(int animeNo) => storyObj.FindScript(animeNo)?.Count ?? 0;
    public MstStoryEntity? FindMstStory(int animeNo, int no) => storyObj.FindScript(animeNo)?.Find(no);

    public MstStoryEntity GetMstStory(int animeNo, int no) =>
        FindMstStory(animeNo, no) ?? throw new KeyNotFoundException($"Story script {animeNo} has no line {no}.");

    // Missions
    public MstNormalMissionEntity GetNormalMissionEntityForNo(NM_MENU no) => normalMissionObj.Sheet1.Get((int)no);
    public int GetNormalMissionCnt() => normalMissionObj.Sheet1.Count;

    /// <summary>
    /// Order is not the key of this table, so the rows are scanned, and the first in the file wins
    /// if two share an order.
    /// </summary>
    public MstNormalMissionEntity GetNormalMissionEntityForOrder(int order) =>
        normalMissionObj.Sheet1.FirstOrDefault(mission => mission.order == order)
        ?? throw new KeyNotFoundException($"Master table NormalMission has no row of order {order}.");

    /// <summary>The count a standing mission needs for the level after the last one claimed.</summary>
    public int GetNormalMissionTarget(int leveltype, int lastGetLv) =>
        checked((int)normalMissionObj.Levels.Get(Math.Min(lastGetLv + 1, MstNormalMission.MaxLevel), leveltype));
}

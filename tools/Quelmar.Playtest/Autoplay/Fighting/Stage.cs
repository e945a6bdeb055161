namespace Quelmar.Playtest.Autoplay.Fighting;

/// <summary>A stage of a dungeon, or a floor of a trial or of the abyss.</summary>
public readonly record struct Stage(int DungeonNo, int No)
{
    /// <summary>The first stage of a dungeon that has not been cleared.</summary>
    public static Stage NextOf(int dungeonNo) => new(dungeonNo, SaveData.Instance.DungeonClearMaxStage[dungeonNo] + 1);

    /// <summary>The level of its monsters.</summary>
    public int Level => CO.MDR.GetMstDungeonEnemy(DungeonNo, No).enemyLv;

    public override string ToString() => $"{DungeonNo + 1}-{No + 1}";
}

/*
 * Loads the stage tables at construction, each keyed by stage, and maps a dungeon number to its
 * table.
 */
using System.Runtime.CompilerServices;

namespace Quelmar.Rules.Master;

/// <summary>The stage tables of every dungeon.</summary>
public sealed class MstDungeonEnemy(string folder)
{
    public readonly MasterTable<MstDungeonEnemyEntity> Togijo = Read(folder);
    public readonly MasterTable<MstDungeonEnemyEntity> Naraku = Read(folder);
    public readonly MasterTable<MstDungeonEnemyEntity> Shiren = Read(folder);

    /// <summary>Holds each stage's base time, in milliseconds, in <see cref="MstDungeonEnemyEntity.en1"/>.</summary>
    public readonly MasterTable<MstDungeonEnemyEntity> baseSec = Read(folder);

    /// <summary>
    /// Passes the names d0 to d9 explicitly, because the caller name would be "normal" for all ten
    /// tables.
    /// </summary>
    private readonly MasterTable<MstDungeonEnemyEntity>[] normal =
        [.. Enumerable.Range(0, CO.NORMAL_DUNGEON_CNT).Select(dungeonNo => Read(folder, $"d{dungeonNo}"))];

    /// <summary>
    /// Trials 12, 13 and 14 share the Shiren table, so a stage number gives the same row in each. A
    /// number that fits nothing, such as -1 or 15, reaches ElementAtOrDefault and gives null.
    /// </summary>
    public MasterTable<MstDungeonEnemyEntity>? FindStages(int dungeonNo) => dungeonNo switch
    {
        CO.TOGIJO_DUNGEON_NO => Togijo,
        CO.NARAKU_DUNGEON_NO => Naraku,
        _ when DungeonKind.IsTrial(dungeonNo) => Shiren,
        _ => normal.ElementAtOrDefault(dungeonNo),
    };

    private static MasterTable<MstDungeonEnemyEntity> Read(string folder, [CallerMemberName] string name = "") =>
        new(folder, row => new(row), mst => mst.stage, name);
}

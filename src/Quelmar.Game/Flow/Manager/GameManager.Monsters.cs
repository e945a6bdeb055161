using Quelmar.Game.Battle.Monsters;

namespace Quelmar.Game.Flow.Manager;

// The registry of the living monsters, in the order they came.
public sealed partial class GameManager
{
    private const float BossScale = 1.7f;
    private const float FarthestFound = 9999;

    private int enemyCnter;

    public List<EnemyManager> enemyList { get; } = [];

    /// <summary>The monsters as they are now, to be walked while hits take some out of the registry.</summary>
    public List<EnemyController> SnapshotEnemies() => enemyList.ConvertAll(entry => entry.m_EnemyController);

    public EnemyController CreateEnemy(Vector2 createPos, int enemyType, bool isBoss, int enemyLevel)
    {
        var figure = Spawn("Enemy", createPos);
        if (isBoss) figure.Scale *= BossScale;
        var monster = figure.Add(new EnemyController(this, enemyCnter, enemyType, isBoss, enemyLevel));
        monster.InitSetup();
        enemyCnter = (enemyCnter + 1) % CO.SNUM_MAX;
        enemyList.Add(new EnemyManager(monster));
        return monster;
    }

    /// <summary>The kill step: the drop roll, the kill count and perhaps the victory.</summary>
    public void removeFromEnemyList(int enemyNo)
    {
        var index = IndexOfEnemy(enemyNo);
        if (index < 0) return;
        var position = enemyList[index].m_Instance.Position;
        enemyList.RemoveAt(index);
        if (DungeonKind.IsNormal(Share.DungeonNo)) BattleMg.DropCheck(position);
        EnemyAppearMg.AddKillCnt(1);
        if (EnemyAppearMg.bossFlg && enemyList.Count == 0) SentouVic();
    }

    /// <summary>The nearest living monster; of two equally near, the earlier. A limit of 0 or less is none.</summary>
    public EnemyManager? GetMostNearEnemy(Node baseObj, bool alongX, int ignoreEnemySNum = -1, float toDistance = -1)
    {
        var (from, best) = (baseObj.Position, FarthestFound);
        EnemyManager? nearest = null;
        foreach (var entry in enemyList)
        {
            if (!entry.m_EnemyController.aliveFlg || entry.m_EnemyController.enemyNo == ignoreEnemySNum) continue;
            var position = entry.m_Instance.Position;
            var distance = alongX ? CO.GetDistanceXaxis(from, position) : Vector2.Distance(from, position);
            if (distance < best && (toDistance <= 0 || distance <= toDistance)) (nearest, best) = (entry, distance);
        }

        return nearest;
    }

    public EnemyManager? GetMostNearGateEnemy(int ignoreEnemySNum = -1, float toDistance = -1) =>
        GetMostNearEnemy(GateCon.Node, alongX: true, ignoreEnemySNum, toDistance);

    /// <summary>Where the entry with a serial stands in the registry, or -1.</summary>
    private int IndexOfEnemy(int enemyNo)
    {
        // A crowd loses many a frame. The registry holds the serials in the order they were given, and each once: they
        // come round only after two thousand million monsters. So the entry is found by halving, and walked to if not.
        var (low, high) = (0, enemyList.Count - 1);
        while (low <= high)
        {
            var middle = low + ((high - low) / 2);
            var serial = SerialAt(middle);
            if (serial == enemyNo) return middle;
            if (serial < enemyNo) low = middle + 1;
            else high = middle - 1;
        }

        var index = enemyList.Count - 1;
        while (index >= 0 && SerialAt(index) != enemyNo) index--;
        return index;
    }

    private int SerialAt(int index) => enemyList[index].m_EnemyController.enemyNo;
}

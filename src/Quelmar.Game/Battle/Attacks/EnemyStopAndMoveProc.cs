/*
 * Touched monsters collect in a list, and each update stops those in it that are moving, until
 * EnemyMoveStart sets them going.
 */
using Quelmar.Game.Battle.Monsters;

namespace Quelmar.Game.Battle.Attacks;

/// <summary>Holds every monster that has touched its node, until it lets them go.</summary>
public class EnemyStopAndMoveProc : Behaviour
{
    protected List<EnemyController> ColEnemyList { get; } = [];

    public void EnemyMoveStart()
    {
        ColEnemyList.ForEach(monster => monster.MoveStart());
        // Left in the list, they would be stopped again at the next update.
        ColEnemyList.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<EnemyController>() is { } monster && !ColEnemyList.Contains(monster)) ColEnemyList.Add(monster);
    }

    protected override void OnUpdate()
    {
        // Pruned first, so that MoveStop reaches only living monsters.
        ColEnemyList.RemoveAll(monster => !monster.aliveFlg || monster.Node.IsGone);
        foreach (var monster in ColEnemyList)
        {
            if (monster.moveFlg) monster.MoveStop();
        }
    }
}

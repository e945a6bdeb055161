/*
 * Starts a routine that each frame steps the listed monsters towards the node's current position,
 * so the pull follows a moving node.
 */
using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Battle.Attacks;

/// <summary>Pulls every living monster towards its node for a time.</summary>
public sealed class EnemySuiyoseController(GameManager gm) : GameBehaviour(gm)
{
    public void InitSetup(float argTIme, float argPower) => StartRoutine(Pull(argTIme, argPower));

    private IEnumerable<Wait> Pull(float suiyoseTime, float suiyosePower)
    {
        for (var passTime = 0f; passTime < suiyoseTime; passTime += Time.Delta)
        {
            yield return Wait.NextFrame;
            foreach (var monster in GM.enemyList)
            {
                // The power is a speed: 3 over a frame of 0.02 seconds gives 0.06.
                monster.m_Instance.MoveTowards(Node.Position, suiyosePower * Time.Delta);
            }
        }
    }
}

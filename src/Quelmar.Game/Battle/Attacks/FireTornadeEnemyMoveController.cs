namespace Quelmar.Game.Battle.Attacks;

/// <summary>Holds the monsters that its node touches, and drags them along.</summary>
public sealed class FireTornadeEnemyMoveController : EnemyStopAndMoveProc
{
    private Vector2 lastPos;

    protected override void OnStart() => lastPos = Node.Position;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var monster in ColEnemyList)
        {
            monster.Node.Position += Node.Position - lastPos;
        }

        lastPos = Node.Position;
    }
}

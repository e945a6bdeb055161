using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;

namespace Quelmar.Game.Battle;

/// <summary>Notes in the developer log that a press fell on a monster.</summary>
public sealed class ScreenPoint(GameManager gm) : GameBehaviour(gm)
{
    protected override void OnUpdate()
    {
        if (!World.Pointer.Began) return;
        var point = World.Camera.ScreenToWorld(World.Pointer.PressPosition);
        var onMonster = GM.enemyList.Exists(monster => monster.m_Instance.Get<Collider>().Bounds.Contains(point));
        if (onMonster) RulesHost.Log("TapEnemyATK");
    }
}

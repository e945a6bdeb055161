namespace Quelmar.Game.Battle.Monsters;

/// <summary>A monster's entry in the registry.</summary>
public sealed record EnemyManager(EnemyController m_EnemyController)
{
    public Node m_Instance => m_EnemyController.Node;
}

namespace Quelmar.Game.Battle.Heroes;

/// <summary>A hero figure's entry in the registry.</summary>
public sealed record SoldierManager(SoldierController _SolCon)
{
    public Node m_Instance => _SolCon.Node;
}

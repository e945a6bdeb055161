namespace Quelmar.Rules.Const;

/// <summary>How the player left the last battle.</summary>
public enum BattleEndKind
{
    None = -1,
    Retreated = 0,
    RewardsTaken = 1,
}

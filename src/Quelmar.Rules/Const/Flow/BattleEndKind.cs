namespace Quelmar.Rules.Const.Flow;

/// <summary>How the player left the last battle.</summary>
public enum BattleEndKind
{
    None = -1,
    Retreated = 0,
    RewardsTaken = 1,
}

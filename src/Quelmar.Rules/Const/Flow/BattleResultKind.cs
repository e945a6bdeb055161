namespace Quelmar.Rules.Const.Flow;

/// <summary>Where a battle stands.</summary>
public enum BattleResultKind
{
    Running = 0,
    Victory = 1,
    Defeat = 2,
}

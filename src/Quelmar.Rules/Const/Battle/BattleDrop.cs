namespace Quelmar.Rules.Const.Battle;

/// <summary>What a monster can drop.</summary>
public enum BattleDrop
{
    TrialKey = 0,
    UpperIngot = 1,
}

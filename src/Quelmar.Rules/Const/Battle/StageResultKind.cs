namespace Quelmar.Rules.Const.Battle;

/// <summary>What a stage reward is drawn for.</summary>
public enum StageResultKind
{
    Battle = 0,
    Dispatch = 1,
}

namespace Quelmar.Rules.Const;

/// <summary>What a stage reward is drawn for.</summary>
public enum StageResultKind
{
    Battle = 0,
    Dispatch = 1,
}

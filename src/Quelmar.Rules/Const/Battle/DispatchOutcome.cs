namespace Quelmar.Rules.Const.Battle;

/// <summary>How a dispatch turns out.</summary>
public enum DispatchOutcome
{
    Failure = 0,
    Success = 1,
}

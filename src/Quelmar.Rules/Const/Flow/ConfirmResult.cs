namespace Quelmar.Rules.Const.Flow;

/// <summary>The answer to a yes/no question.</summary>
public enum ConfirmResult
{
    Close = 0,
    Confirm = 1,
}

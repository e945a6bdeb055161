namespace Quelmar.Rules.Const.Restaurant;

/// <summary>How far a kitchen order has come.</summary>
public enum CookState
{
    None = -1,
    Created = 0,
    Waiting = 1,
    Assigned = 10,
    Cooked = 11,
}

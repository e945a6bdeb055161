namespace Quelmar.Rules.Const.Restaurant;

/// <summary>Whether the restaurant lets customers in.</summary>
public enum ShopState
{
    Closed = 0,
    Open = 1,
}

namespace Quelmar.Rules.Const;

/// <summary>What a row of the gem shop does.</summary>
public enum ShopRowKind
{
    GemTrade = 0,
    RandomGems = 99,
}

namespace Quelmar.Rules.Const.Items;

/// <summary>What a row of the gem shop does.</summary>
public enum ShopRowKind
{
    GemTrade = 0,
    RandomGems = 99,
}

namespace Quelmar.Rules.Const.Items;

/// <summary>Whether an offer of the trial shop can still be bought.</summary>
public enum OfferState
{
    OnSale = 0,
    Sold = 1,
}

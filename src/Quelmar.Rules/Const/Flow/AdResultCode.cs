namespace Quelmar.Rules.Const.Flow;

/// <summary>How a request for an advertisement ended.</summary>
public enum AdResultCode
{
    Unavailable = -1,
    Closed = 1,
    RewardEarned = 10,
}

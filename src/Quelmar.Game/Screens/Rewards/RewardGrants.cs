using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Screens.Rewards;

/// <summary>Pays out what the reward popups show.</summary>
public static class RewardGrants
{
    /// <summary>Adds gold or gems, and saves. The popups give nothing else.</summary>
    public static void Grant(this GameManager gm, Currency currency, long amount)
    {
        if (currency == Currency.Gold) gm.UpdateMtGold(amount);
        if (currency == Currency.Gem) gm.UpdateMtGem(amount);
    }
}

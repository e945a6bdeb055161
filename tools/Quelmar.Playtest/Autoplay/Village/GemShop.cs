using Quelmar.Playtest.Autoplay.Fighting;
using Quelmar.Rules.Master.Records;

namespace Quelmar.Playtest.Autoplay.Village;

/// <summary>Looks in at the gem shop now and then: for the free gems, and for trial keys when no new stage can be won.</summary>
public sealed class GemShop(Hands hands, Campaign campaign) : Concern(hands)
{
    private const int SecondsBetweenVisits = 1200;

    private static MstShopListEntity KeyTrade => CO.MDR.GetGemShopList(0);

    public override void Attend()
    {
        if (CO.GetPassSecTime(Save.LastRandomDiaGetTime) < SecondsBetweenVisits) return;

        Hands.Tap("ui.home.menu", "ui.menu.gem-shop", "ui.shop.gems", "Random gems");

        // Game time stands still under the ad.
        Game.Tap("ui.shop.watch").Until(() => Game.Shows("ui.ad.earned"));
        Hands.Back().Tap("ui.shop.materials");
        var needsKeys = !campaign.IsEager && Trials.AreOpen && Save.ShirenKey < CO.SHIREN_NEED_KEY;
        if (needsKeys && Save.MtGem >= KeyTrade.needDia) Hands.Tap($"Trade {KeyTrade.order}");
    }
}

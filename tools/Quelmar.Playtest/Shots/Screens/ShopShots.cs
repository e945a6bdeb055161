/*
 * Scripts the shots of the abyss, the trials, the shops and the artifacts. Most go through Open,
 * which enters the village on a record and calls the method that shows a screen; Abyss, Trials,
 * GemShop and Artifacts each supply that call. Further taps then lead to the state wanted.
 */
namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The abyss, the trials, the shops and the artifacts.</summary>
internal static class ShopShots
{
    /// <summary>
    /// The draw and drawing shots take the same steps and differ only in the wait, 1.6 against 0.3
    /// seconds, so one shows a later moment than the other. The chosen-offer shot buys offer 0
    /// first, so that offer 2 is selected beside one already bought.
    /// </summary>
    public static Shot[] All { get; } =
    [
        new("shops-abyss-first", game => game.EnterVillage(Records.Middle).UICon.DispNarakuFloorSelectUI()),
        new("shops-abyss-late", game => Abyss(game)),
        new("shops-abyss-shop", game => Abyss(game).Tap("ui.shop.abyss")),
        new("shops-trials-closed", game => game.EnterVillage().UICon.NotReleaseNPCUI(2)),
        new("shops-trials-first", game => Trials(game, Records.Middle)),
        new("shops-trials-late", game => Trials(game, Records.Late).Tap("ui.floors.bow")),
        new("shops-trials-nobody", game => Trials(game, Records.Middle).Tap("Floor 0")),
        new("shops-trials-hero", game => Trials(game, Records.Late).Tap("Floor 2").UICon.MeikyuShutugekiConfirmSetSoldier(5)),
        new("shops-trial-shop", game => Trials(game, Records.Middle).Tap("ui.shop.trial")),
        new("shops-trial-shop-chosen", game =>
            Trials(game, Records.Late).Tap("ui.shop.trial").Tap("Offer 0").Tap("Buy").Tap("Confirm").Tap("Offer 2")),
        new("shops-gems-materials", game => GemShop(game)),
        new("shops-gems-offer", game => GemShop(game).Tap("ui.shop.gems")),
        new("shops-gems-random", game => RandomGems(game)),
        new("shops-gems-odds", game => RandomGems(game).Tap("ui.shop.odds")),
        new("shops-gems-ad", game => RandomGems(game).Tap("ui.shop.watch").Seconds(2)),
        new("shops-artifacts-none", game => Artifacts(game, Records.Middle)),
        new("shops-artifacts-late", game => Artifacts(game, Records.Late)),
        new("shops-artifacts-draw", game => Artifacts(game, Records.Middle).Tap("ui.artifacts.draw").Seconds(1.6f)),
        new("shops-artifacts-drawing", game => Artifacts(game, Records.Middle).Tap("ui.artifacts.draw").Seconds(0.3f)),
        new("shops-artifacts-ten", game => Artifacts(game, Records.Middle).Tap("ui.artifacts.draw-ten").Seconds(1.2f)),
    ];

    private static TestGame Abyss(TestGame game) => Open(game, Records.Late, ui => ui.DispNarakuFloorSelectUI());

    private static TestGame Trials(TestGame game, Action<SaveData> record) =>
        Open(game, record, ui => ui.DispMeikyuFloorSelectUI());

    private static TestGame GemShop(TestGame game) => Open(game, Records.Middle, ui => ui.ShopUIDisp());

    /// <summary>
    /// Starts from the gem shop's first page, so two taps are needed to reach the random gems; the
    /// half second lets the page settle before further taps.
    /// </summary>
    private static TestGame RandomGems(TestGame game) => GemShop(game).Tap("ui.shop.gems").Tap("Random gems").Seconds(0.5f);

    private static TestGame Artifacts(TestGame game, Action<SaveData> record) =>
        Open(game, record, ui => ui.HoguRouletteUIDisp());

    /// <summary>
    /// The screens open through methods called on the UIController, so this wraps the call and
    /// hands back the game for further taps.
    /// </summary>
    private static TestGame Open(TestGame game, Action<SaveData> record, Action<UIController> open)
    {
        // A frame step runs before the call as well as after it, so the village has been updated
        // once before a screen opens over it.
        open(game.EnterVillage(record).Frames().UICon);
        // Lets the opened screen appear before a tap looks for its buttons.
        return game.Frames();
    }
}

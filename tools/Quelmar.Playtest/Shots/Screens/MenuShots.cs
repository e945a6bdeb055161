/*
 * Scripts the shots of the village menu, the books it opens and the developer's screens. Most go
 * through Menu, which enters the village and taps the menu open, while the single book entries are
 * opened directly by kind and number. Shots that need a differently configured game carry Options,
 * which belong to the shot and not to its script.
 */
using Quelmar.Game.Screens.Encyclopedias;

namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The village menu and what it leads to, and the developer's screens.</summary>
internal static class MenuShots
{
    /// <summary>
    /// Kept above All, whose initialiser reads it. Static fields are set in textual order, so
    /// declared below it would still be null when the shots are built.
    /// </summary>
    private static readonly TestOptions Developer = new() { Developer = true };

    /// <summary>
    /// Changes two settings and keeps the rest, through a copy made by the with expression. It must
    /// also stay above All.
    /// </summary>
    private static readonly TestOptions WithAddresses = new()
    {
        Settings = settings => settings with
        {
            SupportAddress = "support@example.com",
            OtherAppUrls = ["https://example.com/1", "https://example.com/2", "https://example.com/3"],
        },
    };

    public static Shot[] All { get; } =
    [
        new("menu-early", game => Menu(game)),
        new("menu-late", game => Menu(game, Records.Late)) { Options = WithAddresses },
        new("menu-volume", game => Menu(game).Tap("ui.menu.sound")),
        new("menu-language", game => Menu(game).Tap("ui.menu.language")),
        new("menu-help", game => Menu(game).Tap("ui.menu.help")),
        new("menu-help-page", game => Menu(game).Tap("ui.menu.help").Tap("Help 4")),
        new("menu-book-equipment", game => Menu(game, Records.Late).Tap("ui.book.equipment")),
        new("menu-book-heroes", game => Menu(game, Records.Middle).Tap("ui.book.heroes")),
        new("menu-book-dishes", game => Menu(game, Records.Middle).Tap("ui.book.dishes")),
        new("menu-book-reward", game => Menu(game, Records.Middle).Tap("ui.book.dishes").Tap("Entry 2").Seconds(1)),
        new("menu-entry-equipment", game => game.EnterVillage().UICon.DispZukanDetailUI(EncyclopediaKind.Item, 48)),
        new("menu-entry-hero", game => game.EnterVillage().UICon.DispZukanDetailUI(EncyclopediaKind.Hero, 8)),
        new("menu-entry-dish", game => game.EnterVillage().UICon.DispZukanDetailUI(EncyclopediaKind.Dish, 33)),
        new("menu-dispatch", game => Dispatch(game)) { Options = Developer },
        new("menu-dispatch-result", game => Dispatch(game).Tap("Slot 1")) { Options = Developer },
        new("menu-developer-village", game => game.EnterVillage().Seconds(1)) { Options = Developer },
        new("menu-developer-battle", game => game.EnterVillage().EnterBattle(0, 0).Seconds(1)) { Options = Developer },
        new("menu-developer-panel", game => game.EnterVillage().Tap("Developer")) { Options = Developer },
    ];

    /// <summary>
    /// Without an arrange action the village opens on the save as EnterVillage leaves it, which
    /// gives the early shots.
    /// </summary>
    private static TestGame Menu(TestGame game, Action<SaveData>? arrange = null) =>
        game.EnterVillage(arrange).Tap("ui.home.menu");

    /// <summary>
    /// The first tap is on the developer's button, so a shot that uses this must also set its
    /// Options to Developer, as both do.
    /// </summary>
    private static TestGame Dispatch(TestGame game) =>
        game.EnterVillage().Tap("Developer").Tap("ui.dev.screens").Tap("ui.dev.dispatch");
}

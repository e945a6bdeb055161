namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The title, the village's HUD and the shared dialogs.</summary>
internal static class HomeShots
{
    public static Shot[] All { get; } =
    [
        new("home-title", _ => { }),
        new("home-early", game => game.EnterVillage()),
        new("home-late", game => game.EnterVillage(Records.Late).Seconds(40)),
        new("home-alert", game => game.EnterVillage().Tap("ui.home.ranking")),
        new("home-loading", game => game.EnterVillage().GM.ChangeLang(Localization.Language)),
    ];
}

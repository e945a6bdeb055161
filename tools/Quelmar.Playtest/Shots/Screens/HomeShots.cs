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
        new("home-save-missing", game => WithoutTheSave(game, standIn: null)),
        new("home-save-unreadable", game => WithoutTheSave(game, standIn: "not a save")),
    ];

    // The next start keeps the file's copy beside it; the one after that finds what stands in the file's place.
    private static void WithoutTheSave(TestGame game, string? standIn)
    {
        var file = Path.Combine(game.EnterVillage().KillAndRestart().DataFolder, "SaveData");
        File.Delete(file);
        if (standIn is not null) File.WriteAllText(file, standIn);
        game.KillAndRestart().Frames(3);
    }
}

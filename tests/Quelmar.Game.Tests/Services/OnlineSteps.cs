/*
 * Drives the online screens by tapping widgets and running frames, as extension methods that hand
 * the game back so that steps can be chained. Copying and deleting start from the data copy
 * screen, while the ranking is opened straight through the UI controller. Steps that need the
 * server's answer end in UntilAnswered, which runs the game until the connection dialog is closed.
 */
using Quelmar.Game.Screens.Ranking;

namespace Quelmar.Game.Tests.Services;

/// <summary>What a player does on the online screens.</summary>
internal static class OnlineSteps
{
    public static Action<SaveData> Ranked(long sales, string name = "") =>
        save => (save.AllUriage, save.RankingName) = (sales, name);

    public static TestGame Copy(this TestGame game) => game.OpenCloud().Tap("ui.cloud.copy").Tap("Confirm").UntilAnswered();

    /// <summary>
    /// Runs for a fixed half second instead of waiting for the connection dialog to close, so it
    /// does not promise that an answer has come.
    /// </summary>
    public static TestGame Delete(this TestGame game) => game.OpenCloud().Tap("ui.cloud.delete").Tap("Confirm").Seconds(0.5f);

    /// <summary>Makes a copy, and reads its credentials off the screen.</summary>
    public static (string User, string Code) CopyAndNote(this TestGame game)
    {
        // The first two plain labels are taken as user and code, so a plain label shown ahead of
        // them would break this.
        var shown = game.Copy().All<Label>().FindAll(label => label.Plain);
        return (shown[0].Text, shown[1].Text);
    }

    public static TestGame Restore(this TestGame game, (string User, string Code) credentials)
    {
        // A running game reaches the restore through the data copy screen, and the title has a
        // button of its own for it.
        if (game.GM.IsRunning) game.OpenCloud().Tap("ui.cloud.restore");
        else game.Tap("ui.title.restore");

        // The boxes are told apart by order alone: user first, code second.
        var fields = game.All<TextBox>();
        return game.Type(fields[0], credentials.User).Type(fields[1], credentials.Code).Tap("ui.cloud.restore.start")
            .UntilAnswered();
    }

    public static TestGame OpenRanking(this TestGame game)
    {
        game.UICon.DispRankingUI();
        return game.UntilAnswered();
    }

    public static TestGame UntilAnswered(this TestGame game) =>
        game.Until(() => !game.UICon.IsOpen<DataConnectionUIController>());

    /// <summary>Checks the alert in front, and closes it.</summary>
    public static TestGame Alerted(this TestGame game, string key)
    {
        Assert.True(game.UICon.IsOpen<AlertUIController>() && game.Shows(key), $"No alert '{key}'. {game.Describe()}");
        return game.Tap("ui.common.ok");
    }

    /// <summary>The rank and name of each row: the player's own, then the top list.</summary>
    public static string[] Rows(this TestGame game) =>
    [
        .. game.All<RankingElementController>()
            .Select(row => string.Join(' ', row.VisibleWidgets().OfType<Label>().Take(2).Select(label => label.PlainText))),
    ];

    private static TestGame OpenCloud(this TestGame game)
    {
        game.UICon.DispDataCopyUI(DataCopyMode.Copy);
        return game.Frames();
    }
}

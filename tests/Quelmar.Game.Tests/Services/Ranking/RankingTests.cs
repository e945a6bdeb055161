/*
 * Checks the ranking screen by what a player reads on it, after scores and names have gone to a
 * backend and come back. Ranked and AddRival set up the sales, OpenRanking waits for the answer,
 * and Rows gives the player's own row before the top list. A ranked player can therefore stand
 * twice in the expected rows, and index 1 is the first of the top list.
 */
using Quelmar.Game.Screens.Ranking;
using Quelmar.Game.Services.Cloud;
using static Quelmar.Game.Tests.Services.OnlineSteps;

namespace Quelmar.Game.Tests.Services.Ranking;

public sealed class RankingTests
{
    [Fact]
    public void Two_games_on_one_server_see_each_other()
    {
        using var server = new TestServer();
        // The first game is closed before the second opens, so Ada's row can only come from what
        // the server kept.
        using (var first = TestGame.InVillage(Ranked(9_000_000_000_000, "Ada"), server.Options))
        {
            first.OpenRanking();
        }

        using var game = TestGame.InVillage(Ranked(7_999, "Bruno"), server.Options).OpenRanking();

        Assert.Equal(["2 Bruno", "1 Ada", "2 Bruno"], game.Rows());
        // Sales are shown in whole thousands: 7,999 gives 7, and 9,000,000,000,000 would give
        // 9,000,000,000 but is held at 2,000,000,000.
        Assert.True(game.Shows($" {2_000_000_000:N0} K") && game.Shows(" 7 K"));
    }

    [Fact]
    public void Other_players_rows_are_made_harmless_and_those_without_sales_dropped()
    {
        using var game = TestGame.InVillage(Ranked(999, "Cook"));
        game.AddRival("<color=red>Hi</color>", 30, icon: 999).AddRival("", 20, icon: -1).AddRival("Idle", 0);

        game.OpenRanking();

        // Cook's 999 sales make no whole thousand, so the own row shows rank 3 but the top list
        // leaves Cook out, as it does Idle. The colour tag stays plain text, and the empty name
        // gets a localized one.
        Assert.Equal(["3 Cook", "1 <color=red>Hi</color>", $"2 {L10n.Get("code.rankinguicontroller_250")}"], game.Rows());
        Assert.All(game.All<RankingIconController>(), icon => Assert.Equal(0, icon.IconNo));
    }

    [Fact]
    public void Another_players_name_is_cut_to_one_line_of_25_characters()
    {
        using var game = TestGame.InVillage(Ranked(0, "Cook"));

        game.AddRival("A\u2028B" + new string('\u0301', 100), 30).OpenRanking();

        // The line separator turns into a space, so "A B" takes 3 of the 25 characters and 22 of
        // the 100 combining marks still fit.
        Assert.Equal("1 A B" + new string('\u0301', 22), game.Rows()[1]);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("cheat")]
    public void A_marked_player_sends_the_snapshot_but_no_score_and_sees_the_list_without_a_rank(string mark)
    {
        using var game = TestGame.InVillage(Ranked(50_000, "Cook"));
        game.Save.MtSoul = 5_000_000_000;

        game.AddRival("Ada", 1).SetCloudData(CloudKeys.Irregular, mark).OpenRanking();

        Assert.Equal(["--- Cook", "1 Ada"], game.Rows());
        // The snapshot still goes out, with the 5,000,000,000 souls held at 2,000,000,000.
        Assert.Equal(("2000000000", "-1"), (game.CloudData()["MtSoul"], game.CloudData()["ShirenMinFloor"]));
    }

    [Theory]
    [InlineData("  Ada ", "Ada")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghijklmnopqrstuvwxy")]
    [InlineData(" Al ", null)]
    public void A_name_is_trimmed_and_has_3_to_25_characters(string typed, string? kept)
    {
        using var game = TestGame.InVillage(Ranked(5_000, "Cook")).OpenRanking().Tap("ui.ranking.edit");
        var field = game.All<TextBox>().Single();
        field.Text = "";

        game.Type(field, typed).Tap("ui.common.ok").UntilAnswered();

        // " Al " is trimmed to 2 characters, one short of the least allowed, so the alert comes up
        // and the old name stays.
        if (kept is null) game.Alerted(L10n.Get("msg.RankingInfoEditDialogController.71", 3));
        Assert.Equal($"1 {kept ?? "Cook"}", game.Rows()[1]);
    }

    [Fact]
    public void Only_icons_of_heroes_met_can_be_chosen_and_only_a_change_is_sent()
    {
        using var game = TestGame.InVillage(Ranked(5_000)).OpenRanking();
        // Confirming the dialog with nothing changed must not even open the connection dialog.
        Assert.False(game.Tap("ui.ranking.edit").Tap("ui.common.ok").UICon.IsOpen<DataConnectionUIController>());

        game.Tap("ui.ranking.edit").Tap("Icon");
        Assert.False(game.CanTap("Icon 4"));
        game.Tap("Icon 3").Tap("ui.common.ok").UntilAnswered();

        Assert.All(game.All<RankingIconController>(), icon => Assert.Equal(3, icon.IconNo));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(19)]
    public void Answers_that_outlive_the_scene_are_dropped(int framesBeforeReload)
    {
        using var game = TestGame.InVillage(Records.Middle);

        // The scene is reloaded 0 or 19 frames after the ranking was asked for; a second later the
        // village button must be free to tap again.
        game.Tap("ui.home.ranking").Frames(framesBeforeReload).GM.ChangeIdleMode();

        Assert.True(game.Seconds(1).CanTap("ui.home.ranking"));
    }
}

/*
 * Checks that progress survives an outdated, missing or unreadable save file. The tests change the
 * file behind the running game, restart it so that the file is read anew, and then compare the
 * record and the alert shown to the player.
 */
using System.Text.Json.Nodes;

namespace Quelmar.Game.Tests.Flow.Saving;

public sealed class SaveFileTests
{
    [Fact]
    public void A_save_of_an_older_version_with_shorter_lists_plays_on_after_the_update()
    {
        using var game = TestGame.InVillage(save => save.MtGold = 1234);
        // A write still pending could land after the edited file and replace it.
        SaveData.SettlePendingWrite();
        var record = JsonNode.Parse(SaveData.GetJson())!.AsObject();
        record["localVersion"] = "1.0.0";
        foreach (var list in new[] { "TodayUriageList", "HoguList", "DungeonClearMaxStage", "MainStoryPlayList" })
        {
            // A JSON node can have only one parent, so the entries are cloned before they go into
            // the new array.
            record[list] = new JsonArray(record[list]!.AsArray().Take(3).Select(entry => entry!.DeepClone()).ToArray());
        }

        // This list is missing altogether, not just short, and must still come back with its 20
        // entries.
        record.Remove("NormalMissionCrValue");
        File.WriteAllText(Path.Combine(game.DataFolder, "SaveData"), record.ToJsonString());

        game.KillAndRestart().Frames(3);
        Assert.Empty(SaveData.Notices);
        game.Tap("Start").UntilMode(GameModeKind.Village).Seconds(30);
        Assert.Equal(1234, game.Save.MtGold);
        Assert.Equal((34, 22, 22, 18), (game.Save.TodayUriageList.Count, game.Save.HoguList.Count,
            game.Save.DungeonClearMaxStage.Count, game.Save.MainStoryPlayList.Count));
        Assert.Equal(20, game.Save.NormalMissionCrValue.Count);
    }

    [Theory]
    [InlineData("nothing", "ui.save.file-missing")]
    [InlineData("a folder", "ui.save.backup-used")]
    [InlineData("a picture", "ui.save.backup-used")]
    public void Progress_comes_back_from_the_copy_and_the_player_is_told_once(string standIn, string told)
    {
        // The restart comes before the damage, since a copy that holds the 1234 must exist by
        // then.
        using var game = TestGame.InVillage(save => save.MtGold = 1234).KillAndRestart();
        var file = Path.Combine(game.DataFolder, "SaveData");
        // For "nothing" the deletion is all; the other cases put something at the same path that
        // exists but is no record.
        File.Delete(file);
        if (standIn == "a folder") Directory.CreateDirectory(file);
        if (standIn == "a picture") File.WriteAllBytes(file, [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);

        game.KillAndRestart().Frames(3);
        var opening = L10n.Get(told, "").Split('\n')[0];
        Assert.True(game.UICon.IsOpen<AlertUIController>() && game.Shows(opening), game.Describe());
        game.Tap("ui.common.ok").Frames(3);
        Assert.False(game.UICon.IsOpen<AlertUIController>());
        game.Tap("Start").UntilMode(GameModeKind.Village);
        Assert.Equal(1234, game.Save.MtGold);

        // The second start finds a good file again, so the alert stays away and the gold is still
        // there.
        game.KillAndRestart().Frames(3);
        Assert.False(game.UICon.IsOpen<AlertUIController>());
        Assert.Equal(1234, game.Save.MtGold);
    }
}

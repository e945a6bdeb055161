namespace Quelmar.Game.Tests.Flow.Saving;

public sealed class SaveFileTests
{
    [Theory]
    [InlineData("nothing", "ui.save.file-missing")]
    [InlineData("a folder", "ui.save.backup-used")]
    [InlineData("a picture", "ui.save.backup-used")]
    public void Progress_comes_back_from_the_copy_and_the_player_is_told_once(string standIn, string told)
    {
        using var game = TestGame.InVillage(save => save.MtGold = 1234).KillAndRestart();
        var file = Path.Combine(game.DataFolder, "SaveData");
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

        game.KillAndRestart().Frames(3);
        Assert.False(game.UICon.IsOpen<AlertUIController>());
        Assert.Equal(1234, game.Save.MtGold);
    }
}

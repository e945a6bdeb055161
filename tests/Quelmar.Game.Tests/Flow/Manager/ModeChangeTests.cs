/*
 * Checks the passage between title, village and battle, and the reloads that a new language or a
 * restored record sets off. Such a change takes several frames, so the tests ask for it and then
 * run the game until the mode or the time is reached. Where a charge or a choice has to last, they
 * restart the game and look at what was stored.
 */
using Quelmar.Game.Story;

namespace Quelmar.Game.Tests.Flow.Manager;

public class ModeChangeTests
{
    [Theory]
    [InlineData(0, 100, 20, 1)]
    [InlineData(CO.TOGIJO_DUNGEON_NO, 90, 20, 0)]
    [InlineData(CO.BOW_SHIREN_DUNGEON_NO, 100, 15, 0)]
    public void A_sortie_is_charged_once_however_often_it_is_asked_for(int dungeonNo, int gems, int keys, int sorties)
    {
        using var game = TestGame.InVillage(save => (save.MtGem, save.ShirenKey) = (100, 20));
        ShareGameManager.Instance.SelectShirenSolNo = 1;

        // The second call and the idle mode arrive while the first sortie is still being prepared.
        // One charge is 10 gems for the second row and 5 keys for the third; the first row costs
        // nothing but counts as a daily sortie.
        game.GM.DungeonStart(dungeonNo, 0);
        game.GM.DungeonStart(dungeonNo, 0);
        game.GM.ChangeIdleMode();
        game.UntilMode(GameModeKind.Battle).KillAndRestart();

        Assert.Equal(
            (gems, keys, sorties), (game.Save.MtGem, game.Save.ShirenKey, game.Save.DailyMissionValue[(int)DM_MENU.SHUTUGEKI]));
    }

    [Fact]
    public void The_music_and_the_speed_follow_the_mode()
    {
        using var game = TestGame.InVillage(save => save.BattleBaisokuKbn = SpeedLevel.X4).Tap("Speed");
        var music = game.Game.Music;
        Assert.Equal((2f, true, false), (game.World.Time.Scale, music.BGM_Village.IsPlaying, music.BGM_Battle.IsPlaying));

        game.EnterBattle(0, 0);
        Assert.Equal((false, true), (music.BGM_Village.IsPlaying, music.BGM_Battle.IsPlaying));

        // The battle ran with its own speed setting, X4, so the 2 afterwards shows that the
        // village speed was put back and not carried over.
        game.GM.DungeonRitaia();
        game.UntilMode(GameModeKind.Village);
        Assert.Equal((2f, true, false), (game.World.Time.Scale, music.BGM_Village.IsPlaying, music.BGM_Battle.IsPlaying));
    }

    [Fact]
    public void Every_new_scene_but_the_first_asks_for_the_free_memory_to_be_given_back()
    {
        using var game = TestGame.AtTitle();
        var atStart = game.Platform.MemoryReleases;

        game.EnterVillage().EnterBattle(0, 0);
        game.GM.DungeonRitaia();
        game.UntilMode(GameModeKind.Village);

        // Three changes of mode give two releases: going from the title into the village adds
        // none.
        Assert.Equal((0, 2), (atStart, game.Platform.MemoryReleases));
    }

    [Fact]
    public void A_restored_record_of_an_older_version_is_brought_up_to_date_by_the_reload()
    {
        using var game = TestGame.InVillage();
        game.Save.localVersion = "1.0.0";
        // Takes away the fifteenth hero, as if the older version had not known it; the update has
        // to add it again.
        game.Save.SoldierInfoList.RemoveAt(14);

        game.GM.AfterDataRestore();
        game.UntilMode(GameModeKind.Village);

        Assert.Equal((RulesHost.Settings.Version, 15), (game.Save.localVersion, game.Save.SoldierInfoList.Count));
    }

    [Fact]
    public void A_chosen_language_shows_after_the_reload_and_at_the_next_start()
    {
        using var game = TestGame.InVillage();

        game.GM.ChangeLang(Localization.Korean);
        game.Seconds(4);
        Assert.True(game.CanTap("출격"));

        Assert.True(game.KillAndRestart().Shows("클릭하여 시작"));
    }

    [Fact]
    public void The_player_is_told_where_an_unreadable_save_was_put()
    {
        using var game = TestGame.InVillage();
        File.WriteAllText(SaveData.GetSaveFilePath(), "not a save");

        game.KillAndRestart().Frames();

        Assert.True(game.UICon.IsOpen<AlertUIController>());
        Assert.True(game.Shows(game.DataFolder));
    }

    [Fact]
    public void Losing_focus_during_the_reload_after_a_delete_does_not_skip_the_introduction()
    {
        using var game = TestGame.InVillage();
        // Puts the record in the state that a delete leaves. Going away during the reload must not
        // make it look like a game already begun, or the introduction would not open.
        game.Save.SaveDataExistFlg = false;

        game.GM.AfterDataRestore();
        game.GoAway(TimeSpan.FromSeconds(1)).Seconds(1);

        Assert.True(game.UICon.IsOpen<IntroductionSerihuUIController>());
    }
}

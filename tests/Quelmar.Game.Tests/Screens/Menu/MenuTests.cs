/*
 * Walks through the home and menu screens and checks that they open, close and keep what is set in
 * them. VisitEveryScreen does the walking, with Reachable telling what can be pressed at the
 * moment. The other tests cover sound, help, language and outside addresses, and those on sound
 * and language restart the game to see that the choice was saved.
 */
using Quelmar.Engine.Audio;
using Quelmar.Game.Screens.Menu;
using Quelmar.Game.Sound;

namespace Quelmar.Game.Tests.Screens.Menu;

public class MenuTests
{
    [Fact]
    public void Every_button_of_the_home_and_the_menu_leads_to_a_screen_that_closes_again()
    {
        using var game = TestGame.InVillage(Records.Late);
        // The counts guard against a button that silently disappears, so adding or removing one
        // means changing them.
        Assert.Equal(12, VisitEveryScreen(game));
        Assert.Equal(10, VisitEveryScreen(game.Tap("ui.home.menu")));
    }

    [Fact]
    public void Volumes_are_heard_at_once_and_kept_by_closing_the_panel()
    {
        using var game = TestGame.InVillage().Tap("ui.home.menu").Tap("ui.menu.sound");
        var music = game.World.Interface.CenterOf(game.All<SliderBar>()[0]);
        // Dragging from the middle of the first slider to the left edge brings the music down to
        // silence, with no need to close the panel.
        game.Drag(music, music with { X = 0 });
        Assert.Equal(Decibels.Silence, game.Game.Mixer.GetVolume(MixerGroups.Music));

        game.Tap("Close").KillAndRestart();

        Assert.Equal(Decibels.Silence, game.Game.Mixer.GetVolume(MixerGroups.Music));
        // The effects must still be at one half, so moving one slider has not touched the other.
        Assert.Equal(0.5f, SoundControlLayerController.GetLinearVolumeFromMixerGroup(game.Game.Mixer, MixerGroups.Effects), 3);
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Japanese)]
    [InlineData(Localization.Korean)]
    [InlineData(Localization.TraditionalChinese)]
    public void Every_help_page_fits_and_only_the_skip_page_ends_the_tutorial(string language)
    {
        using var game =
            TestGame.InVillage(options: new TestOptions { Language = language }).Tap("ui.home.menu").Tap("ui.menu.help");
        for (var no = 0; no < CO.MDR.GetMstHelpCnt(); no++)
        {
            // Reset for each page, or the skip page would leave the flag set for all pages after
            // it.
            game.Save.TutoralEndFlg = false;
            game.Tap($"Help {no}");
            Assert.Equal(no == HelpUIController.SkipTutorialPageNo, game.Save.TutoralEndFlg);
            Assert.False(game.Shows("&&"));
            Assert.Empty(Playtest.Shots.ScreenAudit.Problems(game));
            game.Tap("ui.common.close");
        }
    }

    [Fact]
    public void A_chosen_language_is_shown_after_the_reload_and_in_the_next_run()
    {
        using var game = TestGame.InVillage().Tap("ui.home.menu").Tap("ui.menu.language").Tap("한국어");
        // The reload takes a while, so wait until the home can be used again before looking for
        // the Korean text.
        Assert.True(game.Until(() => game.CanTap("Sortie")).Shows("출격"));

        game.KillAndRestart();

        Assert.Equal(Localization.Korean, Localization.Language);
    }

    [Fact]
    public void Only_an_address_that_is_set_has_a_button()
    {
        // Just the middle address is set. Its button keeps the index 1, and the empty ones on both
        // sides get none.
        var options = new TestOptions { Settings = it => it with { OtherAppUrls = ["", "https://example.com/b", ""] } };
        using var game = TestGame.InVillage(options: options).Tap("ui.home.menu").Tap("App 1");

        Assert.Equal(["https://example.com/b"], game.Platform.OpenedUrls);
        Assert.DoesNotContain(["App 0", "App 2", "ui.menu.mail"], game.CanTap);
    }

    // Returns how many buttons led somewhere.
    private static int VisitEveryScreen(TestGame game)
    {
        var buttons = Reachable(game);
        // Toggles, the speed button and close buttons do not lead to a screen and are left out of
        // the count.
        var doors = buttons.Where(button => button is not (Toggle or BaisokuBtnController or CloseButton)).ToList();
        foreach (var door in doors)
        {
            game.Tap(door).Until(() => game.CanTap("Close"));
            // A door that can still be reached has nothing in front of it, so the tap opened no
            // screen.
            Assert.False(game.Reach(door), $"'{door.Caption}' opened nothing.");
            // A door may open more than one layer, so up to three presses of Escape are allowed to
            // get back to it.
            for (var presses = 0; presses < 3 && !game.Reach(door); presses++)
            {
                game.Press(Key.Escape);
            }

            // The same buttons must be reachable in the same order, so no layer is left behind.
            Assert.Equal(buttons, Reachable(game));
        }

        return doors.Count;
    }

    private static List<Pressable> Reachable(TestGame game) => game.All<Pressable>().FindAll(game.Reach);
}

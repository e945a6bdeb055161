/*
 * Checks the home screen from a started village: the speed button, the messages of ways that are
 * closed, the store gauge and the pointers to a chest. The tests set the save or the scene to a
 * known value, act through a tap or a direct update call, and read the widgets back.
 */
using Quelmar.Game.Screens.Home;

namespace Quelmar.Game.Tests.Screens.Home;

public class HomeTests
{
    [Fact]
    public void The_speed_goes_round()
    {
        using var game = TestGame.InVillage();

        // The scale starts at 1, so three taps give 2, 4 and 1 again.
        Assert.Equal([2f, 4f, 1f], Enumerable.Range(0, 3).Select(_ => game.Tap("Speed").World.Time.Scale));
    }

    [Theory]
    [InlineData("Sortie", "code.idleuicontroller_58")]
    [InlineData("ui.home.ranking", "level 3")]
    public void A_way_that_is_not_open_says_why_and_blocks_the_rest_until_Escape(string button, string reason)
    {
        // Emptying the first party slot is what stops the sortie; the ranking is held back by the
        // store level.
        using var game = TestGame.InVillage(save => save.HenseiSolList[0] = -1).Tap(button);
        Assert.True(game.Shows(reason));
        Assert.False(game.CanTap("Speed"));

        Assert.True(game.Press(Key.Escape).CanTap("Speed"));
    }

    [Fact]
    public void The_store_gauge_shows_the_way_to_the_next_level_and_is_full_at_the_last()
    {
        // A quarter of the sales that level 2 asks for must fill a quarter of the gauge.
        using var game = TestGame.InVillage(save => save.AllUriage = CO.MDR.GetMstStoreLv(2).uriage / 4);
        var gauge = game.All<Gauge>().Single();
        Assert.Equal(0.25f, gauge.Fill, 0.01f);

        // One update has to climb through all the levels at once and stop at the last.
        game.Save.AllUriage = CO.MATERIAL_MAX;
        Assert.True(game.UICon.UpdateStoreLvForIdleUI());
        Assert.Equal((1f, CO.MDR.GetMstStoreLvCnt()), (gauge.Fill, game.Save.StoreLv));
    }

    [Fact]
    public void A_pointer_shows_on_the_side_of_a_chest_that_is_out_of_view()
    {
        using var game = TestGame.InVillage();
        var pointers = game.GM.Attach(new SCIdleUIController(game.GM));
        var chest = game.GM.BonusChestObj = game.GM.IdleElement.AddChild("Chest");

        // The chest is moved and checked once per position: -20 lights the left pointer, 0
        // neither, 20 the right.
        Assert.Equal([(true, false), (false, false), (false, true)], new[] { -20f, 0, 20 }.Select(x =>
        {
            chest.Position = new Vector2(x, 0);
            pointers.CheckBoxHukidashi();
            return (pointers.LeftBoxHukidashi.Visible, pointers.RightBoxHukidashi.Visible);
        }));
    }
}

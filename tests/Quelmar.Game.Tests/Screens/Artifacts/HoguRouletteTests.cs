/*
 * Plays the artifact draw by taps and checks its price, its cap and what it shows. The tests start
 * from AtTheUrn, which writes the gems and artifact levels into the save before it opens the draw
 * screen, so those two inputs set up the case. Results are read from the save, or from the labels
 * on the screen.
 */
using Quelmar.Game.Screens.Artifacts;

namespace Quelmar.Game.Tests.Screens.Artifacts;

public sealed class HoguRouletteTests
{
    private const int Price = HoguRouletteUIController.GATYA_NEED_CRYSTAL;

    [Theory]
    [InlineData("ui.artifacts.draw", 1)]
    [InlineData("ui.artifacts.draw-ten", 10)]
    public void A_pull_needs_its_price_and_finds_different_artifacts(string button, int count)
    {
        // One gem short: a pull of ten starts with 10 * Price - 1, so the confirmed tap must leave
        // all levels at 0.
        using var game = AtTheUrn(gems: (count * Price) - 1, level: _ => 0);

        game.Tap(button).Tap("ui.common.ok");
        Assert.Equal(0, game.Save.HoguList.Sum());
        game.Save.MtGem++;
        Assert.False(game.Tap(button).CanTap("Collect"));
        Assert.False(game.Shows("code.hogurouletteuicontroller_226"));

        // The restart comes before anything is collected, so the pull must already be saved. A sum
        // of count with a maximum of 1 means that count different artifacts rose by one level.
        game.KillAndRestart();
        Assert.Equal((0, count, 1), (game.Save.MtGem, game.Save.HoguList.Sum(), game.Save.HoguList.Max()));
    }

    [Theory]
    [InlineData("ui.artifacts.draw", 1)]
    [InlineData("ui.artifacts.draw-ten", 10)]
    public void Artifacts_at_their_cap_turn_into_gold(string button, int count)
    {
        using var game = AtTheUrn(gems: count * Price, level: HoguRouletteUIController.GetCap);
        var (gold, levels) = (game.Save.MtGold, game.Save.HoguList.ToList());

        game.Tap(button).Tap("Collect");

        Assert.Equal(gold + (count * 30 * CO.GetMoneyForStoreLv()), game.Save.MtGold);
        Assert.Equal(levels, game.Save.HoguList);
    }

    [Fact]
    public void The_detail_shows_shares_as_percentages_and_a_repeat_as_a_level_up()
    {
        using var game = AtTheUrn(gems: Price, level: _ => 3);

        // 300 is level 3 times 100 percent: an upPer of 0.02 would show as +6%.
        Assert.True(game.Tap("Artifact 13").Shows($"+{MathF.Round(300 * CO.MDR.GetMstHogu(AF_MENU.PRICE_UP).upPer)}%"));
        Assert.False(game.Tap("ui.common.ok").Tap("Artifact 14").Shows("%"));
        Assert.True(game.Tap("ui.common.ok").Tap("ui.artifacts.draw").Shows("code.hogurouletteuicontroller_226"));
    }

    [Fact]
    public void A_single_draw_names_its_artifact_only_once_the_silhouette_has_lit_up()
    {
        using var game = AtTheUrn(gems: Price, level: _ => 0);
        // All levels start at 0, so the first one above 0 belongs to the artifact just drawn.
        bool Named() => game.All<HoguDetailController>().Single().VisibleWidgets().OfType<Label>().Any(label =>
            label.PlainText == CO.MDR.GetMstHogu((AF_MENU)game.Save.HoguList.FindIndex(level => level > 0)).LocalizedName());

        game.Tap("ui.artifacts.draw");
        Assert.False(Named(), "The name is out before the silhouette has lit up.");
        game.Seconds(1.5f);
        Assert.True(Named());
    }

    private static TestGame AtTheUrn(long gems, Func<AF_MENU, int> level)
    {
        var game = TestGame.InVillage(save =>
        {
            save.MtGem = gems;
            for (var no = 0; no < CO.MDR.GetMstHoguCnt(); no++)
            {
                save.HoguList[no] = level((AF_MENU)no);
            }
        });
        game.UICon.HoguRouletteUIDisp();
        return game.Frames();
    }
}

/*
 * Checks that the developer tools appear only with the Developer option and that they change the
 * save as their buttons promise. The tests open the panel by its button, tap tools by their ui.dev
 * keys and then read the save or the battle state.
 */
namespace Quelmar.Game.Tests.Screens.Developer;

public class DeveloperTests
{
    private static readonly TestOptions Developer = new() { Developer = true };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tools_exist_only_for_a_developer(bool developer)
    {
        // Without the key press no picture ending in gg.png could be expected, and the file check
        // below would prove nothing for a developer.
        using var game = TestGame.InVillage(options: new TestOptions { Developer = developer }).Press(Key.ShiftG).Seconds(1);

        Assert.Equal(developer, game.CanTap("Developer"));
        Assert.Equal(developer, game.Shows("30.0 fps"));
        Assert.Equal(developer, Directory.EnumerateFiles(game.DataFolder, "*gg.png").Any());
    }

    [Fact]
    public void The_panel_moves_the_record_on()
    {
        using var game = TestGame.InVillage(options: Developer).Tap("Developer");
        foreach (var tool in "currencies ingredients hundred store-level heroes dishes restock clear-abyss customer".Split(' '))
        {
            game.Tap($"ui.dev.{tool}");
        }

        Assert.Equal(10, game.Save.StoreLv);
        Assert.All(game.Save.SoldierInfoList, hero => Assert.Equal(hero.GetMaxLv(), hero.crLv));
        game.Tap("ui.dev.screens").Tap("ui.dev.arena").Tap("Start").UntilMode(GameModeKind.Battle);
        // The panel is opened again for the second tool, after a second in which the battle runs
        // on.
        game.Tap("Developer").Tap("ui.dev.boss").Seconds(1).Tap("Developer").Tap("ui.dev.win");
        Assert.Equal(BattleResultKind.Victory, game.GM.BattleKbn);
    }

    [Fact]
    public void An_effect_is_put_only_on_equipment_that_it_fits()
    {
        using var game = TestGame.InVillage(options: Developer).Tap("Developer");
        var effectCnt = CO.MDR.GetMstSobiEffectCnt();
        // One press more than there are effects, to cover the wrap: with 4 effects the presses use
        // 0, 1, 2, 3 and 0 again.
        for (var press = 0; press <= effectCnt; press++)
        {
            var effect = CO.MDR.GetMstSobiEffect((SOBIEFFECT)(press % effectCnt));
            // The serial numbers are copied before the tap, so that whatever is new afterwards
            // must come from this press.
            var before = game.Save.StoreSokoList.ConvertAll(item => item.SNum);

            game.Tap("ui.dev.effect-weapon").Tap("ui.dev.next-effect");

            var made = game.Save.StoreSokoList.Where(item => !before.Contains(item.SNum)).Select(item => item.SobiEffect[0]);
            // An effect for accessories does not fit a weapon, so nothing may be made; otherwise
            // it is exactly one item with the effect in first place.
            Assert.Equal(effect.sobiKbn == EffectFit.Accessories ? [] : [effect.no], made);
        }
    }
}

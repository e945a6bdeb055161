/*
 * Tests the small widgets that present items: the stars of a cell, the info panel, the ingredient
 * row and the toast for a new weapon. Panel and row are built once and set up repeatedly, so text
 * left over from an earlier item shows up as a difference.
 */
using Quelmar.Engine.Text;
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Tests.Screens.Items;

public class ItemWidgetTests
{
    /// <summary>
    /// The axe marks the edge of the top grade, with 4 stars at 0.98 and 5 at 0.99. An accessory
    /// gets none even at full quality.
    /// </summary>
    [Theory]
    [InlineData(SobiType.Sword, 0.19f, 0)]
    [InlineData(SobiType.Bow, 0.6f, 3)]
    [InlineData(SobiType.Axe, 0.98f, 4)]
    [InlineData(SobiType.Axe, 0.99f, 5)]
    [InlineData(SobiType.Accessory, 1f, 0)]
    public void Weapons_earn_stars_by_quality(SobiType type, float seino, int stars) =>
        Assert.Equal(stars, ItemElementBtnController.StarsOf(new CommonItemData { sobiType = type, Seino = seino }));

    [Fact]
    public void A_reused_panel_keeps_nothing_of_the_item_before()
    {
        using var game = TestGame.InVillage();
        var sword = Gear.Store(Gear.Sword, lv: 2);
        (sword.SobiEffect, sword.SobiEffectValue) = ([SOBIEFFECT.RANGE, SOBIEFFECT.DAMAGE, SOBIEFFECT.NONE], [1.5f, 0.123f, -1]);
        var carrot = CO.MDR.GetMstItem(0);
        var panel = new ItemInfoElementController();

        panel.InitSetup(sword);
        // Reach is shown as it is, while Might turns 0.123 into 12.3 and a percent sign. The third
        // effect, NONE with -1, must leave no text.
        Assert.Equal(
            ["+2", "Wooden Sword +2", "Attack", sword.GetAtk().Plain(), "Reach", "1.5", "Might", "12.3", "%"], panel.Texts());

        panel.InitSetup(CO.CreateItemData(carrot.no, 1));
        // An ingredient has a name and a description, so the sword's level, attack and effects
        // must all be gone.
        Assert.Equal([carrot.LocalizedName(), carrot.LocalizedDesc()], panel.Texts());

        panel.InitSetup(Gear.Store(Gear.Ring));
        Assert.Equal(["+1", "Copper Ring"], panel.Texts());
    }

    [Fact]
    public void An_ingredient_row_colours_the_need_by_the_stock()
    {
        using var game = TestGame.InVillage().Deliver();
        var row = new NeedMtElementController();

        // Deliver brought 5 pieces: a need of 6 is too much, 5 is just covered, and -1 is written
        // as dashes.
        Assert.Equal(ColorTags.Tag("6", Theme.Bad) + "/5", TextFor(6));
        Assert.Equal(ColorTags.Tag("5", Theme.Good) + "/5", TextFor(5));
        Assert.Equal("---/5", TextFor(-1));

        string TextFor(int need) => row.With(it => it.InitSetup(0, need)).OfType<Label>().Single().Text;
    }

    [Fact]
    public void A_new_item_restarts_the_toast()
    {
        using var game = TestGame.InVillage();
        game.UICon.AllWaysDispUICon.DispWeaponGetDialog(Gear.Store(Gear.Sword));
        game.Seconds(2).UICon.AllWaysDispUICon.DispWeaponGetDialog(Gear.Store(Gear.Bow));

        Assert.True(game.Seconds(2.9f).Shows("Wooden Bow"));
        // The bow arrives 2 seconds after the sword. It still shows 2.9 seconds later, and is gone
        // after 3.7, so its time counts from its own arrival.
        Assert.False(game.Seconds(0.8f).Shows("Wooden Bow"));
    }
}

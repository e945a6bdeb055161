/*
 * Pairs each art folder with the numbers that master rows use for it, then searches the folder for
 * a file of each number and fails with a list of the numbers that lack exactly one.
 */
namespace Quelmar.Rules.Tests.Shipped;

/// <summary>Holds the shipped pictures to the master tables, whose rows ask for them by number.</summary>
public sealed class ShippedArtTests() : RulesTest(ShippedAssets)
{
    [Fact]
    public void Every_numbered_record_has_exactly_one_picture()
    {
        // Most folders go by row key; backdrops and shots go by a column, so several rows may ask
        // for the same picture.
        var data = CO.MDR.others;
        (string Folder, IEnumerable<int> Numbers)[] pictured =
        [
            ("heroes", data.Soldier.Keys),
            ("monsters", data.MstEnemy.Keys),
            ("items", data.Item.Keys),
            ("dishes", data.Food.Keys),
            ("artifacts", data.Hogu.Keys),
            ("abyss-items", data.NarakuItem.Keys),
            ("upgrades", data.ShopKyoka.Keys),
            ("effects", data.SobiEffect.Keys),
            ("traits", data.Tokusei.Keys),
            ("skills", data.ActiveSkill.Keys),
            ("missions", CO.MDR.normalMissionObj.Sheet1.Keys),
            ("backdrops", data.Dungeon.Select(dungeon => dungeon.icon)),
            ("shots", data.Soldier.Select(hero => (int)hero.atkType)),
        ];

        // D2 pads to two digits: 7 looks for 07-*.svg, 123 for 123-*.svg. No match and two matches
        // both fail.
        Assert.Empty(
            from kind in pictured
            from no in kind.Numbers
            where Directory.GetFiles(Path.Combine(ShippedAssets, "art", kind.Folder), $"{no:D2}-*.svg").Length != 1
            select $"{kind.Folder}/{no}");
    }
}

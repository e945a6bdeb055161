using System.Text;
using System.Text.RegularExpressions;

namespace Quelmar.Rules.Tests.Shipped;

/// <summary>Holds the shipped texts to being whole in every language.</summary>
public sealed partial class ShippedTextTests() : RulesTest(ShippedAssets)
{
    [Fact]
    public void Every_text_has_four_languages_with_the_same_placeholders() => Assert.All(Localization.AllTexts, entry =>
    {
        Assert.Equal(Localization.Languages.Order(), entry.ByLanguage.Keys.Order());
        Assert.Single(entry.ByLanguage.Values.Select(PlaceholdersOf).Distinct());
        Assert.All(entry.ByLanguage.Values, text => CompositeFormat.Parse(text));
    });

    [Fact]
    public void No_key_is_written_twice() => Assert.Distinct(Localization.AllTexts.Select(entry => (entry.Table, entry.Key)));

    [Fact]
    public void Every_master_row_has_the_texts_that_screens_show()
    {
        var data = CO.MDR.others;
        (string Table, string Prefix, IEnumerable<int> Rows, string[] Fields)[] shown =
        [
            (Tables.Items, Prefix.Item, data.Item.Keys, ["name", "desc"]),
            (Tables.Dungeons, Prefix.Dungeon, data.Dungeon.Keys, ["name"]),
            (Tables.Hogu, Prefix.Hogu, data.Hogu.Keys, ["name", "desc"]),
            (Tables.ShopKyoka, Prefix.ShopKyoka, data.ShopKyoka.Keys, ["name", "desc"]),
            (Tables.Shop, Prefix.ShopList, data.ShopList.Keys, ["name", "desc"]),
            (Tables.Shop, Prefix.GemShopList, data.GemShopList.Keys, ["name", "desc"]),
            (Tables.Soldier, Prefix.Soldier, data.Soldier.Keys, ["name", "desc"]),
            (Tables.Missions, Prefix.Mission, CO.MDR.normalMissionObj.Sheet1.Keys, ["name"]),
            (Tables.Tokusei, Prefix.Tokusei, data.Tokusei.Keys, ["name", "desc"]),
            (Tables.SobiEffect, Prefix.SobiEffect, data.SobiEffect.Keys, ["name", "desc"]),
            (Tables.NPCCom, Prefix.NPCCom, data.NPCCom.Keys, ["comment"]),
            (Tables.Food, Prefix.Food, data.Food.Keys, ["name", "desc"]),
            (Tables.NarakuItem, Prefix.NarakuItem, data.NarakuItem.Keys, ["name", "desc"]),
            (Tables.ActiveSkill, Prefix.ActiveSkill, data.ActiveSkill.Keys, ["name", "desc"]),
        ];

        Assert.Empty(
            from texts in shown
            from no in texts.Rows
            from field in texts.Fields
            let key = Prefix.Key(texts.Prefix, no, field)
            where !Localization.HasKey(texts.Table, key)
            select key);
    }

    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}

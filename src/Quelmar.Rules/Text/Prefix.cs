/*
 * Forms the text keys that LocUtil.GetField looks up, as prefix, record number, dot and field. The
 * keys must match those in the text files exactly, case included.
 */
namespace Quelmar.Rules.Text;

/// <summary>Builds the keys of the texts that belong to master records.</summary>
public static class Prefix
{
    /// <summary>
    /// Each prefix ends with its own dot, since Key puts none before the number.
    /// </summary>
    public const string Item = "item.";
    public const string Dungeon = "dungeon.";
    public const string Hogu = "hogu.";
    public const string Help = "help.";
    public const string Tutorial = "tutorial.";
    public const string PlayerKyoka = "playerkyoka.";
    public const string ShopKyoka = "shopkyoka.";
    public const string ShopList = "shoplist.";
    public const string GemShopList = "gemshoplist.";
    public const string Soldier = "soldier.";
    public const string MstEnemy = "mstenemy.";
    public const string Ads = "ad.";
    public const string StoryList = "story.storylist.";
    public const string Mission = "mission.";
    public const string Tokusei = "tokusei.";
    public const string SobiEffect = "sobieffect.";
    public const string NPCCom = "npccom.";
    public const string Food = "food.";
    public const string NarakuItem = "narakuitem.";
    public const string ActiveSkill = "activeskill.";

    /// <summary>
    /// Key("item.", 12, "name") gives item.12.name; the invariant format keeps the system culture
    /// out of the number.
    /// </summary>
    public static string Key(string prefix, int number, string field) => FormattableString.Invariant($"{prefix}{number}.{field}");

    /// <summary>
    /// Lowercased because the catalog's lookup is case-sensitive; the result serves as the prefix
    /// for Key.
    /// </summary>
    public static string StorySheet(string scriptName) => $"story.{scriptName.ToLowerInvariant()}.";
}

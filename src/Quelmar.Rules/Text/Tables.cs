/*
 * Names the tables that lookups pass to the catalog, which takes its own table names from the
 * subfolders of the text folder.
 */
namespace Quelmar.Rules.Text;

/// <summary>The names of the string tables.</summary>
public static class Tables
{
    /// <summary>
    /// The one name that differs from its folder: TextCatalog files the folder UI under this name.
    /// </summary>
    public const string UI = "UI String Table Collection";
    /// <summary>
    /// With nameof the constant's name is also the folder name, so renaming one without its folder
    /// makes its lookups miss.
    /// </summary>
    public const string Items = nameof(Items);
    public const string Dungeons = nameof(Dungeons);
    public const string Hogu = nameof(Hogu);
    public const string Help = nameof(Help);
    public const string Tutorial = nameof(Tutorial);
    public const string PlayerKyoka = nameof(PlayerKyoka);
    public const string ShopKyoka = nameof(ShopKyoka);
    public const string Shop = nameof(Shop);
    public const string Soldier = nameof(Soldier);
    public const string MstEnemy = nameof(MstEnemy);
    public const string Ads = nameof(Ads);
    public const string Story = nameof(Story);
    public const string Missions = nameof(Missions);
    public const string Tokusei = nameof(Tokusei);
    public const string SobiEffect = nameof(SobiEffect);
    public const string NPCCom = nameof(NPCCom);
    public const string Food = nameof(Food);
    public const string NarakuItem = nameof(NarakuItem);
    public const string ActiveSkill = nameof(ActiveSkill);
}

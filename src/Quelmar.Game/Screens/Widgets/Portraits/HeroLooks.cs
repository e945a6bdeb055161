namespace Quelmar.Game.Screens.Widgets.Portraits;

/// <summary>The words and pictures that stand for a hero, their souls and a kind of weapon.</summary>
public static class HeroLooks
{
    public const string SoulIcon = "icons/hero-soul";

    public static string NameOf(int solNo) => CO.MDR.GetMstSoldier(solNo).LocalizedName();

    public static string WeaponName(SobiType kind) => L10n.Get(kind switch
    {
        SobiType.Sword => "ui.heroes.sword",
        SobiType.Bow => "ui.heroes.bow",
        SobiType.Axe => "ui.heroes.axe",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    });
}

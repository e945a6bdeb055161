namespace Quelmar.Game.Screens.Widgets.Portraits;

/// <summary>The words and pictures that stand for a hero, a level and a kind of weapon.</summary>
public static class HeroLooks
{
    public const string SoulIcon = "icons/hero-soul";

    /// <summary>What is shown in place of a value that there is none of.</summary>
    public const string NoValue = "---";

    public static string NameOf(int solNo) => CO.MDR.GetMstSoldier(solNo).LocalizedName();

    public static string Level(int lv) => $"Lv.{lv.Plain()}";

    public static string Share(int count, int most) => $"{count.Plain()}/{most.Plain()}";

    public static string WeaponName(SobiType kind) => L10n.Get(kind switch
    {
        SobiType.Sword => "ui.heroes.sword",
        SobiType.Bow => "ui.heroes.bow",
        SobiType.Axe => "ui.heroes.axe",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    });
}

namespace Quelmar.Game.Screens.Heroes;

/// <summary>The picture and the texts of one of a hero's four measures in the restaurant.</summary>
public sealed record WorkStat(string Icon, string NameKey)
{
    public static readonly WorkStat Move = new("icons/boot", "ui.heroes.move");
    public static readonly WorkStat Order = new("icons/order", "ui.heroes.order");
    public static readonly WorkStat Cooking = new("icons/cooking", "ui.heroes.cooking");
    public static readonly WorkStat Quality = new("icons/sparkle", "ui.heroes.quality");

    public static IReadOnlyList<WorkStat> All { get; } = [Move, Order, Cooking, Quality];

    public string ShortKey => $"{NameKey}.short";

    public string HintKey => $"{NameKey}.hint";
}

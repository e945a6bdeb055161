/*
 * Describes the four restaurant measures, each with a function that reads its value from a
 * RestParam. Code that shows them can loop over All, and TextFor works out the figure afresh from
 * the hero's number and level.
 */
using Quelmar.Game.Screens.Common;

namespace Quelmar.Game.Screens.Heroes;

/// <summary>One of a hero's four measures in the restaurant, with its picture and the keys of its texts.</summary>
public sealed record WorkStat(string Icon, string NameKey, Func<RestParam, float> Read)
{
    public static readonly WorkStat Move = new("icons/boot", "ui.heroes.move", param => param.moveSp);
    public static readonly WorkStat Order = new("icons/order", "ui.heroes.order", param => param.orderSp);
    public static readonly WorkStat Cooking = new("icons/cooking", "ui.heroes.cooking", param => param.cookSp);
    public static readonly WorkStat Quality = new("icons/sparkle", "ui.heroes.quality", param => param.cookQuo);

    /// <summary>
    /// Has to stay below the four fields: static initialisers run from top to bottom, and placed
    /// above them this list would hold nulls.
    /// </summary>
    public static IReadOnlyList<WorkStat> All { get; } = [Move, Order, Cooking, Quality];

    /// <summary>
    /// Move, for example, gives "ui.heroes.move.short".
    /// </summary>
    public string ShortKey => $"{NameKey}.short";

    public string HintKey => $"{NameKey}.hint";

    public string TextFor(SoldierInfoData hero) => Read(CO.GetRestParam(hero.soldierNo, hero.crLv)).Plain();
}

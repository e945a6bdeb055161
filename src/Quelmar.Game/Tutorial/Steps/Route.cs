using Quelmar.Game.Tutorial.Pointing;

namespace Quelmar.Game.Tutorial.Steps;

/// <summary>The buttons that lead from the village to somewhere, in the order in which they are pressed.</summary>
/// <param name="TextKey">The same way in words.</param>
public sealed record Route(string TextKey, params Mark[] Buttons)
{
    public static readonly Route Village = new("ui.tutorial.way.village");

    public static readonly Route Battle = new(
        "ui.tutorial.way.battle", Marks.FillParty, Marks.Sortie, Marks.FirstStage, Marks.StartSortie)
    { EndsInBattle = true };

    public static readonly Route Menu = new(
        "ui.tutorial.way.menu", Marks.Restaurant, Marks.MenuTab, Marks.MenuSlot, Marks.FirstDish, Marks.SetDish);

    public static readonly Route Hall = new(
        "ui.tutorial.way.hall", Marks.Restaurant, Marks.StaffTab, Marks.HallSlot, Marks.HallHero, Marks.HallAssign);

    public static readonly Route Kitchen = new(
        "ui.tutorial.way.kitchen", Marks.Restaurant, Marks.StaffTab, Marks.KitchenSlot, Marks.KitchenHero, Marks.KitchenAssign);

    public static readonly Route Summon = new("ui.tutorial.way.summon", Marks.Summon, Marks.SummonOne);

    private bool EndsInBattle { get; init; }

    /// <summary>
    /// Points at the furthest of the buttons that is in sight, or else at the way out of the screen that hides them.
    /// </summary>
    public Guidance Guide(Sight sight)
    {
        var next = Buttons.Select(button => button(sight)).LastOrDefault(spot => spot is not null) ?? sight.Exit();
        var arrived = EndsInBattle && sight.GM.BattleMode == GameModeKind.Battle;
        return new Guidance(next, next, arrived ? null : TextKey);
    }

    /// <summary>Whether a button that comes after this one is in sight.</summary>
    public bool IsPast(Mark button, Sight sight) =>
        Buttons.SkipWhile(it => it != button).Skip(1).Any(later => later(sight) is not null);
}

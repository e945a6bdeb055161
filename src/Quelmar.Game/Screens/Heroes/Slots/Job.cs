/*
 * Lists the three jobs outside battle, tying each slot kind to its icon, colour and text keys. The
 * staff panel builds its rows from this list, and Of finds an entry by its kind.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Heroes.Slots;

/// <summary>A kind of work outside battle, with its look and the keys of its texts.</summary>
public sealed record Job(
    HeroSlotKind Kind, string Icon, Swatch Color, string TitleKey, string RoleKey, string PlaceKey, string HintKey)
{
    /// <summary>
    /// The order here is the order of the rows. A kind may stand here only once, or Of would throw.
    /// </summary>
    public static IReadOnlyList<Job> All { get; } =
    [
        new(HeroSlotKind.Staff, "icons/tray", Theme.Blue, "code.storesoldierlistcontroller_44",
            "code.storesoldierlistcontroller_45", "code.memberinfouicontroller_321", "ui.heroes.hall.hint"),
        new(HeroSlotKind.Chef, "icons/chef-hat", Theme.Amber, "code.storesoldierlistcontroller_49",
            "code.storesoldierlistcontroller_50", "code.memberinfouicontroller_324", "ui.heroes.kitchen.hint"),
        new(HeroSlotKind.Expedition, "icons/backpack", Theme.Green, "code.storesoldierlistcontroller_54",
            "code.storesoldierlistcontroller_55", "code.memberinfouicontroller_327", "ui.heroes.expedition.hint"),
    ];

    /// <summary>
    /// Party has no entry, so asking for it throws.
    /// </summary>
    public static Job Of(HeroSlotKind kind) => All.Single(job => job.Kind == kind);
}

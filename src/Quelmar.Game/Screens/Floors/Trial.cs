namespace Quelmar.Game.Screens.Floors;

/// <summary>One of the three trials, with its picture and the keys of its texts.</summary>
/// <param name="FloorPrefixKey">The text that a floor's number follows in the list.</param>
/// <param name="SortieTitleKey">The title of the sortie, which takes the floor's number.</param>
internal sealed record Trial(int DungeonNo, string Icon, string NameKey, string FloorPrefixKey, string SortieTitleKey)
{
    /// <summary>By weapon kind.</summary>
    public static IReadOnlyList<Trial> All { get; } =
    [
        new(CO.SWORD_SHIREN_DUNGEON_NO, "icons/sword", "ui.floors.sword",
            "code.meikyufloorselectuicontroller_48", "msg.MeikyuShutugekiConfirmUIController.38"),
        new(CO.BOW_SHIREN_DUNGEON_NO, "icons/bow", "ui.floors.bow",
            "code.meikyufloorselectuicontroller_54", "msg.MeikyuShutugekiConfirmUIController.41"),
        new(CO.AXE_SHIREN_DUNGEON_NO, "icons/axe", "ui.floors.axe",
            "code.meikyufloorselectuicontroller_60", "msg.MeikyuShutugekiConfirmUIController.44"),
    ];

    /// <summary>The index of the highest floor cleared, or -1.</summary>
    public int ClearMaxFloor => Save.DungeonClearMaxStage[DungeonNo];
}

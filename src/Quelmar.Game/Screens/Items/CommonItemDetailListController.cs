namespace Quelmar.Game.Screens.Items;

/// <summary>A scrolling list with a panel for each item.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class CommonItemDetailListController : ScrollList
{
    /// <summary>A warning that stays at the head of the list.</summary>
    public Widget? CautionObj { get; init; }

    public void CreateList(IEnumerable<CommonItemData> itemList)
    {
        Clear();
        if (CautionObj is not null) Add(CautionObj);
        foreach (var item in itemList)
        {
            var panel = new ItemInfoElementController();
            panel.InitSetup(item);
            panel.DispItemCnt();
            Add(new Card { panel.Grow() });
        }

        Position = 1;
    }
}

using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Forge;

/// <summary>One of the smith's three jobs: it shows what would become of an item, and does it at a press.</summary>
public abstract class ForgeDialog(BlacksmithUIController forge) : CommonBaseClass(forge)
{
    protected BlacksmithUIController BlacksmithUICon => forge;

    protected ItemInfoElementController CrSobi { get; } = new(ItemPanelStyle.Card);

    protected CommonItemData Item { get; private set; } = CO.CreateEmpItemData();

    public void InitSetup(CommonItemData item)
    {
        CanvasGroupEnable(true);
        Item = item;
        UpdateDispData();
    }

    public virtual void UpdateDispData() => CrSobi.InitSetup(Item);

    public void PushCloseBtn() => CanvasGroupEnable(false);

    /// <summary>Whether the item has left the warehouse since the dialog opened, which closes it.</summary>
    protected bool ItemHasGone()
    {
        var gone = !forge.StillHolds(Item);
        if (gone) CanvasGroupEnable(false);
        return gone;
    }

    /// <summary>The item as it is, an arrow, and what it would become.</summary>
    protected Row BeforeAndAfter(Widget after) => new Row
    {
        Side("ui.forge.before", CrSobi),
        new Image("icons/arrow-right", 130) { Tint = Theme.Green },
        Side("ui.forge.after", after),
    };

    protected ButtonRow Buttons(Button act) => [new Button("ui.common.cancel", ButtonKind.Plain, PushCloseBtn), act];

    private static Column Side(string headingKey, Widget content) =>
        new Column(16) { new Heading(headingKey), new Well { content }.Padding(32).Grow() }.Width(1100).At(Anchor.Fill);
}

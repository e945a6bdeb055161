/*
 * Lays a hero card and a lock panel in the same place beneath a title chip, with one of the two
 * visible at a time. AppearElement and HideElement choose between them, while InitSetup and
 * EmpSoldier change only what the card holds, so filling a card does not unlock its slot. A press
 * on the card goes to the owner's callback with the slot's number.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Heroes.Slots;

/// <summary>One numbered place in the party: a hero's card, an invitation to choose one, or a lock.</summary>
public sealed class HenseiBattlePanelElementController : Stack
{
    private readonly SoldierSelectElementController SoldierSelectElementCon;
    private readonly Widget HideImg = new Well(Theme.Gap)
    {
        new Spacer(),
        new Image("icons/lock", 150),
        new KeyLabel("ui.heroes.locked", TextStyle.Muted.Centered()) { Wrap = true },
        new Spacer(),
    };

    public HenseiBattlePanelElementController(int num, Action<int> onPush)
    {
        // The callback gets num as it came in, counted from 0; only the title adds one, so slot 0
        // is headed 1.
        SoldierSelectElementCon = new SoldierSelectElementController(() => onPush(num), upright: true).Named($"Party {num}");
        SoldierSelectElementCon.Content.Padding = new Insets(24, 56, 24, 16);
        var title = new Chip(Theme.Blue).Height(76).MinWidth(280).At(Anchor.Top);
        title.Label.SetKey("msg.HenseiBattlePanelElementController.16", num + 1);
        Add([new Stack { SoldierSelectElementCon, HideImg }.Margin(top: 38), title]);
    }

    public void InitSetup(SoldierInfoData argData)
    {
        SoldierSelectElementCon.InitSetup(argData);
        // Has to follow InitSetup, which hides both value blocks and stores the hero that this
        // call reads.
        SoldierSelectElementCon.DispBattleParam();
    }

    public void EmpSoldier() => SoldierSelectElementCon.EmpSoldier();

    public void AppearElement() => (HideImg.Visible, SoldierSelectElementCon.Visible) = (false, true);

    public void HideElement() => (HideImg.Visible, SoldierSelectElementCon.Visible) = (true, false);
}

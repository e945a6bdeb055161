/*
 * Shows a new item's cell and name at the top of the screen, then fades out. The constructor
 * builds the panel once, and each InitSetup refills it and starts the timing again, with dispSeq
 * holding the running animation.
 */
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Items;

/// <summary>The toast that names a new item, stays a while and fades.</summary>
public sealed class ItemGetDialogController : CommonBaseClass
{
    private const float StaySeconds = 3, FadeSeconds = 0.5f;

    private readonly ItemElementBtnController ItemElementBtnCon = new(170);
    private readonly Label TitleTx = new(TextStyle.Heading);
    private Tween? dispSeq;

    public ItemGetDialogController(UIBaseClass screen)
        : base(screen)
    {
        IgnoresPointer = true;
        var text = new Column(0) { new KeyLabel("ui.item.got", TextStyle.Note), TitleTx };
        var row = new Row { ItemElementBtnCon, text }.Margin(0, 16, Theme.Gap, 16);
        Add(new Panel(thin: true) { row }.At(Anchor.Top).Margin(top: 260));
    }

    public void InitSetup(CommonItemData argItem)
    {
        ItemElementBtnCon.SetItemInfo(argItem);
        TitleTx.Bind(CO.MDR.GetMstItem(argItem.ItemNo).LocalizedName);
        (Visible, Opacity) = (true, 1);
        // An earlier toast may still be fading; left running, it would dim and hide this one too
        // early.
        dispSeq?.Stop();
        // Opacity falls from 1 to 0 only after the pause.
        dispSeq = Screen.Animate().Pause(StaySeconds).Step(FadeSeconds, progress => Opacity = 1 - progress)
            .OnComplete(() => CanvasGroupEnable(false));
    }
}

/*
 * Shows a reworked item with a pop and a burst of sparkles, and below it a row for each effect
 * with its name and what it does. InitSetup can be called again for another item, as it clears the
 * old rows before adding new ones.
 */
using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Items.Panels;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Forge;

/// <summary>Shows an item fresh from the anvil, with what each of its effects now does.</summary>
public sealed class SobiResultDialogController : CommonBaseClass
{
    private const float PopFrom = 0.4f;

    private readonly ItemInfoElementController resultData = new(ItemPanelStyle.Large);
    private readonly Column effects = new(16);
    private readonly Sparkles sparkles = [];

    public SobiResultDialogController(UIBaseClass screen)
        : base(screen)
    {
        // The negative margin lets the sparkles spread 160 beyond the item's picture.
        resultData.ItemElementBtnCon.Add(sparkles.Margin(-160));
        Add(new Dialog("ui.forge.result", PushCloseBtn)
        {
            resultData,
            effects,
            new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn),
        }.Width(1900));
    }

    public void InitSetup(CommonItemData argData)
    {
        CanvasGroupEnable(true);
        resultData.InitSetup(argData);
        // Hidden after the panel is filled, because the rows below list the effects with fuller
        // text.
        resultData.HideEffects();
        effects.Clear();
        // Effects and values are paired by slot, and empty slots are dropped after pairing. With
        // effects A, NONE, B and values 5, 0, 7, the rows are A 5 and B 7.
        effects.Add(argData.SobiEffect.Zip(argData.SobiEffectValue).Where(it => it.First != SOBIEFFECT.NONE).Select(EffectRow));
        Screen.Pop(resultData.ItemElementBtnCon, PopFrom);
        sparkles.Burst();
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);

    private static Row EffectRow((SOBIEFFECT No, float Value) effect)
    {
        var frame = new SobiEffectFrameController();
        frame.InitSetup(effect.No, effect.Value);
        // The value is turned into its display form before it goes into the sentence.
        var text = CO.GetSobiEffectTx(effect.No, CO.GetSobiEffectDispValue(effect.No, effect.Value));
        return new Row(32) { frame.Width(760), new Label(TextStyle.Small, text) { Wrap = true }.Grow() };
    }
}

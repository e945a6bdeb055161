/*
 * Shows one equipment effect as a strip with icon, name and value, and a balloon that a press
 * opens or closes. InitSetup fills the frame and makes it pressable, while EmpSet blanks it and
 * turns it off; both go through Dress, which sets the colours and closes the balloon. Layout
 * counts the strip alone and lets the balloon overlap whatever is above.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Items.Panels;

/// <summary>One effect of a piece of equipment, on a strip that explains it in a balloon when pressed.</summary>
public sealed class SobiEffectFrameController : Pressable
{
    private static readonly Swatch[] Tints = [Theme.Red, Theme.Amber, Theme.Teal, Theme.Blue, Theme.Purple, Theme.Green];

    private readonly Medallion IconImg;
    private readonly Label NameTx;
    private readonly Label LvTx;
    private readonly Label percentSign = new(TextStyle.Note, "%");
    private readonly Row strip;
    private readonly SpeechBox HukidashiCG = new(SpeechTail.Down) { IgnoresPointer = true };

    public SobiEffectFrameController(ItemPanelStyle style = ItemPanelStyle.Card)
    {
        var compact = style is ItemPanelStyle.Strip or ItemPanelStyle.Wide;
        var (height, text) = compact ? (80, TextStyle.Small) : (100, TextStyle.Body);
        (IconImg, NameTx, LvTx) = (new Medallion(null, height), new Label(text), new Label(text.RightAligned()));
        HukidashiCG.Label.Format = text;
        var amount = new Row(4) { LvTx, percentSign };
        strip = new Row(compact ? Theme.GapSmall : Theme.Gap) { IconImg }.Height(height).Padding(right: compact ? 22 : 44);

        // A third of a list row has no room for the name and the value on one line.
        if (style == ItemPanelStyle.Strip) strip.Height(108).Padding(x: 12).Add(new Column(-6) { NameTx, amount }.Grow());
        else strip.Add([NameTx.Grow(), amount]);
        // The balloon is added after the strip because the two overlap by a few units.
        Add([strip.At(Anchor.MiddleBand), HukidashiCG]);
        OnClick = PushBtn;
        // Starts blank and not pressable until InitSetup is called.
        EmpSet();
    }

    public void InitSetup(SOBIEFFECT no, float value)
    {
        var dispValue = CO.GetSobiEffectDispValue(no, value);
        // Converting 1 tells whether the effect is shown as a percentage: if 1 becomes 100, the
        // sign appears; if it stays 1, it does not.
        var isShare = CO.GetSobiEffectDispValue(no, 1) > 1;
        // Colours repeat after six effects, so number 8 takes index 2, teal.
        Dress(Tints[(int)no % Tints.Length], ArtKeys.Effect(no));
        NameTx.Bind(CO.MDR.GetMstSobiEffect(no).LocalizedName);
        (LvTx.Text, percentSign.Visible) = (dispValue.OneDecimal(), isShare);
        HukidashiCG.Label.Bind(() => CO.GetSobiEffectTx(no, dispValue));
        SetBtnAble(true);
    }

    public void EmpSet()
    {
        Dress(Theme.Grey, null);
        (NameTx.Text, LvTx.Text, percentSign.Visible) = ("----", "", false);
        SetBtnAble(false);
    }

    public void PushBtn() => ChangeHukidashiDisp();

    public void ChangeHukidashiDisp() => HukidashiCG.Visible = !HukidashiCG.Visible;

    public void DispHukidashi() => HukidashiCG.Visible = true;

    public void HideHukidashi() => HukidashiCG.Visible = false;

    /// <summary>
    /// Masks only the value; the name and the balloon's text stay until the next InitSetup or
    /// EmpSet.
    /// </summary>
    public void DispValueUnKnown() => (LvTx.Text, percentSign.Visible) = ("????", false);

    public void DispUnknown()
    {
        EmpSet();
        // Has to follow EmpSet, which writes its own dashes into the name.
        NameTx.Text = "?????";
    }

    /// <summary>
    /// Both flags change together, so a frame that is off neither answers a press nor holds the
    /// pointer back.
    /// </summary>
    public void SetBtnAble(bool argFlg) => Interactable = BlocksPointer = argFlg;

    // The balloon floats above the strip and takes no room.
    protected override SKSize MeasureContent(SKSize room) => strip.Measure(room);

    protected override void ArrangeContent(SKRect box)
    {
        const float Overlap = 16;
        strip.Arrange(box);
        // The strip's width is fixed but the height is unbounded, so the balloon can be as tall as
        // its text needs.
        var height = HukidashiCG.Measure(new SKSize(box.Width, float.PositiveInfinity)).Height;
        // The balloon's bottom edge lies 16 below the strip's top. With a top of 500 and a height
        // of 120 it runs from 396 to 516.
        HukidashiCG.Arrange(SKRect.Create(box.Left, box.Top + Overlap - height, box.Width, height));
    }

    protected override void DrawSelf(UiPainter painter) => IconImg.Scale = IsHovered ? 1.12f : 1;

    private void Dress(Swatch tint, string? icon)
    {
        strip.Background = Skins.Tinted(tint, RoundedSkin.Round);
        (IconImg.Background, IconImg.Image.Key) = (Skins.Round(tint.Pale(0.4f)), icon);
        // A balloon left open would otherwise stay up while the frame changes to another effect.
        HideHukidashi();
    }
}

/*
 * Builds the panel's widgets once, in the layout that the style asks for, and draws its hover
 * state. The constructor makes the cell, the effect frames and the column of facts, joins them and
 * ends in the empty state. After that the other half of the class only fills, shows and hides
 * these widgets, whatever the style.
 */
namespace Quelmar.Game.Screens.Items.Panels;

public sealed partial class ItemInfoElementController
{
    private static readonly Skin Pale = new RoundedSkin(Theme.Cream.Base.WithAlpha(170), 28);
    private static readonly Skin Lit = new RoundedSkin(Theme.White.Base.WithAlpha(170), 28, Theme.Wood.Shade, 5);
    private static readonly Skin Sunk = new RoundedSkin(Theme.Pine.Base.WithAlpha(170), 28, Theme.Wood.Shade, 5);

    private readonly Label Title = new(TextStyle.Heading);
    // A long description gets a little smaller rather than take a fourth line.
    private readonly Label Discript = new(TextStyle.Muted)
    {
        Wrap = true,
        Fit = new LocalizedAutoFit
        {
            Mode = LocalizedAutoFit.FitMode.ShrinkWithinRange,
            MaxFontSize = (int)TextStyle.Muted.Size,
            MinFontSize = (int)TextStyle.Small.Size,
            MaxLines = 3,
        },
    };
    private readonly Label emptyHint = new(TextStyle.Muted) { Wrap = true };
    private readonly Label typeName = new(TextStyle.Muted);
    private readonly Label quality = new(TextStyle.Muted.RightAligned());
    private readonly Chip rankName = new(Theme.Grey);
    private readonly StatRow SobiBaseObj = new("icons/attack", "ui.item.attack");
    private readonly SobiEffectFrameController[] SobiEffectObj;
    private readonly Widget SobiEffectListObj;
    private readonly Widget facts;

    public ItemInfoElementController(ItemPanelStyle style = ItemPanelStyle.Strip)
    {
        var abreast = style is ItemPanelStyle.Strip or ItemPanelStyle.Wide;
        var cellSize = style switch { ItemPanelStyle.Strip => 210, ItemPanelStyle.Large => 400, _ => 280 };
        ItemElementBtnCon = new(cellSize);
        // One frame for each effect slot, in slot order, as DispSobiInfo and DispTargetHukidashi
        // find them by index.
        SobiEffectObj = [.. Enumerable.Range(0, EffectSlots).Select(_ => new SobiEffectFrameController(style))];
        SobiEffectListObj = abreast ? new Grid(EffectSlots, Theme.GapSmall) : new Column(Theme.GapSmall);
        SobiEffectListObj.Add(SobiEffectObj.AsEnumerable());
        // A strip leaves out rankName, typeName and quality. DispSobiInfo still sets them, so they
        // must exist in every style. The last case serves both Card and Wide.
        facts = style switch
        {
            ItemPanelStyle.Strip => new Column(16)
            {
                new Row { Title.Grow(), SobiBaseObj.MinHeight(84).Width(480) },
                Discript,
                SobiEffectListObj,
            },
            ItemPanelStyle.Large => new Column(Theme.Gap)
            {
                new Row { Title.With(title => title.Format = TextStyle.Title).Grow(), rankName.MinWidth(280) },
                new Divider(),
                new Row { typeName.Grow(), quality },
                Discript,
                SobiBaseObj.MinHeight(150).With(row => row.ValueLabel.Format = TextStyle.Value.Sized(68)),
            },
            _ => new Column(16)
            {
                Title,
                new Row { rankName, typeName.Grow(), quality },
                Discript,
                SobiBaseObj.MinHeight(92).Background(Pale),
            },
        };
        // The picture lies inside the cell at 0.6 of its size, so a cell of 400 gets one of 240.
        ItemElementBtnCon.Add(EmptyPicture.Size(cellSize * 0.6f));
        // facts and emptyHint share the space beside the cell; InitSetup and DispEmpData show one
        // and hide the other.
        var head = new Row(style == ItemPanelStyle.Large ? 44 : 28) { ItemElementBtnCon, facts.Grow(), emptyHint.Grow() };
        // A strip already has the effects inside facts. In the other styles they hang below the
        // head, outside facts, so hiding facts alone would leave them on view.
        Add(style == ItemPanelStyle.Strip ? head : new Column(Theme.Gap, Align.Center) { head, SobiEffectListObj });
        // Comes last because it touches the widgets built above.
        DispEmpData();
    }

    public ItemElementBtnController ItemElementBtnCon { get; }

    /// <summary>The key of what the panel says while it is empty.</summary>
    public string EmptyHintKey { set => emptyHint.SetKey(value); }

    /// <summary>A faint picture in the cell while the panel is empty, of what belongs there.</summary>
    public Image EmptyPicture { get; } = new() { Opacity = 0.45f, Grey = true };

    /// <summary>
    /// Without a listener the panel does not claim the point, so it takes no hover either.
    /// </summary>
    protected override bool Covers(SKPoint point) => OnClick is not null && base.Covers(point);

    protected override void DrawSelf(UiPainter painter)
    {
        base.DrawSelf(painter);
        // A panel with no background of its own gets a highlight that reaches GapSmall beyond its
        // bounds.
        if (IsHovered) painter.Draw(IsPressed ? Sunk : Lit, Background is null ? Bounds.Inset(-Theme.GapSmall) : Bounds);
    }
}

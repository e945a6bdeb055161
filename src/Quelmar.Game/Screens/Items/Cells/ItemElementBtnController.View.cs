/*
 * Builds and draws the look of an item cell. The constructor makes the child widgets once, sizes
 * them all from one factor and stacks them in the cell; after that, drawing only adds the
 * selection ring and scales the picture to answer the pointer. A cell takes presses only while it
 * has a listener.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Items.Cells;

public sealed partial class ItemElementBtnController
{
    private static readonly Skin StarGround = new RoundedSkin(Theme.Ink, RoundedSkin.Round);

    private readonly Image ItemImg = new();
    /// <summary>
    /// A large, faint lock in the middle of the cell, unlike SobiLockImg, which is a small badge in
    /// the corner.
    /// </summary>
    private readonly Image LockImg = new("icons/lock") { Opacity = 0.75f };
    private readonly Image InfomationIcon = new("icons/info");
    private readonly Label CntTx = new(TextStyle.Light);
    private readonly Label LvTx = new(TextStyle.Light);
    private readonly Label EquipmentTx = new KeyLabel("ui.item.worn", TextStyle.Light);
    private readonly Image[] StarImg = [.. Enumerable.Range(0, MaxStars).Select(_ => new Image("icons/star"))];
    private readonly Row stars = new(0) { Background = StarGround };
    private readonly Stack levelTab = [];
    private readonly Stack SobiLockImg = new() { Background = Skins.Round(Theme.Cream) };
    private readonly SoldierIconController SoldierIconObj;
    private readonly Stack HideImage = [];

    // How large the cell is beside one of the usual size.
    private readonly float unit;

    public ItemElementBtnController(float size = Theme.CellSize)
    {
        const float SmallestText = 32;
        (Width, Height, unit) = (size, size, size / Theme.CellSize);
        // The floor keeps count and level readable in small cells: at half size 46 would give 23,
        // so 32 is used. The worn label is sized separately below and has no floor, so there it
        // gets 17.
        var text = TextStyle.Light.Sized(Math.Max(46 * unit, SmallestText));
        (CntTx.Format, EquipmentTx.Format) = (text.RightAligned(), text.Sized(34 * unit));
        LvTx.Format = text with { Outline = 0 };
        SoldierIconObj = new SoldierIconController(88 * unit);
        HideImage.Background = new RoundedSkin(Theme.Dim, CellSkin.Radius * unit);
        levelTab.Background = new LevelTabSkin(CellSkin.Radius * unit);
        levelTab.Add(LvTx.Margin(14 * unit, 0));
        // The negative margin makes neighbouring stars overlap a little.
        stars.Add(StarImg.Select(star => star.Size(44 * unit).Margin(-3 * unit)));
        SobiLockImg.Add(new Image("icons/lock").Margin(12 * unit));
        // Order is depth: later children lie over earlier ones, so HideImage comes last to dim the
        // whole cell. The lock badge's bottom margin of 54 lifts it clear of the count, which
        // shares its corner.
        Add(
        [
            ItemImg.Margin(30 * unit),
            LockImg.Margin(76 * unit),
            stars.At(Anchor.Bottom).Padding(12 * unit, 5 * unit).Margin(bottom: 6 * unit),
            levelTab.At(Anchor.TopLeft),
            CntTx.At(Anchor.BottomRight).Margin(right: 18 * unit, bottom: 10 * unit),
            EquipmentTx.At(Anchor.Center).Background(Skins.Round(Theme.Teal)).Padding(18 * unit, 6 * unit),
            SobiLockImg.Size(68 * unit).At(Anchor.BottomRight).Margin(right: 2 * unit, bottom: 54 * unit),
            InfomationIcon.Size(68 * unit).At(Anchor.TopRight).Margin(4 * unit),
            SoldierIconObj.At(Anchor.TopRight).Margin(top: -6 * unit, right: -6 * unit),
            HideImage.Hidden(),
        ]);
        // Called last, when every child exists; SoldierIconObj is null until this constructor sets
        // it.
        NoEquiip();
    }

    /// <summary>Whether the cell wears the bright ring.</summary>
    public bool Selected { get; set; }

    // A cell without a listener is only a picture, so a press on it belongs to the row that holds it.
    protected override bool Covers(SKPoint point) => OnClick is not null && base.Covers(point);

    protected override void DrawSelf(UiPainter painter)
    {
        // Drawn before the base call, so the ring lies beneath what the cell itself paints.
        if (Selected) painter.Draw(new SelectionSkin(CellSkin.Radius * unit), Bounds);
        // Set anew on each draw, so the picture returns to 1 by itself; a press wins over
        // hovering.
        ItemImg.Scale = IsPressed ? 0.94f : IsHovered ? 1.1f : 1;
        base.DrawSelf(painter);
    }
}

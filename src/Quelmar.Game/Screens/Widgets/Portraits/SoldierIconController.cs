using Quelmar.Game.Figures;
using Quelmar.Game.Flow;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Widgets.Portraits;

/// <summary>A hero's round portrait. It takes no presses itself: put it in a <see cref="Pressable"/> or a card.</summary>
public sealed class SoldierIconController : Widget
{
    private const int Nobody = -1;

    // The cool-down shade moves in steps, so that a few cached wedges serve every portrait.
    private const int WedgeStep = 4;

    private static readonly SKColor[] Grounds =
    [
        new(0xFF9CC4E8), new(0xFFB2D88C), new(0xFFF0A08A), new(0xFF9ED3BE), new(0xFFFFE08A),
        new(0xFFC3A5E0), new(0xFFC9D6A3), new(0xFFF2B8C6), new(0xFF8FD5DE), new(0xFFF6CF9F),
        new(0xFF8E9FD8), new(0xFF74C2B0), new(0xFF7FA3CF), new(0xFFE3C9F2), new(0xFFD9776B),
    ];

    private readonly Chip LvTx;
    private readonly Image UnUseLock;
    private readonly Badge InfomationIcon = new();
    private readonly Chip GetSoulTx = new(Theme.Purple);
    private readonly HeldSkin drawnPortrait = new();
    private readonly HeldSkin drawnWedge = new();
    private PortraitSkin? portrait;
    private WedgeSkin? wedge;
    private (ArtLibrary Art, int SolNo, Picture Figure)? drawnFigure;
    private int crSolNo = Nobody;
    private bool silhouette;
    private bool covered;
    private bool coolingDown;
    private float coolDownLeft = 1;

    public SoldierIconController(float size = 248)
    {
        (Width, Height) = (size, size);
        Add(UnUseLock = new Image("icons/lock", size * 0.42f).Hidden());
        Add(LvTx = new Chip(Theme.Wood.Shade).Height(56).Padding(x: 20).At(Anchor.Bottom).Margin(bottom: -14).Hidden());
        Add([GetSoulTx.At(Anchor.BottomRight).Hidden(), InfomationIcon]);
    }

    /// <summary>The colour of the ring; an empty or covered portrait has a wooden one whatever this says.</summary>
    public Swatch Ring { get; set; } = Theme.Gold;

    /// <summary>The colour that stands behind a hero wherever they are shown.</summary>
    public static SKColor GroundOf(int solNo) => Grounds[solNo % Grounds.Length];

    /// <summary>Shows a hero, as a silhouette when <paramref name="dispSt"/> is 0.</summary>
    public SoldierIconController InitSetup(int argNo, int dispSt = 1)
    {
        (crSolNo, silhouette, coolingDown) = (argNo, dispSt == 0, false);
        LvTx.Visible = GetSoulTx.Visible = InfomationIcon.Visible = false;
        return this;
    }

    public void NoSoldier() => InitSetup(Nobody);

    /// <summary>The hero shown, or -1.</summary>
    public int GetSolNo() => crSolNo;

    public void DispLv(int argLv) => (LvTx.Visible, LvTx.Text) = (true, NumberTexts.Level(argLv));

    public void DispGetSoulCnt(int getCnt) => (GetSoulTx.Visible, GetSoulTx.Text) = (true, getCnt.Plain());

    public void EnableInfomationIcon(bool argFlg) => InfomationIcon.Visible = argFlg;

    /// <summary>Shades the whole portrait, or clears it; either way the lock goes.</summary>
    public void HideImgEnableProc(bool argFlg) => (covered, UnUseLock.Visible) = (argFlg, false);

    /// <summary>Shades the portrait and puts a lock on it.</summary>
    public void NotReleaseDisp() => (covered, UnUseLock.Visible) = (true, true);

    public void CoolDownImgEnable(bool argBool) => coolingDown = argBool;

    /// <summary>Uncovers the portrait clockwise as a skill charges from 0 to 1.</summary>
    public void CoolDownProg(float argPer) => coolDownLeft = Math.Clamp(1 - argPer, 0, 1);

    /// <summary>Paints ahead, for a frame soon to come, the portrait of a hero whose skill has yet to charge.</summary>
    public static void PrepareCoolingDown(ArtAhead ahead, int solNo, float size)
    {
        var figure = ahead.Art.Get(ArtKeys.Hero(solNo));
        ahead.Interface(SkinOf(figure, solNo, silhouette: false, shaded: true, Theme.Gold), new SKSize(size, size));
    }

    protected override void DrawSelf(UiPainter painter)
    {
        var figure = crSolNo == Nobody ? null : FigureOf(painter.Painter.Art, crSolNo);
        var shaded = covered ? 1 : coolingDown ? coolDownLeft : 0;
        // An equal skin is drawn as the same object, which the cache knows without a look-up.
        var skin = SkinOf(figure, crSolNo, silhouette, shaded > 0, Ring);
        if (skin != portrait) portrait = skin;
        painter.Draw(portrait, Bounds, drawnPortrait);
        if (shaded <= 0) return;

        var degrees = (int)MathF.Ceiling(shaded * WedgeSkin.FullTurn / WedgeStep) * WedgeStep;
        if (wedge?.Degrees != degrees) wedge = new WedgeSkin(degrees);
        painter.Draw(wedge, PortraitSkin.Disc(Bounds), drawnWedge);
    }

    // A library gives one picture for a key for as long as it lives, so a portrait drawn every frame asks it once.
    private Picture FigureOf(ArtLibrary art, int solNo)
    {
        if (drawnFigure is not { } drawn || drawn.Art != art || drawn.SolNo != solNo)
        {
            drawnFigure = drawn = (art, solNo, art.Get(ArtKeys.Hero(solNo)));
        }

        return drawn.Figure;
    }

    private static PortraitSkin SkinOf(Picture? figure, int solNo, bool silhouette, bool shaded, Swatch ring)
    {
        var ground = figure is null ? Theme.Cream.Shade : silhouette ? Theme.Stone : GroundOf(solNo);
        return new PortraitSkin(figure, ground, figure is null || silhouette || shaded ? Theme.Wood : ring, silhouette);
    }
}

/*
 * Draws the smith, her speech and a rack of showpieces in whatever box the layout gives. The
 * figure and speech keep to the lowest 500 units, and height beyond that becomes wall, where the
 * rack appears once it fits.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Screens.Forge;

/// <summary>The smith at her hearth with what she says. The more room there is, the more of her and her wall shows.</summary>
public sealed class SmithCorner : Widget
{
    private const float FigureHeight = 484, HeadRoom = 18, StandingHeight = 500, SpeechLeft = 450, RackHeight = 230;

    private static readonly int[] Showpieces = [25, 40, 55, 30, 44];

    private readonly NPCIconController NPCIconCon = new(FigureHeight);
    private readonly SpeechBox speech;
    private readonly Row rack = new(justify: Align.Stretch) { Showpieces.Select(no => new Image(ArtKeys.Item(no), 180)) };

    public SmithCorner(SpeechBox speech)
    {
        (ClipsChildren, Background, this.speech) = (true, new HearthSkin(), speech);
        NPCIconCon.InitSetup(NPCKind.Smith);
        Add([rack.Padding(x: 90), NPCIconCon, speech]);
    }

    /// <summary>
    /// It asks for no room of its own, so its size comes from the parent's layout.
    /// </summary>
    protected override SKSize MeasureContent(SKSize room) => SKSize.Empty;

    protected override void ArrangeContent(SKRect box)
    {
        // In a box 600 high the floor area starts 100 down, leaving 100 of wall. In one 400 high
        // it starts at the top and there is no wall.
        var floor = box with { Top = Math.Max(box.Top, box.Bottom - StandingHeight) };
        var wall = floor.Top - box.Top;
        NPCIconCon.Arrange(SKRect.Create(new SKPoint(box.Left - 30, floor.Top - HeadRoom), NPCIconCon.Measure(box.Size)));
        speech.Arrange(new SKRect(box.Left + SpeechLeft, floor.Top + Theme.Gap, box.Right - Theme.GapLarge, box.Bottom));
        rack.Arrange(SKRect.Create(box.Left, box.Top + Theme.Gap, box.Width, Math.Max(wall, RackHeight)));
        // The rack is laid out at 230 or more even when hidden, and shows from a box height of
        // 730, which is 500 plus 230.
        rack.Opacity = wall >= RackHeight ? 1 : 0;
    }

    protected override void DrawOver(UiPainter painter) =>
        painter.Draw(Skins.Outline(HearthSkin.Radius), Bounds);
}

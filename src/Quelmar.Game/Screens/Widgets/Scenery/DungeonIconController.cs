/*
 * Crops the landmark out of a dungeon's battle backdrop and draws it over the well, or shows a
 * grey signpost when there is no dungeon. SetDungeonImg and NoDungeon change the number and the
 * signpost together; until one of them is called, neither picture nor signpost shows.
 */
using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Screens.Widgets.Scenery;

/// <summary>A dungeon's picture in a frame: the landmark of its battle backdrop. Children stand in front of it.</summary>
public sealed class DungeonIconController : Stack
{
    private const float Radius = 24;

    private static readonly SKRect Landmark = new(250, -545, 1350, -50);

    private readonly Image signpost = new("icons/dispatch", 150) { Opacity = 0.45f, Grey = true, Visible = false };
    private int? dungeon;

    /// <summary>
    /// The height keeps the crop's shape of 1100 by 495, so a width of 440 gives 198 and the
    /// landmark fills the frame unstretched.
    /// </summary>
    public DungeonIconController(float width)
    {
        (Width, Height, Background) = (width, width * Landmark.Height / Landmark.Width, Skins.Well);
        Add(signpost);
    }

    public static Picture LandmarkOf(ArtLibrary art, int dungeonNo) =>
        art.Get(StageController.BackdropOf(dungeonNo)).Crop(Landmark);

    public void SetDungeonImg(int dungeonNo) => (dungeon, signpost.Visible) = (dungeonNo, false);

    public void NoDungeon() => (dungeon, signpost.Visible) = (null, true);

    protected override void DrawSelf(UiPainter painter)
    {
        base.DrawSelf(painter);
        if (dungeon is not { } dungeonNo) return;

        painter.DrawThroughWindow(LandmarkOf(painter.Painter.Art, dungeonNo), Bounds, Bounds, Radius);
    }
}

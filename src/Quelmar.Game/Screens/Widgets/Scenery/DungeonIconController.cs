namespace Quelmar.Game.Screens.Widgets.Scenery;

/// <summary>A dungeon's picture in a frame: the landmark of its battle backdrop. Children stand in front of it.</summary>
public sealed class DungeonIconController : Stack
{
    private const float Radius = 24;

    private static readonly SKRect Landmark = new(250, -545, 1350, -50);

    private int? dungeon;

    public DungeonIconController(float width) =>
        (Width, Height, Background) = (width, width * Landmark.Height / Landmark.Width, Skins.Well);

    public static Picture LandmarkOf(ArtLibrary art, int dungeonNo) =>
        art.Get(StageController.BackdropOf(dungeonNo)).Crop(Landmark);

    public void SetDungeonImg(int dungeonNo) => dungeon = dungeonNo;

    public void NoDungeon() => dungeon = null;

    protected override void DrawSelf(UiPainter painter)
    {
        base.DrawSelf(painter);
        if (dungeon is not { } dungeonNo) return;

        painter.DrawThroughWindow(LandmarkOf(painter.Painter.Art, dungeonNo), Bounds, Bounds, Radius);
    }
}

namespace Quelmar.Game.Screens.Sortie;

/// <summary>A dungeon's picture in a frame: the landmark of its battle backdrop. Children stand in front of it.</summary>
public sealed class DungeonIconController : Stack
{
    private const float Radius = 24;

    private static readonly SKRect Landmark = new(250, -545, 1350, -50);
    private static readonly Skin Frame = new RoundedSkin(SKColors.Transparent, Radius, Theme.Ink, Theme.Line);

    private string? backdrop;

    public DungeonIconController(float width) =>
        (Width, Height, Background) = (width, width * Landmark.Height / Landmark.Width, Skins.Well);

    public void SetDungeonImg(int dungeonNo) => backdrop = StageController.BackdropOf(dungeonNo);

    public void NoDungeon() => backdrop = null;

    /// <summary>Starts rasterising the picture off the main thread, so that a list of them is not done one by one.</summary>
    public void Prepare(Painter painter)
    {
        if (backdrop is null) return;

        painter.Art.Prepare(painter.Art.Get(backdrop).Crop(Landmark), painter.Density * Bounds.Width / Landmark.Width);
    }

    protected override void DrawSelf(UiPainter painter)
    {
        base.DrawSelf(painter);
        if (backdrop is null) return;

        using var window = new SKRoundRect(Bounds.Inset(Theme.Line / 2), Radius);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(window, antialias: true);
        painter.Painter.DrawPicture(painter.Painter.Art.Get(backdrop).Crop(Landmark), Bounds, painter.Faded(SKColors.White));
        painter.Canvas.Restore();
        painter.Draw(Frame, Bounds);
    }
}

/*
 * Draws a disc and, over it, a cast member's picture scaled so that a chosen square of it fills
 * the frame. InitSetup only stores the number; DrawSelf looks the picture up at each draw, and a
 * number without one leaves the bare disc.
 */
using Quelmar.Game.Screens.Theming;

namespace Quelmar.Game.Story.Staging;

/// <summary>The face of one of the cast, in a round frame.</summary>
public sealed class StoryFaceIconController : Widget
{
    // What the frame shows, in a figure's own coordinates.
    private static readonly SKRect Head = SKRect.Create(-52, -166, 124, 124);
    private static readonly SKRect WholeMaw = SKRect.Create(-80, -176, 170, 170);
    private static readonly Skin Disc = Skins.Round(Theme.Pine.Pale(0.4f));

    private int charaNo = StoryStandCharaController.Nobody;

    public StoryFaceIconController(float size) => (Width, Height, Background) = (size, size, Disc);

    public void InitSetup(int argNo) => charaNo = argNo;

    protected override void DrawSelf(UiPainter painter)
    {
        base.DrawSelf(painter);
        if (StoryCast.Picture(charaNo) is not { } key) return;

        var picture = painter.Painter.Art.Get(key);
        var view = charaNo == StoryCast.Maw ? WholeMaw : Head;
        var scale = Bounds.Width / view.Width;
        // Maps the view's top left corner to the frame's: in a frame 170 wide the Maw's view gives
        // scale 1, so x = -80 lands on Bounds.Left.
        var toFrame = SKMatrix.CreateScaleTranslation(
            scale, scale, Bounds.Left - (view.Left * scale), Bounds.Top - (view.Top * scale));
        // The inset leaves a rim of the disc uncovered. The radius exceeds half the side, so Skia
        // scales it down and the clip is a circle.
        using var frame = new SKRoundRect(SKRect.Inflate(Bounds, -Theme.Line, -Theme.Line), Bounds.Width);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(frame, antialias: true);
        painter.Painter.DrawPicture(picture, toFrame.MapRect(picture.ViewBox), painter.Faded(SKColors.White));
        painter.Canvas.Restore();
    }
}

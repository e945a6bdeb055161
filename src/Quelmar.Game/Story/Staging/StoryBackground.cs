using Quelmar.Game.Figures;
using Quelmar.Game.Flow;

namespace Quelmar.Game.Story.Staging;

/// <summary>The place where a story is set: one of the painted scenes, or a close view of a battle's backdrop.</summary>
public sealed class StoryBackground : Widget
{
    private const int BackdropCount = 13;

    // A backdrop's scenery is at its top and towards its right; the rest is the bare lane that the monsters walk.
    private const float BackdropZoom = 1.55f;
    private const float BackdropFocus = 0.72f;

    private static readonly string[] Scenes =
    [
        "scenes/story-square", "scenes/story-restaurant", "scenes/story-kitchen", "scenes/story-wall-night",
        "scenes/story-cellar", "scenes/story-abyss", "scenes/story-feast", "scenes/title",
    ];

    /// <summary>The background's number in the scripts; one that names no picture leaves the stage black.</summary>
    public int Number { get; set; } = -1;

    public static string? Picture(int number) =>
        number < 0 || number >= Scenes.Length + BackdropCount ? null
        : number < Scenes.Length ? Scenes[number]
        : ArtKeys.Backdrop(number - Scenes.Length);

    public static void Prepare(ArtAhead ahead, int number)
    {
        if (Picture(number) is { } key) ahead.Interface(key, picture => SizeOf(number, picture).Width);
    }

    protected override void DrawSelf(UiPainter painter)
    {
        if (Picture(Number) is not { } key)
        {
            painter.Fill(Bounds, SKColors.Black);
            return;
        }

        var picture = painter.Painter.Art.Get(key);
        var (width, height) = SizeOf(Number, picture.ViewBox.Size);
        var left = Bounds.Left - ((width - Bounds.Width) * BackdropFocus);
        painter.Painter.DrawPicture(picture, SKRect.Create(left, Bounds.Top, width, height));
    }

    private static (float Width, float Height) SizeOf(int number, SKSize picture)
    {
        var height = UiRoot.Height * (number < Scenes.Length ? 1 : BackdropZoom);
        return (height * picture.Width / picture.Height, height);
    }
}

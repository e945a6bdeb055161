/*
 * Burst replaces the children with twelve images at scale 0 and restarts the shared progress.
 * OnTick then moves and scales them, and clears them once progress reaches 1, so later ticks
 * return early until the next Burst.
 */
namespace Quelmar.Game.Screens.Widgets.Flourishes;

/// <summary>A ring of small pictures that flies out over its room when something is won. It takes no room of its own.</summary>
public sealed class Sparkles : Widget
{
    private const int Count = 12;
    private const float Seconds = 0.7f;
    private const float ShortestReach = 170;
    private const float LargestSide = 180;

    private float progress;

    private float Reach => Math.Max(ShortestReach, Math.Min(Bounds.Width, Bounds.Height) / 2);

    public void Burst(string picture = "icons/sparkle")
    {
        Clear();
        Add(Enumerable.Range(0, Count).Select(_ => new Image(picture, Math.Min(Reach / 2, LargestSide)) { Scale = 0 }));
        progress = 0;
    }

    protected override SKSize MeasureContent(SKSize room) => SKSize.Empty;

    protected override void OnTick(float seconds)
    {
        if (Children.Count == 0) return;

        progress += seconds / Seconds;
        if (progress >= 1) Clear();

        var reach = Reach * Ease.OutQuad.Apply(progress);
        foreach (var (index, spark) in Children.Index())
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / Count);
            // Odd sparks travel and grow to 0.7 of the even ones, which makes two rings.
            var share = index % 2 == 0 ? 1 : 0.7f;
            spark.Offset = new Vector2(cos, sin) * reach * share;
            // Half a sine wave: scale is 0 at the start, full at progress 0.5 and near 0 at the
            // end.
            spark.Scale = MathF.Sin(MathF.PI * progress) * share;
        }
    }
}

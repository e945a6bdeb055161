namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>
/// The canvas of the finger and the circle. It lies over alerts too, to show the way out of them, and blocks nothing.
/// </summary>
public sealed class TutorialPointer(GameManager gm) : UIBaseClass(gm, Layer.Overlay)
{
    private const float SwingSeconds = 0.7f;

    private readonly TutorialTargetImageController circle = new();
    private ITutorialTask? step;
    private Widget? lastTarget;

    public TutorialFingerController Finger { get; } = new();

    public void Follow(ITutorialTask task, FingerPose pose)
    {
        (step, lastTarget) = (task, null);
        Finger.InitSetup(pose);
        CanvasEnable(true);
        Point(task.Guide());
    }

    public void Hide()
    {
        step = null;
        Point(default);
        CanvasEnable(false);
    }

    protected override Widget Build()
    {
        (Canvas.Modal, Canvas.IgnoresPointer) = (false, true);
        Animate()
            .Step(SwingSeconds, t => circle.Swell = t, Ease.OutQuad)
            .Step(SwingSeconds, t => circle.Swell = 1 - t, Ease.InQuad)
            .Loop().Unscaled();
        return new Stack { circle, Finger };
    }

    protected override void OnUpdate()
    {
        if (step is null) return;

        // A list that the player lets go of comes back to the row, so that the finger never rests on another.
        var guidance = step.Guide();
        var target = guidance.Finger?.Widget;
        if (target?.Closest<ScrollView>() is { } list && (target != lastTarget || !list.IsMoving && !IsInView(target, list)))
        {
            list.ScrollIntoView(target);
            guidance = step.Guide();
        }

        lastTarget = target;
        Point(guidance);
    }

    private static bool IsInView(Widget row, ScrollView list) =>
        row.ScreenBounds.Top >= list.ScreenBounds.Top && row.ScreenBounds.Bottom <= list.ScreenBounds.Bottom;

    private void Point(Guidance guidance)
    {
        circle.Spot = guidance.Circle;
        Finger.PointAt(guidance.Finger, circle.Swell);
    }
}

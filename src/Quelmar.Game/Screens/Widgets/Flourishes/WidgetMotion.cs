namespace Quelmar.Game.Screens.Widgets.Flourishes;

/// <summary>The small movements that make something on a screen a moment.</summary>
public static class WidgetMotion
{
    private const float PopSeconds = 0.35f;

    /// <summary>Springs a widget up to its size, in real time, whatever the game's speed.</summary>
    public static void Pop(this Behaviour animator, Widget widget, float from = 0, float delay = 0)
    {
        widget.Scale = from;
        animator.Animate().Unscaled().Pause(delay).Spring(widget, PopSeconds, from);
    }

    /// <summary>Adds the step of a pop to a longer tween: the widget overshoots its size a little, then settles.</summary>
    public static Tween Spring(this Tween tween, Widget widget, float seconds, float from) =>
        tween.Step(seconds, progress => widget.Scale = float.Lerp(from, 1, progress), Ease.OutBack);
}

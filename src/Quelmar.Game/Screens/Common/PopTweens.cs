namespace Quelmar.Game.Screens.Common;

/// <summary>The spring with which something new appears on a screen.</summary>
public static class PopTweens
{
    private const float Seconds = 0.3f;

    /// <summary>Grows a widget to its size, in real time.</summary>
    public static void SpringIn(this Behaviour owner, Widget widget, float from = 0.7f, float delay = 0)
    {
        widget.Scale = from;
        owner.Animate().Pause(delay).Step(Seconds, t => widget.Scale = float.Lerp(from, 1, t), Ease.OutBack).Unscaled();
    }
}

using Quelmar.Engine.Scenes;

namespace Quelmar.Engine.Motion;

/// <summary>Advances every running tween once a frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public Tween Start(Node owner)
    {
        var tween = new Tween(owner);
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Takes back a tween that has ended and left, to run again.</summary>
    public void Resume(Tween tween)
    {
        tween.Listed = true;
        tweens.Add(tween);
    }

    public void Run(GameTime time)
    {
        // A tween that another one starts here gets its first time in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            tweens[i].Advance(time);
        }

        // Those that have ended leave, and the rest close up in their order.
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (!(tween.Listed = tween.IsRunning)) continue;

            if (kept != i) tweens[kept] = tween;
            kept++;
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}

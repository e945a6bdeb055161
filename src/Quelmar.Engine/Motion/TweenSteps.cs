/*
 * Builds moves, scalings, fades and jumps on Tween.Step: a begin call stores the starting value in
 * a captured local, and each later call sets a blend from it to the target.
 */
using System.Numerics;
using Quelmar.Engine.Scenes;

namespace Quelmar.Engine.Motion;

/// <summary>The usual steps of a tween. Each starts from the value it finds when its turn comes.</summary>
public static class TweenSteps
{
    public static Tween Move(this Tween tween, Node node, Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
        tween.To(() => node.Position, value => node.Position = value, to, seconds, ease);

    public static Tween Scale(this Tween tween, Node node, Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
        tween.To(() => node.Scale, value => node.Scale = value, to, seconds, ease);

    public static Tween Fade(this Tween tween, Node node, float to, float seconds, Ease ease = Ease.Linear) =>
        tween.To(() => node.Opacity, value => node.Opacity = value, to, seconds, ease);

    /// <summary>Moves along one arc of the given height.</summary>
    public static Tween Jump(this Tween tween, Node node, Vector2 to, float height, float seconds)
    {
        var from = Vector2.Zero;
        // The lift is 0 at both ends and peaks at t = 0.5, where 4 * height * 0.5 * 0.5 = height.
        return tween.Step(
            seconds,
            t => node.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t)),
            begin: () => from = node.Position);
    }

    /// <summary>
    /// Carries the number in a vector through the overload below; only X is read back.
    /// </summary>
    public static Tween To(
        this Tween tween, Func<float> get, Action<float> set, float to, float seconds, Ease ease = Ease.Linear) =>
        tween.To(() => new Vector2(get()), value => set(value.X), new Vector2(to), seconds, ease);

    public static Tween To(
        this Tween tween, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease ease = Ease.Linear)
    {
        var from = Vector2.Zero;
        // Begin runs once, before the first set, so looped passes reuse the same start; Restart
        // has it read anew.
        return tween.Step(seconds, t => set(Vector2.Lerp(from, to, t)), ease, begin: () => from = get());
    }
}

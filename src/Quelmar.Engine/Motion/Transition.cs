namespace Quelmar.Engine.Motion;

/// <summary>A way from one animator state to another, taken as soon as all of its conditions hold.</summary>
/// <param name="From">The state it leaves; null for any.</param>
/// <param name="To">The state it enters.</param>
public sealed record Transition(AnimationState? From, AnimationState To)
{
    /// <summary>A trigger that must be set, and is used up.</summary>
    public string? Trigger { get; init; }

    /// <summary>A bool parameter and the value it must have.</summary>
    public (string Name, bool Value)? When { get; init; }

    /// <summary>The state must have played to its end.</summary>
    public bool AtEnd { get; init; }
}

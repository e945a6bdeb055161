using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Tutorial.Pointing;

namespace Quelmar.Game.Tutorial.Steps;

/// <summary>All that sets one step apart from the others.</summary>
/// <param name="Way">How to get to the step's target.</param>
public sealed record StepRow(Speaker Speaker, Route? Way = null)
{
    /// <summary>What the step talks about, when that is not the button to press.</summary>
    public Mark? CircleTarget { get; init; }

    public Mark? TargetBtn { get; init; }

    public FingerPose Finger { get; init; } = new();

    /// <summary>Holds when the step has nothing left to ask, although no later button of its way is in sight.</summary>
    public Predicate<GameManager>? Goal { get; init; }

    /// <summary>Whether the trigger also comes from a press that misses the goal, and so is not enough.</summary>
    public bool NeedsGoal { get; init; }

    /// <summary>Closes what the steps before have left in front of this one's target.</summary>
    public Action<UIController>? Uncover { get; init; }
}

using Quelmar.Engine.Scenes;

namespace Quelmar.Engine.Motion;

/// <summary>A state machine that gives a figure its poses. Of the transitions that can be taken, the first listed wins.</summary>
public sealed class Animator(AnimationState first, IReadOnlyList<Transition> transitions) : Behaviour
{
    private readonly HashSet<string> raised = [];
    private readonly HashSet<string> triggers = [];
    private float elapsed;

    public event Action<AnimationState>? StateEntered;

    /// <summary>A state was left, whether it had played to its end or was interrupted.</summary>
    public event Action<AnimationState>? StateExited;

    public AnimationState State { get; private set; } = first;

    public bool GetBool(string name) => raised.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value) raised.Add(name);
        else raised.Remove(name);
    }

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public Pose PoseOf(string part)
    {
        var progress = elapsed / State.Length;
        return State.Pose(part, State.Loops ? progress % 1 : Math.Min(progress, 1));
    }

    protected internal override void OnCreate()
    {
        // A crowd that breathes in step looks like clockwork.
        if (State.Loops) elapsed = World.Flair.NextSingle() * State.Length;
        World.Animators.Add(this);
    }

    internal void Advance(float seconds)
    {
        if (!Node.IsLive) return;

        elapsed += seconds;
        for (var i = 0; i < transitions.Count; i++)
        {
            if (!IsOpen(transitions[i])) continue;

            Take(transitions[i]);
            return;
        }
    }

    private bool IsOpen(Transition transition) =>
        (transition.From is null || ReferenceEquals(transition.From, State))
        && (!transition.AtEnd || elapsed >= State.Length)
        && (transition.When is not var (name, value) || GetBool(name) == value)
        && (transition.Trigger is null || triggers.Contains(transition.Trigger));

    private void Take(Transition transition)
    {
        if (transition.Trigger is { } trigger) triggers.Remove(trigger);
        var left = State;
        (State, elapsed) = (transition.To, 0);
        StateExited?.Invoke(left);
        StateEntered?.Invoke(State);
    }
}

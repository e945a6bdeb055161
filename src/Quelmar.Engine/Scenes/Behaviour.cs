using System.Diagnostics.CodeAnalysis;
using Quelmar.Engine.Motion;
using Quelmar.Engine.Physics;

namespace Quelmar.Engine.Scenes;

/// <summary>A piece of logic attached to a node, called back as the node lives and dies.</summary>
/// <remarks>Each kind's own update is looked for by reflection, so a trimmed build keeps those methods.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Behaviour
{
    private Node? node;
    private bool created;

    // Asked for all the time, so the throw lives elsewhere and the getter stays small enough to inline.
    public Node Node => node ?? NotOnANode();

    public World World => Node.World;

    /// <summary>Whether <see cref="OnUpdate"/> is called. Routines and triggers go on either way.</summary>
    public bool Enabled { get; set; } = true;

    protected GameTime Time => World.Time;

    internal bool Started { get; private set; }

    /// <summary>Whether it is among the behaviours that have started, which its restarts leave it.</summary>
    internal bool Listed { get; set; }

    /// <summary>Goes up each time the node is switched off; a routine from an earlier count is over.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>Makes a call after so many seconds of game time.</summary>
    public Routine Invoke(float seconds, Action call) => StartRoutine(After(seconds, call));

    /// <summary>Makes a call after so many seconds of game time, and again after each further wait, until stopped.</summary>
    public Routine Repeat(float seconds, Action call) => StartRoutine(Every(seconds, call));

    /// <summary>
    /// Has <see cref="OnStart"/> called again, as for a behaviour just added: after whoever asks has returned and before
    /// the next update, in turn with the others. For a behaviour that is kept to be used again rather than made anew.
    /// </summary>
    public void Restart()
    {
        if (!Started) return;

        Started = false;
        if (Node.IsLive) World.Lifecycle.Admit(this);
    }

    /// <summary>Begins an empty tween that ends with this behaviour's node at the latest.</summary>
    public Tween Animate() => World.Tweens.Start(Node);

    /// <summary>Called once, as soon as the node is live and its scene is fully assembled.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Called once, after whoever created this has returned and before the first update.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Called when the node goes, if <see cref="OnCreate"/> was.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{GetType().Name} is already on '{node.Name}'.");

        node = owner;
        if (owner.IsLive) World.Lifecycle.Admit(this);
    }

    internal void LivenessChanged()
    {
        if (!Node.IsLive) Deactivations++;
        else if (!Started) World.Lifecycle.Admit(this);
    }

    internal void Create()
    {
        if (created || !Node.IsLive) return;

        created = true;
        OnCreate();
    }

    internal bool TryStart()
    {
        if (Started || !Node.IsLive) return false;

        Started = true;
        OnStart();
        return true;
    }

    internal void Detach()
    {
        if (created) OnDestroy();
    }

    private Node NotOnANode() => throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    private static IEnumerable<Wait> After(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private static IEnumerable<Wait> Every(float seconds, Action call)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }
}

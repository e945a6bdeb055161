using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quelmar.Engine.Scenes;

/// <summary>Leads behaviours through creation and start, and updates those that have started.</summary>
internal sealed class Lifecycle
{
    // Of every kind of behaviour, whether it has an update of its own. Most have none, and a crowd has thousands of them.
    private static readonly ConcurrentDictionary<Type, bool> OwnUpdates = [];

    private readonly Queue<Behaviour> unstarted = [];
    private readonly List<Behaviour> running = [];

    // Those of the running that have an update of their own, in the same order.
    private readonly List<Behaviour> updating = [];
    private bool assembling;

    /// <summary>The behaviours that have started, with those that are gone and not yet forgotten.</summary>
    public int Count => running.Count;

    public void Admit(Behaviour behaviour)
    {
        unstarted.Enqueue(behaviour);
        if (!assembling) behaviour.Create();
    }

    /// <summary>Builds a scene with the creation callbacks held back until all of it exists.</summary>
    public void Assemble(Action build)
    {
        assembling = true;
        build();
        assembling = false;
        foreach (var behaviour in unstarted.ToArray())
        {
            behaviour.Create();
        }
    }

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var behaviour))
        {
            if (!behaviour.TryStart() || behaviour.Listed) continue;

            behaviour.Listed = true;
            running.Add(behaviour);
            // Through a local, so that a trimmed build can see whose methods are looked for.
            var kind = behaviour.GetType();
            if (!OwnUpdates.TryGetValue(kind, out var own)) OwnUpdates[kind] = own = HasOwnUpdate(kind);
            if (own) updating.Add(behaviour);
        }
    }

    public void Update()
    {
        foreach (var behaviour in updating)
        {
            if (behaviour.Enabled && behaviour.Node.IsLive) behaviour.OnUpdate();
        }
    }

    public void ForgetTheGone()
    {
        running.RemoveAll(static behaviour => behaviour.Node.IsGone);
        updating.RemoveAll(static behaviour => behaviour.Node.IsGone);
    }

    private static bool HasOwnUpdate([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type kind) =>
        kind.GetMethod(nameof(Behaviour.OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Behaviour);
}

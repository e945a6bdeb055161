namespace Quelmar.Engine.Scenes;

/// <summary>Leads behaviours through creation and start, and updates those that have started.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Behaviour> unstarted = [];
    private readonly List<Behaviour> running = [];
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
            if (behaviour.TryStart()) running.Add(behaviour);
        }
    }

    public void Update()
    {
        foreach (var behaviour in running)
        {
            if (behaviour.Enabled && behaviour.Node.IsLive) behaviour.OnUpdate();
        }
    }

    public void ForgetTheGone() => running.RemoveAll(static behaviour => behaviour.Node.IsGone);
}

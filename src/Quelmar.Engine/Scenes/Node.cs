namespace Quelmar.Engine.Scenes;

/// <summary>A thing in the scene: a place in a tree, with behaviours attached to it.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];
    private bool active = true;

    internal Node(World world, Node? parent, string name)
    {
        World = world;
        Parent = parent;
        Name = name;
        IsLive = parent?.IsLive ?? true;
        IsDoomed = parent?.IsDoomed ?? false;
        IsGone = parent?.IsGone ?? false;
    }

    public World World { get; }

    public string Name { get; }

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. Turning it off stops the routines of the whole branch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>It is active, so are all above it, and it is not gone.</summary>
    public bool IsLive { get; private set; }

    /// <summary>It has been told to go, and goes at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsGone { get; private set; }

    internal List<Behaviour> Behaviours => behaviours;

    /// <summary>Whether some of its children are gone but still listed.</summary>
    internal bool HasGoneChildren { get; set; }

    public Node AddChild(string name, System.Numerics.Vector2 localPosition = default)
    {
        var child = new Node(World, this, name) { LocalPosition = localPosition };
        children.Add(child);
        return child;
    }

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviours.Add(behaviour);
        behaviour.AttachTo(this);
        return behaviour;
    }

    /// <summary>The first behaviour of a kind on this node, if it has one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T wanted) return wanted;
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The behaviours of a kind on this node and on everything below it.</summary>
    public IEnumerable<T> FindAll<T>() => behaviours.OfType<T>().Concat(children.SelectMany(child => child.FindAll<T>()));

    /// <summary>Moves the node under another parent, keeping its local position.</summary>
    public void MoveTo(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshLiveness();
    }

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;

        Doom();
        World.RemoveAtFrameEnd(this);
    }

    internal Node? FindTagged(string tag)
    {
        if (!IsLive || IsDoomed) return null;
        if (Tag == tag) return this;

        return children.Select(child => child.FindTagged(tag)).FirstOrDefault(found => found is not null);
    }

    /// <summary>
    /// Makes the node gone. It stays in its parent's list, which <see cref="ForgetGoneChildren"/> sweeps once for all
    /// the children that went in one frame: removing each alone would cost a search of the list.
    /// </summary>
    /// <returns>Whether it was still there.</returns>
    internal bool Remove()
    {
        if (IsGone) return false;

        Vanish();
        return true;
    }

    internal void ForgetGoneChildren()
    {
        HasGoneChildren = false;
        if (!IsGone) children.RemoveAll(static child => child.IsGone);
    }

    private void Doom()
    {
        IsDoomed = true;
        children.ForEach(child => child.Doom());
    }

    private void Vanish()
    {
        IsDoomed = IsGone = true;
        IsLive = false;
        World.NoteVanished();
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Vanish();
        }

        for (var i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].Detach();
        }
    }

    private void RefreshLiveness()
    {
        var live = active && !IsGone && (Parent?.IsLive ?? true);
        if (live == IsLive) return;

        IsLive = live;
        for (var i = 0; i < behaviours.Count; i++)
        {
            behaviours[i].LivenessChanged();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshLiveness();
        }
    }
}

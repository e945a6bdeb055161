using System.Collections;

namespace Quelmar.Engine.UI;

/// <summary>
/// A box of the interface and the boxes in it. Unless a subclass lays them out, its children lie on top of each other.
/// </summary>
public abstract partial class Widget : IEnumerable<Widget>
{
    private readonly List<Widget> children = [];

    /// <summary>A name to find the widget by.</summary>
    public string? Name { get; set; }

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => children;

    /// <summary>A widget that is not visible takes no room and no input.</summary>
    public bool Visible { get; set => Change(ref field, value); } = true;

    /// <summary>Whether this widget and all that hold it are visible, in an interface.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? Root is not null);

    /// <summary>Turned off, this widget and all in it stop answering, though they still cover what is beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether this widget and all that hold it are interactable.</summary>
    public bool IsEnabled => Interactable && (Parent?.IsEnabled ?? true);

    protected internal UiRoot? Root { get; private set; }

    /// <summary>
    /// Puts a widget inside this one, taking it from wherever it was. Later children are drawn over earlier ones.
    /// </summary>
    public virtual void Add(Widget child) => Insert(children.Count, child);

    /// <summary>Lets a query stand among the children of a collection initialiser.</summary>
    public void Add(IEnumerable<Widget> widgets)
    {
        foreach (var widget in widgets.ToList())
        {
            Add(widget);
        }
    }

    /// <summary>Removes everything that <see cref="Add(Widget)"/> put in.</summary>
    public virtual void Clear()
    {
        while (children.Count > 0)
        {
            children[^1].Remove();
        }
    }

    /// <summary>Takes this widget out of its parent.</summary>
    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent?.Invalidate();
        Parent = null;
        Attach(null);
    }

    public bool IsInside(Widget ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>This widget or the nearest that holds it, of the given type.</summary>
    public T? Closest<T>()
        where T : Widget => this as T ?? Parent?.Closest<T>();

    /// <summary>This widget and the visible ones in it, in drawing order.</summary>
    public IEnumerable<Widget> VisibleWidgets() =>
        Visible ? children.SelectMany(child => child.VisibleWidgets()).Prepend(this) : [];

    IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Adds a direct child, even where <see cref="Add(Widget)"/> passes children on to an inner widget.</summary>
    public void Insert(int index, Widget child)
    {
        child.Remove();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        child.Attach(Root);
        Invalidate();
    }

    internal void Attach(UiRoot? root)
    {
        if (Root == root) return;

        (Root, fontRevision) = (root, null);
        ForgetLayout();
        foreach (var child in children)
        {
            child.Attach(root);
        }
    }

    internal void Tick(float seconds)
    {
        if (!Visible) return;

        OnTick(seconds);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Tick(seconds);
        }
    }

    /// <summary>Runs once a frame while the widget is shown, in real time.</summary>
    protected virtual void OnTick(float seconds)
    {
    }
}

namespace Quelmar.Engine.UI;

/// <summary>One window-sized sheet of the interface, such as a screen or a banner. It starts hidden.</summary>
public sealed class UiCanvas : Stack
{
    public UiCanvas(int layer) => (Layer, Visible) = (layer, false);

    /// <summary>Higher layers lie over lower ones.</summary>
    public int Layer { get; }

    /// <summary>Whether it keeps the pointer and Escape from everything beneath.</summary>
    public bool Modal { get => BlocksPointer; set => BlocksPointer = value; }

    /// <summary>Whether it hides everything beneath: set here, or because it directly holds something that does.</summary>
    public override bool Opaque
    {
        get
        {
            var opaque = base.Opaque;
            for (var i = 0; i < Children.Count; i++)
            {
                opaque |= Children[i] is { Opaque: true, Visible: true, Opacity: >= 1, Scale: >= 1 };
            }

            return opaque && Opacity >= 1;
        }
    }

    /// <summary>Shows it over the others of its layer.</summary>
    public void Show()
    {
        Visible = true;
        Root?.Add(this);
    }

    public void Hide() => Visible = false;
}

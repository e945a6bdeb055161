using Quelmar.Engine.Physics;

namespace Quelmar.Playtest.Driver;

// What a player does. Each act sends real input and lets one frame pass; it fails where a player's would miss.
public sealed partial class TestGame
{
    /// <summary>Tells of each piece of input, for whoever repeats it elsewhere.</summary>
    public event Action<InputEvent>? Sent;

    private UiRoot Ui => World.Interface;

    /// <summary>Presses the topmost button that has this name, this caption, or the text of this key as its caption.</summary>
    public TestGame Tap(string button) =>
        Tap(Find(button) ?? throw new PlayException($"There is no '{button}' to press. {Describe()}"));

    /// <summary>Presses a control, first scrolling its list to it.</summary>
    public TestGame Tap(Control control) => Reach(control)
        ? Click(Ui.CenterOf(control))
        : throw new PlayException($"'{NameOf(control)}' is hidden, covered or disabled. {Describe()}");

    /// <summary>Taps a figure on the field.</summary>
    public TestGame Tap(Node figure) => CanTap(figure)
        ? TapField(figure.FindAll<TapArea>().First().Center)
        : throw new PlayException($"'{figure.Name}' is hidden or covered. {Describe()}");

    public bool CanTap(Node figure)
    {
        var area = figure.FindAll<TapArea>().First();
        var point = World.Camera.WorldToScreen(area.Center);
        var inWindow = point is { X: >= 0 and < Viewport.Width, Y: >= 0 and < Viewport.Height };
        return inWindow && !Ui.IsOver(point) && World.TapAreaAt(point) == area;
    }

    public TestGame TapField(Vector2 worldPoint) => Click(World.Camera.WorldToScreen(worldPoint));

    /// <summary>Clicks a point in 1280×720 pixels, whatever is there.</summary>
    public TestGame Click(Vector2 point) => Send(new PointerMoved(point), new PointerPressed(point), new PointerReleased(point));

    public TestGame Drag(Vector2 from, Vector2 to) =>
        Send(new PointerMoved(from), new PointerPressed(from)).Send(new PointerMoved(to)).Send(new PointerReleased(to));

    public TestGame Press(Key key) => Send(new KeyPressed(key));

    public TestGame Type(TextField field, string text) => Tap(field).Send(new TextTyped(text));

    public TestGame Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
        {
            World.Send(inputEvent);
            Sent?.Invoke(inputEvent);
        }

        return Frames();
    }

    /// <summary>The button that <see cref="Tap(string)"/> would press; null when none can be pressed.</summary>
    public Pressable? Find(string button)
    {
        // A name goes before a caption: the row named "Stage 1" stands under one that reads so.
        var (shown, caption) = (All<Pressable>(), TextOf(button));
        var named = shown.FindAll(it => it.Name == button);
        return (named.Count > 0 ? named : shown.Where(it => it.Caption == caption)).Reverse().FirstOrDefault(Reach);
    }

    public bool CanTap(string button) => Find(button) is not null;

    /// <summary>
    /// The widgets of a kind that are shown, from the topmost screen that blocks the rest upward, in reading order.
    /// </summary>
    public List<T> All<T>()
    {
        Ui.Layout();
        var shown = Ui.Canvases.Where(canvas => canvas.Visible).ToList();
        var front = shown.Skip(shown.FindLastIndex(canvas => canvas.Modal));
        return [.. front.SelectMany(canvas => canvas.VisibleWidgets()).OfType<T>()];
    }

    /// <summary>Whether a label in front holds this text, or the text of this key.</summary>
    public bool Shows(string text) =>
        All<Label>().Exists(label => label.PlainText.Contains(TextOf(text), StringComparison.Ordinal));

    /// <summary>Scrolls to a control if need be, and says whether a press would then reach it.</summary>
    public bool Reach(Control control)
    {
        if (Ui.CanPress(control)) return true;
        if (!control.IsEnabled || control.Parent?.Closest<ScrollView>() is not { } list) return false;

        list.ScrollIntoView(control);
        return Ui.CanPress(control);
    }

    /// <summary>What is on screen, for the message of a failure.</summary>
    public string Describe() =>
        $"Open: {string.Join(", ", Ui.Canvases.Where(canvas => canvas.Visible).Select(canvas => canvas.Name))}. "
        + $"Buttons: {string.Join(", ", All<Pressable>().Where(Ui.CanPress).Select(NameOf).Distinct())}.";

    internal static string NameOf(Control control) => control.Name ?? (control as Pressable)?.Caption ?? control.GetType().Name;

    private static string TextOf(string keyOrText) =>
        Localization.HasKey(Tables.UI, keyOrText) ? Engine.Text.ColorTags.Strip(L10n.Get(keyOrText)) : keyOrText;
}

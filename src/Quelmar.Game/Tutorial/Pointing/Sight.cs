namespace Quelmar.Game.Tutorial.Pointing;

/// <summary>What the player can see and reach in this frame, were the tutorial's dialog not in the way.</summary>
public sealed class Sight(TutorialManager manager)
{
    private const float FigureSide = 400;
    private const float FigureMiddle = 0.9f;
    private const float ListEdge = 40;

    public GameManager GM => manager.GM;

    private UiRoot Ui => GM.World.Interface;

    private List<Widget> Shown =>
        field ??= [.. Ui.ShownWidgets().Where(widget => widget.Name is not null || widget is Pressable)];

    public Spot? Named(string name) => Topmost(widget => widget.Name == name);

    /// <summary>The button that leaves the screen in front.</summary>
    public Spot? Exit() => Topmost(widget => widget is Pressable { IsClose: true } or Pressable { Name: "Get" or "Home" });

    /// <summary>Whoever stands at a point of the field.</summary>
    public Spot? Figure(Vector2 feet)
    {
        var middle = GM.World.Camera.WorldToScreen(feet + new Vector2(0, FigureMiddle));
        var (x, y) = (middle.X / UiRoot.PixelsPerUnit, middle.Y / UiRoot.PixelsPerUnit);
        return UiRoot.Area.Contains(x, y) && WidgetAt(middle) is null
            ? new Spot(SKRect.Create(x - (FigureSide / 2), y - (FigureSide / 2), FigureSide, FigureSide))
            : null;
    }

    private Spot? Topmost(Predicate<Widget> wanted) =>
        Shown.FindLast(widget => wanted(widget) && widget.IsEnabled && IsUncovered(widget)) is { } found
            ? new Spot(BoxOf(found), found, ListOf(found)?.ScreenBounds)
            : null;

    // A row counts as long as its list does, even while it is scrolled away.
    private bool IsUncovered(Widget widget)
    {
        var face = ListOf(widget) ?? widget;
        return WidgetAt(Ui.CenterOf(face)) is { } hit && (hit.IsInside(face) || face.IsInside(hit));
    }

    private Widget? WidgetAt(Vector2 point) => Ui.WidgetAt(point, ignoring: manager.TutorialUICon.Canvas);

    private static ScrollView? ListOf(Widget widget) => widget.Parent?.Closest<ScrollView>();

    // Of a row that is scrolled away there remains a strip at the edge that it left by.
    private static SKRect BoxOf(Widget widget)
    {
        var box = widget.ScreenBounds;
        if (ListOf(widget)?.ScreenBounds is not { } list) return box;

        box.Top = Math.Clamp(box.Top, list.Top, list.Bottom - ListEdge);
        box.Bottom = Math.Clamp(box.Bottom, list.Top + ListEdge, list.Bottom);
        return box;
    }
}

/*
 * Gives the interface tests a UiRoot of their own and short ways to act on it. The class hands
 * itself to the root as its ITextInput, so Start and Stop show up in IsTyping and a paste can read
 * ClipboardText. Show runs a layout before it returns, so that a widget has its place by the time
 * a test looks for its centre.
 */
using System.Numerics;
using Quelmar.Engine.Input;
using Quelmar.Engine.Tests.Text;
using Quelmar.Engine.UI;
using SkiaSharp;

namespace Quelmar.Engine.Tests.UI;

/// <summary>An empty interface, and a player's hands to use on it.</summary>
public abstract class UiTest : ITextInput, IDisposable
{
    protected UiTest() => Ui = new UiRoot(TestFonts.Create(), this);

    public string ClipboardText { get; set; } = "";

    protected UiRoot Ui { get; }

    protected bool IsTyping { get; private set; }

    void ITextInput.Start(SKRect area) => IsTyping = true;

    void ITextInput.Stop() => IsTyping = false;

    public void Dispose()
    {
        Ui.Dispose();
        GC.SuppressFinalize(this);
    }

    protected UiCanvas Show(Widget widget, int layer = 0)
    {
        var canvas = Ui.Add(new UiCanvas(layer) { widget });
        canvas.Show();
        Ui.Layout();
        return canvas;
    }

    protected void Tap(Widget widget) => Drag(Ui.CenterOf(widget), Vector2.Zero);

    protected void Drag(Vector2 from, Vector2 by)
    {
        Ui.Handle(new PointerPressed(from));
        Ui.Handle(new PointerMoved(from + by));
        Ui.Handle(new PointerReleased(from + by));
    }

    protected bool Press(Key key) => Ui.Handle(new KeyPressed(key));
}

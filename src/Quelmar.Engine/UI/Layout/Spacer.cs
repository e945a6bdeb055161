namespace Quelmar.Engine.UI.Layout;

/// <summary>Empty room that takes whatever a row or column has to spare.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}

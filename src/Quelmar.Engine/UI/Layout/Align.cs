namespace Quelmar.Engine.UI.Layout;

/// <summary>Where something stands, along one axis, in room that is larger than it needs.</summary>
public enum Align
{
    Start = 0,
    Center = 1,
    End = 2,
    Stretch = 3,
}

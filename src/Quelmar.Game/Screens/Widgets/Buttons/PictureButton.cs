namespace Quelmar.Game.Screens.Widgets.Buttons;

/// <summary>A button with no key under it, such as a portrait: it swells under the pointer and shrinks while pressed.</summary>
public class PictureButton(Action? onClick = null) : Pressable(onClick)
{
    private const float Swell = 20;

    protected override void DrawSelf(UiPainter painter)
    {
        base.DrawSelf(painter);
        var growth = OnClick is null || !IsHovered ? 0 : IsPressed ? -Swell : Swell;
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Scale = 1 + (growth / Bounds.Width);
        }
    }
}

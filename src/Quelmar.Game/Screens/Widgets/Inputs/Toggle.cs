namespace Quelmar.Game.Screens.Widgets.Inputs;

/// <summary>Something that each press turns on or off.</summary>
public abstract class Toggle(Action<bool>? onChange) : Pressable
{
    private const float DisabledOpacity = 0.5f;

    /// <summary>Setting it only changes the look.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Hears the new state after each press.</summary>
    public Action<bool>? OnChange { get; set; } = onChange;

    protected abstract void ShowState();

    protected override void OnFired()
    {
        IsOn = !IsOn;
        OnChange?.Invoke(IsOn);
    }

    protected override void DrawSelf(UiPainter painter)
    {
        Children[0].Opacity = IsEnabled ? 1 : DisabledOpacity;
        base.DrawSelf(painter);
    }
}

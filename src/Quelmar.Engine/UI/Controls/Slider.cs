using System.Numerics;
using SkiaSharp;

namespace Quelmar.Engine.UI.Controls;

/// <summary>A number chosen by dragging a knob along a track. A subclass gives it a look.</summary>
public class Slider(Action<float>? onChange = null) : Control
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The distance between the values that the player can choose; 0 for any.</summary>
    public float Step { get; set; }

    /// <summary>Setting it moves the knob without calling <see cref="OnChange"/>.</summary>
    public float Value { get => Math.Max(Min, Math.Min(field, Max)); set; }

    /// <summary>Hears each new value that the player chooses.</summary>
    public Action<float>? OnChange { get; set; } = onChange;

    /// <summary>The square of the knob, which is as tall as the slider.</summary>
    protected SKRect Knob => SKRect.Create(Bounds.Left + (Travel * Share), Bounds.Top, Bounds.Height, Bounds.Height);

    internal override bool KeepsDrag => true;

    private float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    private float Travel => Math.Max(1, Bounds.Width - Bounds.Height);

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point)
    {
        var before = Value;
        var distance = (point.X - Bounds.Left - (Bounds.Height / 2)) / Travel * (Max - Min);
        Value = Min + (Step > 0 ? MathF.Round(distance / Step) * Step : distance);
        if (Value != before) OnChange?.Invoke(Value);
    }
}

/*
 * Shows a key's text and an arrow on a rounded ground, and on each tick turns the summed time into
 * the row's opacity.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Story.Staging;

/// <summary>A few words that pulse gently to say that a click goes on.</summary>
public sealed class ClickHint : Row
{
    private const float PulsesPerSecond = 0.6f;
    private const float PulseDepth = 0.15f;

    private static readonly Skin Ground = new RoundedSkin(Theme.Ink, RoundedSkin.Round);

    private float age;

    public ClickHint(string textKey, float size)
        : base(Theme.GapSmall, Align.Center)
    {
        (Background, Padding) = (Ground, new Insets(size * 0.8f, 6));
        Add([new KeyLabel(textKey, TextStyle.Light.Sized(size)), new Image("icons/arrow-right", size * 1.2f)]);
    }

    protected override void OnTick(float seconds)
    {
        age += seconds;
        // The cosine swings opacity between 1 and 0.7 (1 - 0.15 - 0.15); one pulse lasts 1 / 0.6,
        // about 1.67 seconds.
        Opacity = 1 - PulseDepth + (PulseDepth * MathF.Cos(age * PulsesPerSecond * MathF.Tau));
    }
}

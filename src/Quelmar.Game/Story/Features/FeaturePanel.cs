/*
 * Builds a feature's dialog from its record: the host and speech over a scene, a row of points,
 * and a close button. Texts are found by suffixes on the feature's TextKey, so "ui.feature.forge"
 * needs ".title", ".line" and a number for each icon.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Features;

/// <summary>A village figure's introduction to what they offer: a word from them, and three things to know.</summary>
public sealed class FeaturePanel : Dialog
{
    private const float PointHeight = 400;

    public FeaturePanel(Feature feature, Action onClose)
        : base($"{feature.TextKey}.title", onClose)
    {
        var speech = new SpeechBox(SpeechTail.Left, $"{feature.TextKey}.line") { Speaker = StoryCast.Name(feature.Host) };
        speech.Label.Format = speech.Label.Format.Sized(54);
        Width = 2500;
        Add(new Box(Skins.Inked(Theme.Ink, radius: 12))
        {
            new Image(feature.Scene) { Cover = true }.Margin(Theme.Line),
            new Row(0) { new Image(StoryCast.Picture(feature.Host)).Size(660, 560), speech.Grow() }.Padding(40, 20, 90, 20),
        });
        // The icon's position picks its text: three icons read ".0", ".1" and ".2", so adding or
        // reordering icons means changing the texts too.
        Add(new Row { feature.Icons.Select((icon, index) => Point(icon, $"{feature.TextKey}.{index}")) });
        Add(new ButtonRow { new Button("ui.feature.close", ButtonKind.Go, onClose) });
    }

    /// <summary>
    /// The shared fixed height keeps the wells level when their texts wrap differently.
    /// </summary>
    private static Widget Point(string icon, string textKey) => new Well
    {
        new Image(icon, 170),
        new KeyLabel(textKey, TextStyle.Body.Centered()) { Wrap = true }.Grow(),
    }.Height(PointHeight).Grow();
}

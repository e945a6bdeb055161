/*
 * Covers the screen with a dimmed overlay and a bobbing cloud, and leaves it to callers to show
 * and hide it through the base class.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Common;

/// <summary>Blocks the game while the backend is being asked.</summary>
public sealed class DataConnectionUIController(GameManager gm) : UIBaseClass(gm, Layer.Overlay)
{
    private const float BobHeight = 14;
    private const float BobSeconds = 1.1f;

    private readonly Image cloud = new("icons/cloud-up", 260);

    protected override Widget Build() => new Box(Skins.Dim)
    {
        new Column(Theme.Gap, Align.Center) { cloud, new KeyLabel("ui.cloud.connecting", TextStyle.LightTitle) },
    };

    /// <summary>
    /// The offset is 14 times the wave, repeated every 1.1 seconds; Unscaled keeps it in real time.
    /// </summary>
    protected override void OnStart() =>
        Animate().Step(BobSeconds, t => cloud.Offset = new Vector2(0, BobHeight * Poses.Wave(t))).Loop().Unscaled();
}

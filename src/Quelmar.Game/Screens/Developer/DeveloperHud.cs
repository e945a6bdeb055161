using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.Developer;

/// <summary>What a developer sees on the edge of both modes: the frame rate, and the button that opens the panel.</summary>
public sealed class DeveloperHud(GameManager gm) : UIBaseClass(gm, Layer.Hud)
{
    private readonly Chip fpsLb = new(Theme.Ink);

    protected override Widget Build() => new SafeArea
    {
        new Column(Theme.GapSmall)
        {
            new IconButton("icons/wrench", ButtonKind.Magic, () => UICon.DebugUIEnable(true)).Named("Developer"),
            fpsLb.Width(260),
        }.At(Anchor.TopRight).Margin(top: 300, right: 16),
    };

    protected override void OnStart() => Node.Add(new FpsDisplay(fpsLb.Label));
}

/*
 * Frames two widgets that the caller supplies, so the same layout serves the labels that show the
 * credentials after a copy and the text boxes that take them for a restore. Both get a width of
 * 1000.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Cloud;

/// <summary>A user ID above a restore number, each under its name, beside a picture.</summary>
public sealed class CredentialsWell : Well
{
    public CredentialsWell(string icon, Widget userId, Widget restoreCode) => Add(new Row(64)
    {
        new Medallion(icon, 340, Theme.Blue.Pale(0.55f)),
        new Column(Theme.GapSmall)
        {
            new KeyLabel("ui.cloud.user-id", TextStyle.Muted),
            userId.Width(1000),
            new KeyLabel("ui.cloud.restore-code", TextStyle.Muted).Margin(top: Theme.GapSmall),
            restoreCode.Width(1000),
        },
    }.Padding(48, 24).At(Anchor.Center));
}

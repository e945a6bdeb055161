/*
 * Puts the cover together once, in the constructor, and leaves the gauge and the badge to Refresh,
 * which reads the kind afresh at each call. Nothing here follows the kind by itself, so a screen
 * has to call Refresh before it shows the cover.
 */
using Quelmar.Game.Screens.Encyclopedias;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Menu;

/// <summary>The cover of an encyclopedia: how much of it is filled, and a badge while it holds a new entry.</summary>
internal sealed class EncyclopediaButton : RaisedButton
{
    private readonly EncyclopediaKind kind;
    private readonly Gauge progress = new(Theme.Green, 64);

    public EncyclopediaButton(EncyclopediaKind kind, string picture, Swatch ground, Action onClick)
        : base(ButtonKind.Plain, onClick)
    {
        (this.kind, Grow, Anchor) = (kind, 1, Anchor.Fill);
        Add(new Column
        {
            new Box(new HeroStageSkin(ground.Pale(0.4f))) { new Image(picture, 440) }.Grow(),
            new KeyLabel(kind.NameKey, TextStyle.LightTitle),
            progress,
        }.Padding(32));
    }

    public void Refresh()
    {
        Badge.Visible = kind.HasNewEntry;
        // A pair of the entries met and the entries there are, so the gauge gets its limit anew
        // with each call.
        var (met, all) = kind.Progress;
        progress.ShowCount(met, all);
    }
}

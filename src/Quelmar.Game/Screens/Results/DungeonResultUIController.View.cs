/*
 * Builds the victory dialog and holds the widgets that the rest of the class updates. Two framed
 * blocks stand side by side, the plain rewards and the ad bonus, above a row of buttons. Widgets
 * that need a handler of this instance are created on first read and then kept, so Build and the
 * later updates work on the same objects.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Inputs;

namespace Quelmar.Game.Screens.Results;

public sealed partial class DungeonResultUIController
{
    private readonly SpoilsView BaseHoshuObj = new();
    private readonly SpoilsView AdHoshuObj = new();
    private readonly Label AutoRepeatCountDownTx = new(TextStyle.Small);
    private readonly Chip adTaken = new(Theme.Green, "ui.result.ad-taken");
    private readonly StatRow FirstClearHoshuObj = new(Currency.Gem.Icon, "ui.result.first-clear", Theme.Blue)
    {
        Value = $"+{FIRST_CLEAR_GET_GEM}",
    };

    /// <summary>
    /// A field initializer cannot refer to an instance method, hence the creation on first read.
    /// Returning a new button each time would leave the one in the dialog unaffected by
    /// AdBtnUpdate.
    /// </summary>
    private AdButton AdWatchBtn => field ??= new("ui.result.watch-ad", PushAdWatchBtn);

    private Button RetryBtn =>
        field ??= new Button("ui.result.retry", ButtonKind.Neutral, PushRetryBtn) { Icon = "icons/retry" }.Named("Retry");

    /// <summary>
    /// Ignores the value passed by the box: PushAutoRepeatBtn flips the saved flag, and
    /// UpdateAutoRepeatCheck then sets IsOn from it.
    /// </summary>
    private CheckBoxController AutoRepeatImg => field ??= new("ui.result.auto-repeat", _ => PushAutoRepeatBtn());

    /// <summary>
    /// Groups the box and the countdown so that InitSetup can hide both at once on a first clear.
    /// </summary>
    private Row AutoRepeatObj => field ??= new() { AutoRepeatImg, AutoRepeatCountDownTx.Width(340) };

    protected override Widget Build() => new Dialog("ui.hud.victory")
    {
        Headline(),
        new Row(Theme.GapSmall)
        {
            Block(Theme.Gold, new Heading("ui.result.rewards", "icons/gold-chest"), FirstClearHoshuObj.Width(700), BaseHoshuObj),
            new Medallion("icons/plus", 96, Theme.Green),
            Block(Theme.Purple, new Heading("ui.result.ad-bonus", "icons/gift"), new Stack { AdWatchBtn, adTaken }, AdHoshuObj),
        },
        new Row(32)
        {
            new Button("ui.result.damage", ButtonKind.Plain, PushDamageResultBtn) { Icon = "icons/chart" },
            new Spacer(),
            AutoRepeatObj,
            RetryBtn,
            new Button("ui.result.collect", ButtonKind.Go, PushGetBtn).Named("Get").MinWidth(680),
        },
    }.Width(3040);

    /// <summary>
    /// Frames one set of rewards; the extra widget shares the heading's row, which has a button's
    /// height.
    /// </summary>
    private static Column Block(Swatch color, Heading heading, Widget extra, SpoilsView spoils) => new Column
    {
        new Row { heading.Grow(), extra }.Height(Theme.ButtonHeight),
        spoils,
    }.Background(new RoundedSkin(color.Pale(0.8f), 36, color.Pale(0.2f), 5)).Padding(36, 28).Grow().At(Anchor.Fill);
}

/*
 * Lays out the trials screen, with a tab and a progress pill for each entry of Trial.All and a row
 * for each floor. Tabs, pills and trials belong together by position, so all follow the order of
 * that list. The rows are made once, and tapping one passes its floor number to PushStart.
 * ShowProgress writes the cleared floors of each trial into its pill.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Screens.Floors;

public sealed partial class MeikyuFloorSelectUIController
{
    private readonly KeeperScene keeper = new(NPCKind.Master, fullLength: true);
    private readonly ScrollList SR = new(16);
    private readonly Pill[] progress = [.. Trial.All.Select(trial => new Pill(trial.Icon))];

    private Tabs WeaponTabs => field ??= new(PushWeaponTabBtn, [.. Trial.All.Select(trial => trial.NameKey)]);

    /// <summary>
    /// Kept as an array because the list shows the rows and ShowProgress takes their number as the
    /// floor total.
    /// </summary>
    private TogijoFloorElementController[] Rows => field ??=
    [
        .. Enumerable.Range(0, CO.MDR.GetShirenCnt())
            .Select(floor => new TogijoFloorElementController(floor, () => PushStart(floor))),
    ];

    protected override Widget Build()
    {
        SR.Add(Rows.AsEnumerable());
        foreach (var (kind, trial) in Trial.All.Index())
        {
            WeaponTabs[kind].Grow().Icon = trial.Icon;
        }

        return new Page("icons/trial", "ui.floors.trials", PushCloseBtn)
        {
            new Panel
            {
                WeaponTabs,
                SR,
                new Row { new KeyLabel("ui.floors.cleared", TextStyle.Muted).Grow(), progress.Select(pill => pill.Width(320)) },
            },
            new Panel
            {
                keeper.Grow(),
                new Button("ui.shop.trial", ButtonKind.Spend, PushMeikyuShopBtn) { Icon = "icons/store" }
                    .Height(168).At(Anchor.MiddleBand),
            },
        }.WithBar(new CurrencyPill(Currency.TrialKey), new CurrencyPill(Currency.TrialGem))
            .With(page => page.Wall = Theme.StoneWall);
    }

    private void ShowProgress()
    {
        foreach (var (pill, trial) in progress.Zip(Trial.All))
        {
            // ClearMaxFloor counts from zero, so with 30 rows a value of 4 is passed on as 5 out
            // of 30, and -1 as 0 out of 30.
            pill.Text = NumberTexts.OutOf(trial.ClearMaxFloor + 1, Rows.Length);
        }
    }
}

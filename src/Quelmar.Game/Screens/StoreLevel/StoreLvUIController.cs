/*
 * Shows the store level, the progress to the next one and today's sales for each dish. InitSetup
 * prepares the dish rows and then calls the two update methods, which are public and can also
 * refresh an open screen separately. The figures come from the save, while each row remembers
 * whether its dish is developed.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Home;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.StoreLevel;

/// <summary>The store level, the sales still needed for the next one, and today's sales dish by dish.</summary>
public sealed class StoreLvUIController(GameManager gm) : UIBaseClass(gm)
{
    private readonly Label StoreLvTx = new(TextStyle.Banner.Sized(128).Colored(Theme.Gold));
    private readonly Gauge progress = new(Theme.Amber, 68);
    private readonly StatRow NextLvTx = new("icons/flag", "ui.store.next");
    private readonly StatRow TodayUriageTx = new(Currency.Gold.Icon, "ui.store.today");
    private readonly ScrollList ListTr = [];
    private readonly UriageElementController[] uriageElementArray =
        [.. Enumerable.Range(0, CO.MDR.GetMstFoodCnt()).Select(foodNo => new UriageElementController(foodNo))];

    public void InitSetup()
    {
        CanvasEnable(true);
        ListTr.Position = 1;
        // Must come before UpdateUriage, which reads the AbleElement that each row works out here.
        Array.ForEach(uriageElementArray, row => row.InitSetup());
        UpdateStoreLv();
        UpdateUriage();
    }

    public void UpdateStoreLv() => StoreLvTx.SetKey("ui.store.level", Save.StoreLv);

    public void UpdateUriage()
    {
        var next = CO.MDR.FindMstStoreLv(Save.StoreLv + 1);
        // Sales are compared as running totals: a next level at 5000 with 3200 sold so far leaves
        // 1800. With no next level in the master data, a blank stands in.
        NextLvTx.Value = next is null ? Blanks.Value : CO.GetKMDisp(next.uriage - Save.AllUriage);
        progress.Fill = IdleUIController.StoreLvProgress;

        long today = 0;
        // Only dishes developed when the screen opened are updated and counted; one developed
        // since then joins at the next InitSetup.
        foreach (var row in uriageElementArray.Where(row => row.AbleElement))
        {
            var uriage = Save.TodayUriageList[row.FoodNo];
            row.UpdateUriage(uriage);
            today += uriage;
        }

        // The sum of the rows just updated, so the total agrees with the list beside it.
        TodayUriageTx.Value = CO.GetKMDisp(today);
    }

    public void PushCloseBtn() => CanvasEnable(false);

    protected override Widget Build() => new Page("icons/store", "ui.store.title", PushCloseBtn)
    {
        new Panel
        {
            new Well(0) { new Stack { new Image(Rays.Art, 640), new Image("icons/store", 420) }.Grow(), StoreLvTx }.Grow(),
            progress,
            NextLvTx,
            TodayUriageTx,
            new KeyLabel("ui.store.hint", TextStyle.Note.Centered()) { Wrap = true },
        },
        new Panel
        {
            new Heading("ui.store.by-dish", "icons/chart"),
            ListTr.With(list => list.Add(new Grid(2) { uriageElementArray })),
        }.Grow(1.9f),
    };
}

/*
 * Lays out the artifact screen: the collection on one side, the urn with its two draw buttons on
 * the other, and the two result dialogs stacked with the page. Build makes the frame, while
 * CreateElementTable fills in what depends on the record and runs on opening and after each draw.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Artifacts;

public sealed partial class HoguRouletteUIController
{
    private const int Columns = 5;

    private readonly Grid ElementTable = new(Columns, 20);
    private readonly Label foundCnt = new(TextStyle.Value);

    /// <summary>
    /// Created on first use, since a field initialiser could not pass this screen along.
    /// </summary>
    private HoguDetailController HoguDetailCon => field ??= new(this);

    private JurenHoguGetDialogController JurenHoguGetDialogCon => field ??= new(this);

    private Button GatyaBtn => field ??= new("ui.artifacts.draw", ButtonKind.Spend, PushGatyaBtn);

    private Button JurenGatyaBtn => field ??= new("ui.artifacts.draw-ten", ButtonKind.Magic, PushJurenGatyaBtn);

    protected override Widget Build() => new Stack
    {
        new Page("icons/artifacts", "ui.artifacts.title", PushCloseBtn)
        {
            new Panel
            {
                new Row { new Heading("ui.artifacts.collection").Grow(), foundCnt },
                new ScrollList { ElementTable },
            }.Grow(1.6f),
            new Panel
            {
                new Vignette("scenes/summon") { new Showcase(new Image("icons/artifacts", 540), 1000) }.Grow(),
                new KeyLabel("ui.artifacts.hint", TextStyle.Muted.Centered()) { Wrap = true },
                new Row { GatyaBtn.Grow(), JurenGatyaBtn.Grow() },
            },
        }.WithBar(new CurrencyPill(Currency.Gold), new CurrencyPill(Currency.Gem)),
        HoguDetailCon,
        JurenHoguGetDialogCon,
    }.With(screen => screen.Opaque = true);

    /// <summary>
    /// Artifact numbers run from 0 without gaps and double as indexes into Save.HoguList, which
    /// therefore needs a row for each. With levels 3, 0 and 1 the heading counts 2 found of 3.
    /// </summary>
    private void CreateElementTable()
    {
        var artifacts = Enumerable.Range(0, CO.MDR.GetMstHoguCnt()).Cast<AF_MENU>().ToList();
        ElementTable.Clear();
        ElementTable.Add(artifacts.Select(no => new HoguBtnController(no, Save.HoguList[(int)no], () => PushElementBtn(no))));
        foundCnt.SetKey("ui.artifacts.found", artifacts.Count(no => Save.HoguList[(int)no] > 0), artifacts.Count);
        // The prices come from the same constants that Pay is given, 100 for one draw and 1000 for
        // ten.
        GatyaBtn.SetPrice(Currency.Gem, GATYA_NEED_CRYSTAL);
        JurenGatyaBtn.SetPrice(Currency.Gem, GATYA_NEED_CRYSTAL * JUREN_CNT);
    }
}

/*
 * Lays out the hero's page and keeps its look in step with the state held by the rest of the
 * class. Build places the portrait, the camera view, the gauges, the two tabbed panels and the
 * action buttons once. After that ShowIdentity, ShowPanel and UpdateBtns change those same widgets
 * for the hero and mode at hand, and Celebrate plays over the camera view after a level-up.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Cameras;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Heroes.Detail;

public sealed partial class MemberInfoUIController
{
    private const float ActionHeight = 150;

    private readonly Stack stage = [];
    private readonly SoldierIconController SolIcon = new(150);
    private readonly Label Name = new(TextStyle.Title);
    private readonly RankStars stars = new(52);
    private readonly Medallion weapon = new(null, 120, Theme.Cream);
    private readonly Gauge LvTx = new(Theme.Green, 60);
    private readonly Gauge SoulTx = new(Theme.Purple, 60);
    private readonly StatRow Atk = new("icons/attack", "ui.heroes.attack");
    private readonly StatRow AtkRange = new("icons/range", "ui.heroes.range");
    private readonly Label cheer = new KeyLabel("ui.heroes.levelled", TextStyle.Banner.Colored(Theme.Gold)) { Opacity = 0 };
    /// <summary>
    /// Kept so that a second level-up can stop the animation of the first.
    /// </summary>
    private Tween? celebration;

    /// <summary>
    /// Like the properties below, made on first use and then reused. Their constructors need this
    /// instance or its methods, which C# does not let a field initializer refer to, and InitSetup
    /// and Build must get the same objects.
    /// </summary>
    private StatusCameraController StatusCamera => field ??= Node.Add(new StatusCameraController());

    private MemberInfoBattleElementController BattleElementCon => field ??= new(this);

    private MemberinfoStoreElementController StoreElementCon => field ??= new(this);

    /// <summary>
    /// Tab 0 is battle and tab 1 the restaurant. ShowPanel and the icons set in Build rely on that
    /// order.
    /// </summary>
    private Tabs PanelTabs => field ??= new(tab => ShowPanel(battle: tab == 0), "ui.heroes.battle", "ui.heroes.restaurant");

    private Button LvUpBtnCon => field ??= new Button("ui.heroes.level-up", ButtonKind.Spend, PushLvUpBtn).Named("Level up");

    private Button SetteiBtn => field ??= ActionButton("ui.heroes.assign", ButtonKind.Go, PushSetteiBtn).Named("Assign");

    private Button WorkReleaseBtn => field ??= ActionButton("ui.heroes.release", ButtonKind.Danger, PushWorkReleaseBtn);

    private Button IrekaeBtn => field ??= ActionButton("ui.heroes.replace", ButtonKind.Neutral, PushIrekaeBtn);

    private Button ShirenSetteiBtn => field ??= ActionButton("ui.heroes.enter-trial", ButtonKind.Go, PushMeikyuSeteiBtn);

    private Button ShirenReleaseBtn => field ??= ActionButton("ui.heroes.release", ButtonKind.Danger, PushShirenReleaseBtn);

    /// <summary>
    /// Adds the buttons for every mode to one row; UpdateBtns then decides which of them show. The
    /// level-down button is visible in developer setups alone.
    /// </summary>
    protected override Widget Build()
    {
        (PanelTabs[0].Icon, PanelTabs[1].Icon) = ("icons/attack", "icons/restaurant");
        stage.Add(StatusCamera.View.Margin(Theme.Line));
        stage.Add([weapon.At(Anchor.TopRight).Margin(20), cheer.At(Anchor.TopBand).Margin(60)]);
        return new Page("icons/party", "ui.heroes.detail", PushCloseBtn)
        {
            new Panel(18)
            {
                new Row { SolIcon, new Column(0) { Name, stars }.Grow() },
                stage.Grow(),
                GaugeRow("icons/star", "ui.heroes.level", LvTx),
                GaugeRow(HeroLooks.SoulIcon, "ui.heroes.souls", SoulTx),
                new Row(18) { Atk.Grow(1.15f), AtkRange.Grow() },
                new Row
                {
                    new IconButton("icons/minus", ButtonKind.Plain, PushDebugLvDownBtn) { Visible = GM.Game.Setup.Developer },
                    LvUpBtnCon.Grow(),
                },
            },
            new Column
            {
                new Panel { BattleElementCon.Grow(), StoreElementCon.Grow() }.Grow(),
                new Row { WorkReleaseBtn, IrekaeBtn, SetteiBtn, ShirenReleaseBtn, ShirenSetteiBtn },
            }.Grow(1.5f),
        }.WithBar(PanelTabs, new CurrencyPill(Currency.Soul));
    }

    private static Button ActionButton(string textKey, ButtonKind kind, Action onClick) =>
        new Button(textKey, kind, onClick).Height(ActionHeight).Grow();

    private static Row GaugeRow(string icon, string nameKey, Gauge gauge) =>
        new(16) { new Image(icon, 68), new KeyLabel(nameKey).Width(290), gauge.Grow() };

    /// <summary>
    /// Fills what comes from the hero's master data. A level-up leaves these unchanged, so
    /// InitSetup is the sole caller.
    /// </summary>
    private void ShowIdentity()
    {
        var hero = CO.MDR.GetMstSoldier(initDispSol);
        SolIcon.InitSetup(hero.no);
        Name.Bind(hero.LocalizedName);
        stars.Show(hero.rank);
        weapon.Image.Key = ArtKeys.Kind(hero.atkType);
        stage.Background = new HeroStageSkin(SoldierIconController.GroundOf(hero.no));
    }

    /// <summary>
    /// Both panels sit in the same frame, so one must be switched off whenever the other is
    /// switched on.
    /// </summary>
    private void ShowPanel(bool battle)
    {
        PanelTabs.Selected = battle ? 0 : 1;
        BattleElementCon.CanvasGroupEnable(battle);
        StoreElementCon.CanvasGroupEnable(!battle);
    }

    private void UpdateBtns()
    {
        // Slot mode offers release and replace, Choice mode offers assign, and Trial mode offers
        // entering the trial.
        WorkReleaseBtn.Visible = IrekaeBtn.Visible = dispMode == HeroDetailMode.Slot;
        SetteiBtn.Visible = dispMode == HeroDetailMode.Choice;
        ShirenSetteiBtn.Visible = dispMode == HeroDetailMode.Trial;
        // Reads the visibility set just above, so the order matters. In a trial, release joins the
        // enter button when this hero is the one already picked.
        ShirenReleaseBtn.Visible = ShirenSetteiBtn.Visible && UICon.GetMeikyuShutugekiConfirmUISelectedSolNo() == initDispSol;

        // Off at the level cap, where there is no price. Too few souls do not switch it off:
        // PushLvUpBtn answers that with an alert.
        LvUpBtnCon.Interactable = lvUpNeedExp is not null;
        LvUpBtnCon.Label.SetKey(LvUpBtnCon.Interactable ? "ui.heroes.level-up" : "ui.heroes.level-capped");
        if (lvUpNeedExp is { } price) LvUpBtnCon.SetPrice(Currency.Soul, price);
        else LvUpBtnCon.SetPrice(Currency.Soul.Icon, Blanks.Value);
    }

    private void Celebrate()
    {
        // Without this, quick level-ups would leave two animations driving the same opacity and
        // offset. The opacity is then reset, since the stopped run may have been partway through
        // its fade.
        celebration?.Stop();
        cheer.Opacity = 1;
        // The view hops along half a sine wave: offset 0 at t = 0, -50 at t = 0.5 and back to 0 at
        // t = 1, so it ends where it began. The cheer holds for half a second, then fades out over
        // 0.3.
        celebration = Animate().Unscaled()
            .Spring(cheer, 0.3f, from: 0.4f)
            .Step(0.3f, t => StatusCamera.View.Offset = new Vector2(0, -50 * float.SinPi(t))).Joined()
            .Pause(0.5f)
            .Step(0.3f, t => cheer.Opacity = 1 - t);
    }
}

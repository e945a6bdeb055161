/*
 * Builds the widget tree of the battle HUD and holds the widgets that the rest of the class
 * updates. Parts that need this screen or its methods are made on first use, because a field
 * initializer cannot refer to the instance. PrepareArt is static, so the pictures can be asked for
 * before a HUD exists.
 */
using Quelmar.Game.Flow;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.BattleHud;

public sealed partial class SCBattleUIController
{
    private const float BarHeight = 160;
    private const float BarIconSide = 108;
    private const string WallIcon = "icons/wall";
    private const string BossIcon = "icons/boss";
    private const string ClockIcon = "icons/clock";

    /// <summary>
    /// Starts full, so the wall looks unhurt until the first UpdateGateHpProg.
    /// </summary>
    private readonly Gauge GateHpGage = new(Theme.Green, 76) { Fill = 1 };
    private readonly Gauge BossGage = new(Theme.Purple, 56);
    /// <summary>
    /// Stays hidden until VicEnshutu fades it in.
    /// </summary>
    private readonly BattleBanner VicPanel = new BattleBanner("icons/crown", "ui.hud.victory", Theme.Amber).Hidden();

    // The souls and the clock read the battle for themselves, as the currencies do.
    private ReadingPill GetSoulTx => field ??= new(Currency.Soul.Icon, () => GM.BattleMg.GetExp, souls => souls.Plain());

    /// <summary>
    /// The cast cuts off any fraction, so 65.9 seconds read as 65.
    /// </summary>
    private ReadingPill BattlTime =>
        field ??= new(ClockIcon, () => (long)GM.BattleMg.battleTime, seconds => CO.GetTimeMSStringForIntSec((int)seconds));
    public ActiveSkillListController ActiveSkillListCon => field ??= new(this);

    private BossPanelController BossPanelCon => field ??= new(this);

    private BaisokuBtnController BaisokuBtnCon => field ??= new(PushBaisokuBtn);

    /// <summary>
    /// Made as Off whatever the save says; InitSetup gives it the right colour through
    /// UpdateSkillAutoBtn.
    /// </summary>
    private TileButton SkillAutoBtn =>
        field ??= new TileButton("icons/auto", "ui.hud.auto", ButtonKind.Off, PushSkillAutoBtn).Named("Auto");

    /// <summary>Prepares the pictures that the HUD shows as a battle with these heroes opens.</summary>
    public static void PrepareArt(ArtAhead ahead, IEnumerable<int> heroes)
    {
        // The sides come from the constants that the widgets are built with. An icon added to the
        // bars, or shown at another size, needs its entry here changed too.
        foreach (var (icon, side) in (ReadOnlySpan<(string, float)>)
            [(WallIcon, BarIconSide), (BossIcon, BarIconSide), (ClockIcon, Pill.IconSide), (Currency.Soul.Icon, Pill.IconSide)])
        {
            ahead.Icon(icon, side);
        }

        foreach (var icon in (ReadOnlySpan<string>)["icons/speed", "icons/auto", "icons/pause"])
        {
            TileButton.PrepareArt(ahead, icon);
        }

        foreach (var hero in heroes)
        {
            SkillButton.PrepareArt(ahead, hero);
        }
    }

    /// <summary>
    /// The boss warning and the victory banner stay outside the SafeArea, so their bands can run
    /// across the full window.
    /// </summary>
    protected override Widget Build() => new Stack
    {
        new SafeArea
        {
            new Stack { WallCorner(), BossBar(), ButtonCorner() }.Padding(36, 26),
            ActiveSkillListCon.At(Anchor.Bottom),
        },
        BossPanelCon,
        VicPanel,
    };

    private Column WallCorner() => new Column(16)
    {
        new Panel(thin: true) { new Row(20) { new Image(WallIcon, BarIconSide), GateHpGage.Grow() } }
            .Named("Wall gauge").Size(900, BarHeight),
        BattlTime.Width(340).At(Anchor.Left),
    }.At(Anchor.TopLeft).With(_ => GateHpGage.Label.Format = TextStyle.Light);

    /// <summary>
    /// The margin clears the wall gauge, which is 900 wide and starts at the same left edge: 940
    /// leaves a gap of 40. The boss gauge then ends at 940 + 1060 = 2000, and the souls start 32
    /// further on.
    /// </summary>
    private Row BossBar() => new Row(32)
    {
        new Panel(thin: true)
        {
            new Row(20) { new KeyLabel("ui.hud.boss").Margin(left: 12), BossGage.Grow(), new Image(BossIcon, BarIconSide) },
        }.Named("Boss gauge").Size(1060, BarHeight),
        GetSoulTx.Width(380),
    }.At(Anchor.TopLeft).Margin(left: 940);

    private Row ButtonCorner() => new Row(16)
    {
        BaisokuBtnCon,
        SkillAutoBtn,
        new TileButton("icons/pause", "ui.hud.pause", ButtonKind.Neutral, PushBattlePauseBtn).Named("Pause"),
    }.At(Anchor.TopRight);
}

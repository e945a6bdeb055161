/*
 * Lays out the summoning screen and shows what the current summon level offers. Build puts the
 * page together with its dialogs on top, and ShowLevel fills in the pool, the level, the best
 * rank, the souls per pull and the prices. The buttons and dialogs are made on first use and then
 * kept, so Build, ShowLevel and the dialogs all work on the same instances.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Summon;

public sealed partial class HeroSummonUIController
{
    private static readonly Skin NightGlass = new RoundedSkin(Theme.AbyssWall.Shade.WithAlpha(150), 40);

    private readonly HeroGallery SolIconObj = new(TextStyle.LightSmall) { Name = "Summon pool" };
    private readonly Label ShokanLV = new(TextStyle.Title.Sized(150).Centered());
    private readonly RankStars bestRank = new(56, Align.End);
    private readonly StatRow soulsPerPull = new(HeroLooks.SoulIcon, "ui.summon.souls-per-pull");

    private Button ShokanBtn => field ??= new Button("ui.summon.one", ButtonKind.Spend, PushShokanBtn).Named("Summon 1");

    private Button Shokan10Btn => field ??= new Button("ui.summon.ten", ButtonKind.Spend, Push10ShokanBtn).Named("Summon 10");

    private Button SpShokanBtnObj =>
        field ??= new("ui.summon.special", ButtonKind.Magic, PushSpShokanBtn) { Icon = Currency.SpareSoul.Icon };

    private ShokanResultDialogController ShokanResultDialogCon => field ??= new(this);

    private Shokan10ResultDialogController Shokan10ResultDialogCon => field ??= new(this);

    /// <summary>
    /// Asking for this dialog also creates the confirmation, which in turn creates the result
    /// dialog. Each takes the next as an argument, so the chain must not loop back.
    /// </summary>
    private SpShokanDialogController SpShokanDialogCon => field ??= new(this, SpShokanConfirmDialogCon);

    private SpShokanConfirmDialogController SpShokanConfirmDialogCon => field ??= new(this, ShokanResultDialogCon);

    /// <summary>
    /// The array is new at each read, but the dialogs in it are the same. They are ordered so that
    /// the confirmation follows the special dialog, and the result dialog comes last, in front of
    /// those that lead to it.
    /// </summary>
    private CommonBaseClass[] Dialogs =>
        [SpShokanDialogCon, SpShokanConfirmDialogCon, Shokan10ResultDialogCon, ShokanResultDialogCon];

    /// <summary>
    /// The dialogs come after the page so that they stand in front of it.
    /// </summary>
    protected override Widget Build() => new Stack
    {
        new Page("icons/summon", "ui.summon.title", PushCloseBtn)
        {
            new SummonCircle
            {
                new Column { new KeyLabel("ui.summon.pool", TextStyle.LightTitle), SolIconObj }
                    .At(Anchor.Top).Margin(36).Padding(56, 28).Background(NightGlass),
            }.Grow(1.7f),
            new Panel
            {
                new Heading("ui.summon.level"),
                new Row
                {
                    new IconButton("icons/minus", ButtonKind.Neutral, () => PushLvPlusMinusBtn(-1)).Size(160),
                    ShokanLV.Grow(),
                    new IconButton("icons/plus", ButtonKind.Neutral, () => PushLvPlusMinusBtn(1)).Size(160),
                }.Named("Summon level").Padding(x: 100),
                new StatRow(null, "ui.summon.best-rank") { bestRank },
                soulsPerPull,
                new Row
                {
                    new Image("icons/summon", 190),
                    new KeyLabel("ui.summon.hint", TextStyle.Muted) { Wrap = true }.Grow(),
                }.Grow(),
                SpShokanBtnObj.At(Anchor.MiddleBand),
                ShokanBtn.At(Anchor.MiddleBand),
                Shokan10Btn.At(Anchor.MiddleBand),
            },
        }.WithBar(new CurrencyPill(Currency.SpareSoul), new CurrencyPill(Currency.Soul))
            .With(page => page.Wall = Theme.AbyssWall),
        Dialogs,
    };

    /// <summary>
    /// Nothing here follows the save by itself, so call this again whenever the level, the pool or
    /// the souls held have changed.
    /// </summary>
    public void ShowLevel()
    {
        SolIconObj.Show(Pool.Heroes);
        // Hidden until the save marks special summoning as released.
        SpShokanBtnObj.Visible = Save.SpShokanReleaseFlg;
        // The level counts from 0 in the save and from 1 on screen, so 0 reads as 1; the rank
        // below gets the saved number as it is.
        ShokanLV.Text = (Save.ShokanLv + 1).Plain();
        bestRank.Show(Save.ShokanLv);
        soulsPerPull.Value = $"+{GetSoulCnt().Plain()}";
        ShowPrice(ShokanBtn, GetNeedMtForLv(1));
        // The price of the whole batch of ManyPulls, not of a single pull.
        ShowPrice(Shokan10Btn, GetNeedMtForLv(ManyPulls));
    }

    /// <summary>
    /// Whether the price can be paid is worked out at this moment, and holding exactly the price is
    /// enough: 50 souls cover a price of 50, 49 do not.
    /// </summary>
    private static void ShowPrice(Button button, int price) =>
        button.SetPrice(Currency.Soul.Icon, price.Plain(), Save.MtSoul >= price);
}

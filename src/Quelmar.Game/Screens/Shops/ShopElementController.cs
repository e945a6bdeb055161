/*
 * Draws one offer of the gem shop as a column with a title, a heap of pictures, a description and
 * a button. A trade has a price in gems, which is redrawn when the number of gems held changes.
 * The random offer has no price and shows the remaining time in place of its button. It does not
 * count down by itself: its list passes in new seconds through SetAdTime.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Shops;

/// <summary>One offer of the gem shop: a trade for gems, or the random gems with the time until they return.</summary>
public sealed class ShopElementController : Card
{
    private const int BulkAmount = 10;

    /// <summary>
    /// Indexed by a trade's iconNo, which must therefore be 0 for the ingot or 1 for the key.
    /// </summary>
    private static readonly Currency[] MtImgSp = [Currency.FineIngot, Currency.TrialKey];

    private readonly Pill AdNokoriSecTx = new Pill("icons/clock").Hidden();
    private readonly Button BuyBtn;
    private readonly int? price;
    /// <summary>
    /// The gems held when the price was last drawn. Starting at -1 makes the first tick draw it
    /// even for a player with 0 gems.
    /// </summary>
    private long pricedFor = -1;

    public ShopElementController(MstShopListEntity argEnt, Action onPush)
    {
        var isTrade = argEnt.kbn == ShopRowKind.GemTrade;
        var goods = isTrade ? MtImgSp[argEnt.iconNo] : Currency.Gem;
        price = isTrade ? argEnt.needDia : null;
        BuyBtn = isTrade
            ? new Button("ui.shop.buy", ButtonKind.Spend, onPush) { Name = $"Trade {argEnt.order}" }
            : new AdButton("ui.shop.try-luck", onPush) { Name = "Random gems" };
        var title = isTrade ? argEnt.LocalizedGemShopName() : argEnt.LocalizedName();
        var description = isTrade ? argEnt.LocalizedGemShopDesc() : argEnt.LocalizedDesc();
        // A trade of fewer than 10 pieces gets two rows, 1 + 2 = 3 pictures; larger trades and the
        // random gems get three rows, 6 pictures.
        var heap = Heap(goods.Icon, rows: isTrade && argEnt.optionalInt2 < BulkAmount ? 2 : 3);
        Add(new Column(Theme.Gap)
        {
            new Label(TextStyle.Title.Centered(), title).Margin(top: 24),
            new Divider(),
            new Stack { new Showcase(heap, 600) }.Grow(),
            new Label(TextStyle.Muted.Centered(), description) { Wrap = true }.Height(190),
            new Stack { BuyBtn.Size(560, 184), AdNokoriSecTx }.Height(210),
        }.At(Anchor.Fill).Grow());
    }

    public int AdNokoriSec { get; private set; }

    public void SetAdTime(int argSec)
    {
        // Kept so that the list can tell whether the countdown is still running.
        AdNokoriSec = argSec;
        (AdNokoriSecTx.Visible, BuyBtn.Visible) = (argSec > 0, argSec <= 0);
        AdNokoriSecTx.Text = argSec > 0 ? CO.GetTimeMSStringForIntSec(argSec) : "";
    }

    public void SetBuyLable(bool shown) => BuyBtn.Label.Visible = shown;

    protected override void OnTick(float seconds)
    {
        base.OnTick(seconds);
        if (price is not { } gems || pricedFor == Currency.Gem.Held) return;

        pricedFor = Currency.Gem.Held;
        BuyBtn.SetPrice(Currency.Gem, gems);
    }

    /// <summary>A pyramid of one picture.</summary>
    private static Column Heap(string icon, int rows) => new(-90, Align.Center)
    {
        Enumerable.Range(1, rows).Select(count => new Row(-70, Align.Center)
        {
            Enumerable.Range(0, count).Select(_ => new Image(icon, 210)),
        }),
    };
}

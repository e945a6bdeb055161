/*
 * Lays out the village HUD and names the pictures to prepare for it. Build places the store level
 * and shop switch at the top left, the currencies beside them, small tiles at the top right, and
 * the main buttons and sortie button along the bottom. The buttons call the Push methods of the
 * same class, and its Update methods write to the labels, gauge, switch and pills kept here.
 */
using Quelmar.Game.Flow;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Inputs;

namespace Quelmar.Game.Screens.Home;

public sealed partial class IdleUIController
{
    private const float Edge = 36;
    private const float TileGap = 20;
    private const float StoreIconSide = 120;
    private const float SortieIconSide = 220;

    private readonly Label TrainerRankTx = new(TextStyle.Heading);
    private readonly Gauge TrainerRankGage = new(Theme.Amber, 48);
    /// <summary>
    /// Starts hidden and is toggled by BlackBkEnable. It comes last in Build and outside the safe
    /// area, so it covers the whole HUD.
    /// </summary>
    private readonly Box BlackBk = new Box(Skins.Dim).Hidden();
    private readonly CurrencyPill[] currencies = [new(Currency.Gold), new(Currency.Gem), new(Currency.Soul)];

    /// <summary>Its badge shows while a mission's reward waits.</summary>
    public TileButton MissionBtn => field ??= new("icons/missions", "ui.home.missions", ButtonKind.Neutral, PushMissionBtn);

    /// <summary>
    /// The callback ignores the switch's own new state: PushShopOpenBtn flips the saved state and
    /// then sets the switch from it. Creating it on first use lets it refer to an instance method,
    /// which a field initialiser cannot do.
    /// </summary>
    private Switch ShopSwitch =>
        field ??= new Switch("msg.IdleUIController_182", "msg.IdleUIController_178", _ => PushShopOpenBtn()).Named("ShopOpen");

    /// <summary>
    /// Reached from both MenuCorner and UpdateTimeScale; whichever comes first creates it, and the
    /// other gets the same button.
    /// </summary>
    private BaisokuBtnController BaisokuBtnCon => field ??= new(PushBaisokuBtn);

    /// <summary>Prepares the pictures that the HUD shows as the village opens.</summary>
    public static void PrepareArt(ArtAhead ahead)
    {
        // The side lengths are the constants that the layout uses, so the pictures are prepared at
        // the size they are shown.
        ahead.Icon("icons/store", StoreIconSide);
        ahead.Icon("icons/sortie", SortieIconSide);
        // Repeats the currencies of the pills; a pill added there needs its currency here too, or
        // its icon is not prepared.
        foreach (var currency in (ReadOnlySpan<Currency>)[Currency.Gold, Currency.Gem, Currency.Soul])
        {
            ahead.Icon(currency.Icon, Pill.IconSide);
        }

        foreach (var icon in (ReadOnlySpan<string>)["icons/speed", "icons/missions", "icons/ranking", "icons/menu"])
        {
            TileButton.PrepareArt(ahead, icon);
        }

        // Repeats the seven icons of MainButtons and asks for the main size. A tile added there
        // has to be named here as well.
        foreach (var icon in (ReadOnlySpan<string>)
            ["icons/restaurant", "icons/party", "icons/summon", "icons/upgrades", "icons/artifacts", "icons/storage", "icons/abyss"])
        {
            TileButton.PrepareArt(ahead, icon, main: true);
        }
    }

    /// <summary>
    /// The shelf comes first and so lies beneath the buttons. It blocks the pointer, so a press
    /// that falls between them does not go through to what is behind the HUD.
    /// </summary>
    protected override Widget Build() => new Stack
    {
        new Box(new RoundedSkin(Theme.Wood.Shade, 0)).Height(130).At(Anchor.BottomBand).With(shelf => shelf.BlocksPointer = true),
        new SafeArea
        {
            new Stack { StoreCorner().At(Anchor.TopLeft), Currencies(), MenuCorner(), MainButtons(), SortieButton() }
                .Padding(Edge, 26),
        },
        BlackBk,
    };

    private Column StoreCorner() => new Column(16)
    {
        new PictureButton(PushStoreLvBtn)
        {
            new Panel(thin: true)
            {
                new Row(20) { new Image("icons/store", StoreIconSide), new Column(4) { TrainerRankTx, TrainerRankGage }.Grow() },
            },
        }.Named("StoreLevel").Width(660),
        ShopSwitch.Width(380).At(Anchor.Left),
    };

    /// <summary>
    /// The left margin clears the store panel: that is 660 wide, so 710 leaves a gap of 50.
    /// </summary>
    private Row Currencies() => new Row(36) { currencies.Select(pill => pill.Width(420)) }.At(Anchor.TopLeft).Margin(left: 710);

    private Row MenuCorner() => new Row(TileGap)
    {
        BaisokuBtnCon,
        MissionBtn,
        new TileButton("icons/ranking", "ui.home.ranking", ButtonKind.Neutral, PushRankingBtn),
        new TileButton("icons/menu", "ui.home.menu", ButtonKind.Neutral, PushPauseBtn).Named("Options"),
    }.At(Anchor.TopRight);

    private Row MainButtons() => new Row(TileGap)
    {
        TileButton.Main("icons/restaurant", "ui.home.restaurant", PushRestaurantBtn).Named("Restaurant"),
        TileButton.Main("icons/party", "ui.home.party", PushHenseiBtn).Named("Party"),
        TileButton.Main("icons/summon", "ui.home.summon", PushHeroSummonBtn).Named("Summon"),
        TileButton.Main("icons/upgrades", "ui.home.upgrades", PushKyokaBtn).Named("Upgrades"),
        TileButton.Main("icons/artifacts", "ui.home.artifacts", PushArtifactBtn),
        TileButton.Main("icons/storage", "ui.home.warehouse", PushItemBtn),
        TileButton.Main("icons/abyss", "ui.home.abyss-shop", PushItemShopBtn),
    }.At(Anchor.BottomLeft);

    /// <summary>
    /// The picture is 220 high in a button of 192, and the top margin of -44 lifts it so that it
    /// rises above the edge.
    /// </summary>
    private RaisedButton SortieButton() => new RaisedButton(ButtonKind.Go, PushDungeonBtn)
    {
        new Image("icons/sortie", SortieIconSide).At(Anchor.Left).Margin(left: 36, top: -44),
        new KeyLabel("ui.home.sortie", TextStyle.Banner).Margin(left: 240, right: 40),
    }.Named("Sortie").Size(720, 192).At(Anchor.BottomRight);
}

/*
 * Builds the village menu: encyclopedias and village screens on one side, settings on the other,
 * with the sound and language dialogs stacked beside the page. The buttons made here hold no logic
 * of their own and call the Push methods of the class. The dialogs and covers are created on first
 * use and kept, so that Build and InitSetup work on the same instances.
 */
using Quelmar.Game.Screens.Encyclopedias;

namespace Quelmar.Game.Screens.Menu;

public sealed partial class PauseUIController
{
    private AppSettings Settings => GM.Game.Setup.Settings;

    private SoundControlLayerController SoundCon => field ??= new(this);

    private LaungSelectDialogController LaungSelectDialogCon => field ??= new(this);

    /// <summary>
    /// Created by whoever asks first, Build or a refresh; the layout therefore never gets a second
    /// cover that the refreshes would miss.
    /// </summary>
    private EncyclopediaButton ZukanBtn => field ??= new(EncyclopediaKind.Item, "items/29", Theme.Blue, PushZukanBtn);

    private EncyclopediaButton MZukanBtn => field ??= new(EncyclopediaKind.Hero, "heroes/0", Theme.Green, PushMZukanBtn);

    private EncyclopediaButton FoodZukanBtn => field ??= new(EncyclopediaKind.Dish, "dishes/0", Theme.Amber, PushFoodZukanBtn);

    protected override Widget Build() => new Stack
    {
        new Page("icons/menu", "ui.home.menu", PushCloseBtn) { VillageSide().Grow(2), SettingsSide() },
        SoundCon,
        LaungSelectDialogCon,
    };

    private static RaisedButton Tile(string icon, string textKey, Action onClick) => new RaisedButton(ButtonKind.Plain, onClick)
    {
        new Column(4) { new Image(icon, 210), new KeyLabel(textKey, TextStyle.Light) }.Padding(Theme.Gap),
    }.Grow();

    private static RaisedButton Setting(string icon, string textKey, Action push) => new RaisedButton(ButtonKind.Neutral, push)
    {
        new Row(Theme.GapLarge) { new Image(icon, 150), new KeyLabel(textKey, TextStyle.LightTitle.LeftAligned()).Grow() }
            .Padding(x: 56),
    }.Grow().At(Anchor.Fill);

    private Panel VillageSide() => new(Theme.GapLarge)
    {
        new Heading("ui.menu.encyclopedias", "icons/book"),
        new Row(32) { ZukanBtn, MZukanBtn, FoodZukanBtn }.Grow(),
        new Heading("ui.menu.village", "icons/store"),
        new Row(32)
        {
            Tile("icons/story", "ui.menu.stories", PushStoryBtn),
            Tile("icons/missions", "ui.home.missions", PushMissonBtn),
            Tile("icons/gem-shop", "ui.menu.gem-shop", PushShopBtn),
        },
    };

    /// <summary>
    /// What is hidden here is decided once, while the panel is built: the mail button without a
    /// support address, and the row of other apps when no button is left in it. Index comes before
    /// Where, so an app keeps its place in the settings: the addresses "", "b", "c" give buttons
    /// for places 1 and 2, not 0 and 1.
    /// </summary>
    private Panel SettingsSide() => new(Theme.GapLarge)
    {
        new Heading("ui.menu.settings", "icons/wrench"),
        Setting("icons/sound", "ui.menu.sound", PushSoundBtn),
        Setting("icons/language", "ui.menu.language", PushLangBtn),
        Setting("icons/question", "ui.menu.help", PushHelpBtn),
        Setting("icons/cloud-up", "ui.menu.cloud-copy", PushDataCopyBtn),
        Setting("icons/mail", "ui.menu.mail", PushMailBtn).With(it => it.Visible = Settings.SupportAddress.Length > 0),
        new Row(Theme.GapSmall)
        {
            Settings.OtherAppUrls.Take(3).Index().Where(app => app.Item.Length > 0).Select(app => OtherApp(app.Index)),
        }.With(row => row.Visible = row.Children.Count > 0),
    };

    /// <summary>
    /// One handler for each place that Take(3) lets through; a larger Take would need more handlers
    /// here, or OtherApp would index past the end.
    /// </summary>
    private Action[] OtherAppPushes => [PushOtherApp1, PushOtherApp2, PushOtherApp3];

    /// <summary>
    /// The label counts from 1 and the widget name from 0, so place 1 reads as number 2 but is
    /// named "App 1".
    /// </summary>
    private Button OtherApp(int index) => new Button("ui.menu.other-app", ButtonKind.Magic, OtherAppPushes[index])
        .With(it => it.Label.SetKey("ui.menu.other-app", index + 1)).Named($"App {index}").MinWidth(0).Grow();
}

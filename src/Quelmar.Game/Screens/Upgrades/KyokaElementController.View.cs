/*
 * Builds the row for one upgrade: a medallion with its level, the texts with a gauge, and a column
 * where the buy buttons and the mark for the top level take each other's place. The constructor
 * lays the widgets out, UpdateKyokaInfo decides which of them show and fills in level and prices,
 * and the buttons lead to PushKyokaBtn and Push10KyokaBtn.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Flourishes;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Upgrades;

public sealed partial class KyokaElementController : Card
{
    private const float ButtonWidth = 320;

    private static readonly string[] HeroIcons = ["icons/sword", "icons/bow", "icons/axe", "icons/sparkle", "icons/finger"];

    private readonly UIBaseClass screen;
    private readonly MstKyokaEntity targetKyokaEnt;
    private readonly KyokaKind kyokaKbn;
    private readonly Currency mtKbn;
    private readonly Action onBought;
    private readonly Button KyokaBtn;
    private readonly Button Kyoka10Btn;
    private readonly Chip LvTx = new(Theme.Wood);
    private readonly Gauge levels = new(Theme.Green, 48);
    private readonly Sparkles sparkles = new();
    private readonly Column topMark = new(0) { new Image("icons/crown", 130), new Chip(Theme.Amber, "ui.upgrades.max") };

    public KyokaElementController(UIBaseClass screen, MstKyokaEntity upgrade, KyokaKind kind, Currency currency, Action onBought)
    {
        (this.screen, targetKyokaEnt, kyokaKbn, mtKbn, this.onBought, Height) = (screen, upgrade, kind, currency, onBought, 332);
        // Gold upgrades find their picture by number, while the others index HeroIcons, which has
        // five entries, so their no must lie from 0 to 4 or the constructor throws.
        var (icon, name, description) = kind == KyokaKind.Gold
            ? ($"upgrades/{upgrade.no}", upgrade.LocalizedName_ShopKyoka(), upgrade.LocalizedDesc_ShopKyoka())
            : (HeroIcons[upgrade.no], upgrade.LocalizedName_PlayerKyoka(), upgrade.LocalizedDesc_PlayerKyoka());
        KyokaBtn = new Button("ui.upgrades.buy", ButtonKind.Spend, PushKyokaBtn).Named($"Upgrade {upgrade.no}");
        Kyoka10Btn = new Button("ui.upgrades.buy-ten", ButtonKind.Magic, Push10KyokaBtn).Named($"Upgrade {upgrade.no} by ten");

        Add(new Stack { new Medallion(icon, 260), LvTx.At(Anchor.Bottom), sparkles });
        Add(new Column(Theme.GapSmall)
        {
            new Label(TextStyle.Heading, name),
            new Label(TextStyle.Note, description) { Wrap = true, MinHeight = 104 },
            levels,
        }.Grow());

        // The ten-level button appears beside the other, which stays under the pointer.
        Add([Kyoka10Btn.Width(ButtonWidth).Hidden(), KyokaBtn.Width(ButtonWidth), topMark.Width(ButtonWidth)]);
        // Comes last, because it reads the upgrade and the kind and writes to both buttons, which
        // must exist by then.
        UpdateKyokaInfo();
    }
}

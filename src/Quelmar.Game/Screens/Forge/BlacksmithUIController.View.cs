/*
 * Lays out the forge: the equipment list on one side, and on the other the chosen item, the smith
 * and the three job buttons. The dialogs and the rank-up banner are stacked with the page instead
 * of being opened as screens of their own. Buttons and dialogs are built when first read, and the
 * rest of the class then works on those same objects.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Forge;

public sealed partial class BlacksmithUIController
{
    private readonly SpeechBox Comment = new();

    /// <summary>
    /// The dialogs take the screen itself, which a field initializer cannot refer to, so each is
    /// made on first use and kept.
    /// </summary>
    private SobiBunkaiDialogController SobiBunkaiDialogCon => field ??= new(this);

    private SobiKyokaDialogController SobiKyokaDialogCon => field ??= new(this);

    private UchinaoshiDialogController UchinaoshiDialogCon => field ??= new(this);

    private SobiResultDialogController SobiResultDialogCon => field ??= new(this);

    private Button BunkaiBtn =>
        field ??= new("ui.forge.dismantle", ButtonKind.Danger, PushBunkaiBtn) { Icon = "icons/dismantle" };

    private Button KyokaBtn => field ??= new("ui.forge.enhance", ButtonKind.Spend, PushKyokaBtn) { Icon = "icons/hammer" };

    private Button EffectChangeBtn =>
        field ??= new("ui.forge.reforge", ButtonKind.Spend, PushEffectChangeBtn) { Icon = "icons/flame" };

    private Button[] JobButtons => [BunkaiBtn, KyokaBtn, EffectChangeBtn];

    /// <summary>
    /// The page comes first, then the dialogs, then the banner, which belongs to the reforge dialog
    /// but is placed here to stand apart from it.
    /// </summary>
    protected override Widget Build() => new Stack
    {
        new Page("icons/hammer", "ui.forge.title", PushCloseBtn)
        {
            ListPanel(new KeyLabel("ui.forge.equipment", TextStyle.Heading)),
            new Panel(20)
            {
                DispItemInfoElement,
                LockBox,
                new SmithCorner(Comment).Grow(),
                new Row(16) { JobButtons.Select(it => it.At(Anchor.Fill).Grow()) }.Height(184),
            },
        }.WithBar(
            new CurrencyPill(Currency.Ingot),
            new CurrencyPill(Currency.FineIngot),
            new CurrencyPill(Currency.Gold),
            new CurrencyPill(Currency.Gem)),
        Dialogs.AsEnumerable(),
        UchinaoshiDialogCon.RankUpEffectCon.At(Anchor.Top).Margin(top: 24),
    };
}

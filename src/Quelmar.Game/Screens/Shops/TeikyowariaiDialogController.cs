/*
 * Lists the chance of each random gem prize, read from the same Prizes that the draw uses.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Shops;

/// <summary>The odds of each prize of the random gems.</summary>
public sealed class TeikyowariaiDialogController(UIBaseClass screen) : CommonBaseClass(screen)
{
    public void InitSetup()
    {
        CanvasGroupEnable(true);
        // Without this, each opening would add another dialog on top of the last.
        Clear();
        Add(new Dialog("ui.shop.odds", PushCloseBtn) { RandomDiaDialogController.Prizes.Select(OddsRow) }.Width(1400));
    }

    public void PushCloseBtn() => CanvasGroupEnable(false);

    private static StatRow OddsRow(MstRandomDia prize)
    {
        // The chance is a share of 1, so 0.125 reads 12.50%, with a point in every language.
        var row = new StatRow(Currency.Gem.Icon, null) { Value = FormattableString.Invariant($"{prize.per * 100:F2}%") };
        row.NameLabel.SetKey("msg.TeikyowariaiDialogController.23", prize.dia);
        return row.MinHeight(140);
    }
}

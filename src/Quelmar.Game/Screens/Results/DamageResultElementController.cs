/*
 * Shows one party slot of the damage table as a portrait, a name, a figure and a gauge. A row is
 * either filled by InitSetup or dimmed by HideElement; both set the text, the gauge and the
 * opacity, so a row can go from one state to the other.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Results;

/// <summary>One party slot's damage, and its share of the whole.</summary>
public sealed class DamageResultElementController : Card
{
    private const float EmptyOpacity = 0.45f;

    private readonly SoldierIconController SoldierIconCon = new(170);
    private readonly Label heroName = new(TextStyle.Heading);
    private readonly Label DmTx = new(TextStyle.Value);
    private readonly Gauge DmProg = new(Theme.Red, 52);

    public DamageResultElementController() =>
        Add([SoldierIconCon, new Column(Theme.GapSmall) { new Row { heroName.Grow(), DmTx }, DmProg }.Grow()]);

    /// <summary>
    /// Expects dmPer as a fraction, not a percentage: 0.256 fills the gauge to 0.256 and is written
    /// as 25.6%.
    /// </summary>
    public void InitSetup(int soldierNo, long dmInt, float dmPer)
    {
        SoldierIconCon.InitSetup(soldierNo);
        heroName.Bind(CO.MDR.GetMstSoldier(soldierNo).LocalizedName);
        (DmTx.Text, DmProg.Fill, Opacity) = ($"{dmInt.Plain()} ({(dmPer * 100).OneDecimal()}%)", dmPer, 1);
    }

    public void HideElement()
    {
        SoldierIconCon.NoSoldier();
        heroName.SetKey("ui.result.empty-slot");
        (DmTx.Text, DmProg.Fill, Opacity) = ("", 0, EmptyOpacity);
    }
}

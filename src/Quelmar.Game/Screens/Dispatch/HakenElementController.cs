/*
 * Draws one dispatch record as a row in one of three looks: free, away or back home. InitSetup
 * stores the record and draws it in full; later calls to UpdateHakenTime rewrite the time and
 * redraw the row once no time is left. The row only reads NokoriSec and does not count it down
 * itself.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;
using Quelmar.Game.Screens.Widgets.Scenery;

namespace Quelmar.Game.Screens.Dispatch;

/// <summary>One dispatch slot as a row: who has gone where, and how long is left.</summary>
public sealed class HakenElementController : Card
{
    private const string NoTime = "--:--:--";

    private readonly SoldierIconController SoldierIcon = new(300);
    private readonly DungeonIconController DungeonIcon = new(720);
    private readonly Label SoldierName = new(TextStyle.Title);
    private readonly Label HakenStLb = new(TextStyle.Muted);
    private readonly Label vacant = new KeyLabel("ui.dispatch.free", TextStyle.Muted);
    private readonly Label NeedTimeLb = new(TextStyle.Title.Centered());
    private readonly Image clock = new("icons/clock", 96);
    /// <summary>
    /// Starts as an empty record, so that no method meets null before InitSetup.
    /// </summary>
    private HakenInfoData crHakenData = new();

    public HakenElementController(Action? onClick = null)
        : base(onClick)
    {
        Add(SoldierIcon.Margin(right: Theme.Gap));
        Add(new Column(Theme.GapSmall) { SoldierName, HakenStLb, vacant }.Grow());
        Add(DungeonIcon);
        Add(new Row { clock, NeedTimeLb.Grow() }.Width(440).Margin(left: Theme.GapLarge));
    }

    private bool IsFree => crHakenData.HakenSt == DispatchState.Free;

    public void InitSetup(HakenInfoData argData)
    {
        crHakenData = argData;
        DispHakenDetail();
        UpdateHakenTime();
    }

    public void DispHakenDetail()
    {
        if (IsFree)
        {
            DispEmpData();
            return;
        }

        ShowOccupied(true);
        DungeonIcon.SetDungeonImg(crHakenData.DungeonNo);
        SoldierIcon.InitSetup(crHakenData.SoldierNo);
        SoldierName.Text = HeroLooks.NameOf(crHakenData.SoldierNo);
        // Zero still counts as away and only a negative number as back home: 0 keeps the clock,
        // while -1 hides it and blanks the time.
        var isAway = clock.Visible = crHakenData.NokoriSec >= 0;
        HakenStLb.SetKey(isAway ? "code.hakenelementcontroller_97" : "code.hakenelementcontroller_91");
        if (!isAway) NeedTimeLb.Text = "";
    }

    /// <summary>Shows the time that is left, and says whether it is up.</summary>
    public bool UpdateHakenTime()
    {
        UpdateEnseiTime();
        // Already true at 0, one step before the row changes to its back-home look.
        return crHakenData.NokoriSec <= 0;
    }

    public void UpdateEnseiTime()
    {
        var left = crHakenData.NokoriSec;
        // Negative seconds are raised to 0 before formatting.
        NeedTimeLb.Text = IsFree ? NoTime : CO.GetTimeStringForIntSec(Math.Max(left, 0));
        // Has to follow the line above: at -1 the redraw blanks the time just written, and in the
        // other order it would reappear. At 1 only the text changes.
        if (left <= 0) DispHakenDetail();
    }

    public void DispEmpData()
    {
        ShowOccupied(false);
        SoldierIcon.NoSoldier();
        (NeedTimeLb.Text, clock.Visible) = (NoTime, true);
    }

    /// <summary>
    /// The vacant label is the reverse of the other three, so a row shows either the dispatch or
    /// the free text.
    /// </summary>
    private void ShowOccupied(bool occupied) =>
        (DungeonIcon.Visible, SoldierName.Visible, HakenStLb.Visible, vacant.Visible) = (occupied, occupied, occupied, !occupied);
}

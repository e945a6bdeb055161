/*
 * Shows one floor of a trial as a card with its record and a start button. The constructor fixes
 * the floor's action, InitSetup fills in the record, and HideImgEnable swaps the button for a
 * lock.
 */
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;

namespace Quelmar.Game.Screens.Floors;

/// <summary>One floor in the list of a trial.</summary>
public sealed class TogijoFloorElementController : Card
{
    private readonly Medallion emblem = new(size: 160);
    private readonly Label Title = new(TextStyle.Heading);
    private readonly Label ClearCntTx = new(TextStyle.Note);
    private readonly Label BestTimeTx = new(TextStyle.Note);
    /// <summary>
    /// Set in the constructor, since it needs the action passed in there.
    /// </summary>
    private readonly Button StartBtn;
    private string HideTx = "";

    public TogijoFloorElementController(int floor, Action onStart)
    {
        StartBtn = new Button("ui.floors.challenge", ButtonKind.Go, onStart).Named($"Floor {floor}");
        var record = new Row(Theme.GapSmall)
        {
            new Image("icons/flag", 52), ClearCntTx.Width(280), new Image("icons/clock", 52), BestTimeTx,
        };
        Add([emblem, new Column(Theme.GapSmall) { Title, record }.Grow(), StartBtn]);
    }

    public void InitSetup(string icon, string statgeName, int argClearCnt, int argBestTime)
    {
        (emblem.Image.Key, Title.Text) = (icon, statgeName);
        ClearCntTx.SetKey("ui.floors.clears", argClearCnt);
        // The clear count goes along with the time, so the text can depend on both.
        BestTimeTx.SetKey("ui.floors.best", NumberTexts.BestTime(argClearCnt, argBestTime));
    }

    public void HideImgEnable(bool argFlg)
    {
        StartBtn.Visible = !argFlg;
        // The text is read at the moment of locking, so a later change needs another call to show.
        if (argFlg) Lock(HideTx);
        else Unlock();
    }

    /// <summary>Sets what stands beside the lock of a covered floor.</summary>
    public void HideTxSet(string argTx)
    {
        HideTx = argTx;
        // Passing the present state back in gives a locked card the new text at once and leaves an
        // open one open.
        HideImgEnable(IsLocked);
    }
}

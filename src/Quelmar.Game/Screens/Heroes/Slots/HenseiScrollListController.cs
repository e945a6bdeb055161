/*
 * Keeps one frame for each party slot and fills it from the hero number that CO gives for that
 * slot. InitSetup sets the locks and then refreshes the contents. A press notes the slot before
 * HeroSlots.Edit opens the next screen, so that UpdateSelectFrame can later redraw that one frame
 * alone.
 */
using Quelmar.Game.Screens.Hub;

namespace Quelmar.Game.Screens.Heroes.Slots;

/// <summary>The row of the party's frames.</summary>
public sealed class HenseiScrollListController : Row
{
    private readonly UIController hub;
    private readonly HenseiBattlePanelElementController[] elementList;
    private int selectFrame;

    public HenseiScrollListController(UIController hub)
    {
        this.hub = hub;
        elementList = [.. HeroSlots.Numbers.Select(n => new HenseiBattlePanelElementController(n, PushElement))];
        Add(elementList.Select(frame => frame.Grow()));
    }

    public void InitSetup()
    {
        // Slots open from the left: a count of 2 shows frames 0 and 1 and locks the rest.
        var open = HeroSlots.OpenCount(HeroSlotKind.Party);
        foreach (var (n, frame) in elementList.Index())
        {
            if (n < open) frame.AppearElement();
            else frame.HideElement();
        }

        UpdateAllData();
    }

    public void UpdateAllData()
    {
        foreach (var n in HeroSlots.Numbers)
        {
            UpdateTargetFrame(n);
        }
    }

    public void UpdateSelectFrame() => UpdateTargetFrame(selectFrame);

    public void UpdateTargetFrame(int argFrameNo)
    {
        // An empty slot yields -1, which is no hero's number, so it is ruled out before the save
        // data is asked.
        var solNo = CO.GetSolNoForKbn(HeroSlotKind.Party, argFrameNo);
        if (solNo == HeroSlots.Empty) elementList[argFrameNo].EmpSoldier();
        else elementList[argFrameNo].InitSetup(CO.GetSoldierInfoForSaveData(solNo));
    }

    public void PushElement(int n)
    {
        selectFrame = n;
        HeroSlots.Edit(hub, HeroSlotKind.Party, n);
    }
}

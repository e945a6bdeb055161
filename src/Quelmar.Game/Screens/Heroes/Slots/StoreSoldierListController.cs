/*
 * Shows one job as a heading followed by its slots, and refreshes them from the hero numbers in CO
 * and the count of open slots. A press notes the slot, opens the editing screen through
 * HeroSlots.Edit and then fires the job's tutorial trigger. UpdateSelectFrame redraws the slot
 * pressed last.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Heroes.Slots;

/// <summary>The five slots of one job.</summary>
public sealed class StoreSoldierListController : Row
{
    private readonly GameManager GM;
    private readonly Job job;
    private readonly WorkSlot[] elementList;
    private int selectFrame;

    public StoreSoldierListController(GameManager gm, Job job)
    {
        (GM, this.job) = (gm, job);
        (Background, Padding) = (Skins.Tinted(job.Color), new Insets(40, 24, 24, 24));
        // The lambda captures n, so the slot itself need not know its number.
        elementList = [.. HeroSlots.Numbers.Select(n => new WorkSlot(job, () => PushElement(n)).Named($"{job.Kind} {n}"))];
        Add(new Column(Theme.GapSmall)
        {
            new Row { new Medallion(job.Icon, 150, job.Color.Pale(0.3f)), new KeyLabel(job.TitleKey, TextStyle.Title).Grow() },
            new KeyLabel(job.HintKey, TextStyle.Note) { Wrap = true },
        }.Grow(1.9f));
        Add(elementList.Select(slot => slot.Grow()));
    }

    public void UpdateData()
    {
        foreach (var n in HeroSlots.Numbers)
        {
            UpdateTargetFrame(n);
        }
    }

    public void UpdateSelectFrame() => UpdateTargetFrame(selectFrame);

    /// <summary>
    /// A slot is open while its number is below the count: with 1 open, only slot 0 is.
    /// </summary>
    public void UpdateTargetFrame(int argFrameNo) =>
        elementList[argFrameNo].Show(CO.GetSolNoForKbn(job.Kind, argFrameNo), argFrameNo < HeroSlots.OpenCount(job.Kind));

    public void PushElement(int n)
    {
        selectFrame = n;
        HeroSlots.Edit(GM.UICon, job.Kind, n);
        // Fired once the editing screen has been opened. The expedition has no trigger here.
        if (job.Kind == HeroSlotKind.Chef) GM.ExecTutorialTrg(TutorialTask.KitchenTask);
        else if (job.Kind == HeroSlotKind.Staff) GM.ExecTutorialTrg(TutorialTask.HoleTask);
    }
}

/*
 * Draws a slot from two independent facts, the hero's number and whether the slot is open. Show
 * sets the look for both on each call, so one widget can go from locked to open or from filled to
 * empty.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Heroes.Slots;

/// <summary>One slot of a job: a portrait over the name of the role.</summary>
public sealed class WorkSlot : Card
{
    private readonly Job job;
    private readonly SoldierIconController portrait = new(240);
    private readonly Image plus = new("icons/plus", 96) { Tint = Theme.Green };
    private readonly Label RoleNameTx = new(TextStyle.Note.Centered());

    public WorkSlot(Job job, Action onClick)
        : base(onClick)
    {
        this.job = job;
        Content.Padding = 16;
        Add(new Column(Theme.Gap) { new Stack { portrait, plus }, RoleNameTx }.Grow());
    }

    /// <summary>
    /// An open slot with -1 shows the plus; a locked one with -1 shows none, fades to 0.7 and takes
    /// no press.
    /// </summary>
    public void Show(int solNo, bool open)
    {
        (Interactable, Opacity, plus.Visible) = (open, open ? 1 : 0.7f, open && solNo == HeroSlots.Empty);
        RoleNameTx.SetKey(open ? job.RoleKey : "ui.heroes.locked.short");
        if (open) portrait.HideImgEnableProc(false);
        else portrait.NotReleaseDisp();

        // Decided apart from the lock. The level is looked up only once -1 is ruled out.
        if (solNo == HeroSlots.Empty) portrait.NoSoldier();
        else portrait.InitSetup(solNo).DispLv(CO.GetSoldierInfoForSaveData(solNo).crLv);
    }
}

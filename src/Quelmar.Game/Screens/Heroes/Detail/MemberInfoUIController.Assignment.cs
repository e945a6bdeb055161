/*
 * Moves the shown hero into and out of the slot named by Share.SelectedHenseiKbn and
 * Share.SelectedHenseiNo, or into and out of a trial. Assigning runs through PushSetteiBtn, which
 * may first ask the player to take the hero off another job; the answer arrives in
 * CallBackFromConfrimUI. SetSoldier and Vacate do the writing and tell the village or supply
 * manager. UpdateFromUISolList refreshes the screens that show the result.
 */
using Quelmar.Game.Screens.Heroes.Slots;
using Quelmar.Game.Screens.Hub.Modes;

namespace Quelmar.Game.Screens.Heroes.Detail;

// Putting the hero into the slot being edited, and taking them out of it.
public sealed partial class MemberInfoUIController
{
    private static HeroSlotKind SlotKind => Share.SelectedHenseiKbn;

    public void PushSetteiBtn()
    {
        // Party slots skip both checks: a hero may hold a job and fight as well, and a party needs
        // no destination.
        if (SlotKind != HeroSlotKind.Party)
        {
            if (CO.GetSoldierStoreWork(initDispSol) is var work and not HeroSlotKind.None)
            {
                AskToLeave(Job.Of(work));
                return;
            }

            if (!CheckDestination()) return;

            GM.ExecTutorialTrg(TutorialTask.DeciBtnTask);
            GM.ExecTutorialTrg(TutorialTask.DeciBtn2Task);
        }

        SetSoldier();
    }

    public void CallBackFromConfrimUI(ConfirmResult result)
    {
        // The destination is checked here because PushSetteiBtn returns to ask before reaching its
        // own check. It comes before Vacate, so a refusal leaves the hero in the old job.
        if (result != ConfirmResult.Confirm || !CheckDestination()) return;

        var work = CO.GetSoldierStoreWork(initDispSol);
        // Finds the old slot by scanning that job's slots for this hero. First throws if none
        // matches, so the hero must still hold the job. Vacating before SetSoldier keeps the hero
        // from holding two jobs.
        Vacate(work, HeroSlots.Numbers.First(slot => CO.GetSolNoForKbn(work, slot) == initDispSol));
        SetSoldier();
    }

    public void PushWorkReleaseBtn()
    {
        Vacate(SlotKind, Share.SelectedHenseiNo);
        PushCloseBtn();
    }

    public void PushIrekaeBtn()
    {
        // Closes without the refresh that PushCloseBtn does, as nothing has been assigned yet. If
        // the player backs out of the list, it reopens this screen on the hero last shown in Slot
        // mode.
        EnemyInfoCloseProc();
        UICon.EmploySoldeirListUICon.InitSetup(HeroChoiceMode.Replace);
    }

    public void PushMeikyuSeteiBtn()
    {
        UICon.EmpSolListClose();
        UICon.MeikyuShutugekiConfirmUICon.SetMeikyuSoldier(initDispSol);
        EnemyInfoCloseProc();
    }

    public void PushShirenReleaseBtn()
    {
        UICon.MeikyuShutugekiConfirmUICon.SoldierRelease();
        EnemyInfoCloseProc();
    }

    private void AskToLeave(Job job) => UICon.ConfirmUICon.Ask(
        L10n.Get("msg.MemberInfoUIController.335", L10n.Get(job.PlaceKey)),
        L10n.Get("code.memberinfouicontroller_333"),
        L10n.Get("code.memberinfouicontroller_334"),
        CallBackFromConfrimUI);

    /// <summary>Refuses, with an alert, to send a hero on an expedition to nowhere.</summary>
    private bool CheckDestination()
    {
        // Other kinds of slot pass whatever the hero's destination is.
        if (SlotKind != HeroSlotKind.Expedition || dispSoldierInfo.EnseiDungeonNo != EnseiTabController.Nowhere) return true;

        GM.DispAlert(L10n.Get("code.memberinfouicontroller_295"));
        return false;
    }

    private void SetSoldier()
    {
        var slot = Share.SelectedHenseiNo;
        CO.SetSolNoForKbn(SlotKind, slot, initDispSol);
        // Hall and kitchen heroes are also handed to the village manager, and an expedition has
        // its supply time updated. Party slots need neither.
        if (SlotKind is HeroSlotKind.Staff or HeroSlotKind.Chef) GM.VillageMg.AddStoreSoldier(SlotKind, slot, initDispSol);
        else if (SlotKind == HeroSlotKind.Expedition) GM.SupplyMg.UpdateSupNeedTime();
        // In Choice mode the hero list is still open underneath, so it has to be closed as well.
        if (dispMode == HeroDetailMode.Choice) UICon.EmpSolListClose();
        PushCloseBtn();
    }

    private void Vacate(HeroSlotKind kind, int slot)
    {
        CO.SetSolNoForKbn(kind, slot, HeroSlots.Empty);
        if (kind is HeroSlotKind.Staff or HeroSlotKind.Chef) GM.VillageMg.RemoveStoreSoldier(kind, slot, reassign: true);
        else if (kind == HeroSlotKind.Expedition) GM.SupplyMg.UpdateSupNeedTime();
    }

    private void UpdateFromUISolList()
    {
        // The mode is tested before the slot kind, so a trial refreshes its own screen whatever
        // slot was last edited. The hero list is refreshed in every case.
        if (dispMode == HeroDetailMode.Trial)
        {
            UICon.MeikyuShutugekiConfirmUISolUpdate();
        }
        else if (SlotKind == HeroSlotKind.Party)
        {
            UICon.HenseiUISolUpdate();
        }
        else if (SlotKind != HeroSlotKind.None)
        {
            UICon.RestauranUISolUpdate();
            GM.VillageMg.UpdateTipTimes();
        }

        UICon.EmploySoldeirListUIUpdate();
    }
}

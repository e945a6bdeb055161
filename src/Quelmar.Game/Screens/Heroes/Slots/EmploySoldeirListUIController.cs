/*
 * Lists the heroes so that one can be picked for a slot or a trial. InitSetup takes the mode,
 * writes the purpose line and sets up each row from the saved heroes, greying out nobody by itself
 * but marking those who cannot be picked. PushElement opens the detail screen on top, where the
 * choice is confirmed. The slot being edited is read from Share, so it must be set before the list
 * opens.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Portraits;

namespace Quelmar.Game.Screens.Heroes.Slots;

/// <summary>The list from which a hero is chosen for the slot being edited, or for a trial.</summary>
public sealed class EmploySoldeirListUIController(GameManager gm) : UIBaseClass(gm)
{
    private readonly Label purpose = new(TextStyle.Muted);
    private readonly Image purposeIcon = new(size: 88);
    private readonly ScrollList SolListScrollRect = new();
    private HeroChoiceMode dispMode;

    /// <summary>
    /// The number of the last chosen trial doubles as the weapon type that the trial admits.
    /// </summary>
    private static SobiType TrialWeapon => (SobiType)Save.LastSelectShirenNo;

    /// <summary>
    /// Built once, with a row for each hero in the master data. A row's index is the hero's number,
    /// which InitSetup and PushElement both count on.
    /// </summary>
    private SoldierSelectElementController[] Rows => field ??=
    [
        .. Enumerable.Range(0, CO.MDR.GetMstSoldierCnt())
            .Select(n => new SoldierSelectElementController(() => PushElement(n)).Named($"Hero {n}")),
    ];

    public void InitSetup(HeroChoiceMode argDispMode)
    {
        CanvasEnable(true);
        dispMode = argDispMode;
        ShowPurpose();
        foreach (var (n, row) in Rows.Index())
        {
            SetUpRow(row, CO.GetSoldierInfoForSaveData(n));
        }

        SolListScrollRect.Position = 1;
    }

    public void PushElement(int n)
    {
        var forTrial = dispMode == HeroChoiceMode.Trial;
        if (forTrial) Share.SelectShirenSolNo = n;
        GM.ExecTutorialTrg(TutorialTask.HeroDeciTask);
        GM.ExecTutorialTrg(TutorialTask.HeroDeci2Task);
        // The list stays open under the detail screen, which closes it after an assignment.
        // Replace is passed on as Choice, since assigning works the same for both.
        UICon.MemberInfoUICon.InitSetup(n, forTrial ? HeroDetailMode.Trial : HeroDetailMode.Choice);
    }

    public void PushCloseBtn()
    {
        EmpSolListClose();
        // A replacement began on a hero's detail screen, so backing out returns there.
        if (dispMode == HeroChoiceMode.Replace) UICon.MemberInfoUICon.InitSetupLastSoldierFromHensei();
    }

    public void EmpSolListClose() => CanvasEnable(false);

    public void UpdateParam() => Array.ForEach(Rows, row => row.UpdateParam());

    protected override Widget Build() => new Page("icons/party", "ui.heroes.choose", PushCloseBtn)
    {
        new Panel
        {
            new Row { purposeIcon, purpose.Grow() },
            SolListScrollRect.With(list => list.Add(new Grid(2) { Rows })),
        },
    };

    /// <summary>
    /// A party slot looks at the battle formation alone, so a cook outside the party counts as
    /// free. For a job, any job already held counts, including the one being edited. With no slot
    /// selected, everyone counts as occupied.
    /// </summary>
    private static bool IsOccupied(int solNo) => Share.SelectedHenseiKbn switch
    {
        HeroSlotKind.Party => CO.GetSoldierBattleHensei(solNo) != HeroSlots.Empty,
        HeroSlotKind.None => true,
        _ => CO.GetSoldierStoreWork(solNo) != HeroSlotKind.None,
    };

    private void SetUpRow(SoldierSelectElementController row, SoldierInfoData hero)
    {
        row.InitSetup(hero);
        row.Visible = hero.SolAble;
        // Tested first, so a hero not yet released gets that notice and no figures, whatever the
        // mode.
        if (!hero.releaseFlg)
        {
            row.HideElement(L10n.Get("code.employsoldeirlistuicontroller_135"));
            row.NotRelease();
        }
        else if (dispMode == HeroChoiceMode.Trial)
        {
            row.DispBattleParam();
            // In a trial, being at work does not matter; a hero whose weapon differs from the
            // trial's is the one marked.
            if (CO.MDR.GetMstSoldier(hero.soldierNo).atkType != TrialWeapon) row.HideElement("");
        }
        else
        {
            if (Share.SelectedHenseiKbn == HeroSlotKind.Party) row.DispBattleParam();
            else row.DispResParam();
            if (IsOccupied(hero.soldierNo)) row.HideElement(L10n.Get("code.employsoldeirlistuicontroller_91"));
        }
    }

    private void ShowPurpose()
    {
        if (dispMode == HeroChoiceMode.Trial)
        {
            purposeIcon.Key = ArtKeys.Kind(TrialWeapon);
            purpose.SetKey("ui.heroes.trial.hint", HeroLooks.WeaponName(TrialWeapon));
            return;
        }

        // A kind without a job of its own gives null here and falls back to the party's icon and
        // hint.
        var job = Job.All.FirstOrDefault(job => job.Kind == Share.SelectedHenseiKbn);
        purposeIcon.Key = job?.Icon ?? "icons/wall";
        purpose.SetKey(job?.HintKey ?? "ui.heroes.party.hint");
    }
}

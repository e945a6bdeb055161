using Quelmar.Game.Screens.Floors;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
// The abyss and the trials.
public sealed partial class UIController
{
    public KyomuFloorSelectUIController KyomuFloorSelectUICon => field ??= Attach(new KyomuFloorSelectUIController(GM));

    public MeikyuFloorSelectUIController MeikyuFloorSelectUICon => field ??= Attach(new MeikyuFloorSelectUIController(GM));

    public MeikyuShutugekiConfirmUIController MeikyuShutugekiConfirmUICon =>
        field ??= Attach(new MeikyuShutugekiConfirmUIController(GM));

    public NotReleaseNPCUIController NotReleaseNPCUICon => field ??= Attach(new NotReleaseNPCUIController(GM));

    public void DispNarakuFloorSelectUI() => KyomuFloorSelectUICon.InitSetup();

    public void DispKyomuFloorSelectUI() => KyomuFloorSelectUICon.InitSetup();

    public void DispMeikyuFloorSelectUI() => MeikyuFloorSelectUICon.InitSetup();

    /// <summary>Whether the trial floor list is open. The rules read the list's own flag
    /// (<c>ShareGameManager.TrialScreenOpen</c>) instead, so nothing in the game calls this.</summary>
    public bool GetMeikyuFloorSelectUIOpen() => IsOpen<MeikyuFloorSelectUIController>();

    public void NotReleaseNPCUI(int npcKbn) => NotReleaseNPCUICon.InitSetup(npcKbn);

    public void DispMeikyuShutugekiConfirmUICon(int dungeonNo, int stage) =>
        MeikyuShutugekiConfirmUICon.InitSetup(dungeonNo, stage);

    public void MeikyuShutugekiConfirmSetSoldier(int solNo) => MeikyuShutugekiConfirmUICon.SetMeikyuSoldier(solNo);

    public void MeikyuShutugekiConfirmReleaseSoldier() => MeikyuShutugekiConfirmUICon.SoldierRelease();

    public void MeikyuShutugekiConfirmUISolUpdate()
    {
        if (IsOpen<MeikyuShutugekiConfirmUIController>()) MeikyuShutugekiConfirmUICon.UpdateSolInfoData();
    }

    public int GetMeikyuShutugekiConfirmUISelectedSolNo() => MeikyuShutugekiConfirmUICon.selectedSolNo;
}

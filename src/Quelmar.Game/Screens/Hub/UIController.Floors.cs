namespace Quelmar.Game.Screens.Hub;

// The abyss and the trials.
public sealed partial class UIController
{
    // TODO(shops): forward these.
    public void DispNarakuFloorSelectUI() { }

    public void DispMeikyuFloorSelectUI() { }

    public bool GetMeikyuFloorSelectUIOpen() => false;

    public void NotReleaseNPCUI(int npcKbn) { }

    public void MeikyuShutugekiConfirmSetSoldier(int solNo) { }

    public void MeikyuShutugekiConfirmReleaseSoldier() { }

    public void MeikyuShutugekiConfirmUISolUpdate() { }

    public int GetMeikyuShutugekiConfirmUISelectedSolNo() => -1;
}

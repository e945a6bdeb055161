namespace Quelmar.Game.Screens.Hub;

// The way into a dungeon, the battle HUD and the results.
public sealed partial class UIController
{
    // TODO(sortie): forward these.
    public void DispBattleModeUI() { }

    public void UpdateBattleUIBossGage(float progress) { }

    public void DispBossAppearEffect() { }

    public void UpdateSCBattleUIGateHp(string text) { }

    public void UpdateSCBattleUIGateProg(float fill) { }

    public void UpdateSCBattleUISoul(long souls) { }

    public void UpdateBattleTime(string text) { }

    public void CallBackSoldeirActiveSkill(int solSuf) { }

    public void SetAcSkillAddFlg(int solSuf, bool running) { }

    public void SCBattleUIBattleStop() { }

    public void BattleVicEnshutu() { }

    public void DispPlayerDeathUI() { }

    public void DispDungeonResutlUI() { }

    public void DispTogijoResultUI(FloorResultKind kind, int value) { }
}

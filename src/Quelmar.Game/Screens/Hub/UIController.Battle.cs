using Quelmar.Game.Screens.BattleHud;
using Quelmar.Game.Screens.Hub.Modes;
using Quelmar.Game.Screens.Results;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
// The battle HUD and the screens that end a battle.
public sealed partial class UIController
{
    public SCBattleUIController SCBattleUICon => field ??= Attach(new SCBattleUIController(GM));

    public BattlePauseUIController BattlePauseUICon => field ??= Attach(new BattlePauseUIController(GM));

    public ReturnConfirmUIController ReturnConfirmUICon => field ??= Attach(new ReturnConfirmUIController(GM));

    public PlayerDeathUIController PlayerDeathUICon => field ??= Attach(new PlayerDeathUIController(GM));

    public DungeonResultUIController DungeonResultUICon => field ??= Attach(new DungeonResultUIController(GM));

    public TogijoResultUIController TogijoResultUICon => field ??= Attach(new TogijoResultUIController(GM));

    public SoldierDamageResultUIController SoldierDamageResultUICon => field ??= Attach(new SoldierDamageResultUIController(GM));

    public void DispBattleModeUI() => SCBattleUICon.InitSetup();

    public void DispBattlePauseUI() => BattlePauseUICon.InitSetup();

    public void DispReturnConfirmUI() => ReturnConfirmUICon.InitSetup();

    public void UpdateBattleSpeed() => SCBattleUICon.UpdateTimeScale();

    public void UpdateBattleUIBossGage(float progress) => SCBattleUICon.UpdateBossGage(progress);

    public void DispBossAppearEffect() => SCBattleUICon.DispBossAppearEffect();

    public void UpdateSCBattleUIGateHp(string text) => SCBattleUICon.UpdateGateHp(text);

    public void UpdateSCBattleUIGateProg(float fill) => SCBattleUICon.UpdateGateHpProg(fill);

    /// <summary>Nothing in the game calls this: the HUD's souls read the battle themselves.</summary>
    public void UpdateSCBattleUISoul(long souls) => SCBattleUICon.UpdateSoul(souls);

    /// <summary>Nothing in the game calls this: the HUD's clock reads the battle itself.</summary>
    public void UpdateBattleTime(string text) => SCBattleUICon.UpdateBattleTime(text);

    /// <summary>The skill of this party slot, which waited for a target, has been placed.</summary>
    public void CallBackSoldeirActiveSkill(int solSuf) => SCBattleUICon.ActiveSkillListCon.RestSkillTime(solSuf);

    public void SetAcSkillAddFlg(int solSuf, bool running) => SCBattleUICon.ActiveSkillListCon.SetAcSkillAddFlg(solSuf, running);

    public void ActiveSkillForceProceed() => SCBattleUICon.ActiveSkillListCon.ForceSkillTimeProceed();

    public void SCBattleUIBattleStop()
    {
        SCBattleUICon.ActiveSkillListCon.StopUpdate();

        // The frame in which the pause is pressed still runs, and may be the battle's last. Its result needs time to pass.
        if (IsOpen<BattlePauseUIController>()) BattlePauseUICon.PushCloseBtn();
    }

    public void BattleVicEnshutu() => SCBattleUICon.VicEnshutu();

    public void DispPlayerDeathUI() => PlayerDeathUICon.InitSetup();

    public void DispDungeonResutlUI() => DungeonResultUICon.InitSetup();

    public void DispTogijoResultUI(FloorResultKind kind, int value) => TogijoResultUICon.InitSetup(kind, value);

    public void DispSoldierDamageResultUI() => SoldierDamageResultUICon.InitSetup();
}

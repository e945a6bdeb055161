using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;

namespace Quelmar.Game.Screens.BattleHud;

/// <summary>The battle HUD: the wall, the way to the boss, the souls, the clock, the speed and the heroes' skills.</summary>
public sealed partial class SCBattleUIController(GameManager gm) : UIBaseClass(gm, Layer.Hud)
{
    private const float ResultDelaySeconds = 2;
    private const float WallWorn = 0.5f;
    private const float WallFailing = 0.25f;

    public void InitSetup()
    {
        CanvasEnable(true);
        ActiveSkillListCon.InitSetup();
        UpdateTimeScale();
        UpdateSkillAutoBtn();
        GetSoulTx.Visible = DungeonKind.IsNormal(Share.DungeonNo);
    }

    public void UpdateTimeScale()
    {
        Time.Scale = Save.BattleBaisokuKbn.TimeScale();
        BaisokuBtnCon.UpdateBaisokuKbn(Save.BattleBaisokuKbn);
    }

    public void PushBaisokuBtn()
    {
        Save.BattleBaisokuKbn = BaisokuBtnController.After(Save.BattleBaisokuKbn);
        UpdateTimeScale();
    }

    public void UpdateSkillAutoBtn() =>
        SkillAutoBtn.Kind = Save.AcSkillAutoKbn == SkillMode.Automatic ? ButtonKind.Go : ButtonKind.Off;

    public void PushSkillAutoBtn()
    {
        Save.AcSkillAutoKbn = Save.AcSkillAutoKbn == SkillMode.Manual ? SkillMode.Automatic : SkillMode.Manual;
        UpdateSkillAutoBtn();
    }

    public void PushBattlePauseBtn()
    {
        if (!GM.IsFighting) return;

        Time.Scale = 0;
        UICon.BattlePauseUICon.InitSetup();
    }

    public void UpdateBossGage(float argProg) => BossGage.Fill = argProg;

    public void UpdateGateHpProg(float argPer)
    {
        GateHpGage.Fill = argPer;
        GateHpGage.Color = argPer > WallWorn ? Theme.Green : argPer > WallFailing ? Theme.Amber : Theme.Red;
    }

    public void UpdateGateHp(string argSt) => GateHpGage.Text = argSt;

    /// <summary>Nothing in the game calls this: the clock reads <c>BattleManager.battleTime</c> itself.</summary>
    public void UpdateBattleTime(string argStr) => BattlTime.Text = argStr;

    /// <summary>Nothing in the game calls this: the souls read <c>BattleManager.GetExp</c> themselves.</summary>
    public void UpdateSoul(long argInt) => GetSoulTx.Text = argInt.Plain();

    public void DispBossAppearEffect() => BossPanelCon.InitSetup();

    /// <summary>Fades the victory banner in, lets it stand a moment, and asks for the result.</summary>
    public void VicEnshutu()
    {
        BossPanelCon.CanvasGroupEnable(false);
        VicPanel.FadeIn(Animate()).Pause(ResultDelaySeconds).OnComplete(() =>
        {
            VicPanel.Visible = false;
            GM.DispDungeonResult();
        });
    }
}

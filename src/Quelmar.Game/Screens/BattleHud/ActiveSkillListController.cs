namespace Quelmar.Game.Screens.BattleHud;

/// <summary>The row of hero buttons, whose timers decide when each hero's skill can fire.</summary>
public sealed class ActiveSkillListController : CommonBaseClass
{
    private const float TickSeconds = 0.1f;

    private readonly SkillButton[] BtnObj;
    private Routine? tick;

    public ActiveSkillListController(SCBattleUIController screen)
        : base(screen)
    {
        BtnObj = [.. Enumerable.Range(0, CO.MAX_HENSEI_SOL_CNT)
            .Select(slot => new SkillButton(screen, () => PushSoldierBtn(slot)).Named($"Skill {slot}"))];

        // The shelf runs on past the window's edge, so that only its top and sides show.
        Add(new Panel(thin: true).Height(220).At(Anchor.BottomBand).Margin(bottom: -68));
        Add(new Row(40) { BtnObj }.Padding(x: 76).Margin(bottom: 24));
    }

    public void InitSetup()
    {
        CanvasGroupEnable(true);
        foreach (var (slot, soldierNo) in GM.BattleMg.Members)
        {
            BtnObj[slot].InitSetup(soldierNo);
        }

        tick = Screen.StartRoutine(Tick());
    }

    public void PushSoldierBtn(int sufNo)
    {
        if (BtnObj[sufNo].IsReady) SkillExec(sufNo);
    }

    public void RestSkillTime(int sufNo)
    {
        GM.ExecTutorialTrg(TutorialTask.BattleSkillTask);
        BtnObj[sufNo].SkillPassTime = 0;
    }

    public void SetAcSkillAddFlg(int solSuf, bool argFlg) => BtnObj[solSuf].SkillAddTime = argFlg;

    public void ForceSkillTimeProceed()
    {
        foreach (var button in BtnObj.Where(button => button.IsCharging))
        {
            button.SkillPassTime = button.SkillNeedTime;
        }
    }

    public void StopUpdate()
    {
        tick?.Stop();
        Interactable = false;
    }

    // A wait ends on a frame, so it lasts longer than it asks for: the clock says how long. So a cool-down lasts the game
    // time that its button counts down, whatever the speed and the frame rate.
    private IEnumerable<Wait> Tick()
    {
        var time = Screen.World.Time;
        var lastTick = time.Elapsed;
        while (true)
        {
            SkillTimeUpdate((float)(time.Elapsed - lastTick));
            lastTick = time.Elapsed;
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void SkillTimeUpdate(float passed)
    {
        foreach (var (slot, button) in BtnObj.Index())
        {
            if (!button.IsCharging) continue;

            if (!button.IsReady)
            {
                button.SkillPassTime += passed;
                continue;
            }

            GM.ExecTutorialTrg(TutorialTask.BattleAutoTask);
            if (Save.AcSkillAutoKbn == SkillMode.Automatic && GM.enemyList.Count > 0) SkillExec(slot);
        }
    }

    // A skill that waits for a target stays ready until the field reports that it has been placed.
    private void SkillExec(int sufNo)
    {
        if (GM.SoldierActiveSkillExec(BtnObj[sufNo].SoldierNo) == SkillOutcome.Handled) RestSkillTime(sufNo);
    }
}

/*
 * Follows one step from its dialog to its end. TutorialManager first asks GoalHolds whether to
 * skip it; closing the dialog calls OnTaskSetting, and from then on CheckTask is polled until it
 * is true and OnTaskFinish hides the pointer.
 */
using Quelmar.Game.Tutorial.Pointing;

namespace Quelmar.Game.Tutorial.Steps;

/// <summary>
/// What every step does: it marks its target once activated, and ends by its trigger, its goal or a count of frames.
/// </summary>
public abstract partial class TutorialStep(TutorialManager manager, TutorialTask _TaskEnum, StepRow row) : ITutorialTask
{
    private Mark? TargetBtn = row.TargetBtn;
    private int CheckCnt;
    private bool TaskCheckFlg;

    public Speaker Speaker => row.Speaker;

    protected TutorialManager TM => manager;

    public int GetTutorialNo() => (int)_TaskEnum;

    public string GetTutorialMes() => "移動しよう";

    public virtual TutorialTask OnTaskSetting()
    {
        // Drops a trigger that came while the dialog was still open.
        TaskCheckFlg = false;
        TM.Pointer.Follow(this, row.Finger);
        return _TaskEnum;
    }

    /// <summary>
    /// Each call in the automatic case counts, so with a limit of 20 the 21st call ends the step.
    /// </summary>
    public virtual bool CheckTask() => CO.MDR.GetMstTutorial(_TaskEnum).finishkbn switch
    {
        TutorialFinishKind.Automatic => ++CheckCnt > TutorialManager.TUTORIAL_DIALOG_AUTO_CLOSE,
        TutorialFinishKind.Trigger => (TaskCheckFlg && !row.NeedsGoal) || GoalHolds(),
        _ => false,
    };

    public void OnTaskFinish() => TM.Pointer.Hide();

    /// <summary>
    /// Once set, the flag survives triggers meant for other steps.
    /// </summary>
    public void ExecTutorialTrg(TutorialTask taskNo) => TaskCheckFlg |= taskNo == _TaskEnum;

    public void SetTargetObj(Mark target) => TargetBtn = target;

    public bool GoalHolds() =>
        row.Goal?.Invoke(TM.GM) == true || (row is { Way: { } way, TargetBtn: { } button } && way.IsPast(button, new Sight(TM)));

    public void Uncover() => row.Uncover?.Invoke(TM.GM.UICon);

    public Guidance Guide()
    {
        var sight = new Sight(TM);
        var finger = TargetBtn?.Invoke(sight);
        // A circle target that is missing or out of sight gives way to the finger's spot, so the
        // route is asked only when neither is found.
        var circle = row.CircleTarget?.Invoke(sight) ?? finger;
        return circle is null && row.Way is { } way ? way.Guide(sight) : new Guidance(circle, finger);
    }
}

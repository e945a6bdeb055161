using Quelmar.Game.Flow;
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Tutorial.Pointing;
using Quelmar.Game.Tutorial.Steps;

namespace Quelmar.Game.Tutorial;

/// <summary>Leads a new player through the steps: shows each one's dialog, waits until it is done, and records it.</summary>
public sealed class TutorialManager(GameManager gm) : GameBehaviour(gm)
{
    /// <summary>A step that ends by itself does so after more than this many frames.</summary>
    public const int TUTORIAL_DIALOG_AUTO_CLOSE = 20;

    private const float SecondsBetweenSteps = 0.5f;

    private readonly Queue<ITutorialTask> tutorialTask = [];
    private bool task_executed;

    public TutorialUIController TutorialUICon => field ??= Node.Add(new TutorialUIController(this));

    public TutorialPointer Pointer => field ??= Node.Add(new TutorialPointer(GM));

    /// <summary>The step whose dialog was shown last.</summary>
    public ITutorialTask? currentTask { get; private set; }

    /// <summary>The step that was activated last.</summary>
    public TutorialTask CurrentTaskEnum { get; private set; }

    public void TutorialStart()
    {
        foreach (var step in TutorialStep.All(this).Where(step => step.GetTutorialNo() > Save.FinishTutorialNo))
        {
            tutorialTask.Enqueue(step);
        }

        GoOn(0);
    }

    public void TutorialEventTrigger(TutorialTask taskNo) => currentTask?.ExecTutorialTrg(taskNo);

    public void ClosetTutorialUI() => TutorialTaskStart();

    public void SetTutorialTagetObj(Mark targetBtn) => currentTask?.SetTargetObj(targetBtn);

    public bool CheckCrTutorial(TutorialTask taskNo) => taskNo == CurrentTaskEnum;

    protected override void OnUpdate()
    {
        // A later stage won, a store level gained or the help page ends the tutorial by setting only this flag.
        if (Save.TutoralEndFlg)
        {
            DestroyTutorialObj();
            return;
        }

        if (task_executed && currentTask is { } task && task.CheckTask()) Finish(task, SecondsBetweenSteps);

        // Taps wait for the coming dialog, so that no trigger is lost; but in a paused game that dialog would never come.
        TutorialUICon.EnableTutorialUI(TutorialUICon.DispFlg || (!task_executed && Time.Scale > 0));
    }

    private void GoOn(float delay)
    {
        if (tutorialTask.TryPeek(out var next)) StartRoutine(SetCurrentTask(next, delay));
        else TutorialEndProc();
    }

    private IEnumerable<Wait> SetCurrentTask(ITutorialTask task, float time)
    {
        yield return Wait.Seconds(time);
        if (task.GoalHolds())
        {
            Finish(task, 0);
            yield break;
        }

        currentTask = task;
        task.Uncover();
        TutorialUICon.SetTutorial(task);
    }

    private void TutorialTaskStart()
    {
        if (currentTask is null) return;

        CurrentTaskEnum = currentTask.OnTaskSetting();
        task_executed = true;
    }

    private void Finish(ITutorialTask task, float delay)
    {
        // The result screen may already have recorded a later step.
        CO.TutorialFinishIfUnfinish((TutorialTask)task.GetTutorialNo());
        task.OnTaskFinish();
        task_executed = false;
        tutorialTask.Dequeue();
        GoOn(delay);
    }

    private void TutorialEndProc()
    {
        GM.TutorialEndProc();
        DestroyTutorialObj();
    }

    // The dialog and the pointer sit on this node, and go with it.
    private void DestroyTutorialObj() => Node.Destroy();
}

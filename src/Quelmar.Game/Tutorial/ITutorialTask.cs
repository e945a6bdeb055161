using Quelmar.Game.Tutorial.Pointing;

namespace Quelmar.Game.Tutorial;

/// <summary>One step of the tutorial, as its manager sees it.</summary>
public interface ITutorialTask
{
    Speaker Speaker { get; }

    int GetTutorialNo();

    /// <summary>Activates the step, once its dialog has been closed.</summary>
    TutorialTask OnTaskSetting();

    /// <summary>Asked once a frame while the step is active: whether it is done.</summary>
    bool CheckTask();

    string GetTutorialMes();

    void OnTaskFinish();

    void ExecTutorialTrg(TutorialTask taskNo);

    /// <summary>Puts the step's finger on another target.</summary>
    void SetTargetObj(Mark target);

    /// <summary>Whether the player has already done what the step would ask.</summary>
    bool GoalHolds();

    /// <summary>Brings the step's target into sight, just before its dialog is shown.</summary>
    void Uncover();

    /// <summary>What to point at, given what is on screen now.</summary>
    Guidance Guide();
}

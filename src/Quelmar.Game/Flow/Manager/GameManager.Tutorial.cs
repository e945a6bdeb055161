using Quelmar.Game.Tutorial;
using Quelmar.Game.Tutorial.Pointing;

namespace Quelmar.Game.Flow.Manager;

// The tutorial's door: screens report to it freely, and nothing passes once it is over.
public sealed partial class GameManager
{
    /// <summary>The tutorial, for as long as it runs in this scene.</summary>
    public TutorialManager? TutorialMg { get => Save.TutoralEndFlg ? null : field; private set; }

    public void ExecTutorialTrg(TutorialTask taskNo) => TutorialMg?.TutorialEventTrigger(taskNo);

    public void SetTutorialTargetObj(Mark targetBtn) => TutorialMg?.SetTutorialTagetObj(targetBtn);

    public bool CheckCrTutorial(TutorialTask taskNo) => TutorialMg?.CheckCrTutorial(taskNo) ?? false;

    public void TutorialEndProc()
    {
        Save.TutoralEndFlg = true;
        Save.Save();
        Game.LogEvent("Tutorial_End");
    }

    private void StartTutorial() => (TutorialMg = Attach(new TutorialManager(this))).TutorialStart();
}

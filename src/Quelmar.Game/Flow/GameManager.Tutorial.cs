namespace Quelmar.Game.Flow;

// The tutorial's door: screens report to it freely, and nothing passes once it is over.
public sealed partial class GameManager
{
    public void ExecTutorialTrg(TutorialTask taskNo) { } // TODO(tutorial)

    public void TutorialEndProc()
    {
        Save.TutoralEndFlg = true;
        Save.Save();
        Game.LogEvent("Tutorial_End");
    }

    private void StartTutorial() { } // TODO(tutorial)
}

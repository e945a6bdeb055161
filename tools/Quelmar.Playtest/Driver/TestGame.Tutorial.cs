namespace Quelmar.Playtest.Driver;

// Resuming the tutorial.
public sealed partial class TestGame
{
    /// <summary>Goes from the title screen to the first dialog of a player who has finished every step before this one.</summary>
    public TestGame EnterTutorial(TutorialTask step, Action<SaveData>? arrange = null) => EnterVillage(save =>
    {
        (save.TutoralEndFlg, save.FinishTutorialNo) = (false, (int)step - 1);
        arrange?.Invoke(save);
    }).Until(() => CanTap("Got it"));
}

namespace Quelmar.Game.Screens.Hub;

// The stories and the introductions of new features.
public sealed partial class UIController
{
    // TODO(story): forward these.
    public void DispStory(int storyNo) => GM.AfterStory(Share.AfterStoryKbn == AfterStoryAction.Sortie);

    public void DispStoryUI(bool keepScroll) { }

    public void DispSubTutorial(int tutorialNo) { }
}

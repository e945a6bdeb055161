using Quelmar.Game.Story;
using Quelmar.Game.Story.Features;

namespace Quelmar.Game.Screens.Hub;

// The stories and the introductions of new features.
public sealed partial class UIController
{
    public IntroductionSerihuUIController IntroductionUI => field ??= Attach(new IntroductionSerihuUIController(GM));

    public StoryListUIController StoryListUICon => field ??= Attach(new StoryListUIController(GM));

    public SubTutorialUIController SubTutorialUICon => field ??= Attach(new SubTutorialUIController(GM));

    public void DispStory(int storyNo) => IntroductionUI.InitSetup(storyNo);

    public void DispStoryUI(bool keepScroll) => StoryListUICon.InitSetup(keepScroll);

    public void DispSubTutorial(int tutorialNo) => SubTutorialUICon.InitSetup(tutorialNo);
}

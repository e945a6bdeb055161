using Quelmar.Game.Story;
using Quelmar.Game.Story.Features;

namespace Quelmar.Game.Screens.Hub;

// The one-line operations here that only pass a call on keep a screen's operation under its long-standing name.
// Nothing in the game calls them: code reaches a screen through its property (see "One route to a screen" in
// docs/architecture.md).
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

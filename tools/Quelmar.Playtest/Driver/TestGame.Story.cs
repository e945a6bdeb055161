using Quelmar.Game.Story;

namespace Quelmar.Playtest.Driver;

// Watching stories.
public sealed partial class TestGame
{
    /// <summary>Goes from the title screen to the black cover of a story, as if a first clear had queued it.</summary>
    public TestGame EnterStory(int storyNo) =>
        EnterVillage(save => save.NextStoryNo = storyNo).UntilOpen<IntroductionSerihuUIController>();

    /// <summary>Clicks for so many lines, and waits after each until the story takes the next click.</summary>
    public TestGame ReadLines(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Tap("Next line").Until(() => UICon.IntroductionUI.AbleNextFlg);
        }

        return this;
    }
}

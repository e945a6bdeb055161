/*
 * Scripts the shots of the stories and of the introductions to new features. Line and Feature each
 * turn a name and numbers into a shot, so most entries are plain data.
 */
namespace Quelmar.Playtest.Shots.Screens;

/// <summary>The stories and the introductions of new features.</summary>
internal static class StoryShots
{
    public static Shot[] All { get; } =
    [
        new("story-cover", game => game.Tap("Start")),
        Line("story-caption", storyNo: 0, lineNo: 0),
        Line("story-speech", storyNo: 0, lineNo: 5),
        Line("story-silhouette", storyNo: 0, lineNo: 9),
        Line("story-sepia", storyNo: 4, lineNo: 8),
        Line("story-pepper", storyNo: 7, lineNo: 4),
        Line("story-descent", storyNo: 11, lineNo: 13),
        Line("story-feast", storyNo: 12, lineNo: 12),
        Line("story-ending", storyNo: 12, lineNo: 21),
        new("story-list", game => game.EnterVillage(Records.Middle).UICon.DispStoryUI(keepScroll: false)),
        new("story-list-late", game => game.EnterVillage(Records.Late).UICon.DispStoryUI(keepScroll: false)),
        Feature("story-feature-forge", 0),
        Feature("story-feature-trials", 1),
        Feature("story-feature-abyss", 2),
    ];

    /// <summary>
    /// Lines count from 0 but ReadLines takes how many to read, hence the one added: lineNo 5 reads
    /// six lines. The second at the end gives the line time to appear.
    /// </summary>
    private static Shot Line(string name, int storyNo, int lineNo) =>
        new(name, game => game.EnterStory(storyNo).ReadLines(lineNo + 1).Seconds(1));

    private static Shot Feature(string name, int no) => new(name, game => game.EnterVillage().UICon.DispSubTutorial(no));
}

/*
 * Builds a row from a story's chapter, a title that starts empty and up to three faces gathered
 * from its script. The owner then calls SetTitle and SetEnable, which decide how much a locked
 * story gives away.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story;

/// <summary>One story in the list: its chapter, its title, and the faces of the first to appear in it.</summary>
public sealed class StoryListElementController : Card
{
    private const int FaceCount = 3;
    private const float FaceSize = 170;

    private readonly Label TitleText = new(TextStyle.Title.Sized(58));
    private readonly Row faces = new(-Theme.Gap);

    public StoryListElementController(MstStoryList story, Action onClick)
        : base(onClick)
    {
        (Name, Height) = ($"Story {story.no}", Theme.RowHeight);
        // The walk through the script is lazy, so Take ends it at the third face and later lines
        // aren't read.
        faces.Add(CastOf(story).Take(FaceCount).Select(no => new StoryFaceIconController(FaceSize).With(it => it.InitSetup(no))));
        Add(new Column(Theme.GapSmall) { new Label(TextStyle.Body, ChapterOf(story)), TitleText }.Margin(left: Theme.Gap).Grow());
        Add(faces);
    }

    public static string ChapterOf(MstStoryList story) =>
        story.no == 0 ? L10n.Get("ui.story.prologue") : L10n.Get("ui.story.chapter", story.no);

    public void SetTitle(string title) => TitleText.Text = title;

    public void SetEnable(bool argFlg)
    {
        faces.Visible = argFlg;
        if (argFlg) Unlock();
        else Lock();
    }

    /// <summary>
    /// Goes line by line, left to right, and keeps the first mention of each number. Keep (-1) and
    /// Nobody (99) have no picture and drop out: lines of 4, -1, 99 and 4, 2, 99 give 4, 2.
    /// </summary>
    private static IEnumerable<int> CastOf(MstStoryList story) => Enumerable.Range(0, CO.MDR.GetMstStoryCnt(story.animeNo))
        .Select(no => CO.MDR.GetMstStory(story.animeNo, no))
        .SelectMany(line => new[] { line.leftChara, line.centerChara, line.rightChara })
        .Where(charaNo => StoryCast.Picture(charaNo) is not null)
        .Distinct();
}

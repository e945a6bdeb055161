/*
 * Lays out the story screen as a stack in which later children cover earlier ones. The stage lies
 * lowest, then the balloons, the ending panel and the title card, with the touch area over them
 * all so that a click anywhere reaches TouchScreen. The hint and Skip button come last, which
 * keeps Skip above the touch area.
 */
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Story.Effects;
using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story;

public sealed partial class IntroductionSerihuUIController
{
    private readonly StoryBalloons balloons = new();
    /// <summary>
    /// Shared with StoryAnimeManager, which puts an ending panel here and clears it at each setup.
    /// </summary>
    private readonly Stack endingPlace = new();
    /// <summary>
    /// Empty until ShowTitleCard appends to it; that method does not clear what is already there.
    /// </summary>
    private readonly Column titleCard = new(Theme.GapLarge, Align.Center);
    private readonly ClickHint nextHint = new("ui.story.next", 42);

    public StoryStage Stage { get; } = new();

    /// <summary>
    /// Made on first use and then kept, so the node receives one manager.
    /// </summary>
    private StoryAnimeManager AnimeManager => field ??= Node.Add(new StoryAnimeManager(Stage, endingPlace));

    private Pressable TouchArea => field ??= new Pressable(TouchScreen).Named("Next line");

    protected override Widget Build() => new Stack
    {
        Stage,
        new SafeArea { balloons },
        endingPlace,
        titleCard,
        TouchArea,
        new SafeArea
        {
            nextHint.At(Anchor.BottomRight).Margin(right: 190, bottom: 14),
            new Button("ui.story.skip", ButtonKind.Plain, PushSkipBtn) { Name = "Skip", IsClose = true }
                .At(Anchor.TopRight).Margin(48),
        },
    }.With(it => it.Opaque = true);

    /// <summary>Names the story on the black cover, which waits for the first click.</summary>
    private void ShowTitleCard(MstStoryList story) => titleCard.Add(
    [
        new Image("icons/story", 200),
        new Label(TextStyle.LightTitle.Colored(Theme.Gold), StoryListElementController.ChapterOf(story)),
        new Label(TextStyle.Banner.Sized(150), story.LocalizedName()),
        new ClickHint("ui.story.begin", 56).At(Anchor.Center).Margin(top: 160),
    ]);
}

using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Story.Staging;

/// <summary>A picture with a title and some of the cast lined up under it, on which a story closes.</summary>
public sealed class EndingPanel : Widget
{
    private const int Gap = StoryStandCharaController.Nobody;

    private EndingPanel(string scene, string textKey, params Widget[] ranks)
    {
        Visible = false;
        Add(new Image(scene) { Cover = true });
        Add(new Column
        {
            new KeyLabel($"{textKey}.title", TextStyle.Banner.Sized(220)),
            new Box(Skins.Round(Theme.Dim)) { new KeyLabel($"{textKey}.text", TextStyle.LightTitle) }
                .Padding(64, 16).At(Anchor.Center),
        }.At(Anchor.TopBand).Margin(160, 110));
        Add(ranks);
    }

    /// <summary>The chapter card before the first floor of the abyss.</summary>
    public static EndingPanel Descent() => new("scenes/story-abyss", "ui.story.descent", Rank([5, 2, 0, 14, 1, 4, 3], 640, 130));

    /// <summary>The whole cast at the feast, round the guest of honour.</summary>
    public static EndingPanel Finale() => new(
        "scenes/story-feast",
        "ui.story.ending",
        Rank([StoryCast.Maw], 900, 330),
        Rank([13, 11, 10, 8, 7, Gap, Gap, 6, 9, 12, StoryCast.Smith, StoryCast.Master], 420, 440),
        Rank([3, 2, 5, 0, 14, 1, StoryCast.Keeper, 4], 540, 100));

    /// <summary>A line of the cast, shoulder to shoulder and facing its middle.</summary>
    private static Widget Rank(int[] cast, float size, float foot) => new Row(-size * 0.38f, Align.Center)
    {
        cast.Select((charaNo, place) => new Image(StoryCast.Picture(charaNo), size) { FlipX = place * 2 >= cast.Length }),
    }.At(Anchor.Bottom).Margin(bottom: foot);
}

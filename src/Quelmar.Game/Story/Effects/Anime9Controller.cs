using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Effects;

/// <summary>The effect of the king's waking: Zephra knocks with lightning.</summary>
public sealed class Anime9Controller(StoryStage stage) : StoryBaseClass(stage)
{
    private const float FlashOpacity = 0.5f;

    protected override void PlaySpecial() => Fade(Stage.WhiteoutBk, FlashOpacity, 0);
}

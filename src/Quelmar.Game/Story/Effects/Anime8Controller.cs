using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Effects;

/// <summary>The effects of the mountain pass: Rowan faints with fever, and wakes cured.</summary>
public sealed class Anime8Controller(StoryStage stage) : StoryBaseClass(stage)
{
    public void ChangeRightCharaRed() => Redden(Stage.LeftCharaCon.CharaImg);

    public void ChangeRightCharaWhite() => Stage.LeftCharaCon.CharaImg.Tint = SKColors.White;

    protected override void PlaySpecial()
    {
        ChangeRightCharaRed();
        BlackOutFaceIn();
    }

    protected override void PlaySecondSpecial() => ChangeRightCharaWhite();
}

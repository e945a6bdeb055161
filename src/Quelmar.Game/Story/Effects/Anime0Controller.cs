using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Effects;

/// <summary>The introduction's effect: the guest at Table Six is only a shape in the dark.</summary>
public sealed class Anime0Controller(StoryStage stage) : StoryBaseClass(stage)
{
    public void ChangeRightCharaBlack() => Stage.LeftCharaCon.CharaImg.Tint = SKColors.Black;

    protected override void PlaySpecial() => ChangeRightCharaBlack();
}

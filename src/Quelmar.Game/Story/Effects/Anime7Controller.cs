using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story.Effects;

/// <summary>The effect of the dinner in the dunes: Isaude eats the fire pepper.</summary>
public sealed class Anime7Controller(StoryStage stage) : StoryBaseClass(stage)
{
    public void ChangeRightCharaRed() => Redden(Stage.RightCharaCon.CharaImg);

    protected override void PlaySpecial() => ChangeRightCharaRed();
}

namespace Quelmar.Rules.Const.Flow;

/// <summary>The balloon that shows a story line.</summary>
public enum StoryBalloonMode
{
    None = -1,
    WithoutFace = 0,
    WithFace = 1,
    Lower = 2,
}

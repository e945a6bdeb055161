namespace Quelmar.Rules.Const.Flow;

/// <summary>What follows the end of a story.</summary>
public enum AfterStoryAction
{
    Village = 0,
    StoryList = 2,
    Sortie = 3,
}

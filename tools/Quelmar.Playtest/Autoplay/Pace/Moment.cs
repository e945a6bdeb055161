namespace Quelmar.Playtest.Autoplay.Pace;

/// <summary>The moments by which the game's pace is judged.</summary>
public enum Moment
{
    FirstBattleWon,
    TutorialOver,
    SecondPartySlot,
    SecondDish,
    SecondStoreLevel,
    TrialsOpen,
    AbyssOpen,
    FirstFloorWon,
    EndingStory,
}

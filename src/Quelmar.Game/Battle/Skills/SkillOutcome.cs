namespace Quelmar.Game.Battle.Skills;

/// <summary>What came of asking for a skill.</summary>
public enum SkillOutcome
{
    /// <summary>That hero is not on the field.</summary>
    NoHero = -1,

    /// <summary>The cool-down starts again now.</summary>
    Handled = 0,

    /// <summary>The skill stays ready: it waits for a tap, or found nothing to do.</summary>
    Waiting = 1,
}

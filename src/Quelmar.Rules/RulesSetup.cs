namespace Quelmar.Rules;

/// <summary>The surroundings the rules run in.</summary>
/// <param name="Clock">The wall clock and the local time zone.</param>
/// <param name="Random">The source of every gameplay draw.</param>
/// <param name="AssetFolder">The folder that holds <c>data</c> and <c>text</c>.</param>
/// <param name="DataFolder">The folder for the save file and the stored settings.</param>
/// <param name="Settings">The settings shipped with the game.</param>
/// <param name="Log">The developer log.</param>
public sealed record RulesSetup(
    TimeProvider Clock, Random Random, string AssetFolder, string DataFolder, AppSettings Settings, Action<string> Log)
{
    /// <summary>
    /// Whether the code that reads the record runs once on a throwaway one while the tables load, so that the first read of
    /// the real one is quick. It pays in a process that starts one run; the tests start hundreds.
    /// </summary>
    public bool PreparesAhead { get; init; }
}

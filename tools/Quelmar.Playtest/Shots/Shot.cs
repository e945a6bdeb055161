namespace Quelmar.Playtest.Shots;

/// <summary>One picture of the game, and how to play from the title screen to it.</summary>
public sealed record Shot(string Name, Action<TestGame> Stage)
{
    public TestOptions Options { get; init; } = new();

    /// <summary>A game that has been played to this picture.</summary>
    public TestGame Play(string language)
    {
        var game = TestGame.AtTitle(Options with { Language = language });
        Stage(game);
        return game.Frames();
    }
}

namespace Quelmar.Playtest.Driver;

/// <summary>Ends a running battle at once, and waits for the screen that follows.</summary>
public static class BattleEndings
{
    public static TestGame Win(this TestGame game)
    {
        game.GM.SentouVic();
        return game.Until(() => game.CanTap("Get"));
    }

    public static TestGame Lose(this TestGame game)
    {
        game.GM.GameOverProc();
        return game.Until(() => game.CanTap("Home"));
    }
}

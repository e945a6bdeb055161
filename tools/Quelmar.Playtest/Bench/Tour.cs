using Quelmar.Game.Screens.Widgets.Inputs;

namespace Quelmar.Playtest.Bench;

/// <summary>A walk through the game at a player's pace, by presses alone.</summary>
internal static class Tour
{
    /// <summary>About the least that a player looks at a screen before pressing on.</summary>
    public const float Glance = 0.8f;

    public const string Retreat = "ui.hud.retreat";

    private const int DeepestScreen = 4;

    private static readonly Vector2 Waist = new(0, 0.5f);

    /// <summary>The buttons and figures of the village, each with the press that opens what is behind it.</summary>
    public static List<(string Name, Action Open)> Doors(this TestGame game) =>
    [
        .. game.All<Pressable>().Where(button => button is not (BaisokuBtnController or Switch) && game.Reach(button))
            .Select(button => (TestGame.NameOf(button), (Action)(() => game.Tap(button)))),
        .. game.GM.NPC.Select(npc => (npc.Key.ToString(), (Action)(() => game.TapField(npc.Value.Node.Position + Waist)))),
    ];

    public static TestGame BackToVillage(this TestGame game)
    {
        for (var depth = 0; depth < DeepestScreen && !game.CanTap("Sortie"); depth++)
        {
            game.Press(Key.Escape).Seconds(Glance / 2);
        }

        return game;
    }

    /// <summary>Goes as far as the last question before a dungeon's first stage.</summary>
    public static TestGame ChooseDungeon(this TestGame game, int dungeonNo) =>
        game.Browse("Sortie", $"Dungeon {dungeonNo}", "Stage 0");

    public static TestGame AskToRetreat(this TestGame game) => game.Browse("Pause", Retreat);

    public static TestGame Browse(this TestGame game, params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button).Seconds(Glance);
        }

        return game;
    }
}

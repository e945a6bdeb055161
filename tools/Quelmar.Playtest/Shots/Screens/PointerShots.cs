/*
 * Makes two shots for each kind of pressable thing, one hovered and one held down. Both gives each
 * shot its own run of the stage, then finds the button by name and moves the pointer to it.
 */
namespace Quelmar.Playtest.Shots.Screens;

/// <summary>Each kind of thing that can be pressed: under the pointer, and held down.</summary>
internal static class PointerShots
{
    public static Shot[] All { get; } =
    [
        .. Both("button", "Sortie", game => game.EnterVillage()),
        .. Both("card", "Dungeon 1", game => game.EnterVillage(Records.Middle).Tap("Sortie")),
        .. Both("cell", "Item 1", game => game.EnterVillage(Records.Middle).Tap("ui.home.warehouse")),
        .. Both("portrait", "Icon 3", OnlineShots.IconChoice),
    ];

    private static Shot[] Both(string kind, string button, Action<TestGame> stage)
    {
        // The argument is evaluated first, so the pointer moves there before it presses. No
        // release follows, which keeps the button held.
        return
        [
            new($"pointer-{kind}-hovered", game => Hover(game)),
            new($"pointer-{kind}-pressed", game => game.Send(new PointerPressed(Hover(game)))),
        ];

        Vector2 Hover(TestGame game)
        {
            stage(game);
            // Single throws unless exactly one pressable has this name.
            var point = game.World.Interface.CenterOf(game.All<Pressable>().Single(it => it.Name == button));
            game.Send(new PointerMoved(point));
            return point;
        }
    }
}
